namespace KeepersDay.Content.Art;

/// <summary>The finish that everything flat shares: a dark outline, a lit top, a shaded foot and a gleam.</summary>
public static class Candy
{
    public static readonly Color Navy = Hue.White.Edge;
    public static readonly Color Shadow = Color.Hex(0x141A40).Faded(0.32f);

    public static Color Faded(this Color color, float alpha) => color with { A = alpha };

    public static void Glaze(this Ink ink, Contour shape, Hue hue, float outline = 4, float depth = 5)
    {
        if (outline > 0)
        {
            ink.Outline(shape, outline, hue.Edge);
        }

        ink.Fill(shape, hue.Light, hue.Main);
        ink.Crescent(shape, 0, -depth, hue.Dark.Faded(0.8f));
        ink.Crescent(shape, 0, depth * 0.5f, Color.White.Faded(0.55f));
    }

    /// <summary>A slanted spot of reflected light.</summary>
    public static void Gleam(this Ink ink, float x, float y, float length, float degrees = -35)
    {
        var spot = Contour.Oval(x, y, length / 2, length / 4).Turned(degrees, x, y);
        ink.Fill(spot, Color.White.Faded(0.85f));
    }

    public static void DropShadow(this Ink ink, Contour shape, float drop = 6, float softness = 3) =>
        ink.Blur(shape.Moved(0, drop), softness, Shadow);
}
