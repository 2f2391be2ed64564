/*
 * Sculpts the ape at a small scale and lets the skeleton enlarge it, so the measures here are
 * those before growth. Create joins clay parts (head, trunk, arms, feet) with legs made as
 * sleeves, and leaves the hands, mouth and eyes to shared helpers, which it gives this ape's
 * frame, muzzle and head. Limbs are modelled on the right, at +x, and mirrored.
 */
namespace KeepersDay.Content.Art;

/// <summary>
/// A slate-blue mountain of an ape, 3 m tall, all chest and forearms. It is sculpted at about half that size.
/// </summary>
internal static class GiantApe
{
    private static readonly Color Fur = Color.Hex(0x5C6494);
    private static readonly Color Silver = Color.Hex(0x99A1C6);
    private static readonly Color Bare = Color.Hex(0xD3C6DC);
    private static readonly Color Nostril = Color.Hex(0x3A3150);

    /// <summary>
    /// Head sculpts the muzzle from these two values and Mouth is placed by them, so the lips
    /// follow when the muzzle is moved or resized.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 1.1f, 0.29f);
    private static readonly Vector3 MuzzleRadii = new(0.21f, 0.15f, 0.17f);

    private static readonly BipedFrame Frame = new()
    {
        Spine = (0.42f, 0.62f, 1, 1.06f),
        Shoulder = new(0.37f, 0.96f, 0),
        Wrist = new(0.62f, 0.36f, 0.04f),
        Hip = new(0.16f, 0.4f, -0.02f),
        Ankle = new(0.22f, 0.09f, -0.02f),
        HandLength = 0.29f,
        Anchors = (new(0, 1.54f, 0.08f), new(0, 1.19f, 0.44f), new(0, 1.1f, -0.25f)),
    };

    private static readonly Bearing Bearing = new()
    {
        Walk = new Gait(Period: 0.9f, Sweep: 0.36f, Contact: 0.56f, Lift: 0.09f),
        Run = new Gait(Period: 0.52f, Sweep: 0.44f, Contact: 0.33f, Lift: 0.16f),
        Seat = 0.27f,
        Gape = 38,
        Waddle = 6,
        IsApe = true,
    };

    public static Biped Create()
    {
        // The crown's tuft ends near y = 1.55, and 1.55 times 1.9 gives about 2.95 m before the
        // head's own growth. Change the size here and not in the points below.
        Skeleton skeleton = Frame.ToSkeleton().Grow(Bone.Root, 1.9f).Grow(Bone.Head, 1.25f);
        Clay head = Head();
        Figure figure = new Figure(skeleton)
            .Add(head, cell: 0.016f)
            .Add(Trunk(skeleton), cell: 0.03f)
            .AddPair(Arm(), cell: 0.032f)
            .Add(detail => Leg(detail).On(skeleton.Leg(0.22f)).Mirrored())
            .AddPair(Foot(), cell: 0.026f)
            .AddHands(Frame, Bare)
            .Add(new Mouth(Muzzle, MuzzleRadii) { Drop = 2, Spread = 40, Line = 2.4f })
            .Add(Eyes.Set(head, new(0.085f, 1.28f, 0.36f), new(0.056f, 0.064f, 0.036f), Bare) with
            {
                Iris = Color.Hex(0xD98A26),
                Brows = Fur.Darker(0.45f),
                BrowThickness = 0.4f,
            });
        return new Biped(nameof(GiantApe), figure, Bearing);
    }

    /// <summary>
    /// Works from back to front: the bare face is painted on the fur, then the muzzle and the nose
    /// are added over it. The nostrils come after the nose because they are cut into it, centred on
    /// its front at z = 0.445.
    /// </summary>
    private static Clay Head() => new Clay(Fur, Bone.Head) { Shade = 0.5f }
        .Add(Form.Egg(new(0, 1.21f, 0.14f), new(0.26f, 0.24f, 0.23f)))
        .Add(Form.Limb(new(0, 1.3f, 0.1f), new(0, 1.37f, 0.07f), 0.19f, 0.15f), 0.08f)
        .Add(Form.Limb(new(0, 1.48f, 0.1f), new(0, 1.55f, 0.17f), 0.055f, 0.022f), 0.03f)
        .Paint(Form.Egg(new(0.08f, 1.265f, 0.33f), new(0.115f, 0.12f, 0.14f)), Bare).Mirror()
        .Add(Form.Egg(Muzzle, MuzzleRadii), 0.02f, Bare)
        .Add(Form.Egg(new(0.035f, 1.195f, 0.405f), new(0.048f, 0.034f, 0.04f)), 0.015f, Bare.Darker(0.15f)).Mirror()
        .Carve(Form.Ball(new(0.038f, 1.195f, 0.445f), 0.02f), 0.008f, Nostril).Mirror()
        .Add(Form.Egg(new(0.265f, 1.25f, 0.13f), new(0.045f, 0.06f, 0.035f)), 0.01f, Bare).Mirror();

    private static Clay Trunk(Skeleton skeleton)
    {
        Binding spine = skeleton.Chain(Bone.Hips, Bone.Chest, 0.35f);
        return new Clay(Fur)
            .Add(Form.Egg(new(0, 0.88f, -0.01f), new(0.4f, 0.31f, 0.29f)), on: spine)
            .Add(Form.Egg(new(0, 0.56f, 0.01f), new(0.29f, 0.28f, 0.27f)), 0.15f, on: spine)
            .Paint(Form.Egg(new(0, 0.7f, -0.3f), new(0.24f, 0.27f, 0.2f)), Silver, fade: 0.12f)
            .Paint(Form.Egg(new(0, 0.6f, 0.26f), new(0.19f, 0.21f, 0.16f)), Bare)
            .Paint(Form.Egg(new(0.12f, 0.83f, 0.24f), new(0.17f, 0.14f, 0.16f), 0.3f), Bare).Mirror();
    }

    /// <summary>
    /// Both limbs have a radius of 0.125 at the elbow, so they meet without a step. The forearm
    /// then widens to 0.15 towards the wrist, which gives the ape its heavy arms.
    /// </summary>
    private static Clay Arm() => new Clay(Fur)
        .Add(Form.Limb(Frame.Shoulder, Frame.Elbow, 0.185f, 0.125f), on: Frame.ArmBones)
        .Add(Form.Limb(Frame.Elbow, Frame.AlongArm(0.84f), 0.125f, 0.15f), 0.04f, on: Frame.ArmBones);

    private static Surface Leg(Detail detail) =>
        Sleeves.Domed(Frame.Hip, Frame.AlongLeg(1.1f), 0.17f, 0.105f, detail).Painted(Fur);

    /// <summary>
    /// The second limb is a big toe that points inward, from x = 0.17 to 0.1. The foot reaches down
    /// to y = -0.03, and the carve at the floor makes the sole flat.
    /// </summary>
    private static Clay Foot() => new Clay(Bare, Bone.FootRight)
        .Add(Form.Egg(new(0.23f, 0.045f, 0.07f), new(0.12f, 0.075f, 0.18f), 0.15f, new(0, 12, 0)))
        .Add(Form.Limb(new(0.17f, 0.04f, 0.08f), new(0.1f, 0.04f, 0.16f), 0.05f, 0.042f), 0.02f)
        .Carve(Form.Below(0), 0.02f);
}
