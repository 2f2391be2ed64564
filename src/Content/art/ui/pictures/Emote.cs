/*
 * Picks the drawing in Faces.Of, which throws for a value without one.
 */
namespace KeepersDay.Content.Art;

/// <summary>What an emoji shows.</summary>
public enum Emote
{
    Happy,
    InLove,
    Sad,
    Crying,
    Frightened,
    Surprised,
    Angry,
    Dizzy,
    Asleep,
    Wishing,
}
