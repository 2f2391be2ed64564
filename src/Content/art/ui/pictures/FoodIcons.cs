/*
 * Draws six foods as 128 by 128 sprites. Each public field hands Icon a name and a drawing method,
 * which paints on the Ink it is given from back to front, so that later shapes hide the ends of
 * earlier ones. The hues stand above the sprites, and static fields are set in written order, so
 * they are ready whenever a drawing runs.
 */
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Art;

/// <summary>Flat pictures of the foods that animals ask for, on the squares of <see cref="Icons"/>.</summary>
public static class FoodIcons
{
    private static readonly Hue Flesh = new("flesh", Color.Hex(0xFFB2A6), Color.Hex(0xF26D6D), Color.Hex(0xC8424E), Color.Hex(0x7A1F2E));
    private static readonly Hue Roast = new("roast", Color.Hex(0xFFC879), Color.Hex(0xE08A3A), Color.Hex(0xB0602A), Color.Hex(0x6A3416));
    private static readonly Hue Bone = new("bone", Color.Hex(0xFFFFFF), Color.Hex(0xFFF6E2), Color.Hex(0xE6D6B8), Color.Hex(0x7A6246));
    private static readonly Hue Banana = new("banana", Color.Hex(0xFFF59A), Color.Hex(0xFFDB3A), Color.Hex(0xE8AE16), Color.Hex(0x8A5A0A));

    public static readonly Sprite Drumstick = Icon("drumstick", DrawDrumstick);
    public static readonly Sprite Ham = Icon("ham", DrawHam);
    public static readonly Sprite Steak = Icon("steak", DrawSteak);
    public static readonly Sprite Sausage = Icon("sausage", DrawSausage);
    public static readonly Sprite Carrot = Icon("carrot", DrawCarrot);
    /// <summary>
    /// It can't be called Banana, since the hue above already has that name in this class.
    /// </summary>
    public static readonly Sprite BananaPicture = Icon("banana", DrawBanana);

    private static Sprite Icon(string name, Action<Ink> draw) => new($"food {name}", 128, 128, draw);

    /// <summary>
    /// Call it before glazing the meat, which then covers the near end of the bar.
    /// </summary>
    private static void DrawBone(Ink ink, Contour bar)
    {
        ink.Glaze(bar, Bone, outline: 4, depth: 4);
    }

    private static void DrawDrumstick(Ink ink)
    {
        // The shaft starts at (50, 78), inside the meat, so that no gap opens between them; two
        // circles make the knuckle at its far end.
        DrawBone(ink, Line("M50 78 L92 110", 14) + Circle(96, 104, 10) + Circle(88, 116, 10));
        var meat = Area("M20 60 C14 30 44 10 68 20 C92 30 90 62 66 80 C52 90 26 88 20 60 Z");
        ink.Glaze(meat, Roast, depth: 8);
        ink.Gleam(36, 38, 18);
    }

    private static void DrawHam(Ink ink)
    {
        DrawBone(ink, Line("M88 40 L108 20", 13) + Circle(110, 14, 9) + Circle(116, 24, 9));
        var ham = Area("M14 84 C6 56 34 30 66 34 C96 38 102 62 92 84 C82 108 24 112 14 84 Z");
        ink.Glaze(ham, Flesh, depth: 8);
        ink.Fill(Circle(82, 62, 11), Bone.Main);
        ink.Gleam(30, 62, 16);
    }

    private static void DrawSteak(Ink ink)
    {
        var steak = Area("M18 64 C12 34 46 18 74 24 C104 30 118 56 104 80 C90 104 60 108 38 100 C24 94 20 80 18 64 Z");
        ink.Glaze(steak, Flesh, depth: 8);
        ink.Fill(Line("M34 54 C52 44 72 50 92 42", 6), Color.White.Faded(0.75f));
        ink.Fill(Circle(78, 70, 9), Bone.Main);
        ink.Gleam(34, 46, 16);
    }

    private static void DrawSausage(Ink ink)
    {
        // A curve stroked 30 units wide is the whole sausage, so its thickness stays even however
        // the path is bent.
        var sausage = Line("M26 92 C40 50 78 32 104 38", 30);
        ink.Glaze(sausage, Flesh, depth: 7);
        ink.Fill(Line("M40 78 C52 56 72 46 92 44", 5), Color.White.Faded(0.6f));
    }

    private static void DrawCarrot(Ink ink)
    {
        // The leaves go first, and the root painted later covers their lower ends.
        var leaves = Area("M86 38 C84 18 96 8 102 12 C104 22 98 32 92 40 Z") + Area("M90 42 C104 30 120 32 120 40 C112 46 100 46 92 46 Z");
        ink.Glaze(leaves, Hue.Green, outline: 3.5f, depth: 3);
        // Grown pushes the shape out by 4, so the written points must leave room for that and for
        // the outline: the lowest is at 112 of 128.
        var root = Area("M18 112 L78 36 C88 30 98 40 92 50 Z").Grown(4);
        ink.Glaze(root, Hue.Orange, depth: 6);
        ink.Fill(Line("M50 78 L60 72", 4) + Line("M64 60 L74 56", 4), Hue.Orange.Dark);
    }

    private static void DrawBanana(Ink ink)
    {
        var banana = Area("M18 40 C22 88 66 112 108 92 C112 88 110 84 104 84 C70 90 40 74 30 38 C28 30 18 30 18 40 Z").Grown(3);
        ink.Glaze(banana, Banana, depth: 7);
        ink.Fill(Circle(22, 34, 6), Hue.Wood.Dark);
        ink.Gleam(44, 80, 14, 40);
    }
}
