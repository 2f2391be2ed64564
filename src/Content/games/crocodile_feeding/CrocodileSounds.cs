/*
 * Holds the crocodile's and the food's sound events as static fields, built once and shared by the
 * scenes that assign them to their components.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>What the swamp sounds like.</summary>
internal static class CrocodileSounds
{
    public static readonly SoundEventConfig MeatPut = SoundEvents.Varied(WorldSounds.Squelch, 0.7f);
    public static readonly SoundEventConfig CloseJaw = SoundEvents.OneOf([WorldSounds.Chomp(0), WorldSounds.Chomp(1)]);
    /// <summary>
    /// Chomp 2 is kept for the attack, while an ordinary jaw closing picks from 0 and 1, so the two
    /// do not share a sample.
    /// </summary>
    public static readonly SoundEventConfig Aggressive = SoundEvents.Once(WorldSounds.Chomp(2));
    public static readonly SoundEventConfig Pull = SoundEvents.Once(WorldSounds.Whoosh);
    public static readonly SoundEventConfig Suck = SoundEvents.Once(WorldSounds.Gulp);
    public static readonly SoundEventConfig Roar = SoundEvents.Varied(Calls.Crocodile);
    public static readonly SoundEventConfig Spit = SoundEvents.Once(WorldSounds.Boing, 0.6f);
    public static readonly SoundEventConfig Splash = SoundEvents.Varied(WorldSounds.Splash, 0.5f);
    public static readonly SoundEventConfig Pick = SoundEvents.Varied(WorldSounds.Plop, 0.6f);
}
