/*
 * Registers the keeper's drawing game with the shell: its folder, title, mascot, levels, tags and
 * animated card. A level's name is its key in the yard table, and starting a stage looks that name
 * up again through LevelOf and hands the result to KeeperYard.Build. KeeperLayout uses the same
 * lookup, so the bot's ways come from the same level data as the scene.
 */
using DrawLineAnimals;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>Draw the keeper's way to a hungry animal, past rakes, ponds, lions and showers.</summary>
public sealed class DrawLineGame : MiniGame
{
    /// <summary>
    /// The values are functions, so each lookup builds a new KeeperLevel. Levels numbers the keys
    /// as they are enumerated and marks number 0 as the tutorial, so the rake level belongs first.
    /// </summary>
    private static readonly Dictionary<string, Func<KeeperLevel>> Yards = new()
    {
        ["DrawLineRakes"] = () => KeeperLevels.Rakes,
        ["DrawLinePond"] = () => KeeperLevels.Pond,
        ["DrawLineProwlers"] = () => KeeperLevels.Prowlers,
        ["DrawLineShowers"] = () => KeeperLevels.Showers,
    };

    public override string Folder => "draw_line";

    public override string Title => "Dinner Run";

    public override Species Mascot => Cast.Keeper;

    public override IReadOnlyList<Level> Levels =>
        [.. Yards.Keys.Select((name, i) => new Level(name, stage => KeeperYard.Build(stage, LevelOf(name))) { IsTutorial = i == 0 })];

    public override string[] Tags =>
    [
        ManAnimationController.KeeperTag, ManAnimationController.WaterTag, ManAnimationController.FailTag, ManAnimationController.FailUpTag,
        AnimationControllerDrawLine.LionTag, AnimationControllerDrawLine.CuriousTag,
    ];

    /// <summary>A keeper trots round a rake to a lion; he never fails the scene that shows the card.</summary>
    public override SceneObject CreatePreview() => Previews.Create(size: 4, root =>
    {
        SceneObject keeper = root.AddChild(KeeperKit.Keeper(new KeeperEffects(), isPreview: true));
        keeper.LocalPosition = new Vector3(-1.4f, 0, -1.2f);
        // The first point repeats the keeper's own position, so his path begins where he stands.
        Vector3[] way = [new(-1.4f, 0, -1.2f), new(0.3f, 0, -0.9f), new(1.2f, 0, 0.2f), new(0.6f, 0, 1), new(0.4f, 0, 1.1f)];
        keeper.Add(new PreviewManDrawLine { PositionDrawLine = [.. way.Select(point => root.AddChild("Waypoint", point))], speedTime = 1.6f });
        Creature lion = root.AddChild(Cast.Lion.Create().Animate(Act.Happy));
        lion.Owner.LocalPosition = new Vector3(0.2f, 0, 1.9f);
        lion.Owner.LocalEuler = new Vector3(0, 180, 0);
        lion.Owner.LocalScale = new Vector3(0.7f);
        DrawLineProps.RakeHead.AddTo(root, new Vector3(-0.5f, 0, 0.4f), yaw: 30);
    });

    /// <summary>
    /// An unknown scene name throws here instead of passing a null level on to the builder.
    /// </summary>
    internal static KeeperLevel LevelOf(string scene) =>
        Yards.TryGetValue(scene, out Func<KeeperLevel>? yard) ? yard() : throw new ArgumentException($"No keeper level is called {scene}.", nameof(scene));
}
