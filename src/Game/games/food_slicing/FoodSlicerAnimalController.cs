/*
 * Links the animal's animator to the game by subscribing, on creation, to the knife's cuts and to
 * the progress controller's finish, where those exist in the scene. OnSlice plays a random cheer,
 * limited by a delay and optionally to first cuts. OnFinish sets the finished flag, which silences
 * cheers at once, and then starts the delayed finish act.
 */
using Shared.Vibro;
using static FoodSlicer.FoodSliceKnifeController;

namespace FoodSlicer;

/// <summary>The hungry animal: it cheers at knife cuts, now and then, and does its finish act once the level is won.</summary>
public sealed class FoodSlicerAnimalController : Component
{
    public List<string> actionKeys = ["Action-1"];
    public float finishActionDelay = 1;
    public string finishKey = "FinishAction";
    public float actionDelay = 1;
    public bool actionOnlyFirst;
    public VibroPatternConfig? finishVibroPatternConfig;

    private float lastActionTime = float.MinValue;
    private Animator animator = null!;
    private bool finished;

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        if (Scene.Find<FoodSliceKnifeController>() is { } knife)
        {
            knife.OnSlice += OnSlice;
        }

        if (Scene.Find<FoodProgressController>() is { } progress)
        {
            progress.OnFinish += OnFinish;
        }
    }

    private void OnSlice(OnSliceInfo info)
    {
        // A whole food's first cut carries a count of 1, and cutting one of its halves carries 2,
        // which counts as deeper.
        bool deeper = info.Result.AdditionalData is FoodSlicer.ResultData { OriginalSlicesCount: > 1 };
        if (finished || (actionOnlyFirst && deeper) || Clock.Now - lastActionTime < actionDelay)
        {
            return;
        }

        lastActionTime = Clock.Now;
        animator.SetTrigger(actionKeys[Rng.Range(0, actionKeys.Count)]);
    }

    private void OnFinish()
    {
        if (!finished)
        {
            finished = true;
            StartRoutine(FinishAction());
        }
    }

    private IEnumerator<Wait> FinishAction()
    {
        yield return Wait.RealSeconds(finishActionDelay);
        // A cheer trigger still pending would otherwise compete with the finish act.
        actionKeys.ForEach(animator.ClearTrigger);
        animator.SetTrigger(finishKey);
        finishVibroPatternConfig?.Play();
    }
}
