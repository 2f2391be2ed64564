/*
 * Swaps two timeline objects as meat goes on and comes off the hook. CHSHook.MeatOnHook and the
 * lever-back event of CHSMechanism both lead to ChangeTimeline, whose delayed routine activates
 * one object and deactivates the other.
 */
namespace CrocodileFeeding;

/// <summary>Pulls the camera back a second after a meat goes on the hook, and in again a second after it comes off.</summary>
public sealed class CHSTimlineHandler : Component
{
    private const float SwitchDelay = 1;

    public SceneObject zoomInTimeline = null!;
    public SceneObject zoomOutTimeline = null!;

    public void ChangeTimeline(bool meatOnHook) => StartRoutine(WaitBeforeChange(meatOnHook));

    public void ZoomInTimeline() => ChangeTimeline(false);

    public void OnWin()
    {
        // A change still waiting out its delay would otherwise switch the view after the win.
        StopAllRoutines();
        CHSHook.MeatOnHook -= ChangeTimeline;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        CHSHook.MeatOnHook += ChangeTimeline;
        CHSMechanism.OnTurnLeverBack += ZoomInTimeline;
        CrocodileFinishUI.OnWin += OnWin;
    }

    protected override void OnDestroyed()
    {
        // Once OnWin has run, this finds no handler to remove, which C# allows.
        CHSHook.MeatOnHook -= ChangeTimeline;
        CHSMechanism.OnTurnLeverBack -= ZoomInTimeline;
        CrocodileFinishUI.OnWin -= OnWin;
    }

    private IEnumerator<Wait> WaitBeforeChange(bool meatOnHook)
    {
        yield return Wait.Seconds(SwitchDelay);
        zoomInTimeline.ActiveSelf = !meatOnHook;
        zoomOutTimeline.ActiveSelf = meatOnHook;
    }
}
