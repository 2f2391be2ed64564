namespace KeepersDay.Engine;

/// <summary>A picture, or the target of a camera. After changing its pixels, call <see cref="MarkChanged"/>.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>RGBA bytes with premultiplied alpha, bottom row first.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * 4];

    /// <summary>Whether the picture tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with each change, which tells a renderer to upload the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
