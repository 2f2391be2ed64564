namespace KeepersDay.Engine;

/// <summary>The current world's haptics: gamepad rumble where there is one, else nothing. The newest one holds.</summary>
public static class Haptics
{
    private static readonly HapticPulse Tick = new(0.3f, 0.9f, 0.03f);
    private static readonly HapticPulse Light = new(0.4f, 0.6f, 0.04f);
    private static readonly HapticPulse Medium = new(0.7f, 0.5f, 0.07f);
    private static readonly HapticPulse Heavy = new(1f, 0.2f, 0.12f);
    private static readonly HapticPulse Rigid = new(1f, 0.9f, 0.04f);
    private static readonly HapticPulse Soft = new(0.5f, 0.1f, 0.1f);
    private static readonly HapticPulse Gap = HapticPulse.Rest(0.06f);

    private static HapticPlayer Player => World.Current.Haptics;

    public static void Play(HapticKind kind)
    {
        ReadOnlySpan<HapticPulse> pulses = kind switch
        {
            HapticKind.Selection => [Tick],
            HapticKind.Success => [Light, Gap, Heavy],
            HapticKind.Warning => [Heavy, Gap, Medium],
            HapticKind.Failure => [Medium, Gap, Medium, Gap, Heavy, Gap, Light],
            HapticKind.LightImpact => [Light],
            HapticKind.MediumImpact => [Medium],
            HapticKind.HeavyImpact => [Heavy],
            HapticKind.RigidImpact => [Rigid],
            HapticKind.SoftImpact => [Soft],
            _ => [],
        };
        Player.Play(pulses, continuous: false);
    }

    /// <summary>The fallback plays in place of a pulse that has no length.</summary>
    public static void PlayContinuous(HapticPulse pulse, HapticKind fallback = HapticKind.None) =>
        PlayOr([pulse], pulse.Seconds > 0, fallback);

    /// <summary>Plays it once. The fallback plays in place of a wave form that has no steps.</summary>
    public static void PlayWaveform(HapticWaveform waveform, HapticKind fallback = HapticKind.None)
    {
        Span<HapticPulse> pulses = stackalloc HapticPulse[waveform.Timings.Length];
        for (int i = 0; i < pulses.Length; i++)
        {
            pulses[i] = waveform.Step(i);
        }

        PlayOr(pulses, !pulses.IsEmpty, fallback);
    }

    public static void StopAll() => Player.Stop(onlyContinuous: false);

    /// <summary>Ends a continuous haptic or a wave form, and lets a predefined one finish.</summary>
    public static void StopContinuous() => Player.Stop(onlyContinuous: true);

    private static void PlayOr(ReadOnlySpan<HapticPulse> pulses, bool isPlayable, HapticKind fallback)
    {
        if (isPlayable)
        {
            Player.Play(pulses, continuous: true);
        }
        else
        {
            Play(fallback);
        }
    }
}
