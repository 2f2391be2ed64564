using CleaningСorralAnimals;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>Each swipe slides the keeper and his broom to the next obstacle; clean every pen, and on to the next.</summary>
public sealed class CorralCleaningGame : MiniGame
{
    private const float PreviewPace = 1.2f;

    /// <summary>In the small picture the keeper stands out larger than on a level.</summary>
    private const float PreviewGrowth = 1.35f;

    public override string Folder => "corral_cleaning";

    public override string Title => "Muck Out";

    public override Species Mascot => Cast.Keeper;

    public override IReadOnlyList<Level> Levels =>
    [
        new("CorralFirstSweep", stage => CorralStage.Build(stage, Corrals.FirstSweep, isTutorial: true)) { IsTutorial = true },
        new("CorralHayBales", stage => CorralStage.Build(stage, Corrals.HayBales)),
        new("CorralBarrels", stage => CorralStage.Build(stage, Corrals.Barrels)),
        new("CorralThreePens", stage => CorralStage.Build(stage, Corrals.ThreePens)),
        new("CorralBigMuck", stage => CorralStage.Build(stage, Corrals.BigMuck)),
    ];

    /// <summary>A little yard that the cleaner sweeps along a path of his own, while an alpaca looks on from behind.</summary>
    public override SceneObject CreatePreview() => Previews.Create(size: 4.4f, root =>
    {
        Corral yard = Corrals.Preview;
        CreateBoard board = CorralBoard.Add(root, yard, isPreview: true);
        Cleaner cleaner = CleanerRig.Add(board.Owner, yard.Pens[0].Start, isPreview: true);
        cleaner.Owner.LocalScale = new Vector3(PreviewGrowth);
        cleaner.PreviewTile = new Vector2(yard.Width - 1, yard.Height - 1);
        cleaner.speed = PreviewPace;
        _ = new Fittings(root, yard, (x, z) => CorralStage.CellAt(yard, x, z), isOpenAtFront: true);

        Creature alpaca = root.AddChild(Cast.Alpaca.Create().Animate(Act.Idle));
        alpaca.Owner.LocalPosition = new Vector3(-0.7f, 0, yard.Height / 2f + 0.9f);
        alpaca.Owner.LocalEuler = new Vector3(0, 170, 0);
        alpaca.Owner.LocalScale = new Vector3(0.75f);
        alpaca.Face.Watching = cleaner.Owner;
    });
}
