/*
 * Builds the hippo as a single Quadruped from a joint layout, sculpted parts and movement
 * settings. Create turns Frame into a skeleton, then gathers body, head, jaw, tongue, ears, tail,
 * teeth and eyes into one Figure. The parts are placed in the same space as Frame, with +z towards
 * the snout, so moving a joint means moving the forms around it as well. Sided parts are modelled
 * at positive x and mirrored.
 */
namespace KeepersDay.Content.Art;

/// <summary>A lilac barrel with an enormous mouth, 2.3 m to the ears.</summary>
internal static class Hippo
{
    private static readonly Color Hide = Color.Hex(0xAE98EA);
    private static readonly Color Pale = Color.Hex(0xE9CDF7);
    private static readonly Color Dark = Color.Hex(0x6B53AB);

    /// <summary>
    /// Tail has two points here, and the Tail method binds its mesh to Tail1 and Tail2, so a change
    /// in their number must be made in both places.
    /// </summary>
    private static readonly QuadrupedFrame Frame = new()
    {
        Hips = new(0, 0.95f, -0.7f),
        Chest = new(0, 0.97f, -0.25f),
        Neck = new(0, 1.15f, 0.3f),
        Head = new(0, 1.25f, 0.6f),
        Jaw = new(0, 1.12f, 0.7f),
        Tongue = new(0, 0.96f, 0.95f),
        Ear = new(0.38f, 2.02f, 0.62f),
        Foreleg = (new(0.44f, 0.72f, 0.15f), new(0.46f, 0.18f, 0.17f)),
        HindLeg = (new(0.45f, 0.72f, -0.78f), new(0.47f, 0.18f, -0.8f)),
        Tail = [new(0, 1.12f, -1.2f), new(0, 1.05f, -1.38f)],
        Anchors = (new(0, 2.2f, 0.7f), new(0, 1.05f, 1.3f), new(0, 1.4f, 1.78f), new(0, 1.64f, -0.35f)),
    };

    private static readonly Manner Manner = new()
    {
        Walk = new Gait(Period: 0.85f, Sweep: 0.5f, Contact: 0.6f, Lift: 0.14f),
        Run = new Gait(Period: 0.5f, Sweep: 0.6f, Contact: 0.36f, Lift: 0.22f),
        Clearance = 0.3f,
        Flank = 0.78f,
        Gape = 60,
        HeadThrow = 0.36f,
        Bow = 22,
    };

    /// <summary>
    /// The underside lies at 1.3 - 0.34 = 0.96. Jaw carves a hollow of nearly the same shape to
    /// receive it, with its own numbers, so move the two together.
    /// </summary>
    private static Form Muzzle => Form.Egg(new(0, 1.3f, 1.24f), new(0.64f, 0.34f, 0.5f), squareness: 0.18f);

    public static Quadruped Create()
    {
        Skeleton skeleton = Frame.ToSkeleton();
        // Held in a variable because the eyes are set against the same clay that the figure
        // receives.
        Clay head = Head();
        Figure figure = new Figure(skeleton)
            .Add(Body(skeleton), cell: 0.07f)
            .Add(head, cell: 0.032f)
            .Add(Jaw(), cell: 0.032f, limit: 0.08f)
            .Add(Features.Tongue(new(0, 0.92f, 1.14f), new(0.3f, 0.1f, 0.33f)), cell: 0.028f, limit: 0.07f)
            .AddPair(Ear(), cell: 0.026f)
            .Add(Tail(skeleton))
            .Add(Teeth)
            .Add(Eyes.Set(head, new(0.235f, 1.85f, 1.12f), new(0.155f, 0.175f, 0.105f), Hide) with { Brows = Dark });
        return new Quadruped(nameof(Hippo), figure, Manner);
    }

    private static Clay Body(Skeleton skeleton)
    {
        const float Foot = 0.26f;
        // The legs run on past the joints at 0.18 down to y 0.1. With a radius of 0.26 they would
        // reach 0.16 below the ground, and the carve at 0 cuts them into flat soles about 0.24 in
        // radius. That carve has to follow the limbs, or it would have nothing to cut.
        Vector3 fore = Frame.Foreleg.Wrist with { Y = 0.1f }, hind = Frame.HindLeg.Ankle with { Y = 0.1f };
        // This clay is given no bone of its own, so each form added to it must name the bones that
        // move it.
        return new Clay(Hide) { Flex = 0.36f }
            .Add(Form.Egg(new(0, 0.96f, -0.32f), new(0.8f, 0.68f, 0.95f), 0.12f),
                on: skeleton.Chain(Bone.Hips, Bone.Chest, 1))
            .Add(Form.Egg(new(0, 1.2f, 0.32f), new(0.52f, 0.5f, 0.4f)), 0.25f, on: Bone.Neck)
            .Paint(Form.Egg(new(0, 0.45f, -0.1f), new(0.55f, 0.55f, 1)), Pale, fade: 0.25f)
            .Add(Form.Limb(Frame.Foreleg.Shoulder, fore, 0.26f, Foot), 0.2f, on: skeleton.Arm(0.3f), fade: 0.15f).Mirror()
            .Add(Form.Limb(Frame.HindLeg.Hip, hind, 0.29f, Foot), 0.2f, on: skeleton.Leg(0.3f), fade: 0.15f).Mirror()
            .Carve(Form.Below(0), 0.1f)
            .PaintNails(fore.Flat, Foot, Features.Ivory)
            .PaintNails(hind.Flat, Foot, Features.Ivory);
    }

    /// <summary>
    /// Order matters here: the nostril bulges are raised before their hollows are carved, and the
    /// gums are painted before the mouth is cut through them. The throat comes last, because it
    /// opens at the back of the mouth and its darker colour must lie over the gums.
    /// </summary>
    private static Clay Head() => new Clay(Hide, Bone.Head)
        .Add(Form.Egg(new(0, 1.7f, 0.72f), new(0.54f, 0.52f, 0.45f), 0.25f))
        .Add(Form.Egg(new(0, 1.26f, 0.68f), new(0.64f, 0.46f, 0.44f)), 0.3f)
        .Add(Muzzle, 0.14f, Pale, fade: 0.1f)
        .Add(Form.Egg(new(0.25f, 1.51f, 1.48f), new(0.15f, 0.11f, 0.14f)), 0.14f, Pale).Mirror()
        .Carve(Form.Egg(new(0.26f, 1.575f, 1.59f), new(0.075f, 0.07f, 0.06f)), 0.07f, Dark).Mirror()
        .Paint(Form.Ball(new(0.48f, 1.64f, 1), 0.11f), Color.Hex(0xFBA8E0), fade: 0.12f).Mirror()
        .Paint(Form.Egg(new(0, 0.9f, 1.04f), new(0.47f, 0.27f, 0.38f), 0.3f), Features.Gums)
        .Carve(Form.Egg(new(0, 0.93f, 1.18f), new(0.44f, 0.2f, 0.43f), 0.2f), 0.1f, Features.Gums)
        .Carve(Form.Egg(new(0, 0.98f, 0.98f), new(0.28f, 0.17f, 0.24f)), 0.08f, Features.Throat, fade: 0.1f);

    /// <summary>
    /// Only the ear at positive x is shaped; AddPair in Create supplies the other.
    /// </summary>
    private static Clay Ear() =>
        Features.Ear(new(0.46f, 2.14f, 0.62f), new(0.14f, 0.17f, 0.085f), new(0, 15, -28), Hide, Features.Blush);

    // The jaw is deeper at the back, so its rim climbs the muzzle there into a smile.
    private static Clay Jaw() => new Clay(Pale, Bone.Jaw)
        .Add(Form.Egg(new(0, 1.04f, 1.09f), new(0.62f, 0.31f, 0.59f), 0.15f, turn: new(12, 0, 0)))
        .Add(Form.Egg(new(0, 0.99f, 0.84f), new(0.54f, 0.27f, 0.34f), 0.2f), 0.1f)
        .Paint(Form.Beyond(new(0, 1, 0.9f), Vector3.Back), Hide, fade: 0.35f)
        .Carve(Form.Egg(new(0, 1.34f, 1.22f), new(0.62f, 0.32f, 0.5f), 0.18f), 0.1f)
        .Carve(Form.Egg(new(0, 1.13f, 1.08f), new(0.46f, 0.29f, 0.47f), 0.2f, turn: new(8, 0, 0)), 0.08f, Features.Gums)
        .Paint(Form.Egg(new(0, 1.05f, 0.7f), new(0.33f, 0.2f, 0.22f)), Features.Throat, fade: 0.15f);

    /// <summary>
    /// Passed to the figure as a method, so the teeth can be built for a given Detail. The lower
    /// teeth ride on the jaw and the upper peg on the head, so they part when the mouth opens.
    /// </summary>
    private static Surface Teeth(Detail detail)
    {
        int sides = Figure.Sides(14, detail);
        // Integer division: 14 sides would give 3 steps.
        Surface peg = Shapes.Box(new Vector3(0.15f, 0.22f, 0.1f), rounding: 0.048f, steps: sides / 4);
        return new MeshBuilder()
            .Add(Features.Tooth(new(0.28f, 0.92f, 1.36f), new(0.29f, 1.11f, 1.39f), 0.075f, 0.058f, sides).On(Bone.Jaw))
            .Add(Features.Tooth(new(0.39f, 0.96f, 1.14f), new(0.39f, 1.07f, 1.14f), 0.06f, 0.052f, sides).On(Bone.Jaw))
            .Add(peg.Turned(-16, 16, 0).Moved(0.21f, 1.07f, 1.615f).On(Bone.Head), Features.Ivory)
            .ToSurface().Mirrored();
    }

    /// <summary>
    /// The tube goes one point beyond the last joint and thins from a radius of 0.08 to 0.04. The
    /// dark tuft is centred 0.06 below that end, so it hides the tip.
    /// </summary>
    private static Surface Tail(Skeleton skeleton) => new MeshBuilder()
        .Add(Shapes.Tube(Outlines.Smooth([.. Frame.Tail, new(0, 0.88f, -1.45f)]), along => 0.08f - 0.04f * along), Hide)
        .Add(Shapes.Ellipsoid(new(0.07f, 0.11f, 0.07f), 10).Moved(0, 0.82f, -1.46f), Dark)
        .ToSurface().On(skeleton.Chain(Bone.Tail1, Bone.Tail2, 0.2f));
}
