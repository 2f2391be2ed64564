/*
 * Paints coloured things for the interface. Each field pairs a name with a drawing, which lays
 * shapes on the Ink from back to front. What two pictures share has a method of its own: StarShape
 * keeps the full and the empty star alike, and the gift's halves serve both the whole box and its
 * separate parts. Named turns seven names into sprites and gives null for any other, so a new icon
 * can't be reached by name until it is added there too.
 */
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Art;

/// <summary>Coloured pictures of the game's things, each on a square of 128 units.</summary>
public static class Icons
{
    private const float Middle = 64;

    public static readonly Sprite Coin = Icon("coin", DrawCoin);
    public static readonly Sprite Coins = Icon("coins", DrawCoins);
    public static readonly Sprite Pill = Icon("pill", DrawPill);
    public static readonly Sprite Ad = Icon("ad", DrawAd);
    public static readonly Sprite Lock = Icon("lock", DrawLock);
    public static readonly Sprite Star = Icon("star", DrawStar);
    public static readonly Sprite EmptyStar = Icon("empty star", DrawEmptyStar);
    public static readonly Sprite Heart = Icon("heart", DrawHeart);
    public static readonly Sprite Crown = Icon("crown", DrawCrown);
    public static readonly Sprite Stopwatch = Icon("stopwatch", DrawStopwatch);
    public static readonly Sprite Warning = Icon("warning", DrawWarning);
    public static readonly Sprite Sparkle = Icon("sparkle", DrawSparkle);

    /// <summary>The whole gift box. Its two parts lie on the same square, so that the lid can fly off.</summary>
    public static readonly Sprite Gift = Icon("gift", ink =>
    {
        // The base goes first, because the lid's box ends at 65 and has to cover the top of the
        // base, which starts at 58.
        DrawGiftBase(ink);
        DrawGiftLid(ink);
    });

    public static readonly Sprite GiftBase = Icon("gift base", DrawGiftBase);
    public static readonly Sprite GiftLid = Icon("gift lid", DrawGiftLid);

    /// <summary>The icons that a label's text can name, as in "&lt;icon=coin&gt; 250".</summary>
    public static Sprite? Named(string name) => name switch
    {
        "coin" => Coin,
        "pill" => Pill,
        "ad" => Ad,
        "gift" => Gift,
        "star" => Star,
        "heart" => Heart,
        "lock" => Lock,
        _ => null,
    };

    /// <summary>
    /// The right half is the left one written out with x replaced by 128 - x, as 13 becomes 115, so
    /// a change to one side must be made to both.
    /// </summary>
    internal static Contour HeartShape() =>
        Area("M64 110 C20 82 11 60 13 44 C16 16 52 12 64 38 C76 12 112 16 115 44 C117 60 108 82 64 110 Z");

    private static Sprite Icon(string name, Action<Ink> draw) => new($"icon {name}", 128, 128, draw);

    private static Contour StarShape() => Contour.Star(Middle, 68, 50, 26).Grown(7);

    private static void DrawCoin(Ink ink)
    {
        var face = Circle(Middle, 60, 53);
        // Joining the face with a copy 8 units lower gives the coin its thickness: painted dark
        // and then covered by the face, it shows only along the bottom.
        var side = face + face.Moved(0, 8);
        ink.Outline(side, 4.5f, Hue.Gold.Edge);
        ink.Fill(side, Hue.Gold.Dark);
        ink.Fill(face, Color.Hex(0xFFF48C), Color.Hex(0xFFC72E));

        var well = Circle(Middle, 60, 40);
        ink.Fill(well, Color.Hex(0xFFA412), Color.Hex(0xFFBE24));
        ink.Crescent(well, 0, 4, Color.Hex(0xDE7A0A));

        var paw = Glyphs.PawShape().Scaled(0.56f, Middle, 58);
        ink.Fill(paw.Moved(0, 3.5f), Color.Hex(0xD06F08));
        ink.Fill(paw, Color.Hex(0xFFFBD0), Color.Hex(0xFFE66A));
        ink.Gleam(32, 27, 19, -45);
    }

    /// <summary>
    /// Stamps the finished Coin sprite, so a change to Coin shows here too. Later coins lie on top.
    /// With 43 as the centre and 84 as the width, the biggest coin's left edge is at 43 - 42 = 1,
    /// just inside the square.
    /// </summary>
    private static void DrawCoins(Ink ink)
    {
        ink.Stamp(Coin, 68, 40, 74, 10);
        ink.Stamp(Coin, 92, 80, 70, 18);
        ink.Stamp(Coin, 43, 82, 84, -12);
    }

    private static void DrawPill(Ink ink)
    {
        static Contour Tilted(Contour shape) => shape.Turned(-42, Middle, Middle);

        var capsule = Tilted(Box(3, 36, 122, 56, 28));
        ink.Outline(capsule, 4.5f, Hue.Red.Edge);
        ink.Glaze(capsule, Hue.White, outline: 0, depth: 11);
        // The capsule, already glazed white, is glazed again in red through a clip over one half.
        // Using the same contour both times lets the shading run on across the seam, and neither
        // pass draws an outline, as one already surrounds the capsule.
        ink.Inside(Tilted(Box(Middle, 0, 80, 128)), () => ink.Glaze(capsule, Hue.Red, outline: 0, depth: 11));
        ink.Fill(Tilted(Box(62, 36, 4, 56)), Hue.Red.Edge.Faded(0.55f));
        ink.Fill(Tilted(Line("M75 48 H99", 8)), Color.White.Faded(0.85f));
    }

    private static void DrawGiftBase(Ink ink)
    {
        var box = Box(22, 58, 84, 62, 9);
        ink.Glaze(box, Hue.Purple, depth: 6);
        ink.Inside(box, () =>
        {
            var dots = Circle(33, 88, 4) + Circle(44, 103, 4) + Circle(27, 109, 3);
            ink.Fill(dots.Paired(Middle), Color.White.Faded(0.3f));
            ink.Glaze(Box(54, 50, 20, 70), Hue.Gold, outline: 0, depth: 6);
            // Painted last, to darken ribbon and box alike. It runs down to 74 and the lid to 65,
            // so with the lid on, a strip of 9 units remains as its shadow.
            ink.Fill(Box(0, 58, 128, 16), Hue.Purple.Edge.Faded(0.35f));
        });
    }

    private static void DrawGiftLid(Ink ink)
    {
        var loops = Area("M62 40 C52 4 22 4 25 25 C27 40 46 42 62 40 Z").Paired(Middle);
        ink.Glaze(loops, Hue.Gold, outline: 3.5f, depth: 4);
        ink.Fill(Area("M56 37 C48 20 35 17 36 26 C37 33 46 36 56 37 Z").Paired(Middle), Hue.Gold.Dark);
        ink.Glaze(Box(13, 40, 102, 25, 8), Hue.Purple, depth: 4);
        ink.Glaze(Box(52, 40, 24, 25), Hue.Gold, outline: 0, depth: 4);
        ink.Glaze(Box(55, 27, 18, 16, 7), Hue.Gold, outline: 3, depth: 3);
        ink.Gleam(27, 48, 13, 0);
    }

    private static void DrawAd(Ink ink)
    {
        ink.Glaze(Box(13, 48, 102, 68, 14), Hue.White, outline: 4.5f, depth: 6);
        ink.Glaze(Area("M53 66 L80 81 L53 96 Z").Grown(5), Hue.Red, outline: 0, depth: 3);

        var clapper = Box(12, 26, 102, 21, 6).Turned(-9, 14, 47);
        ink.Outline(clapper, 4.5f, Candy.Navy);
        ink.Fill(clapper, Color.White);
        ink.Inside(clapper, () =>
        {
            // x takes 0, 33, 66 and 99. The stripes are 17 wide and taller than the clapper, so
            // the clip is needed to trim them to its tilted shape.
            for (var x = 0; x < 100; x += 33)
            {
                ink.Fill(Area("M34 0 H51 L31 52 H14 Z").Moved(x, 0), Candy.Navy);
            }
        });
    }

    private static void DrawLock(Ink ink)
    {
        // The arc spans 87 - 41 = 46, twice its radius, which makes it a half circle. The legs
        // reach 62, below the body's top at 54, so the body covers their ends.
        ink.Glaze(Line("M41 62 V42 A23 23 0 0 1 87 42 V62", 15), Hue.Grey, depth: 3);
        ink.Glaze(Box(21, 54, 86, 64, 16), Hue.Gold, depth: 8);
        ink.Fill(Circle(Middle, 78, 10) + Line("M64 82 V97", 9), Hue.Gold.Edge);
        ink.Gleam(35, 66, 14);
    }

    private static void DrawStar(Ink ink)
    {
        ink.Glaze(StarShape(), Hue.Gold, outline: 4.5f, depth: 7);
        ink.Fill(StarShape().Scaled(0.58f, Middle, 65), Color.White.Faded(0.5f), Color.White.Faded(0.05f));
        ink.Gleam(58, 32, 15, -62);
    }

    private static void DrawEmptyStar(Ink ink)
    {
        ink.Outline(StarShape(), 4.5f, Color.Hex(0xB48C5A));
        ink.Fill(StarShape(), Color.Hex(0xE0C394), Color.Hex(0xEBD4AA));
        ink.Crescent(StarShape(), 0, 7, Color.Hex(0xC9A572));
    }

    private static void DrawHeart(Ink ink)
    {
        ink.Glaze(HeartShape(), Hue.Red, outline: 4.5f, depth: 9);
        ink.Gleam(34, 39, 22);
    }

    private static void DrawCrown(Ink ink)
    {
        // The balls are joined to the crown before it is glazed, so that no outline parts them
        // from its points.
        var tips = Circle(18, 42, 9).Paired(Middle) + Circle(Middle, 24, 10);
        ink.Glaze(Area("M28 98 L19 46 L45 66 L64 28 L83 66 L109 46 L100 98 Z").Grown(4) + tips, Hue.Gold);
        ink.Glaze(Box(22, 92, 84, 17, 8), Hue.Gold, depth: 4);
        ink.Glaze(Oval(Middle, 72, 8, 10), Hue.Red, outline: 2.5f, depth: 3);
    }

    private static void DrawStopwatch(Ink ink)
    {
        // The stem runs down to 32 and the case begins at 73 - 47 = 26, so the case, drawn next,
        // hides the joint.
        ink.Glaze(Box(49, 9, 30, 13, 6) + Box(58, 14, 12, 18), Hue.Gold, depth: 3);
        ink.Glaze(Circle(Middle, 73, 47), Hue.Blue, depth: 6);
        ink.Fill(Circle(Middle, 72, 34), Hue.White.Main, Color.White);
        ink.Fill(Line("M64 50 V72 L79 81", 8), Candy.Navy);
    }

    private static void DrawWarning(Ink ink)
    {
        ink.Glaze(Area("M64 24 L108 101 H20 Z").Grown(11), Hue.Gold, outline: 4.5f, depth: 7);
        ink.Fill(Line("M64 45 V73", 13) + Circle(Middle, 92, 7.5f), Hue.Gold.Edge);
    }

    private static void DrawSparkle(Ink ink)
    {
        ink.Glow(Circle(Middle, Middle, 56), Middle, Middle, 56, Hue.Gold.Light.Faded(0.7f));
        ink.Fill(Area("M64 6 Q69 59 122 64 Q69 69 64 122 Q59 69 6 64 Q59 59 64 6 Z"), Color.White);
    }
}
