/*
 * Describes the hippo game through the overrides of MiniGame. Each level pairs a name with a
 * callback that passes the stage and its feeding to Waterside.Build, so no scene is built until
 * the callback runs. The tuning scene takes the same path with isTuning set.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>The keeper tosses food to a big hippo in a pond, and must not give it the bowling balls.</summary>
public sealed class HippoFeedingGame : MiniGame
{
    public override string Folder => "hippo_feeding";

    public override string Title => "Hungry Hippo";

    public override Species Mascot => Cast.Hippo;

    /// <summary>
    /// Without global::, HippoFeeding would resolve to this file's own namespace, which has the
    /// same last name.
    /// </summary>
    public override string[] Tags => global::HippoFeeding.HippoTags.All;

    public override IReadOnlyList<Level> Levels =>
    [
        new("HippoFirstBites", stage => Waterside.Build(stage, Feedings.FirstBites)) { IsTutorial = true },
        new("HippoFirstThrows", stage => Waterside.Build(stage, Feedings.FirstThrows)) { IsTutorial = true },
        new("HippoThreeMouths", stage => Waterside.Build(stage, Feedings.ThreeMouths)),
        new("HippoMindTheBalls", stage => Waterside.Build(stage, Feedings.MindTheBalls)),
        new("HippoHandfuls", stage => Waterside.Build(stage, Feedings.Handfuls)),
    ];

    public override SceneObject CreatePreview() => PondPreview.Create();

    public override IReadOnlyList<Level> TuningScenes =>
    [
        new("HippoTuning", stage => Waterside.Build(stage, TuningPond.Level, isTuning: true)),
    ];
}
