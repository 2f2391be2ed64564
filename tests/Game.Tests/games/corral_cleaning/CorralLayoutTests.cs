using CleaningСorralAnimals;
using KeepersDay.Content.Games;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>
/// There is no loss and no restart, so each level is built and searched with its own slide rule: from every stop that
/// a player can reach, with whatever muck is left, the pen can still be cleaned.
/// </summary>
public sealed class CorralLayoutTests
{
    private static readonly SwipeDirection[] Swipes = [SwipeDirection.Left, SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Down];

    public static TheoryData<string> Corrals =>
        [.. Catalogue.Games.Single(game => game.Folder == "corral_cleaning").Levels.Select(level => level.SceneName)];

    [Theory]
    [MemberData(nameof(Corrals))]
    public void EveryPenStaysFinishableFromEveryStop(string scene) => Isolated.Run(() =>
    {
        using var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        CreateBoard board = CreateBoard.Instance!;
        Cleaner cleaner = Scene.Find<Cleaner>()!;
        MoveCleaning slide = cleaner.Require<MoveCleaning>();
        List<CameraFinishCount> pens = Scene.Find<FinishCleaningCorral>()!.CameraFinishCount;
        var start = (cleaner.CleanerInfo.X, cleaner.CleanerInfo.Z);

        int longestRun = 0;
        foreach ((int i, CameraFinishCount pen) in pens.Index())
        {
            (int X, int Z) penStart = i == 0 ? start : Cell(pen.MovePositionCleaner);
            HashSet<Tile> cells = Flood(board, penStart);
            Assert.Equal(cells.Count, pen.FinishCount);

            (int stuck, int longest) = Search(board, cleaner, penStart, cells);
            Assert.True(stuck == 0, $"pen {i + 1} of {scene} has {stuck} reachable states from which it cannot be cleaned");
            longestRun = Math.Max(longestRun, longest);

            if (i + 1 < pens.Count)
            {
                board.DestroyObstacles();
                Assert.Contains(board.currentTiles[(int)pens[i + 1].MovePositionCleaner.X, (int)pens[i + 1].MovePositionCleaner.Y]!, Flood(board, penStart));
                board.AddObstacles();
            }
        }

        // The walk to the next pen begins only once the slide that cleaned the last tile has ended.
        Assert.True(cleaner.DelayTime > slide.moveDuration * longestRun);
        Assert.Equal(1, slide.moveCurve.Evaluate(1));
    });

    private static (int X, int Z) Cell(Vector2 cell) => ((int)cell.X, (int)cell.Y);

    /// <summary>The pen's dirty tiles: the free cells that can be walked to while the gates are shut.</summary>
    private static HashSet<Tile> Flood(CreateBoard board, (int X, int Z) from)
    {
        HashSet<Tile> pen = [board.currentTiles[from.X, from.Z]!];
        var open = new Stack<Tile>(pen);
        while (open.TryPop(out Tile? tile))
        {
            foreach (Tile next in board.GetNeighbourTile(tile))
            {
                if (pen.Add(next))
                {
                    open.Push(next);
                }
            }
        }

        return pen;
    }

    /// <summary>
    /// Every state of the pen that slides reach from its start, and how many of them can no longer reach the clean
    /// pen; and the longest slide that was seen.
    /// </summary>
    private static (int Stuck, int Longest) Search(CreateBoard board, Cleaner cleaner, (int X, int Z) from, HashSet<Tile> cells)
    {
        Dictionary<Tile, int> bit = cells.Index().ToDictionary(each => each.Item, each => each.Index);
        long clean = (1L << cells.Count) - 1;
        var after = new Dictionary<((int X, int Z) At, long Done), List<((int X, int Z), long)>>();
        var open = new Queue<((int X, int Z) At, long Done)>([(from, 0)]);
        int longest = 0;
        while (open.TryDequeue(out ((int X, int Z) At, long Done) state))
        {
            if (after.ContainsKey(state))
            {
                continue;
            }

            List<((int X, int Z), long)> next = [];
            after[state] = next;
            foreach (SwipeDirection swipe in state.Done == clean ? [] : Swipes)
            {
                var here = new CleanerInfo { X = state.At.X, Z = state.At.Z };
                if (board.CheckIsValidMove(here, swipe, cleaner, out _, out int passed, out List<Tile>? run))
                {
                    long done = run!.Aggregate(state.Done, (mask, tile) => mask | 1L << bit[tile]);
                    next.Add(((cleaner.CleanerInfo.X, cleaner.CleanerInfo.Z), done));
                    open.Enqueue(next[^1]);
                    longest = Math.Max(longest, passed);
                }
            }
        }

        return (after.Count - CanFinish(after, clean).Count, longest);
    }

    /// <summary>The states from which some string of slides ends with the pen clean, found backwards from there.</summary>
    private static HashSet<((int X, int Z), long)> CanFinish(Dictionary<((int X, int Z) At, long Done), List<((int X, int Z), long)>> after, long clean)
    {
        var before = after.SelectMany(state => state.Value.Select(next => (next, state.Key))).ToLookup(pair => pair.next, pair => pair.Key);
        HashSet<((int X, int Z), long)> good = [.. after.Keys.Where(state => state.Done == clean)];
        var open = new Queue<((int X, int Z), long)>(good);
        while (open.TryDequeue(out ((int X, int Z), long) state))
        {
            foreach (((int X, int Z), long) earlier in before[state])
            {
                if (good.Add(earlier))
                {
                    open.Enqueue(earlier);
                }
            }
        }

        return good;
    }
}
