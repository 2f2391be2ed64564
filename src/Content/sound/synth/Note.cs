namespace KeepersDay.Content.Sound;

/// <summary>Pitches by name. Every tune and chime of the game is in C major, so that they all agree.</summary>
public static class Note
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The pitch in hertz of a note such as "A4" or "F#5".</summary>
    public static float Pitch(string name)
    {
        int semitone = Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - Semitones.IndexOf('A')) / 12f);
    }
}
