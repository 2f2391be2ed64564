/*
 * Act leads to Move, which slides the platform in a routine and ignores touches until it arrives.
 * A finished move flips the direction, so the next touch brings it back. Reset restores the
 * direction recorded in OnCreate.
 */
namespace Pull_Out;

/// <summary>A platform that slides by its own length at one touch, and back at the next.</summary>
public sealed class PullOutMovingPlatformController : PullOutTouchable
{
    /// <summary>In the parent's axes; reversed after each move.</summary>
    public Vector3 localMovingDirection = Vector3.Right;

    /// <summary>Moves per second.</summary>
    public float movinglSpeed = 3;

    public BoxCollider physicalCollider = null!;

    private float platformLenght;
    private bool isMooving;
    private Vector3 startMovingDirection;

    public event Action<PullOutMovingPlatformController>? OnMove;

    public void Move()
    {
        if (isMooving)
        {
            return;
        }

        isMooving = true;
        StopAllRoutines();
        StartRoutine(PullCoroutine());
    }

    public override void Reset()
    {
        base.Reset();
        localMovingDirection = startMovingDirection;
        isMooving = false;
    }

    protected override void Act() => Move();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Measured once: a collider 2 wide on an object scaled by 1.5 gives moves of 3 units.
        platformLenght = physicalCollider.Size.X * Owner.LocalScale.X;
        startMovingDirection = localMovingDirection;
    }

    private IEnumerator<Wait> PullCoroutine()
    {
        vibroPattern?.Play();
        Shared.Game.GlobalSoundEventReceiver.Play(activationSound);
        OnMove?.Invoke(this);

        Vector3 start = Owner.LocalPosition;
        Vector3 end = start + platformLenght * localMovingDirection;
        float factor = 0;
        while (!Owner.LocalPosition.IsNear(end))
        {
            Owner.LocalPosition = Maths.Lerp(start, end, factor);
            // The factor is a share of the whole move, so at 3 a move takes about a third of a
            // second, whatever the platform's length.
            factor += movinglSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }

        // Flipped only on arrival, since the end point was worked out from the old direction.
        localMovingDirection = -localMovingDirection;
        isMooving = false;
    }
}
