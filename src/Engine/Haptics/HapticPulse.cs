namespace KeepersDay.Engine;

/// <summary>One stretch of a haptic. Intensity and sharpness are 0 to 1; an intensity of 0 is a rest.</summary>
public readonly record struct HapticPulse(float Intensity, float Sharpness, float Seconds)
{
    public static HapticPulse Rest(float seconds) => new(0f, 0f, seconds);
}
