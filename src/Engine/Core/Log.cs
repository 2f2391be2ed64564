namespace KeepersDay.Engine;

/// <summary>The current world's log. Where its lines go is the host's business.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Host.Log(LogLevel.Info, message);

    public static void Error(string message) => World.Current.Host.Log(LogLevel.Error, message);

    /// <summary>Logs an exception that was stopped at a component's border.</summary>
    public static void Exception(Exception exception, object source) => Error($"{source}: {exception}");
}
