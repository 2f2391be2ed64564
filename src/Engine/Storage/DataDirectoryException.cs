namespace KeepersDay.Engine;

/// <summary>The data directory cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataDirectoryException(string message, Exception cause) : Exception(message, cause);
