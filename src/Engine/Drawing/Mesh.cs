namespace KeepersDay.Engine;

/// <summary>
/// Triangles. The front of a triangle (a, b, c) is the side that cross(b - a, c - a) points to. Only positions and
/// indices are required. After changing a mesh, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;
    private (int Vertices, int Indices)? inUse;

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Texture coordinates, (0, 0) at the texture's bottom left.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>For a skinned mesh, the bones that move each vertex.</summary>
    public BoneWeights[] Weights { get; set; } = [];

    /// <summary>For a skinned mesh, the matrix from mesh space into each bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public int VertexCount => inUse?.Vertices ?? Positions.Length;

    public int IndexCount => inUse?.Indices ?? Indices.Length;

    /// <summary>Rises with each change, which tells a renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions.AsSpan(0, VertexCount));

    public void MarkChanged()
    {
        bounds = null;
        inUse = null;
        Version++;
    }

    /// <summary>For a mesh that is refilled each frame and uses only the start of its arrays.</summary>
    public void MarkChanged(int vertexCount, int indexCount)
    {
        MarkChanged();
        inUse = (vertexCount, indexCount);
    }

    /// <summary>Gives each vertex the mean normal of its triangles, weighted by their area.</summary>
    public void ComputeNormals()
    {
        Normals = Normals.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        Array.Clear(Normals);
        for (int i = 0; i < IndexCount; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            Vector3 normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }

        foreach (ref Vector3 normal in Normals.AsSpan())
        {
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Up;
        }

        Version++;
    }
}
