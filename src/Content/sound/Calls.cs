/*
 * Synthesises the voices from short pieces mixed into one wave at start times in seconds. Most
 * pieces come from Syllable, which shapes a buzz with two moving resonances: a mouth of 480 runs
 * 288, 480, 336 and 816, 1008, 768. Roar adds noise to a syllable. The first number given to
 * Synth.Effect has to cover the latest start plus that piece's length.
 */
namespace KeepersDay.Content.Sound;

/// <summary>A call for each of the cast: a buzz spoken through a moving mouth, more toy than beast.</summary>
public static class Calls
{
    /// <summary>
    /// A laugh that dies away: after the first syllable, pitch, mouth and gain all step down. The
    /// last one starts at 0.74 and lasts 0.2, ending at 0.94 of the 0.95 seconds.
    /// </summary>
    public static SoundClip Hippo => Synth.Effect("hippo", 0.95f, 0.55f, wave => wave
        .Mix(0, Syllable(0.34f, Wave.Contour(85, 125, 100), mouth: 480))
        .Mix(0.38f, Syllable(0.16f, Wave.Glide(110, 85), mouth: 420), 0.8f)
        .Mix(0.56f, Syllable(0.16f, Wave.Glide(100, 78), mouth: 400), 0.7f)
        .Mix(0.74f, Syllable(0.2f, Wave.Glide(92, 68), mouth: 380), 0.6f));

    public static SoundClip Crocodile => Synth.Effect("crocodile", 0.9f, 0.5f, wave => wave
        .Mix(0, Syllable(0.9f, Wave.Contour(48, 72, 60, 44), mouth: 430).Fluttering(20, 0.7f))
        .Mix(0, Wave.Noise(0.8f).BandPass(2600, 2).Swelling(0.4f), 0.12f));

    public static SoundClip Lion => Synth.Effect("lion", 1.1f, 0.6f, wave => wave.Mix(0, Roar(1.1f, pitch: 105)));

    /// <summary>
    /// Four drum beats of 0.11 take 0.44 seconds, so the roar at 0.42 comes in just under the last
    /// one.
    /// </summary>
    public static SoundClip Ape => Synth.Effect("ape", 1.1f, 0.6f, wave => wave
        .Play(Instruments.Drum, "C3 A2 C3 A2", beat: 0.11f, gain: 0.35f)
        .Mix(0.42f, Roar(0.65f, pitch: 82)));

    public static SoundClip Alpaca => Synth.Effect("alpaca", 0.6f, 0.4f, wave => wave
        .Mix(0, Syllable(0.6f, Wave.Vibrato(Wave.Contour(330, 392, 370, 310), 6, 0.04f), mouth: 700).Fluttering(6, 0.45f)));

    public static SoundClip Elephant => Synth.Effect("elephant", 1.0f, 0.5f, wave => wave
        .Mix(0, Syllable(1, Wave.Vibrato(Wave.Contour(290, 520, 545, 523, 410), 28, 0.025f), mouth: 1250)));

    /// <summary>
    /// The first two syllables are low with a nearly closed mouth, the last two high and open. Each
    /// starts after the one before has ended, with a short gap.
    /// </summary>
    public static SoundClip Monkey => Synth.Effect("monkey", 0.8f, 0.4f, wave => wave
        .Mix(0, Syllable(0.13f, Wave.Glide(380, 520), mouth: 450))
        .Mix(0.17f, Syllable(0.13f, Wave.Glide(420, 580), mouth: 480))
        .Mix(0.36f, Syllable(0.17f, Wave.Contour(640, 920, 760), mouth: 1150))
        .Mix(0.57f, Syllable(0.21f, Wave.Contour(680, 990, 720), mouth: 1200)));

    public static SoundClip Cub => Synth.Effect("cub", 0.45f, 0.35f, wave => wave
        .Mix(0, Syllable(0.45f, Wave.Contour(560, 760, 690, 500), mouth: 1100)));

    public static SoundClip Bird => Synth.Effect("bird", 0.42f, 0.25f, wave => wave
        .Mix(0, Wave.Tone(0.08f, Wave.Glide(2300, 3300)).Swelling())
        .Mix(0.12f, Wave.Tone(0.08f, Wave.Glide(2400, 3500)).Swelling())
        .Mix(0.24f, Wave.Tone(0.17f, Wave.Vibrato(Wave.Glide(3400, 2400), 4, 0.06f)).Swelling()));

    public static SoundClip Keeper => Synth.Effect("keeper", 0.55f, 0.4f, wave => wave
        .Mix(0, Syllable(0.55f, Wave.Contour(190, 310, 270, 170), mouth: 800)));

    /// <summary>
    /// Nine voices, each higher than the last. Since 4 and 9 share no factor, i * 4 % 9 gives 0, 4,
    /// 8, 3, 7, 2, 6, 1, 5: every start slot is used once, and the pitch does not climb with time.
    /// The latest voice starts at 0.32 and ends at 1.22, within 1.3.
    /// </summary>
    public static SoundClip Crowd => Synth.Effect("crowd", 1.3f, 0.4f, wave => Enumerable.Range(0, 9).Aggregate(
        wave,
        (crowd, i) => crowd.Mix(0.04f * (i * 4 % 9), Syllable(0.9f, Wave.Contour(200 + 27 * i, 290 + 37 * i, 240 + 29 * i), 900))));

    public static SoundClip Snore => Synth.Effect("snore", 1.9f, 0.25f, wave => wave
        .Mix(0, Syllable(0.9f, Wave.Glide(34, 48), mouth: 380))
        .Mix(1.05f, Wave.Tone(0.8f, Wave.Glide(1047, 659)).Swelling(), 0.03f));

    /// <summary>One sound of a voice. The mouth opens to the given resonance in hertz, and closes again.</summary>
    public static Wave Syllable(float seconds, Func<float, float> pitch, float mouth) => Wave.Buzz(seconds, pitch)
        .Voiced(Wave.Contour(mouth * 0.6f, mouth, mouth * 0.7f), Wave.Contour(mouth * 1.7f, mouth * 2.1f, mouth * 1.6f))
        .Swelling(0.15f, 0.4f);

    /// <summary>
    /// The flutter grows with the length, 34.1 for the lion's 1.1 seconds and 20.15 for the ape's
    /// 0.65, so both tremble at the same pace.
    /// </summary>
    private static Wave Roar(float seconds, float pitch) =>
        Syllable(seconds, Wave.Contour(pitch * 0.8f, pitch * 1.45f, pitch * 1.2f, pitch * 0.65f), mouth: 680)
            .Mix(0, Wave.Noise(seconds).BandPass(Wave.Contour(350, 900, 300), 2).Swelling(), 1.1f)
            .Fluttering(31 * seconds, 0.5f);
}
