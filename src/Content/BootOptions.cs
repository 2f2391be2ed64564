using KeepersDay.Content.Games;

namespace KeepersDay.Content;

/// <summary>The testers' switches. With none set, the game starts as a player's does.</summary>
public sealed record BootOptions
{
    /// <summary>A scene to enter through the level flow, in place of the one where the player stands.</summary>
    public string? Scene { get; init; }

    public bool DebugMenu { get; init; }

    /// <summary>The zoo is built freely, without progress targets.</summary>
    public bool FreeBuild { get; init; }

    public bool AdsUnavailable { get; init; }

    public IReadOnlyList<MiniGame> Games { get; init; } = Catalogue.Games;
}
