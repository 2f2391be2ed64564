namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>
/// One level's track, from the start to the steps: straights with what lies on them, and the turns between. A
/// thing's place is its distance into the straight and its offset to the right of the middle.
/// </summary>
/// <param name="Name">The level's scene name.</param>
/// <param name="Monkeys">How many monkeys the stack starts with.</param>
/// <param name="Steps">The finish steps, each of which costs a monkey.</param>
/// <param name="Legs">The track from the start.</param>
internal sealed record Course(string Name, int Monkeys, int Steps, params Leg[] Legs)
{
    /// <summary>The run's speed on the first try, in units a second.</summary>
    public float Speed { get; init; } = 6.5f;
}

/// <summary>A piece of the track.</summary>
internal abstract record Leg;

internal sealed record Straight(float Length, params Thing[] Things) : Leg;

internal sealed record Turn(bool IsRight) : Leg
{
    public static Turn Right { get; } = new(true);

    public static Turn Left { get; } = new(false);
}

/// <summary>Something on a straight.</summary>
internal abstract record Thing(float At, float X);

/// <summary>Monkeys waiting in a line along the track, to be picked up.</summary>
internal sealed record Waiting(float At, float X, int Count = 1) : Thing(At, X);

/// <summary>A pile of crates: one tier knocks off the bottom monkey, each tier one more.</summary>
internal sealed record Crates(float At, float X, float Width = 0.8f, int Tiers = 1) : Thing(At, X);

internal sealed record Hole(float At, float X, float Width = 1) : Thing(At, X);

/// <summary>Crates that slide to and fro across the track, so far to each side, so fast.</summary>
internal sealed record Sliding(float At, float X, float Reach, float Speed, int Tiers = 1, float Width = 0.8f)
    : Thing(At, X);

/// <summary>A post in the middle with crates on arms that sweep round it, in degrees a second.</summary>
internal sealed record Spinner(float At, float Speed, float Radius = 1.05f, int Arms = 2) : Thing(At, 0);
