/*
 * Enabling starts a routine that waits animationDelay seconds, fires the animator trigger, waits
 * out the clip and repeats until disabling stops it. With hidedByAlpha set, the loop begins only
 * after a check, made once a second, finds the canvas group's alpha above zero.
 */
using Shared;

namespace Meta.UI;

/// <summary>Plays an attention animation on an element again and again after a pause, optionally only early on.</summary>
public sealed class UiAnimationAfterDelay : Component
{
    public const string ANIMATOR_PARAM_PLAY = "PlayAnimation";

    private const float VisibilityCheck = 1f;

    public Animator animator = null!;
    public AnimationClip animation = null!;
    public float animationDelay;
    public bool hidedByAlpha;
    public CanvasGroup? hidedCanvasGroup;
    public bool workBeforeSomeLvl;
    public int lvl = 5;

    protected override void OnEnabled()
    {
        // Checked on enabling only: with lvl at 5, four completed levels still animate and five do
        // not.
        if (workBeforeSomeLvl && UserProgress.CountOfCompletedLevels >= lvl)
        {
            return;
        }

        StartRoutine(hidedByAlpha ? WaitingToBeSeen() : Looping());
    }

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> WaitingToBeSeen()
    {
        do
        {
            yield return Wait.Seconds(VisibilityCheck);
        }
        while (hidedCanvasGroup is not { Alpha: > 0 });

        // From here on visibility is not checked again; the loop runs until the component is
        // disabled.
        yield return Wait.For(Looping());
    }

    private IEnumerator<Wait> Looping()
    {
        while (true)
        {
            yield return Wait.Seconds(animationDelay);
            animator.SetTrigger(ANIMATOR_PARAM_PLAY);
            yield return Wait.Seconds(animation.Length);
        }
    }
}
