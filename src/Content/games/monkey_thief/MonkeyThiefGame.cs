using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.MonkeyThief;

/// <summary>Tap while the lion looks away, and the monkey snatches its meat through the bars.</summary>
public sealed class MonkeyThiefGame : MiniGame
{
    public override string Folder => "monkey_thief";

    public override string Title => "Monkey Thief";

    public override Species Mascot => Cast.Monkey;

    public override IReadOnlyList<Level> Levels =>
    [
        new("ThiefPlaced", stage => Den.Build(stage, steals: 4, spawned: false)) { IsTutorial = true },
        new("ThiefSpawned", stage => Den.Build(stage, steals: 5, spawned: true, isWary: true)),
    ];
}
