namespace KeepersDay.Desktop.Rendering;

/// <summary>What decides the shadow that an item casts, when no bones or wind move it.</summary>
internal readonly record struct StillCaster(Mesh Mesh, int Version, Material Material, Matrix4x4 Matrix)
{
    public static StillCaster Of(in DrawItem item)
    {
        Mesh mesh = item.ShadowMesh ?? item.Mesh;
        return new StillCaster(mesh, mesh.Version, item.Material, item.Matrix);
    }
}
