namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>
/// A corral as rows of text, the far row first. '.' is muck to clean; 'S' is where the cleaner starts, and '2' and '3'
/// where he starts in the second and third pen; 'h', 'b' and 'c' are a hay bale, a barrel and a crate; '=' is the
/// fence between pens, and 'G' its gate.
/// </summary>
internal sealed class Corral
{
    private static readonly char[] Starts = ['S', '2', '3'];
    private static readonly (int X, int Z)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly string[] rows;

    public Corral(params string[] rows)
    {
        this.rows = rows;
        Width = rows[0].Length;
        Height = rows.Length;
        if (rows.Any(row => row.Length != Width))
        {
            throw new ArgumentException("Every row of a corral is as long as the first.", nameof(rows));
        }

        Pens = [.. Starts.Select(Find).OfType<(int X, int Z)>().Select(start => new Pen(start, Flood(start)))];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>In play order, each with the cells that its cleaner has to clean.</summary>
    public IReadOnlyList<Pen> Pens { get; }

    /// <summary>The cell at a column and a row, the rows counted from the near edge.</summary>
    public char this[int x, int z] => rows[Height - 1 - z][x];

    public IEnumerable<(int X, int Z)> Cells =>
        Enumerable.Range(0, Width).SelectMany(x => Enumerable.Range(0, Height).Select(z => (x, z)));

    public IEnumerable<(int X, int Z)> Obstacles => Cells.Where(cell => !IsFree(cell));

    public IEnumerable<(int X, int Z)> Gates => Cells.Where(cell => this[cell.X, cell.Z] == 'G');

    public bool IsFree((int X, int Z) cell) => this[cell.X, cell.Z] is '.' || Starts.Contains(this[cell.X, cell.Z]);

    private (int X, int Z)? Find(char start) =>
        Cells.Where(cell => this[cell.X, cell.Z] == start).Select(cell => ((int, int)?)cell).FirstOrDefault();

    /// <summary>The free cells that can be reached from one without crossing an obstacle.</summary>
    private HashSet<(int X, int Z)> Flood((int X, int Z) start)
    {
        HashSet<(int X, int Z)> pen = [start];
        var open = new Stack<(int X, int Z)>(pen);
        while (open.TryPop(out (int X, int Z) cell))
        {
            foreach ((int dx, int dz) in Sides)
            {
                (int X, int Z) next = (cell.X + dx, cell.Z + dz);
                bool isOnBoard = next.X >= 0 && next.X < Width && next.Z >= 0 && next.Z < Height;
                if (isOnBoard && IsFree(next) && pen.Add(next))
                {
                    open.Push(next);
                }
            }
        }

        return pen;
    }

    /// <summary>One pen: where the cleaner starts in it, and its free cells, the start among them.</summary>
    public sealed record Pen((int X, int Z) Start, IReadOnlySet<(int X, int Z)> Cells);
}
