/*
 * Holds the pond's sound events, created once and shared by the scenes. HippoRig hands Chomp and
 * Happy to the controller, while Larder ties several others to particle effects. CoughClip calls
 * Synth.Effect on each read, but Cough reads it only once.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>The sounds of the hippo's pond.</summary>
public static class HippoSounds
{
    /// <summary>A low, rubbery cough, as a ball comes back up.</summary>
    public static SoundClip CoughClip => Synth.Effect("hippo-cough", 0.45f, 0.5f, wave => wave
        .Mix(0, Wave.Noise(0.3f).BandPass(Wave.Glide(900, 300), 2).Struck(4), 2)
        .Mix(0.02f, Wave.Tone(0.3f, Wave.Glide(180, 90), 0.3f).Struck(3)));

    internal static SoundEventConfig Chomp { get; } =
        SoundEvents.OneOf([WorldSounds.Chomp(0), WorldSounds.Chomp(1), WorldSounds.Chomp(2)]);

    internal static SoundEventConfig Happy { get; } = SoundEvents.Once(Calls.Hippo);

    internal static SoundEventConfig Splash { get; } = SoundEvents.Varied(WorldSounds.Splash, 0.8f);

    internal static SoundEventConfig Thud { get; } = SoundEvents.Varied(WorldSounds.Thud);

    internal static SoundEventConfig Squelch { get; } = SoundEvents.Varied(WorldSounds.Squelch, 0.8f);

    /// <summary>
    /// Rides on the Sparkle effect, which HippoRig's Burst group uses at the last crunch.
    /// </summary>
    internal static SoundEventConfig Gulp { get; } = SoundEvents.Varied(WorldSounds.Gulp);

    /// <summary>
    /// Rides on the Stars effect, tied to BowlingSpitOut.
    /// </summary>
    internal static SoundEventConfig Cough { get; } = SoundEvents.Once(CoughClip);

    internal static SoundEventConfig Bonk { get; } = SoundEvents.Varied(WorldSounds.Bonk);
}
