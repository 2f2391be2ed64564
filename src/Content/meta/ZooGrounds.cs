/*
 * Lays out the zoo's ground, with the second coordinate of its flat points standing for the
 * scene's z. Lay hands the park setting a callback that draws the paths, reserves an oval at each
 * exhibit's site, adds the pond and calls the helpers for the gate and the beds. The decorations
 * and the camera's pan limits are worked out from the same entrance, far end and rows, so a change
 * to those moves them too.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Zoo;

/// <summary>The zoo's land: lawns out to the horizon, the paths, the entrance and the plants between the enclosures.</summary>
public static class ZooGrounds
{
    public const float MainPathWidth = 3.6f;
    public const float RowPathWidth = 2.6f;
    public const float Entrance = -15f;
    public const float Far = 27f;

    /// <summary>The z of the path in front of each row of enclosures.</summary>
    public static readonly float[] Rows = [-7.6f, 4.4f, 16.4f];

    private const float RowReach = 10.5f;

    /// <summary>
    /// Runs two units past the entrance and the far end, so z goes from -17 to 29.
    /// </summary>
    public static Rect Area => new(-13, Entrance - 2, 26, Far - Entrance + 4);

    /// <summary>
    /// Starts at z = -18, so that the path runs through the arch and out past the near edge of the
    /// area.
    /// </summary>
    public static Vector2[] MainPath => [new(0, Entrance - 3), new(0, Far)];

    public static Vector2[] RowPath(float z) => [new(-RowReach, z), new(RowReach, z)];

    public static SceneObject Lay(SceneObject stage)
    {
        SceneObject scenery = Setting.Park.Dress(stage, Area, land =>
        {
            land.HasLandmarks = false;
            land.Fence = null;
            land.Path(MainPathWidth, MainPath);
            foreach (float z in Rows)
            {
                land.Path(RowPathWidth, RowPath(z));
            }

            foreach (Exhibit exhibit in Exhibits.All)
            {
                land.KeepClear(Plot.Oval(exhibit.Site.X, exhibit.Site.Y, Enclosures.Width + 1.5f, Enclosures.Depth + 1.2f));
            }

            land.Pond(Plot.Oval(0, Far - 1.5f, 7, 3.5f));
            AddGate(land);
            AddBenchesAndBeds(land);
        });
        return scenery;
    }

    private static void AddGate(Landscape land)
    {
        land.Place(Gates.Arch(MainPathWidth + 0.6f, 3.6f), new Vector2(0, Entrance));
        land.Place(Fences.Hedge.Post, new Vector2(-4, Entrance));
        land.Place(Fences.Hedge.Post, new Vector2(4, Entrance));
        foreach (float side in new[] { -1f, 1f })
        {
            land.Place(Farm.Lantern, new Vector2(side * ((MainPathWidth / 2) + 0.5f), Entrance + 1.5f));
            land.Place(Shrubs.RoseBush, new Vector2(side * 6, Entrance + 0.5f));
            land.Place(Trees.Blossom, new Vector2(side * 9, Entrance - 1));
        }
    }

    private static void AddBenchesAndBeds(Landscape land)
    {
        // Each z lies 6.1 beyond a row path, as in -7.6 + 6.1 = -1.5; these are plain numbers, so
        // moving a row leaves its beds behind.
        foreach (float z in new[] { -1.5f, 10.5f, 22.5f })
        {
            foreach (float side in new[] { -1f, 1f })
            {
                var bed = new Vector2(side * ((MainPathWidth / 2) + 0.8f), z);
                land.Place(Shrubs.DaisyBush, bed, z * 10, 0.8f);
                land.Place(Sprigs.Pinks, bed + new Vector2(0, 1.2f));
                land.Place(Farm.Lantern, bed + new Vector2(0, -1.6f));
            }
        }
    }
}
