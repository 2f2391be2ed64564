/*
 * Plays the road-drawing game with simulated touches and checks the roads, cells, hint, failures
 * and log that result. A test opens a scene through Start, takes the current board from Board, and
 * turns grid cells into screen points with Sees, so that input goes through the camera as a
 * player's finger would. Cells are (x, y) pairs that index gameGrid. Start has to come first,
 * because the other helpers need a loaded scene and a built board.
 */
using AnimalPath;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

public sealed class AnimalPathTests
{
    /// <summary>
    /// Reads the board without touching it, so every answer comes from the level's layout alone.
    /// </summary>
    [Fact]
    public void TheBoardIsBuiltChequeredWithItsRulesInPlace() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathLongWayRound");
        GameField3D board = Board();

        Assert.Equal("3X,1Y", Cell(board, 3, 1).Name);
        // A cell is dark when x + y is even: (1, 1) adds up to 2 and is dark, (0, 1) adds up to 1
        // and is light.
        Assert.All(new[] { (0, 0), (1, 1), (2, 0) }, cell => Assert.Same(board.darkMaterial, Renderer(board, cell)));
        Assert.All(new[] { (0, 1), (1, 0) }, cell => Assert.Same(board.lightMaterial, Renderer(board, cell)));

        // The lion may cross empty cells and its own start and goal, but never a rock or the edge.
        Assert.Equal(
            [true, true, true, false, false, false],
            new[] { (1, 3), (0, 3), (0, 2), (1, 2), (-1, 0), (4, 0) }.Select(cell => board.AbleToOccupie(cell.Item1, cell.Item2, Animals.Lion)));
        // CheckStartPos names the owner at both ends of a road: (0, 3) is the lion's start and (0,
        // 2) its goal. The two rocks belong to no animal.
        Assert.Equal([Animals.Lion, Animals.Lion, Animals.None, Animals.None], new[] { (0, 3), (0, 2), (1, 2), (2, 2) }.Select(cell => board.CheckStartPos(cell.Item1, cell.Item2)));
    });

    /// <summary>
    /// The finger stays down through both halves, so the way back is the same drag reversed and not
    /// a new press.
    /// </summary>
    [Fact]
    public void DraggingOnLaysARoadAndDraggingBackTakesItUp() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathLongWayRound");
        GameField3D board = Board();
        AnimalPath3D lion = board.AnimalPaths[0];

        run.Player.Press(Sees(board, 0, 3));
        run.Player.MoveTo(Sees(board, 1, 3), 0.2f);
        run.Player.MoveTo(Sees(board, 2, 3), 0.2f);
        run.Player.MoveTo(Sees(board, 3, 3), 0.2f);
        run.Player.Wait(0.5f);
        Assert.Equal([(0, 3), (1, 3), (2, 3), (3, 3)], lion.pathToFinish);
        // The start cell counts in the path but carries no tile, so four cells show three tiles.
        Assert.Equal(3, Tiles(board));

        run.Player.MoveTo(Sees(board, 2, 3), 0.2f);
        run.Player.Release();
        run.Player.Wait(0.5f);
        Assert.Equal([(0, 3), (1, 3), (2, 3)], lion.pathToFinish);
        // Going back must free the cell as well as remove its tile, or (3, 3) would still count as
        // taken.
        Assert.Equal((2, CellType.Empty), (Tiles(board), board.GetCellType(3, 3)));
    });

    /// <summary>
    /// The hint depends on the road and not on the finger: it stays hidden after the release and
    /// returns only when the road is back to its start cell.
    /// </summary>
    [Fact]
    public void TheHintHandStepsAsideWhileARoadLiesOnTheBoard() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathLongWayRound");
        GameField3D board = Board();
        Tutorial tutorial = Scene.Find<Tutorial>()!;
        // True only when both images are on, so a False check passes as soon as either of them is
        // hidden.
        bool Shown() => tutorial.FingerImage!.ActiveSelf && tutorial.CircleImage!.ActiveSelf;
        Assert.True(Shown());

        run.Player.Press(Sees(board, 0, 3));
        run.Player.MoveTo(Sees(board, 1, 3), 0.2f);
        run.Player.MoveTo(Sees(board, 2, 3), 0.2f);
        run.Player.Wait(0.3f);
        Assert.False(Shown());
        run.Player.Release();
        run.Player.Wait(1);
        Assert.False(Shown());

        Drag(run, board, (2, 3), (1, 3), (0, 3));
        // The start cell stays in the path even when the whole road has been taken up, so an
        // undrawn road has length one, not zero.
        Assert.Equal([(0, 3)], board.AnimalPaths[0].pathToFinish);
        Assert.True(Shown());
    });

    /// <summary>
    /// Lays one road that stops short of the goal, then tries taps and fast moves on it. The order
    /// matters, since the last part works on the road the taps must have left whole.
    /// </summary>
    [Fact]
    public void PressesSelectOnlyWhatTheyMayAndCutTheRoadBehindThem() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathLongWayRound");
        GameField3D board = Board();
        InputController3D input = Scene.Find<InputController3D>()!;
        AnimalPath3D lion = board.AnimalPaths[0];
        // The road ends at (3, 2), while the goal is at (0, 2), so the lion has not arrived.
        Drag(run, board, (0, 3), (1, 3), (2, 3), (3, 3), (3, 2));

        // The goal of a road that has not reached it selects nothing, and neither does an empty cell.
        run.Player.Tap(Sees(board, 0, 2));
        Assert.Equal(Animals.None, input.animal);
        run.Player.Tap(Sees(board, 1, 0));
        Assert.Equal(Animals.None, input.animal);

        // A press on the road cuts it after that cell; a jump of two cells back onto it is taken, a skip ahead is not.
        run.Player.Press(Sees(board, 3, 3));
        // The press alone has already dropped (3, 2), before any movement.
        Assert.Equal([(0, 3), (1, 3), (2, 3), (3, 3)], lion.pathToFinish);
        run.Player.MoveTo(Sees(board, 1, 3), 0.05f);
        // (1, 1) is two cells from the road's end at (1, 3), with a rock between them, so it must
        // not be added.
        run.Player.MoveTo(Sees(board, 1, 1), 0.05f);
        run.Player.Release();
        run.Player.Wait(0.3f);
        Assert.Equal([(0, 3), (1, 3)], lion.pathToFinish);
    });

    /// <summary>
    /// Adds both components to a running level by hand, as neither check needs anything from the
    /// board.
    /// </summary>
    [Fact]
    public void TheDecorationTurnsTheShortWayAndTheCameraBacksOffForBigBoards() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathLongWayRound");
        SceneObject vane = Scene.Add(new SceneObject("Vane") { LocalEuler = new Vector3(0, 180, 0) });
        RotatingScript turning = vane.Add(new RotatingScript());
        var camera = new SceneObject("Camera");
        AdaptiveCamera adaptive = Scene.Add(camera).Add(new AdaptiveCamera());

        // A quarter turn to 270, and from there on to 10 rather than to 360.
        run.Player.Wait(1.2f);
        // yRotation holds the angle being turned to, not the one reached, so it already reads 10
        // while the vane is on its way.
        Assert.Equal(10, turning.yRotation);
        // An angle between 275 and 360 shows the vane climbing from 270 through 360 towards 10.
        // Going the long way, it would be falling below 270.
        Assert.InRange(vane.Euler.Y, 275, 360);

        adaptive.SetCamera(3);
        Assert.Equal(adaptive.standartPos, camera.Position);
        adaptive.SetCamera(6);
        // A board of size 6 moves the camera by (1, 3.4, -1) from its standard place, while size 3
        // leaves it exactly there.
        Assert.True((adaptive.standartPos + new Vector3(1, 3.4f, -1)).IsNear(camera.Position));
    });

    /// <summary>
    /// The lion's road is laid first and runs through (3, 2); the alpaca's then enters that same
    /// cell. The newer road wins it, and the lion keeps only the cells before it.
    /// </summary>
    [Fact]
    public void ARoadThatCrossesAnotherCutsItWhereItEnters() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathSideBySide");
        GameField3D board = Board();
        AnimalPath3D lion = board.AnimalPaths.Find(path => path.pathOwnerAnimal == Animals.Lion)!;
        AnimalPath3D alpaca = board.AnimalPaths.Find(path => path.pathOwnerAnimal == Animals.Alpaca)!;

        Drag(run, board, (2, 0), (3, 0), (3, 1), (3, 2));
        Drag(run, board, (2, 1), (2, 2), (3, 2));

        Assert.Equal([(2, 0), (3, 0), (3, 1)], lion.pathToFinish);
        Assert.Equal([(2, 1), (2, 2), (3, 2)], alpaca.pathToFinish);
        // The owner must change along with the two paths, or the cell would still answer for the
        // lion.
        Assert.Equal(Animals.Alpaca, board.GetCellOwner(3, 2));
    });

    /// <summary>
    /// The press lands off the board and selects no start cell, so only the later movement could
    /// add to the road.
    /// </summary>
    [Fact]
    public void AFinishedRoadTakesNoMoreCellsFromADragThatBeganOffTheBoard() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathSideBySide");
        GameField3D board = Board();
        AnimalPath3D lion = board.AnimalPaths.Find(path => path.pathOwnerAnimal == Animals.Lion)!;
        Drag(run, board, (2, 0), (3, 0), (3, 1), (3, 2), (3, 3));
        Assert.True(lion.ReachTheEnd);

        run.Player.Press(Player.At(0.5f, 0.08f));
        // (2, 3) is empty and next to the road's last cell (3, 3), so an unfinished road could
        // have taken it.
        run.Player.MoveTo(Sees(board, 2, 3), 0.3f);
        run.Player.MoveTo(Sees(board, 1, 3), 0.3f);
        run.Player.Release();
        run.Player.Wait(0.5f);

        Assert.Equal([(2, 0), (3, 0), (3, 1), (3, 2), (3, 3)], lion.pathToFinish);
        Assert.Equal(CellType.Empty, board.GetCellType(2, 3));
    });

    /// <summary>
    /// The scene holds two boards and the second is not yet built. Its queries must answer None and
    /// false instead of failing on a missing grid.
    /// </summary>
    [Fact]
    public void TheBoardStillToComeHasNoCells() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathSideBySide");
        GameField3D second = Scene.FindAll<GameField3D>(includeInactive: true)[1];

        Assert.False(second.IsBuilt);
        Assert.Equal((Animals.None, false, false), (second.CheckStartPos(0, 0), second.IsFinished(0, 0, Animals.Lion), second.AbleToOccupie(0, 0, Animals.Lion)));
    });

    /// <summary>
    /// Both animals reach their goals, yet cells such as (1, 4) lie on neither road, which makes
    /// the arrival a failure.
    /// </summary>
    [Fact]
    public void EveryArrivalThatLeavesCellsBareLightsThemAndReportsAFailure() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathSideBySide");
        GameField3D board = Board();
        Drag(run, board, (2, 0), (3, 0), (3, 1), (3, 2), (3, 3));
        Drag(run, board, (2, 1), (1, 1), (0, 1), (0, 2), (0, 3));
        run.Player.WaitUntil(() => run.Shell.Losses == 1, what: "the first failure");
        run.Player.Wait(1);
        Assert.True(Cell(board, 1, 4).Require<Cell3D>().TransparentCell!.ActiveSelf);
        Assert.True(Scene.Find<FailUI>()!.fail!.ActiveSelf);

        // Taking the alpaca back to its start puts the lights out; its second arrival fails again.
        Drag(run, board, (2, 1), (1, 1), (0, 1), (0, 2), (0, 3));
        run.Player.WaitUntil(() => run.Shell.Losses == 2, what: "the second failure");
        // Two failed arrivals must leave the count of finished boards at zero.
        Assert.Equal(0, Scene.Find<InputController3D>()!.finisedGames);
    });

    /// <summary>
    /// Compares the whole log output, so the order of columns and the exact spacing of each line
    /// are part of the check.
    /// </summary>
    [Fact]
    public void SpaceWritesTheBoardToTheLogOncePerPress() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PathLongWayRound");
        // This short road is what makes (1, 3) read Occupied in the expected lines.
        Drag(run, Board(), (0, 3), (1, 3));
        string[] expected =
        [
            .. Column(0, "Empty", "Empty", "AnimalGoal", "AnimalStart"),
            .. Column(1, "Empty", "Empty", "Obstacle", "Occupied"),
            .. Column(2, "Empty", "Empty", "Obstacle", "Empty"),
            .. Column(3, "Empty", "Empty", "Empty", "Empty"),
        ];

        // A key held down over many frames, with the host's repeats, is one press.
        int before = run.Log.Lines.Count;
        run.World.Keyboard.Press(KeyboardKey.Space);
        run.Player.Wait(0.2f);
        run.World.Keyboard.Press(KeyboardKey.Space);
        run.Player.Wait(0.2f);
        Assert.Equal(expected, run.Log.Lines.Skip(before));

        // Only a release makes the next press count again. The second dump brings the total to 2 *
        // 16 = 32 lines.
        run.World.Keyboard.Release(KeyboardKey.Space);
        run.World.Keyboard.Press(KeyboardKey.Space);
        run.Player.WaitFrame();
        Assert.Equal(2 * expected.Length, run.Log.Lines.Count - before);

        // The place of a type in the list is its y, so each column is listed from y = 0 upwards.
        static IEnumerable<string> Column(int x, params string[] types) =>
            types.Select((type, y) => $"x = {x}, y= {y}cell type = {type}");
    });

    /// <summary>
    /// Waits for the scene, then for the board, then another 1.5 seconds. The caller owns the
    /// returned run and must dispose it.
    /// </summary>
    private static Playthrough Start(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        run.Player.WaitUntil(() => Board().IsBuilt, what: "the board");
        run.Player.Wait(1.5f);
        return run;
    }

    /// <summary>
    /// Looks the board up afresh on each call, so a board kept in a variable is the one that was
    /// current at that moment.
    /// </summary>
    private static GameField3D Board() => Scene.Find<InputController3D>()!.CurrentGameField!;

    private static SceneObject Cell(GameField3D board, int x, int y) => board.gameGrid[x, y].CellOnGameField!;

    private static Material Renderer(GameField3D board, (int X, int Y) cell) => Cell(board, cell.X, cell.Y).Require<MeshRenderer>().Material;

    private static Vector2 Sees(GameField3D board, int x, int y) => Player.Sees(Cell(board, x, y).Position);

    /// <summary>
    /// Counts road tiles by their tag anywhere below the board, whichever animal they belong to.
    /// </summary>
    private static int Tiles(GameField3D board) => board.Owner.Tree().Count(each => each.Tag == RoadAppearance.RouteTag);

    /// <summary>
    /// Presses on the first cell, glides to each of the others in turn and releases on the last. It
    /// needs at least one cell, and neighbours in the list should be neighbours on the board unless
    /// a jump is meant.
    /// </summary>
    private static void Drag(Playthrough run, GameField3D board, params (int X, int Y)[] cells)
    {
        run.Player.Press(Sees(board, cells[0].X, cells[0].Y));
        foreach ((int x, int y) in cells.Skip(1))
        {
            run.Player.MoveTo(Sees(board, x, y), 0.2f);
        }

        run.Player.Release();
        run.Player.Wait(0.5f);
    }
}
