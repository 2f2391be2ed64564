/*
 * Shapes hands from a BipedFrame, with each size a share of HandLength, so that one model fits
 * hands large and small. AddHands chooses for each detail between the clay hand and a cheap
 * mitten, both made for the right side and then mirrored. Points come from frame.InHand, where
 * more negative y lies nearer the fingertips and positive z lies on the thumb's side.
 */
namespace KeepersDay.Content.Art;

/// <summary>The hand of people and apes: three fingers, a little curled, and a thumb.</summary>
internal static class Hands
{
    /// <summary>Adds both hands. At details below the given one they are mittens.</summary>
    public static Figure AddHands(this Figure figure, BipedFrame frame, Color skin, Detail fingersDownTo = Detail.Normal)
    {
        // Detail counts up from fine to coarse, so <= means "at least this fine". By default Hero
        // and Normal get fingers and Crowd a mitten.
        return figure.Add(detail => (detail <= fingersDownTo ? Fingered(detail) : Mitten(frame, skin, detail))
            .Mirrored());

        // The cell grows with the hand: for a length of 0.19 it is about 0.011 at Hero and 0.025
        // otherwise.
        Surface Fingered(Detail detail) =>
            Figure.Thinned(Right(frame, skin), frame.HandLength * (detail == Detail.Hero ? 0.06f : 0.13f), detail);
    }

    public static Clay Right(BipedFrame frame, Color skin)
    {
        float size = frame.HandLength;
        Clay hand = new Clay(skin, Bone.HandRight) { Shade = 0.5f }
            .Add(Form.Ball(frame.Wrist, size * 0.27f))
            .Add(Form.Limb(frame.InHand(0, -0.36f, -0.1f), frame.InHand(0, -0.36f, 0.1f), size * 0.25f, size * 0.25f),
                size * 0.2f);
        foreach (float across in (ReadOnlySpan<float>)[-1, 0, 1])
        {
            // The middle finger reaches -0.9 and the outer two -0.82. The tips stand wider apart
            // than the knuckles, and the lower x curls them.
            Vector3 tip = frame.InHand(-0.13f, -0.9f + 0.08f * MathF.Abs(across), across * 0.28f);
            hand.Add(Form.Limb(frame.InHand(0.03f, -0.5f, across * 0.2f), tip, size * 0.14f, size * 0.125f),
                size * 0.06f);
        }

        Form thumb = Form.Limb(frame.InHand(-0.06f, -0.25f, 0.2f), frame.InHand(-0.22f, -0.44f, 0.52f), size * 0.16f,
            size * 0.13f);
        return hand.Add(thumb, size * 0.1f);
    }

    private static Surface Mitten(BipedFrame frame, Color skin, Detail detail)
    {
        Vector3 radii = new Vector3(0.34f, 0.54f, 0.42f) * frame.HandLength;
        var mitten = new MeshBuilder().Add(Shapes.Ellipsoid(radii, detail == Detail.Crowd ? 6 : 10)
            .Moved(frame.InHand(0, -0.35f, 0)));
        if (detail != Detail.Crowd)
        {
            mitten.Add(Shapes.Tube([frame.InHand(0, -0.2f, 0.2f), frame.InHand(-0.2f, -0.4f, 0.5f)],
                frame.HandLength * 0.15f, sides: 5));
        }

        return mitten.ToSurface().Painted(skin).On(Bone.HandRight);
    }
}
