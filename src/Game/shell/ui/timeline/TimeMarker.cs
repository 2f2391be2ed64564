namespace Shared.TimeLinePart;

/// <summary>A named place that <see cref="TimeLineExtensions.GoToTimeMarker"/> jumps to.</summary>
public sealed class TimeMarker : TimelineMarker
{
    public TimeMarkerAsset? MarkerAsset;
}
