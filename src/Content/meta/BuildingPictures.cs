/*
 * Draws the building pictures as flat shapes on a square of 128 units, with y running downwards.
 * Of looks up the exhibit and level among the sprites already made, and otherwise makes one whose
 * callback runs Draw. Draw turns the level into a number of stars and a growth, then paints from
 * back to front, so the order of its calls decides what covers what.
 */
using KeepersDay.Content.Art;
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// The flat picture of a building: a little view into the enclosure, its animal looking over its own fence, on its
/// own ground, with trees and water that grow with the level, and a star for each level built.
/// </summary>
public static class BuildingPictures
{
    private const float Size = 128;
    private const float Middle = Size / 2;
    private const float HeadWidth = 90;
    private const float HeadHeight = 56;
    private const float FenceTop = 94;
    private const float FenceFoot = 120;
    private const float StarRow = 114;

    /// <summary>
    /// Spans 6 to 122 both ways. What is drawn inside it may run to the edges of the canvas and is
    /// cut off here.
    /// </summary>
    private static readonly Contour Tile = Box(6, 6, 116, 116, 26);
    private static readonly Color SkyTop = Color.Hex(0x8ED4FF);
    private static readonly Color SkyFoot = Color.Hex(0xE4F6FF);
    private static readonly Color Hills = Color.Hex(0x9AD86A);
    private static readonly Color Leaves = Color.Hex(0x4FAE3E);
    private static readonly Color LeavesLit = Color.Hex(0x7ACC50);
    private static readonly Color Bark = Color.Hex(0x8A5A32);
    private static readonly Hue Water = new("pool", Color.Hex(0x9EE8FF), Color.Hex(0x4CC0F0), Color.Hex(0x2A94D6), Color.Hex(0x1C5E9A));

    private static readonly Dictionary<(Exhibit, int), Sprite> Made = [];

    /// <param name="exhibit">The building.</param>
    /// <param name="level">Its level, counted from 1; 0 for the building as such.</param>
    public static Sprite Of(Exhibit exhibit, int level)
    {
        // The lookup and the insertion happen under one lock, so that two threads asking at once
        // get the same sprite and the dictionary isn't changed by both.
        lock (Made)
        {
            if (!Made.TryGetValue((exhibit, level), out Sprite? sprite))
            {
                Made[(exhibit, level)] = sprite = new Sprite($"building {exhibit.Id} {level}", Size, Size, ink => Draw(ink, exhibit, level));
            }

            return sprite;
        }
    }

    private static void Draw(Ink ink, Exhibit exhibit, int level)
    {
        bool isConstruction = exhibit.StartsAsConstruction && level == 1;
        // A building that starts as a construction spends level 1 on it, so its level 3 shows two
        // stars. At level 0 this gives -1, for which AddStars draws nothing.
        int stars = exhibit.StartsAsConstruction ? level - 1 : level;
        // Held at 1 or more, so that a building without stars still has its first trees and, where
        // it has one, its pond.
        int growth = Math.Max(stars, 1);
        ink.DropShadow(Tile);
        ink.Outline(Tile, 5, exhibit.Hue.Edge);
        ink.Inside(Tile, () =>
        {
            ink.Fill(Tile, SkyTop, SkyFoot);
            ink.Fill(Area("M0 70 Q30 50 64 62 Q98 48 128 66 V128 H0 Z"), Hills);
            // Before the ground, which then hides the feet of the trunks.
            AddTrees(ink, growth);
            ink.Fill(Area("M0 80 Q64 70 128 80 V128 H0 Z"), exhibit.Floor.Light, exhibit.Floor.Base);
            if (exhibit.HasPond)
            {
                AddPond(ink, growth);
            }

            ink.Stamp(AnimalHeads.Of(exhibit.Animal), Middle, HeadHeight, HeadWidth);
            // After the animal's head, so that the fence covers its lower part.
            AddFence(ink, FenceLook(exhibit.Fence));
            ink.Fill(Box(0, 0, Size, 40), Color.White.Faded(0.18f), Color.White.Faded(0));
        });
        // The band along the edge is cut with the tile itself, so the light rim stays within the
        // tile and off the outline around it.
        ink.Fill(Tile.Edge(3) & Tile, Color.White.Faded(0.4f));

        if (isConstruction)
        {
            AddHammer(ink);
        }

        // Outside the clipped part, because the stars reach down to about 128, past the tile's
        // lower edge at 122.
        AddStars(ink, stars);
    }

    private static void AddTrees(Ink ink, int growth)
    {
        // In order of planting: the two outer places, then the two inner ones. Growth 1 gives two
        // trees, 2 gives three, and from 3 on there are four.
        ReadOnlySpan<float> places = [18, 110, 34, 94];
        for (int tree = 0; tree < Math.Min(growth + 1, places.Length); tree++)
        {
            float x = places[tree];
            float height = tree < 2 ? 64 : 70;
            ink.Fill(Box(x - 3, height, 6, 16, 2), Bark);
            Contour crown = Circle(x, height - 6, 13) + Circle(x - 9, height + 2, 9) + Circle(x + 9, height + 2, 9);
            ink.Fill(crown, LeavesLit, Leaves);
        }
    }

    private static void AddPond(Ink ink, int growth)
    {
        float width = 18 + (4 * growth);
        // The x goes left by as much as the width grows: 22 wide at 110 for growth 1, 30 wide at
        // 102 for growth 3.
        Contour pond = Oval(Size - width + 4, 88, width, 8 + growth);
        ink.Glaze(pond, Water, outline: 2, depth: 3);
        ink.Fill(Line($"M{Size - width - 6} 86 h10", 2), Color.White.Faded(0.7f));
    }

    private static void AddFence(Ink ink, Hue look)
    {
        Contour rails = Box(0, FenceTop + 6, Size, 5, 2) + Box(0, FenceTop + 16, Size, 5, 2);
        Contour posts = Box(8, FenceTop, 9, FenceFoot - FenceTop, 4);
        // The first post stands at 8, and these carry on in steps of 22 from 30 to 118, six in
        // all. The tile cuts off the last one's side.
        for (float x = 30; x < Size; x += 22)
        {
            posts += Box(x, FenceTop, 9, FenceFoot - FenceTop, 4);
        }

        ink.Glaze(rails, look, outline: 2, depth: 2);
        ink.Glaze(posts, look, outline: 2.5f, depth: 3);
    }

    private static void AddHammer(Ink ink)
    {
        Contour plate = Circle(100, 30, 20);
        ink.DropShadow(plate, 3, 2);
        ink.Glaze(plate, Hue.Orange, outline: 3, depth: 3);
        ink.Stamp(Glyphs.Hammer, 100, 30, 30);
    }

    private static void AddStars(Ink ink, int stars)
    {
        for (int star = 0; star < stars; star++)
        {
            // Centres the row: two stars stand at 53 and 75, three at 42, 64 and 86. The 2f keeps
            // the half step that an even number needs.
            float x = Middle + ((star - ((stars - 1) / 2f)) * 22);
            Contour shape = Star(x, StarRow, 12, 5.5f).Grown(2);
            ink.Outline(shape, 3, Hue.Gold.Edge);
            ink.Fill(shape, Hue.Gold.Light, Hue.Gold.Main);
        }
    }

    // The fence in the picture takes the colours of the enclosure's own.
    private static Hue FenceLook(Fence fence) =>
        fence == Fences.Stone ? Hue.Grey
        : fence == Fences.Picket ? Hue.White
        : fence == Fences.Bamboo ? new Hue("bamboo", Color.Hex(0xE6EC8C), Color.Hex(0xC2CE5A), Color.Hex(0x9AA63A), Color.Hex(0x505A1A))
        : fence == Fences.Iron ? new Hue("iron", Color.Hex(0x6FD0C8), Color.Hex(0x2E9C98), Color.Hex(0x1E7672), Color.Hex(0x103E40))
        : Hue.Wood;
}
