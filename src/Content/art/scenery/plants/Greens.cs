namespace KeepersDay.Content.Art;

/// <summary>The colours of a plant, from its shaded depths to its sunny tips.</summary>
public sealed record Greens(string Name, Color Shade, Color Middle, Color Tip)
{
    public static Greens Fresh { get; } = Of("Fresh", 0x238A4C, 0x4DBA45, 0xA2E35A);

    public static Greens Deep { get; } = Of("Deep", 0x136B52, 0x239E56, 0x6FD463);

    public static Greens Lime { get; } = Of("Lime", 0x4AA23E, 0x82CF40, 0xCDEE62);

    public static Greens Olive { get; } = Of("Olive", 0x467E38, 0x79AC3A, 0xBBD552);

    public static Greens Dry { get; } = Of("Dry", 0xB99E3C, 0xE3C455, 0xFBEB9A);

    public static Greens Blossom { get; } = Of("Blossom", 0xD9639B, 0xFB98BE, 0xFFD5E2);

    /// <summary>For clouds and spray, which billow like a crown.</summary>
    public static Greens Vapour { get; } = Of("Vapour", 0xC4E0FA, 0xF3FAFF, 0xFFFFFF);

    /// <summary>The colour at a share of the way from shade to tip.</summary>
    public Color At(float share) =>
        share < 0.5f ? Color.Lerp(Shade, Middle, share * 2) : Color.Lerp(Middle, Tip, share * 2 - 1);

    public override string ToString() => Name;

    private static Greens Of(string name, uint shade, uint middle, uint tip) =>
        new(name, Color.Hex(shade), Color.Hex(middle), Color.Hex(tip));
}
