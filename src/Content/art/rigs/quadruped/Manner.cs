namespace KeepersDay.Content.Art;

/// <summary>What fits the shared four-legged clips to one body. Lengths are metres as sculpted.</summary>
public sealed record Manner
{
    public required Gait Walk { get; init; }

    public required Gait Run { get; init; }

    /// <summary>The room under the belly: how far the body sinks to lie down.</summary>
    public required float Clearance { get; init; }

    /// <summary>The height of the spine when the animal lies toppled.</summary>
    public required float Flank { get; init; }

    /// <summary>The degrees that it rolls when it topples: on to its side, or right on to its back.</summary>
    public float Topple { get; init; } = 88;

    /// <summary>The degrees to which the mouth opens.</summary>
    public float Gape { get; init; } = 38;

    /// <summary>The share of the gape that comes from throwing the head back.</summary>
    public float HeadThrow { get; init; } = 0.35f;

    /// <summary>The degrees by which the neck can bow before the chin meets the ground.</summary>
    public float Bow { get; init; } = 25;

    /// <summary>The degrees by which the spine snakes from side to side in a walk.</summary>
    public float Snaking { get; init; } = 2;

    /// <summary>The same manner with quicker steps, as suits a cub.</summary>
    public Manner Quickened(float factor) => this with
    {
        Walk = Walk with { Period = Walk.Period / factor },
        Run = Run with { Period = Run.Period / factor },
    };
}
