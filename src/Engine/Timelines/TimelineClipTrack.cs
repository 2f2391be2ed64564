namespace KeepersDay.Engine;

/// <summary>A track of clips. Subclass it for a kind of track that makes its own clips.</summary>
public class TimelineClipTrack : TimelineTrack
{
    private readonly List<TimelineClip> clips = [];
    private float end;

    public override float End => end;

    internal List<TimelineClip> Clips => clips;

    /// <summary>Places a clip between two times in seconds.</summary>
    public void Add(float start, float end, TimelineClip clip)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(end, start);
        clip.Start = start;
        clip.End = end;
        clips.Add(clip);
        this.end = Math.Max(this.end, end);
    }

    protected internal override void Evaluate(float time, bool isLast)
    {
        foreach (TimelineClip clip in clips)
        {
            clip.Evaluate(time, isLast);
        }
    }

    protected internal override void Stop()
    {
        foreach (TimelineClip clip in clips)
        {
            clip.Stop();
        }
    }

    protected internal override void Check(ContentCheck check) => clips.ForEach(clip => clip.Check(check));
}
