/*
 * Builds the grown lion and its cub from one set of parts. Cat assembles all that they share;
 * Create then adds the full mane, and CreateCub a forelock. The parts are sculpted at the adult's
 * size from the static Frame, and the cub becomes small only through the growth set on its
 * skeleton, so a change to a shared part alters both animals. Clay is changed in place by its Add,
 * Paint and Carve calls, which the helper methods rely on when they ignore the result.
 */
namespace KeepersDay.Content.Art;

/// <summary>A golden cat with a sunflower of a mane, 1.9 m to its top, and his maneless cub.</summary>
internal static class Lion
{
    private static readonly Color Fur = Color.Hex(0xFFBE4D);
    private static readonly Color Cream = Color.Hex(0xFFF1CF);
    private static readonly Color Mane = Color.Hex(0xD35F22);
    private static readonly Color InnerMane = Color.Hex(0xF0832E);
    private static readonly Color Rosy = Color.Hex(0xFF9C80);
    private static readonly Color Nose = Color.Hex(0x6B3226);

    /// <summary>
    /// The four tail points go with the bones Tail1 to Tail4 that the Tail method binds to.
    /// </summary>
    private static readonly QuadrupedFrame Frame = new()
    {
        Hips = new(0, 0.68f, -0.55f),
        Chest = new(0, 0.7f, -0.2f),
        Neck = new(0, 0.85f, 0.2f),
        Head = new(0, 1.05f, 0.42f),
        Jaw = new(0, 1.02f, 0.58f),
        Tongue = new(0, 0.93f, 0.72f),
        Ear = new(0.3f, 1.46f, 0.56f),
        Foreleg = (new(0.2f, 0.6f, 0.14f), new(0.21f, 0.12f, 0.17f)),
        HindLeg = (new(0.21f, 0.6f, -0.58f), new(0.24f, 0.12f, -0.62f)),
        Tail = [new(0, 0.8f, -0.78f), new(0, 0.76f, -1), new(0, 0.86f, -1.19f), new(0, 1.05f, -1.27f)],
        Anchors = (new(0, 1.85f, 0.5f), new(0, 0.97f, 0.86f), new(0, 1.16f, 1.02f), new(0, 1.02f, -0.3f)),
    };

    private static readonly Manner Manner = new()
    {
        Walk = new Gait(Period: 0.75f, Sweep: 0.5f, Contact: 0.58f, Lift: 0.13f),
        Run = new Gait(Period: 0.46f, Sweep: 0.62f, Contact: 0.32f, Lift: 0.22f),
        Clearance = 0.35f,
        Flank = 0.44f,
        Gape = 44,
        HeadThrow = 0.3f,
        Bow = 30,
    };

    public static Quadruped Create()
    {
        Figure figure = Cat(Frame.ToSkeleton(), eyeSize: 1).Add(FullMane(), cell: 0.04f);
        return new Quadruped(nameof(Lion), figure, Manner);
    }

    /// <summary>
    /// The cub is the adult's sculpture on a skeleton scaled to 0.52, with the head enlarged again
    /// by 1.3, so its head comes to about 0.68 of the adult's. The gaits are quickened to suit the
    /// shorter legs.
    /// </summary>
    public static Quadruped CreateCub()
    {
        // The with expressions copy the frame, so the adult's stays as it is. Without a mane the
        // head anchor can drop to 1.65, just above the skull's top at 1.24 + 0.37 = 1.61. It is
        // given in adult measure, since Grow comes afterwards.
        Skeleton skeleton = (Frame with { Anchors = Frame.Anchors with { Head = new(0, 1.65f, 0.55f) } })
            .ToSkeleton().Grow(Bone.Root, 0.52f).Grow(Bone.Head, 1.3f);
        Figure figure = Cat(skeleton, eyeSize: 1.1f).Add(Forelock(), cell: 0.03f, limit: 0.05f);
        return new Quadruped("LionCub", figure, Manner.Quickened(1.4f));
    }

    /// <summary>
    /// The skeleton may be scaled, but only bindings are taken from it; positions come from Frame.
    /// eyeSize multiplies the radii of the eyes on top of any growth of the head.
    /// </summary>
    private static Figure Cat(Skeleton skeleton, float eyeSize)
    {
        // The head is needed three times: as a part, under the smile and under the eyes.
        Clay head = Head();
        Clay ear = Features.Ear(new(0.35f, 1.54f, 0.6f), new(0.135f, 0.135f, 0.07f), new(0, 14, -25), Fur, Rosy);
        return new Figure(skeleton)
            .Add(Body(skeleton), cell: 0.04f)
            .Add(head, cell: 0.022f)
            .Add(Jaw(), cell: 0.02f)
            .Add(Features.Tongue(new(0, 0.935f, 0.79f), new(0.095f, 0.035f, 0.11f)), cell: 0.022f, downTo: Detail.Normal)
            .AddPair(ear, cell: 0.024f)
            .Add(Tail(skeleton), cell: 0.028f, limit: 0.05f)
            .AddSmile(head, [new(0.2f, 1.015f, 0.85f), new(0.26f, 1.045f, 0.83f), new(0.285f, 1.095f, 0.83f)], 0.012f,
                Nose)
            .Add(Fangs(), downTo: Detail.Normal)
            .Add(Eyes.Set(head, new(0.175f, 1.3f, 0.89f), new Vector3(0.105f, 0.122f, 0.066f) * eyeSize, Fur) with
            {
                Iris = Color.Hex(0x7FB832),
                IrisAngle = 50,
                Brows = Mane.Darker(0.15f),
                BrowThickness = 0.16f,
            });
    }

    /// <summary>
    /// Torso and legs are blended first, then the paws are added, and the ground is cut last so
    /// that it flattens the paws too.
    /// </summary>
    private static Clay Body(Skeleton skeleton)
    {
        Clay body = new Clay(Fur) { Flex = 0.13f }
            .Add(Form.Limb(new(0, 0.68f, -0.5f), new(0, 0.7f, 0.02f), 0.32f, 0.36f),
                on: skeleton.Chain(Bone.Hips, Bone.Chest, 0.6f))
            .Add(Form.Ball(new(0, 0.92f, 0.26f), 0.26f), 0.2f, on: Bone.Neck)
            .Paint(Form.Egg(new(0, 0.5f, 0.1f), new(0.2f, 0.36f, 0.75f)), Cream, fade: 0.1f)
            .Add(Form.Limb(Frame.Foreleg.Shoulder, Frame.Foreleg.Wrist, 0.16f, 0.12f), 0.19f, on: skeleton.Arm(0.22f),
                fade: 0.06f).Mirror()
            .Add(Form.Limb(Frame.HindLeg.Hip, Frame.HindLeg.Ankle, 0.21f, 0.11f), 0.19f, on: skeleton.Leg(0.22f),
                fade: 0.06f).Mirror();
        // Paws are sculpted on the right-hand bones, and Mirror makes their left-hand twins.
        AddPaws(body, Frame.Foreleg.Wrist, Bone.HandRight);
        AddPaws(body, Frame.HindLeg.Ankle, Bone.FootRight);
        // A paw's centre is at 0.12 - 0.04 = 0.08 and its half-height is 0.115, so it dips 0.035
        // below the ground until this cut.
        return body.Carve(Form.Below(0), 0.04f);
    }

    /// <summary>
    /// Serves front and hind feet alike, as everything is measured from the ankle passed in. It
    /// adds to the caller's clay and returns nothing.
    /// </summary>
    private static void AddPaws(Clay body, Vector3 ankle, Bone paw)
    {
        body.Add(Form.Egg(ankle + new Vector3(0, -0.04f, 0.05f), new(0.155f, 0.115f, 0.19f), 0.15f), 0.08f, Cream, paw,
            fade: 0.05f).Mirror();
        // Two gaps make three toes.
        foreach (float x in (ReadOnlySpan<float>)[-0.05f, 0.05f])
        {
            // The gap sits 0.22 ahead of the ankle, close to the paw's front edge at 0.05 + 0.19 =
            // 0.24, so the stripe shows on the toes and not on top of the foot.
            Form gap = Form.Egg(ankle + new Vector3(x, -0.06f, 0.22f), new(0.02f, 0.085f, 0.07f));
            body.Paint(gap, Color.Hex(0xE3AE72)).Mirror();
        }
    }

    /// <summary>
    /// The throat is carved before the muzzle's cushions are added. Its hollow reaches up to 1.05
    /// and the cushions come down to about 0.965, so in the other order it would bite into them.
    /// Nose and whisker dots follow, to lie on the finished muzzle.
    /// </summary>
    private static Clay Head() => new Clay(Fur, Bone.Head)
        .Add(Form.Egg(new(0, 1.24f, 0.55f), new(0.41f, 0.37f, 0.37f), 0.1f))
        .Add(Form.Egg(new(0, 1.1f, 0.58f), new(0.45f, 0.25f, 0.32f)), 0.12f)
        .Add(Form.Limb(new(0, 1.24f, 0.83f), new(0, 1.14f, 0.93f), 0.07f, 0.085f), 0.08f)
        .Carve(Form.Egg(new(0, 0.93f, 0.8f), new(0.17f, 0.12f, 0.2f)), 0.04f, Features.Throat)
        .Add(Form.Egg(new(0.11f, 1.065f, 0.885f), new(0.15f, 0.1f, 0.13f), turn: new(0, 15, 16)), 0.025f, Cream).Mirror()
        .Add(Form.Egg(new(0, 1.165f, 0.985f), new(0.09f, 0.042f, 0.055f)), 0.01f, Nose)
        .Add(Form.Ball(new(0, 1.13f, 0.995f), 0.042f), 0.04f, Nose)
        .Paint(Form.Ball(new(0.13f, 1.075f, 1.008f), 0.017f), Mane).Mirror()
        .Paint(Form.Ball(new(0.18f, 1.04f, 0.995f), 0.017f), Mane).Mirror()
        .Paint(Form.Ball(new(0.36f, 1.15f, 0.78f), 0.075f), Rosy, fade: 0.1f).Mirror();

    /// <summary>
    /// The hollow's floor is at 1.02 - 0.11 = 0.91 and the jaw's underside at 0.84, which leaves
    /// 0.07 of chin beneath the tongue.
    /// </summary>
    private static Clay Jaw() => new Clay(Cream, Bone.Jaw)
        .Add(Form.Egg(new(0, 0.95f, 0.75f), new(0.185f, 0.11f, 0.2f), 0.05f))
        .Carve(Form.Egg(new(0, 1.02f, 0.745f), new(0.15f, 0.11f, 0.175f), 0.15f), 0.03f, Features.Gums);

    /// <summary>
    /// The lower fangs stand at x 0.06, inside the upper ones at 0.1. Their heights overlap when
    /// the mouth is shut, so bringing them to the same x would make them collide.
    /// </summary>
    private static Surface Fangs() => new MeshBuilder()
        .Add(Features.Tooth(new(0.1f, 0.99f, 0.87f), new(0.1f, 0.925f, 0.875f), 0.03f, 0.011f).On(Bone.Head))
        .Add(Features.Tooth(new(0.06f, 0.95f, 0.875f), new(0.06f, 1.01f, 0.88f), 0.024f, 0.008f).On(Bone.Jaw))
        .ToSurface().Mirrored();

    /// <summary>
    /// A solid egg fills the middle, and three rings of locks are laid over it from back to front.
    /// All of it is bound to the head, so the mane turns with the face.
    /// </summary>
    private static Clay FullMane()
    {
        // z is 0 so that the z values given for the locks can be used as they are.
        var centre = new Vector3(0, 1.2f, 0);
        Clay mane = new Clay(Mane, Bone.Head).Add(Form.Egg(centre with { Z = 0.28f }, new(0.5f, 0.5f, 0.36f)));
        AddLocks(count: 7, turn: 0, root: (0.24f, 0.1f), tip: (0.36f, -0.08f), thickness: 0.19f, Mane);
        // Half a step of turn puts the first lock at 180 / 11, about 16 degrees. The front ring
        // starts at 0 with the same count, so its locks fall in the gaps of this one. Keep the two
        // counts equal.
        AddLocks(count: 11, turn: 0.5f, root: (0.4f, 0.26f), tip: (0.6f, 0.16f), thickness: 0.21f, Mane);
        AddLocks(count: 11, turn: 0, root: (0.38f, 0.45f), tip: (0.57f, 0.43f), thickness: 0.165f, InnerMane);
        return mane;

        // Roots and tips are given by their distance from the middle of the face, and their z.
        void AddLocks(int count, float turn, (float Out, float Z) root, (float Out, float Z) tip, float thickness,
            Color color)
        {
            for (int i = 0; i < count; i++)
            {
                // Turns the upward direction about z, so the locks spread in the plane of the
                // face. With a count of 7 and no turn they stand at 0, 51.4, 102.9 degrees and so
                // on.
                Vector3 outward = Rotations.Euler(0, 0, 360 * (i + turn) / count) * Vector3.Up;
                Vector3 from = centre + outward * root.Out + Vector3.Forward * root.Z;
                Vector3 to = centre + outward * tip.Out + Vector3.Forward * tip.Z;
                // Each lock tapers to 0.56 of its root thickness. The longest reach 0.6 + 0.21 *
                // 0.56, about 0.72 from the centre, which sets the top of the mane near 1.92.
                mane.Add(Form.Limb(from, to, thickness, thickness * 0.56f), 0.06f, color, fade: 0.05f);
            }
        }
    }

    private static Clay Forelock() => new Clay(InnerMane, Bone.Head)
        .Add(Form.Limb(new(0, 1.56f, 0.6f), new(0.01f, 1.7f, 0.68f), 0.08f, 0.035f))
        .Add(Form.Limb(new(0.04f, 1.56f, 0.58f), new(0.12f, 1.66f, 0.62f), 0.065f, 0.03f), 0.03f).Mirror();

    /// <summary>
    /// The tuft starts at 1.13 with a radius of 0.115, so it swallows the rope's end at 1.05. It is
    /// bound to the last bone alone and swings with the tip.
    /// </summary>
    private static Clay Tail(Skeleton skeleton) => new Clay(Fur)
        .Add(Form.Rope(Frame.Tail, 0.06f, 0.048f), on: skeleton.Chain(Bone.Tail1, Bone.Tail4, 0.2f))
        .Add(Form.Limb(new(0, 1.13f, -1.28f), new(0, 1.29f, -1.26f), 0.115f, 0.035f), 0.02f, Mane, Bone.Tail4);
}
