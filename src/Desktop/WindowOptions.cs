namespace KeepersDay.Desktop;

/// <summary>How a world is hosted on the desktop.</summary>
/// <param name="Title">The window's title.</param>
/// <param name="DataPath">The directory for the settings and the log.</param>
public sealed record WindowOptions(string Title, string DataPath)
{
    public const int SmallestSide = 120;
    public const int LargestSide = 8192;

    /// <summary>
    /// The smallest window in which the game's text can still be read: below 640 high the goal card's and the hints'
    /// text is a few pixels tall, and narrower than 280 the game's picture loses height to the bars.
    /// </summary>
    public static readonly (int Width, int Height) SmallestWindow = (280, 640);

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The window's size. With none it is a portrait as tall as the display allows.</summary>
    public (int Width, int Height)? Size { get; init; }
}
