namespace KeepersDay.Content.Art;

/// <summary>One colour of the interface in its four strengths, from the lit top to the outline.</summary>
public sealed record Hue(string Name, Color Light, Color Main, Color Dark, Color Edge)
{
    /// <summary>Go on, accept, play.</summary>
    public static readonly Hue Green = Of("green", 0xA4F048, 0x4CC72B, 0x2E9A25, 0x1B5E20);

    /// <summary>Everyday buttons.</summary>
    public static readonly Hue Blue = Of("blue", 0x62D4FF, 0x2597F4, 0x176BD0, 0x143F8C);

    /// <summary>Money, stars and progress.</summary>
    public static readonly Hue Gold = Of("gold", 0xFFEB5C, 0xFFB81F, 0xEE8A0E, 0x94480A);

    /// <summary>Offers.</summary>
    public static readonly Hue Orange = Of("orange", 0xFFC044, 0xFF8A1E, 0xDD5F12, 0x8A350A);

    /// <summary>Close, fail, warn.</summary>
    public static readonly Hue Red = Of("red", 0xFF8A78, 0xF5464A, 0xC72840, 0x7C1630);

    /// <summary>Bonuses.</summary>
    public static readonly Hue Purple = Of("purple", 0xD08CFF, 0x9A55F0, 0x7236CC, 0x431E86);

    public static readonly Hue Pink = Of("pink", 0xFFA6D2, 0xFF62A8, 0xDB3A88, 0x8A1D58);

    /// <summary>Off, locked, not yet earned.</summary>
    public static readonly Hue Grey = Of("grey", 0xD5DCE8, 0xA7B2C7, 0x7F8BA6, 0x4A5470);

    public static readonly Hue White = Of("white", 0xFFFFFF, 0xEDF3FC, 0xC2CFE8, 0x2B3263);

    public static readonly Hue Wood = Of("wood", 0xEDB069, 0xCF8642, 0xA45F2B, 0x60331A);

    public static readonly Hue Cream = Of("cream", 0xFFFCF0, 0xFFF0CE, 0xF0D5A2, 0x7A4622);

    /// <summary>A hue from four colours written as 0xRRGGBB.</summary>
    internal static Hue Of(string name, uint light, uint main, uint dark, uint edge) =>
        new(name, Color.Hex(light), Color.Hex(main), Color.Hex(dark), Color.Hex(edge));
}
