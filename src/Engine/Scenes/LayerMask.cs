namespace KeepersDay.Engine;

/// <summary>A set of the layers 0 to 31. The default one is empty.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
