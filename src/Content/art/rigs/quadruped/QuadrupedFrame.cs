/*
 * Turns the measured joints of a four-legged body into a Skeleton. ToSkeleton lays the spine and
 * the tail as chains, hangs the limbs on chest and hips, and then adds the mounts and, where
 * given, the ears.
 */
namespace KeepersDay.Content.Art;

/// <summary>The joints that every four-legged animal has, given for the right side.</summary>
internal sealed record QuadrupedFrame
{
    public required Vector3 Hips { get; init; }

    /// <summary>The middle of the back, where the front half bends.</summary>
    public required Vector3 Chest { get; init; }

    public required Vector3 Neck { get; init; }

    public required Vector3 Head { get; init; }

    public required Vector3 Jaw { get; init; }

    /// <summary>The root of the tongue.</summary>
    public required Vector3 Tongue { get; init; }

    /// <summary>
    /// Null for a body without ear bones.
    /// </summary>
    public Vector3? Ear { get; init; }

    public required (Vector3 Shoulder, Vector3 Wrist) Foreleg { get; init; }

    public required (Vector3 Hip, Vector3 Ankle) HindLeg { get; init; }

    /// <summary>
    /// The joints in order from the root of the tail, as they become a chain that starts at Tail1.
    /// </summary>
    public required Vector3[] Tail { get; init; }

    /// <summary>See <see cref="Limb.Give"/>.</summary>
    public float LegGive { get; init; } = 0.7f;

    public required (Vector3 Head, Vector3 Mouth, Vector3 Nose, Vector3 Back) Anchors { get; init; }

    public Skeleton ToSkeleton()
    {
        // The elbow and the knee are not measured: each is put halfway along its leg, so a
        // shoulder 0.6 high and a wrist 0.1 high give an elbow at 0.35. Forelegs and hind legs
        // take opposite directions.
        var foreleg =
            new Limb(Bone.ArmRight, Bone.ForearmRight, Bone.HandRight, Vector3.Forward, Planted: true) { Give = LegGive };
        var hindLeg =
            new Limb(Bone.ThighRight, Bone.ShinRight, Bone.FootRight, Vector3.Back, Planted: true) { Give = LegGive };
        // The chain names only its first bone, so its points must keep their order: the later
        // calls rely on Chest, Head and Jaw being there as parents. The mouth's mount rides on the
        // jaw and so follows it when it opens. The left hand's mount is the right wrist with X
        // negated.
        Skeleton skeleton = new Skeleton()
            .AddChain(Bone.Hips, Bone.Root, Hips, Chest, Neck, Head, Jaw, Tongue)
            .AddChain(Bone.Tail1, Bone.Hips, Tail)
            .AddLimbs(foreleg, Bone.Chest, Foreleg.Shoulder, (Foreleg.Shoulder + Foreleg.Wrist) / 2, Foreleg.Wrist)
            .AddLimbs(hindLeg, Bone.Hips, HindLeg.Hip, (HindLeg.Hip + HindLeg.Ankle) / 2, HindLeg.Ankle)
            .Add(Mount.Head, Bone.Head, Anchors.Head)
            .Add(Mount.Mouth, Bone.Jaw, Anchors.Mouth)
            .Add(Mount.Nose, Bone.Head, Anchors.Nose)
            .Add(Mount.Back, Bone.Chest, Anchors.Back)
            .Add(Mount.HandRight, Bone.HandRight, Foreleg.Wrist)
            .Add(Mount.HandLeft, Bone.HandLeft, Foreleg.Wrist with { X = -Foreleg.Wrist.X });
        return Ear is { } ear ? skeleton.Add(Bone.EarRight, Bone.Head, ear) : skeleton;
    }
}
