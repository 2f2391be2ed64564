namespace KeepersDay.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Callback
{
    Create,
    Enabled,
    FirstFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
}
