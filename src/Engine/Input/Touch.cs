namespace KeepersDay.Engine;

/// <summary>One finger in one frame.</summary>
/// <param name="FingerId">The lowest number that was free when the finger came down; a lone finger is 0.</param>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Delta">Pixels moved since the last frame.</param>
/// <param name="Phase">What the finger did this frame.</param>
/// <param name="IsGesture">The finger is one of those that stand in for the wheel or the middle button.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool IsGesture)
{
    /// <summary>This is the touch's last frame: it ended or was cancelled.</summary>
    public bool IsUp => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
