/*
 * Gathers the sound and vibration settings that the builders hand to their controllers: crocodiles
 * take Wake, Dive and Leap, the monkey Happy, the water FallInWater. Properties with an
 * initializer are made once and shared; FallInWater asks Vibrations again at each read.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;
using Shared.Vibro;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>The sounds and haptics of the swamp.</summary>
internal static class BalanceSounds
{
    public static SoundEventConfig Wake { get; } = SoundEvents.Varied(Calls.Crocodile, 0.8f);

    public static SoundEventConfig Dive { get; } = SoundEvents.Varied(WorldSounds.Plop);

    public static SoundEventConfig Leap { get; } = SoundEvents.OneOf([WorldSounds.Whoosh, WorldSounds.Splash]);

    public static SoundEventConfig PullOut { get; } = SoundEvents.Varied(WorldSounds.Splash);

    public static SoundEventConfig Happy { get; } = SoundEvents.Once(Calls.Monkey);

    public static VibroPatternConfig FallInWater => Vibrations.Heavy;

    public static VibroPatternConfig Tugged { get; } = Vibrations.Hum(2.5f, 0.4f);
}
