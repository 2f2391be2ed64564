namespace KeepersDay.Content.Art;

/// <summary>Makes the nearly flat meshes that lie on the ground.</summary>
internal static class GroundSheet
{
    /// <summary>A sheet through rows and columns of points, with a cover's texture coordinates.</summary>
    public static Mesh Through(int rows, int columns, Func<int, int, Vertex> vertexAt) =>
        Laid(Sheet(rows, columns, vertexAt));

    /// <summary>A sheet through rows and columns of points, to lay alone or beside others in one mesh.</summary>
    public static Surface Sheet(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        Surface grid = Shapes.Grid(rows, columns, (row, column) => (vertexAt(row, column).Position, Vector3.Up));
        var vertices = new Vertex[grid.Vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = vertexAt(i / columns, i % columns);
        }

        return new Surface(vertices, grid.Triangles.ToArray());
    }

    /// <summary>Sheets as a mesh, with a cover's texture coordinates.</summary>
    public static Mesh Laid(Surface sheets)
    {
        Mesh mesh = sheets.ToMesh();
        mesh.Uvs = Array.ConvertAll(mesh.Positions, position => position.XZ / GroundCover.TileSize);
        return mesh;
    }

    public static Vector3 At(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static SceneObject AddSheet(this SceneObject parent, string name, Mesh mesh, Material material)
    {
        SceneObject sheet = parent.AddChild(name);
        sheet.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });
        return sheet;
    }
}
