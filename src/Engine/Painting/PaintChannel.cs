namespace KeepersDay.Engine;

/// <summary>One of a paint mask's four channels, in the order they lie in a texel.</summary>
public enum PaintChannel
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Alpha = 3,
}
