namespace MonkeyRun;

/// <summary>A monkey of the banana hill: it rises out of the heap and cheers.</summary>
public sealed class MonkeyOnFinish : Component
{
    public const string ANIMATOR_PARAM_WIN = "Happy";

    public Animator animator = null!;

    /// <summary>How far it rises; from its first frame on, the local z at which it stops.</summary>
    public float liftUpHeight = 0.7f;

    /// <summary>Units a second.</summary>
    public float liftUpSpeed = 1;

    protected override void OnFirstFrame()
    {
        animator.SetInt(ANIMATOR_PARAM_WIN, Rng.Range(1, 3));
        liftUpHeight += Owner.LocalPosition.Z;
    }

    protected override void OnPhysicsStep()
    {
        if (Owner.LocalPosition.Z < liftUpHeight)
        {
            Owner.Position += Owner.Up * (liftUpSpeed * Clock.Delta);
        }
        else
        {
            Enabled = false;
        }
    }
}
