/*
 * Synthesizes the game's effects and wraps them as sound events, which Kitchen, Knife and Saw hand
 * to their controllers. The clip properties call Synth on each read, while the events are made
 * once and kept.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.FoodSlicing;

/// <summary>The knife's swish and chop, the toss, and the combo's climbing note.</summary>
public static class FoodSlicingSounds
{
    /// <summary>
    /// The falling tone starts 0.02 s into the noise and outlasts it, ending at 0.22 s against 0.16
    /// s.
    /// </summary>
    public static SoundClip ChopClip => Synth.Effect("food-chopped", 0.3f, 0.45f, wave => wave
        .Mix(0, Wave.Noise(0.16f).BandPass(Wave.Glide(5200, 1800), 4).Struck(14), 2)
        .Mix(0.02f, Wave.Tone(0.2f, Wave.Glide(520, 300), 0.25f).Struck(9)));

    public static SoundClip SwishClip => Synth.Effect("knife-swish", 0.2f, 0.2f, wave => wave
        .Mix(0, Wave.Noise(0.2f).BandPass(Wave.Glide(2400, 4200), 3).Swelling(0.3f, 0.6f), 2));

    public static SoundClip TossClip => Synth.Effect("food-tossed", 0.25f, 0.25f, wave => wave
        .Mix(0, Wave.Tone(0.22f, Wave.Glide(220, 440), 0.2f).Struck(6)));

    internal static SoundEventConfig Chop { get; } = SoundEvents.Varied(ChopClip);

    internal static SoundEventConfig Swish { get; } = SoundEvents.Varied(SwishClip, 0.5f);

    internal static SoundEventConfig Toss { get; } = SoundEvents.Varied(TossClip, 0.6f);

    internal static SoundEventConfig Combo { get; } = SoundEvents.Rising(UiSounds.Pop);

    /// <summary>
    /// The saw's cut shares the knife's chop clip, so a change to ChopClip alters both.
    /// </summary>
    internal static SoundEventConfig Buzz { get; } = SoundEvents.Varied(ChopClip, 0.7f);
}
