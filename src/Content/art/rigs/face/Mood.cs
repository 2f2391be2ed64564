namespace KeepersDay.Content.Art;

/// <summary>A feeling that shows in the eyes, the ears and the tail. Several can mix.</summary>
public enum Mood
{
    /// <summary>Smiling eyes and a wagging tail.</summary>
    Happy,

    /// <summary>Eyes shut with joy.</summary>
    Delighted,
    Sad,
    Frightened,
    Angry,

    /// <summary>Wide-eyed and eager, as at the sight of food.</summary>
    Surprised,
    Asleep,
}
