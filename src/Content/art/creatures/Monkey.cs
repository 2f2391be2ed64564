/*
 * Builds the monkey and its cub, which differ in fur colour, eye size, skeleton growth and pace.
 * Both go through Sculpt, which combines sculpted clay for head, trunk, ears and feet with plain
 * tubes for arms, legs and tail. Positions come from the static Frame at adult size, while the
 * skeleton passed in carries the cub's scaling. Fur colour is handed down as an argument, because
 * it is the one colour that varies between them.
 */
namespace KeepersDay.Content.Art;

/// <summary>A brown monkey with a heart of a face, big ears and a curly tail, 1.1 m tall, and its cub.</summary>
internal static class Monkey
{
    private static readonly Color Bare = Color.Hex(0xFFD9AE);
    private static readonly Color Rosy = Color.Hex(0xFFA48E);
    private static readonly Color Nostril = Color.Hex(0x6B3226);

    /// <summary>
    /// Position and radii are shared by the muzzle's clay in Head and the Mouth in Sculpt, so the
    /// mouth stays on the surface when either is changed.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 0.765f, 0.125f);
    private static readonly Vector3 MuzzleRadii = new(0.185f, 0.135f, 0.165f);

    /// <summary>
    /// The four tail points match the bones Tail1 to Tail4 used in Limbs, which adds a curl beyond
    /// them.
    /// </summary>
    private static readonly BipedFrame Frame = new()
    {
        Spine = (0.33f, 0.45f, 0.61f, 0.66f),
        Shoulder = new(0.115f, 0.565f, 0),
        Wrist = new(0.29f, 0.26f, 0),
        Hip = new(0.085f, 0.31f, 0),
        Ankle = new(0.11f, 0.06f, 0),
        HandLength = 0.135f,
        Ear = new(0.24f, 0.87f, 0),
        Tail = [new(0, 0.31f, -0.1f), new(0, 0.29f, -0.27f), new(0, 0.4f, -0.39f), new(0, 0.56f, -0.39f)],
        Anchors = (new(0, 1.1f, 0), new(0, 0.83f, 0.28f), new(0, 0.6f, -0.16f)),
    };

    private static readonly Bearing Bearing = new()
    {
        Walk = new Gait(Period: 0.52f, Sweep: 0.28f, Contact: 0.55f, Lift: 0.07f),
        Run = new Gait(Period: 0.36f, Sweep: 0.34f, Contact: 0.3f, Lift: 0.14f),
        Seat = 0.15f,
        Gape = 36,
        Waddle = 7,
        IsApe = true,
    };

    public static Biped Create() =>
        new(nameof(Monkey), Sculpt(Frame.ToSkeleton(), Color.Hex(0xA9602F), eyeSize: 1), Bearing);

    public static Biped CreateCub()
    {
        // The whole body shrinks to 0.58 and the head grows by 1.22 within that, to about 0.71 of
        // the adult's.
        Skeleton skeleton = Frame.ToSkeleton().Grow(Bone.Root, 0.58f).Grow(Bone.Head, 1.22f);
        return new Biped("MonkeyCub", Sculpt(skeleton, Color.Hex(0xD08A45), eyeSize: 1.1f), Bearing.Quickened(1.25f));
    }

    /// <summary>
    /// Ears and feet are sculpted for the right side only and added as pairs, whereas Limbs mirrors
    /// its own arms and legs.
    /// </summary>
    private static Figure Sculpt(Skeleton skeleton, Color fur, float eyeSize)
    {
        // Made first because the eyes at the end are set against it.
        Clay head = Head(fur);
        Clay ear = Features.Ear(new(0.305f, 0.875f, 0.01f), new(0.1f, 0.105f, 0.05f), new(0, 14, 0), fur, Bare);
        return new Figure(skeleton) { EarPlay = 0.5f, TailPlay = 0.6f }
            .AddThrifty(head, cell: 0.016f)
            .AddThrifty(Trunk(skeleton, fur), cell: 0.026f)
            .AddThriftyPair(ear, cell: 0.014f)
            .Add(detail => Limbs(skeleton, detail).Painted(fur))
            .AddHands(Frame, Bare, fingersDownTo: Detail.Hero)
            .AddThriftyPair(Foot(), cell: 0.016f)
            .Add(new Mouth(Muzzle, MuzzleRadii) { Drop = -4, Spread = 38, Line = 2.4f })
            .Add(Eyes.Set(head, new(0.088f, 0.925f, 0.23f), new Vector3(0.06f, 0.071f, 0.038f) * eyeSize, Bare) with
            {
                IrisAngle = 52,
                Brows = fur.Darker(0.35f),
            }, thrifty: true);
    }

    /// <summary>
    /// Two bare patches centred at x 0.085 either way, each 0.115 wide from its centre, overlap in
    /// the middle and leave a dip at the top: the heart of the face. The muzzle is added after them
    /// in the same colour, then the nose is set on the muzzle.
    /// </summary>
    private static Clay Head(Color fur) => new Clay(fur, Bone.Head) { Shade = 0.5f }
        .Add(Form.Egg(new(0, 0.87f, 0.01f), new(0.26f, 0.235f, 0.23f)))
        .Add(Form.Limb(new(0, 1.07f, 0.02f), new(0.01f, 1.165f, 0.07f), 0.05f, 0.02f), 0.03f)
        .Add(Form.Limb(new(0.03f, 1.07f, 0), new(0.08f, 1.135f, 0.02f), 0.04f, 0.018f), 0.02f).Mirror()
        .Paint(Form.Egg(new(0.085f, 0.915f, 0.2f), new(0.115f, 0.135f, 0.15f)), Bare).Mirror()
        .Add(Form.Egg(Muzzle, MuzzleRadii), 0.02f, Bare)
        .Paint(Form.Ball(new(0.16f, 0.82f, 0.19f), 0.03f), Rosy, fade: 0.04f).Mirror()
        .Add(Form.Egg(new(0, 0.835f, 0.262f), new(0.036f, 0.022f, 0.024f)), 0.005f, Nostril);

    /// <summary>
    /// One tapering limb, blended between hips and chest so that it bends at the waist. The belly
    /// patch only colours the front and adds no bulk.
    /// </summary>
    private static Clay Trunk(Skeleton skeleton, Color fur) => new Clay(fur)
        .Add(Form.Limb(new(0, 0.385f, 0.005f), new(0, 0.55f, 0), 0.17f, 0.135f),
            on: skeleton.Chain(Bone.Hips, Bone.Chest, 0.2f))
        .Paint(Form.Egg(new(0, 0.43f, 0.14f), new(0.11f, 0.14f, 0.12f)), Bare);

    // Tubes, as twenty monkeys can be in view and these cost far less than clay.
    private static Surface Limbs(Skeleton skeleton, Detail detail)
    {
        int sides = Figure.Sides(10, detail);
        // Three more points curl the tail past its last joint. They have no bones of their own and
        // follow the chain that ends at Tail4.
        Vector3[] curl = [.. Frame.Tail, new(0, 0.66f, -0.45f), new(0, 0.63f, -0.55f), new(0, 0.55f, -0.53f)];
        // Arms and legs are mirrored one by one, and the tail is left out because it lies on the
        // middle plane, where a mirrored copy would cover it exactly. Smoothing loses a step for
        // each level of detail, from 3 at value 0 to 0 at value 3.
        return new MeshBuilder()
            .Add(Sleeves.Domed(Frame.Shoulder, Frame.Wrist, 0.056f, 0.043f, detail).On(Frame.ArmBones).Mirrored())
            .Add(Sleeves.Domed(Frame.Hip, Frame.Ankle, 0.082f, 0.048f, detail).On(Frame.LegBones).Mirrored())
            .Add(Shapes.Tube(Outlines.Smooth(curl, 3 - (int)detail), 0.032f, sides)
                .On(skeleton.Chain(Bone.Tail1, Bone.Tail4, 0.14f)))
            .ToSurface();
    }

    /// <summary>
    /// The egg reaches 0.035 - 0.048 = -0.013, and the last carve levels it with the ground. The
    /// limb is a big toe that points inwards, from x 0.09 to 0.045.
    /// </summary>
    private static Clay Foot() => new Clay(Bare, Bone.FootRight)
        .Add(Form.Egg(new(0.115f, 0.035f, 0.045f), new(0.065f, 0.048f, 0.11f), 0.1f, new(0, 10, 0)))
        .Add(Form.Limb(new(0.09f, 0.03f, 0.04f), new(0.045f, 0.026f, 0.09f), 0.03f, 0.026f), 0.015f)
        .Carve(Form.Below(0), 0.015f);
}
