namespace KeepersDay.Engine;

/// <summary>
/// A picture of four channels with one texel for each vertex of a mesh, kept on the processor so that painting and
/// counting behave the same with or without a window. Texel i belongs to vertex i and lies at (i mod width, i div
/// width); no two vertices share one, and texels past the last vertex, or left out with <see cref="Exclude"/>, are
/// never painted or counted. A renderer shows it through <see cref="Material.Mask"/>.
/// </summary>
public sealed class PaintMask
{
    public const int Width = 256;

    private readonly bool[] excluded;

    public PaintMask(int vertexCount)
    {
        VertexCount = vertexCount;
        excluded = new bool[vertexCount];
        Texture = new Texture(Width, Math.Max(1, (vertexCount + Width - 1) / Width));
        UsedCount = vertexCount;
    }

    public int VertexCount { get; }

    /// <summary>The texels, which a renderer draws; changed texels raise its version once a frame at most.</summary>
    public Texture Texture { get; }

    /// <summary>The texels that take paint and count.</summary>
    public int UsedCount { get; private set; }

    /// <summary>Rises with every change, so that counters know when to count again.</summary>
    public int Version { get; private set; }

    public bool IsUsed(int vertex) => !excluded[vertex];

    /// <summary>Leaves a vertex out for good: its texels read 0 and no brush reaches them.</summary>
    public void Exclude(int vertex)
    {
        if (excluded[vertex])
        {
            return;
        }

        excluded[vertex] = true;
        UsedCount--;
        for (int channel = 0; channel < 4; channel++)
        {
            Texture.Pixels[vertex * 4 + channel] = 0;
        }

        Changed();
    }

    public float Get(int vertex, PaintChannel channel) => Texture.Pixels[vertex * 4 + (int)channel] / 255f;

    public void Set(int vertex, PaintChannel channel, float value)
    {
        if (excluded[vertex])
        {
            return;
        }

        Texture.Pixels[vertex * 4 + (int)channel] = ToByte(value);
        Changed();
    }

    /// <summary>Sets one channel of every used texel.</summary>
    public void Fill(PaintChannel channel, float value)
    {
        byte level = ToByte(value);
        for (int vertex = 0; vertex < VertexCount; vertex++)
        {
            if (!excluded[vertex])
            {
                Texture.Pixels[vertex * 4 + (int)channel] = level;
            }
        }

        Changed();
    }

    /// <summary>Draws a texel's channel <paramref name="strength"/> of the way towards the brush's value.</summary>
    public void Blend(int vertex, in PaintBrush brush, float strength)
    {
        if (excluded[vertex] || strength <= 0)
        {
            return;
        }

        int at = vertex * 4 + (int)brush.Channel;
        float before = Texture.Pixels[at] / 255f;
        byte after = ToByte(before + (Math.Clamp(brush.Value, 0, 1) - before) * Math.Min(strength, 1));

        // A weak stroke still moves a texel by one step, or a soft edge would never wash clean.
        if (after == Texture.Pixels[at] && before != brush.Value)
        {
            after = (byte)(after + Math.Sign(brush.Value * 255 - after));
        }

        Texture.Pixels[at] = after;
        Changed();
    }

    /// <summary>The mean of one channel over the used texels, 0..1.</summary>
    public float Ratio(PaintChannel channel) => UsedCount == 0 ? 0 : Sum(channel) / UsedCount;

    /// <summary>The total of one channel over the used texels, each counting 0..1.</summary>
    public float Sum(PaintChannel channel)
    {
        long total = 0;
        for (int vertex = 0; vertex < VertexCount; vertex++)
        {
            total += Texture.Pixels[vertex * 4 + (int)channel];
        }

        return total / 255f;
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    private void Changed()
    {
        Version++;
        Texture.MarkChanged();
    }
}
