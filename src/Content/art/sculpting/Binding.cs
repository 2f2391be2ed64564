namespace KeepersDay.Content.Art;

/// <summary>What a part of a figure follows: one bone, or a chain of bones that hand over at their joints.</summary>
public sealed class Binding
{
    private readonly Bone[] bones;
    private readonly Vector3[] joints;
    private readonly float fade;

    /// <summary>A chain, with the place where each bone starts and the width in metres of each hand-over.</summary>
    public Binding(Bone[] bones, Vector3[] joints, float fade)
    {
        this.bones = bones;
        this.joints = joints;
        this.fade = fade;
    }

    public static implicit operator Binding(Bone bone) => new([bone], [Vector3.Zero], 0);

    public Binding Reflected() => new(
        Array.ConvertAll(bones, bone => bone.Opposite()),
        Array.ConvertAll(joints, joint => joint with { X = -joint.X }),
        fade);

    public BonePull PullAt(Vector3 point)
    {
        Span<float> weights = stackalloc float[BoneSet.Count];
        AddWeights(point, 1, weights);
        return BonePull.Strongest(weights);
    }

    /// <summary>Shares a weight out along the chain, into a table indexed by bone.</summary>
    internal void AddWeights(Vector3 point, float weight, Span<float> weights)
    {
        for (int i = 1; i < bones.Length; i++)
        {
            Vector3 onward = Vector3.Normalize(joints[Math.Min(i + 1, joints.Length - 1)] - joints[i - 1]);
            float past = Math.Clamp(Vector3.Dot(point - joints[i], onward) / fade + 0.5f, 0, 1);
            float handedOn = weight * past * past * (3 - 2 * past);
            weights[(int)bones[i - 1]] += weight - handedOn;
            weight = handedOn;
        }

        weights[(int)bones[^1]] += weight;
    }
}
