/*
 * Builds each of the shower's sound settings once and hands the same instance to every reader; the
 * hose's water switch takes the running water, and the elephant's controller takes the splash on
 * its hide.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.AnimalShower;

internal static class ShowerSounds
{
    public static SoundEventConfig Water { get; } = SoundEvents.Loop(WorldSounds.RunningWater, 0.6f);

    public static SoundEventConfig WaterOnHide { get; } = SoundEvents.Varied(WorldSounds.Splash, 0.5f);

    public static SoundEventConfig Bell { get; } = SoundEvents.Loop(WorldSounds.Creak, 0.5f);

    public static SoundEventConfig Chirp { get; } = SoundEvents.Varied(Calls.Cub, 0.4f);

    public static SoundEventConfig Flap { get; } = SoundEvents.Varied(WorldSounds.Whoosh, 0.6f);
}
