/*
 * Scales left and right by one shared gain, kept between calls so that recovery runs on from one
 * buffer to the next.
 */
namespace KeepersDay.Engine;

/// <summary>Turns the whole mix down the instant it would clip, and slowly back up.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;
    private const float RecoveryPerFrame = 1f / (RecoverySeconds * SoundClip.SampleRate);

    private float gain = 1f;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            gain = MathF.Min(1f, gain + RecoveryPerFrame);
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
            {
                // A peak of 1.9 gives 0.5, so this very frame leaves at 0.95; full recovery then
                // takes at least 0.125 seconds.
                gain = Ceiling / peak;
            }

            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
