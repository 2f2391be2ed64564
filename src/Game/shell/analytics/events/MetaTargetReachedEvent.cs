namespace Shared.OrboKitEvents;

/// <summary>The player claimed a target. It is reported as an item, with the count of all targets so far.</summary>
public sealed class MetaTargetReachedEvent : OrboKitEvent
{
    public string BuildingEventId = "";

    public override void Send()
    {
        int count = StoredSettings.GetInt(GlobalConstants.Prefs.TARGETS_REACHED_COUNT) + 1;
        OrboKit.trackItem(BuildingEventId, count, OrboKitSourceType.Free);
        StoredSettings.SetInt(GlobalConstants.Prefs.TARGETS_REACHED_COUNT, count);
        StoredSettings.Save();
    }
}
