using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>
/// One stage: where the keeper starts, who waits for the meat, what lies between, a safe way across that a tutorial
/// shows and a tester's bot can follow, and a way that ends in a fall. Points are (x, z) on the stage.
/// </summary>
internal sealed record Stage(Vector2 Start, Vector2 Goal, Quadruped Diner, Vector2[] SafeWay, Vector2[] Blunder, params Hazard[] Hazards)
{
    /// <summary>Stages stand side by side, this far apart.</summary>
    public const float Spacing = 30;

    private static Vector2 Flip(Vector2 point) => point with { X = -point.X };

    /// <summary>The stage seen in a mirror along its middle line: a known way across, new to the hand.</summary>
    public Stage Mirrored() => new(Flip(Start), Flip(Goal), Diner, [.. SafeWay.Select(Flip)], [.. Blunder.Select(Flip)], [.. Hazards.Select(hazard => hazard.Mirrored())]);
}
