namespace Shared.TimeLinePart;

/// <summary>Where <see cref="TimeLineExtensions.GoToNextContinueMarker"/> jumps to.</summary>
public sealed class ContinueMarker : TimelineMarker;
