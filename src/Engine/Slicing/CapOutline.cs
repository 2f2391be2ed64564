using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace KeepersDay.Engine;

/// <summary>
/// The edges along which a plane cut a closed mesh, chained into loops and filled with triangles. Loops run so that
/// the fill faces along the plane's normal: those that turn the other way are holes.
/// </summary>
internal sealed class CapOutline
{
    /// <summary>Cut points closer than this, in mesh units, are one point.</summary>
    private const float Weld = 1e-5f;

    private static readonly GeometryFactory Factory = new();

    private readonly Vector3 across;
    private readonly Vector3 up;
    private readonly List<(Vector3 From, Vector3 To)> edges = [];
    private readonly Dictionary<(int, int, int), List<int>> edgesFrom = [];

    public CapOutline(Plane plane)
    {
        Vector3 normal = plane.Normal;
        Vector3 helper = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        across = Vector3.Normalize(Vector3.Cross(helper, normal));
        up = Vector3.Cross(normal, across);
    }

    public void Add(Vector3 from, Vector3 to)
    {
        (int, int, int) start = Key(from);
        if (start == Key(to))
        {
            return;
        }

        if (!edgesFrom.TryGetValue(start, out List<int>? list))
        {
            edgesFrom.Add(start, list = []);
        }

        list.Add(edges.Count);
        edges.Add((from, to));
    }

    /// <summary>A point's place on the plane, in units of the mesh.</summary>
    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));

    /// <summary>The cap's points, and its triangles as index triples that wind along the plane's normal.</summary>
    public (List<Vector3> Points, List<int> Triangles) Triangulate()
    {
        var points = new List<Vector3>();
        var triangles = new List<int>();
        List<List<Vector3>> loops = Chain();
        var outer = loops.Where(loop => Area(loop) > 0).OrderBy(Area).ToList();
        var holesOf = outer.ToDictionary(loop => loop, _ => new List<List<Vector3>>());
        foreach (List<Vector3> hole in loops.Where(loop => Area(loop) < 0))
        {
            // The smallest outline around a hole is the one it belongs to; a hole round nothing is dropped.
            List<Vector3>? around = outer.FirstOrDefault(loop => Contains(loop, Flatten(hole[0])));
            if (around is not null)
            {
                holesOf[around].Add(hole);
            }
        }

        foreach (List<Vector3> loop in outer)
        {
            Fill(loop, holesOf[loop], points, triangles);
        }

        return (points, triangles);
    }

    private static (int, int, int) Key(Vector3 point) =>
        ((int)MathF.Round(point.X / Weld), (int)MathF.Round(point.Y / Weld), (int)MathF.Round(point.Z / Weld));

    /// <summary>Follows the edges end to start into closed loops; a chain that does not close is dropped.</summary>
    private List<List<Vector3>> Chain()
    {
        var used = new bool[edges.Count];
        var loops = new List<List<Vector3>>();
        for (int first = 0; first < edges.Count; first++)
        {
            if (used[first])
            {
                continue;
            }

            var loop = new List<Vector3>();
            (int, int, int) home = Key(edges[first].From);
            int current = first;
            while (current >= 0)
            {
                used[current] = true;
                loop.Add(edges[current].From);
                (int, int, int) end = Key(edges[current].To);
                current = end == home ? -2 : NextFrom(end, used);
            }

            if (current == -2 && loop.Count >= 3)
            {
                loops.Add(loop);
            }
        }

        return loops;
    }

    private int NextFrom((int, int, int) key, bool[] used)
    {
        if (edgesFrom.TryGetValue(key, out List<int>? list))
        {
            foreach (int edge in list)
            {
                if (!used[edge])
                {
                    return edge;
                }
            }
        }

        return -1;
    }

    private float Area(List<Vector3> loop)
    {
        float twice = 0;
        Vector2 previous = Flatten(loop[^1]);
        foreach (Vector3 point in loop)
        {
            Vector2 flat = Flatten(point);
            twice += previous.X * flat.Y - flat.X * previous.Y;
            previous = flat;
        }

        return twice / 2;
    }

    private bool Contains(List<Vector3> loop, Vector2 point)
    {
        bool inside = false;
        Vector2 previous = Flatten(loop[^1]);
        foreach (Vector3 corner in loop)
        {
            Vector2 flat = Flatten(corner);
            if ((flat.Y > point.Y) != (previous.Y > point.Y)
                && point.X < previous.X + (point.Y - previous.Y) * (flat.X - previous.X) / (flat.Y - previous.Y))
            {
                inside = !inside;
            }

            previous = flat;
        }

        return inside;
    }

    private void Fill(List<Vector3> loop, List<List<Vector3>> holes, List<Vector3> points, List<int> triangles)
    {
        var indexOf = new Dictionary<(double, double), int>();
        try
        {
            Polygon polygon = Factory.CreatePolygon(Ring(loop, points, indexOf), [.. holes.Select(hole => Ring(hole, points, indexOf))]);
            var fill = (GeometryCollection)PolygonTriangulator.Triangulate(polygon);
            foreach (Geometry triangle in fill.Geometries)
            {
                Coordinate[] corners = triangle.Coordinates;
                if (corners.Length >= 3
                    && indexOf.TryGetValue((corners[0].X, corners[0].Y), out int a)
                    && indexOf.TryGetValue((corners[1].X, corners[1].Y), out int b)
                    && indexOf.TryGetValue((corners[2].X, corners[2].Y), out int c))
                {
                    AddWound(a, b, c, points, triangles);
                }
            }
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or TopologyException or NullReferenceException)
        {
            // A loop that crosses itself or touches its holes, which the triangulator cannot take: a fan from its
            // first point still closes the half, if not prettily.
            Register(loop, points, indexOf);
            int first = indexOf[Flat(loop[0])];
            for (int i = 1; i + 1 < loop.Count; i++)
            {
                AddWound(first, indexOf[Flat(loop[i])], indexOf[Flat(loop[i + 1])], points, triangles);
            }
        }
    }

    private (double, double) Flat(Vector3 point)
    {
        Vector2 flat = Flatten(point);
        return (flat.X, flat.Y);
    }

    private LinearRing Ring(List<Vector3> loop, List<Vector3> points, Dictionary<(double, double), int> indexOf)
    {
        List<Coordinate> coordinates = Register(loop, points, indexOf);
        coordinates.Add(coordinates[0]);
        return Factory.CreateLinearRing([.. coordinates]);
    }

    /// <summary>Numbers the loop's new points, and gives their places on the plane.</summary>
    private List<Coordinate> Register(List<Vector3> loop, List<Vector3> points, Dictionary<(double, double), int> indexOf)
    {
        var coordinates = new List<Coordinate>(loop.Count + 1);
        foreach (Vector3 point in loop)
        {
            (double x, double y) = Flat(point);
            if (indexOf.TryAdd((x, y), points.Count))
            {
                points.Add(point);
                coordinates.Add(new Coordinate(x, y));
            }
        }

        return coordinates;
    }

    private void AddWound(int a, int b, int c, List<Vector3> points, List<int> triangles)
    {
        Vector2 pa = Flatten(points[a]), pb = Flatten(points[b]), pc = Flatten(points[c]);
        float twice = (pb.X - pa.X) * (pc.Y - pa.Y) - (pc.X - pa.X) * (pb.Y - pa.Y);
        if (twice == 0)
        {
            return;
        }

        triangles.Add(a);
        (int second, int third) = twice > 0 ? (b, c) : (c, b);
        triangles.Add(second);
        triangles.Add(third);
    }
}
