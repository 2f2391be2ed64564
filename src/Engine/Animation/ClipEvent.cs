namespace KeepersDay.Engine;

/// <summary>A named moment of a clip, at a time in seconds.</summary>
/// <param name="ForwardOnly">In a scrubbed state, it stays silent when time runs back over it.</param>
/// <param name="Optional">A scene need not listen to it, as with a footstep.</param>
public sealed record ClipEvent(float Time, string Name, string Argument, bool ForwardOnly, bool Optional);
