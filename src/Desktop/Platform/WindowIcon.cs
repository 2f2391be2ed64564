/*
 * Paints the icon with Skia in a 128-unit square and gives it to SDL for the window. Painted
 * scales that square to the size asked for, so the coordinates in Paint hold at any size.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace KeepersDay.Desktop;

/// <summary>The game's icon, on its window and on its files: a hippo's face on a green tile.</summary>
public static unsafe class WindowIcon
{
    private const int Size = 128;
    private const float Middle = Size / 2f;

    private static readonly SKColor Grass = new(0xFF7ED957);
    private static readonly SKColor Hide = new(0xFF9C86DC);
    private static readonly SKColor Muzzle = new(0xFFC9B6F2);
    private static readonly SKColor InnerEar = new(0xFFF59BB8);
    private static readonly SKColor Ink = new(0xFF3A2E5C);

    internal static void Apply(SDL_Window* window)
    {
        using SKBitmap bitmap = Painted(Size);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. On a
        // little-endian machine ABGR8888 is the byte order R, G, B, A, the same as Skia's
        // Rgba8888.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The icon as a picture <paramref name="pixels"/> wide and high.</summary>
    public static SKBitmap Painted(int pixels)
    {
        // The caller owns the bitmap and disposes of it.
        var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(pixels / (float)Size);
        Paint(canvas);
        return bitmap;
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Grass };
        canvas.Clear();
        canvas.DrawRoundRect(2, 2, Size - 4, Size - 4, 28, 28, paint);

        // Later ovals cover earlier ones: the white pair at y 109 spans 100 to 118, and the
        // muzzle, reaching down to 111, leaves only its lower ends showing.
        Mirrored(Hide, 30, 28, 12, 13);
        Mirrored(InnerEar, 30, 28, 6, 7);
        Mirrored(Hide, 0, 60, 39, 36);
        Mirrored(SKColors.White, 16, 50, 11, 12);
        Mirrored(Ink, 14, 52, 6, 7);
        Mirrored(SKColors.White, 10, 109, 5, 9);
        Mirrored(Muzzle, 0, 86, 47, 25);
        Mirrored(Ink, 18, 80, 5, 6);

        // An offset of 0 draws both ovals in one place, on the middle line.
        void Mirrored(SKColor color, float offset, float y, float radiusX, float radiusY)
        {
            paint.Color = color;
            canvas.DrawOval(Middle - offset, y, radiusX, radiusY, paint);
            canvas.DrawOval(Middle + offset, y, radiusX, radiusY, paint);
        }
    }
}
