/*
 * Builds the sounds of the zoo's goings-on from gliding tones for the body of a sound and filtered
 * noise for its wetness, impact or air. Each recipe adds its layers to one wave, which Synth then
 * levels, so a gain above 1 lifts a thin layer of filtered noise against the tones without making
 * the clip louder. Bubbling supplies the drops for the watery ones. Random numbers are seeded, so
 * a recipe gives the same sound each time.
 */
namespace KeepersDay.Content.Sound;

/// <summary>Things that move, hit, splash and are eaten. Where there are variants, any number picks one.</summary>
public static class WorldSounds
{
    /// <summary>
    /// Rise and fall add up to the whole length, so the loudness turns at 0.45 with no level
    /// stretch, close to the contour's highest pitch at 0.5.
    /// </summary>
    public static SoundClip Whoosh => Synth.Effect("whoosh", 0.35f, 0.3f, wave => wave
        .Mix(0, Wave.Noise(0.35f).BandPass(Wave.Contour(350, 1700, 600), 2.5f).Swelling(0.45f, 0.55f)));

    public static SoundClip Splash => Synth.Effect("splash", 0.8f, 0.5f, wave => Bubbling(wave, count: 12, seed: 1)
        .Mix(0, Wave.Tone(0.18f, Wave.Glide(170, 70)).Struck(), 0.9f)
        .Mix(0.01f, Wave.Noise(0.7f).BandPass(Wave.Glide(2600, 800), 0.8f).Struck(3), 2.2f));

    public static SoundClip Plop => Synth.Effect("plop", 0.3f, 0.4f, wave => wave
        .Mix(0, Wave.Tone(0.14f, Wave.Glide(220, 760)).Struck(2))
        .Mix(0, Wave.Noise(0.28f).BandPass(1800).Struck(5), 0.5f));

    public static SoundClip Squelch => Synth.Effect("squelch", 0.35f, 0.45f, wave => Bubbling(wave, count: 6, seed: 2)
        .Mix(0, Wave.Noise(0.3f).BandPass(Wave.Glide(1700, 350), 3).Fluttering(9, 0.7f).Struck(2), 5));

    /// <summary>
    /// Two tones end to end: the fall fills the first 0.14 s and the rise ends at 0.34 s, just
    /// inside the clip.
    /// </summary>
    public static SoundClip Gulp => Synth.Effect("gulp", 0.35f, 0.5f, wave => wave
        .Mix(0, Wave.Tone(0.14f, Wave.Glide(320, 110), 0.4f).Struck(2))
        .Mix(0.14f, Wave.Tone(0.2f, Wave.Glide(120, 380), 0.3f).Struck(3)));

    public static SoundClip Thud => Synth.Effect("thud", 0.25f, 0.55f, wave => wave
        .Mix(0, Wave.Tone(0.25f, Wave.Glide(150, 55), 0.3f).Struck(5))
        .Mix(0, Wave.Noise(0.08f).LowPass(700).Struck(), 1.5f));

    public static SoundClip Bonk => Synth.Effect("bonk", 0.25f, 0.5f, wave => wave
        .Mix(0, Wave.Tone(0.25f, Wave.Glide(440, 300), 0.1f, 0.3f).Struck(7))
        .Mix(0, Wave.Noise(0.03f).BandPass(1500).Struck()));

    public static SoundClip Boing => Synth.Effect("boing", 0.5f, 0.4f, wave => wave
        .Mix(0, Wave.Tone(0.5f, Wave.Vibrato(Wave.Glide(165, 330), 7, 0.18f), 0.4f, 0.15f).Struck(2.5f)));

    public static SoundClip Creak => Synth.Effect("creak", 0.35f, 0.25f, wave => wave
        .Mix(0, Wave.Buzz(0.35f, Wave.Contour(55, 95, 70)).BandPass(Wave.Glide(850, 1250), 7).Swelling()));

    /// <summary>
    /// A whistle, a bang at 0.35 s as it ends, and crackle from 0.45 s to 1.15 s. The two flutters
    /// multiply, 19 dips against 7, which makes the crackle uneven.
    /// </summary>
    public static SoundClip Firework => Synth.Effect("firework", 1.2f, 0.45f, wave => wave
        .Mix(0, Wave.Tone(0.35f, Wave.Glide(900, 2000)).Swelling(), 0.08f)
        .Mix(0.35f, Wave.Noise(0.5f).LowPass(600).Struck(6), 4)
        .Mix(0.45f, Wave.Noise(0.7f).BandPass(4500, 2).Fluttering(19).Fluttering(7, 0.6f).Struck(1.5f), 0.6f));

    /// <summary>
    /// The recipe must use the seconds it is given, 2.1 rather than 2, as Looped folds the extra
    /// 0.1 s over the start. The bubbles go in after the filters, which would otherwise dull them.
    /// </summary>
    public static SoundClip RunningWater => Synth.Loop("running-water", 2, 0.25f, seconds =>
        Bubbling(Wave.Noise(seconds).BandPass(2400, 0.7f).LowPass(5000), count: 40, seed: 3));

    /// <summary>
    /// The variant is part of the name, so that each has its own clip. It also seeds the noise and
    /// raises the starting pitch: 210 Hz for 0, 225 for 1.
    /// </summary>
    public static SoundClip Chomp(int variant = 0) => Synth.Effect($"chomp-{variant}", 0.25f, 0.55f, wave => wave
        .Mix(0, Wave.Tone(0.14f, Wave.Glide(210 + 15 * variant, 75), 0.3f).Struck())
        .Mix(0.01f, Wave.Noise(0.2f, variant).BandPass(Wave.Glide(2400, 700), 1.5f).Fluttering(7, 0.8f).Struck(3), 3));

    public static SoundClip Step(int variant = 0) => Synth.Effect($"step-{variant}", 0.1f, 0.2f, wave => wave
        .Mix(0, Wave.Tone(0.09f, Wave.Glide(140 + 18 * variant, 80)).Struck(5))
        .Mix(0, Wave.Noise(0.1f, variant).BandPass(1100).Struck(6), 0.8f));

    // A bubble is a short tone that rises as it nears the surface.
    private static Wave Bubbling(Wave wave, int count, int seed)
    {
        const float Length = 0.05f;
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // The pitch is drawn before the time; swapping the draws would change each sound that
            // bubbles.
            float pitch = Maths.Lerp(450, 1400, random.NextSingle());
            // Ends each bubble within the first nine tenths, so that none wraps round: in a wave
            // of 0.8 s the latest start is just under 0.67 s. A wave under about 0.056 s would
            // give negative times.
            float time = random.NextSingle() * (wave.Seconds * 0.9f - Length);
            wave.Mix(time, Wave.Tone(Length, Wave.Glide(pitch, pitch * 1.7f)).Struck(3), 0.25f);
        }

        return wave;
    }
}
