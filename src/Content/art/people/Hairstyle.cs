namespace KeepersDay.Content.Art;

internal enum Hairstyle
{
    /// <summary>Close to the head, to go under a hat.</summary>
    Cropped,
    Quiff,
    Bob,
    Bun,
    Pigtails,
    Curls,
    Bald,
}
