/*
 * Holds the sound configs that other code plugs into its components: the roar goes to prowling
 * lions, the rest to the yard's drawing and fail rules. Each is made once and then shared.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>The sounds of the keeper game.</summary>
internal static class DrawLineSounds
{
    public static SoundEventConfig Roar { get; } = SoundEvents.Once(Calls.Lion, 0.7f);

    /// <summary>
    /// A loop, because a stroke has no fixed length: noise narrowed to a band gliding between 2400
    /// and 2600.
    /// </summary>
    public static SoundEventConfig Drawing { get; } = SoundEvents.Loop(Synth.Loop("chalk", 1, 0.12f, seconds => Wave.Noise(seconds).BandPass(Wave.Glide(2400, 2600), 3)));

    public static SoundEventConfig Cry { get; } = SoundEvents.Once(Calls.Keeper);

    public static SoundEventConfig Lost { get; } = SoundEvents.Once(UiSounds.Lose, 0.6f);
}
