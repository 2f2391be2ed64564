namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>The levels, easiest first.</summary>
internal static class Feedings
{
    /// <summary>Big and small food, and now and then a handful: the player learns to turn the head.</summary>
    public static Feeding FirstBites => new(nameof(FirstBites), Target: 280)
    {
        // Wider than the other levels' inner places: nothing comes where the mouth waits while the player learns.
        Places = [-0.9f, -0.78f, 0.78f, 0.9f],
        Serving = [(Dish.Melon, 45), (Dish.Apple, 30), (Dish.Tangerine, 25)],
        Hint = Hint.Drag,
        Pace = 2.6f,
    };

    /// <summary>Two hippos, one throw at a time.</summary>
    public static Feeding FirstThrows => new(nameof(FirstThrows), Target: 110)
    {
        IsThrowing = true,
        Hippos = 2,
        Serving = [(Dish.Melon, 50), (Dish.Pumpkin, 30), (Dish.Pear, 20)],
        Hint = Hint.Swipe,
    };

    // Hazards come first in a serving: the rule against repeats takes its share from the entries at the end.

    /// <summary>Three hippos, and balls in the keeper's hands that are best thrown wide.</summary>
    public static Feeding ThreeMouths => new(nameof(ThreeMouths), Target: 100)
    {
        IsThrowing = true,
        Hippos = 3,
        Serving = [(Dish.Ball, 20), (Dish.Melon, 30), (Dish.Pumpkin, 20), (Dish.Apple, 20), (Dish.Cabbage, 10)],
    };

    /// <summary>Quicker food, and balls that must be let past.</summary>
    public static Feeding MindTheBalls => new(nameof(MindTheBalls), Target: 240)
    {
        Serving = [(Dish.Ball, 20), (Dish.Melon, 30), (Dish.Cabbage, 15), (Dish.Pear, 15), (Dish.Tangerine, 20)],
        Pace = 2.1f,
        Speed = 1.15f,
    };

    /// <summary>Handfuls come thick and fast: the combo is the way to the target.</summary>
    public static Feeding Handfuls => new(nameof(Handfuls), Target: 640)
    {
        Serving = [(Dish.Ball, 15), (Dish.Tangerine, 40), (Dish.Melon, 30), (Dish.Apple, 15)],
        Pace = 2,
        Speed = 1.2f,
    };
}
