/*
 * Sculpts the elephant around one skeleton, to which Create adds the trunk that the common frame
 * lacks. The same trunk points then shape its skin in Head, so bones and skin stay aligned. The
 * clay parts, and the tusks and tail made as plain meshes, are gathered in one figure. Paired
 * parts are modelled at +x and mirrored, with +z ahead and the floor at y = 0.
 */
namespace KeepersDay.Content.Art;

/// <summary>Sky blue and 2.7 m tall, with ears like sails and a trunk of five bones.</summary>
internal static class Elephant
{
    private static readonly Color Hide = Color.Hex(0xA0C0EA);
    private static readonly Color Pale = Color.Hex(0xC2D8F2);
    private static readonly Color Dark = Color.Hex(0x52699E);
    private static readonly Color EarPink = Color.Hex(0xFFB8C6);

    /// <summary>
    /// One joint for each of the bones Trunk1 to Trunk5, in order from the head down. Another point
    /// here would need another bone, and a new end for the binding in Head.
    /// </summary>
    private static readonly Vector3[] Trunk =
        [new(0, 1.85f, 1.15f), new(0, 1.66f, 1.45f), new(0, 1.38f, 1.6f), new(0, 1.1f, 1.67f), new(0, 0.88f, 1.8f)];

    /// <summary>
    /// The end of the skin and the mount for the nose, not a joint. It must stay above Frame, whose
    /// anchors read it: static fields are set in textual order, and it would still be zero there.
    /// </summary>
    private static readonly Vector3 TrunkTip = new(0, 0.84f, 2.03f);

    private static readonly QuadrupedFrame Frame = new()
    {
        Hips = new(0, 1.25f, -0.8f),
        Chest = new(0, 1.28f, -0.35f),
        Neck = new(0, 1.5f, 0.25f),
        Head = new(0, 1.75f, 0.55f),
        Jaw = new(0, 1.55f, 0.8f),
        Tongue = new(0, 1.4f, 0.95f),
        Ear = new(0.52f, 2.05f, 0.6f),
        Foreleg = (new(0.45f, 1, 0.15f), new(0.47f, 0.2f, 0.18f)),
        HindLeg = (new(0.46f, 1, -0.86f), new(0.48f, 0.2f, -0.88f)),
        Tail = [new(0, 1.5f, -1.3f), new(0, 1.38f, -1.5f), new(0, 1.15f, -1.57f)],
        Anchors = (new(0, 2.7f, 0.75f), new(0, 1.45f, 1.15f), TrunkTip, new(0, 2.05f, -0.4f)),
    };

    private static readonly Manner Manner = new()
    {
        Walk = new Gait(Period: 1.05f, Sweep: 0.68f, Contact: 0.6f, Lift: 0.18f),
        Run = new Gait(Period: 0.6f, Sweep: 0.8f, Contact: 0.38f, Lift: 0.28f),
        Clearance = 0.5f,
        Flank = 0.84f,
        Gape = 32,
        HeadThrow = 0.45f,
        Bow = 16,
    };

    public static Quadruped Create()
    {
        // The trunk has to be on the skeleton before Head is called, since Head binds its skin as
        // far as Trunk5.
        Skeleton skeleton =
            Frame.ToSkeleton().AddChain(Bone.Trunk1, Bone.Head, Trunk).Add(Mount.Nose, Bone.Trunk5, TrunkTip);
        Clay head = Head(skeleton);
        Figure figure = new Figure(skeleton) { EarPlay = 0.4f }
            .Add(Body(skeleton), cell: 0.075f)
            .Add(head, cell: 0.036f)
            .Add(Jaw(), cell: 0.035f, limit: 0.08f)
            .Add(Features.Tongue(new(0, 1.39f, 1.08f), new(0.14f, 0.05f, 0.16f)), cell: 0.035f, downTo: Detail.Normal)
            .AddPair(Ear(), cell: 0.04f)
            .AddSmile(head, [new(0.24f, 1.5f, 1.12f), new(0.38f, 1.56f, 1.1f), new(0.46f, 1.68f, 1.12f)], 0.018f, Dark)
            .Add(Tusks)
            .Add(Tail(skeleton))
            .Add(Eyes.Set(head, new(0.31f, 2.12f, 1.25f), new(0.16f, 0.185f, 0.1f), Hide) with
            {
                Iris = Color.Hex(0x3F8FD9),
                IrisAngle = 50,
                Brows = Dark,
            });
        return new Quadruped(nameof(Elephant), figure, Manner);
    }

    private static Clay Body(Skeleton skeleton)
    {
        const float Foot = 0.31f;
        // The legs run on below the joints at y = 0.2 to centres at 0.1, with a radius of 0.31.
        // They would reach -0.21, so the carve at the floor leaves broad, round, flat soles. The
        // nails use the same centres and radius and are painted after the cut.
        Vector3 fore = Frame.Foreleg.Wrist with { Y = 0.1f }, hind = Frame.HindLeg.Ankle with { Y = 0.1f };
        return new Clay(Hide) { Flex = 0.34f }
            .Add(Form.Egg(new(0, 1.28f, -0.36f), new(0.83f, 0.78f, 1.02f), 0.15f),
                on: skeleton.Chain(Bone.Hips, Bone.Chest, 1))
            .Add(Form.Ball(new(0, 1.6f, 0.3f), 0.5f), 0.25f, on: Bone.Neck)
            .Paint(Form.Egg(new(0, 0.65f, -0.2f), new(0.5f, 0.55f, 1.05f)), Pale, fade: 0.3f)
            .Add(Form.Limb(Frame.Foreleg.Shoulder, fore, 0.28f, Foot), 0.22f, on: skeleton.Arm(0.35f), fade: 0.15f).Mirror()
            .Add(Form.Limb(Frame.HindLeg.Hip, hind, 0.32f, Foot), 0.22f, on: skeleton.Leg(0.35f), fade: 0.15f).Mirror()
            .Carve(Form.Below(0), 0.1f)
            .PaintNails(fore.Flat, Foot, Features.Ivory)
            .PaintNails(hind.Flat, Foot, Features.Ivory);
    }

    /// <summary>
    /// The mouth is carved before the trunk is added, so the cut cannot bite into the trunk. At the
    /// tip the order is reversed: an egg widens the end first, and the pink hollow is then cut into
    /// it. The last two limbs make three hairs, as one is mirrored.
    /// </summary>
    private static Clay Head(Skeleton skeleton) => new Clay(Hide, Bone.Head)
        .Add(Form.Egg(new(0, 2.02f, 0.74f), new(0.63f, 0.62f, 0.58f), 0.08f))
        .Add(Form.Egg(new(0, 1.74f, 0.82f), new(0.62f, 0.38f, 0.46f)), 0.2f)
        .Carve(Form.Egg(new(0, 1.4f, 1.08f), new(0.24f, 0.16f, 0.25f)), 0.06f, Features.Throat)
        .Add(Form.Rope([.. Trunk, TrunkTip], 0.27f, 0.115f), 0.18f, on: skeleton.Chain(Bone.Head, Bone.Trunk5, 0.3f))
        .Add(Form.Egg(TrunkTip + new Vector3(0, 0, 0.05f), new(0.15f, 0.14f, 0.085f)), 0.08f, on: Bone.Trunk5)
        .Carve(Form.Egg(TrunkTip + new Vector3(0, 0, 0.16f), new(0.095f, 0.085f, 0.08f)), 0.06f, EarPink)
        .Paint(Form.Ball(new(0.5f, 1.86f, 1.1f), 0.12f), Features.Blush, fade: 0.16f).Mirror()
        .Add(Form.Limb(new(0, 2.6f, 0.8f), new(0.02f, 2.76f, 0.88f), 0.06f, 0.045f), 0.02f, Dark)
        .Add(Form.Limb(new(0.03f, 2.6f, 0.78f), new(0.12f, 2.72f, 0.8f), 0.055f, 0.04f), 0.02f, Dark).Mirror();

    private static Clay Jaw() => new Clay(Hide, Bone.Jaw)
        .Add(Form.Egg(new(0, 1.42f, 1.01f), new(0.28f, 0.15f, 0.31f)))
        .Carve(Form.Egg(new(0, 1.52f, 1.03f), new(0.22f, 0.15f, 0.26f), 0.2f), 0.04f, Features.Gums);

    private static Clay Ear()
    {
        Vector3 turn = new(0, 24, 0), upper = new(1, 2.2f, 0.45f), lower = new(0.88f, 1.75f, 0.5f);
        // Points out of the ear's own face, turned as the ear is, so the hollows are cut square to
        // it. Each cutter is moved 0.13 with a depth of 0.11 and stops 0.02 short of the middle,
        // so the ear is not pierced.
        Vector3 front = Rotations.Euler(turn) * new Vector3(0, 0, 0.13f);
        return new Clay(Hide, Bone.EarRight)
            .Add(Form.Egg(upper, new(0.55f, 0.48f, 0.12f), 0.2f, turn))
            .Add(Form.Egg(lower, new(0.36f, 0.4f, 0.1f), 0.2f, turn), 0.15f)
            .Carve(Form.Egg(upper + front, new(0.43f, 0.37f, 0.11f), 0.2f, turn), 0.05f, EarPink)
            .Carve(Form.Egg(lower + front + new Vector3(0, 0.06f, 0), new(0.27f, 0.36f, 0.11f), 0.2f, turn), 0.05f,
                EarPink);
    }

    private static Surface Tusks(Detail detail)
    {
        Vector3[] path = Outlines.Smooth([new(0.25f, 1.68f, 1.14f), new(0.32f, 1.55f, 1.36f), new(0.36f, 1.59f, 1.58f)]);
        // The square keeps the tusk thick for longer before it narrows: the radius is 0.085 at the
        // root, 0.071 halfway and 0.03 at the tip.
        return Shapes.Tube(path, along => 0.085f - 0.055f * along * along, Figure.Sides(12, detail))
            .Painted(Features.Ivory).On(Bone.Head).Mirrored();
    }

    /// <summary>
    /// The dark tuft reaches up to y = 1.06 and so hides the open end of the tube at y = 1. Both
    /// are bound together, so the tuft swings with the tail.
    /// </summary>
    private static Surface Tail(Skeleton skeleton) => new MeshBuilder()
        .Add(Shapes.Tube(Outlines.Smooth([.. Frame.Tail, new(0, 1, -1.58f)]), along => 0.075f - 0.035f * along), Hide)
        .Add(Shapes.Ellipsoid(new(0.085f, 0.14f, 0.085f), 10).Moved(0, 0.92f, -1.58f), Dark)
        .ToSurface().On(skeleton.Chain(Bone.Tail1, Bone.Tail3, 0.2f));
}
