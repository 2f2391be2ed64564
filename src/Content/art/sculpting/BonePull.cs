namespace KeepersDay.Content.Art;

/// <summary>The four bones that move a vertex, with shares that add up to 1.</summary>
public readonly record struct BonePull(Bone A, Bone B, Bone C, Bone D, Vector4 Shares)
{
    public static BonePull Only(Bone bone) => new(bone, bone, bone, bone, Vector4.UnitX);

    public float ShareOf(Bone bone) =>
        (A == bone ? Shares.X : 0) + (B == bone ? Shares.Y : 0) + (C == bone ? Shares.Z : 0) + (D == bone ? Shares.W : 0);

    public BonePull Reflected() => new(A.Opposite(), B.Opposite(), C.Opposite(), D.Opposite(), Shares);

    /// <summary>Takes the four greatest out of a table of weights indexed by bone.</summary>
    internal static BonePull Strongest(Span<float> weights)
    {
        Bone a = Take(weights, out float x), b = Take(weights, out float y);
        Bone c = Take(weights, out float z), d = Take(weights, out float w);
        return new BonePull(a, b, c, d, new Vector4(x, y, z, w) / (x + y + z + w));
    }

    private static Bone Take(Span<float> weights, out float weight)
    {
        int best = 0;
        for (int i = 1; i < weights.Length; i++)
        {
            best = weights[i] > weights[best] ? i : best;
        }

        weight = weights[best];
        weights[best] = 0;
        return (Bone)best;
    }
}
