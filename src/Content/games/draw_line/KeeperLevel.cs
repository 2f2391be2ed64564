using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>A keeper level: its stages, played one after another, and the place they stand in.</summary>
internal sealed record KeeperLevel(Setting Setting, params Stage[] Stages)
{
    /// <summary>The first level's hints show the way at every stage.</summary>
    public bool HasTutorial { get; init; }
}
