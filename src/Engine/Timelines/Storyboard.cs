namespace KeepersDay.Engine;

/// <summary>
/// Writes a timeline as a list of beats: <see cref="At"/> or <see cref="During"/> says when, in seconds, and the calls
/// after it say what. A change given both its ends waits at the first from the timeline's start; a "To" change starts
/// from wherever the thing is by then. Positions, angles and scales are local. The last time named is the duration.
/// </summary>
public sealed partial class Storyboard
{
    private const float ClipFade = 0.15f;

    private readonly Timeline timeline = new();
    private float start;
    private float end;

    public static implicit operator Timeline(Storyboard storyboard) => storyboard.timeline;

    public Storyboard At(float time) => During(time, time);

    public Storyboard During(float from, float to)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(from);
        ArgumentOutOfRangeException.ThrowIfLessThan(to, from);
        (start, end) = (from, to);
        timeline.Reach(to);
        return this;
    }

    /// <summary>The next beat, which starts where this one ends.</summary>
    public Storyboard Then(float seconds = 0) => During(end, end + seconds);

    /// <summary>Calls a handler at the beat's start, unless a jump skips it.</summary>
    public Storyboard Signal(Action handler)
    {
        timeline.Add(new TimelineSignal(start, handler));
        return this;
    }

    /// <summary>Pauses the director at the beat's start. The other signals of that very time still fire.</summary>
    public Storyboard Pause()
    {
        timeline.Add(new TimelineSignal(start, Handler: null));
        return this;
    }

    public Storyboard Mark(TimelineMarker marker)
    {
        marker.Time = start;
        timeline.Add(marker);
        return this;
    }

    /// <summary>Looks through a virtual camera for the beat, easing to it and back over the given seconds.</summary>
    public Storyboard Shot(VirtualCamera camera, float easeIn = 0, float easeOut = 0) =>
        Clip(new CameraShot(camera, easeIn, easeOut));

    /// <summary>
    /// Plays a clip on an object, over its animator if it has one: for the beat, or for the clip's own length when the
    /// beat is an instant.
    /// </summary>
    public Storyboard Animate(SceneObject target, AnimationClip clip, float fade = ClipFade) =>
        Place(new AnimationSpan(target, clip.Sealed(), fade), end > start ? end : start + clip.Length);

    /// <summary>Starts a state of an animator, which then goes its own way.</summary>
    public Storyboard Play(Animator animator, string state, float fade = ClipFade)
    {
        RequireState(animator, state);
        return Signal(() => animator.CrossFade(state, fade));
    }

    public Storyboard Trigger(Animator animator, string trigger)
    {
        animator.Graph.IndexOf(trigger, ParameterKind.Trigger);
        return Signal(() => animator.SetTrigger(trigger));
    }

    public Storyboard SetBool(Animator animator, string flag, bool value)
    {
        animator.Graph.IndexOf(flag, ParameterKind.Bool);
        return Signal(() => animator.SetBool(flag, value));
    }

    /// <summary>Keeps a clip of one's own kind in effect for the beat.</summary>
    public Storyboard Clip(TimelineClip clip) => Place(clip, end);

    /// <summary>Adds a whole track of one's own kind, which keeps its own times.</summary>
    public Storyboard Track(TimelineTrack track)
    {
        timeline.Tracks.Add(track);
        timeline.Reach(track.End);
        return this;
    }

    private static void RequireState(Animator animator, string state)
    {
        if (animator.Graph.Layers.All(layer => layer.Find(state) is null))
        {
            throw new ArgumentException($"The animator has no state \"{state}\".", nameof(state));
        }
    }

    private Storyboard Place(TimelineClip clip, float until)
    {
        var track = new TimelineClipTrack();
        track.Add(start, until, clip);
        return Track(track);
    }
}
