/*
 * Holds fixed colours that builders read by name while they make a model, as the barrel does with
 * Wood, PaleWood and Iron. A changed value therefore shows in every model that reads it.
 */
namespace KeepersDay.Content.Art;

/// <summary>The colours of built things, so that all of them seem to come from one workshop.</summary>
public static class Paints
{
    public static Color Wood { get; } = Color.Hex(0xD9934E);

    /// <summary>
    /// A deck's planks are blended from Wood towards this one by a random share of 0.3 to 1.
    /// </summary>
    public static Color PaleWood { get; } = Color.Hex(0xF2BE78);

    public static Color DarkWood { get; } = Color.Hex(0xA5653A);

    public static Color Whitewash { get; } = Color.Hex(0xFFF8EC);

    public static Color Red { get; } = Color.Hex(0xEA5445);

    public static Color Teal { get; } = Color.Hex(0x2FA9A6);

    public static Color Iron { get; } = Color.Hex(0x62708F);

    public static Color Tin { get; } = Color.Hex(0xBACBDD);

    public static Color Stone { get; } = Color.Hex(0xD5CCC4);

    public static Color Hay { get; } = Color.Hex(0xFAD05A);

    public static Color Rope { get; } = Color.Hex(0xF3DDA8);

    public static Color Gold { get; } = Color.Hex(0xFFC83A);
}
