namespace KeepersDay.Engine;

/// <summary>
/// The tracks, signals and markers that one director plays, written with a <see cref="Storyboard"/>.
/// It refers to scene objects, so it is cloned with its director and never shared between two.
/// </summary>
public sealed class Timeline
{
    private readonly List<TimelineMarker> markers = [];

    /// <summary>Seconds.</summary>
    public float Duration { get; private set; }

    /// <summary>In order of time, and at equal times in the order written.</summary>
    public IReadOnlyList<TimelineMarker> Markers => markers;

    internal List<TimelineTrack> Tracks { get; } = [];

    internal List<TimelineSignal> Signals { get; } = [];

    internal void Reach(float time) => Duration = Math.Max(Duration, time);

    internal void Add(TimelineMarker marker) =>
        markers.Insert(markers.FindLastIndex(other => other.Time <= marker.Time) + 1, marker);

    internal void Add(TimelineSignal signal)
    {
        // A pause goes first among the signals of its time, so that one of them can resume or jump on at once.
        int before = Signals.FindLastIndex(
            other => other.Time < signal.Time || (other.Time == signal.Time && signal.Handler is not null));
        Signals.Insert(before + 1, signal);
    }
}
