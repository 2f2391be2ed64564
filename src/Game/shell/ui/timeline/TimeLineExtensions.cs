namespace Shared.TimeLinePart;

/// <summary>
/// Jumps a timeline forward to a marker and plays on from there. With no such marker ahead, nothing happens.
/// </summary>
public static class TimeLineExtensions
{
    public static void GoToNextContinueMarker(this TimelineDirector? director)
    {
        GoToNext(director, marker => marker is ContinueMarker);
    }

    public static void GoToTimeMarker(this TimelineDirector? director, TimeMarkerAsset targetMarker)
    {
        GoToNext(director, marker => marker is TimeMarker { MarkerAsset: { } asset } && asset == targetMarker);
    }

    private static void GoToNext(TimelineDirector? director, Func<TimelineMarker, bool> isWanted)
    {
        if (director?.Timeline.Markers.FirstOrDefault(each => each.Time > director.Time && isWanted(each)) is { } next)
        {
            director.Pause();
            director.Time = next.Time;
            director.Resume();
        }
    }
}
