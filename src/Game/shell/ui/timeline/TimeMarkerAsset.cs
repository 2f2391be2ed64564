namespace Shared.TimeLinePart;

/// <summary>An identity only: the name of one kind of <see cref="TimeMarker"/>.</summary>
public sealed class TimeMarkerAsset : Asset;
