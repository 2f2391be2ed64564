namespace KeepersDay.Desktop;

/// <summary>The game cannot start here. The message is one line for the player, shown without a stack trace.</summary>
public sealed class StartupException(string message) : Exception(message);
