using KeepersDay.Content.Art;
using KeepersDay.Content.Sound;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>An animal that waits under a feeder. Whatever is not on its menu upsets it.</summary>
/// <param name="Scale">Brings every species to about the same height.</param>
internal sealed record Diner(Species Species, float Scale, SoundClip Call, params Prop[] Menu)
{
    public static Diner Monkey => new(Cast.Monkey, 2, Calls.Monkey, Fruit.Apple, Fruit.Orange, Fruit.Coconut);

    public static Diner Lion => new(Cast.Lion, 1.25f, Calls.Lion, PullOutProps.Meatball);

    public static Diner Hippo => new(Cast.Hippo, 0.95f, Calls.Hippo, Fruit.Watermelon, Fruit.Pumpkin, Fruit.Cabbage);

    public static Diner Alpaca => new(Cast.Alpaca, 1.15f, Calls.Alpaca, Fruit.Apple, Fruit.GreenApple, Fruit.Cabbage);

    public static Diner Elephant => new(Cast.Elephant, 0.75f, Calls.Elephant, Fruit.Orange, Fruit.Watermelon, Fruit.Apple);

    /// <summary>So many things from its menu, in turn.</summary>
    public Prop[] Meal(int count) => [.. Enumerable.Range(0, count).Select(i => Menu[i % Menu.Length])];
}
