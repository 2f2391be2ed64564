/*
 * Holds the vibration patterns as shared instances, except for Hum, which builds a new one for
 * each call because its length and strength vary. Simple covers patterns that are just a haptic
 * type; Chewing and Hum choose another kind of pattern and fill in the fields it uses. In Chewing,
 * timings and amplitudes pair up by position, so both arrays must keep the same length: 50 at 200,
 * then 130 at 0 as a pause, and so on.
 */
using Shared.Vibro;
using static Shared.Vibro.VibroPatternConfig;

namespace KeepersDay.Content.Shell;

/// <summary>The vibrations that all games share.</summary>
public static class Vibrations
{
    public static readonly VibroPatternConfig Tick = Simple(HapticTypesOverride.Selection);
    public static readonly VibroPatternConfig Light = Simple(HapticTypesOverride.LightImpact);
    public static readonly VibroPatternConfig Medium = Simple(HapticTypesOverride.MediumImpact);
    public static readonly VibroPatternConfig Heavy = Simple(HapticTypesOverride.HeavyImpact);
    public static readonly VibroPatternConfig Success = Simple(HapticTypesOverride.Success);
    public static readonly VibroPatternConfig Failure = Simple(HapticTypesOverride.Failure);

    /// <summary>Three bites.</summary>
    public static readonly VibroPatternConfig Chewing = new()
    {
        CurrentPattern = PatternType.AdvancedHapticPattern,
        SimpleHapticType = HapticTypesOverride.MediumImpact,
        Timings = [50, 130, 50, 130, 50],
        Amplitudes = [200, 0, 160, 0, 120],
    };

    /// <summary>A steady hum with a strength from 0 to 1, as of a hose or clippers.</summary>
    public static VibroPatternConfig Hum(float seconds, float strength = 0.3f) => new()
    {
        CurrentPattern = PatternType.ContinuousHaptic,
        SimpleHapticType = HapticTypesOverride.SoftImpact,
        ContinuousIntensity = strength,
        ContinuousDuration = seconds,
    };

    /// <summary>
    /// Sets the haptic type alone and leaves the kind of pattern at the config's default.
    /// </summary>
    private static VibroPatternConfig Simple(HapticTypesOverride type) => new() { SimpleHapticType = type };
}
