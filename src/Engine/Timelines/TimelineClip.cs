namespace KeepersDay.Engine;

/// <summary>
/// Something that is in effect over a stretch of a timeline, also while the director is paused there.
/// Each <see cref="OnEnter"/> is followed by exactly one <see cref="OnExit"/>, however the stretch is left.
/// </summary>
public abstract class TimelineClip
{
    private bool inEffect;

    /// <summary>Seconds from the timeline's start.</summary>
    public float Start { get; internal set; }

    public float End { get; internal set; }

    /// <summary>Whether it reaches the end of a timeline that holds or loops there, and so need not ease out.</summary>
    internal bool Lasts { get; set; }

    internal void Evaluate(float time, bool isLast)
    {
        if (time < Start || time > End || (time == End && !isLast))
        {
            Stop();
            return;
        }

        if (!inEffect)
        {
            inEffect = true;
            OnEnter(time - Start);
        }

        if (inEffect)
        {
            OnFrame(time - Start);
        }
    }

    internal void Stop()
    {
        if (inEffect)
        {
            inEffect = false;
            OnExit();
        }
    }

    protected internal virtual void Check(ContentCheck check)
    {
    }

    /// <param name="seconds">Time since the clip's start.</param>
    protected virtual void OnEnter(float seconds)
    {
    }

    /// <param name="seconds">Time since the clip's start.</param>
    protected virtual void OnFrame(float seconds)
    {
    }

    protected virtual void OnExit()
    {
    }

    /// <summary>A weight from 0 to 1 that eases in and out over the given seconds at the clip's two ends.</summary>
    protected float Envelope(float seconds, float easeIn, float easeOut)
    {
        float rising = easeIn > 0 ? seconds / easeIn : 1;
        float falling = easeOut > 0 && !Lasts ? (End - Start - seconds) / easeOut : 1;
        return Ease.InOut(Math.Clamp(Math.Min(rising, falling), 0, 1));
    }
}
