namespace KeepersDay.Content.Art;

/// <summary>
/// A piece of a model, from <see cref="Shapes"/> or <see cref="Clay"/>. It never changes: each method returns an
/// altered copy, so one piece can be placed many times. <see cref="MeshBuilder"/> merges pieces into a mesh.
/// </summary>
public sealed class Surface(Vertex[] vertices, int[] triangles)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Triangles => triangles;

    public Surface Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Surface Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    /// <summary>Turned about the origin by Euler degrees.</summary>
    public Surface Turned(float x, float y, float z) => Turned(Rotations.Euler(new Vector3(x, y, z)));

    public Surface Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Surface Scaled(float factor) => Transformed(Matrix4x4.CreateScale(factor));

    public Surface Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Surface Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Surface moved = Changed(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>The image on the other side of x = 0, on the opposite bones.</summary>
    public Surface Reflected() => Scaled(-1, 1, 1).Changed(vertex => vertex with { Pull = vertex.Pull.Reflected() });

    /// <summary>This piece together with its reflection.</summary>
    public Surface Mirrored() => new MeshBuilder().Add(this).Add(Reflected()).ToSurface();

    /// <summary>Facing inward, as a sky or the lining of a bowl does.</summary>
    public Surface InsideOut() => Changed(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    public Surface Painted(Color color) => Changed(vertex => vertex with { Color = color });

    /// <summary>Coloured by position, for gradients.</summary>
    public Surface Painted(Func<Vector3, Color> colorAt) =>
        Changed(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Following one bone, or a chain of them.</summary>
    public Surface On(Binding binding) => Changed(vertex => vertex with { Pull = binding.PullAt(vertex.Position) });

    /// <summary>
    /// With fewer triangles where it is flat or gently curved. It strays by about the tolerance, in metres, and no
    /// edge spans more of a curve than the given degrees.
    /// </summary>
    public Surface Simplified(float tolerance, float bendDegrees = 20) =>
        new Simplifier(this, tolerance, bendDegrees).Simplify();

    /// <summary>
    /// The same triangles, in the same order, with each vertex that is alike in every respect kept once and those that
    /// no triangle uses left out: fewer for a renderer to work through, such as where a lathe's seam and poles repeat one.
    /// </summary>
    public Surface Welded()
    {
        var kept = new Dictionary<Vertex, int>(vertices.Length);
        var welded = new List<Vertex>(vertices.Length);
        int[] corners = new int[triangles.Length];
        for (int i = 0; i < triangles.Length; i++)
        {
            Vertex vertex = vertices[triangles[i]];
            if (!kept.TryGetValue(vertex, out int index))
            {
                index = welded.Count;
                kept.Add(vertex, index);
                welded.Add(vertex);
            }

            corners[i] = index;
        }

        return new Surface([.. welded], corners);
    }

    public Surface Changed(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), triangles);

    public Mesh ToMesh() => new MeshBuilder().Add(this).ToMesh();

    private Surface Rewound() => new(vertices, [.. Enumerable.Reverse(triangles)]);
}
