/*
 * Hands out one cached sprite per species, each drawn in code from filled contours. On the first
 * request Of asks Drawing for the species' method and wraps it in a new Sprite, or keeps the
 * shared paw if there is none. Each drawing method paints back to front and ends with the gleam,
 * so the order of its calls decides what covers what. Coordinates start at the top left with y
 * growing downwards, and Paired(Middle) adds the mirror image about x 64, so that a shape at 34
 * also appears at 94.
 */
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Art;

/// <summary>
/// A flat head of each animal of the cast, on a square of 128 units: the same friendly toys as the 3D cast, drawn
/// so that each reads at a glance by its outline alone — the hippo's muzzle, the lion's mane, the elephant's ears.
/// </summary>
public static class AnimalHeads
{
    private const float Size = 128;
    private const float Middle = Size / 2;
    private static readonly Color Feature = Color.Hex(0x3A2014);
    private static readonly Color Blush = Color.Hex(0xFF7A9A).Faded(0.45f);

    private static readonly Hue HippoSkin = Hue.Of("hippo", 0xE2CCF6, 0xB99AE4, 0x9274C6, 0x4A2F78);
    private static readonly Hue HippoMuzzle = Hue.Of("hippo muzzle", 0xF4E4FF, 0xD8BDF2, 0xB597DC, 0x4A2F78);
    private static readonly Hue MonkeyFur = Hue.Of("monkey", 0xC98E5C, 0xA4693C, 0x7C4A26, 0x45250F);
    private static readonly Hue MonkeyFace = Hue.Of("monkey face", 0xFFE6C4, 0xF4CDA0, 0xDDAE7C, 0x45250F);
    private static readonly Hue CrocodileSkin = Hue.Of("crocodile", 0xA6E884, 0x62BC4A, 0x3E8F36, 0x1D4A1A);
    private static readonly Hue AlpacaFleece = Hue.Of("alpaca", 0xFFFBF2, 0xF6E7CF, 0xDCC29E, 0x7A5A3A);
    private static readonly Hue AlpacaMuzzle = Hue.Of("alpaca muzzle", 0xFFE3D6, 0xF2C4AE, 0xD9A088, 0x7A5A3A);
    private static readonly Hue LionFace = Hue.Of("lion", 0xFFDE94, 0xF7B84C, 0xDB902C, 0x7A4410);
    private static readonly Hue LionMane = Hue.Of("lion mane", 0xE89448, 0xC8682C, 0x9E4A1E, 0x5A2A10);
    private static readonly Hue ElephantSkin = Hue.Of("elephant", 0xD2DBEC, 0xA9B6D2, 0x8190B2, 0x3E4866);

    /// <summary>
    /// Guarded by its own lock in Of. Nothing removes an entry, so a species keeps the same sprite
    /// once it has been asked for.
    /// </summary>
    private static readonly Dictionary<Species, Sprite> Made = [];

    /// <summary>The head of one species; a paw for one that has no head of its own.</summary>
    public static Sprite Of(Species species)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(species, out Sprite? head))
            {
                // The paw is stored too, so a species without a drawing is looked up in Drawing
                // only once.
                Made[species] = head = Drawing(species) is { } drawing ? new Sprite($"head {species.Name}", Size, Size, drawing) : Glyphs.Paw;
            }

            return head;
        }
    }

    /// <summary>
    /// Null means that there is no head, and Of turns it into the paw. A new head needs a branch
    /// here as well as its method.
    /// </summary>
    private static Action<Ink>? Drawing(Species species) =>
        species == Cast.Hippo ? Hippo
        : species == Cast.Monkey ? Monkey
        : species == Cast.Crocodile ? Crocodile
        : species == Cast.Alpaca ? Alpaca
        : species == Cast.Lion ? Lion
        : species == Cast.Elephant ? Elephant
        : null;

    private static void Hippo(Ink ink)
    {
        // The ears go first so that the head, glazed next, covers their lower ends.
        ink.Glaze(Oval(34, 26, 11, 13).Paired(Middle), HippoSkin, outline: 4, depth: 3);
        ink.Fill(Oval(34, 27, 5, 7).Paired(Middle), Blush);
        // The two circles are the bumps that the eyes sit on. Joined to the oval before glazing,
        // they share one outline with it and leave no seam.
        ink.Glaze(Oval(Middle, 50, 40, 32) + Circle(46, 34, 13).Paired(Middle), HippoSkin, outline: 4, depth: 6);
        Eyes(ink, 46, 36, 7.5f);
        // Reaches 54 to each side, from x 10 to 118, against the head's 40, which is what makes
        // the outline a hippo's.
        Contour muzzle = Oval(Middle, 86, 54, 33);
        ink.Glaze(muzzle, HippoMuzzle, outline: 4, depth: 6);
        // The nostril is turned about its own centre before it is paired, so the mirrored one
        // leans the other way. Turned after pairing, the second would swing round the first.
        ink.Fill(Oval(46, 76, 6, 4.5f).Turned(-20, 46, 76).Paired(Middle), HippoSkin.Edge);
        ink.Fill(Line("M38 98 Q64 114 90 98", 5), Feature);
        ink.Fill(Box(52, 103, 9, 9, 2) + Box(67, 103, 9, 9, 2), Color.White);
        ink.Blur(Oval(26, 90, 8, 5).Paired(Middle), 2.5f, Blush);
        ink.Gleam(44, 72, 16, -20);
    }

    private static void Monkey(Ink ink)
    {
        ink.Glaze(Circle(22, 62, 17).Paired(Middle), MonkeyFur, outline: 4, depth: 4);
        ink.Fill(Circle(23, 63, 9).Paired(Middle), MonkeyFace.Dark);
        Contour head = Circle(Middle, 60, 43) + Area("M52 22 Q58 6 66 18 Q72 8 76 22 Z");
        ink.Glaze(head, MonkeyFur, outline: 4, depth: 7);
        Contour face = Circle(49, 56, 17).Paired(Middle) + Oval(Middle, 82, 31, 22);
        // With an outline of 0 Glaze skips the dark edge, so the face lies on the fur as a patch
        // and not as a separate part.
        ink.Glaze(face, MonkeyFace, outline: 0, depth: 4);
        Eyes(ink, 49, 58, 7);
        ink.Fill(Oval(59, 76, 2.8f, 2).Paired(Middle), Feature);
        ink.Fill(Line("M50 88 Q64 100 78 88", 5), Feature);
        ink.Blur(Oval(36, 80, 6, 4).Paired(Middle), 2, Blush);
        ink.Gleam(44, 28, 14);
    }

    /// <summary>
    /// Works without Paired, since a side view has no mirror half. It also draws its one eye
    /// itself, because Eyes would add a second at x 86.
    /// </summary>
    private static void Crocodile(Ink ink)
    {
        // Side on, snout to the right, since a crocodile is known by its long jaw and its teeth.
        Contour head = Oval(40, 66, 30, 28) + Box(34, 54, 86, 34, 15) + Circle(42, 38, 16) + Circle(106, 52, 8);
        ink.Glaze(head, CrocodileSkin, outline: 4, depth: 7);
        ink.Fill(Circle(72, 64, 3) + Circle(86, 62, 2.5f) + Circle(62, 78, 2.5f) + Circle(96, 74, 2), CrocodileSkin.Dark);
        ink.Fill(Circle(107, 51, 2.5f), Feature);
        Contour eye = Circle(42, 38, 10);
        ink.Fill(eye, Color.Hex(0xFFF2A0));
        ink.Fill(Oval(44, 39, 3, 7.5f), Feature);
        ink.Fill(Circle(39, 34, 2.5f), Color.White);
        ink.Fill(Line("M30 82 Q74 78 118 76", 4.5f), CrocodileSkin.Edge);
        Contour teeth = Area("M52 81 L56 90 L60 81 Z M68 80 L72 89 L76 80 Z M84 79 L88 88 L92 79 Z M100 78 L104 86 L108 78 Z");
        // The outline goes down before the white, in the same order as in Glaze, so that the fill
        // stays clean on top of it.
        ink.Outline(teeth, 1.5f, CrocodileSkin.Edge);
        ink.Fill(teeth, Color.White);
        // These two point up from y 77 and stand in the first and third gaps of the row above, at
        // x 60 to 68 and 92 to 100.
        ink.Fill(Area("M60 77 L64 70 L68 77 Z M92 76 L96 69 L100 76 Z"), Color.White);
        ink.Gleam(70, 60, 18, -5);
    }

    private static void Alpaca(Ink ink)
    {
        Contour ear = Oval(42, 28, 8, 18).Turned(-18, 42, 28);
        ink.Glaze(ear.Paired(Middle), AlpacaFleece, outline: 4, depth: 3);
        // The inner ear repeats the ear's angle of -18, so both must change together or it will
        // slip out of line.
        ink.Fill(Oval(42, 30, 3.5f, 11).Turned(-18, 42, 30).Paired(Middle), AlpacaMuzzle.Main);
        ink.Glaze(Oval(Middle, 74, 30, 38), AlpacaFleece, outline: 4, depth: 6);
        Contour tuft = Circle(46, 40, 14) + Circle(Middle, 32, 17) + Circle(82, 40, 14) + Circle(Middle, 46, 14);
        // Glazed after the face so that the fringe hangs over the forehead: the face starts at y
        // 36 and the tuft reaches down to y 60 in the middle.
        ink.Glaze(tuft, AlpacaFleece, outline: 4, depth: 4);
        Eyes(ink, 51, 70, 6.5f);
        ink.Glaze(Oval(Middle, 98, 20, 15), AlpacaMuzzle, outline: 3, depth: 3);
        ink.Fill(Line("M57 93 Q64 98 71 93", 3.5f) + Line("M64 97 V103", 3) + Line("M57 104 Q64 109 71 104", 3), Feature);
        ink.Blur(Oval(40, 86, 6, 4).Paired(Middle), 2, Blush);
        ink.Gleam(56, 24, 12);
    }

    private static void Lion(Ink ink)
    {
        Contour mane = Circle(Middle, 64, 46);
        for (int tuft = 0; tuft < 12; tuft++)
        {
            float angle = tuft * MathF.Tau / 12;
            // Twelve circles stand 30 degrees apart on a ring of radius 44. Their centres are
            // about 23 apart and each is 30 wide, so they overlap into one scalloped edge. The
            // outermost point is 44 + 15 = 59 from the middle, which leaves 5 units of the square
            // for the outline of 4.
            mane += Circle(Middle + (MathF.Cos(angle) * 44), 64 + (MathF.Sin(angle) * 44), 15);
        }

        ink.Glaze(mane, LionMane, outline: 4, depth: 7);
        ink.Glaze(Circle(38, 36, 11).Paired(Middle), LionFace, outline: 3, depth: 3);
        ink.Fill(Circle(38, 37, 5).Paired(Middle), LionMane.Dark);
        ink.Glaze(Circle(Middle, 68, 35), LionFace, outline: 3, depth: 6);
        Eyes(ink, 51, 62, 6.5f);
        ink.Glaze(Circle(55, 86, 12).Paired(Middle), Hue.Cream, outline: 0, depth: 3);
        ink.Fill(Area("M55 74 H73 Q73 80 64 85 Q55 80 55 74 Z"), Color.Hex(0x8A4A3A));
        ink.Fill(Line("M64 85 V92", 3.5f) + Line("M56 95 Q64 99 72 95", 3), Feature);
        // The last two whisker dots mirror the first two by hand: 128 - 50 = 78 and 128 - 45 = 83.
        // Move them in pairs.
        ink.Fill(Circle(50, 88, 1.6f) + Circle(45, 84, 1.6f) + Circle(78, 88, 1.6f) + Circle(83, 84, 1.6f), Feature.Faded(0.6f));
        ink.Gleam(48, 44, 12);
    }

    private static void Elephant(Ink ink)
    {
        Contour ear = Oval(22, 58, 22, 30).Turned(-10, 22, 58);
        ink.Glaze(ear.Paired(Middle), ElephantSkin, outline: 4, depth: 5);
        ink.Fill(Oval(24, 60, 13, 20).Turned(-10, 24, 60).Paired(Middle), Color.Hex(0xF2B8C8));
        ink.Glaze(Oval(Middle, 54, 34, 34), ElephantSkin, outline: 4, depth: 6);
        // Not paired, as the trunk curls to one side. It is glazed after the head so that it hangs
        // in front of it.
        Contour trunk = Line("M64 66 C64 92 60 106 78 112", 21);
        ink.Glaze(trunk, ElephantSkin, outline: 4, depth: 4);
        ink.Fill(Line("M56 84 H66 M56 94 H66", 2.5f), ElephantSkin.Dark);
        Contour tusk = Line("M46 78 Q42 92 52 98", 7);
        ink.Outline(tusk.Paired(Middle), 2, ElephantSkin.Edge);
        ink.Fill(tusk.Paired(Middle), Color.Hex(0xFFF8E6));
        Eyes(ink, 49, 52, 6.5f);
        ink.Blur(Oval(38, 68, 6, 4).Paired(Middle), 2, Blush);
        ink.Gleam(52, 30, 14);
    }

    /// <summary>A pair of shiny eyes, mirrored about the middle.</summary>
    private static void Eyes(Ink ink, float x, float y, float radius)
    {
        ink.Fill(Oval(x, y, radius, radius * 1.2f).Paired(Middle), Feature);
        float glint = radius * 0.42f;
        // The glints are placed eye by eye and not paired, so that both sit to the upper left, as
        // if lit from one side. For the hippo, x 46 and radius 7.5 give glints at x 43.75 and
        // 79.75, where a mirrored one would be at 84.25.
        foreach (float eye in (ReadOnlySpan<float>)[x, Size - x])
        {
            ink.Fill(Circle(eye - (radius * 0.3f), y - (radius * 0.4f), glint), Color.White);
        }
    }
}
