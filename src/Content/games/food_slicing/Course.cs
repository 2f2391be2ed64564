using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.FoodSlicing;

/// <summary>What one level throws, to whom, and what it takes to fill the animal up.</summary>
/// <param name="Setting">Where the animal lives.</param>
/// <param name="Animal">Who is hungry.</param>
/// <param name="Foods">What is thrown, each equally often.</param>
internal sealed record Course(Setting Setting, Species Animal, params FoodProp[] Foods)
{
    /// <summary>The points that fill the bar: a cut of a whole food is one.</summary>
    public float Target { get; init; } = 10;

    /// <summary>What each deeper cut is worth, as a power of this.</summary>
    public float TrimFactor { get; init; } = 1;

    /// <summary>Foods thrown at once, from spots side by side.</summary>
    public int Burst { get; init; } = 1;

    /// <summary>Seconds between throws, least and most.</summary>
    public Vector2 Delay { get; init; } = new(1.8f, 2.4f);

    /// <summary>The level ends after so many foods, cut or not.</summary>
    public int SpawnCap { get; init; } = int.MaxValue;

    /// <summary>The time stands still with a hand over the first food.</summary>
    public bool Teaches { get; init; }

    /// <summary>Cut pieces drop into a bowl before the animal.</summary>
    public bool HasBowl { get; init; }

    /// <summary>The knife is a body in the physics, and thin cuts are moved toward the middle.</summary>
    public bool HasHeavyKnife { get; init; }

    public float AnimalScale { get; init; } = 1;
}
