namespace MonkeyRun;

/// <summary>Turns an obstacle round its own up axis.</summary>
public sealed class MovingCircle : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnPhysicsStep() => Owner.Rotate(new Vector3(0, speed * Clock.Delta, 0));
}
