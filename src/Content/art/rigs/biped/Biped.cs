namespace KeepersDay.Content.Art;

/// <summary>A person or an ape, with the poses from which a game's own clips can start.</summary>
public class Biped(string name, Figure figure, Bearing bearing) : Species(name, figure)
{
    /// <summary>The graph's bool that holds the arms round <see cref="Mount.Load"/>, whatever the legs do.</summary>
    public const string Carry = nameof(Carry);

    /// <summary>The graph's bool that holds both arms overhead, whatever the legs do.</summary>
    public const string Lift = nameof(Lift);

    /// <summary>Where a load sits, in arm lengths from between the shoulders.</summary>
    internal static readonly Vector3 LoadPlace = new(0, -0.45f, 1.05f);

    public Bearing Bearing { get; } = bearing;

    /// <summary>Someone of much the same build whose clips serve for this one too, which saves writing them.</summary>
    public Biped? Model { get; init; }

    public override float WalkSpeed => Bearing.Walk.Speed * Skeleton[Bone.Root].Growth;

    public override float RunSpeed => Bearing.Run.Speed * Skeleton[Bone.Root].Growth;

    /// <summary>The height of the hip joints in metres as sculpted: the measure of the body's movements.</summary>
    public float Leg => Skeleton[Bone.ThighRight].Position.Y;

    /// <summary>From shoulder to wrist in metres as sculpted.</summary>
    public float Arm => Vector3.Distance(Shoulder, Wrist);

    /// <summary>Both feet off the ground, to be posed by turning the legs.</summary>
    public static Pose LegsFree => Pose.Rest.Free(Bone.FootLeft, Bone.FootRight);

    /// <summary>On the ground with the legs out in front.</summary>
    public Pose Sitting => LegsFree
        .Move(Bone.Hips, y: Bearing.Seat * 0.8f - Skeleton[Bone.Hips].Position.Y)
        .TurnBoth(Bone.ThighRight, x: -86, y: 20).TurnBoth(Bone.FootRight, x: 12);

    /// <summary>Flat on the back with the limbs spread, head towards -z.</summary>
    public Pose Lying => (LegsFree + Arms(outward: 45, forward: -8, elbow: 15))
        .Move(Bone.Hips, y: Bearing.Seat - Skeleton[Bone.Hips].Position.Y, z: -Leg * 0.3f)
        .Turn(Bone.Hips, -86).Turn(Bone.Head, 12).TurnBoth(Bone.ThighRight, x: -3, z: 14);

    /// <summary>Both hands round <see cref="Mount.Load"/>.</summary>
    public Pose Carrying => Both(HandAt(new Vector3(0.58f, -0.36f, 0.8f) * Arm + Vector3.Up * Shoulder.Y))
        .TurnBoth(Bone.HandRight, x: -85, z: -25);

    /// <summary>Both hands up beside the head, as under a load or on a branch.</summary>
    public static Pose Lifting => HandsUp(108)
        .TurnBoth(Bone.ForearmRight, z: 48);

    /// <summary>Arms out wide, as on a beam.</summary>
    public static Pose Balancing => Arms(outward: 68, forward: 0, elbow: 10).TurnBoth(Bone.HandRight, z: 18);

    private Vector3 Shoulder => Skeleton[Bone.ArmRight].Position;

    private Vector3 Wrist => Skeleton[Bone.HandRight].Position;

    /// <summary>A pose of the right side together with its mirror image.</summary>
    public static Pose Both(Pose right) => right + right.Reflected();

    /// <summary>The right arm raised from hanging, and its elbow bent, in degrees.</summary>
    public static Pose RightArm(float outward = 0, float forward = 0, float elbow = 0) =>
        Pose.Rest.Turn(Bone.ArmRight, x: -forward, z: outward).Turn(Bone.ForearmRight, x: -elbow);

    public static Pose Arms(float outward = 0, float forward = 0, float elbow = 0) =>
        Both(RightArm(outward, forward, elbow));

    /// <summary>Both arms raised sideways by an angle in degrees, with the palms to the front.</summary>
    public static Pose HandsUp(float degrees) => Arms(outward: degrees).TurnBoth(Bone.HandRight, y: 75);

    /// <summary>The right wrist at a point of the figure as sculpted. The hand hangs until it is turned.</summary>
    public Pose HandAt(Vector3 point)
    {
        Vector3 offset = point - Wrist;
        return Pose.Rest.Reach(Bone.HandRight, offset.X, offset.Y, offset.Z);
    }

    /// <summary>The mouth open, from 0 to 1.</summary>
    public Pose Gape(float share = 1) => Pose.Rest.Turn(Bone.Jaw, Bearing.Gape * share);

    /// <summary>Knees bent over planted feet, from 0 to 1.</summary>
    public Pose Crouch(float share = 1) => Pose.Rest
        .Move(Bone.Hips, y: -Leg * 0.26f * share, z: -Leg * 0.08f * share)
        .Turn(Bone.Hips, 10 * share).Turn(Bone.Head, -7 * share);

    /// <summary>Leaning forward from the waist by an angle in degrees; negative leans back.</summary>
    public static Pose Bow(float degrees) => Pose.Rest.Turn(Bone.Hips, degrees * 0.4f).Turn(Bone.Chest, degrees * 0.6f);

    public override AnimationClip Clip(Act act) => Model?.Clip(act) ?? base.Clip(act);

    /// <summary>
    /// Adds, above the acts, a layer for the arms with the bools <see cref="Carry"/> and <see cref="Lift"/>.
    /// </summary>
    public override AnimatorGraph NewGraph()
    {
        AnimatorGraph graph = base.NewGraph().Bools(Carry, Lift);
        AnimatorLayer arms = graph.Layer("Arms").Only(nameof(Bone.ArmLeft), nameof(Bone.ArmRight));
        arms.Empty();
        arms.While(Carry, Held(Carry, Carrying));
        arms.While(Lift, Held(Lift, Lifting + ArmsClearOfHead()));
        return graph;
    }

    protected override ClipWriter Write(Act act) => act switch
    {
        Act.Idle => BipedRest.Idle(this),
        Act.LookAround => BipedRest.LookAround(this),
        Act.Shake => Bearing.IsApe ? BipedRest.Scratch(this) : BipedRest.Wave(this),
        Act.Stretch => BipedRest.Stretch(this),
        Act.Eat => BipedRest.Eat(this),
        Act.Sleep => BipedRest.Sleep(this),
        Act.Walk => BipedTravel.Walk(this),
        Act.Run => BipedTravel.Run(this),
        Act.Jump => BipedTravel.Jump(this),
        Act.FallOver => BipedTravel.FallOver(this),
        Act.Roar => Bearing.IsApe ? BipedFeelings.Drum(this) : BipedFeelings.Shout(this),
        Act.Happy => BipedFeelings.Happy(this),
        Act.Sad => BipedFeelings.Sad(this),
        Act.Frightened => BipedFeelings.Frightened(this),
        _ => throw new ArgumentOutOfRangeException(nameof(act)),
    };

    // Heads are so large that arms must stretch like rubber to hold anything above them.
    private Pose ArmsClearOfHead()
    {
        float needed = (Skeleton.Anchors[Mount.Head].Position.Y - Shoulder.Y) * 0.9f;
        Vector3 extra = (Wrist - Shoulder) / 2 * MathF.Max(0, needed / Arm - 1);
        return Both(Pose.Rest.Move(Bone.ForearmRight, extra.X, extra.Y).Move(Bone.HandRight, extra.X, extra.Y));
    }

    private AnimationClip Held(string clipName, Pose pose) =>
        Bakery.Get($"{Name} {clipName}", () => Looping(clipName, 0.1f).Throughout(pose).ToClip());
}
