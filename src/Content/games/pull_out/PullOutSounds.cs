/*
 * Synthesizes the feeder's effects from noise and tones, and wraps them for the code that plays
 * them. The clips are computed anew whenever they are read, while the event configs read theirs
 * once, when the type is initialized, and keep it.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>The sounds of the feeder.</summary>
public static class PullOutSounds
{
    public static SoundClip PinClip => Synth.Effect("pin-pulled", 0.45f, 0.35f, wave => wave
        .Mix(0, Wave.Noise(0.35f).BandPass(Wave.Glide(1800, 5200), 5).Swelling(0.1f, 0.7f), 3)
        .Play(Instruments.Bell, "G6", beat: 0.1f, gain: 0.3f, start: 0.03f));

    /// <summary>
    /// The noise of sliding lasts 0.33 and the falling tone enters at 0.32, so the knock is heard
    /// as the slider's stop. It ends at 0.44, within the effect's 0.45.
    /// </summary>
    public static SoundClip SlideClip => Synth.Effect("slider-moved", 0.45f, 0.35f, wave => wave
        .Mix(0, Wave.Noise(0.33f).BandPass(Wave.Glide(400, 800), 2).Fluttering(9, 0.5f).Swelling(), 2)
        .Mix(0.32f, Wave.Tone(0.12f, Wave.Glide(330, 220), 0.2f).Struck(6)));

    public static SoundClip KnockClip => Synth.Effect("fruit-knocked", 0.12f, 0.22f, wave => wave
        .Mix(0, Wave.Tone(0.12f, Wave.Glide(330, 262), 0.15f).Struck(7)));

    internal static SoundEventConfig Pull { get; } = SoundEvents.Varied(PinClip);

    internal static SoundEventConfig Slide { get; } = SoundEvents.Once(SlideClip);

    internal static SoundEventConfig Knock { get; } = SoundEvents.Varied(KnockClip);

    internal static SoundEventConfig Chomp { get; } = SoundEvents.Varied(WorldSounds.Chomp());
}
