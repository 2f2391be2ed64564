namespace KeepersDay.Engine;

/// <summary>Gathers the vertices and triangles of one half of a cut mesh.</summary>
internal sealed class HalfBuilder(Mesh source, int capacity)
{
    private readonly int[] fromSource = NoneYet(source.VertexCount);
    private readonly Dictionary<long, int> fromEdge = [];
    private readonly bool hasNormals = source.Normals.Length >= source.VertexCount;
    private readonly bool hasColors = source.Colors.Length >= source.VertexCount;
    private readonly bool hasUvs = source.Uvs.Length >= source.VertexCount;
    private readonly List<Vector3> positions = new(capacity);
    private readonly List<Vector3> normals = new(capacity);
    private readonly List<Color> colors = new(capacity);
    private readonly List<Vector2> uvs = new(capacity);
    private readonly List<int> indices = new(capacity * 2);

    public int TriangleCount => indices.Count / 3;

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

    public Mesh ToMesh() => new()
    {
        Positions = [.. positions],
        Normals = hasNormals ? [.. normals] : [],
        Colors = [.. colors],
        Uvs = hasUvs ? [.. uvs] : [],
        Indices = [.. indices],
    };

    private static int[] NoneYet(int count)
    {
        var map = new int[count];
        Array.Fill(map, -1);
        return map;
    }
}
