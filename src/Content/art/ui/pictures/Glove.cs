/*
 * Paints a hand with one outstretched finger on a 200 by 250 sprite. The parts are joined into one
 * contour, so that a single outline runs round them, and the cuff goes over its lower end. Tip
 * must follow the pointer if that moves: x 78 of 200 is 0.39.
 */
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Art;

/// <summary>The pointing glove of the tutorials.</summary>
public static class Glove
{
    /// <summary>The finger's tip, as a fraction of the picture from its bottom left.</summary>
    public static readonly Vector2 Tip = new(0.39f, 0.93f);

    public static readonly Sprite Picture = new("glove", 200, 250, Draw);

    private static void Draw(Ink ink)
    {
        var pointer = Line("M78 32 L80 130", 40);
        var knuckles = Line("M112 100 V135", 36) + Line("M141 108 V140", 34) + Line("M167 120 V150", 30);
        var palm = Area("M60 120 H182 V150 C182 178 168 190 160 204 H84 C70 190 60 170 60 150 Z");
        var thumb = Line("M30 124 Q52 146 84 180", 36);
        var hand = pointer + knuckles + palm + thumb;
        var cuff = Box(72, 196, 100, 32, 15);

        ink.DropShadow(hand + cuff, drop: 12, softness: 4);
        ink.Outline(hand, 6.5f, Candy.Navy);
        ink.Fill(hand, Color.White, Hue.White.Main);
        ink.Crescent(hand, -8, -6, Hue.White.Dark.Faded(0.8f));
        // Joining the parts loses the lines between fingers, so they are drawn again where
        // neighbours overlap: the pointer ends near 100 and the next finger starts at 112 - 18 =
        // 94, hence 98.
        ink.Fill(Line("M98 88 V118 M128 98 V124 M155 108 V130 M60 126 V142", 5), Candy.Navy);
        ink.Fill(Line("M104 154 L107 178 M124 155 V179 M144 154 L141 178", 5), Hue.White.Dark);
        ink.Glaze(cuff, Hue.Orange, outline: 6, depth: 7);
        ink.Gleam(90, 206, 16, 0);
    }
}
