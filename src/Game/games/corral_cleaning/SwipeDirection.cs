namespace CleaningСorralAnimals;

/// <summary>A swipe, and the way along the board that it slides the cleaner.</summary>
public enum SwipeDirection
{
    /// <summary>Towards -X.</summary>
    Left = 0,

    /// <summary>Towards +X.</summary>
    Right = 1,

    /// <summary>Towards +Z, away from the viewer.</summary>
    Up = 2,

    /// <summary>Towards -Z.</summary>
    Down = 3,
    None = 4,
}
