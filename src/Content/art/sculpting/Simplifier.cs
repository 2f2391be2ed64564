using System.Runtime.CompilerServices;

namespace KeepersDay.Content.Art;

/// <summary>
/// Thins a surface by sliding points on to their neighbours, wherever the triangles that remain still give the
/// lost point's position, colour and bones. A point on a crisp colour edge has a vertex for either side, and can
/// slide only along that edge.
/// </summary>
internal sealed class Simplifier
{
    private const int Passes = 6;
    private const int BusiestPoint = 12;
    private const float ColorPerNormal = 0.5f;
    private const float PullTolerance = 0.07f;
    private const float NormalTolerancePerRadian = 0.3f;

    // Twice the area over the sum of the squared sides: 0.29 when they are equal, 0 for a needle.
    private const float ThinnestTriangle = 0.07f;

    private readonly Vertex[] vertices;
    private readonly int[] corners;
    private readonly float tolerance;
    private readonly float widestBend;
    private readonly float normalTolerance;

    // Vertices at one position share a point. A point's fan lists the corners at which triangles touch it.
    private readonly int[] pointOf;
    private readonly List<List<int>> fans = [];
    private readonly bool[] removed;

    public Simplifier(Surface surface, float tolerance, float bendDegrees)
    {
        vertices = surface.Vertices.ToArray();
        corners = surface.Triangles.ToArray();
        this.tolerance = tolerance;
        widestBend = MathF.Cos(bendDegrees * Maths.ToRadians);
        normalTolerance = bendDegrees * Maths.ToRadians * NormalTolerancePerRadian;
        removed = new bool[corners.Length / 3];
        pointOf = new int[vertices.Length];
        Weld();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Surface Simplify()
    {
        // A point that has just taken in a neighbour waits for the next pass, so the mesh coarsens evenly.
        var nextTurn = new int[fans.Count];
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int point = 0; point < fans.Count; point++)
            {
                if (nextTurn[point] <= pass && BestSlide(fans[point]) is { } slide)
                {
                    nextTurn[slide.Target] = pass + 1;
                    Collapse(fans[point], slide);
                }
            }
        }

        return Remainder();
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private static int Previous(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    private int PointAt(int corner) => pointOf[corners[corner]];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Weld()
    {
        var points = new Dictionary<Vector3, int>(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            if (points.TryAdd(vertices[i].Position, fans.Count))
            {
                fans.Add(new List<int>(BusiestPoint));
            }

            pointOf[i] = points[vertices[i].Position];
        }

        for (int corner = 0; corner < corners.Length; corner++)
        {
            fans[PointAt(corner)].Add(corner);
        }
    }

    /// <summary>The shortest slide that does no harm, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Slide? BestSlide(List<int> fan)
    {
        Slide? best = null;
        float shortest = float.MaxValue;
        foreach (int corner in fan)
        {
            float length =
                Vector3.DistanceSquared(vertices[corners[corner]].Position, vertices[corners[Next(corner)]].Position);
            if (length < shortest && SlideAlong(fan, corner) is { } slide && KeepsLook(fan, slide)
                && KeepsSheet(fan, slide))
            {
                (best, shortest) = (slide, length);
            }
        }

        return best;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Slide? SlideAlong(List<int> fan, int corner)
    {
        int target = PointAt(Next(corner));
        foreach (int across in fan)
        {
            if (PointAt(Previous(across)) == target)
            {
                return new Slide(target, corners[corner], corners[Next(corner)], corners[across],
                    corners[Previous(across)]);
            }
        }

        return null;
    }

    /// <summary>
    /// Whether the surface stays one closed sheet: the two points share only their edge's two neighbours.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool KeepsSheet(List<int> fan, Slide slide)
    {
        int shared = 0;
        foreach (int corner in fan)
        {
            if (SlideAlong(fan, corner) is null)
            {
                return false;
            }

            foreach (int other in fans[slide.Target])
            {
                shared += PointAt(Next(corner)) == PointAt(Next(other)) ? 1 : 0;
            }
        }

        return shared == 2 && fan.Count + fans[slide.Target].Count - 4 is >= 3 and <= BusiestPoint;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool KeepsLook(List<int> fan, Slide slide)
    {
        bool leftKept = false, rightKept = false;
        foreach (int corner in fan)
        {
            if (Vanishes(corner, slide))
            {
                continue;
            }

            int lost = corners[corner];
            if (lost != slide.LeftFrom && lost != slide.RightFrom)
            {
                return false;
            }

            ref Vertex a = ref vertices[slide.Destination(lost)];
            ref Vertex b = ref vertices[corners[Next(corner)]];
            ref Vertex c = ref vertices[corners[Previous(corner)]];
            if (!IsSound(a, b, c, vertices[lost]))
            {
                return false;
            }

            bool standsIn = StandsIn(a, b, c, vertices[lost]);
            leftKept |= standsIn && lost == slide.LeftFrom;
            rightKept |= standsIn && lost == slide.RightFrom;
        }

        return leftKept && rightKept && (slide.LeftFrom != slide.RightFrom || slide.LeftTo == slide.RightTo);
    }

    private bool Vanishes(int corner, Slide slide) =>
        PointAt(Next(corner)) == slide.Target || PointAt(Previous(corner)) == slide.Target;

    /// <summary>Light is worked out at vertices, so a triangle must not span much of a curve, nor be a needle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsSound(in Vertex a, in Vertex b, in Vertex c, in Vertex formerA)
    {
        float bend = Vector3.Dot(a.Normal, b.Normal), formerBend = Vector3.Dot(formerA.Normal, b.Normal);
        float fullness = Fullness(a, b, c);
        return (bend >= widestBend || bend >= formerBend || Vector3.Distance(a.Position, formerA.Position) < tolerance)
            && fullness > 0 && (fullness >= ThinnestTriangle || fullness >= Fullness(formerA, b, c));
    }

    /// <summary>Negative for a triangle that faces the wrong way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Fullness(in Vertex a, in Vertex b, in Vertex c)
    {
        Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position;
        float area = Vector3.Dot(Vector3.Cross(ab, ac), a.Normal + b.Normal + c.Normal) / 3;
        return area / (ab.LengthSquared() + ac.LengthSquared() + (ac - ab).LengthSquared());
    }

    /// <summary>Whether a triangle passes close by a lost vertex, and looks and moves there as it did.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool StandsIn(in Vertex a, in Vertex b, in Vertex c, in Vertex lost)
    {
        Vector3 toA = a.Position - lost.Position, toB = b.Position - lost.Position, toC = c.Position - lost.Position;
        Vector3 face = Vector3.Cross(toB - toA, toC - toA);
        Vector3 shares = Vector3.Max(Vector3.Zero, new Vector3(
            Vector3.Dot(Vector3.Cross(toB, toC), face),
            Vector3.Dot(Vector3.Cross(toC, toA), face),
            Vector3.Dot(Vector3.Cross(toA, toB), face)));
        shares /= Vector3.Sum(shares);
        if (!((toA * shares.X + toB * shares.Y + toC * shares.Z).Length() < tolerance))
        {
            return false;
        }

        Vector3 normal = Vector3.Normalize(a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z);
        Vector4 color = a.Color.ToVector() * shares.X + b.Color.ToVector() * shares.Y + c.Color.ToVector() * shares.Z;
        Bone bone = lost.Pull.A;
        float pull = Vector3.Dot(shares, new Vector3(a.Pull.ShareOf(bone), b.Pull.ShareOf(bone), c.Pull.ShareOf(bone)));
        return Vector3.Distance(normal, lost.Normal) < normalTolerance
            && Vector4.Distance(color, lost.Color.ToVector()) < normalTolerance * ColorPerNormal
            && MathF.Abs(pull - lost.Pull.ShareOf(bone)) < PullTolerance;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collapse(List<int> fan, Slide slide)
    {
        foreach (int corner in fan)
        {
            if (Vanishes(corner, slide))
            {
                removed[corner / 3] = true;
                fans[PointAt(Next(corner))].Remove(Next(corner));
                fans[PointAt(Previous(corner))].Remove(Previous(corner));
            }
            else
            {
                corners[corner] = slide.Destination(corners[corner]);
                fans[slide.Target].Add(corner);
            }
        }

        fan.Clear();
    }

    private Surface Remainder()
    {
        var kept = new List<Vertex>();
        var triangles = new List<int>();
        var places = new int?[vertices.Length];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            if (!removed[corner / 3])
            {
                triangles.Add(places[corners[corner]] ??= Keep(corners[corner]));
            }
        }

        return new Surface([.. kept], [.. triangles]);

        int Keep(int vertex)
        {
            kept.Add(vertices[vertex]);
            return kept.Count - 1;
        }
    }

    /// <summary>A move along an edge to a target point, with the vertices at its two ends on each of its sides.</summary>
    private readonly record struct Slide(int Target, int LeftFrom, int LeftTo, int RightFrom, int RightTo)
    {
        public int Destination(int vertex) => vertex == LeftFrom ? LeftTo : RightTo;
    }
}
