using CrocodileFeeding;

namespace StealerMonkey;

/// <summary>
/// The monkey behind the cage. It peeks now and then while the lion looks away, ducks when the lion turns, and on a
/// tap tries to steal the meat.
/// </summary>
public sealed class SmMonkeyController : Component
{
    public const string ANIMATOR_PARAM_HIDE = "Hide";
    public const string ANIMATOR_PARAM_LOOK_INSIDE = "CanWatch";

    public Vector2 lookDelay = new(1, 2.5f);
    public Vector2 timeBetweenLookInside = new(1.5f, 4);
    public Animator? animator;
    public Meat? meat;
    public FixedJoint? meatHolder;

    private SmTimelinesController? timelinesController;
    private SmLionController? lionController;

    /// <summary>The peek pose has been reached; it holds a while unless the monkey was told to hide.</summary>
    public void AnimationEventLookInsideCage() => StartRoutine(HoldPeek(Rng.Range(lookDelay.X, lookDelay.Y)));

    public void HideBehindCage(bool lookAtMeat)
    {
        if (!lookAtMeat || animator is null)
        {
            return;
        }

        animator.SetBool(ANIMATOR_PARAM_HIDE, true);
        animator.SetBool(ANIMATOR_PARAM_LOOK_INSIDE, false);
        animator.Speed = 1;
    }

    /// <summary>Plays a steal that the lion sees, or one that it does not.</summary>
    public void Steal()
    {
        lionController ??= Scene.Find<SmLionController>();
        timelinesController ??= Scene.Find<SmTimelinesController>();
        timelinesController?.ActivateTimeline(lionController?.LookAtMeat ?? false);
    }

    /// <summary>The hand closes on the meat: from now on the meat goes where the hand goes.</summary>
    public void GrabMeat()
    {
        if (meat is not null && meatHolder is not null)
        {
            meat.Owner.SetParent(meatHolder.Owner);
            meatHolder.ConnectedBody = meat.meatRigidbodyArm;
        }

        Scene.Find<SmGameController>()?.AddProgress();
    }

    public void Hide() => Owner.ActiveSelf = false;

    protected override void OnFirstFrame()
    {
        timelinesController = Scene.Find<SmTimelinesController>();
        lionController = Scene.Find<SmLionController>();
    }

    protected override void OnEnabled() => StartRoutine(PeekLoop());

    private IEnumerator<Wait> PeekLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(timeBetweenLookInside.X, timeBetweenLookInside.Y));
            lionController ??= Scene.Find<SmLionController>();
            if (animator is null || (lionController?.LookAtMeat ?? false))
            {
                continue;
            }

            animator.SetBool(ANIMATOR_PARAM_HIDE, false);
            animator.SetBool(ANIMATOR_PARAM_LOOK_INSIDE, true);
            yield return Wait.PhysicsStep;
            animator.SetBool(ANIMATOR_PARAM_LOOK_INSIDE, false);
        }
    }

    private IEnumerator<Wait> HoldPeek(float seconds)
    {
        if (animator is null)
        {
            yield break;
        }

        if (!animator.GetBool(ANIMATOR_PARAM_HIDE))
        {
            animator.Speed = 0;
        }

        yield return Wait.Seconds(seconds);
        animator.Speed = 1;
    }
}
