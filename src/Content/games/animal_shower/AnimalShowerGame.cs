using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>Hold to spray a muddy elephant clean with a hose, while it dodges, shakes and runs off to hide.</summary>
public sealed class AnimalShowerGame : MiniGame
{
    public override string Folder => "animal_shower";

    public override string Title => "Elephant Shower";

    public override Species Mascot => Cast.Elephant;

    public override string[] Tags => [Hose.WaterTag, MuddyElephant.AnimalTag];

    public override IReadOnlyList<Level> Levels =>
    [
        new("ShowerFirstSplash", stage => ShowerStage.Build(stage, Yards.FirstSplash)) { IsTutorial = true },
        new("ShowerDragYard", stage => ShowerStage.Build(stage, Yards.DragYard)),
    ];

    public override IReadOnlyList<Level> TuningScenes =>
    [
        new("ShowerTuning", stage => ShowerStage.Build(stage, Yards.FirstSplash, isTuning: true)),
    ];
}
