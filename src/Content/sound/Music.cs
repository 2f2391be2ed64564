/*
 * Holds the notes of two tunes and turns them into clips through the Bakery. Tune takes the loop's
 * length from the number of chords and fills each accompaniment pattern once per chord: the zoo's
 * bass over Am becomes "A2 - - . E3 - - .".
 */
namespace KeepersDay.Content.Sound;

/// <summary>The two loops.</summary>
public static class Music
{
    /// <summary>
    /// Sixteen chords for the melody's sixteen bars, 38.4 seconds at 2.4 a bar. Keep the counts
    /// equal, use single spaces, and use only chords that Tune has a voicing for, or the lookup
    /// throws.
    /// </summary>
    private const string StrollChords = "C Am F G C Am Dm G F G Em Am F G C C";

    private const string StrollMelody = """
        E5 - G5 - C6 - - G5 | A5 - - G5 E5 - - . | F5 - A5 - C6 - A5 F5 | G5 - - - - - . . |
        E5 - G5 - C6 - - D6 | E6 - - D6 C6 - A5 - | F5 - A5 - D6 - C6 A5 | B5 - - - G5 - . . |
        A5 - - C6 A5 - F5 - | G5 - - B5 D6 - - . | B5 - G5 - E5 - G5 B5 | C6 - - B5 A5 - - . |
        A5 - C6 - F5 - A5 - | G5 - D5 - G5 A5 B5 - | C6 - - - G5 - E5 - | C5 - - - - . . . |
        """;

    /// <summary>
    /// Twenty chords for twenty bars of melody, so the loop lasts 40 seconds at 2 a bar.
    /// </summary>
    private const string RompChords = "C C F G C C F G Am Em F C Dm G C G F G C C";

    private const string RompMelody = """
        C5 . E5 G5 . E5 G5 . | A5 G5 . E5 - . . . | F5 . A5 C6 . A5 F5 . | G5 - . D5 - . . . |
        C5 . E5 G5 . E5 G5 . | C6 G5 . E5 - . G5 . | A5 . F5 A5 . C6 A5 . | B5 - . G5 - . . . |
        A5 . A5 C6 . A5 E5 . | G5 . G5 B5 . G5 E5 . | F5 A5 C6 . A5 . F5 . | E5 - . G5 - . . . |
        D5 . F5 A5 . F5 D5 . | G5 . B5 D6 . B5 G5 . | C6 . G5 . E5 G5 C6 . | D6 - . B5 - . G5 . |
        A5 . C6 A5 . F5 A5 . | G5 . D5 G5 . A5 B5 . | C6 - . G5 . E5 . G5 | C5 - - . . . G4 . |
        """;

    /// <summary>An easy stroll, for the zoo.</summary>
    public static SoundClip Zoo => Bakery.Get("zoo-music", () =>
        new Tune("zoo-music", BarSeconds: 2.4f, StrollChords, StrollMelody, Instruments.Flute)
        {
            BassBar = "{0} - - . {1} - - .",
            StrumBar = ". . {2} - . {2} {2} -",
            DrumBar = "C3 . . . G3 . . .",
        }.ToClip());

    /// <summary>A light romp, for the levels.</summary>
    public static SoundClip Levels => Bakery.Get("level-music", () =>
        new Tune("level-music", BarSeconds: 2, RompChords, RompMelody, Instruments.Marimba)
        {
            BassBar = "{0} - . {0} {1} - {0} .",
            StrumBar = ". {2} . {2} . {2} . {2}",
            DrumBar = "C3 . G3 . C3 G3 C4 .",
        }.ToClip());
}
