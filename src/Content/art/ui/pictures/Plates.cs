/*
 * Makes the backings of the interface as sprites. Those of one look are static fields; those that
 * come in colours are methods, and each call makes a new Sprite named after the hue. Border sets
 * the margins that slicing keeps unstretched, so it must reach past the rounded corners and other
 * detail: when a radius, an offset or a shadow grows, check the Border with it. DrawKey,
 * DrawGroove and DrawBubble hold what several sprites share.
 */
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Art;

/// <summary>The backings of panels, buttons and bars. Most are sliced, and stretch to any size.</summary>
public static class Plates
{
    /// <summary>A cream board in a wooden frame.</summary>
    public static readonly Sprite Panel = new("panel", 320, 320, DrawPanel) { Border = new Insets(130) };

    /// <summary>A sprig that grows from the bottom left of its square, for the corners of panels.</summary>
    public static readonly Sprite Leaves = new("leaves", 200, 200, DrawLeaves);

    /// <summary>A sunken field on a panel.</summary>
    public static readonly Sprite Well = new("well", 120, 120, DrawWell) { Border = new Insets(48) };

    /// <summary>A raised white card.</summary>
    public static readonly Sprite Card = new("card", 160, 160, DrawCard) { Border = new Insets(68) };

    /// <summary>A see-through dark capsule that makes words readable over the scene.</summary>
    public static readonly Sprite Smoke = new("smoke", 120, 120, DrawSmoke) { Border = new Insets(56) };

    /// <summary>A plain white rounded box, to be tinted.</summary>
    public static readonly Sprite Rounded = new("rounded", 80, 80, ink => ink.Fill(Box(0, 0, 80, 80, 30), Color.White))
    {
        // The corners of 30 fit within 32, and 80 - 2 * 32 leaves 16 units in the middle to
        // stretch.
        Border = new Insets(32),
    };

    /// <summary>A plain white disc, to be tinted.</summary>
    public static readonly Sprite Disc = new("disc", 128, 128, ink => ink.Fill(Circle(64, 64, 63), Color.White));

    public static readonly Sprite Ring = new("ring", 128, 128, ink => ink.Fill(Circle(64, 64, 57).Edge(11), Color.White));

    /// <summary>The groove of bars, sliders and switches.</summary>
    public static readonly Sprite Track = new("track", 120, 80, ink => DrawGroove(ink, 120))
    {
        Border = new Insets(40, 0, 40, 0),
        GrowsWithHeight = true,
    };

    /// <summary>The round hollow of a pip.</summary>
    public static readonly Sprite Socket = new("socket", 80, 80, ink => DrawGroove(ink, 80));

    public static readonly Sprite Knob = new("knob", 100, 100, DrawKnob);

    /// <summary>The body of a speech bubble; <see cref="SpeechTail"/> hangs from its lower edge.</summary>
    public static readonly Sprite Speech = new("speech", 160, 160, DrawSpeech) { Border = new Insets(72) };

    public static readonly Sprite SpeechTail = new("speech tail", 80, 64, DrawSpeechTail);

    /// <summary>A round bubble for an emoji, with its point at the middle of its lower edge.</summary>
    public static readonly Sprite Balloon = new("balloon", 200, 240, ink =>
        DrawBubble(ink, Circle(100, 100, 91) + Area("M104 170 Q112 205 96 231 Q140 214 150 170 Z")));

    /// <summary>A cloud for a wish or a dream, laid out like the <see cref="Balloon"/>.</summary>
    public static readonly Sprite Thought = new("thought", 200, 240, DrawThought);

    /// <summary>Rays of light to turn slowly behind a prize.</summary>
    public static readonly Sprite Rays = new("rays", 512, 512, DrawRays);

    public static readonly Sprite Glow = new("glow", 128, 128, ink =>
        ink.Glow(Circle(64, 64, 64), 64, 64, 64, Color.White));

    /// <summary>The wake of a finger that moves to the right.</summary>
    public static readonly Sprite Streak = new("streak", 256, 64, ink =>
        ink.Glow(Area("M0 28 L256 1 V63 L0 36 Z"), 256, 32, 270, Color.White));

    public static Sprite Button(Hue hue) => new($"button {hue.Name}", 220, 180, ink =>
    {
        DrawKey(ink, Box(10, 6, 200, 140, 50), hue, lip: 15);
        ink.Fill(Box(22, 15, 176, 58, 38), Color.White.Faded(0.24f), Color.White.Faded(0.1f));
        ink.Gleam(41, 31, 27);
    })
    {
        // The rounding ends 10 + 50 = 60 units from the side, within the 72, and 220 - 144 leaves
        // 76 units to stretch across.
        Border = new Insets(72, 86, 72, 76),
        GrowsWithHeight = true,
    };

    public static Sprite RoundButton(Hue hue) => new($"round button {hue.Name}", 160, 160, ink =>
    {
        DrawKey(ink, Oval(80, 71, 68, 65), hue, lip: 10);
        ink.Fill(Oval(80, 47, 50, 33), Color.White.Faded(0.26f), Color.White.Faded(0.06f));
        ink.Gleam(42, 35, 22, -45);
    });

    /// <summary>The glossy capsule that lies in a <see cref="Track"/>.</summary>
    public static Sprite Juice(Hue hue) => new($"juice {hue.Name}", 100, 60, ink =>
    {
        ink.Glaze(Box(0, 0, 100, 60, 30), hue, outline: 0, depth: 8);
        ink.Fill(Box(16, 9, 68, 13, 6.5f), Color.White.Faded(0.55f));
    })
    {
        // The gloss starts at 16 and its round end is over by 22.5, within the 30, so that slicing
        // stretches only straight parts.
        Border = new Insets(30, 0, 30, 0),
        GrowsWithHeight = true,
    };

    /// <summary>A banner with folded ends, for titles.</summary>
    public static Sprite Ribbon(Hue hue) => new($"ribbon {hue.Name}", 400, 190, ink =>
    {
        var tails = Area("M14 52 H120 V166 H14 L44 109 Z").Grown(5).Paired(200);
        var band = Box(72, 8, 256, 134, 12);
        // One shadow for the joined shape, since two would darken each other where tails and band
        // overlap.
        ink.DropShadow(tails + band, drop: 10, softness: 4);
        ink.Outline(tails, 6, hue.Edge);
        ink.Fill(tails, hue.Main, hue.Dark);
        // The folds start at 138 and the band ends at 142, so the band, painted next, covers their
        // upper edge.
        ink.Fill(Area("M78 138 H125 V171 Z").Paired(200), hue.Edge);
        ink.Glaze(band, hue, outline: 6, depth: 11);
        ink.Crescent(band, 12, 0, hue.Dark.Faded(0.35f));
        ink.Crescent(band, -12, 0, hue.Dark.Faded(0.35f));
        ink.Fill(Line("M74 22 H326 M74 120 H326", 4) & band, Hue.Cream.Light.Faded(0.7f));
    })
    {
        // Tails and folds end at 125, within the 140, so only the plain band between them
        // stretches.
        Border = new Insets(140, 0, 140, 0),
        GrowsWithHeight = true,
    };

    /// <summary>
    /// Draws a raised key. The face joined with a copy of itself, lip units lower, forms the body,
    /// whose dark lower rim stays visible once the face is painted over it. The sprite must leave
    /// room below for lip and shadow: Button's face ends at 146, its lip at 161 and the shadow,
    /// dropped by 9, at about 170 of 180.
    /// </summary>
    private static void DrawKey(Ink ink, Contour face, Hue hue, float lip)
    {
        var body = face + face.Moved(0, lip);
        ink.DropShadow(body, drop: 9);
        ink.Outline(body, 5.5f, hue.Edge);
        ink.Fill(body, hue.Dark);
        ink.Fill(face, Color.Lerp(hue.Light, hue.Main, 0.2f), hue.Main);
        ink.Crescent(face, 0, 4, Color.White.Faded(0.6f));
        ink.Crescent(face, 0, -3, hue.Light.Faded(0.55f));
    }

    /// <summary>
    /// The board's lower corners decide how small the Border may be: 320 - 258 = 62 units of margin
    /// and a radius of 62 make 124, just within 130.
    /// </summary>
    private static void DrawPanel(Ink ink)
    {
        var frame = Box(16, 10, 288, 280, 84);
        ink.DropShadow(frame, drop: 16, softness: 6);
        ink.Glaze(frame, Hue.Wood, outline: 7, depth: 13);

        var board = Box(40, 33, 240, 225, 62);
        ink.Outline(board, 4, Hue.Wood.Dark);
        ink.Fill(board, Hue.Cream.Light, Hue.Cream.Main);
        ink.Crescent(board, 0, 9, Hue.Cream.Dark.Faded(0.8f));
    }

    private static void DrawLeaves(Ink ink)
    {
        // RootX and RootY must equal the point where the leaf's path starts and ends. Scaling and
        // turning about that point keeps it still, so the leaves all meet there.
        const float RootX = 52;
        const float RootY = 148;
        var leaf = Area("M52 148 C14 112 24 54 52 16 C80 54 90 112 52 148 Z");
        var veins = Line("M52 140 V48 M52 112 L38 94 M52 112 L66 94 M52 86 L41 71 M52 86 L63 71", 3.5f);
        (float Degrees, float Size)[] fan = [(-12, 1), (100, 1), (16, 0.68f), (72, 0.68f)];
        // The two large leaves come first and the small ones lie over them. At 0.68 a leaf of 132
        // units is about 90 long, and its veins shrink with it.
        foreach ((float degrees, float size) in fan)
        {
            Contour Placed(Contour part) => part.Scaled(size, RootX, RootY).Turned(degrees, RootX, RootY);
            ink.Glaze(Placed(leaf), Hue.Green, outline: 4.5f, depth: 6);
            ink.Fill(Placed(veins), Hue.Green.Dark);
        }

        ink.Glaze(Contour.Star(RootX + 4, RootY - 4, 19, 3).Grown(14), Hue.Pink, depth: 4);
        ink.Glaze(Circle(RootX + 4, RootY - 4, 10), Hue.Gold, outline: 2.5f, depth: 3);
    }

    private static void DrawWell(Ink ink)
    {
        var well = Box(1, 1, 118, 114, 40);
        ink.Fill(well.Moved(0, 4), Color.White);
        ink.Fill(well, Color.Hex(0xF6DFB2));
        ink.Crescent(well, 0, 6, Color.Hex(0xE3C189));
    }

    private static void DrawCard(Ink ink)
    {
        var card = Box(10, 6, 140, 136, 42);
        ink.DropShadow(card, drop: 9);
        ink.Glaze(card, Hue.White, outline: 5, depth: 10);
    }

    private static void DrawSmoke(Ink ink)
    {
        var capsule = Box(3, 3, 114, 114, 52);
        ink.Fill(capsule, Color.Hex(0x1B2150).Faded(0.62f));
        ink.Fill(capsule.Edge(4), Color.White.Faded(0.3f));
    }

    /// <summary>
    /// Nests three boxes whose radius is half their height, so that the ends are half circles.
    /// Insets of 4 and 10 leave a navy line and a pale rim 6 units wide. The height is fixed at 80;
    /// at a width of 80, as for Socket, the straight part vanishes and a disc remains.
    /// </summary>
    private static void DrawGroove(Ink ink, float width)
    {
        ink.Fill(Box(0, 0, width, 80, 40), Candy.Navy);
        ink.Fill(Box(4, 4, width - 8, 72, 36), Color.White, Hue.White.Dark);
        var groove = Box(10, 10, width - 20, 60, 30);
        ink.Fill(groove, Color.Hex(0x39427E), Color.Hex(0x4D589C));
        ink.Crescent(groove, 0, 7, Candy.Navy);
    }

    private static void DrawKnob(Ink ink)
    {
        var knob = Circle(50, 47, 40);
        ink.DropShadow(knob, softness: 2.5f);
        ink.Glaze(knob, Hue.White, outline: 4.5f, depth: 8);
    }

    private static void DrawSpeech(Ink ink)
    {
        var bubble = Box(6, 6, 148, 148, 60);
        ink.Outline(bubble, 6, Candy.Navy);
        ink.Fill(bubble, Color.White);
    }

    private static void DrawSpeechTail(Ink ink)
    {
        // The clip leaves out the outline above 9, while the white fill goes up to 0, so that the
        // tail can open into the bubble with no line between them.
        ink.Inside(Box(0, 9, 80, 55), () => ink.Outline(Area("M12 10 Q30 22 40 54 Q50 22 68 10 Z"), 6, Candy.Navy));
        ink.Fill(Area("M4 0 V7 Q28 10 40 54 Q52 10 76 7 V0 Z"), Color.White);
    }

    private static void DrawBubble(Ink ink, Contour bubble)
    {
        ink.Outline(bubble, 6, Candy.Navy);
        ink.Fill(bubble, Color.White);
        ink.Crescent(bubble, -4, -7, Hue.White.Dark.Faded(0.6f));
    }

    private static void DrawThought(Ink ink)
    {
        const int Puffs = 9;
        var cloud = Circle(100, 99, 70);
        for (var i = 0; i < Puffs; i++)
        {
            // The puffs stand 40 degrees apart, 99 - 40 = 59 units from the middle. With their
            // radius of 32 the cloud reaches 91, as far as the Balloon's circle.
            cloud += Circle(100, 40, 32).Turned(i * 360f / Puffs, 100, 99);
        }

        // The trail goes first, so that the cloud, which ends at 190, lays its outline over that
        // of the nearer bubble, which starts at 192.
        DrawBubble(ink, Circle(100, 227, 6));
        DrawBubble(ink, Circle(88, 203, 11));
        DrawBubble(ink, cloud);
    }

    private static void DrawRays(Ink ink)
    {
        const int Count = 12;
        var ray = Area("M256 256 L220 0 H292 Z");
        for (var i = 0; i < Count; i++)
        {
            // The rays are 30 degrees apart and about 16 wide, which leaves gaps of 14. The glow's
            // reach of 254 ends before the square's edge at 256, so no ray is cut short there.
            ink.Glow(ray.Turned(i * 360f / Count, 256, 256), 256, 256, 254, Color.White);
        }

        ink.Glow(Circle(256, 256, 170), 256, 256, 170, Color.White);
    }
}
