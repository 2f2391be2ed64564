namespace KeepersDay.Engine;

/// <summary>
/// On an object that a cut has divided: when it goes, the arrays of the halves it shows, and of its hulls, go back to
/// the pool.
/// </summary>
public sealed class SlicedMeshes : Component
{
    protected override void OnDestroyed()
    {
        foreach (MeshRenderer renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is { } mesh)
            {
                CutMeshPool.Return(mesh);
            }
        }

        foreach (HullCollider hull in GetAllInChildren<HullCollider>(includeInactive: true))
        {
            if (hull.Mesh is { } outline)
            {
                CutMeshPool.Return(outline);
            }
        }
    }
}
