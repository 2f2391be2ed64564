namespace KeepersDay.Engine;

/// <summary>Content is wired wrongly. The message names the object and what is amiss.</summary>
public sealed class ContentException(string message) : Exception(message);
