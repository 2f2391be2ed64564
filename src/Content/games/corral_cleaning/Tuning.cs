using CleaningСorralAnimals;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>The numbers that set the pace of every corral.</summary>
internal static class Tuning
{
    /// <summary>Seconds of slide a tile.</summary>
    public const float MoveDuration = 0.075f;

    /// <summary>Seconds of each step of the gates. It outlasts the longest slide, so that he stands still when they open.</summary>
    public const float GateStep = 0.55f;

    /// <summary>A quick start, and a soft stop on exactly 1.</summary>
    public static Curve MoveCurve { get; } = Curve.Through((0, 0), (0.7f, 0.9f), (1, 1));

    public static FloorCleanColor[] PillColors =>
    [
        new() { r = 255, g = 150, b = 190 },
        new() { r = 140, g = 215, b = 255 },
        new() { r = 180, g = 240, b = 140 },
        new() { r = 255, g = 225, b = 120 },
        new() { r = 205, g = 170, b = 255 },
    ];
}
