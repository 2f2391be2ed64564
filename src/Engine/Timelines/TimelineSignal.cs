namespace KeepersDay.Engine;

/// <summary>A call at a time in seconds. One without a handler pauses the director.</summary>
internal sealed record TimelineSignal(float Time, Action? Handler);
