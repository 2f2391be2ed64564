namespace KeepersDay.Engine;

/// <summary>What a finger did this frame. A touch has exactly one phase a frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch ended without the player lifting the finger, so it clicks nothing.</summary>
    Cancelled,
}
