namespace CrocodileFeeding;

/// <summary>
/// The scene's hand on the tray: it shows the first hook, sends the tray out with the first meat, and with one more
/// after each feed once a hook waits for it again. It is the only caller of the tray's move, once for every meat.
/// </summary>
public sealed class TrayLoader : Component
{
    /// <summary>Seconds between a hook coming ready and the tray setting off, so the rope is seen to settle.</summary>
    public float settleDelay = 0.5f;

    public CHSFoodGiver tray = null!;
    public CrocodileFinishUI finish = null!;

    /// <summary>The rope whose hook takes the first meat; the others come into view by themselves.</summary>
    public CHSRopeUVAnimationHandler? firstRope;

    /// <summary>Meats sent out so far.</summary>
    public int sent;

    protected override void OnCreate() => CHSHook.OnSuccesFeeding += SendNext;

    protected override void OnFirstFrame()
    {
        firstRope?.ShowHook(1);
        SendNext();
    }

    protected override void OnDestroyed() => CHSHook.OnSuccesFeeding -= SendNext;

    private void SendNext() => StartRoutine(SendWhenReady());

    private IEnumerator<Wait> SendWhenReady()
    {
        yield return Wait.Until(() => finish.isFinished || (IsTrayIn && HookWaits));
        yield return Wait.Seconds(settleDelay);
        if (!finish.isFinished && IsTrayIn)
        {
            sent++;
            tray.Move();
        }
    }

    private bool IsTrayIn => !tray.move && !tray.forwardDirection;

    private static bool HookWaits => Scene.FindAll<CHSHook>().Any(hook => hook.preparationPos && !hook.meatOnSpike);
}
