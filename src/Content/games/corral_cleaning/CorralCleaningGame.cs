using CleaningСorralAnimals;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>Each swipe slides the keeper and his broom to the next obstacle; clean every pen, and on to the next.</summary>
public sealed class CorralCleaningGame : MiniGame
{
    private const float PreviewPace = 1.2f;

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

    /// <summary>A little yard that the cleaner sweeps along a path of his own.</summary>
    public override SceneObject CreatePreview() => Previews.Create(size: 5.8f, root =>
    {
        Corral yard = Corrals.Preview;
        CreateBoard board = CorralBoard.Add(root, yard, isPreview: true);
        Cleaner cleaner = CleanerRig.Add(board.Owner, yard.Pens[0].Start, isPreview: true);
        cleaner.PreviewTile = new Vector2(yard.Width - 1, yard.Height - 1);
        cleaner.speed = PreviewPace;
        _ = new Fittings(root, yard, (x, z) => CorralStage.CellAt(yard, x, z), isOpenAtFront: true);
    });
}
