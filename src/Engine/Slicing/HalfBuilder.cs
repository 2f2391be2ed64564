namespace KeepersDay.Engine;

/// <summary>
/// Gathers the vertices and triangles of one half of a cut mesh. It is kept from cut to cut, so that its buffers
/// are grown once and then reused.
/// </summary>
internal sealed class HalfBuilder
{
    private readonly Dictionary<long, int> fromEdge = [];
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];
    private Mesh source = null!;
    private int[] fromSource = [];
    private bool hasNormals;
    private bool hasColors;
    private bool hasUvs;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Makes room ahead of need for the halves of a mesh of so many vertices and indices.</summary>
    public void Prepare(int vertexCount, int indexCount)
    {
        if (fromSource.Length < vertexCount)
        {
            fromSource = new int[vertexCount];
        }

        positions.EnsureCapacity(vertexCount);
        normals.EnsureCapacity(vertexCount);
        colors.EnsureCapacity(vertexCount);
        uvs.EnsureCapacity(vertexCount);
        indices.EnsureCapacity(indexCount);
        fromEdge.EnsureCapacity(vertexCount / 4);
    }

    /// <summary>Forgets the last half and starts one of <paramref name="mesh"/>.</summary>
    public void Begin(Mesh mesh)
    {
        source = mesh;
        hasNormals = mesh.Normals.Length >= mesh.VertexCount;
        hasColors = mesh.Colors.Length >= mesh.VertexCount;
        hasUvs = mesh.Uvs.Length >= mesh.VertexCount;
        Prepare(mesh.VertexCount, mesh.IndexCount);
        Array.Fill(fromSource, -1, 0, mesh.VertexCount);
        fromEdge.Clear();
        positions.Clear();
        normals.Clear();
        colors.Clear();
        uvs.Clear();
        indices.Clear();
    }

    /// <summary>The half's copy of a vertex of the source mesh.</summary>
    public int Vertex(int index)
    {
        int own = fromSource[index];
        if (own < 0)
        {
            own = fromSource[index] = positions.Count;
            positions.Add(source.Positions[index]);
            normals.Add(hasNormals ? source.Normals[index] : Vector3.Zero);
            colors.Add(hasColors ? source.Colors[index] : Color.White);
            uvs.Add(hasUvs ? source.Uvs[index] : Vector2.Zero);
        }

        return own;
    }

    /// <summary>The vertex where the plane crosses the edge from one source vertex to another.</summary>
    public int Crossing(int from, int to, float t, Vector3 position)
    {
        long key = from < to ? (long)from << 32 | (uint)to : (long)to << 32 | (uint)from;
        if (!fromEdge.TryGetValue(key, out int own))
        {
            own = positions.Count;
            fromEdge.Add(key, own);
            positions.Add(position);
            normals.Add(hasNormals ? Vector3.Normalize(Vector3.Lerp(source.Normals[from], source.Normals[to], t)) : Vector3.Zero);
            colors.Add(hasColors ? Color.Lerp(source.Colors[from], source.Colors[to], t) : Color.White);
            uvs.Add(hasUvs ? Vector2.Lerp(source.Uvs[from], source.Uvs[to], t) : Vector2.Zero);
        }

        return own;
    }

    /// <summary>A vertex of a cap, which has no twin in the source.</summary>
    public int CapVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>The half as a mesh of its own, which shares nothing with the builder.</summary>
    public Mesh ToMesh() => new()
    {
        Positions = [.. positions],
        Normals = hasNormals ? [.. normals] : [],
        Colors = [.. colors],
        Uvs = hasUvs ? [.. uvs] : [],
        Indices = [.. indices],
    };

    /// <summary>The half as a mesh whose arrays are lent by the <see cref="CutMeshPool"/>.</summary>
    public Mesh ToLentMesh()
    {
        var mesh = new Mesh
        {
            Positions = Lent(positions),
            Normals = hasNormals ? Lent(normals) : [],
            Colors = Lent(colors),
            Uvs = hasUvs ? Lent(uvs) : [],
            Indices = Lent(indices),
        };
        mesh.MarkChanged(positions.Count, indices.Count);
        CutMeshPool.Lend(mesh);
        return mesh;
    }

    private static T[] Lent<T>(List<T> items)
    {
        T[] array = CutMeshPool.Rent<T>(items.Count);
        items.CopyTo(array);
        return array;
    }
}
