/*
 * Describes the gate-sorting game to the shell: its scenes, tags, texts and preview. A level holds
 * a scene name and a callback; when the callback runs, LevelOf finds the yard for that name and
 * SortYard.Build fills the stage from it. A new level therefore needs an entry both in Levels and
 * in Yards.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using static AnimalsSort.MoveStateSortAnimals;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>Lions and alpacas trot to the gates, and a tap swings the gates to send each into its own pen.</summary>
public sealed class AnimalSortGame : MiniGame
{
    public override string Folder => "animal_sort";

    public override string Title => "Gate Keeper";

    public override Species Mascot => Cast.Alpaca;

    private const string Tuning = "AnimalSortTuning";

    /// <summary>
    /// The values are functions, so a yard is fetched from SortLevels only when its scene is asked
    /// for. The tuning scene borrows the first level's yard.
    /// </summary>
    private static readonly Dictionary<string, Func<SortLevel>> Yards = new()
    {
        ["AnimalSortFirstGate"] = () => SortLevels.FirstGate,
        ["AnimalSortTwoGates"] = () => SortLevels.TwoGates,
        ["AnimalSortCarrots"] = () => SortLevels.Carrots,
        [Tuning] = () => SortLevels.FirstGate,
    };

    public override IReadOnlyList<Level> Levels =>
    [
        new("AnimalSortFirstGate", stage => SortYard.Build(stage, LevelOf("AnimalSortFirstGate"))) { IsTutorial = true },
        new("AnimalSortTwoGates", stage => SortYard.Build(stage, LevelOf("AnimalSortTwoGates"))),
        new("AnimalSortCarrots", stage => SortYard.Build(stage, LevelOf("AnimalSortCarrots"))),
    ];

    /// <summary>
    /// Built like a level, but with SortTuning.Add handed to the builder as well.
    /// </summary>
    public override IReadOnlyList<Level> TuningScenes =>
    [
        new(Tuning, stage => SortYard.Build(stage, LevelOf(Tuning), SortTuning.Add)),
    ];

    public override string[] Tags => [LionTag, AlpakaTag, FoodTag];

    public override (string Key, string Text)[] Texts => [(SortTutorial.TextKey, "Tap to swing the gates!")];

    /// <summary>
    /// Called from inside the build callbacks, so a name missing from Yards throws when its scene
    /// is built, not when the list of levels is read.
    /// </summary>
    internal static SortLevel LevelOf(string scene) =>
        Yards.TryGetValue(scene, out Func<SortLevel>? yard) ? yard() : throw new ArgumentException($"No sort level is called {scene}.", nameof(scene));

    public override SceneObject CreatePreview() => Previews.Create(size: 3, root =>
    {
        Creature alpaca = root.AddChild(Cast.Alpaca.Create().Animate(Act.Happy));
        alpaca.Owner.LocalPosition = new Vector3(-0.8f, 0, 0.2f);
        alpaca.Owner.LocalEuler = new Vector3(0, 200, 0);
        Creature lion = root.AddChild(Cast.Lion.Create().Animate(Act.Roar));
        lion.Owner.LocalPosition = new Vector3(0.9f, 0, 0.4f);
        lion.Owner.LocalEuler = new Vector3(0, 160, 0);
        lion.Owner.LocalScale = new Vector3(0.85f);
        Gates.Swinging(1.2f, Paints.Red).AddTo(root, new Vector3(-0.1f, 0, -0.6f), yaw: 60);
    });
}
