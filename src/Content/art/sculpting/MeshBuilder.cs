namespace KeepersDay.Content.Art;

/// <summary>
/// Merges coloured pieces into one mesh, which is one draw. Build inside <see cref="Bakery.Get"/>, so that it is
/// done once a run:
/// <code>
/// Bakery.Get("Stool", () => new MeshBuilder().Add(seat.Moved(0, 0.5f, 0), wood).Add(leg.Mirrored(), iron).ToMesh())
/// </code>
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    /// <summary>Adds a piece in its own colours.</summary>
    public MeshBuilder Add(Surface piece)
    {
        foreach (int corner in piece.Triangles)
        {
            triangles.Add(vertices.Count + corner);
        }

        vertices.AddRange(piece.Vertices);
        return this;
    }

    public MeshBuilder Add(Surface piece, Color color) => Add(piece.Painted(color));

    /// <summary>All that was added as one piece, to be placed as a whole.</summary>
    public Surface ToSurface() => new([.. vertices], [.. triangles]);

    public Mesh ToMesh() => new()
    {
        Positions = Each(vertex => vertex.Position),
        Normals = Each(vertex => vertex.Normal),
        Colors = Each(vertex => vertex.Color),
        Indices = [.. triangles],
    };

    /// <summary>A skinned mesh whose bones are the skeleton's joints, in their order.</summary>
    public Mesh ToMesh(Skeleton skeleton)
    {
        Mesh mesh = ToMesh();
        mesh.BindPoses = [.. skeleton.Pivots.Select(pivot => skeleton.BindPose(pivot.Bone))];
        mesh.Weights = Each(vertex => new BoneWeights(
            Slot(vertex.Pull.A), Slot(vertex.Pull.B), Slot(vertex.Pull.C), Slot(vertex.Pull.D), vertex.Pull.Shares));
        return mesh;

        byte Slot(Bone bone) => (byte)skeleton.IndexOf(bone);
    }

    private T[] Each<T>(Func<Vertex, T> read) => [.. vertices.Select(read)];
}
