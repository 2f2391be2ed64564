/*
 * Sculpts the alpaca three ways from one set of joints: in full fleece, as a cub and shorn. Create
 * and CreateCub go through Fleeced, which gives the shared head of WithHead a mesh of wool puffs
 * and clay legs; CreateShorn gives the same head a smooth clay body instead. Chains of bones are
 * bound through the skeleton passed along, which must be the one that the figure is built on.
 * Points are in metres, with +y up, +z ahead and the floor at y = 0; paired parts are modelled at
 * +x and mirrored.
 */
namespace KeepersDay.Content.Art;

/// <summary>A cloud of wool on thin legs, 2.2 m to the ears; the same animal shorn; and its cub.</summary>
internal static class Alpaca
{
    private static readonly Color Wool = Color.Hex(0xFFFBF2);
    private static readonly Color CubWool = Color.Hex(0xFFE4EA);
    private static readonly Color Coat = Color.Hex(0xF9D3A8);
    private static readonly Color Muzzle = Color.Hex(0xFFEBD4);
    private static readonly Color Hoof = Color.Hex(0x7C5446);

    /// <summary>
    /// The joints double as sculpting points: the neck and leg limbs run between them, so moving
    /// one reshapes the skin too. The head, the torso and the wool over the legs have numbers of
    /// their own, to be moved by hand.
    /// </summary>
    private static readonly QuadrupedFrame Frame = new()
    {
        Hips = new(0, 0.78f, -0.42f),
        Chest = new(0, 0.8f, -0.12f),
        Neck = new(0, 0.98f, 0.24f),
        Head = new(0, 1.55f, 0.36f),
        Jaw = new(0, 1.6f, 0.5f),
        Tongue = new(0, 1.545f, 0.6f),
        Ear = new(0.19f, 1.92f, 0.36f),
        Foreleg = (new(0.18f, 0.64f, 0.18f), new(0.19f, 0.1f, 0.19f)),
        HindLeg = (new(0.19f, 0.64f, -0.45f), new(0.2f, 0.1f, -0.48f)),
        Tail = [new(0, 0.95f, -0.62f)],
        LegGive = 0.45f,
        Anchors = (new(0, 2.15f, 0.42f), new(0, 1.57f, 0.72f), new(0, 1.68f, 0.83f), new(0, 1.22f, -0.2f)),
    };

    private static readonly Manner Manner = new()
    {
        Walk = new Gait(Period: 0.72f, Sweep: 0.48f, Contact: 0.58f, Lift: 0.14f),
        Run = new Gait(Period: 0.46f, Sweep: 0.6f, Contact: 0.32f, Lift: 0.25f),
        Clearance = 0.4f,
        Flank = 0.42f,
        Gape = 34,
        Bow = 55,
    };

    public static Quadruped Create() => new(nameof(Alpaca), Fleeced(Frame.ToSkeleton(), Wool), Manner);

    public static Quadruped CreateCub()
    {
        // The cub is sculpted at the adult's size and shrunk through its skeleton, to half at the
        // root with the head enlarged by 1.45. The points in Fleeced thus serve both animals.
        Skeleton skeleton = Frame.ToSkeleton().Grow(Bone.Root, 0.5f).Grow(Bone.Head, 1.45f);
        return new Quadruped("AlpacaCub", Fleeced(skeleton, CubWool), Manner.Quickened(1.4f));
    }

    public static Quadruped CreateShorn()
    {
        Skeleton skeleton = Frame.ToSkeleton();
        Clay body = new Clay(Coat)
            .Add(Form.Egg(new(0, 0.8f, -0.14f), new(0.33f, 0.31f, 0.55f), 0.15f),
                on: skeleton.Chain(Bone.Hips, Bone.Chest, 0.5f))
            .Add(Form.Limb(Frame.Neck, Frame.Head, 0.18f, 0.14f), 0.2f, on: Neck(skeleton))
            .Add(Form.Limb(Frame.Tail[0], new(0, 1.02f, -0.76f), 0.06f, 0.07f), 0.06f, on: Bone.Tail1)
            .Paint(Form.Egg(new(0, 0.5f, -0.1f), new(0.17f, 0.2f, 0.45f)), Muzzle, fade: 0.12f);
        Figure figure = WithHead(skeleton, Wool).Add(AddLegs(body, skeleton), cell: 0.036f, limit: 0.075f);
        // Out of its wool the animal is slimmer: Flank falls from 0.42 to 0.33, the half-width of
        // the torso egg above.
        return new Quadruped("ShornAlpaca", figure, Manner with { Clearance = 0.47f, Flank = 0.33f });
    }

    private static Binding Neck(Skeleton skeleton) => skeleton.Chain(Bone.Chest, Bone.Head, 0.4f);

    /// <summary>
    /// The clay here is legs alone, since the fleece stands in for a torso. Above y = 0.45, where
    /// the legs go into the wool, they are painted in its shaded colour so that the join does not
    /// stand out.
    /// </summary>
    private static Figure Fleeced(Skeleton skeleton, Color wool) => WithHead(skeleton, wool)
        .Add(detail => Fleece(skeleton, wool, detail))
        .Add(AddLegs(new Clay(Coat), skeleton).Paint(Form.Above(0.45f), Shaded(wool)), cell: 0.04f, limit: 0.075f);

    private static Figure WithHead(Skeleton skeleton, Color wool)
    {
        Clay head = Head();
        Clay ear =
            Features.Ear(new(0.245f, 2.04f, 0.36f), new(0.075f, 0.17f, 0.055f), new(0, 20, -20), Coat, Features.Blush);
        // Half a smile, from the middle to one corner; Mirrored adds the rest. The points need
        // only lie near the skin, as Crease moves them onto the head.
        Vector3[] smile =
            [new(0, 1.67f, 0.81f), new(0.004f, 1.62f, 0.81f), new(0.05f, 1.592f, 0.79f), new(0.105f, 1.615f, 0.77f)];
        return new Figure(skeleton)
            .Add(head, cell: 0.018f)
            .Add(Forelock(wool), cell: 0.026f)
            .Add(Jaw(), cell: 0.016f)
            .Add(Features.Tongue(new(0, 1.55f, 0.67f), new(0.052f, 0.022f, 0.06f)), cell: 0.016f, downTo: Detail.Normal)
            .Add(Features.Crease(head, smile, 0.007f, Hoof).Mirrored(), downTo: Detail.Normal)
            .AddPair(ear, cell: 0.019f)
            .Add(Eyes.Set(head, new(0.14f, 1.765f, 0.65f), new(0.08f, 0.092f, 0.052f), Coat) with
            {
                IrisAngle = 52,
                Brows = Hoof,
                BrowThickness = 0.12f,
            });
    }

    /// <summary>
    /// Adds four legs to the clay it is given, whether empty or a whole body. The hoof eggs reach
    /// below the floor (0.1 - 0.06 - 0.09 = -0.05), so the carve at y = 0 must follow them to cut
    /// flat soles.
    /// </summary>
    private static Clay AddLegs(Clay body, Skeleton skeleton) => body
        .Add(Form.Limb(Frame.Foreleg.Shoulder, Frame.Foreleg.Wrist, 0.115f, 0.075f), 0.1f, on: skeleton.Arm(0.18f)).Mirror()
        .Add(Form.Limb(Frame.HindLeg.Hip, Frame.HindLeg.Ankle, 0.135f, 0.075f), 0.1f, on: skeleton.Leg(0.18f)).Mirror()
        .Add(Form.Egg(Frame.Foreleg.Wrist + new Vector3(0, -0.06f, 0.02f), new(0.1f, 0.09f, 0.115f)), 0.04f,
            on: Bone.HandRight).Mirror()
        .Add(Form.Egg(Frame.HindLeg.Ankle + new Vector3(0, -0.06f, 0.02f), new(0.1f, 0.09f, 0.115f)), 0.04f,
            on: Bone.FootRight).Mirror()
        .Carve(Form.Below(0), 0.03f)
        .Paint(Form.Below(0.095f), Hoof);

    private static Surface Fleece(Skeleton skeleton, Color wool, Detail detail)
    {
        const int BodyPuffs = 34, NeckPuffs = 17;
        const float GoldenAngle = 137.5f;
        Vector3 middle = new(0, 0.84f, -0.15f), radii = new(0.31f, 0.27f, 0.49f);
        Binding spine = skeleton.Chain(Bone.Hips, Bone.Chest, 0.5f), neck = Neck(skeleton);
        Surface puff = Puff(wool, detail);
        // The shaded core and neck tube fill the gaps between the puffs. The puffs at the legs
        // point down and slightly outward, which turns their open undersides up into the body.
        MeshBuilder fleece = new MeshBuilder()
            .Add(Shapes.Ellipsoid(radii + new Vector3(0.07f), sides: 12).Moved(middle).On(spine), Shaded(wool))
            .Add(Shapes.Tube(Outlines.Smooth([Frame.Neck, Frame.Head]), 0.175f, sides: 8).On(neck), Shaded(wool))
            .Add(Placed(new(0, 1.12f, -0.76f), new(0, 1, -1), 0.13f).On(Bone.Tail1))
            .Add(Placed(new(0.19f, 0.5f, 0.18f), new(0.3f, -1, 0), 0.16f).On(Bone.ArmRight).Mirrored())
            .Add(Placed(new(0.2f, 0.5f, -0.46f), new(0.3f, -1, 0), 0.175f).On(Bone.ThighRight).Mirrored());
        for (int i = 0; i < BodyPuffs; i++)
        {
            // Equal steps in z cut a sphere into bands of equal area, so the puffs spread evenly.
            // The half step keeps them off the poles: z runs from 0.97 to -0.97 for 34 puffs.
            float z = 1 - 2 * (i + 0.5f) / BodyPuffs;
            Vector3 outward = Rotations.Euler(0, 0, i * GoldenAngle) * new Vector3(0, MathF.Sqrt(1 - z * z), z);
            // The unit direction times the radii is a point on the ellipsoid; divided by them, it
            // points along the surface normal there. Using the direction itself would tilt the
            // puffs, since the body is longer than it is wide.
            fleece.Add(Placed(middle + outward * radii, outward / radii, 0.16f + 0.018f * (i % 3)).On(spine));
        }

        for (int i = 0; i < NeckPuffs; i++)
        {
            // Runs from 0 to 1 inclusive, so the puffs go from a tenth to nine tenths of the way
            // up the neck while their radius shrinks from 0.155 to 0.13.
            float along = i / (NeckPuffs - 1f);
            Vector3 outward = Rotations.Yaw(i * GoldenAngle) * new Vector3(0, 0, 0.14f - 0.035f * along);
            Vector3 axis = Vector3.Lerp(Frame.Neck, Frame.Head, 0.1f + along * 0.8f);
            fleece.Add(Placed(axis + outward, outward, 0.155f - 0.025f * along).On(neck));
        }

        return fleece.ToSurface();

        Surface Placed(Vector3 at, Vector3 outward, float radius) =>
            puff.Scaled(radius).Turned(Rotations.FromTo(Vector3.Up, outward)).Moved(at);
    }

    /// <summary>One loose tuft of the fleece, 2 m across and white, for a game to scale and tint.</summary>
    public static Surface Tuft(Detail detail = Detail.Normal)
    {
        // Closed underneath, unlike the fleece's puffs, since a loose tuft may land upside down.
        int sides = Figure.Sides(12, detail);
        return Shapes.Lathe(Outlines.Arc(Vector2.Zero, 1, -90, 90, (sides + 2) / 2), sides)
            .Painted(point => Color.Lerp(Shaded(Color.White), Color.White, point.Y * 0.6f + 0.6f))
            .Changed(vertex => vertex with { Normal = (vertex.Normal + Vector3.Up * 0.3f).Normalized });
    }

    /// <summary>A ball of wool, open underneath. Its normals lean to its top, which makes it look soft.</summary>
    private static Surface Puff(Color wool, Detail detail)
    {
        int sides = Figure.Sides(14, detail);
        // The profile starts 40 degrees below the equator, so the open rim sinks into the body.
        // Colour goes from shaded at y = 0 to full wool at y = 0.83, which darkens the hollows
        // between puffs.
        return Shapes.Lathe(Outlines.Arc(Vector2.Zero, 1, -40, 90, (sides + 2) / 3), sides)
            .Painted(point => Color.Lerp(Shaded(wool), wool, point.Y * 1.2f))
            .Changed(vertex => vertex with { Normal = (vertex.Normal + Vector3.Up * 0.3f).Normalized });
    }

    private static Color Shaded(Color wool) => wool * Color.Hex(0xFBEADF);

    private static Clay Head() => new Clay(Coat, Bone.Head)
        .Add(Form.Egg(new(0, 1.73f, 0.42f), new(0.275f, 0.25f, 0.26f), 0.1f))
        .Add(Form.Egg(new(0, 1.64f, 0.44f), new(0.29f, 0.17f, 0.22f)), 0.08f)
        .Add(Form.Egg(new(0, 1.635f, 0.675f), new(0.145f, 0.105f, 0.135f), 0.1f), 0.07f, Muzzle, fade: 0.03f)
        .Add(Form.Egg(new(0, 1.685f, 0.787f), new(0.042f, 0.024f, 0.026f)), 0.012f, Hoof)
        .Paint(Form.Ball(new(0.225f, 1.64f, 0.58f), 0.055f), Features.Blush, fade: 0.07f).Mirror()
        .Carve(Form.Egg(new(0, 1.525f, 0.665f), new(0.08f, 0.055f, 0.1f)), 0.02f, Features.Throat);

    /// <summary>
    /// A clay of its own on the jaw bone, so the mouth can open. The hollow goes down to y = 1.535
    /// and the chin to 1.49, leaving a floor 0.045 thick.
    /// </summary>
    private static Clay Jaw() => new Clay(Muzzle, Bone.Jaw)
        .Add(Form.Egg(new(0, 1.56f, 0.65f), new(0.1f, 0.07f, 0.125f)))
        .Carve(Form.Egg(new(0, 1.605f, 0.65f), new(0.08f, 0.07f, 0.1f), 0.1f), 0.02f, Features.Gums);

    private static Clay Forelock(Color wool) => new Clay(wool, Bone.Head) { Shade = 0.4f }
        .Add(Form.Ball(new(0, 2, 0.42f), 0.15f))
        .Add(Form.Ball(new(0, 1.965f, 0.56f), 0.105f), 0.03f)
        .Add(Form.Ball(new(0.125f, 1.965f, 0.49f), 0.1f), 0.03f).Mirror()
        .Add(Form.Ball(new(0.09f, 1.92f, 0.29f), 0.135f), 0.03f).Mirror()
        .Add(Form.Ball(new(0.1f, 1.74f, 0.25f), 0.15f), 0.04f).Mirror();
}
