namespace MonkeyRun;

/// <summary>Swings an obstacle from side to side across the track.</summary>
public sealed class MovingBlock : Component
{
    public bool Right;

    /// <summary>Units a second.</summary>
    public float Speed = 10;

    /// <summary>How far to either side of its starting point it goes.</summary>
    public float Distance = 5;

    public float Xpos;

    protected override void OnFirstFrame() => Xpos = Owner.LocalPosition.X;

    protected override void OnPhysicsStep()
    {
        float step = Speed * Clock.Delta * (Right ? 1 : -1);
        Owner.LocalPosition += new Vector3(step, 0, 0);
        if (MathF.Abs(Owner.LocalPosition.X - Xpos) >= Distance)
        {
            Right = !Right;
        }
    }
}
