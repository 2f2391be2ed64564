using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.ElephantDrinking;

/// <summary>Fill a bucket under the water tower and carry it, without slopping, to the thirsty elephants.</summary>
public sealed class ElephantDrinkingGame : MiniGame
{
    public override string Folder => "elephant_drinking";

    public override string Title => "Thirsty Elephants";

    public override Species Mascot => Cast.Elephant;

    public override IReadOnlyList<Level> Levels =>
    [
        new("DrinkThreeDrinks", stage => Watering.Build(stage, Waterholes.ThreeDrinks)) { IsTutorial = true },
        new("DrinkThreeElephants", stage => Watering.Build(stage, Waterholes.ThreeElephants)),
        new("DrinkRoundTheRocks", stage => Watering.Build(stage, Waterholes.RoundTheRocks)),
    ];
}
