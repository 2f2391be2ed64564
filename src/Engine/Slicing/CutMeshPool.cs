using System.Buffers;
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine;

/// <summary>
/// Lends the arrays of cut halves and takes them back when their half is cut again or destroyed, so that slicing
/// in steady play makes little garbage. A mesh from here uses only the start of its arrays.
/// </summary>
internal static class CutMeshPool
{
    private static readonly object Mark = new();

    // The meshes whose arrays are lent and not yet back; each goes back once, and only while no one else holds it.
    // Held weakly, so that a half that is dropped without being destroyed is collected as any mesh is.
    [ThreadStatic]
    private static ConditionalWeakTable<Mesh, object>? lent;

    public static T[] Rent<T>(int length) => length == 0 ? [] : ArrayPool<T>.Shared.Rent(length);

    /// <summary>Counts a mesh whose arrays came from <see cref="Rent"/>.</summary>
    public static void Lend(Mesh mesh) => (lent ??= []).Add(mesh, Mark);

    /// <summary>A mesh that more than one renderer may show stays out of the pool for good.</summary>
    public static void Keep(Mesh mesh) => lent?.Remove(mesh);

    /// <summary>Takes back a lent mesh's arrays; any other mesh is left alone.</summary>
    public static void Return(Mesh mesh)
    {
        if (lent is null || !lent.Remove(mesh))
        {
            return;
        }

        Give(mesh.Positions);
        Give(mesh.Normals);
        Give(mesh.Colors);
        Give(mesh.Uvs);
        Give(mesh.Indices);
        mesh.Positions = [];
        mesh.Normals = [];
        mesh.Colors = [];
        mesh.Uvs = [];
        mesh.Indices = [];
        mesh.MarkChanged();
    }

    private static void Give<T>(T[] array)
    {
        if (array.Length > 0)
        {
            ArrayPool<T>.Shared.Return(array);
        }
    }
}
