namespace KeepersDay.Content.Art;

/// <summary>A four-legged species, with the poses from which a game's own clips can start.</summary>
public sealed class Quadruped(string name, Figure figure, Manner manner) : Species(name, figure)
{
    public Manner Manner { get; } = manner;

    public override float WalkSpeed => Manner.Walk.Speed * Skeleton[Bone.Root].Growth;

    public override float RunSpeed => Manner.Run.Speed * Skeleton[Bone.Root].Growth;

    /// <summary>The length of a leg in metres as sculpted: the measure of its movements.</summary>
    public float Leg => Skeleton[Bone.ThighRight].Position.Y;

    /// <summary>All four feet off the ground, to be posed by turning the legs.</summary>
    public static Pose LegsFree => Pose.Rest.Free(Bone.HandLeft, Bone.HandRight, Bone.FootLeft, Bone.FootRight);

    /// <summary>Flat on its belly, with its legs out in front.</summary>
    public Pose Lying => LegsFree
        .Move(Bone.Hips, y: -Manner.Clearance)
        .TurnBoth(Bone.ArmRight, x: -LyingLegAngle, y: 12).TurnBoth(Bone.HandRight, x: LyingLegAngle / 3)
        .TurnBoth(Bone.ThighRight, x: -LyingLegAngle, y: 42).TurnBoth(Bone.FootRight, x: LyingLegAngle / 3);

    // Enough to bring the feet up by as much as the body sinks, and some more for their thickness.
    private float LyingLegAngle => MathF.Acos(1 - Manner.Clearance / Leg) * Maths.ToDegrees + 18;

    /// <summary>The mouth open, from 0 to 1. A trunk lifts out of the way.</summary>
    public Pose Gape(float share = 1) => Pose.Rest
        .Turn(Bone.Jaw, Manner.Gape * share)
        .Turn(Bone.Head, -Manner.Gape * Manner.HeadThrow * share)
        .Curl(Bone.Trunk1, Bone.Trunk3, x: -36 * share).Curl(Bone.Trunk4, Bone.Trunk5, x: 14 * share);

    /// <summary>The body lowered on planted feet, from 0 to 1.</summary>
    public Pose Crouch(float share = 1) => Pose.Rest.Move(Bone.Hips, y: -Manner.Clearance * 0.55f * share);

    /// <summary>The head lowered towards the ground, from 0 to 1; negative raises it.</summary>
    public Pose Bow(float share = 1) =>
        Pose.Rest.Turn(Bone.Neck, Manner.Bow * share).Turn(Bone.Head, -Manner.Bow * 0.35f * share);

    /// <summary>Up on its hind legs by an angle in degrees, with its forelegs dangling.</summary>
    public static Pose Rear(float degrees) => Pose.Rest
        .Free(Bone.HandLeft, Bone.HandRight)
        .Turn(Bone.Hips, -degrees).Turn(Bone.Neck, degrees * 0.3f).Turn(Bone.Head, degrees * 0.3f)
        .TurnBoth(Bone.ArmRight, x: -degrees * 0.7f).TurnBoth(Bone.ForearmRight, x: degrees);

    protected override ClipWriter Write(Act act) => act switch
    {
        Act.Idle => QuadrupedRest.Idle(this),
        Act.LookAround => QuadrupedRest.LookAround(this),
        Act.Shake => QuadrupedRest.Shake(this),
        Act.Stretch => QuadrupedRest.Stretch(this),
        Act.Eat => QuadrupedRest.Eat(this),
        Act.Sleep => QuadrupedRest.Sleep(this),
        Act.Walk => QuadrupedTravel.Walk(this),
        Act.Run => QuadrupedTravel.Run(this),
        Act.Jump => QuadrupedTravel.Jump(this),
        Act.FallOver => QuadrupedTravel.FallOver(this),
        Act.Roar => QuadrupedFeelings.Roar(this),
        Act.Happy => QuadrupedFeelings.Happy(this),
        Act.Sad => QuadrupedFeelings.Sad(this),
        Act.Frightened => QuadrupedFeelings.Frightened(this),
        _ => throw new ArgumentOutOfRangeException(nameof(act)),
    };
}
