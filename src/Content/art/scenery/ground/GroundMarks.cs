namespace KeepersDay.Content.Art;

/// <summary>The small things painted on a <see cref="GroundCover"/>.</summary>
public enum GroundMarks
{
    Blades,
    Pebbles,
    Straw,
    Leaves,
    Cobbles,
}
