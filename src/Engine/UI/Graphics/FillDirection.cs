namespace KeepersDay.Engine;

/// <summary>The way in which an image appears as its fill rises.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,
    Downwards,

    /// <summary>Like the hand of a clock, from the top.</summary>
    Clockwise,
}
