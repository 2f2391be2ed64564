namespace KeepersDay.Content.Art;

/// <summary>A lilac barrel with an enormous mouth, 2.1 m to the ears.</summary>
internal static class Hippo
{
    private static readonly Color Hide = Color.Hex(0xA58FE0);
    private static readonly Color Pale = Color.Hex(0xDDC2F2);
    private static readonly Color Dark = Color.Hex(0x6B53AB);

    private static readonly QuadrupedFrame Frame = new()
    {
        Hips = new(0, 0.95f, -0.7f),
        Chest = new(0, 0.97f, -0.25f),
        Neck = new(0, 1.15f, 0.3f),
        Head = new(0, 1.25f, 0.6f),
        Jaw = new(0, 1.12f, 0.7f),
        Tongue = new(0, 0.96f, 0.95f),
        Ear = new(0.38f, 1.92f, 0.56f),
        Foreleg = (new(0.44f, 0.72f, 0.15f), new(0.46f, 0.18f, 0.17f)),
        HindLeg = (new(0.45f, 0.72f, -0.78f), new(0.47f, 0.18f, -0.8f)),
        Tail = [new(0, 1.12f, -1.2f), new(0, 1.05f, -1.38f)],
        Anchors = (new(0, 2.1f, 0.7f), new(0, 1.05f, 1.3f), new(0, 1.4f, 1.78f), new(0, 1.64f, -0.35f)),
    };

    private static readonly Manner Manner = new()
    {
        Walk = new Gait(Period: 0.85f, Sweep: 0.5f, Contact: 0.6f, Lift: 0.14f),
        Run = new Gait(Period: 0.5f, Sweep: 0.6f, Contact: 0.36f, Lift: 0.22f),
        Clearance = 0.3f,
        Flank = 0.78f,
        Gape = 62,
        HeadThrow = 0.55f,
        Bow = 22,
    };

    private static Form Muzzle => Form.Egg(new(0, 1.31f, 1.26f), new(0.66f, 0.36f, 0.53f), squareness: 0.3f);

    public static Quadruped Create()
    {
        Skeleton skeleton = Frame.ToSkeleton();
        Figure figure = new Figure(skeleton)
            .Add(Body(skeleton), cell: 0.07f)
            .Add(Head(), cell: 0.04f)
            .Add(Jaw(), cell: 0.04f, limit: 0.08f)
            .Add(Features.Tongue(new(0, 0.93f, 1.2f), new(0.3f, 0.09f, 0.33f)), cell: 0.04f, limit: 0.07f)
            .AddPair(Features.Ear(new(0.46f, 2.04f, 0.56f), new(0.14f, 0.17f, 0.085f), new(0, 15, -28), Hide, Features.Blush), 0.026f)
            .Add(Tail(skeleton))
            .Add(Teeth)
            .Add(new Eyes(new(0.235f, 1.79f, 1.03f), new(0.155f, 0.18f, 0.11f), Hide)
            {
                Turn = new(-14, 20, 0),
                Brows = Dark,
                BrowOffset = new(0, 1.3f, -0.1f),
            });
        return new Quadruped(nameof(Hippo), figure, Manner);
    }

    private static Clay Body(Skeleton skeleton)
    {
        const float Foot = 0.26f;
        Vector3 fore = Frame.Foreleg.Wrist with { Y = 0.1f }, hind = Frame.HindLeg.Ankle with { Y = 0.1f };
        return new Clay(Hide)
            .Add(Form.Egg(new(0, 0.96f, -0.32f), new(0.8f, 0.68f, 0.95f), 0.12f), on: skeleton.Chain(Bone.Hips, Bone.Chest, 1))
            .Add(Form.Egg(new(0, 1.2f, 0.32f), new(0.52f, 0.5f, 0.4f)), 0.25f, on: Bone.Neck)
            .Paint(Form.Egg(new(0, 0.45f, -0.1f), new(0.55f, 0.55f, 1)), Pale, fade: 0.25f)
            .Add(Form.Limb(Frame.Foreleg.Shoulder, fore, 0.26f, Foot), 0.2f, on: skeleton.Arm(0.3f), fade: 0.15f).Mirror()
            .Add(Form.Limb(Frame.HindLeg.Hip, hind, 0.29f, Foot), 0.2f, on: skeleton.Leg(0.3f), fade: 0.15f).Mirror()
            .Carve(Form.Below(0), 0.1f)
            .PaintNails(fore.Flat, Foot, Features.Ivory)
            .PaintNails(hind.Flat, Foot, Features.Ivory);
    }

    private static Clay Head() => new Clay(Hide, Bone.Head)
        .Add(Form.Egg(new(0, 1.58f, 0.7f), new(0.52f, 0.5f, 0.47f), 0.1f))
        .Add(Form.Egg(new(0, 1.22f, 0.68f), new(0.62f, 0.44f, 0.44f)), 0.3f)
        .Add(Form.Egg(new(0.23f, 1.82f, 0.9f), new(0.2f, 0.24f, 0.19f)), 0.14f).Mirror()
        .Add(Muzzle, 0.16f, Pale, fade: 0.16f)
        .Add(Form.Egg(new(0.27f, 1.56f, 1.48f), new(0.15f, 0.11f, 0.14f)), 0.14f, Pale).Mirror()
        .Carve(Form.Egg(new(0.28f, 1.63f, 1.57f), new(0.075f, 0.075f, 0.06f)), 0.05f, Dark).Mirror()
        .Paint(Form.Ball(new(0.62f, 1.46f, 0.86f), 0.15f), Features.Blush, fade: 0.16f).Mirror()
        .Carve(Form.Egg(new(0, 0.93f, 1.2f), new(0.46f, 0.2f, 0.44f), 0.2f), 0.08f, Features.Gums)
        .Carve(Form.Egg(new(0, 0.98f, 0.98f), new(0.28f, 0.17f, 0.24f)), 0.08f, Features.Throat, fade: 0.1f);

    private static Clay Jaw() => new Clay(Pale, Bone.Jaw)
        .Add(Form.Egg(new(0, 0.99f, 1.13f), new(0.61f, 0.29f, 0.6f), 0.25f))
        .Paint(Form.Beyond(new(0, 1, 0.85f), Vector3.Back), Hide, fade: 0.35f)
        .Carve(Muzzle, 0.08f)
        .Carve(Form.Egg(new(0, 1.1f, 1.14f), new(0.47f, 0.25f, 0.49f), 0.25f), 0.06f, Features.Gums)
        .Paint(Form.Egg(new(0, 1.05f, 0.72f), new(0.33f, 0.2f, 0.22f)), Features.Throat, fade: 0.15f);

    private static Surface Teeth(Detail detail)
    {
        int sides = Figure.Sides(12, detail);
        return new MeshBuilder()
            .Add(Features.Tooth(new(0.33f, 0.94f, 1.46f), new(0.34f, 1.13f, 1.48f), 0.075f, 0.055f, sides).On(Bone.Jaw))
            .Add(Features.Tooth(new(0.42f, 0.98f, 1.2f), new(0.42f, 1.06f, 1.2f), 0.055f, 0.05f, sides).On(Bone.Jaw))
            .Add(Shapes.Box(new Vector3(0.15f, 0.22f, 0.09f), 0.04f, 2).Turned(-6, 14, 0).Moved(0.24f, 1.05f, 1.665f).On(Bone.Head), Features.Ivory)
            .ToSurface().Mirrored();
    }

    private static Surface Tail(Skeleton skeleton) => new MeshBuilder()
        .Add(Shapes.Tube(Outlines.Smooth([.. Frame.Tail, new(0, 0.88f, -1.45f)]), along => 0.08f - 0.04f * along), Hide)
        .Add(Shapes.Ellipsoid(new(0.07f, 0.11f, 0.07f), 10).Moved(0, 0.82f, -1.46f), Dark)
        .ToSurface().On(skeleton.Chain(Bone.Tail1, Bone.Tail2, 0.2f));
}
