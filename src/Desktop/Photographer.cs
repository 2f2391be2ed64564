using KeepersDay.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace KeepersDay.Desktop;

/// <summary>
/// Takes pictures of worlds with the game's own renderer, and needs no display. Use it on the thread that made it.
/// A picture's width follows the world's screen: see <see cref="World.Resize"/>.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly WorldRenderer renderer;
    private readonly int height;

    public Photographer(int height = 960)
    {
        this.height = height;
        renderer = new WorldRenderer(window.Gl);
        renderer.PrepareAhead();
    }

    /// <summary>Whether edges are smoothed, as in the window until drawing falls behind.</summary>
    public bool IsAntialiased
    {
        get => renderer.IsAntialiased;
        set
        {
            window.MakeCurrent();
            renderer.IsAntialiased = value;
        }
    }

    /// <summary>Whether shadows come from a smaller map, as in the window when drawing falls behind without antialiasing.</summary>
    public bool HasCheapShadows
    {
        get => renderer.HasCheapShadows;
        set
        {
            window.MakeCurrent();
            renderer.HasCheapShadows = value;
        }
    }

    /// <summary>Whether things are drawn with fewer vertices, as in the window when cheap shadows are not enough.</summary>
    public bool IsCoarse
    {
        get => renderer.IsCoarse;
        set => renderer.IsCoarse = value;
    }

    /// <summary>Draws the world's last frame and waits until the picture is done, as a benchmark needs.</summary>
    public PictureStats Draw(World world)
    {
        window.MakeCurrent();
        int width = (int)MathF.Round(height * world.ScreenWidth / Screen.Height);
        PictureStats stats = renderer.Render(world, width, height);
        window.Gl.Finish();
        return stats;
    }

    /// <summary>The world's last frame, top row first.</summary>
    public unsafe SKBitmap Take(World world)
    {
        Draw(world);
        RenderTarget picture = renderer.Picture;
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        picture.Bind();
        for (int row = 0; row < picture.Height; row++)
        {
            void* pixels = (void*)bitmap.GetAddress(0, picture.Height - 1 - row);
            window.Gl.ReadPixels(0, row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return bitmap;
    }

    /// <summary>Writes the world's last frame as a PNG file, making its folder if need be.</summary>
    public void Save(World world, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKBitmap bitmap = Take(world);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        window.MakeCurrent();
        renderer.Dispose();
        window.Dispose();
    }
}
