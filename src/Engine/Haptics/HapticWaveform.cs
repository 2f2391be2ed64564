namespace KeepersDay.Engine;

/// <summary>A haptic drawn as steps: each lasts its timing in milliseconds, at its amplitude from 0 to 255.</summary>
public class HapticWaveform : Asset, IChecked
{
    private const float FullAmplitude = 255;
    private const float MillisecondsPerSecond = 1000;
    private const float Sharpness = 0.5f;

    public long[] Timings { get; set; } = [];

    public int[] Amplitudes { get; set; } = [];

    public void Check(ContentCheck check) =>
        check.That(Timings.Length == Amplitudes.Length, $"the wave form {this} needs one amplitude for each timing");

    internal HapticPulse Step(int index) =>
        new(Amplitudes[index] / FullAmplitude, Sharpness, Timings[index] / MillisecondsPerSecond);
}
