using System.Runtime.CompilerServices;

namespace KeepersDay.Engine;

/// <summary>
/// A flat picture. A drawn one stays a recipe until it is first shown, and is then rasterised once for the size at
/// which it appears. Its name is its key in the <see cref="Bakery"/>, so different pictures need different names. A
/// raster that goes undrawn through a scene is let go at the next load (see <see cref="LetGoOfUndrawn"/>), since the
/// sizes at which a picture once passed through a zoom or a pop would otherwise pile up for the process's life.
/// </summary>
public sealed class Sprite : Asset
{
    // Rasters come in steps of about a fifth, from a sixteenth of the sprite's size to sixteen times it.
    private const int StepsPerDoubling = 4;
    private const int MostSteps = 4 * StepsPerDoubling;
    private const float MostPixels = 2048;

    // The sprites with rasters that could be let go, and the scene that is being drawn, counted from the start.
    private static readonly ConditionalWeakTable<Sprite, object?> Rasterised = [];
    private static int scene;

    private readonly Action<Ink>? drawing;
    private readonly Texture?[] rasters = new Texture?[2 * MostSteps + 1];
    private readonly int[] drawnIn = new int[2 * MostSteps + 1];

    public Sprite(string name, float width, float height, Action<Ink> drawing)
    {
        Name = name;
        Size = new Vector2(width, height);
        this.drawing = drawing;
    }

    /// <summary>Shows a texture as it is, such as the <see cref="Camera.Target"/> of a second camera.</summary>
    public Sprite(Texture texture)
    {
        Name = texture.Name;
        Size = new Vector2(texture.Width, texture.Height);
        Array.Fill(rasters, texture);
    }

    /// <summary>Its natural size, in the units of its drawing.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when an image stretches the sprite.</summary>
    public Insets Border { get; init; }

    /// <summary>The rim scales with the image's height, as the round ends of a bar or a button must.</summary>
    public bool GrowsWithHeight { get; init; }

    internal bool IsSliced => Border != default;

    /// <summary>The picture with at least this many pixels for each of its units.</summary>
    public Texture TextureAt(float pixelsPerUnit)
    {
        float wanted = MathF.Min(pixelsPerUnit, MostPixels / MathF.Max(Size.X, Size.Y));
        int step = Maths.Clamp((int)MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling), -MostSteps, MostSteps);
        drawnIn[step + MostSteps] = Volatile.Read(ref scene);
        if (rasters[step + MostSteps] is not { } raster)
        {
            rasters[step + MostSteps] = raster = Bake(step);
            Rasterised.AddOrUpdate(this, null);
        }

        return raster;
    }

    /// <summary>
    /// For a new scene, once its first picture is drawn: lets go of the rasters that neither that picture nor the
    /// scene before drew, and from here on counts what the new scene draws. A picture that is shown again is
    /// rasterised anew.
    /// </summary>
    public static void LetGoOfUndrawn()
    {
        int now = Interlocked.Increment(ref scene);
        foreach ((Sprite sprite, object? _) in Rasterised)
        {
            sprite.LetGoOfDrawnBefore(now - 1);
        }
    }

    internal void Draw(Ink ink) => drawing?.Invoke(ink);

    /// <summary>How much the rim is scaled in an image of a given size; it shrinks where it would not fit.</summary>
    internal float BorderScaleFor(Vector2 size)
    {
        Vector2 most = size / Border.Total;
        return MathF.Min(GrowsWithHeight ? size.Y / Size.Y : 1, MathF.Min(most.X, most.Y));
    }

    private static string KeyOf(string name, int step) => $"sprite {name} at {step}";

    // A sprite that shows a texture as it is has nothing to rasterise again.
    private void LetGoOfDrawnBefore(int oldest)
    {
        for (int slot = 0; drawing is not null && slot < rasters.Length; slot++)
        {
            if (rasters[slot] is not null && drawnIn[slot] < oldest)
            {
                rasters[slot] = null;
                Bakery.Forget<Texture>(KeyOf(Name, slot - MostSteps));
            }
        }
    }

    private Texture Bake(int step) => Bakery.Get(KeyOf(Name, step), () =>
    {
        Vector2 pixels = Size * MathF.Pow(2, (float)step / StepsPerDoubling);
        var texture = new Texture((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y)) { Name = Name };
        Raster.Draw(texture, 0, 0, texture.Width, texture.Height, canvas =>
        {
            canvas.Scale(texture.Width / Size.X, texture.Height / Size.Y);
            Draw(new Ink(canvas));
        });
        return texture;
    });
}
