namespace KeepersDay.Engine;

/// <summary>
/// A sound of known length whose samples are made when first needed, so a run that nobody listens to makes none.
/// Immutable, and safe to share between worlds.
/// </summary>
public sealed class SoundClip : Asset
{
    /// <summary>Frames per second, of every clip and of the mix.</summary>
    public const int SampleRate = 44100;

    // Anything longer is made on another thread, since making it would be felt as a hitch.
    private const float LongestMadeOnTheSpot = 3f;

    private readonly Lazy<float[]> samples;
    private int preparing;

    /// <param name="name">Names the clip in logs and tests.</param>
    /// <param name="length">Seconds. Samples beyond it are not played; a shortfall is silence.</param>
    /// <param name="synthesise">Makes the samples, -1 to 1, interleaved when in stereo. May run on any thread.</param>
    /// <param name="channels">1 or 2.</param>
    public SoundClip(string name, float length, Func<float[]> synthesise, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Length = length;
        Channels = channels;
        FrameCount = (int)Math.Round((double)length * SampleRate);
        samples = new Lazy<float[]>(() => FitToLength(synthesise()));
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>Whether the samples have been made, and so take memory.</summary>
    internal bool IsMade => samples.IsValueCreated;

    /// <summary>The samples, made now if they have not been yet.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Starts making the samples on another thread, ahead of need.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref preparing, 1) == 0)
        {
            Task.Run(() => samples.Value);
        }
    }

    /// <summary>False while a long clip is still being made.</summary>
    internal bool GetReady()
    {
        if (samples.IsValueCreated || Length <= LongestMadeOnTheSpot)
        {
            return true;
        }

        Prepare();
        return false;
    }

    private float[] FitToLength(float[] made)
    {
        Array.Resize(ref made, FrameCount * Channels);
        return made;
    }
}
