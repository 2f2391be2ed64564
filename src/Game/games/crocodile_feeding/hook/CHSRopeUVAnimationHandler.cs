namespace CrocodileFeeding;

/// <summary>One rope of the hook scenes: it shows the next rope's hook once it rests, and arms its own hook's catch
/// once it stops shaking.</summary>
public sealed class CHSRopeUVAnimationHandler : Component
{
    private const int LastAttemptWithNext = 2;

    public SceneObject hook = null!;
    public CHSRopeUVAnimationHandler? nextRope;
    public bool ropeMoving;
    public BoxCollider? hookCollider;
    public bool oneWayMechanism;
    public int feedingAttemptNumber;

    /// <summary>The rope has come to rest.</summary>
    public void AnimationEventStaticRope()
    {
        if (oneWayMechanism && feedingAttemptNumber <= LastAttemptWithNext && nextRope is not null)
        {
            nextRope.hook.ActiveSelf = true;
        }
    }

    public void AnimationEventStopShaking() => hookCollider?.Enabled = true;

    public void ShowHook(int HookNumber) => hook.ActiveSelf = true;

    public void OnWin()
    {
        ropeMoving = false;
        Enabled = false;
    }

    protected override void OnCreate() => CrocodileFinishUI.OnWin += OnWin;

    protected override void OnFirstFrame() => oneWayMechanism = Scene.Find<CHSMechanism>()?.oneWayMechanism ?? false;

    protected override void OnDestroyed() => CrocodileFinishUI.OnWin -= OnWin;
}
