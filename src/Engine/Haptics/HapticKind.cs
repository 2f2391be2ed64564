/*
 * Haptics.Play maps each kind to pulses; None gives none, so a running haptic continues.
 */
namespace KeepersDay.Engine;

/// <summary>The predefined short haptics.</summary>
public enum HapticKind
{
    None,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
