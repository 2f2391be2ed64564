namespace Meta;

public sealed partial class ZooBuildingZone
{
    public enum ZoneState
    {
        NAN = 0,
        Locked = 1,
        Unlocked = 2,
        Builded = 3,
    }

    /// <summary>What a site shows: its state, the built level (0 unless built), and whether it is the target.</summary>
    public readonly record struct CurrentZoneState(ZoneState State, int Level, bool IsTarget);
}
