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

    /// <summary>Swipes throw at one of several hippos, in place of a drag that turns one hippo's head.</summary>
    public bool IsThrowing { get; init; }

    /// <summary>How many hippos wait in a row; more than one only in throwing levels.</summary>
    public int Hippos { get; init; } = 1;

    /// <summary>What the keeper tosses: each entry's share of the tosses, in percent.</summary>
    public (Dish Dish, float Percent)[] Serving { get; init; } = [];

    /// <summary>
    /// Where the keeper tosses from in a steering level, in metres right of the hippo's middle, one place to each step
    /// of the spawn line's grid. Each toss flies straight ahead, so a place far out asks the player to turn the head:
    /// a head left looking ahead takes only a share of what comes there.
    /// </summary>
    public float[] Places { get; init; } = [-0.9f, -0.7f, 0.7f, 0.9f];

    /// <summary>
    /// Where the pieces of a handful appear, in metres as the places: one band is picked for each handful, and its
    /// three pieces land close enough together for one open mouth.
    /// </summary>
    public (float From, float To)[] HandfulBands { get; init; } = [(-0.9f, -0.65f), (0.65f, 0.9f)];

    /// <summary>Seconds between tosses.</summary>
    public float Pace { get; init; } = 2.4f;

    /// <summary>How much quicker than usual the food flies.</summary>
    public float Speed { get; init; } = 1;

    public Hint Hint { get; init; }

    /// <summary>The pill booster's button.</summary>
    public bool OffersPill { get; init; } = true;

    /// <summary>
    /// What the spawner draws from: one element of weighted entries that do not like to repeat. A handful has an entry
    /// for each of its bands, which share its percent.
    /// </summary>
    /// <param name="factorOf">The spawn line's parameter of a place, given in metres.</param>
    public ObjectSpawn Element(Menu menu, bool fixedRotation, Func<float, float> factorOf) => new()
    {
        AppearingChance = 100,
        ReduceChance = true,
        MultiplicatorReduceChance = 5,
        UiChange = true,
        RandomRotation = !fixedRotation,
        Rotation = fixedRotation ? default : new(180),
        ObjectChance = [.. Serving.SelectMany(entry => Entries(menu, entry.Dish, entry.Percent, factorOf))],
    };

    /// <summary>A handful is three pieces close together, so that one open mouth can take them all.</summary>
    private IEnumerable<ObjectChance> Entries(Menu menu, Dish dish, float percent, Func<float, float> factorOf)
    {
        if (dish.Kind != SpawnObjectTag.SomeEdibleSmall)
        {
            yield return new ObjectChance
            {
                GameObj = menu[dish],
                AppearingChance = percent,
                DelaySpawn = 0.14f,
                FirstSpawn = dish.Kind == SpawnObjectTag.Edible,
            };
            yield break;
        }

        foreach ((float from, float to) in HandfulBands)
        {
            yield return new ObjectChance
            {
                GameObj = menu[dish],
                AppearingChance = percent / HandfulBands.Length,
                CountSpawn = 3,
                DelaySpawn = HandfulBeat,
                SpawnCoef = new Vector2(factorOf(from), factorOf(to)),
            };
        }
    }
}
