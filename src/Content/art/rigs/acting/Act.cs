namespace KeepersDay.Content.Art;

/// <summary>
/// What every creature can do. Each is a clip, a state and a trigger of the same name. Jump, Roar and the three
/// fidgets return to Idle, FallOver stays down, and the others loop.
/// </summary>
public enum Act
{
    Idle,
    LookAround,
    Shake,
    Stretch,
    Walk,
    Run,
    Jump,
    Eat,
    Roar,
    Happy,
    Sad,
    Frightened,
    FallOver,
    Sleep,
}
