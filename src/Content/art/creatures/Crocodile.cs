/*
 * Sculpts the crocodile in its resting pose, nose towards +z and feet on the floor at y = 0.
 * Create makes the body and head clays first, because the ridges, the smile and the eyes are
 * fitted to their surfaces, then adds the jaw, tongue and teeth to one figure. The skeleton passed
 * to the helpers must be the one that the figure is built on. Paired parts are modelled at +x and
 * mirrored.
 */
namespace KeepersDay.Content.Art;

/// <summary>Low, long and toothy: 4.2 m from the snout to the tip of the tail.</summary>
internal static class Crocodile
{
    private static readonly Color Scales = Color.Hex(0x55C65E);
    private static readonly Color Belly = Color.Hex(0xF3EDA0);
    private static readonly Color Dark = Color.Hex(0x2B9552);

    /// <summary>
    /// Radius and height, from the rim to the axis. The rim starts at -0.4, below the point where a
    /// plate is seated, so it sinks into the hide and leaves no gap on a curved back; the last
    /// radius of 0 closes the top.
    /// </summary>
    private static readonly Vector2[] PlateProfile =
        [new(1, -0.4f), new(0.8f, 0.3f), new(0.42f, 0.85f), new(0.2f, 1.02f), new(0, 1.06f)];
    /// <summary>
    /// The tail's skin ends here, 0.28 beyond its last joint. With the snout reaching z = 1.93,
    /// this makes up the length of about 4.2 m.
    /// </summary>
    private static readonly Vector3 TailTip = new(0, 0.24f, -2.25f);

    private static readonly QuadrupedFrame Frame = new()
    {
        Hips = new(0, 0.52f, -0.6f),
        Chest = new(0, 0.53f, -0.2f),
        Neck = new(0, 0.58f, 0.3f),
        Head = new(0, 0.62f, 0.55f),
        Jaw = new(0, 0.56f, 0.62f),
        Tongue = new(0, 0.48f, 0.9f),
        Foreleg = (new(0.38f, 0.44f, 0.15f), new(0.54f, 0.1f, 0.2f)),
        HindLeg = (new(0.38f, 0.44f, -0.68f), new(0.56f, 0.1f, -0.68f)),
        Tail = [new(0, 0.49f, -0.9f), new(0, 0.38f, -1.3f), new(0, 0.27f, -1.65f), new(0, 0.21f, -1.97f)],
        Anchors = (new(0, 1.25f, 0.72f), new(0, 0.55f, 1.35f), new(0, 0.72f, 1.95f), new(0, 0.95f, -0.25f)),
    };

    private static readonly Manner Manner = new()
    {
        Walk = new Gait(Period: 0.8f, Sweep: 0.42f, Contact: 0.58f, Lift: 0.12f),
        Run = new Gait(Period: 0.42f, Sweep: 0.48f, Contact: 0.36f, Lift: 0.16f),
        Clearance = 0.16f,
        Flank = 0.55f,
        Topple = 115,
        Gape = 48,
        HeadThrow = 0.7f,
        Bow = 8,
        Snaking = 6,
    };

    /// <summary>
    /// Head adds this form and Jaw carves it away, so the top of the jaw follows the underside of
    /// the snout. Reshape it here and the two still fit.
    /// </summary>
    private static Form Snout => Form.Egg(new(0, 0.68f, 1.27f), new(0.33f, 0.145f, 0.64f), squareness: 0.55f);

    public static Quadruped Create()
    {
        Skeleton skeleton = Frame.ToSkeleton();
        // Ridges and the smile look up points on these clays, so they must get the same ones as
        // the figure, or they would float or sink.
        Clay body = Body(skeleton), head = Head();
        Figure figure = new Figure(skeleton) { TailPlay = 0.45f, TailDroop = 1 }
            .Add(body, cell: 0.05f, limit: 0.1f)
            .Add(head, cell: 0.026f, limit: 0.08f)
            .Add(Jaw(), cell: 0.033f, limit: 0.07f)
            .Add(Features.Tongue(new(0, 0.475f, 1.15f), new(0.18f, 0.05f, 0.36f)), cell: 0.035f, downTo: Detail.Normal)
            .Add(detail => Ridges(body, skeleton, detail))
            .AddSmile(head, [new(0.35f, 0.57f, 1), new(0.42f, 0.6f, 0.85f), new(0.45f, 0.72f, 0.76f)], 0.018f,
                Dark.Darker(0.3f))
            .Add(Teeth)
            .Add(new Eyes(new(0.215f, 1.035f, 0.885f), new(0.135f, 0.15f, 0.085f), Scales)
            {
                Turn = new(-8, 18, 0),
                IrisAngle = 50,
                Iris = Color.Hex(0xF2A81D),
                Brows = Dark,
                Head = head,
                BrowOffset = new(0, 1.3f, -0.1f),
                BrowThickness = 0.17f,
            });
        return new Quadruped(nameof(Crocodile), figure, Manner);
    }

    private static Clay Body(Skeleton skeleton)
    {
        // The belly colour stops at y = 0.33 under the trunk. Behind z = -0.9 the sloping plane
        // takes over and lowers that limit as the tail thins and drops, to about 0.03 at the
        // tail's tip, so the upper side stays green.
        Clay body = new Clay(Scales) { Flex = 0.24f }
            .Add(Form.Egg(new(0, 0.53f, -0.25f), new(0.5f, 0.38f, 0.78f), 0.15f),
                on: skeleton.Chain(Bone.Hips, Bone.Chest, 0.8f))
            .Add(Form.Egg(new(0, 0.57f, 0.35f), new(0.38f, 0.31f, 0.35f)), 0.2f, on: Bone.Neck)
            .Add(Form.Rope([Frame.Hips, .. Frame.Tail, TailTip], 0.35f, 0.05f), 0.12f, on: Tail(skeleton))
            .Paint(Form.Below(0.33f).Within(Form.Beyond(new(0, 0.33f, -0.9f), new(0, -1, 0.22f))), Belly);
        AddLeg(body, Frame.Foreleg.Shoulder, Frame.Foreleg.Wrist, skeleton.Arm(0.2f), Bone.HandRight);
        AddLeg(body, Frame.HindLeg.Hip, Frame.HindLeg.Ankle, skeleton.Leg(0.2f), Bone.FootRight);
        // The feet dip slightly below the floor: a toe ends at y = 0.06 with a radius of 0.07.
        // Cutting at 0 after both pairs of legs are on gives them flat soles.
        return body.Carve(Form.Below(0), 0.03f);
    }

    /// <summary>
    /// Shared by the tail's skin and the plates on it, so that both bend together.
    /// </summary>
    private static Binding Tail(Skeleton skeleton) => skeleton.Chain(Bone.Hips, Bone.Tail4, 0.38f);

    /// <summary>
    /// Changes the given clay in place and returns nothing. The toes fan out round 12 degrees
    /// rather than straight ahead, so the feet are splayed.
    /// </summary>
    private static void AddLeg(Clay body, Vector3 top, Vector3 ankle, Binding leg, Bone foot)
    {
        body.Add(Form.Limb(top, ankle, 0.19f, 0.13f), 0.1f, on: leg).Mirror();
        foreach (float degrees in (ReadOnlySpan<float>)[-30, 12, 54])
        {
            Vector3 toe = ankle + Rotations.Yaw(degrees) * new Vector3(0, -0.04f, 0.17f);
            body.Add(Form.Limb(ankle, toe, 0.08f, 0.07f), 0.04f, on: foot).Mirror();
        }
    }

    /// <summary>
    /// The three dark spots on the snout have no Mirror, unlike the brows and nostrils, so the
    /// markings stay uneven. The mouth is carved after the snout and its tip are added, so that it
    /// cuts through both.
    /// </summary>
    private static Clay Head() => new Clay(Scales, Bone.Head)
        .Add(Form.Egg(new(0, 0.68f, 0.66f), new(0.45f, 0.31f, 0.38f), 0.1f))
        .Add(Snout, 0.25f)
        .Add(Form.Egg(new(0, 0.71f, 1.67f), new(0.34f, 0.17f, 0.26f), 0.2f), 0.1f)
        .Add(Form.Egg(new(0.19f, 1.02f, 0.75f), new(0.19f, 0.22f, 0.16f), 0.2f, turn: new(0, 18, 0)), 0.12f).Mirror()
        .Add(Form.Ball(new(0.13f, 0.85f, 1.73f), 0.085f), 0.08f).Mirror()
        .Carve(Form.Ball(new(0.135f, 0.89f, 1.795f), 0.042f), 0.05f, Dark.Darker(0.35f)).Mirror()
        .Paint(Form.Ball(new(0.05f, 0.83f, 1.22f), 0.05f), Dark)
        .Paint(Form.Ball(new(-0.09f, 0.82f, 1.33f), 0.04f), Dark)
        .Paint(Form.Ball(new(0.09f, 0.82f, 1.4f), 0.03f), Dark)
        .Paint(Form.Egg(new(0, 0.45f, 0.88f), new(0.29f, 0.17f, 0.3f), 0.4f), Features.Gums)
        .Carve(Form.Egg(new(0, 0.48f, 1.28f), new(0.25f, 0.125f, 0.56f), 0.6f), 0.04f, Features.Gums)
        .Carve(Form.Egg(new(0, 0.5f, 0.88f), new(0.2f, 0.11f, 0.2f)), 0.05f, Features.Throat, fade: 0.08f);

    private static Clay Jaw() => new Clay(Belly, Bone.Jaw)
        .Add(Form.Egg(new(0, 0.49f, 1.2f), new(0.31f, 0.13f, 0.66f), 0.55f))
        .Add(Form.Egg(new(0, 0.5f, 0.72f), new(0.4f, 0.2f, 0.36f)), 0.2f)
        .Carve(Snout, 0.04f)
        .Carve(Form.Egg(new(0, 0.59f, 1.22f), new(0.235f, 0.14f, 0.57f), 0.6f), 0.04f, Features.Gums)
        .Paint(Form.Egg(new(0, 0.6f, 0.7f), new(0.26f, 0.2f, 0.22f)), Features.Throat, fade: 0.1f);

    // The upper row overhangs the jaw, for a grin with the mouth shut.
    private static Surface Teeth(Detail detail)
    {
        // Roots for one side; Mirrored at the end makes the other. The lower roots lie between the
        // upper ones in z (1.2 falls between 1.1 and 1.29), so the rows interlock when the mouth
        // shuts. If one row moves, the other must follow.
        Vector3[] upper =
        [
            new(0.295f, 0.62f, 1.1f), new(0.28f, 0.63f, 1.29f), new(0.275f, 0.63f, 1.48f),
            new(0.255f, 0.64f, 1.68f), new(0.125f, 0.65f, 1.83f),
        ];
        Vector3[] lower =
            [new(0.23f, 0.5f, 1.2f), new(0.225f, 0.5f, 1.39f), new(0.2f, 0.5f, 1.58f), new(0.09f, 0.5f, 1.74f)];
        int sides = Figure.Sides(8, detail);
        var teeth = new MeshBuilder();
        foreach (Vector3 root in upper)
        {
            teeth.Add(
                Features.Tooth(root, root + new Vector3(0.03f, -0.125f, 0.015f), 0.048f, 0.018f, sides).On(Bone.Head));
        }

        // A crowd figure goes without the lower row, which saves eight teeth.
        foreach (Vector3 root in detail == Detail.Crowd ? [] : lower)
        {
            teeth.Add(Features.Tooth(root, root + new Vector3(0, 0.115f, 0), 0.044f, 0.016f, sides).On(Bone.Jaw));
        }

        return teeth.ToSurface().Mirrored();
    }

    /// <summary>A crest of rounded plates from the neck to the tail, with a lower row on each side of the back.</summary>
    private static Surface Ridges(Clay body, Skeleton skeleton, Detail detail)
    {
        const int Plates = 11, SidePlates = 4;
        Surface plate = Shapes.Lathe(PlateProfile, Figure.Sides(12, detail)).Scaled(0.6f, 1, 0.85f).Painted(Dark);
        var ridges = new MeshBuilder();
        for (int i = 0; i < Plates; i++)
        {
            float along = i / (Plates - 1f), z = float.Lerp(0.2f, -2.1f, along);
            // The height is a rough guess that falls from 1 at the neck to 0.4 at the tail, and
            // Seated then finds the skin nearest to it. Squaring keeps the plates large along the
            // back, then shrinks them quickly, from 0.16 to 0.07.
            ridges.Add(Seated(new Vector3(0, 1 - 0.6f * along * along, z), 0.16f - 0.09f * along * along));
        }

        for (int i = 0; i < SidePlates; i++)
        {
            ridges.Add(Seated(new Vector3(0.28f, 0.9f, 0.08f - 0.24f * i), 0.095f).Mirrored());
        }

        return ridges.ToSurface();

        Surface Seated(Vector3 near, float size)
        {
            Vector3 seat = body.Nearest(near);
            // A plate takes the binding of the skin it sits on: the trunk's ahead of the hips, the
            // tail's behind them. The weights of 0.8 and 0.38 must match those in Body, or plates
            // would slide over the hide as it bends.
            Binding spine = seat.Z > Frame.Hips.Z ? skeleton.Chain(Bone.Hips, Bone.Chest, 0.8f) : Tail(skeleton);
            return plate.Scaled(size).Turned(Rotations.FromTo(Vector3.Up, body.Normal(seat)))
                .Moved(seat).On(spine);
        }
    }
}
