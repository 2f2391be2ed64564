using HippoFeeding;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// One hippo level, as data: how it is played, what the keeper tosses and how often, and how many points win it.
/// <code>
/// new Feeding("Picnic", Target: 80) { Serving = [(Dish.Melon, 70), (Dish.Apple, 30)] }
/// </code>
/// </summary>
/// <param name="Target">The points that win it. A big food is worth 10 and a small one 6; a piece of a handful is worth
/// 2 times the square of the pieces chewed with it, so that a whole handful eaten at once earns 54.</param>
internal sealed record Feeding(string Name, int Target)
{
    /// <summary>Seconds between the pieces of a handful: all three leave the one pair of hands almost together.</summary>
    private const float HandfulBeat = 0.06f;

    /// <summary>Where along the spawn line the pieces of a handful appear.</summary>
    private static readonly Vector2 HandfulSpread = new(0.3f, 0.55f);

    /// <summary>Swipes throw at one of several hippos, in place of a drag that turns one hippo's head.</summary>
    public bool IsThrowing { get; init; }

    /// <summary>How many hippos wait in a row; more than one only in throwing levels.</summary>
    public int Hippos { get; init; } = 1;

    /// <summary>What the keeper tosses: each entry's share of the tosses, in percent.</summary>
    public (Dish Dish, float Percent)[] Serving { get; init; } = [];

    /// <summary>Seconds between tosses.</summary>
    public float Pace { get; init; } = 2.4f;

    /// <summary>How much quicker than usual the food flies.</summary>
    public float Speed { get; init; } = 1;

    public Hint Hint { get; init; }

    /// <summary>The pill booster's button.</summary>
    public bool OffersPill { get; init; } = true;

    /// <summary>What the spawner draws from: one element of weighted entries that do not like to repeat.</summary>
    public ObjectSpawn Element(Menu menu, bool fixedRotation) => new()
    {
        AppearingChance = 100,
        ReduceChance = true,
        MultiplicatorReduceChance = 5,
        UiChange = true,
        RandomRotation = !fixedRotation,
        Rotation = fixedRotation ? default : new(180),
        ObjectChance = [.. Serving.Select(entry => Entry(menu, entry.Dish, entry.Percent))],
    };

    /// <summary>A handful is three pieces close together, so that one open mouth can take them all.</summary>
    private static ObjectChance Entry(Menu menu, Dish dish, float percent)
    {
        bool isHandful = dish.Kind == SpawnObjectTag.SomeEdibleSmall;
        return new ObjectChance
        {
            GameObj = menu[dish],
            AppearingChance = percent,
            CountSpawn = isHandful ? 3 : 1,
            DelaySpawn = isHandful ? HandfulBeat : 0.14f,
            SpawnCoef = isHandful ? HandfulSpread : ObjectChance.OnGrid,
            FirstSpawn = dish.Kind == SpawnObjectTag.Edible,
        };
    }
}
