namespace KeepersDay.Engine;

/// <summary>What a routine yields: how long to sleep, or other routine to run or to wait for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null)
    {
        Kind = kind;
        Length = seconds;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that pass in a pause too, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests now and then once a frame; costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps as a part of this routine; costs no frame when they end at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a routine that was started on its own has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
