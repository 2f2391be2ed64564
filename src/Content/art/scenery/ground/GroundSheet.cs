namespace KeepersDay.Content.Art;

/// <summary>Makes the nearly flat meshes that lie on the ground.</summary>
internal static class GroundSheet
{
    /// <summary>A sheet through rows and columns of points, with a cover's texture coordinates.</summary>
    public static Mesh Through(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        Mesh mesh = Shapes.Grid(rows, columns, (row, column) => (vertexAt(row, column).Position, Vector3.Up)).ToMesh();
        mesh.Uvs = new Vector2[mesh.VertexCount];
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vertex vertex = vertexAt(i / columns, i % columns);
            mesh.Normals[i] = vertex.Normal;
            mesh.Colors[i] = vertex.Color;
            mesh.Uvs[i] = vertex.Position.XZ / GroundCover.TileSize;
        }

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
