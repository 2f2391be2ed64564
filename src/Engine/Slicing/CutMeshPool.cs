using System.Runtime.CompilerServices;

namespace KeepersDay.Engine;

/// <summary>
/// Lends the arrays of cut halves and takes them back when their half is cut again or destroyed, so that slicing
/// in steady play makes little garbage. A mesh from here uses only the start of its arrays.
/// </summary>
internal static class CutMeshPool
{
    private const int StockedDepth = 5;
    private const int HalvesStocked = 4;

    /// <summary>A cap adds about this share of the whole's vertices and indices.</summary>
    private const int CapShare = 8;

    private static readonly object Mark = new();

    // The meshes whose arrays are lent and not yet back; each goes back once, and only while no one else holds it.
    // Held weakly, so that a half that is dropped without being destroyed is collected as any mesh is.
    [ThreadStatic]
    private static ConditionalWeakTable<Mesh, object>? lent;

    public static T[] Rent<T>(int length) => ArrayShelf<T>.Take(length);

    /// <summary>
    /// Puts arrays aside for the halves of a mesh of so many vertices and indices, and for the halves of those halves,
    /// as deep as cuts go.
    /// </summary>
    public static void Stock(int vertexCount, int indexCount)
    {
        for (int depth = 1; depth <= StockedDepth; depth++)
        {
            int vertices = Math.Max(1, (vertexCount >> depth) + vertexCount / CapShare);
            int indices = Math.Max(1, (indexCount >> depth) + indexCount / CapShare);

            // Each half has positions and normals, and its hull has points.
            ArrayShelf<Vector3>.Stock(vertices, HalvesStocked * 3);
            ArrayShelf<Color>.Stock(vertices, HalvesStocked);
            ArrayShelf<Vector2>.Stock(vertices, HalvesStocked);
            ArrayShelf<int>.Stock(indices, HalvesStocked);
        }
    }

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

    private static void Give<T>(T[] array) => ArrayShelf<T>.Put(array);
}
