/*
 * Finds the first move of a shortest cleaning plan by searching over pairs of the cleaner's cell
 * and a bit mask of the muck already cleaned. FirstSlide numbers the dirty cells that Pen can
 * reach, then expands states through Slide until one has every bit set. Obstacles and size are
 * read once at construction, while tiles are read at each call.
 */
using CleaningСorralAnimals;

namespace KeepersDay.Playtest;

/// <summary>
/// Searches, breadth first, for the shortest string of slides that cleans all the muck left in the cleaner's pen. It
/// knows the slide from what the board shows: he runs on until the next obstacle or the edge.
/// </summary>
internal sealed class SlidePlanner(CreateBoard board)
{
    private static readonly (SwipeDirection Way, int X, int Z)[] Ways =
        [(SwipeDirection.Left, -1, 0), (SwipeDirection.Right, 1, 0), (SwipeDirection.Up, 0, 1), (SwipeDirection.Down, 0, -1)];

    private readonly int width = board.BoardInfo.width;
    private readonly int height = board.BoardInfo.height;
    private readonly HashSet<(int X, int Z)> blocked = [.. board.BoardInfo.Obstacles.Select(cell => (cell.X, cell.Z))];

    public SwipeDirection? FirstSlide((int X, int Z) from)
    {
        // Muck walled off from the cleaner is left out, since no slide could reach it and the goal
        // would never be met.
        List<(int X, int Z)> dirty = [.. Pen(from).Where(IsDirty)];
        if (dirty.Count == 0)
        {
            return null;
        }

        var index = dirty.Index().ToDictionary(each => each.Item, each => each.Index);
        // One bit stands for each dirty cell, so 3 cells give binary 111. A long has room for 63
        // cells at most.
        long all = (1L << dirty.Count) - 1;
        // Keeps the opening slide that led to each state, and doubles as the set of states already
        // seen. The start state is not in it, so it is compared separately below.
        var first = new Dictionary<((int X, int Z) At, long Clean), SwipeDirection>();
        var open = new Queue<((int X, int Z) At, long Clean)>();
        open.Enqueue((from, 0));
        while (open.TryDequeue(out ((int X, int Z) At, long Clean) state))
        {
            foreach ((SwipeDirection way, int dx, int dz) in Ways)
            {
                if (Slide(state.At, dx, dz) is not { } run)
                {
                    continue;
                }

                // The run includes the cell he starts from, so muck under him counts too. Crossing
                // cells 0 and 2 with mask 010 gives 111.
                long clean = run.Where(index.ContainsKey).Aggregate(state.Clean, (mask, cell) => mask | 1L << index[cell]);
                var next = (run[^1], clean);
                if (first.ContainsKey(next) || next == (from, 0))
                {
                    continue;
                }

                SwipeDirection opening = state == (from, 0) ? way : first[state];
                if (clean == all)
                {
                    // States come out in order of slide count, so the first full mask is reached
                    // by the fewest slides.
                    return opening;
                }

                first[next] = opening;
                open.Enqueue(next);
            }
        }

        return null;
    }

    private bool IsDirty((int X, int Z) cell) => board.currentTiles[cell.X, cell.Z] is { } tile && tile.Owner.ActiveSelf;

    private bool IsFree((int X, int Z) cell) =>
        cell.X >= 0 && cell.X < width && cell.Z >= 0 && cell.Z < height && !blocked.Contains(cell);

    private List<(int X, int Z)>? Slide((int X, int Z) from, int dx, int dz)
    {
        List<(int X, int Z)> run = [from];
        // With width 5 and no obstacles, a slide right from X 2 adds 3 and 4 and stops at 5, which
        // is off the board.
        for (var next = (X: from.X + dx, Z: from.Z + dz); IsFree(next); next = (next.X + dx, next.Z + dz))
        {
            run.Add(next);
        }

        // A run of one cell means he is blocked at once, which is no move.
        return run.Count > 1 ? run : null;
    }

    private HashSet<(int X, int Z)> Pen((int X, int Z) from)
    {
        HashSet<(int X, int Z)> pen = [from];
        var open = new Stack<(int X, int Z)>(pen);
        while (open.TryPop(out (int X, int Z) cell))
        {
            foreach ((_, int dx, int dz) in Ways)
            {
                (int X, int Z) next = (cell.X + dx, cell.Z + dz);
                // Add is false for a cell already in the pen, so none is pushed twice and the fill
                // ends.
                if (IsFree(next) && pen.Add(next))
                {
                    open.Push(next);
                }
            }
        }

        return pen;
    }
}
