/*
 * Maps the feeding games' events to vibration patterns, which Bank adds to its rules object as one
 * controller.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Shell;
using Shared.Vibro;
using static Shared.Vibro.VibroPatternConfig;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>What the crocodile games feel like in the hand.</summary>
internal static class HoldFeel
{
    private static readonly VibroPatternConfig Roar = Vibrations.Hum(1.2f, 0.35f);

    /// <summary>
    /// Timings and amplitudes pair up by position: full strength for 80, a silent gap for 90, then
    /// a softer 180 for 160. Keep both arrays the same length.
    /// </summary>
    private static readonly VibroPatternConfig Gulp = new()
    {
        CurrentPattern = PatternType.AdvancedHapticPattern,
        SimpleHapticType = HapticTypesOverride.HeavyImpact,
        Timings = [80, 90, 160],
        Amplitudes = [255, 0, 180],
    };

    /// <summary>
    /// Makes a new controller on each call, though the Roar and Gulp patterns are shared between
    /// them.
    /// </summary>
    public static CrocodileVibrationController Mapper() => new()
    {
        patternRoar = Roar,
        patternMechanismWork = Vibrations.Hum(0.6f, 0.2f),
        patternEatHandAggressive = Vibrations.Heavy,
        patternEatHandPull = Gulp,
        patternEatHandSuck = Vibrations.Chewing,
        patternEatMeat = Vibrations.Chewing,
        patternDropMeat = Vibrations.Light,
        patternButtonPress = Vibrations.Tick,
        patternDiveWithMan = Vibrations.Heavy,
    };
}
