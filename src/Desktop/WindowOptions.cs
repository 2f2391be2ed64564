namespace KeepersDay.Desktop;

/// <summary>How a world is hosted on the desktop.</summary>
/// <param name="Title">The window's title.</param>
/// <param name="DataPath">The directory for the settings and the log.</param>
public sealed record WindowOptions(string Title, string DataPath)
{
    public const int SmallestSide = 120;
    public const int LargestSide = 8192;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The window's size. With none it is a portrait as tall as the display allows.</summary>
    public (int Width, int Height)? Size { get; init; }
}
