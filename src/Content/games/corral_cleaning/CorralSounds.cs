/*
 * Synthesizes the broom's scrub and bump, and wraps them, with a shared creak for the gates, as
 * the configs that CleanerRig hands to the cleaner's components.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>The broom on the boards, the bump at the end of a slide, and the gates.</summary>
public static class CorralSounds
{
    public static SoundClip ScrubClip => Synth.Loop("broom-scrub", 0.6f, 0.3f, seconds => Wave.Noise(seconds)
        .BandPass(2600, 1.2f).Fluttering(11, 0.6f).LowPass(5200));

    /// <summary>
    /// The falling tone and the shorter noise both start at 0 and end within the effect's 0.2.
    /// </summary>
    public static SoundClip BumpClip => Synth.Effect("broom-bump", 0.2f, 0.4f, wave => wave
        .Mix(0, Wave.Tone(0.16f, Wave.Glide(196, 131), 0.2f).Struck(6))
        .Mix(0, Wave.Noise(0.06f).BandPass(900).Struck(4), 0.7f));

    internal static SoundEventConfig Scrub { get; } = SoundEvents.Loop(ScrubClip, volume: 0.7f);

    internal static SoundEventConfig Bump { get; } = SoundEvents.Varied(BumpClip);

    internal static SoundEventConfig Gate { get; } = SoundEvents.Varied(WorldSounds.Creak);
}
