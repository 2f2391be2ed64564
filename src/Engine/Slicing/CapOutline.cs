namespace KeepersDay.Engine;

/// <summary>
/// The edges along which a plane cut a closed mesh, chained into loops and filled with triangles. Loops run so that
/// the fill faces along the plane's normal: those that turn the other way are holes. It is kept from cut to cut, and
/// reuses its buffers.
/// </summary>
internal sealed class CapOutline
{
    /// <summary>Cut points closer than this, in mesh units, are one point.</summary>
    private const float Weld = 1e-5f;

    private const int None = -1;
    private const int Closed = -2;

    private readonly List<(Vector3 From, Vector3 To)> edges = [];

    // The edges that leave each point, as a chain through nextFrom in the order they came.
    private readonly Dictionary<(int, int, int), (int First, int Last)> edgesFrom = [];
    private readonly List<int> nextFrom = [];

    private readonly List<Vector3> loopPoints = [];
    private readonly List<Loop> loops = [];
    private readonly List<int> outer = [];
    private readonly List<int> holes = [];
    private readonly List<int> points = [];
    private readonly List<Vector3> capPoints = [];
    private readonly List<Vector2> capFlat = [];
    private readonly List<int> capTriangles = [];
    private readonly List<int> fill = [];
    private readonly Dictionary<Vector2, int> indexOf = [];
    private readonly EarClipper clipper = new();
    private bool[] used = [];
    private Vector3 across;
    private Vector3 up;

    /// <summary>Forgets the last outline and starts one on <paramref name="plane"/>.</summary>
    public void Begin(Plane plane)
    {
        Vector3 normal = plane.Normal;
        Vector3 helper = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        across = Vector3.Normalize(Vector3.Cross(helper, normal));
        up = Vector3.Cross(normal, across);
        edges.Clear();
        edgesFrom.Clear();
        nextFrom.Clear();
    }

    public void Add(Vector3 from, Vector3 to)
    {
        (int, int, int) start = Key(from);
        if (start == Key(to))
        {
            return;
        }

        int edge = edges.Count;
        edges.Add((from, to));
        nextFrom.Add(None);
        if (edgesFrom.TryGetValue(start, out (int First, int Last) chain))
        {
            nextFrom[chain.Last] = edge;
            edgesFrom[start] = (chain.First, edge);
        }
        else
        {
            edgesFrom.Add(start, (edge, edge));
        }
    }

    /// <summary>A point's place on the plane, in units of the mesh.</summary>
    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));

    /// <summary>
    /// The cap's points, and its triangles as index triples that wind along the plane's normal. Both lists belong to
    /// the outline and change with its next cut.
    /// </summary>
    public (List<Vector3> Points, List<int> Triangles) Triangulate()
    {
        capPoints.Clear();
        capFlat.Clear();
        capTriangles.Clear();
        Chain();
        SortOutlines();
        foreach (int loop in outer)
        {
            Fill(loop);
        }

        return (capPoints, capTriangles);
    }

    private static (int, int, int) Key(Vector3 point) =>
        ((int)MathF.Round(point.X / Weld), (int)MathF.Round(point.Y / Weld), (int)MathF.Round(point.Z / Weld));

    /// <summary>Follows the edges end to start into closed loops; a chain that does not close is dropped.</summary>
    private void Chain()
    {
        loopPoints.Clear();
        loops.Clear();
        if (used.Length < edges.Count)
        {
            used = new bool[edges.Count];
        }

        Array.Clear(used, 0, edges.Count);
        for (int first = 0; first < edges.Count; first++)
        {
            if (used[first])
            {
                continue;
            }

            int start = loopPoints.Count;
            (int, int, int) home = Key(edges[first].From);
            int current = first;
            while (current >= 0)
            {
                used[current] = true;
                loopPoints.Add(edges[current].From);
                (int, int, int) end = Key(edges[current].To);
                current = end == home ? Closed : NextFrom(end);
            }

            int count = loopPoints.Count - start;
            if (current == Closed && count >= 3)
            {
                loops.Add(new Loop(start, count, Area(start, count)));
            }
            else
            {
                loopPoints.RemoveRange(start, count);
            }
        }
    }

    private int NextFrom((int, int, int) key)
    {
        if (!edgesFrom.TryGetValue(key, out (int First, int Last) chain))
        {
            return None;
        }

        for (int edge = chain.First; edge != None; edge = nextFrom[edge])
        {
            if (!used[edge])
            {
                return edge;
            }
        }

        return None;
    }

    /// <summary>
    /// Lists the outlines, smallest first, and gives each hole to the smallest outline around it; a hole round
    /// nothing is dropped.
    /// </summary>
    private void SortOutlines()
    {
        outer.Clear();
        for (int loop = 0; loop < loops.Count; loop++)
        {
            if (loops[loop].Area > 0)
            {
                InsertBySize(loop);
            }
        }

        for (int hole = 0; hole < loops.Count; hole++)
        {
            if (loops[hole].Area >= 0)
            {
                continue;
            }

            Vector2 inside = Flatten(loopPoints[loops[hole].Start]);
            foreach (int loop in outer)
            {
                if (Contains(loops[loop], inside))
                {
                    loops[hole] = loops[hole] with { Owner = loop };
                    break;
                }
            }
        }
    }

    /// <summary>Keeps the outlines in order of area, those of equal area in the order found.</summary>
    private void InsertBySize(int loop)
    {
        int at = outer.Count;
        while (at > 0 && loops[outer[at - 1]].Area > loops[loop].Area)
        {
            at--;
        }

        outer.Insert(at, loop);
    }

    private float Area(int start, int count)
    {
        float twice = 0;
        Vector2 previous = Flatten(loopPoints[start + count - 1]);
        for (int i = start; i < start + count; i++)
        {
            Vector2 flat = Flatten(loopPoints[i]);
            twice += previous.X * flat.Y - flat.X * previous.Y;
            previous = flat;
        }

        return twice / 2;
    }

    private bool Contains(Loop loop, Vector2 point)
    {
        bool inside = false;
        Vector2 previous = Flatten(loopPoints[loop.Start + loop.Count - 1]);
        for (int i = loop.Start; i < loop.Start + loop.Count; i++)
        {
            Vector2 flat = Flatten(loopPoints[i]);
            if ((flat.Y > point.Y) != (previous.Y > point.Y)
                && point.X < previous.X + (point.Y - previous.Y) * (flat.X - previous.X) / (flat.Y - previous.Y))
            {
                inside = !inside;
            }

            previous = flat;
        }

        return inside;
    }

    /// <summary>Fills one outline and its holes. Each outline numbers its own points.</summary>
    private void Fill(int outline)
    {
        indexOf.Clear();
        clipper.Begin(capFlat);
        Register(loops[outline]);
        clipper.SetOutline(points);
        for (int hole = 0; hole < loops.Count; hole++)
        {
            if (loops[hole].Area < 0 && loops[hole].Owner == outline)
            {
                Register(loops[hole]);
                clipper.AddHole(points);
            }
        }

        clipper.Clip(fill);
        for (int i = 0; i + 2 < fill.Count; i += 3)
        {
            AddWound(fill[i], fill[i + 1], fill[i + 2]);
        }
    }

    /// <summary>Numbers the loop's new points, and lists the loop's corners by number, each once.</summary>
    private void Register(Loop loop)
    {
        points.Clear();
        for (int i = loop.Start; i < loop.Start + loop.Count; i++)
        {
            Vector2 flat = Flatten(loopPoints[i]);
            if (indexOf.TryAdd(flat, capPoints.Count))
            {
                points.Add(capPoints.Count);
                capPoints.Add(loopPoints[i]);
                capFlat.Add(flat);
            }
        }
    }

    private void AddWound(int a, int b, int c)
    {
        Vector2 pa = capFlat[a], pb = capFlat[b], pc = capFlat[c];
        float twice = (pb.X - pa.X) * (pc.Y - pa.Y) - (pc.X - pa.X) * (pb.Y - pa.Y);
        if (twice == 0)
        {
            return;
        }

        capTriangles.Add(a);
        (int second, int third) = twice > 0 ? (b, c) : (c, b);
        capTriangles.Add(second);
        capTriangles.Add(third);
    }

    /// <summary>A closed loop's run of points; a hole also names the outline it lies in.</summary>
    private readonly record struct Loop(int Start, int Count, float Area, int Owner = None);
}
