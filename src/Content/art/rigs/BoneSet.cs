namespace KeepersDay.Content.Art;

/// <summary>Facts about the list of <see cref="Bone"/>s.</summary>
public static class BoneSet
{
    public static readonly int Count = Enum.GetValues<Bone>().Length;

    /// <summary>The same bone on the other side. A bone in the middle is its own opposite.</summary>
    public static Bone Opposite(this Bone bone) =>
        bone < Bone.EarLeft ? bone : Bone.EarLeft + ((bone - Bone.EarLeft) ^ 1);
}
