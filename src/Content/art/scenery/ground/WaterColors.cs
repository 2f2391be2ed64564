/*
 * Holds the two ends of a water's colour range, which Waters blends by depth or by height.
 */
namespace KeepersDay.Content.Art;

public sealed record WaterColors(Color Shallow, Color Deep)
{
    public static WaterColors Clear { get; } = new(Color.Hex(0x74E3EA), Color.Hex(0x2AA8EA));

    public static WaterColors Lagoon { get; } = new(Color.Hex(0x6FEBD2), Color.Hex(0x17AFC6));

    public static WaterColors Swamp { get; } = new(Color.Hex(0x84DCB4), Color.Hex(0x2A9FA8));
}
