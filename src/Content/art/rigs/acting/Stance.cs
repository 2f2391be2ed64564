/*
 * Works out from a PoseTable the turns, moves, sizes and mood weights that StanceTracks reads. The
 * constructor copies the values of the pivots first and solves the held limbs after, because
 * InRoot places a limb's parent from what is already stored. Targets are measured from the root,
 * whose own movement therefore carries held hands and feet along.
 */
namespace KeepersDay.Content.Art;

/// <summary>A pose worked out for one skeleton: how each bone differs from rest once the limbs have reached.</summary>
internal sealed class Stance
{
    // A limb pulled further than this many times its length lets go of its target.
    private const float LongestStretch = 1.3f;

    private readonly Skeleton skeleton;

    public Stance(Skeleton skeleton, PoseTable pose)
    {
        this.skeleton = skeleton;
        foreach (Pivot pivot in skeleton.Pivots)
        {
            Turns[(int)pivot.Bone] = Rotations.Euler(pose[PoseChannel.Turn, pivot.Bone]);
            Moves[(int)pivot.Bone] = pose[PoseChannel.Move, pivot.Bone];
            Sizes[(int)pivot.Bone] = pose[PoseChannel.Swell, pivot.Bone] + Vector3.One;
        }

        for (int mood = 0; mood < Moods.Length; mood++)
        {
            // A mood takes a bone's slot in the table, and only its X, so Face.MoodCount must not
            // exceed BoneSet.Count.
            Moods[mood] = pose[PoseChannel.Feel, mood].X;
        }

        foreach (Limb limb in skeleton.Limbs)
        {
            // A planted limb is held unless its pose lowers Hold: at -1 the sum is 0 and the limb
            // keeps its posed turns. Other limbs need a positive Hold.
            float hold = Math.Clamp(pose[PoseChannel.Hold, limb.End].X + (limb.Planted ? 1 : 0), 0, 1);
            if (hold > 0)
            {
                Reach(limb, skeleton[limb.End].Position + pose[PoseChannel.Reach, limb.End], hold);
            }
        }

        // The root's offset is the only one that its own growth does not scale.
        Moves[(int)Bone.Root] *= skeleton[Bone.Root].Growth;
    }

    /// <summary>
    /// Filled in only for the skeleton's pivots; other entries stay all zero, not at rest.
    /// </summary>
    public Quaternion[] Turns { get; } = new Quaternion[BoneSet.Count];

    public Vector3[] Moves { get; } = new Vector3[BoneSet.Count];

    public Vector3[] Sizes { get; } = new Vector3[BoneSet.Count];

    public float[] Moods { get; } = new float[Face.MoodCount];

    private void Reach(Limb limb, Vector3 target, float hold)
    {
        Bone parent = skeleton[limb.Upper].Parent;
        Vector3 upper = RestOffset(limb.Lower), lower = RestOffset(limb.End);
        // The limb is solved in its parent's space, so the target is brought back through the
        // turns, moves and sizes above it.
        Matrix4x4.Invert(InRoot(parent, out Quaternion parentTurn), out Matrix4x4 toParent);
        Vector3 span = Vector3.Transform(target, toParent) - RestOffset(limb.Upper) - Moves[(int)limb.Upper];

        float length = (upper + lower).Length();
        span *= MathF.Min(1, LongestStretch * length / span.Length());
        float extension = span.Length() / length;

        // The middle joint swings out as the limb shortens. Give rounds off the snap of a straight limb unlocking.
        float slack = MathF.Max(0, 1 - extension * extension);
        // Without Give, an extension of 0.6 leaves a slack of 0.64 and a swing of 0.4 lengths, as
        // in a triangle with two sides of half a length.
        float swing = (MathF.Sqrt(slack + limb.Give * limb.Give) - limb.Give) * length / 2;
        Quaternion aim = Rotations.FromTo(upper + lower, span);
        Vector3 middle = Vector3.Transform(upper * extension + Vector3.Normalize(limb.Bend) * swing, aim);

        Quaternion upperTurn = Rotations.FromTo(Vector3.Transform(upper, aim), middle) * aim;
        Quaternion lowerTurn = Rotations.FromTo(Vector3.Transform(lower, aim), span - middle) * aim;
        // Undoes the turns above the end bone, so that its posed turn counts from the root and a
        // foot stays flat under a leaning body.
        Quaternion level = Quaternion.Conjugate(parentTurn * lowerTurn);
        Blend(limb.Upper, upperTurn, Vector3.Zero, hold);
        Blend(limb.Lower, Quaternion.Conjugate(upperTurn) * lowerTurn, Lengthening(upper, middle), hold);
        Blend(limb.End, level * Turns[(int)limb.End], Lengthening(lower, span - middle), hold);
    }

    private static Vector3 Lengthening(Vector3 rest, Vector3 now) => rest * (now.Length() / rest.Length() - 1);

    /// <summary>
    /// The solved turn replaces the posed one by the share held, while the lengthening is added to
    /// the posed move.
    /// </summary>
    private void Blend(Bone bone, Quaternion turn, Vector3 move, float hold)
    {
        Turns[(int)bone] = Quaternion.Slerp(Turns[(int)bone], turn, hold);
        Moves[(int)bone] += move * hold;
    }

    private Vector3 RestOffset(Bone bone) => skeleton[bone].Position - skeleton[skeleton[bone].Parent].Position;

    private Matrix4x4 InRoot(Bone bone, out Quaternion turn)
    {
        if (bone == Bone.Root)
        {
            turn = Quaternion.Identity;
            return Matrix4x4.Identity;
        }

        Matrix4x4 parent = InRoot(skeleton[bone].Parent, out turn);
        turn *= Turns[(int)bone];
        return Matrix4x4.CreateScale(Sizes[(int)bone]) * Matrix4x4.CreateFromQuaternion(Turns[(int)bone])
            * Matrix4x4.CreateTranslation(RestOffset(bone) + Moves[(int)bone]) * parent;
    }
}
