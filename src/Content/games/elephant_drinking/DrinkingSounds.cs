/*
 * Builds the game's sound events once, for the bucket's filling and the elephants' drinking
 * timelines to share.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.ElephantDrinking;

internal static class DrinkingSounds
{
    public static readonly SoundEventConfig Pouring = SoundEvents.Loop(WorldSounds.RunningWater, 0.7f);

    public static readonly SoundEventConfig Trumpet = SoundEvents.Varied(Calls.Elephant);

    /// <summary>
    /// Each drink plays this twice, as draining starts and 0.65 seconds later, halfway through.
    /// </summary>
    public static readonly SoundEventConfig Gulp = SoundEvents.Varied(WorldSounds.Gulp);

    public static readonly SoundEventConfig Splash = SoundEvents.Once(WorldSounds.Splash, 0.6f);
}
