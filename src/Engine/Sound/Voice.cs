namespace KeepersDay.Engine;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volumeScale, bool loops)
{
    // A change of level, a stop included, is spread over this long so that it never clicks.
    private const float RampSeconds = 0.008f;
    private const float RampPerFrame = 1f / (RampSeconds * SoundClip.SampleRate);

    private readonly float pitch = source.Pitch;
    private double cursor;
    private float gain = float.NaN;
    private bool isStopped;

    public SoundSource Source => source;

    /// <summary>Real time in seconds at which it is over, whether or not anybody listens.</summary>
    public float EndTime { get; private set; } =
        loops ? float.PositiveInfinity : Clock.RealNow + (clip.Length / source.Pitch);

    public void Stop()
    {
        isStopped = true;
        EndTime = MathF.Min(EndTime, Clock.RealNow);
    }

    /// <summary>Adds its next stretch to the mix. False once it has nothing more to add.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (!clip.GetReady())
        {
            return !isStopped;
        }

        float target = isStopped ? 0f : source.Gain * volumeScale;
        if (float.IsNaN(gain))
        {
            gain = target;
        }

        ReadOnlySpan<float> samples = clip.Samples;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= clip.FrameCount || (isStopped && gain == 0f))
            {
                return false;
            }

            gain += Math.Clamp(target - gain, -RampPerFrame, RampPerFrame);
            stereo[i] += gain * SampleAtCursor(samples, channel: 0);
            stereo[i + 1] += gain * SampleAtCursor(samples, channel: clip.Channels - 1);
            cursor = loops ? (cursor + pitch) % clip.FrameCount : cursor + pitch;
        }

        return true;
    }

    private float SampleAtCursor(ReadOnlySpan<float> samples, int channel)
    {
        int frame = (int)cursor;
        int next = frame + 1 < clip.FrameCount ? frame + 1 : (loops ? 0 : frame);
        float before = samples[(frame * clip.Channels) + channel];
        float after = samples[(next * clip.Channels) + channel];
        return float.Lerp(before, after, (float)(cursor - frame));
    }
}
