namespace KeepersDay.Content.Art;

/// <summary>An anchor on a creature, to hang things from. Each is an empty object that follows a bone.</summary>
public enum Mount
{
    /// <summary>The top of the head, for a hat or, a little higher, an emoji.</summary>
    Head,

    /// <summary>On the tongue, where food lands.</summary>
    Mouth,

    /// <summary>The tip of the snout, or of the trunk.</summary>
    Nose,

    /// <summary>The top of the back, where a rider sits.</summary>
    Back,
    HandLeft,
    HandRight,

    /// <summary>Between the hands of someone who carries: where the bottom of a bowl or a box goes.</summary>
    Load,
}
