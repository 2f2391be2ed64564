/*
 * Describes the mini-game to the shell: its title, mascot, tags, preview and ordered levels. A
 * level is a name paired with a lambda, so its scene is built only when a stage is passed in, not
 * when the list is read. Four small helpers join the hold, hook, wish and water records to their
 * scene builders and carry over the tutorial flag. Levels and TuningScenes are expression-bodied,
 * so reading them makes new Level objects.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>Feed the crocodile by hand: hold to reach into its jaws, and let go before it takes the arm too.</summary>
public sealed class CrocodileFeedingGame : MiniGame
{
    public override string Folder => "crocodile_feeding";

    public override string Title => "Snappy Supper";

    public override Species Mascot => Cast.Crocodile;

    // Easiest first, the kinds taking turns: each way of feeding opens with its lesson, and the quick leaps close.
    public override IReadOnlyList<Level> Levels =>
    [
        Hold("CrocodileHoldFirst", new HoldLevel(3, -1, new(0.55f, 0.8f), new(0.9f, 1.6f)) { ShowsTutorial = true }),
        Hook("CrocodileHookButton", new HookLevel(HookRig.OneWay, 3) { ShowsTutorial = true, Seed = 2 }),
        Hook("CrocodileHookReturn", new HookLevel(HookRig.TwoWay, 3) { Seed = 7 }),
        Hold("CrocodileHoldBank", new HoldLevel(6, 1, new(0.4f, 0.75f), new(0.5f, 1)) { Seed = 4 }),
        Hold("CrocodileHoldSnappy", new HoldLevel(7, -1, new(0.25f, 0.7f), new(0.4f, 0.8f)) { Seed = 9 }),
        Wish("CrocodileWishFirst", new WishLevel(7, 1, [FoodEnum.Meat, FoodEnum.Chiken, FoodEnum.Banana], new(0.5f, 0.8f), new(0.8f, 1.4f)) { ShowsHint = true, Seed = 3 }),
        Hook("CrocodileHookStick", new HookLevel(HookRig.Stick, 3) { Seed = 11 }),
        Water("CrocodileLeapFirst", new WaterLevel(9, 1, LeapingCrocodile.EasyBite) { Seed = 5 }, tutorial: true),
        Wish("CrocodileWishPicky", new WishLevel(8, -1, [FoodEnum.Sausage, FoodEnum.BigHam, FoodEnum.Carrot], new(0.3f, 0.7f), new(0.5f, 1)) { Seed = 6 }),
        Water("CrocodileLeapQuick", new WaterLevel(10, -1, LeapingCrocodile.EasyBite * 0.6f) { Seed = 8 }),
    ];

    /// <summary>
    /// Kept out of Levels, so the tuning scene is not part of the ordinary run. It uses the same
    /// builder, and IsTuning alone brings in the panels.
    /// </summary>
    public override IReadOnlyList<Level> TuningScenes =>
    [
        Hold("CrocodileHoldTuning", new HoldLevel(5, -1, new(0.4f, 0.8f), new(0.6f, 1.2f)) { IsTuning = true }),
    ];

    /// <summary>
    /// The steak hangs from the root, not from the crocodile, so the 200-degree turn does not move
    /// it. Change the turn and the steak has to be placed again by hand.
    /// </summary>
    public override SceneObject CreatePreview() => Previews.Create(size: 3.6f, root =>
    {
        Creature croc = Cast.Crocodile.Create();
        root.AddChild(croc.Animate(Act.Roar)).Owner.LocalEuler = new Vector3(0, 200, 0);
        Meats.Steak.AddTo(root, new Vector3(-0.6f, 1.3f, -1.2f), scale: 0.8f);
    });

    public override string[] Tags => [CHSHook.FOOD_TAG, CHSUniversalCrocodile.HOOK_TAG];

    private static Level Hook(string name, HookLevel level) =>
        new(name, stage => HookScene.Build(stage, level)) { IsTutorial = level.ShowsTutorial };

    /// <summary>
    /// The tutorial flag comes in as an argument here, where the other helpers read it from their
    /// level record. Only CrocodileLeapFirst sets it.
    /// </summary>
    private static Level Water(string name, WaterLevel level, bool tutorial = false) =>
        new(name, stage => WaterScene.Build(stage, level)) { IsTutorial = tutorial };

    private static Level Wish(string name, WishLevel level) =>
        new(name, stage => WishScene.Build(stage, level)) { IsTutorial = level.ShowsHint };

    /// <summary>
    /// A level that names no seed gets the record's default of 1, as CrocodileHoldFirst does.
    /// </summary>
    private static Level Hold(string name, HoldLevel level) =>
        new(name, stage => HoldScene.Build(stage, level)) { IsTutorial = level.ShowsTutorial };
}
