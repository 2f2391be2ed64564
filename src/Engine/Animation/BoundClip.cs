namespace KeepersDay.Engine;

/// <summary>A clip as one puppet plays it: the channel of each track, and the events with any added at run time.</summary>
internal sealed class BoundClip(AnimationClip clip, int[] channels)
{
    public AnimationClip Clip => clip;

    /// <summary>In order of time.</summary>
    public List<ClipEvent> Events { get; } = [.. clip.Events];

    /// <summary>Replaces what the clip keys in a pose, starting from rest, and leaves the other channels.</summary>
    public void Replace(Span<Vector4> pose, ReadOnlySpan<Vector4> rest, float seconds)
    {
        foreach (int channel in channels)
        {
            pose[channel] = rest[channel];
        }

        AddTo(pose, seconds);
    }

    /// <summary>Moves, turns and scales a pose further from where it is.</summary>
    public void AddTo(Span<Vector4> pose, float seconds)
    {
        for (int track = 0; track < channels.Length; track++)
        {
            ref Vector4 value = ref pose[channels[track]];
            value = clip.Tracks[track].Apply(seconds, value);
        }
    }
}
