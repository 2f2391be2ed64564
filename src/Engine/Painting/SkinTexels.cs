namespace KeepersDay.Engine;

/// <summary>Where on a skin's mask a world point falls, and wiping a mask clean.</summary>
public static class SkinTexels
{
    /// <summary>
    /// The texture coordinate, 0..1 on both axes, of the middle of the texel of the used vertex nearest a world point,
    /// as the skin stands posed this frame; what a ray's hit reads when the mask is a texture.
    /// </summary>
    public static Vector2 TextureCoordAt(this PaintableSkin skin, Vector3 point)
    {
        PaintMask mask = skin.Mask;
        int nearest = 0;
        float best = float.PositiveInfinity;
        for (int vertex = 0; vertex < mask.VertexCount; vertex++)
        {
            float distance = Vector3.DistanceSquared(skin.PositionOf(vertex), point);
            if (distance < best && mask.IsUsed(vertex))
            {
                best = distance;
                nearest = vertex;
            }
        }

        return CoordOf(mask, nearest);
    }

    /// <summary>The middle of a vertex's texel, 0..1 on both axes.</summary>
    public static Vector2 CoordOf(PaintMask mask, int vertex) => new(
        (vertex % PaintMask.Width + 0.5f) / mask.Texture.Width,
        (vertex / PaintMask.Width + 0.5f) / mask.Texture.Height);

    /// <summary>Takes every channel of the mask back to 0, as it stands before any paint.</summary>
    public static void Clear(this PaintMask mask)
    {
        foreach (PaintChannel channel in Enum.GetValues<PaintChannel>())
        {
            mask.Fill(channel, 0);
        }
    }
}
