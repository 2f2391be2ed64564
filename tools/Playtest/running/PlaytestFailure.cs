namespace KeepersDay.Playtest;

/// <summary>A run missed its goal, stalled or logged an error.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
