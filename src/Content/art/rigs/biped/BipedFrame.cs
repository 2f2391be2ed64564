namespace KeepersDay.Content.Art;

/// <summary>The joints that everyone on two legs has, given for the right side, with the arms hanging.</summary>
internal sealed record BipedFrame
{
    /// <summary>The heights at which the hips, the chest, the neck and the head turn.</summary>
    public required (float Hips, float Chest, float Neck, float Head) Spine { get; init; }

    public required Vector3 Shoulder { get; init; }

    public required Vector3 Wrist { get; init; }

    public required Vector3 Hip { get; init; }

    public required Vector3 Ankle { get; init; }

    /// <summary>From the wrist to the fingertips, in metres.</summary>
    public required float HandLength { get; init; }

    public required (Vector3 Head, Vector3 Nose, Vector3 Back) Anchors { get; init; }

    public Vector3? Ear { get; init; }

    public Vector3[] Tail { get; init; } = [];

    public Vector3 Elbow => AlongArm(0.5f);

    public Vector3 Knee => AlongLeg(0.5f);

    public Vector3 AlongArm(float share) => Vector3.Lerp(Shoulder, Wrist, share);

    public Vector3 AlongLeg(float share) => Vector3.Lerp(Hip, Ankle, share);

    /// <summary>
    /// A point of the right hand, in hand lengths from the wrist: fingers at -y, palm at -x, thumb at +z.
    /// </summary>
    public Vector3 InHand(float x, float y, float z) =>
        Wrist + Rotations.FromTo(Vector3.Down, Wrist - Shoulder) * new Vector3(x, y, z) * HandLength;

    /// <summary>The hand takes over short of the wrist, so that a stretched arm stays joined to it.</summary>
    public Binding ArmBones => new(
        [Bone.ArmRight, Bone.ForearmRight, Bone.HandRight], [Shoulder, Elbow, AlongArm(0.87f)],
            Vector3.Distance(Shoulder, Wrist) / 4);

    public Binding LegBones => new(
        [Bone.ThighRight, Bone.ShinRight, Bone.FootRight], [Hip, Knee, AlongLeg(0.9f)], Vector3.Distance(Hip, Ankle) / 4);

    public Skeleton ToSkeleton()
    {
        var arm = new Limb(Bone.ArmRight, Bone.ForearmRight, Bone.HandRight, new Vector3(0.5f, 0.2f, -1), Planted: false);
        var leg =
            new Limb(Bone.ThighRight, Bone.ShinRight, Bone.FootRight, Vector3.Forward, Planted: true) { Give = 0.3f };
        Vector3 grip = InHand(-0.25f, -0.6f, 0);
        Skeleton skeleton = new Skeleton()
            .AddChain(Bone.Hips, Bone.Root, Up(Spine.Hips), Up(Spine.Chest), Up(Spine.Neck), Up(Spine.Head))
            .AddChain(Bone.Tail1, Bone.Hips, Tail)
            .AddLimbs(arm, Bone.Chest, Shoulder, Elbow, Wrist)
            .AddLimbs(leg, Bone.Hips, Hip, Knee, Ankle)
            .Add(Mount.Head, Bone.Head, Anchors.Head)
            .Add(Mount.Nose, Bone.Head, Anchors.Nose)
            .Add(Mount.Back, Bone.Chest, Anchors.Back)
            .Add(Mount.HandRight, Bone.HandRight, grip)
            .Add(Mount.HandLeft, Bone.HandLeft, grip with { X = -grip.X })
            .Add(Mount.Load, Bone.Chest, new Vector3(0, Shoulder.Y, 0) + Biped.LoadPlace * Vector3.Distance(Shoulder,
                Wrist));
        return Ear is { } ear ? skeleton.Add(Bone.EarRight, Bone.Head, ear) : skeleton;

        static Vector3 Up(float height) => new(0, height, 0);
    }
}
