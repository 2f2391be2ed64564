namespace KeepersDay.Engine;

/// <summary>The convex hull of a mesh, as if wrapped in foil: the shape for irregular things that tumble.</summary>
public sealed class HullCollider : Collider
{
    private Hull? hull;

    /// <summary>The mesh is read when it is set; set it again after changing its vertices.</summary>
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Reshape(ref hull, value.VertexCount > 0 ? new Hull(value) : null);
        }
    } = null!;

    internal override Convex Place(in Matrix4x4 toSpace) => hull is null
        ? Convex.Sphere(toSpace.Translation, 0)
        : Convex.Box(hull.Centre, hull.Extents, toSpace, hull.Points);

    private sealed class Hull : Asset
    {
        public Hull(Mesh mesh)
        {
            Centre = mesh.Bounds.Center;
            Extents = mesh.Bounds.Size / 2;
            Points = HullPoints.From(mesh.Positions.AsSpan(0, mesh.VertexCount), Centre, Extents);
        }

        public Vector3 Centre { get; }

        public Vector3 Extents { get; }

        public Vector3[] Points { get; }
    }
}
