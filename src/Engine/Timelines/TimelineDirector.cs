namespace KeepersDay.Engine;

/// <summary>Plays a timeline. Any of its operations may be used from inside one of its own signals.</summary>
public sealed class TimelineDirector : Component, IChecked, IStepped
{
    private Phase phase;
    private float time;
    private int nextSignal;
    private float evaluatedTime = float.PositiveInfinity;
    private bool isStale;

    // Grows at each jump and stop, so that a run of signals can tell that it is out of date.
    private int take;

    private enum Phase
    {
        Stopped,
        Playing,
        Paused,
        Holding,
    }

    public Timeline Timeline { get; set; } = null!;

    /// <summary>Plays from the start each time its object is activated.</summary>
    public bool PlayOnActivation { get; set; }

    public TimelineWrap Wrap { get; set; }

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>True from play to the end, but not while paused.</summary>
    public bool IsPlaying => phase == Phase.Playing;

    public bool IsPaused => phase == Phase.Paused;

    /// <summary>Seconds.</summary>
    public float Duration => Timeline.Duration;

    /// <summary>Seconds. Setting it jumps: earlier signals are skipped, and those at the new time fire.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Duration);
            nextSignal = 0;
            while (nextSignal < Timeline.Signals.Count && Timeline.Signals[nextSignal].Time < time)
            {
                nextSignal++;
            }

            isStale = true;
            take++;
        }
    }

    /// <summary>Plays on from the present time, or anew after the end. Does nothing on an inactive object.</summary>
    public void Play()
    {
        if (!Owner.IsActive)
        {
            return;
        }

        if (phase == Phase.Holding && time >= Duration)
        {
            Stop();
        }

        isStale = true;
        phase = Phase.Playing;
    }

    /// <summary>Plays from the start, whatever it was doing.</summary>
    public void Restart()
    {
        Stop();
        Play();
    }

    public void Pause() => phase = phase == Phase.Playing ? Phase.Paused : phase;

    public void Resume() => phase = phase == Phase.Paused ? Phase.Playing : phase;

    /// <summary>Rewinds, and ends its camera shots and clips. What it moved stays where it is.</summary>
    public void Stop()
    {
        phase = Phase.Stopped;
        Time = 0;
        evaluatedTime = float.PositiveInfinity;
        foreach (TimelineTrack track in Timeline.Tracks)
        {
            track.Stop();
        }
    }

    public void Check(ContentCheck check) => Timeline.Tracks.ForEach(track => track.Check(check));

    protected override void OnEnabled()
    {
        World.Current.Directors.Add(this);
        if (PlayOnActivation)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        World.Current.Directors.Remove(this);
        Stop();
    }

    void IStepped.Step()
    {
        if (phase == Phase.Playing)
        {
            Advance(RealTime ? Clock.RealDelta : Clock.Delta);
        }
    }

    // Started or moved after this frame's turn, it must still be drawn as it is at its time.
    protected override void OnLateFrame()
    {
        if (isStale && phase != Phase.Stopped)
        {
            Evaluate();
        }
    }

    private void Advance(float seconds)
    {
        float goal = time + seconds;
        while (RunTo(Math.Min(goal, Duration)) && time >= Duration)
        {
            if (Wrap == TimelineWrap.Loop && Duration > 0)
            {
                goal -= Duration;
                Time = 0;
            }
            else if (Wrap == TimelineWrap.Hold)
            {
                phase = Phase.Holding;
                return;
            }
            else
            {
                Stop();
                return;
            }
        }
    }

    /// <summary>False when a signal or a track has paused, moved or stopped the director on the way.</summary>
    private bool RunTo(float goal)
    {
        int started = take;
        List<TimelineSignal> signals = Timeline.Signals;
        while (take == started && IsPlaying && nextSignal < signals.Count && signals[nextSignal].Time <= goal)
        {
            // The signals of one time fire together, even if a track or one of them pauses or hides the director.
            int first = nextSignal;
            time = signals[first].Time;
            while (nextSignal < signals.Count && signals[nextSignal].Time == time)
            {
                nextSignal++;
            }

            int after = nextSignal;
            Evaluate();
            for (int index = first; index < after; index++)
            {
                Fire(signals[index]);
            }
        }

        if (take == started && IsPlaying)
        {
            time = goal;
            Evaluate();
        }

        return take == started && IsPlaying;
    }

    private void Evaluate()
    {
        int started = take;
        bool wentBack = time < evaluatedTime;
        evaluatedTime = time;
        isStale = false;
        List<TimelineTrack> tracks = Timeline.Tracks;
        for (int index = 0; wentBack && index < tracks.Count; index++)
        {
            Prepare(tracks[index]);
        }

        for (int index = 0; index < tracks.Count && take == started; index++)
        {
            tracks[index].Evaluate(time, isLast: time >= Duration);
        }
    }

    private void Prepare(TimelineTrack track)
    {
        track.Rewind();
        if (track is TimelineClipTrack clipTrack)
        {
            foreach (TimelineClip clip in clipTrack.Clips)
            {
                clip.Lasts = clip.End >= Duration && Wrap != TimelineWrap.None;
            }
        }
    }

    private void Fire(TimelineSignal signal)
    {
        if (signal.Handler is null)
        {
            Pause();
            return;
        }

        try
        {
            signal.Handler();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
