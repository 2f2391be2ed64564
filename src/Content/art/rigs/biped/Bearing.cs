namespace KeepersDay.Content.Art;

/// <summary>What fits the shared two-legged clips to one body. Lengths are metres as sculpted.</summary>
public sealed record Bearing
{
    public required Gait Walk { get; init; }

    public required Gait Run { get; init; }

    /// <summary>The height of the hips when sitting or lying on the back.</summary>
    public required float Seat { get; init; }

    /// <summary>The degrees to which the mouth opens.</summary>
    public float Gape { get; init; } = 22;

    /// <summary>The degrees by which the body rocks from side to side in a walk.</summary>
    public float Waddle { get; init; } = 2.5f;

    /// <summary>An ape scratches itself, runs with its arms wide, and drums on its chest to roar.</summary>
    public bool IsApe { get; init; }

    /// <summary>The same bearing with quicker steps, as suits a child.</summary>
    public Bearing Quickened(float factor) => this with
    {
        Walk = Walk with { Period = Walk.Period / factor },
        Run = Run with { Period = Run.Period / factor },
    };
}
