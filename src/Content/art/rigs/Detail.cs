namespace KeepersDay.Content.Art;

/// <summary>How finely a creature is meshed. Choose by its size on the screen.</summary>
public enum Detail
{
    /// <summary>Half the screen's width or more.</summary>
    Hero,

    /// <summary>One of a few in view.</summary>
    Normal,

    /// <summary>One of dozens, or far away.</summary>
    Crowd,

    /// <summary>Its outline and colours only, for where a slow machine asks for less detail.</summary>
    Far,
}
