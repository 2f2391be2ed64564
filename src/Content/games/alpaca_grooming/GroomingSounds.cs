/*
 * Synthesises the grooming sounds from tones and filtered noise, and wraps those the stage
 * controllers need as sound events. Reading a clip property calls the synthesiser again, while the
 * event properties are built once, when the class is initialised, and then shared. The trimmer and
 * fleece clips have no event here, because the cut layer plays them through its own looping
 * sources.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>The clippers' buzz and snips, the sponge, the vacuum, and trash dropping out of the wool.</summary>
internal static class GroomingSounds
{
    public static SoundClip BuzzClip => Synth.Loop("clipper-buzz", 0.5f, 0.25f, seconds => Wave.Tone(seconds, 118, 0.6f, 0.4f, 0.3f, 0.2f)
        .Mix(0, Wave.Noise(seconds, seed: 3).BandPass(3200, 1.5f), 0.25f).Fluttering(24, 0.3f));

    /// <summary>
    /// Two noise bursts overlap: a high one from the start and a lower, quieter one 0.05 s in,
    /// which ends at 0.05 + 0.1 = 0.15 s, inside the clip's 0.18 s.
    /// </summary>
    public static SoundClip SnipClip => Synth.Effect("wool-snip", 0.18f, 0.4f, wave => wave
        .Mix(0, Wave.Noise(0.12f, seed: 5).BandPass(5200, 2).Struck(9))
        .Mix(0.05f, Wave.Noise(0.1f, seed: 6).BandPass(2400, 1.4f).Struck(7), 0.6f));

    public static SoundClip ScrubClip => Synth.Loop("sponge-scrub", 0.8f, 0.25f, seconds => Wave.Noise(seconds, seed: 7)
        .BandPass(1300, 1.1f).Fluttering(6, 0.7f).LowPass(3000));

    public static SoundClip VacuumClip => Synth.Loop("vacuum-hum", 1, 0.25f, seconds => Wave.Noise(seconds, seed: 8)
        .BandPass(700, 0.8f).Mix(0, Wave.Tone(seconds, 96, 0.5f, 0.3f), 0.5f).LowPass(2600));

    /// <summary>The blade close to the skin: higher and finer than the clippers' own buzz.</summary>
    public static SoundClip TrimmerClip => Synth.Loop("trimmer-whirr", 0.5f, 0.2f, seconds => Wave.Tone(seconds, 236, 0.5f, 0.3f, 0.2f)
        .Mix(0, Wave.Noise(seconds, seed: 11).BandPass(6200, 2), 0.3f).Fluttering(40, 0.2f));

    /// <summary>Wool whispering off the blade.</summary>
    public static SoundClip FleeceClip => Synth.Loop("fleece-rustle", 0.7f, 0.2f, seconds => Wave.Noise(seconds, seed: 12)
        .BandPass(2100, 0.9f).Fluttering(11, 0.6f).LowPass(4200));

    internal static SoundEventConfig Buzz { get; } = SoundEvents.Loop(BuzzClip, volume: 0.6f);

    internal static SoundEventConfig Snip { get; } = SoundEvents.Varied(SnipClip, volume: 0.8f);

    internal static SoundEventConfig Scrub { get; } = SoundEvents.Loop(ScrubClip, volume: 0.6f);

    internal static SoundEventConfig Vacuum { get; } = SoundEvents.Loop(VacuumClip, volume: 0.55f);

    /// <summary>
    /// Takes the shared plop instead of a clip from here; each piece of trash carries it as its
    /// activation sound.
    /// </summary>
    internal static SoundEventConfig Pop { get; } = SoundEvents.Varied(WorldSounds.Plop);
}
