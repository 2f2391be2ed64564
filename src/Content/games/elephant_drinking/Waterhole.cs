namespace KeepersDay.Content.Games.ElephantDrinking;

/// <summary>
/// One level: where the water falls, where the bucket waits, the thirsty elephants along the back and the rocks in
/// the way. Points are (x, z) on the ground; the camera looks along +z.
/// </summary>
internal sealed record Waterhole(string Name, Drinker[] Drinkers)
{
    /// <summary>Where the stream meets the ground.</summary>
    public Vector2 Tap { get; init; } = new(-1.7f, -1.5f);

    public Vector2 BucketStart { get; init; } = new(0.6f, -2.9f);

    /// <summary>Rows of boulders that the bucket has to go round.</summary>
    public Rect[] Ridges { get; init; } = [];

    /// <summary>The hints that teach filling and carrying.</summary>
    public bool Teaches { get; init; }
}

/// <summary>An elephant standing at a point and facing the camera, and the water each of its drinks takes.</summary>
internal sealed record Drinker(Vector2 At, params float[] Stages);
