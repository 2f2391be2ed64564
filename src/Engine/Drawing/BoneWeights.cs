namespace KeepersDay.Engine;

/// <summary>Up to four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Only(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
