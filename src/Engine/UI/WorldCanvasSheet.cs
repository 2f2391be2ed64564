namespace KeepersDay.Engine;

/// <summary>One run of a world canvas's triangles that share a texture, as a mesh that is refilled when drawn.</summary>
internal sealed class WorldCanvasSheet
{
    public Mesh Mesh { get; } = new();

    public Material Material { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true };

    public void Fill(Overlay source, Overlay.Batch batch, float reach, bool isOnTop)
    {
        int vertexCount = batch.Count + 2;
        if (Mesh.Positions.Length < vertexCount)
        {
            Mesh.Positions = new Vector3[vertexCount];
            Mesh.Colors = new Color[vertexCount];
            Mesh.Uvs = new Vector2[vertexCount];
            Mesh.Indices = [.. Enumerable.Range(0, batch.Count)];
        }

        for (int i = 0; i < batch.Count; i++)
        {
            Overlay.Vertex vertex = source.Vertices[batch.First + i];
            Mesh.Positions[i] = new Vector3(vertex.Position, 0);
            Mesh.Colors[i] = vertex.Color;
            Mesh.Uvs[i] = vertex.Uv;
        }

        // Two spare corners give all sheets of a canvas one middle, so that sorting by depth keeps their order.
        Mesh.Positions[batch.Count] = new Vector3(-reach, -reach, 0);
        Mesh.Positions[batch.Count + 1] = new Vector3(reach, reach, 0);
        Mesh.MarkChanged(vertexCount, batch.Count);
        Material.Texture = batch.Texture;
        Material.IsOnTop = isOnTop;
    }
}
