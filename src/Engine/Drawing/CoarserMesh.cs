namespace KeepersDay.Engine;

/// <summary>
/// A cheaper mesh that a renderer draws in place of its own while the object is small on the screen: while its
/// longest side takes less than <paramref name="Below"/> of the view's height. Where a host asks for less detail, it is
/// chosen up to <see cref="DrawView.CoarserReach"/> times as large, or <see cref="Nearer"/> is, where there is one.
/// A mesh kept for less detail alone has a <paramref name="Below"/> of 0 and says its share in
/// <see cref="BelowWithLessDetail"/>.
/// </summary>
public readonly record struct CoarserMesh(Mesh Mesh, float Below)
{
    /// <summary>
    /// A mesh between the finer one and this, for the things that the reach of less detail brings in: one that this
    /// mesh would leave parts out of that show when they are large.
    /// </summary>
    public Mesh? Nearer { get; init; }

    /// <summary>The share below which a host that asks for less detail takes this mesh, if not the reach's.</summary>
    public float? BelowWithLessDetail { get; init; }

    /// <summary>
    /// The mesh to draw of a thing that takes a share of the view: the coarsest of its coarser meshes, finest first, that
    /// the share and the reach of less detail bring in, or the thing's own.
    /// </summary>
    public static Mesh Pick(Mesh own, ReadOnlySpan<CoarserMesh> coarser, float share, float reach)
    {
        Mesh mesh = own;
        foreach (CoarserMesh each in coarser)
        {
            mesh = each.For(share, reach) ?? mesh;
        }

        return mesh;
    }

    /// <summary>The mesh for a thing that takes a share of the view, or none where the finer one stays.</summary>
    public Mesh? For(float share, float reach) =>
        share < Below ? Mesh : reach > 1 && share < (BelowWithLessDetail ?? Below * reach) ? Nearer ?? Mesh : null;
}
