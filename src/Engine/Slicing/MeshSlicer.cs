namespace KeepersDay.Engine;

/// <summary>Cuts closed meshes in two by a plane and caps both cut faces, so that each half is closed again.</summary>
public static class MeshSlicer
{
    // Cuts come one at a time on a thread; each thread keeps its own cutter and the buffers it has grown.
    [ThreadStatic]
    private static MeshCutter? cutter;

    /// <summary>
    /// Cuts a mesh by a plane given in the mesh's own space. The caps take <paramref name="capColor"/>. Returns none
    /// when the plane misses the mesh, only grazes it, or is not a plane at all.
    /// </summary>
    public static MeshHalves? Cut(Mesh mesh, Plane plane, Color capColor) => Cut(mesh, plane, capColor, lent: false);

    /// <summary>
    /// Cuts as <see cref="Cut(Mesh, Plane, Color)"/>; <paramref name="lent"/> halves take their arrays from the
    /// <see cref="CutMeshPool"/>, and use only the start of them.
    /// </summary>
    internal static MeshHalves? Cut(Mesh mesh, Plane plane, Color capColor, bool lent)
    {
        float length = plane.Normal.Length();
        if (!float.IsFinite(length) || length < 1e-6f || !float.IsFinite(plane.D) || mesh.IndexCount < 3)
        {
            return null;
        }

        cutter ??= new MeshCutter();
        return cutter.Run(mesh, new Plane(plane.Normal / length, plane.D / length), capColor, lent);
    }

    /// <summary>
    /// Makes ready, ahead of play, what cutting an object that shows this mesh will take on this thread: room in the
    /// cutter, and arrays for the halves of the first cuts and their hulls.
    /// </summary>
    public static void Prepare(Mesh mesh)
    {
        cutter ??= new MeshCutter();
        cutter.Prepare(mesh);
        CutMeshPool.Stock(mesh.VertexCount, mesh.IndexCount);
    }

    /// <summary>The volume that a closed mesh encloses, in cubic units of its space; negative if it is inside out.</summary>
    public static float Volume(Mesh mesh)
    {
        double sum = 0;
        for (int i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[i]];
            Vector3 b = mesh.Positions[mesh.Indices[i + 1]];
            Vector3 c = mesh.Positions[mesh.Indices[i + 2]];
            sum += Vector3.Dot(a, Vector3.Cross(b, c));
        }

        return (float)(sum / 6);
    }
}
