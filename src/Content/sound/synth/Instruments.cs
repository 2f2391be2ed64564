namespace KeepersDay.Content.Sound;

/// <summary>The band. Each tuned instrument plays one pitch for about so many seconds.</summary>
public static class Instruments
{
    public static Wave Marimba(float pitch, float seconds) => Wave.Tone(seconds + 0.25f, pitch).Struck(4)
        .Mix(0, Wave.Tone(0.09f, pitch * 4).Struck(5), 0.22f);

    public static Wave Bell(float pitch, float seconds) => Wave.Tone(seconds + 0.3f, pitch, 0.25f).Struck(3.5f)
        .Mix(0, Wave.Tone(0.15f, pitch * 3.01f).Struck(4), 0.15f);

    public static Wave Flute(float pitch, float seconds) =>
        Wave.Tone(seconds, Wave.Vibrato(_ => pitch, 5 * seconds, 0.004f), 0.18f, 0.06f).Swelling(0.04f / seconds, 0.4f);

    public static Wave Ukulele(float pitch, float seconds) => Wave.Tone(seconds + 0.1f, pitch, 0.3f).Struck(3)
        .Mix(0, Wave.Buzz(0.1f, _ => pitch).LowPass(2200).Struck(3), 0.5f);

    public static Wave Bass(float pitch, float seconds) => Wave.Tone(seconds, pitch, 0.5f, 0.2f, 0.06f).Struck(1.5f);

    /// <summary>A muted horn, for mishaps.</summary>
    public static Wave Horn(float pitch, float seconds) => Wave.Buzz(seconds, Wave.Glide(pitch * 1.02f, pitch * 0.97f))
        .BandPass(Wave.Contour(400, 1000, 450), 2).Swelling(0.15f, 0.3f);

    /// <summary>A hand drum, whose pitch sags as it rings.</summary>
    public static Wave Drum(float pitch, float seconds) =>
        Wave.Tone(MathF.Min(seconds, 0.2f), Wave.Glide(pitch * 1.3f, pitch * 0.8f), 0.1f).Struck(5);

    public static Wave Shaker(float pitch, float seconds) =>
        Wave.Noise(MathF.Min(seconds, 0.07f), (int)pitch).BandPass(6500, 1.5f).Swelling(0.25f, 0.7f);

    /// <summary>
    /// Plays a line of music into a wave, a word to each beat of so many seconds: a note ("C5"), a chord
    /// ("C4+E4"), "-" to hold the last one, or "." for a rest. Bar lines ("|") are for the reader.
    /// </summary>
    public static Wave Play(
        this Wave wave, Func<float, float, Wave> instrument, string line, float beat, float gain = 1, float start = 0)
    {
        const float StrumGap = 0.012f;
        string[] words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(string, int), Wave>();
        for (int i = 0; i < words.Length; i++)
        {
            int beats = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            string[] notes = words[i] is "-" or "." ? [] : words[i].Split('+');
            foreach ((int finger, string note) in notes.Index())
            {
                if (!played.TryGetValue((note, beats), out Wave? sound))
                {
                    played[(note, beats)] = sound = instrument(Note.Pitch(note), beats * beat);
                }

                wave.Mix(start + i * beat + finger * StrumGap, sound, gain);
            }
        }

        return wave;
    }
}
