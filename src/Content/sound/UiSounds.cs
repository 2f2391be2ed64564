/*
 * Builds each short interface sound from a recipe: a tone, or a few named notes, mixed into a
 * silent wave. A property passes its name, length, peak and recipe to Synth.Effect, which fetches
 * the clip by name, so two sounds must not share one. Levelled scales the finished mix to the
 * peak, so gains inside a recipe only balance its parts. The length must cover the last note's
 * ring, because Wave.Mix wraps what overhangs round to the start.
 */
namespace KeepersDay.Content.Sound;

/// <summary>Buttons, panels, rewards and verdicts.</summary>
public static class UiSounds
{
    public static SoundClip Click => Synth.Effect("click", 0.08f, 0.35f, wave => wave
        .Mix(0, Wave.Tone(0.08f, Wave.Glide(620, 900), 0.2f).Struck(6)));

    /// <summary>
    /// Marimba rings 0.25 s past its beat: C6 starts at 0.06 s and lasts 0.31 s, so it ends at 0.37
    /// s, inside the clip.
    /// </summary>
    public static SoundClip Toggle => Synth.Effect("toggle", 0.4f, 0.3f, wave => wave
        .Play(Instruments.Marimba, "G5 C6", beat: 0.06f));

    public static SoundClip Tick => Synth.Effect("tick", 0.04f, 0.2f, wave => wave
        .Mix(0, Wave.Tone(0.04f, Note.Pitch("G6")).Struck(6)));

    public static SoundClip Pop => Synth.Effect("pop", 0.11f, 0.45f, wave => wave
        .Mix(0, Wave.Tone(0.11f, Wave.Glide(300, 1300)).Struck(4)));

    public static SoundClip Coin => Synth.Effect("coin", 0.5f, 0.3f, wave => wave
        .Play(Instruments.Bell, "G6", beat: 0.01f, gain: 0.6f)
        .Play(Instruments.Bell, "C7", beat: 0.1f, start: 0.06f));

    public static SoundClip Sparkle => Synth.Effect("sparkle", 0.65f, 0.28f, wave => wave
        .Play(Instruments.Bell, "C6 E6 G6 A6 C7 E7", beat: 0.05f));

    public static SoundClip Right => Synth.Effect("right", 0.7f, 0.4f, wave => wave
        .Play(Instruments.Bell, "E5 G5 C6 -", beat: 0.08f));

    public static SoundClip Wrong => Synth.Effect("wrong", 0.4f, 0.35f, wave => wave
        .Play(Instruments.Horn, "E3 C3 -", beat: 0.13f));

    /// <summary>
    /// The bells enter at 0.35 s, over the last 0.2 s of the sweep.
    /// </summary>
    public static SoundClip PowerUp => Synth.Effect("power-up", 1.0f, 0.45f, wave => wave
        .Mix(0, Wave.Tone(0.55f, Wave.Vibrato(Wave.Glide(262, 1047), 9, 0.05f), 0.2f).Swelling(), 0.6f)
        .Play(Instruments.Bell, "C6 E6 G6 C7 -", beat: 0.06f, start: 0.35f));

    /// <summary>
    /// Marimba, flute and bass keep one beat and land together on their seventh word, 0.66 s in, so
    /// a word added before it in one line shifts that line against the others.
    /// </summary>
    public static SoundClip Win => Synth.Effect("win", 1.8f, 0.55f, wave => wave
        .Play(Instruments.Marimba, "G4 C5 E5 G5 - E5 G5+C6 - - - -", beat: 0.11f)
        .Play(Instruments.Flute, ". . . G5 - E5 C6 - - - - - -", beat: 0.11f, gain: 0.5f)
        .Play(Instruments.Bass, "C3 - - G2 - - C3 - - - - -", beat: 0.11f, gain: 0.7f)
        .Play(Instruments.Bell, "E6 G6 C7 - - -", beat: 0.08f, gain: 0.35f, start: 0.75f));

    public static SoundClip Lose => Synth.Effect("lose", 1.35f, 0.45f, wave => wave
        .Play(Instruments.Horn, "G3 F#3 F3 E3 - -", beat: 0.22f));
}
