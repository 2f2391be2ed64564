namespace KeepersDay.Content.Games.ElephantDrinking;

/// <summary>The levels, easiest first.</summary>
internal static class Waterholes
{
    private const float Full = 0.9f;

    /// <summary>
    /// Three drinks for three elephants standing close together near the water: fill, carry, and again. One drink
    /// each, so that the bar, which counts the elephants that have drunk, fills by a third with every drink.
    /// </summary>
    public static Waterhole ThreeDrinks => new(nameof(ThreeDrinks),
    [
        new(new(-2.4f, 2.9f), Full),
        new(new(0, 2.6f), Full),
        new(new(2.4f, 2.9f), Full),
    ])
    {
        Teaches = true,
        Tap = new(-0.9f, -1.5f),
    };

    /// <summary>Three elephants in a row, each with one drink, and the last one far from the water.</summary>
    public static Waterhole ThreeElephants => new(nameof(ThreeElephants),
    [
        new(new(-2.1f, 2.2f), Full),
        new(new(0, 3.4f), Full),
        new(new(2.1f, 2.2f), Full),
    ])
    {
        Tap = new(-0.8f, -2.4f),
        BucketStart = new(0.9f, -3),
    };

    /// <summary>A ridge of boulders between the water and three elephants: the way round is long, and a hurried bucket slops.</summary>
    public static Waterhole RoundTheRocks => new(nameof(RoundTheRocks),
    [
        new(new(-2.8f, 2.9f), Full),
        new(new(-0.2f, 3.3f), Full),
        new(new(2.6f, 3.1f), Full),
    ])
    {
        Tap = new(1.8f, -2.7f),
        BucketStart = new(-0.8f, -3.2f),
        Ridges = [new(-0.6f, -1.1f, 4.4f, 1)],
    };
}
