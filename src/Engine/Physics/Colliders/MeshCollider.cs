using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>
/// The front faces of a mesh's triangles, for scenery and kinematic bodies; on a dynamic body it bumps as the box
/// around them. Fine meshes are cheap for rays and as triggers, but a solid one that moves should be coarse.
/// </summary>
public sealed class MeshCollider : Collider
{
    private FacetTree facets = new([], []);

    /// <summary>The mesh is read when it is set; set it again after changing its vertices.</summary>
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Reshape(ref facets, new FacetTree(value.Positions, value.Indices.AsSpan(0, value.IndexCount)));
        }
    } = null!;

    internal override FacetTree Facets => facets;

    internal override Convex Place(in Matrix4x4 toSpace)
    {
        JBoundingBox box = facets.Bounds;
        return Convex.Box(box.Center, (box.Max - box.Min) * 0.5f, toSpace);
    }
}
