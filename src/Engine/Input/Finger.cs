namespace KeepersDay.Engine;

/// <summary>A finger from press to lift: gathers what the host reports and tells it one phase a frame.</summary>
internal sealed class Finger(long source, Vector2 start, bool isGesture)
{
    private Vector2 reported = start;
    private TouchPhase? ending;

    /// <summary>The host's name for the finger.</summary>
    public long Source => source;

    /// <summary>The game's number for the finger, once its first frame has come.</summary>
    public int? Id { get; private set; }

    public Vector2 Position { get; set; } = start;

    /// <summary>The host has not lifted it yet.</summary>
    public bool IsDown => ending is null;

    /// <summary>The game has seen its last frame.</summary>
    public bool IsOver { get; private set; }

    public void End(TouchPhase how) => ending ??= how;

    public Touch Begin(int id)
    {
        Id = id;
        return new Touch(id, reported, Vector2.Zero, TouchPhase.Began, isGesture);
    }

    public Touch Continue(int id)
    {
        var delta = Position - reported;
        reported = Position;
        IsOver = !IsDown;
        var phase = ending ?? (delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        return new Touch(id, Position, delta, phase, isGesture);
    }
}
