namespace KeepersDay.Engine;

/// <summary>All that a world is sounding. A host with a sound device pulls the mix; one without never asks.</summary>
public sealed class SoundOutput
{
    private const int MaxVoices = 48;

    // The device runs on a clock of its own and may lag behind the world's.
    private const float SecondsKeptAfterEnd = 1f;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>Raised whenever a source starts a clip, whether or not anybody listens.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>The sources of the voices that are sounding now: neither stopped nor over.</summary>
    public IEnumerable<SoundSource> Sounding => voices.Where(static voice => voice.EndTime > Clock.RealNow).Select(static voice => voice.Source);

    /// <summary>
    /// Fills the buffer with the next stretch of the mix: left and right in turn, at <see cref="SoundClip.SampleRate"/>,
    /// always within -1..1. Call it on the world's thread.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!TryAdd(voices[i], stereo))
            {
                voices.RemoveAt(i);
            }
        }

        limiter.Apply(stereo);
    }

    internal Voice Start(SoundSource source, SoundClip clip, float volumeScale, bool loops)
    {
        voices.RemoveAll(static voice => voice.EndTime + SecondsKeptAfterEnd < Clock.RealNow);
        if (voices.Count >= MaxVoices)
        {
            voices.Remove(voices.MinBy(static voice => voice.EndTime)!);
        }

        var started = new Voice(source, clip, volumeScale, loops);
        voices.Add(started);
        Started?.Invoke(clip);
        return started;
    }

    internal void StopAllOf(SoundSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }

    // Mixing runs the clip's recipe, which is content and may be faulty.
    private static bool TryAdd(Voice voice, Span<float> stereo)
    {
        try
        {
            return voice.AddTo(stereo);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, voice.Source);
            return false;
        }
    }
}
