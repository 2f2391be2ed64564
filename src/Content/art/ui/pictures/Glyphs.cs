/*
 * Builds white signs with a soft dark outline. Each field gives Glyph a function that returns a
 * contour; the sprite's drawing calls it, then paints outline and fill from that one shape.
 * Contours are joined with + and cut with -, from left to right, so a hole goes only through what
 * stands before it.
 */
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Art;

/// <summary>White signs for the faces of coloured buttons, each on a square of 128 units.</summary>
public static class Glyphs
{
    /// <summary>
    /// The axis for mirroring. Paired keeps a shape and adds its reflection, so the pause bar from
    /// 28 to 56 gains a twin from 72 to 100.
    /// </summary>
    private const float Middle = 64;

    public static readonly Sprite Gear = Glyph("gear", GearShape);
    public static readonly Sprite Play = Glyph("play", () => Area("M42 28 L100 62 L42 96 Z").Grown(10));
    public static readonly Sprite Pause = Glyph("pause", () => Box(28, 20, 28, 84, 10).Paired(Middle));
    public static readonly Sprite Cross = Glyph("cross", () => Line("M34 32 L94 92", 25).Paired(Middle));
    public static readonly Sprite Tick = Glyph("tick", () => Line("M26 66 L52 91 L102 35", 25));
    public static readonly Sprite Plus = Glyph("plus", () => Line("M64 28 V96", 26) + Line("M30 62 H98", 26));
    public static readonly Sprite Paw = Glyph("paw", PawShape);
    public static readonly Sprite Arrow = Glyph("arrow", ArrowShape);
    public static readonly Sprite ArrowLeft = Glyph("arrow left", () => ArrowShape().Flipped(Middle));
    /// <summary>
    /// Height 62 is the arrow's own middle, (26 + 98) / 2. A quarter turn about it takes the tip
    /// from (105, 62) to (64, 21) here, and to (64, 103) for the arrow down.
    /// </summary>
    public static readonly Sprite ArrowUp = Glyph("arrow up", () => ArrowShape().Turned(-90, Middle, 62));
    public static readonly Sprite ArrowDown = Glyph("arrow down", () => ArrowShape().Turned(90, Middle, 62));
    public static readonly Sprite Chevron = Glyph("chevron", () => Line("M32 46 L64 80 L96 46", 24));

    public static readonly Sprite Skip = Glyph("skip", () =>
        Area("M20 34 L54 62 L20 90 Z").Grown(7) + Area("M58 34 L92 62 L58 90 Z").Grown(7) + Line("M106 35 V89", 16));

    public static readonly Sprite Restart = Glyph("restart", () =>
        Line("M97 76 A35 35 0 1 1 86 38", 20) + Area("M104 18 L107 54 L71 51 Z").Grown(4));

    public static readonly Sprite Music = Glyph("music", () =>
        Oval(36, 92, 19, 15) + Oval(87, 82, 19, 15) + Line("M49 90 V32", 12) + Line("M100 80 V22", 12)
        + Area("M47 29 L102 17 V36 L47 48 Z").Grown(4));

    public static readonly Sprite Sound = Glyph("sound", () =>
        Area("M18 49 H35 L59 28 V96 L35 75 H18 Z").Grown(6)
        + Line("M79 47 Q89 62 79 77", 11) + Line("M96 32 Q118 62 96 92", 11));

    /// <summary>
    /// The screen and the round hole are cut before the zigzags are joined on, and Paired applies
    /// to the zigzag alone.
    /// </summary>
    public static readonly Sprite Vibration = Glyph("vibration", () =>
        Box(39, 16, 50, 92, 12) - Box(48, 27, 32, 60, 4) - Circle(Middle, 97, 4)
        + Line("M24 36 L15 49 L24 62 L15 75 L24 88", 8).Paired(Middle));

    /// <summary>
    /// The doorway reaches down to 120, past the grown wall's foot at 106, so its rounded lower
    /// corners are lost and it opens straight onto the ground.
    /// </summary>
    public static readonly Sprite Home = Glyph("home", () =>
        Area("M64 20 L108 60 H96 V100 H32 V60 H20 Z").Grown(6) - Box(53, 70, 22, 50, 10));

    public static readonly Sprite Hammer = Glyph("hammer", () =>
        (Box(54, 40, 20, 76, 9) + Box(28, 14, 72, 36, 10)).Turned(40, Middle, Middle));

    internal static Contour PawShape()
    {
        var pad = Area("M64 58 C80 58 84 72 93 81 C104 94 94 109 80 106 Q64 101 48 106 C34 109 24 94 35 81 "
            + "C44 72 48 58 64 58 Z");
        var toes = Oval(48, 34, 13, 17).Turned(-10, 48, 34) + Oval(22, 59, 11, 15).Turned(-28, 22, 59);
        return pad + toes.Paired(Middle);
    }

    private static Contour ArrowShape() => Area("M22 51 H62 V26 L105 62 L62 98 V73 H22 Z").Grown(6);

    /// <summary>
    /// Eight teeth stand 45 degrees apart. Their roots at 32 lie below the disc's top, 62 - 37 =
    /// 25, so they fuse with it.
    /// </summary>
    private static Contour GearShape()
    {
        const int Teeth = 8;
        var gear = Circle(Middle, 62, 37);
        var tooth = Area("M58 17 H70 L73 32 H55 Z").Grown(4);
        for (var i = 0; i < Teeth; i++)
        {
            gear += tooth.Turned(i * 360f / Teeth, Middle, 62);
        }

        return gear - Circle(Middle, 62, 17);
    }

    // The outline is a see-through dark, so that it takes on the colour of whatever button lies under it.
    private static Sprite Glyph(string name, Func<Contour> shape) => new($"glyph {name}", 128, 128, ink =>
    {
        var sign = shape();
        // Moved down a little, the outline shows more below the sign than above it, like a shadow.
        ink.Outline(sign.Moved(0, 2.5f), 6.5f, Color.Hex(0x10184A).Faded(0.5f));
        ink.Fill(sign, Color.White, Hue.White.Main);
    });
}
