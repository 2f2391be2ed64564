/*
 * Shows and hides one hand object through the steps of the tutorial. ShowTutor brings it up, the
 * first MeatOnHook event hides it, and the button or the stick brings it back through ShowHand
 * with an animation state of its own. The first OnStartMooveRope from either mechanism clears
 * needShow, which both ways of showing the hand check.
 */
namespace CrocodileFeeding;

/// <summary>The pointing hand of the hook scenes: drag the meat, then press or steer, until the rope first moves.</summary>
public sealed class CHSTutorial : Component
{
    public const string STATE_TAP = "Tap";
    public const string STATE_STICK = "ControllStickTutor";

    public Animator tutorHandAnimator = null!;
    public bool needShow = true;

    public void ShowTutor()
    {
        if (needShow)
        {
            tutorHandAnimator.Owner.ActiveSelf = true;
        }
    }

    public void HideMoveMeatTutor(bool meatOnHook)
    {
        tutorHandAnimator.Owner.ActiveSelf = false;
        // Runs once only, so meat hooked on a later attempt does not hide the hand.
        CHSHook.MeatOnHook -= HideMoveMeatTutor;
    }

    public void ShowTapAnimation() => ShowHand(STATE_TAP);

    public void ShowControlAnimation() => ShowHand(STATE_STICK);

    public void HideTutor()
    {
        tutorHandAnimator.Owner.ActiveSelf = false;
        Unhook();
        needShow = false;
    }

    protected override void OnCreate()
    {
        CHSHook.MeatOnHook += HideMoveMeatTutor;
        CHSMechanism.OnStartMooveRope += HideTutor;
        CHSMechanismStick.OnStartMooveRope += HideTutor;
    }

    protected override void OnDestroyed()
    {
        CHSHook.MeatOnHook -= HideMoveMeatTutor;
        Unhook();
    }

    private void ShowHand(string state)
    {
        if (!needShow)
        {
            return;
        }

        tutorHandAnimator.Owner.ActiveSelf = true;
        tutorHandAnimator.Play(state);
    }

    /// <summary>
    /// HideTutor and OnDestroyed may both call this, because removing a handler that is already
    /// gone does nothing.
    /// </summary>
    private void Unhook()
    {
        CHSMechanism.OnStartMooveRope -= HideTutor;
        CHSMechanismStick.OnStartMooveRope -= HideTutor;
    }
}
