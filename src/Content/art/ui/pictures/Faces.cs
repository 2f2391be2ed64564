/*
 * Builds a sprite for an emote from one drawing method per expression. Each method paints back to
 * front: Head lays down the coloured disc, then shared helpers such as ShinyEyes, WideEyes, Mouth
 * and Drop, or strokes of its own, add the features over it. Left and right halves mostly come
 * from Paired(Middle), which mirrors a shape about x 64, and y grows downwards.
 */
using static KeepersDay.Engine.Contour;

namespace KeepersDay.Content.Art;

/// <summary>The emoji faces, each on a square of 128 units.</summary>
public static class Faces
{
    private const float Middle = 64;
    private static readonly Color Feature = Color.Hex(0x5A2A12);

    /// <summary>
    /// Makes a new sprite at each call and keeps none. The switch runs before the sprite is made,
    /// so an unknown emote throws here and not later, while drawing.
    /// </summary>
    public static Sprite Of(Emote emote) => new($"face {emote}", 128, 128, emote switch
    {
        Emote.Happy => Happy,
        Emote.InLove => InLove,
        Emote.Sad => Sad,
        Emote.Crying => Crying,
        Emote.Frightened => Frightened,
        Emote.Surprised => Surprised,
        Emote.Angry => Angry,
        Emote.Dizzy => Dizzy,
        Emote.Asleep => Asleep,
        Emote.Wishing => Wishing,
        _ => throw new ArgumentOutOfRangeException(nameof(emote)),
    });

    /// <summary>
    /// Spans 9 to 119, which leaves room for the outline. Head and the clipped tints share it, so
    /// they follow any change to its size.
    /// </summary>
    private static Contour HeadShape() => Circle(Middle, Middle, 55);

    private static void Happy(Ink ink)
    {
        Head(ink, Hue.Gold);
        Blush(ink);
        ink.Fill(Line("M33 55 Q43 37 53 55", 7).Paired(Middle), Feature);
        Mouth(ink, Area("M35 70 Q64 75 93 70 C91 111 37 111 35 70 Z"), teethTo: 79, tongueAt: 101);
    }

    private static void InLove(Ink ink)
    {
        Head(ink, Hue.Gold);
        // Scaling and turning use the face's middle as their pivot, so the move must come last. It
        // takes that pivot from (64, 64) to (41, 52), and the flip below puts the other heart
        // about x 87.
        var heart = Icons.HeartShape().Scaled(0.39f, Middle, Middle).Turned(-12, Middle, Middle).Moved(-23, -12);
        ink.Glaze(heart, Hue.Red, outline: 2, depth: 3);
        ink.Glaze(heart.Flipped(Middle), Hue.Red, outline: 2, depth: 3);
        // A teethTo of 0 gives the teeth a box of no height, so none show.
        Mouth(ink, Area("M43 80 Q64 85 85 80 C82 109 46 109 43 80 Z"), teethTo: 0, tongueAt: 103);
    }

    private static void Sad(Ink ink)
    {
        Head(ink, Hue.Gold);
        ShinyEyes(ink, 63, 10);
        ink.Fill(Line("M29 48 Q42 47 51 37", 5.5f).Paired(Middle), Feature);
        ink.Fill(Line("M48 97 Q64 80 80 97", 7), Feature);
        Drop(ink, 94, 76);
    }

    private static void Crying(Ink ink)
    {
        Head(ink, Hue.Gold);
        // The streams run down to y 127, past the chin, and are clipped to the head so that they
        // end on its curve. The eye strokes come next and cover their tops.
        ink.Inside(HeadShape(), () => ink.Fill(Box(28, 57, 17, 70, 6).Paired(Middle), Hue.Blue.Light, Hue.Blue.Main));
        ink.Fill(Line("M26 58 Q38 48 51 58", 7).Paired(Middle), Feature);
        ink.Fill(Line("M31 40 Q43 39 51 31", 5).Paired(Middle), Feature);
        Mouth(ink, Box(49, 70, 30, 35, 14), teethTo: 77, tongueAt: 106);
    }

    private static void Frightened(Ink ink)
    {
        Head(ink, Hue.Gold);
        // A pallor that starts at the head's top, y 9, and fades to nothing at y 77. It goes on
        // before the eyes and brows so that they keep their own colours.
        ink.Inside(HeadShape(), () => ink.Fill(Box(0, 9, 128, 68), Hue.Blue.Main, Hue.Blue.Light.Faded(0)));
        WideEyes(ink, pupil: 4);
        ink.Fill(Line("M29 35 Q42 34 51 25", 5).Paired(Middle), Feature);
        Mouth(ink, Area("M42 101 C40 70 88 70 86 101 Q85 107 77 104 Q64 100 51 104 Q43 107 42 101 Z"), 85, 112);
        Drop(ink, 108, 26);
    }

    private static void Surprised(Ink ink)
    {
        Head(ink, Hue.Gold);
        WideEyes(ink, pupil: 7);
        ink.Fill(Line("M32 33 Q41 24 52 29", 5).Paired(Middle), Feature);
        Mouth(ink, Oval(Middle, 93, 11, 13), teethTo: 0, tongueAt: 109);
    }

    private static void Angry(Ink ink)
    {
        Head(ink, Hue.Red);
        ShinyEyes(ink, 63, 8);
        ink.Fill(Line("M29 43 L56 56", 8).Paired(Middle), Feature);
        var teeth = Box(42, 83, 44, 16, 8);
        ink.Outline(teeth, 3.5f, Feature);
        ink.Fill(teeth, Color.White);
        // The strokes stand at 42 + 11, 22 and 33, cutting the 44-wide box into four equal teeth.
        // They must move with the box.
        ink.Fill(Line("M53 83 V99 M64 83 V99 M75 83 V99", 2.5f), Feature);
    }

    private static void Dizzy(Ink ink)
    {
        Head(ink, Hue.Green);
        // The first pairing mirrors the stroke about its own midpoint, (33 + 52) / 2 = 42.5, which
        // makes a cross. The second copies the cross to the other eye.
        ink.Fill(Line("M33 44 L52 63", 7).Paired(42.5f).Paired(Middle), Feature);
        ink.Fill(Line("M38 90 Q45 79 51 88 T64 88 T77 88 T90 86", 6), Feature);
    }

    private static void Asleep(Ink ink)
    {
        Head(ink, Hue.Gold);
        Blush(ink);
        ink.Fill(Line("M31 61 Q42 74 53 61", 6.5f).Paired(Middle), Feature);
        ink.Fill(Oval(Middle, 93, 8, 9), Feature);
        ink.Glaze(Line("M95 11 H116 L95 34 H116", 8), Hue.Blue, outline: 3, depth: 2);
        ink.Glaze(Line("M70 29 H82 L70 43 H82", 6), Hue.Blue, outline: 2.5f, depth: 2);
    }

    private static void Wishing(Ink ink)
    {
        Head(ink, Hue.Gold);
        Blush(ink);
        ShinyEyes(ink, 54, 12);
        ink.Glaze(Line("M76 88 L80 98", 18), Hue.Pink, outline: 2.5f, depth: 3);
        ink.Fill(Line("M42 81 Q64 98 88 79", 6.5f), Feature);
        ink.Stamp(Icons.Heart, 107, 22, 38, 15);
    }

    private static void Head(Ink ink, Hue hue)
    {
        ink.Glaze(HeadShape(), hue, outline: 4, depth: 7);
        ink.Gleam(38, 23, 17);
    }

    private static void Blush(Ink ink) =>
        ink.Blur(Oval(26, 73, 10, 7).Paired(Middle), 2.5f, Hue.Red.Main.Faded(0.5f));

    private static void ShinyEyes(Ink ink, float y, float radius)
    {
        // Looped and not paired, so that the glints fall on the same side in both eyes.
        foreach (var x in (ReadOnlySpan<float>)[44, 84])
        {
            ink.Fill(Oval(x, y, radius, radius * 1.2f), Feature);
            ink.Fill(Circle(x - (radius * 0.3f), y - (radius * 0.4f), radius * 0.42f), Color.White);
            ink.Fill(Circle(x + (radius * 0.35f), y + (radius * 0.5f), radius * 0.2f), Color.White);
        }
    }

    private static void WideEyes(Ink ink, float pupil)
    {
        var whites = Oval(44, 56, 13, 15).Paired(Middle);
        ink.Outline(whites, 2.5f, Feature);
        ink.Fill(whites, Color.White);
        // Centred one unit inwards of the whites, at 45 against 44, so the mirrored pupils draw
        // slightly together.
        ink.Fill(Circle(45, 57, pupil).Paired(Middle), Feature);
    }

    /// <summary>
    /// Both numbers are heights on the whole square, not within the mouth. The teeth fill
    /// everything above teethTo and are clipped to the mouth, so a happy mouth that starts at y 70
    /// with teethTo 79 shows about 9 units of them. They are drawn after the tongue and cover it
    /// where the two meet.
    /// </summary>
    private static void Mouth(Ink ink, Contour mouth, float teethTo, float tongueAt)
    {
        ink.Outline(mouth, 2, Feature);
        ink.Inside(mouth, () =>
        {
            ink.Fill(Oval(Middle, tongueAt, 17, 12), Hue.Red.Light);
            ink.Fill(Box(0, 0, 128, teethTo), Color.White);
        });
    }

    /// <summary>
    /// The tip of the drop lands on x and y, and its body hangs 28 units below.
    /// </summary>
    private static void Drop(Ink ink, float x, float y) =>
        ink.Glaze(Area("M0 0 C14 16 11 28 0 28 C-11 28 -14 16 0 0 Z").Moved(x, y), Hue.Blue, outline: 2.5f, depth: 3);
}
