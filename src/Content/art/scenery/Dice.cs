namespace KeepersDay.Content.Art;

/// <summary>Chance for laying out art: the same for one seed, and apart from the game's own random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A value from minus the reach to plus the reach.</summary>
    public float Within(float reach) => Between(-reach, reach);

    public Vector2 Offset(float reach) => new(Within(reach), Within(reach));

    public float Yaw() => Between(0, 360);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
