namespace AnimalsSort;

/// <summary>A camera view. Left is the alpacas' pen and right the lions'; those ending in 1 are of a second junction.</summary>
public enum MoveCameraVariant
{
    /// <summary>The normal view.</summary>
    Reset = 0,
    ToLeft = 1,
    ToRight = 2,
    DeathLeft = 3,
    DeathRight = 4,
    ToLeft1 = 5,
    ToRight1 = 6,
}
