namespace KeepersDay.Engine;

/// <summary>Something that follows a director's time.</summary>
public abstract class TimelineTrack
{
    /// <summary>The last time, in seconds, at which it does anything.</summary>
    public abstract float End { get; }

    /// <summary>Brings things to how they are at a time, which may be any distance after the one before.</summary>
    /// <param name="isLast">The time is the timeline's very end, which still belongs to whatever reaches it.</param>
    protected internal abstract void Evaluate(float time, bool isLast);

    /// <summary>Time has gone back: a new play, a new loop or a jump.</summary>
    protected internal virtual void Rewind()
    {
    }

    /// <summary>The director has stopped, or is hidden or destroyed.</summary>
    protected internal virtual void Stop()
    {
    }

    protected internal virtual void Check(ContentCheck check)
    {
    }
}
