namespace KeepersDay.Content.Sound;

/// <summary>A loop for the little band: a melody over bass, strummed chords and light percussion.</summary>
/// <param name="Chords">One chord to a bar.</param>
/// <param name="Melody">Eight beats to a bar, as <see cref="Instruments.Play"/> reads them.</param>
internal sealed record Tune(string Name, float BarSeconds, string Chords, string Melody, Func<float, float, Wave> Lead)
{
    private const float Peak = 0.5f;

    private static readonly Dictionary<string, (string Root, string Fifth, string Strum)> Voicings = new()
    {
        ["C"] = ("C3", "G2", "G3+C4+E4"),
        ["Dm"] = ("D3", "A2", "A3+D4+F4"),
        ["Em"] = ("E2", "B2", "G3+B3+E4"),
        ["F"] = ("F2", "C3", "A3+C4+F4"),
        ["G"] = ("G2", "D3", "G3+B3+D4"),
        ["Am"] = ("A2", "E3", "A3+C4+E4"),
    };

    /// <summary>One bar of bass, in which {0} is the chord's root and {1} its fifth.</summary>
    public required string BassBar { get; init; }

    /// <summary>One bar of strumming, in which {2} is the chord.</summary>
    public required string StrumBar { get; init; }

    public required string DrumBar { get; init; }

    private string[] Bars => Chords.Split(' ');

    public SoundClip ToClip() => new(Name, Bars.Length * BarSeconds, Perform, channels: 2);

    private float[] Perform()
    {
        float beat = BarSeconds / 8;
        Wave melody = Part(Lead, Melody);
        Wave strum = Part(Instruments.Ukulele, EveryBar(StrumBar));
        Wave shaker = Part(Instruments.Shaker, EveryBar(". C4 D4 E4 . C4 D4 E4"));
        Wave middle = Blank().Mix(0, melody, 0.8f)
            .Mix(0, Part(Instruments.Bass, EveryBar(BassBar)), 0.6f)
            .Mix(0, Part(Instruments.Drum, EveryBar(DrumBar)), 0.3f);

        // The melody's echoes answer each other from the two sides.
        Wave left = Blank().Mix(0, middle).Mix(0, strum, 0.2f).Mix(0, shaker, 0.1f).Mix(beat * 1.5f, melody, 0.13f);
        Wave right = Blank().Mix(0, middle).Mix(0, strum, 0.12f).Mix(0, shaker, 0.2f).Mix(beat * 3, melody, 0.09f);
        return Interleave(left.Levelled(Peak).Samples, right.Levelled(Peak).Samples);

        Wave Part(Func<float, float, Wave> instrument, string line) => Blank().Play(instrument, line, beat);
    }

    private static float[] Interleave(float[] left, float[] right)
    {
        float[] frames = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            (frames[2 * i], frames[2 * i + 1]) = (left[i], right[i]);
        }

        return frames;
    }

    private Wave Blank() => Wave.Silence(Bars.Length * BarSeconds);

    private string EveryBar(string pattern) => string.Join(' ', Bars
        .Select(chord => Voicings[chord])
        .Select(voicing => string.Format(pattern, voicing.Root, voicing.Fifth, voicing.Strum)));
}
