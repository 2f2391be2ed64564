namespace KeepersDay.Engine;

/// <summary>Tells the failures that any file operation may meet from faults in the program.</summary>
public static class FileErrors
{
    public static bool Covers(Exception error) => error is IOException or UnauthorizedAccessException;
}
