/*
 * Describes the trail-drawing game to the shell: its names, mascot, picture, levels and preview. A
 * level is a name and a function that hands PathStage.Build a setting, a flag and the boards to
 * play, so a board is made only when its level is built.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>Draw each parent a road to its crying cub, so that the roads cover the whole board.</summary>
public sealed class AnimalPathGame : MiniGame
{
    public override string Folder => "animal_path";

    public override string Title => "Cub Trails";

    public override Species Mascot => Cast.LionCub;

    public override Sprite Picture => Glyphs.Paw;

    /// <summary>
    /// The same tag that CellKit puts on its road tiles.
    /// </summary>
    public override string[] Tags => [RoadAppearance.RouteTag];

    /// <summary>
    /// The first level alone has a single board and a hint. The hint's 14 steps cover the board's
    /// 16 squares less its two # squares, from L to l.
    /// </summary>
    public override IReadOnlyList<Level> Levels =>
    [
        new("PathLongWayRound", stage => PathStage.Build(stage, Setting.Park, false, [Boards.TheLongWayRound], Boards.TheLongWayRoundHint))
        {
            IsTutorial = true,
        },
        new("PathSideBySide", stage => PathStage.Build(stage, Setting.Savannah, false, [Boards.SideBySide, Boards.RoundTheRock])),
        new("PathBushes", stage => PathStage.Build(stage, Setting.Farmyard, true, [Boards.BushInTheWay, Boards.Hedge])),
        new("PathMonkeys", stage => PathStage.Build(stage, Setting.Jungle, false, [Boards.MonkeyBusiness, Boards.StumpAndBush])),
        new("PathLogs", stage => PathStage.Build(stage, Setting.Pond, false, [Boards.LogJam, Boards.Crossroads])),
        new("PathOrchard", stage => PathStage.Build(stage, Setting.Park, false, [Boards.Orchard, Boards.OrchardCorner])),
    ];

    /// <summary>
    /// Lion and cub are turned to 120 and 240 degrees, mirrored about the z axis, with the cub at
    /// 0.8 of its size.
    /// </summary>
    public override SceneObject CreatePreview() => Previews.Create(size: 2.4f, root =>
    {
        root.AddChild(Cast.Lion.Create().Animate(Act.Walk)).Owner.LocalEuler = new Vector3(0, 120, 0);
        Creature cub = root.AddChild(Cast.LionCub.Create().Animate(Act.Sad));
        cub.Owner.LocalPosition = new Vector3(1.1f, 0, -0.3f);
        cub.Owner.LocalEuler = new Vector3(0, 240, 0);
        cub.Owner.LocalScale = new Vector3(0.8f);
    });
}
