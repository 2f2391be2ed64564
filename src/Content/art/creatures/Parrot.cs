/*
 * Builds a parrot, a Flier on a biped's skeleton with a jaw added for the beak. Create halves the
 * skeleton's size, extends it, then collects body, beak, tail, wings, legs and eyes in a Figure.
 * Lengths here are therefore twice those of the finished bird: the crest tops out at 1.19 + 0.05 =
 * 1.24 and ends up at 0.62 m. Wing and leg are made for the right side and doubled in Create.
 */
namespace KeepersDay.Content.Art;

/// <summary>
/// A plump scarlet parrot with yellow and blue wings, 0.6 m to its crest. It is sculpted at twice that size.
/// </summary>
internal static class Parrot
{
    private static readonly Color Scarlet = Color.Hex(0xF4433A);
    private static readonly Color Peach = Color.Hex(0xFF9A4D);
    private static readonly Color Yellow = Color.Hex(0xFFD23F);
    private static readonly Color Blue = Color.Hex(0x2F8FF0);
    private static readonly Color Horn = Color.Hex(0xFFC24A);

    /// <summary>
    /// The tail has a single point, so the feathers in the Tail method hang stiffly from Tail1.
    /// </summary>
    private static readonly BipedFrame Frame = new()
    {
        Spine = (0.3f, 0.42f, 0.6f, 0.64f),
        Shoulder = new(0.22f, 0.58f, -0.02f),
        Wrist = new(0.33f, 0.27f, -0.1f),
        Hip = new(0.1f, 0.24f, 0),
        Ankle = new(0.11f, 0.035f, 0),
        HandLength = 0.1f,
        Tail = [new(0, 0.3f, -0.18f)],
        Anchors = (new(0, 1.2f, 0), new(0, 0.74f, 0.42f), new(0, 0.6f, -0.22f)),
    };

    private static readonly Bearing Bearing = new()
    {
        Walk = new Gait(Period: 0.38f, Sweep: 0.22f, Contact: 0.42f, Lift: 0.03f),
        Run = new Gait(Period: 0.3f, Sweep: 0.6f, Contact: 0.3f, Lift: 0),
        Seat = 0.22f,
        Gape = 32,
    };

    public static Flier Create()
    {
        // The jaw has to be added before the mouth mount that hangs from it. On the jaw, the mount
        // moves with the lower beak.
        Skeleton skeleton = Frame.ToSkeleton().Grow(Bone.Root, 0.5f)
            .Add(Bone.Jaw, Bone.Head, new(0, 0.74f, 0.2f))
            .Add(Mount.Mouth, Bone.Jaw, new(0, 0.71f, 0.32f));
        // Head and trunk are one piece of clay, so the eyes are set against the body.
        Clay body = Body(skeleton);
        Figure figure = new Figure(skeleton) { TailPlay = 0.4f }
            .Add(body, cell: 0.022f)
            .Add(Beak(), cell: 0.018f)
            .Add(LowerBeak(), cell: 0.018f)
            .Add(Tail(), cell: 0.022f, limit: 0.035f)
            .AddPair(Wing(), cell: 0.02f)
            .Add(detail => Leg(detail).Mirrored())
            .Add(Eyes.Set(body, new(0.135f, 0.87f, 0.25f), new(0.07f, 0.08f, 0.04f),
                Features.Ivory) with
            { BrowThickness = 0 });
        // This name is a fixed string and does not follow the class name.
        return new Flier("Bird", figure, Bearing);
    }

    /// <summary>
    /// Forms belong to the head unless they say otherwise, as the belly does with its chain from
    /// hips to chest. The wide blend of 0.14 melts the head into the belly, so there is no neck.
    /// </summary>
    private static Clay Body(Skeleton skeleton) => new Clay(Scarlet, Bone.Head)
        .Add(Form.Egg(new(0, 0.42f, -0.01f), new(0.26f, 0.28f, 0.27f)), on: skeleton.Chain(Bone.Hips, Bone.Chest, 0.3f))
        .Add(Form.Ball(new(0, 0.82f, 0.04f), 0.25f), 0.14f)
        .Add(Form.Limb(new(0, 1.04f, 0.08f), new(0, 1.19f, 0.1f), 0.04f, 0.05f), 0.03f, Yellow, fade: 0.08f)
        .Add(Form.Limb(new(0, 1.04f, 0.02f), new(0, 1.16f, -0.04f), 0.04f, 0.045f), 0.02f, Yellow, fade: 0.08f)
        .Add(Form.Limb(new(0, 1.01f, -0.05f), new(0, 1.08f, -0.15f), 0.035f, 0.04f), 0.02f, Yellow, fade: 0.08f)
        .Paint(Form.Egg(new(0, 0.4f, 0.24f), new(0.18f, 0.2f, 0.16f)), Peach, fade: 0.08f)
        .Paint(Form.Egg(new(0.135f, 0.85f, 0.23f), new(0.115f, 0.135f, 0.13f)), Features.Ivory).Mirror();

    private static Clay Beak() => new Clay(Horn, Bone.Head)
        .Add(Form.Rope([new(0, 0.79f, 0.26f), new(0, 0.785f, 0.35f), new(0, 0.7f, 0.41f)], 0.085f, 0.022f));

    /// <summary>
    /// The gum colour is centred at 0.76, level with the top of the beak at 0.71 + 0.05, so it
    /// covers the inside and leaves the underside as horn.
    /// </summary>
    private static Clay LowerBeak() => new Clay(Horn.Darker(0.15f), Bone.Jaw)
        .Add(Form.Egg(new(0, 0.71f, 0.28f), new(0.07f, 0.05f, 0.085f)))
        .Paint(Form.Egg(new(0, 0.76f, 0.28f), new(0.055f, 0.04f, 0.07f)), Features.Gums);

    /// <summary>
    /// The middle feather is scarlet by its own colour; the mirrored pair beside it takes the
    /// clay's blue.
    /// </summary>
    private static Clay Tail() => new Clay(Blue, Bone.Tail1)
        .Add(Form.Egg(new(0, 0.24f, -0.44f), new(0.075f, 0.035f, 0.3f), turn: new(-12, 0, 0)), color: Scarlet)
        .Add(Form.Egg(new(0.085f, 0.235f, -0.38f), new(0.065f, 0.032f, 0.24f), turn: new(-12, -17, 0)), 0.01f).Mirror();

    // Three long feathers fan out from under a round shoulder.
    private static Clay Wing()
    {
        // The feathers share this binding, so the whole wing folds at the elbow, softened over
        // 0.25.
        var bones = new Binding([Bone.ArmRight, Bone.ForearmRight], [Frame.Shoulder, Frame.Elbow], 0.25f);
        var wing = new Clay(Blue);
        foreach (float fan in (ReadOnlySpan<float>)[-4, 16, 36])
        {
            // The same turn places the feather and tilts it, so it points straight away from the
            // shoulder. Its centre is 0.25 out and its half-length 0.23, so it runs from 0.02 to
            // 0.48.
            var turn = new Vector3(fan, 0, 17);
            Vector3 centre = Frame.Shoulder + Rotations.Euler(turn) * new Vector3(0, -0.25f, 0);
            wing.Add(Form.Egg(centre, new(0.032f, 0.23f, 0.08f), turn: turn), 0.01f, on: bones);
        }

        // The yellow covert is laid over the finished feathers, and the scarlet is painted last so
        // that it colours whatever lies near the shoulder.
        return wing
            .Add(Form.Egg(Frame.AlongArm(0.36f), new(0.055f, 0.18f, 0.145f), turn: new(14, 0, 19)), 0.01f, Yellow, bones)
            .Paint(Form.Ball(Frame.Shoulder + new Vector3(0, 0.02f, 0), 0.17f), Scarlet);
    }

    private static Surface Leg(Detail detail)
    {
        int sides = Figure.Sides(8, detail);
        var leg =
            new MeshBuilder().Add(Sleeves.Between(Frame.Hip, Frame.Ankle, 0.03f, 0.025f, detail).On(Frame.LegBones));
        // Two toes point forwards and one straight back.
        foreach (float degrees in (ReadOnlySpan<float>)[-25, 25, 180])
        {
            // The tip drops to 0.035 - 0.008 = 0.027, which with a tube radius of 0.028 rests the
            // toe on the ground.
            Vector3 tip = Frame.Ankle + Rotations.Yaw(degrees) * new Vector3(0, -0.008f, 0.1f);
            leg.Add(Shapes.Tube([Frame.Ankle, tip], 0.028f, sides).On(Bone.FootRight));
        }

        return leg.ToSurface().Painted(Horn);
    }
}
