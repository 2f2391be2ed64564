namespace Shared.OrboKitEvents;

/// <summary>The player claimed a target. It is reported as an item, with the count of all targets so far.</summary>
public sealed class MetaTargetReachedEvent : OrboKitEvent
{
    public string BuildingEventId = "";

    public override void Send()
    {
        // A damaged count must not wrap round to a negative number of targets.
        int stored = StoredSettings.GetInt(GlobalConstants.Prefs.TARGETS_REACHED_COUNT);
        int count = Math.Clamp(stored, 0, int.MaxValue - 1) + 1;
        OrboKit.trackItem(BuildingEventId, count, OrboKitSourceType.Free);
        StoredSettings.SetInt(GlobalConstants.Prefs.TARGETS_REACHED_COUNT, count);
        StoredSettings.Save();
    }
}
