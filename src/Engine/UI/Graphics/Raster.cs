using SkiaSharp;

namespace KeepersDay.Engine;

/// <summary>The seam between Skia, whose rows run down, and textures, whose rows run up.</summary>
internal static class Raster
{
    private const int BytesPerPixel = 4;

    /// <summary>Replaces a block of a texture, given from its bottom left, with a drawing.</summary>
    public static void Draw(Texture texture, int x, int y, int width, int height, Action<SKCanvas> drawing)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        drawing(canvas);

        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        for (int row = 0; row < height; row++)
        {
            int start = ((y + height - 1 - row) * texture.Width + x) * BytesPerPixel;
            pixels.Slice(row * bitmap.RowBytes, width * BytesPerPixel).CopyTo(texture.Pixels.AsSpan(start));
        }

        texture.MarkChanged();
    }
}
