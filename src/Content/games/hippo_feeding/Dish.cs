using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>One kind of thing that the keeper tosses.</summary>
/// <param name="Look">Its model; food bursts into chunks of its flesh.</param>
/// <param name="Scale">Of the model.</param>
/// <param name="Radius">Of its collider, in metres.</param>
internal sealed record Dish(string Name, Prop Look, SpawnObjectTag Kind, float Scale = 1, float Radius = 0.3f)
{
    public static readonly Dish Melon = new("Watermelon", Fruit.Watermelon, SpawnObjectTag.Edible, 0.72f, 0.29f);
    public static readonly Dish Pumpkin = new("Pumpkin", Fruit.Pumpkin, SpawnObjectTag.Edible, 0.72f, 0.27f);
    public static readonly Dish Cabbage = new("Cabbage", Fruit.Cabbage, SpawnObjectTag.Edible, 0.75f, 0.27f);
    public static readonly Dish Apple = new("Apple", Fruit.Apple, SpawnObjectTag.EdibleSmall, 0.9f, 0.2f);
    public static readonly Dish Pear = new("Pear", Fruit.Pear, SpawnObjectTag.EdibleSmall, 0.85f, 0.2f);
    public static readonly Dish Tangerine = new("Tangerine", Fruit.Orange, SpawnObjectTag.SomeEdibleSmall, 0.55f, 0.14f);
    public static readonly Dish Ball = new("Bowling ball", HippoProps.BowlingBall, SpawnObjectTag.Bowling, 1, 0.22f);
    public static readonly Dish Anvil = new("Anvil", HippoProps.Anvil, SpawnObjectTag.Bowling, 1, 0.24f);

    public FoodProp? Food => Look as FoodProp;
}
