namespace KeepersDay.Engine;

/// <summary>
/// Cuts meshes: sorts each one's triangles to the two sides and splits those that the plane crosses. One cutter
/// serves cut after cut, so that only the halves themselves are new.
/// </summary>
internal sealed class MeshCutter
{
    /// <summary>Vertices nearer the plane than this, in mesh units, lie on it, and count as in front.</summary>
    private const float OnPlane = 1e-6f;

    /// <summary>A half smaller than this share of the whole is a graze, and nothing is cut.</summary>
    private const float LeastShare = 0.002f;

    /// <summary>Points closer than this, in mesh units, are one point.</summary>
    private const float Weld = 1e-5f;

    private readonly HalfBuilder negative = new();
    private readonly HalfBuilder positive = new();
    private readonly CapOutline outline = new();
    private float[] distances = [];
    private Mesh mesh = null!;
    private Plane plane;
    private Color capColor;

    /// <summary>Makes room ahead of need for cuts of a mesh: a half seldom holds more than its whole.</summary>
    public void Prepare(Mesh mesh)
    {
        if (distances.Length < mesh.VertexCount)
        {
            distances = new float[mesh.VertexCount];
        }

        negative.Prepare(mesh.VertexCount, mesh.IndexCount);
        positive.Prepare(mesh.VertexCount, mesh.IndexCount);
    }

    /// <summary>Cuts a mesh; halves that are <paramref name="lent"/> have arrays from the <see cref="CutMeshPool"/>.</summary>
    public MeshHalves? Run(Mesh mesh, Plane plane, Color capColor, bool lent)
    {
        Begin(mesh, plane, capColor);
        return Cut(lent);
    }

    private void Begin(Mesh mesh, Plane plane, Color capColor)
    {
        this.mesh = mesh;
        this.plane = plane;
        this.capColor = capColor;
        if (distances.Length < mesh.VertexCount)
        {
            distances = new float[mesh.VertexCount];
        }

        negative.Begin(mesh);
        positive.Begin(mesh);
        outline.Begin(plane);
    }

    private MeshHalves? Cut(bool lent)
    {
        if (!Measure())
        {
            return null;
        }

        for (int i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            Sort(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }

        if (negative.TriangleCount == 0 || positive.TriangleCount == 0)
        {
            return null;
        }

        (List<Vector3> points, List<int> triangles) = outline.Triangulate();
        Cap(negative, points, triangles, plane.Normal, reversed: false);
        Cap(positive, points, triangles, -plane.Normal, reversed: true);

        var halves = lent
            ? new MeshHalves(negative.ToLentMesh(), positive.ToLentMesh())
            : new MeshHalves(negative.ToMesh(), positive.ToMesh());
        if (!IsGraze(halves))
        {
            return halves;
        }

        CutMeshPool.Return(halves.Negative);
        CutMeshPool.Return(halves.Positive);
        return null;
    }

    /// <summary>Finds each vertex's distance from the plane; false when all lie on one side.</summary>
    private bool Measure()
    {
        bool anyBehind = false, anyInFront = false;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            float distance = Plane.DotCoordinate(plane, mesh.Positions[i]);
            distances[i] = MathF.Abs(distance) < OnPlane ? 0 : distance;
            anyBehind |= distances[i] < 0;
            anyInFront |= distances[i] > 0;
        }

        return anyBehind && anyInFront;
    }

    private void Sort(int a, int b, int c)
    {
        bool aIn = distances[a] >= 0, bIn = distances[b] >= 0, cIn = distances[c] >= 0;
        if (aIn == bIn && bIn == cIn)
        {
            HalfBuilder side = aIn ? positive : negative;
            side.Triangle(side.Vertex(a), side.Vertex(b), side.Vertex(c));
        }
        else if (aIn != bIn && aIn != cIn)
        {
            Split(a, b, c, aIn);
        }
        else if (bIn != aIn && bIn != cIn)
        {
            Split(b, c, a, bIn);
        }
        else
        {
            Split(c, a, b, cIn);
        }
    }

    /// <summary>Splits a triangle whose first corner is alone on its side, keeping the winding of (lone, m, n).</summary>
    private void Split(int lone, int m, int n, bool loneInFront)
    {
        (HalfBuilder loneSide, HalfBuilder pairSide) = loneInFront ? (positive, negative) : (negative, positive);
        (int from, int to, float t, Vector3 p) = Crossing(lone, m);
        (int qFrom, int qTo, float qt, Vector3 q) = Crossing(n, lone);

        Vector3 pm = mesh.Positions[m], pn = mesh.Positions[n];
        if (!IsSliver(mesh.Positions[lone], p, q))
        {
            loneSide.Triangle(loneSide.Vertex(lone), loneSide.Crossing(from, to, t, p), loneSide.Crossing(qFrom, qTo, qt, q));
        }

        if (!IsSliver(p, pm, pn))
        {
            pairSide.Triangle(pairSide.Crossing(from, to, t, p), pairSide.Vertex(m), pairSide.Vertex(n));
        }

        if (!IsSliver(p, pn, q))
        {
            pairSide.Triangle(pairSide.Crossing(from, to, t, p), pairSide.Vertex(n), pairSide.Crossing(qFrom, qTo, qt, q));
        }

        // The behind half's surface runs along the cut from p to q when the lone corner is behind; its cap runs back.
        if (loneInFront)
        {
            outline.Add(p, q);
        }
        else
        {
            outline.Add(q, p);
        }
    }

    /// <summary>
    /// Where the plane crosses an edge, worked out from the end that comes first by position, so that the twin edges
    /// of a seam give the very same point.
    /// </summary>
    private (int From, int To, float T, Vector3 Point) Crossing(int i, int j)
    {
        Vector3 pi = mesh.Positions[i], pj = mesh.Positions[j];
        if (ComesFirst(pj, pi))
        {
            (i, j, pi, pj) = (j, i, pj, pi);
        }

        // A corner on the plane is its own crossing, exactly, so that the cut's outline passes through it once.
        float t = Maths.Clamp01(distances[i] / (distances[i] - distances[j]));
        Vector3 point = t <= 0 ? pi : t >= 1 ? pj : Vector3.Lerp(pi, pj, t);
        return (i, j, t, point);
    }

    /// <summary>A triangle with two corners in one place, as a corner on the plane leaves: it covers nothing.</summary>
    private static bool IsSliver(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.DistanceSquared(a, b) < Weld * Weld || Vector3.DistanceSquared(b, c) < Weld * Weld
        || Vector3.DistanceSquared(c, a) < Weld * Weld;

    private static bool ComesFirst(Vector3 a, Vector3 b) =>
        a.X != b.X ? a.X < b.X : a.Y != b.Y ? a.Y < b.Y : a.Z < b.Z;

    private void Cap(HalfBuilder half, List<Vector3> points, List<int> triangles, Vector3 normal, bool reversed)
    {
        int first = -1;
        foreach (Vector3 point in points)
        {
            int index = half.CapVertex(point, normal, capColor, outline.Flatten(point));
            first = first < 0 ? index : first;
        }

        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            int a = first + triangles[i], b = first + triangles[i + 1], c = first + triangles[i + 2];
            if (reversed)
            {
                half.Triangle(a, c, b);
            }
            else
            {
                half.Triangle(a, b, c);
            }
        }
    }

    private bool IsGraze(MeshHalves halves)
    {
        float behind = MathF.Abs(MeshSlicer.Volume(halves.Negative));
        float inFront = MathF.Abs(MeshSlicer.Volume(halves.Positive));
        return MathF.Min(behind, inFront) < LeastShare * (behind + inFront);
    }
}
