namespace KeepersDay.Content.Art;

/// <summary>What the tutorial hand shows.</summary>
public enum HandGesture
{
    Tap,

    /// <summary>Presses, and stays down for a long moment.</summary>
    Hold,

    /// <summary>Starts down, and lets go.</summary>
    Release,

    /// <summary>Presses, slides by its reach and lets go.</summary>
    Swipe,

    /// <summary>Stays down and slides to and fro.</summary>
    Steer,

    /// <summary>Stays down and still, for a game that moves the hand itself.</summary>
    Touch,
}
