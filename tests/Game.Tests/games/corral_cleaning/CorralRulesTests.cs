/*
 * Checks the corral game's rules on tiny boards drawn as text, without loading a real level. Each
 * test builds its scene inside TinyGame.Test, steps the world once so the components are running,
 * then calls the board, slide, path finder or rules directly and compares the result with
 * hand-worked numbers. The parts talk through static delegates: a slide reports cleaned tiles to
 * Finish, and the rules answer with CameraFinish or IsFinish. Several tests raise Finish
 * themselves, so that pens can be finished without sliding.
 */
using CleaningСorralAnimals;
using static KeepersDay.Game.Tests.TinyCorral;

namespace KeepersDay.Game.Tests;

public sealed class CorralRulesTests
{
    /// <summary>
    /// In each row a stop of -1 means that the swipe is refused, and tiles counts the starting cell
    /// too. From 3 on an empty row, Left ends at 0 and covers cells 3, 2, 1 and 0, hence 4; with an
    /// obstacle at 1 it ends at 2 and covers 2. A neighbour that is blocked, the edge of the board
    /// or no direction refuses the move.
    /// </summary>
    [Theory]
    [InlineData("......", 3, SwipeDirection.Left, 0, 4)]
    [InlineData(".#....", 3, SwipeDirection.Left, 2, 2)]
    [InlineData("..#...", 3, SwipeDirection.Left, -1, 0)]
    [InlineData("......", 4, SwipeDirection.Right, 5, 2)]
    [InlineData("......", 5, SwipeDirection.Right, -1, 0)]
    [InlineData("...G..", 1, SwipeDirection.Right, 2, 2)]
    [InlineData("......", 2, SwipeDirection.None, -1, 0)]
    public void ASlideRunsToTheCellBeforeTheNextObstacle(string row, int from, SwipeDirection swipe, int stop, int tiles) =>
        TinyGame.Test(game =>
        {
            CreateBoard board = Board("......", row, "......");
            Cleaner cleaner = Cleaner(from, 1);
            game.World.Step();
            // The gates are opened first on purpose: in the row with G at 3, the slide from 1 must
            // still stop at 2. An open gate lets the walk through, never a slide.
            board.DestroyObstacles();

            bool isValid = board.CheckIsValidMove(cleaner.CleanerInfo, swipe, cleaner, out Vector3 position, out int passed, out List<Tile>? run);

            // A valid check also moves the cleaner's own cell to the stop, so it is not a pure
            // query; a refused one must leave X at the start.
            Assert.Equal((stop >= 0, tiles, stop >= 0 ? stop : from), (isValid, passed, cleaner.CleanerInfo.X));
            Assert.Equal(stop >= 0 ? board.GetPosition(stop, 1) : Vector3.Zero, position);
            string[] ends = stop >= 0 ? [$"Tile({from},1)", $"Tile({stop},1)"] : [];
            Assert.Equal(tiles, run?.Count ?? 0);
            // The run is ordered from the start to the stop. A refused move must give null rather
            // than an empty list, since run[0] would throw on an empty one.
            Assert.Equal(ends, run is null ? [] : [run[0].Owner.Name, run[^1].Owner.Name]);
        });

    [Fact]
    public void TheBoardIsCentredAndKerbsLineEveryBlockedSideButTheGates() => TinyGame.Test(game =>
    {
        CreateBoard board = Board(".....", "..#..", "#G###", ".....");
        game.World.Step();

        // Cells are one unit apart and the board's middle is the origin, so 5 by 4 cells span -2
        // to 2 and -1.5 to 1.5.
        Assert.Equal((new Vector3(-2, 0, -1.5f), new Vector3(2, 0, 1.5f)), (board.GetPosition(0, 0), board.GetPosition(4, 3)));
        Assert.Equal((null, "Obstacle(1,1)"), (board.ClearTiles[1, 1], board.currentTiles[1, 1]!.Owner.Name));

        // Round the outside 16; along the fence row 5 below and 4 above, less one each for the gate; round the bale 3;
        // and from the gate towards its neighbours in the fence, 2.
        Assert.Equal(16 + 4 + 3 + 3 + 2, Scene.Objects().Count(each => each.Name == "Border"));
    });

    [Fact]
    public void AnObstacleRunCoversItsCellsButItsEnd() => TinyGame.Test(game =>
    {
        // A straight run includes its first cell and leaves out its last, in either direction: 3
        // to 0 along row 2 gives 3, 2 and 1. A run that ends where it starts gives nothing, and
        // neither does a diagonal one. Cell (1, 2) lies on two runs and is listed twice, so
        // duplicates are kept.
        ObstacleInfo[] runs =
        [
            new() { X = 1, Z = 0, X1 = 1, Z1 = 3 },
            new() { X = 3, Z = 2, X1 = 0, Z1 = 2 },
            new() { X = 2, Z = 2, X1 = 2, Z1 = 2 },
            new() { X = 0, Z = 0, X1 = 2, Z1 = 2 },
        ];
        CreateBoard board = Board(runs, "....", "....", "....", "....");
        game.World.Step();

        Assert.Equal([(1, 0), (1, 1), (1, 2), (3, 2), (2, 2), (1, 2)], board.BoardInfo.Obstacles.Select(cell => (cell.X, cell.Z)));
    });

    [Fact]
    public void TheWayRoundAnObstacleTakesTheUpperRowAndAGateOpensOnlyWhenAsked() => TinyGame.Test(game =>
    {
        CreateBoard board = Board("...", ".#.", "...", "#G#", "...");
        Cleaner cleaner = Cleaner(0, 3);
        game.World.Step();
        PathFinder finder = cleaner.Require<PathFinder>();
        Vector2 Cell(int x, int z) => new(board.GetPosition(x, z).X, board.GetPosition(x, z).Z);

        // The path is listed from the goal backwards and leaves out the cell he stands on. Going
        // by row 2 would be just as long, so this pins the tie to row 4. His own cell and a cell
        // behind a shut gate both give an empty path.
        Assert.Equal([board.GetPosition(2, 3), board.GetPosition(2, 4), board.GetPosition(1, 4), board.GetPosition(0, 4)], finder.GetPath(Cell(2, 3)));
        Assert.Empty(finder.GetPath(Cell(0, 3)));
        Assert.Empty(finder.GetPath(Cell(1, 0)));

        // Opening affects just the gate at (1, 1): the cell beyond it can now be reached, while
        // the obstacle at (1, 3) stays closed.
        board.DestroyObstacles();
        Assert.Equal(board.GetPosition(1, 0), finder.GetPath(Cell(1, 0))[0]);
        Assert.Empty(finder.GetPath(Cell(1, 3)));
    });

    [Fact]
    public void APenChangesAtItsCountAndTheCorralIsWonOnce() => TinyGame.Test(game =>
    {
        var panel = new SceneObject("Panel") { ActiveSelf = false };
        FinishCleaningCorral finish = Scene.Add(new SceneObject("Rules")).Add(new FinishCleaningCorral
        {
            CameraFinishCount = [new CameraFinishCount { FinishCount = 5 }, new CameraFinishCount { FinishCount = 7 }],
            finishPanel = Scene.Add(panel),
        });
        game.World.Step();
        int changes = 0;
        int wins = 0;
        FinishCleaningCorral.CameraFinish += _ => changes++;
        FinishCleaningCorral.IsFinish += _ => wins++;

        // The counts run on from pen to pen: the first changes at 5, and the second is done at 5 +
        // 7 = 12. The last pen raises the win instead of another change, and tiles 13 and 14 must
        // raise neither again.
        for (int tile = 1; tile <= 14; tile++)
        {
            FinishCleaningCorral.Finish!(1);
            Assert.Equal((tile >= 5 ? 1 : 0, tile >= 12 ? 1 : 0, tile >= 12), (changes, wins, panel.ActiveSelf));
        }
    });

    [Fact]
    public void ASlideCleansEachTileOnceAndCountsIt() => TinyGame.Test(game =>
    {
        CreateBoard board = Board("#.....");
        Cleaner cleaner = Cleaner(5, 0);
        MoveCleaning slide = cleaner.Require<MoveCleaning>();
        int counted = 0;
        // A count of 99 is out of reach, so no pen finishes and halts the slides during the test.
        Scene.Add(new SceneObject("Rules")).Add(new FinishCleaningCorral { CameraFinishCount = [new CameraFinishCount { FinishCount = 99 }] });
        game.World.Step();
        FinishCleaningCorral.Finish += count => counted += count;
        slide.StartMove(true);

        slide.Move(SwipeDirection.Left, cleaner.CleanerInfo);
        // His own cell is cleaned as the slide begins, before any time passes. The other four
        // follow on the way to cell 1, in 5 x 0.1 = 0.5 seconds, which the 0.6 second run covers.
        Assert.Equal((1, true), (counted, slide.isMove));
        game.Run(0.6f);
        Assert.Equal((5, false, board.GetPosition(1, 0)), (counted, slide.isMove, cleaner.Owner.Position));

        // Sliding back over the same five tiles moves him but adds nothing to the count.
        slide.Move(SwipeDirection.Right, cleaner.CleanerInfo);
        game.Run(0.6f);
        Assert.Equal((5, 5), (counted, cleaner.CleanerInfo.X));
        Assert.All(slide.clearTile, tile => Assert.False(tile.Owner.ActiveSelf));
    });

    /// <summary>
    /// The limit is exclusive: 20 pixels give nothing and 21 give a swipe. A drag of 30 on both
    /// axes is no swipe at all, as neither axis is the clear one.
    /// </summary>
    [Theory]
    [InlineData(20, 0, SwipeDirection.None)]
    [InlineData(21, 0, SwipeDirection.Right)]
    [InlineData(0, -21, SwipeDirection.Down)]
    [InlineData(30, 30, SwipeDirection.None)]
    public void ASwipeMustPassTwentyPixelsAlongOneAxis(float dx, float dy, SwipeDirection expected) => TinyGame.Test(game =>
    {
        Scene.Add(new SceneObject("Input")).Add(new CleaningCorralInputController());
        List<SwipeDirection> swipes = [];
        int releases = 0;
        CleaningCorralInputController.OnSwipe += swipes.Add;
        CleaningCorralInputController.OnTouch += _ => releases++;
        var from = new Vector2(400, 800);

        // Press, move and release each get a step of their own, so the controller sees them as
        // separate frames. The release is reported once even when no swipe was.
        game.World.TouchScreen.Press(0, from);
        game.World.Step();
        game.World.TouchScreen.Move(0, from + new Vector2(dx, dy));
        game.World.Step();
        game.World.TouchScreen.Release(0, from + new Vector2(dx, dy));
        game.World.Step();

        Assert.Equal(expected == SwipeDirection.None ? [] : [expected], swipes);
        Assert.Equal(1, releases);
    });

    [Fact]
    public void ACleanPenOpensTheGatesForTheWalkAndShutsThemBehindHim() => TinyGame.Test(game =>
    {
        CreateBoard board = Board("...", "#G#", "...");
        Cleaner cleaner = Cleaner(0, 0);
        cleaner.DelayTime = 0.5f;
        MoveCleaning slide = cleaner.Require<MoveCleaning>();
        Scene.Add(new SceneObject("Rules")).Add(new FinishCleaningCorral
        {
            CameraFinishCount =
            [
                new CameraFinishCount { FinishCount = 3 },
                new CameraFinishCount { FinishCount = 3, MovePositionCleaner = new Vector2(1, 2) },
            ],
        });
        game.World.Step();
        slide.StartMove(true);
        Tile gate = board.currentTiles[1, 1]!;

        for (int tile = 0; tile < 3; tile++)
        {
            FinishCleaningCorral.Finish!(1);
        }

        // A second of gates, a second of walking three cells at 3 a second, and a second of gates again.
        game.Run(0.9f);
        // The checks fall at 0.9, 1.5 and 3.1 seconds: before the walk, in the middle of it, and
        // just after the gates have shut.
        Assert.Equal((true, false, board.GetPosition(0, 0)), (slide.StopMove, cleaner.isMove, cleaner.Owner.Position));
        game.Run(0.6f);
        Assert.Equal((true, true, false), (slide.StopMove, cleaner.isMove, gate.TileInfo.IsObstacle));
        // Swipes must be ignored while StopMove is set, or a slide would fight the walk over his
        // position.
        slide.Move(SwipeDirection.Right, cleaner.CleanerInfo);
        Assert.False(slide.isMove);
        game.Run(1.6f);
        Assert.Equal((false, board.GetPosition(1, 2), true), (slide.StopMove, cleaner.Owner.Position, gate.TileInfo.IsObstacle));
        // His cell has to follow the walk as well as his position, because the next slide is
        // worked out from the cell.
        Assert.Equal((1, 2), (cleaner.CleanerInfo.X, cleaner.CleanerInfo.Z));
    });

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void ASparkleNeedsItsOwnPoolInTheScene(bool hasPool, bool poolKnowsIt, int sparkles) => TinyGame.Test(game =>
    {
        SceneObject sparkle = TinyKit.Pooled("Sparkle");
        if (hasPool)
        {
            TinyKit.Place(TinyKit.PoolOf(2, poolKnowsIt ? sparkle : TinyKit.Pooled("Splash")));
        }

        Board("...");
        MoveCleaning broom = Cleaner(0, 0).Require<MoveCleaning>();
        broom.particleClear = sparkle;
        // A chance of 100 takes the luck out, so the pool alone decides whether a sparkle appears.
        broom.chanceClearParticle = 100;
        game.World.Step();
        // Sparkles already in play are taken off as a baseline, leaving the ones that the call
        // itself brought out.
        int before = TinyKit.InPlay("Sparkle").Count(each => each.ActiveSelf);

        broom.SpawnParticle(Vector3.Zero);

        Assert.Equal(sparkles, TinyKit.InPlay("Sparkle").Count(each => each.ActiveSelf) - before);
    });
}
