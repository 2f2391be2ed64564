namespace KeepersDay.Engine;

/// <summary>One run of a world canvas's triangles that share a texture, as a mesh that is refilled when drawn.</summary>
internal sealed class WorldCanvasSheet
{
    public Mesh Mesh { get; } = new();

    public Material Material { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true };

    public void Fill(Overlay source, Overlay.Batch batch, bool isOnTop)
    {
        if (Mesh.Positions.Length < batch.Count)
        {
            Mesh.Positions = new Vector3[batch.Count];
            Mesh.Colors = new Color[batch.Count];
            Mesh.Uvs = new Vector2[batch.Count];
            Mesh.Indices = [.. Enumerable.Range(0, batch.Count)];
        }

        for (int i = 0; i < batch.Count; i++)
        {
            Overlay.Vertex vertex = source.Vertices[batch.First + i];
            Mesh.Positions[i] = new Vector3(vertex.Position, 0);
            Mesh.Colors[i] = vertex.Color;
            Mesh.Uvs[i] = vertex.Uv;
        }

        Mesh.MarkChanged(batch.Count, batch.Count);
        Material.Texture = batch.Texture;
        Material.IsOnTop = isOnTop;
    }
}
