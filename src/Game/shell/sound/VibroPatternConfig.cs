namespace Shared.Vibro;

/// <summary>A vibration of the game. It stays silent while the player has vibration switched off.</summary>
public sealed class VibroPatternConfig : HapticWaveform
{
    /// <summary>The haptic of a simple pattern, and the fallback of the other two kinds.</summary>
    public HapticTypesOverride SimpleHapticType = HapticTypesOverride.None;

    public float ContinuousIntensity = 0.5f;
    public float ContinuousSharpness = 0.5f;
    public float ContinuousDuration = 0.5f;
    public PatternType CurrentPattern = PatternType.SimpleHaptic;

    public enum PatternType
    {
        SimpleHaptic = 0,
        ContinuousHaptic = 10,
        AdvancedHapticPattern = 20,
    }

    public enum HapticTypesOverride
    {
        None = 0,
        Selection = 10,
        Success = 20,
        Warning = 30,
        Failure = 40,
        LightImpact = 50,
        MediumImpact = 60,
        HeavyImpact = 70,
        RigidImpact = 80,
        SoftImpact = 90,
    }

    public static HapticKind ConvertHapticTypes(HapticTypesOverride type) => type switch
    {
        HapticTypesOverride.None => HapticKind.None,
        HapticTypesOverride.Selection => HapticKind.Selection,
        HapticTypesOverride.Success => HapticKind.Success,
        HapticTypesOverride.Warning => HapticKind.Warning,
        HapticTypesOverride.Failure => HapticKind.Failure,
        HapticTypesOverride.LightImpact => HapticKind.LightImpact,
        HapticTypesOverride.MediumImpact => HapticKind.MediumImpact,
        HapticTypesOverride.HeavyImpact => HapticKind.HeavyImpact,
        HapticTypesOverride.RigidImpact => HapticKind.RigidImpact,
        HapticTypesOverride.SoftImpact => HapticKind.SoftImpact,
        _ => UnknownType(),
    };

    public static void ContinuousHaptic(float intensity, float sharpness, float duration, HapticKind fallback)
    {
        Haptics.PlayContinuous(new HapticPulse(intensity, sharpness, duration), fallback);
    }

    public static void AdvancedHapticPattern(HapticWaveform waveform, HapticKind fallback)
    {
        Haptics.PlayWaveform(waveform, fallback);
    }

    public void Play()
    {
        if (!UserOptions.VibrationIsOn)
        {
            return;
        }

        HapticKind kind = ConvertHapticTypes(SimpleHapticType);
        switch (CurrentPattern)
        {
            case PatternType.SimpleHaptic:
                Haptics.Play(kind);
                break;
            case PatternType.ContinuousHaptic:
                ContinuousHaptic(ContinuousIntensity, ContinuousSharpness, ContinuousDuration, kind);
                break;
            case PatternType.AdvancedHapticPattern:
                AdvancedHapticPattern(this, kind);
                break;
        }
    }

    /// <summary>Ends whichever haptic of this sort is running, whoever started it.</summary>
    public void Stop()
    {
        switch (CurrentPattern)
        {
            case PatternType.SimpleHaptic:
                Haptics.StopAll();
                break;
            case PatternType.ContinuousHaptic or PatternType.AdvancedHapticPattern:
                Haptics.StopContinuous();
                break;
        }
    }

    private static HapticKind UnknownType()
    {
        Log.Error("Unnown HapticTypesOverride");
        return HapticKind.None;
    }
}
