namespace KeepersDay.Engine.Tests;

/// <summary>Writes its object's position each frame, or each physics step, as game code does.</summary>
internal sealed class Mover : Component
{
    public Vector3 Velocity { get; set; }

    public bool InSteps { get; init; }

    protected override void OnPhysicsStep() => Owner.Position += InSteps ? Velocity * Clock.Delta : default;

    protected override void OnFrame() => Owner.Position += InSteps ? default : Velocity * Clock.Delta;
}
