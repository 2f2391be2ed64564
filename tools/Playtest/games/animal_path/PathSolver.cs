using AnimalPath;
using Cell = (int X, int Y);

namespace KeepersDay.Playtest;

/// <summary>
/// Finds a road for every animal of a board, from its start to its goal, so that the roads cover every free cell; or
/// roads that reach every goal the short way, and leave cells bare.
/// </summary>
public sealed class PathSolver
{
    private static readonly Cell[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly int columns;
    private readonly int rows;
    private readonly bool[,] free;
    private readonly List<(Animals Animal, Cell Start, Cell Goal)> animals = [];
    private readonly Dictionary<Animals, List<Cell>> roads = [];
    private int freeLeft;

    public PathSolver(GameFieldConfig3D layout)
    {
        (columns, rows) = (layout.x, layout.y);
        free = new bool[columns, rows];
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < rows; y++)
            {
                free[x, y] = true;
            }
        }

        foreach (GameFieldConfig3D.GridCell cell in layout.gridCell)
        {
            free[cell.x, cell.y] = false;
        }

        foreach (Animals animal in layout.gridCell.Where(cell => cell.cellType == CellType.AnimalStart).Select(cell => cell.occupiedAnimal))
        {
            animals.Add((animal, CellOf(layout, animal, CellType.AnimalStart), CellOf(layout, animal, CellType.AnimalGoal)));
        }

        freeLeft = free.Cast<bool>().Count(each => each);
    }

    /// <summary>Each animal's road, start and goal included, covering the board; none when there is no such cover.</summary>
    public Dictionary<Animals, List<Cell>>? Cover()
    {
        roads.Clear();
        return animals.Count > 0 && Extend(0, [animals[0].Start]) ? new(roads) : null;
    }

    /// <summary>The shortest roads, one after the other; none when they cover the board anyway or block each other.</summary>
    public Dictionary<Animals, List<Cell>>? ShortCut()
    {
        bool[,] taken = (bool[,])free.Clone();
        var found = new Dictionary<Animals, List<Cell>>();
        int covered = 0;
        foreach ((Animals animal, Cell start, Cell goal) in animals)
        {
            if (Shortest(taken, start, goal) is not { } road)
            {
                return null;
            }

            road.Skip(1).SkipLast(1).ToList().ForEach(cell => taken[cell.X, cell.Y] = false);
            covered += road.Count - 2;
            found[animal] = road;
        }

        return covered < freeLeft ? found : null;
    }

    private static Cell CellOf(GameFieldConfig3D layout, Animals animal, CellType type) =>
        layout.gridCell.Where(cell => cell.cellType == type && cell.occupiedAnimal == animal).Select(cell => (cell.x, cell.y)).First();

    private bool Inside(Cell cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < columns && cell.Y < rows;

    private bool IsFree(Cell cell) => Inside(cell) && free[cell.X, cell.Y];

    /// <summary>Depth first: grows the road of animal i from its last cell, and goes on to the next animal at its goal.</summary>
    private bool Extend(int i, List<Cell> road)
    {
        Cell head = road[^1];
        foreach (Cell step in Steps)
        {
            Cell next = (head.X + step.X, head.Y + step.Y);
            if (next == animals[i].Goal)
            {
                roads[animals[i].Animal] = [.. road, next];
                if (i + 1 == animals.Count ? freeLeft == 0 : CanStillCover(i + 1, animals[i + 1].Start) && Extend(i + 1, [animals[i + 1].Start]))
                {
                    return true;
                }

                continue;
            }

            if (!IsFree(next))
            {
                continue;
            }

            Take(next, true);
            road.Add(next);
            if (CanStillCover(i, next) && Extend(i, road))
            {
                return true;
            }

            road.RemoveAt(road.Count - 1);
            Take(next, false);
        }

        return false;
    }

    private void Take(Cell cell, bool isTaken)
    {
        free[cell.X, cell.Y] = !isTaken;
        freeLeft += isTaken ? -1 : 1;
    }

    /// <summary>Every free cell must still be reachable from a road that is yet to be drawn, and every goal from its road.</summary>
    private bool CanStillCover(int i, Cell head)
    {
        var seen = new bool[columns, rows];
        var reached = 0;
        var open = new Stack<Cell>();
        foreach (Cell seed in animals.Skip(i + 1).Select(each => each.Start).Prepend(head))
        {
            open.Push(seed);
        }

        while (open.TryPop(out Cell cell))
        {
            foreach (Cell step in Steps)
            {
                Cell next = (cell.X + step.X, cell.Y + step.Y);
                if (IsFree(next) && !seen[next.X, next.Y])
                {
                    seen[next.X, next.Y] = true;
                    reached++;
                    open.Push(next);
                }
            }
        }

        return reached == freeLeft && animals.Skip(i).All(each => Touches(each.Goal, seen) || Near(each.Goal, head) || Near(each.Goal, each.Start));
    }

    private bool Touches(Cell goal, bool[,] seen) =>
        Steps.Any(step => Inside((goal.X + step.X, goal.Y + step.Y)) && seen[goal.X + step.X, goal.Y + step.Y]);

    private static bool Near(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;

    private List<Cell>? Shortest(bool[,] open, Cell start, Cell goal)
    {
        var before = new Dictionary<Cell, Cell>();
        var queue = new Queue<Cell>([start]);
        while (queue.TryDequeue(out Cell cell))
        {
            foreach (Cell step in Steps)
            {
                Cell next = (cell.X + step.X, cell.Y + step.Y);
                if (next == goal)
                {
                    var road = new List<Cell> { goal, cell };
                    while (road[^1] != start)
                    {
                        road.Add(before[road[^1]]);
                    }

                    road.Reverse();
                    return road;
                }

                if (Inside(next) && open[next.X, next.Y] && next != start && before.TryAdd(next, cell))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }
}
