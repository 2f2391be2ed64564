namespace KeepersDay.Engine;

/// <summary>A place on a timeline that code can look up and jump to. A subclass says what kind it is.</summary>
public abstract class TimelineMarker
{
    /// <summary>Seconds from the timeline's start.</summary>
    public float Time { get; internal set; }
}
