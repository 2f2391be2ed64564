namespace AnimalsSort;

/// <summary>A branch of the road: the gates' direction, and which route an animal follows.</summary>
public enum FenceDirection
{
    /// <summary>To the alpacas' pen.</summary>
    Left = 0,

    /// <summary>The straight road before the junction.</summary>
    Direct = 1,

    /// <summary>To the lions' pen.</summary>
    Right = 2,
}
