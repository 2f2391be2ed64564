using KeepersDay.Content.Art;
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Zoo;

/// <summary>The flat picture of a building: a badge in its colour with a paw, and a star for each level.</summary>
public static class BuildingPictures
{
    private const float Middle = 64;
    private const float StarRow = 104;

    private static readonly Dictionary<(Exhibit, int), Sprite> Made = [];

    /// <param name="exhibit">The building.</param>
    /// <param name="level">0 for the building as such.</param>
    public static Sprite Of(Exhibit exhibit, int level)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((exhibit, level), out Sprite? sprite))
            {
                Made[(exhibit, level)] = sprite = new Sprite($"building {exhibit.Id} {level}", 128, 128, ink => Draw(ink, exhibit.Hue, level));
            }

            return sprite;
        }
    }

    private static void Draw(Ink ink, Hue hue, int level)
    {
        Contour badge = Circle(Middle, 60, 54);
        ink.DropShadow(badge);
        ink.Outline(badge, 5, hue.Edge);
        ink.Fill(badge, hue.Light, hue.Dark);
        Contour roof = Area("M24 58 L64 24 L104 58 Z").Grown(3);
        ink.Fill(roof, Color.White.Faded(0.9f));
        Contour paw = Glyphs.PawShape().Scaled(0.5f, Middle, 70);
        ink.Fill(paw.Moved(0, 3), hue.Edge.Faded(0.5f));
        ink.Fill(paw, Color.White, Hue.Cream.Main);
        for (int star = 0; star < level; star++)
        {
            float x = Middle + ((star - ((level - 1) / 2f)) * 24);
            Contour shape = Star(x, StarRow, 13, 6).Grown(2);
            ink.Outline(shape, 3, Hue.Gold.Edge);
            ink.Fill(shape, Hue.Gold.Light, Hue.Gold.Main);
        }
    }
}
