/*
 * Act leads to Pull, which starts a routine that moves the pin frame by frame and then deactivates
 * it. isPulled stays set afterwards, so only Reset allows another pull.
 */
namespace Pull_Out;

/// <summary>A pin that slides out along its own axis, once, and is gone.</summary>
public sealed class PullOutKeyController : PullOutTouchable
{
    public Vector3 localPullDirection = Vector3.Right;
    public float pullSpeed = 10;
    public float disableDistance = 10;

    private bool isPulled;

    public event Action<PullOutKeyController>? OnPull;

    public void Pull()
    {
        if (isPulled)
        {
            return;
        }

        isPulled = true;
        StopAllRoutines();
        StartRoutine(PullCoroutine());
        Shared.Game.GlobalSoundEventReceiver.Play(activationSound);
    }

    public override void Reset()
    {
        base.Reset();
        isPulled = false;
    }

    protected override void Act() => Pull();

    private IEnumerator<Wait> PullCoroutine()
    {
        vibroPattern?.Play();
        OnPull?.Invoke(this);
        float distance = 0;
        while (distance <= disableDistance)
        {
            // The direction is turned by the pin's own rotation, so a tilted pin slides along its
            // tilt. With a direction of length 1, the defaults cover 10 units in about a second.
            Vector3 step = Owner.Rotation * localPullDirection * pullSpeed * Clock.Delta;
            Owner.Position += step;
            distance += step.Length();
            yield return Wait.NextFrame;
        }

        Owner.ActiveSelf = false;
    }
}
