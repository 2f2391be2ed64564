namespace KeepersDay.Engine;

/// <summary>Plays one haptic at a time, pulse by pulse in real time, on the host's rumble device.</summary>
internal sealed class HapticPlayer(IRumbleDevice? device)
{
    private readonly Queue<HapticPulse> pulses = [];
    private float secondsLeft;
    private bool isContinuous;

    public void Play(ReadOnlySpan<HapticPulse> haptic, bool continuous)
    {
        if (device is null || haptic.IsEmpty)
        {
            return;
        }

        pulses.Clear();
        foreach (HapticPulse pulse in haptic)
        {
            pulses.Enqueue(pulse);
        }

        isContinuous = continuous;
        secondsLeft = 0;
        StartDuePulses();
    }

    public void Stop(bool onlyContinuous)
    {
        if ((isContinuous || !onlyContinuous) && secondsLeft > 0)
        {
            pulses.Clear();
            secondsLeft = 0;
            device?.Rumble(0, 0, 0);
        }
    }

    public void Advance()
    {
        if (secondsLeft > 0)
        {
            secondsLeft -= Clock.RealDelta;
            StartDuePulses();
        }
    }

    private void StartDuePulses()
    {
        while (secondsLeft <= 0 && pulses.TryDequeue(out HapticPulse pulse))
        {
            secondsLeft += pulse.Seconds;

            // A dull haptic turns the heavy motor, a sharp one the light motor.
            float intensity = Maths.Clamp01(pulse.Intensity);
            float sharpness = Maths.Clamp01(pulse.Sharpness);
            device?.Rumble(intensity * (1 - sharpness), intensity * sharpness, pulse.Seconds);
        }
    }
}
