namespace Shared.OrboKitEvents;

/// <summary>
/// An analytics event. Hand it to <see cref="OrboKitEventsController.Send"/>, which keeps events in order.
/// </summary>
public abstract class OrboKitEvent
{
    /// <summary>Level events carry their score, but the publisher is always told this.</summary>
    protected const int ReportedScore = 0;

    public abstract void Send();
}
