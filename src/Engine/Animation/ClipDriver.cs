namespace KeepersDay.Engine;

/// <summary>What the animator and the simple clip player share: speed, event bindings and the objects they pose.</summary>
public abstract class ClipDriver : Component, IChecked, IStepped
{
    private readonly List<Listener> listeners = [];
    private Puppet? puppet;
    private bool posed;

    /// <summary>Multiplies the pace of everything it plays; 0 freezes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public abstract IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>Grows whenever playback is cut, so that a run of events can tell that it is out of date.</summary>
    internal int Take { get; private protected set; }

    internal Puppet Puppet => puppet ??= new Puppet(Owner);

    /// <summary>Calls a handler at each event of this name.</summary>
    public ClipDriver On(string eventName, Action handler)
    {
        listeners.Add(new Listener(eventName, handler, null));
        return this;
    }

    /// <summary>Calls a handler with the argument of each event of this name.</summary>
    public ClipDriver On(string eventName, Action<string> handler)
    {
        listeners.Add(new Listener(eventName, null, handler));
        return this;
    }

    /// <summary>Adds an event at a time in seconds, for this object alone: the shared clip stays as it is.</summary>
    public void AddEvent(AnimationClip clip, float time, Action<string> handler, string argument)
    {
        string name = $"{clip.Name} #{listeners.Count}";
        var moment = new ClipEvent(Math.Clamp(time, 0, clip.Length), name, argument, ForwardOnly: false, Optional: false);
        List<ClipEvent> events = Puppet.Bind(clip).Events;
        events.Insert(events.FindLastIndex(other => other.Time <= moment.Time) + 1, moment);
        On(name, handler);
    }

    public virtual void Check(ContentCheck check)
    {
        foreach (AnimationClip clip in Clips)
        {
            Check(check, clip);
        }
    }

    internal void Check(ContentCheck check, AnimationClip clip)
    {
        Puppet.Check(check, Owner, clip);
        foreach (ClipEvent moment in clip.Events)
        {
            check.That(
                moment.Optional || listeners.Exists(listener => listener.Event == moment.Name),
                $"nothing listens to event \"{moment.Name}\" of clip \"{clip.Name}\"");
        }
    }

    internal void Fire(ClipEvent moment)
    {
        for (int index = 0; index < listeners.Count; index++)
        {
            if (listeners[index].Event == moment.Name)
            {
                Call(listeners[index], moment.Argument);
            }
        }
    }

    void IStepped.Step()
    {
        Advance((RealTime ? Clock.RealDelta : Clock.Delta) * Math.Max(Speed, 0));
        if (IsActiveAndEnabled)
        {
            StrikePose();
            posed = true;
        }
    }

    protected override void OnEnabled()
    {
        posed = false;
        World.Current.Animators.Add(this);
    }

    protected override void OnDisabled()
    {
        Take++;
        World.Current.Animators.Remove(this);
    }

    // Switched on after this frame's animation, it must still not be drawn in a stale pose.
    protected override void OnLateFrame()
    {
        if (!posed)
        {
            StrikePose();
            posed = true;
        }
    }

    private protected abstract void Advance(float seconds);

    private protected abstract void StrikePose();

    private void Call(Listener listener, string argument)
    {
        try
        {
            listener.Plain?.Invoke();
            listener.WithArgument?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private sealed record Listener(string Event, Action? Plain, Action<string>? WithArgument);
}
