/*
 * Describes the alpaca game by turning groomings into levels. Each Level carries a function that
 * calls Salon.Build only when the scene is filled, so listing the levels builds nothing.
 */
using Alpaca_haircut_objects;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>Pick the trash out of an alpaca's coat, sponge off the mud, clip the fleece and vacuum up the heap.</summary>
public sealed class AlpacaGroomingGame : MiniGame
{
    public override string Folder => "alpaca_grooming";

    public override string Title => "Alpaca Salon";

    public override Species Mascot => Cast.Alpaca;

    public override string[] Tags => [WoolFallController.AnimalTag, WoolFallController.Layer2Tag, WoolFallRiged.GroundTag];

    /// <summary>
    /// Each read makes new Level objects, so compare them by SceneName.
    /// </summary>
    public override IReadOnlyList<Level> Levels =>
    [
        Level(Groomings.FirstCut, isTutorial: true),
        Level(Groomings.MuddyWalk, isTutorial: true),
        Level(Groomings.TidyUp),
        Level(Groomings.FullService),
        Level(Groomings.Patchwork),
        Level(Groomings.CloseCrop),
    ];

    public override IReadOnlyList<Level> TuningScenes =>
    [
        new("AlpacaTuning", stage => Salon.Build(stage, Groomings.Tuning)),
    ];

    /// <summary>
    /// The grooming's Name becomes the SceneName, so renaming a grooming cuts its level off from
    /// stored progress.
    /// </summary>
    private static Level Level(Grooming grooming, bool isTutorial = false) =>
        new(grooming.Name, stage => Salon.Build(stage, grooming)) { IsTutorial = isTutorial };
}
