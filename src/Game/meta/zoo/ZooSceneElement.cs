/*
 * Shows or hides its owner by testing the levels of the zones its conditions name. Init subscribes
 * to those zones and applies the first result, each zone change repeats the test, and Dispose
 * unsubscribes. Call Init once before each Dispose, since a second call would subscribe again.
 */
using Shared;

namespace Meta;

/// <summary>A decoration that is there only while chosen buildings stand at chosen levels.</summary>
public sealed class ZooSceneElement : Component, IDisposable
{
    public Condition[] conditions = [];

    private readonly List<ZooBuildingZone> subscribed = [];

    public void Init(IEnumerable<ZooBuildingZone> zones)
    {
        foreach (ZooBuildingZone zone in zones)
        {
            if (Array.Exists(conditions, condition => condition.Building == zone.ZooBuildingConfig))
            {
                zone.OnChange += OnChangeZone;
                subscribed.Add(zone);
            }
        }

        OnChangeZone();
    }

    public void OnChangeZone()
    {
        // Every condition must hold, but one whose building has no subscribed zone passes, and an
        // empty condition list shows the decoration.
        Owner.ActiveSelf = Array.TrueForAll(conditions, condition => subscribed
            .Where(zone => zone.ZooBuildingConfig == condition.Building)
            .All(zone => condition.LevelCondition.GetCondition(zone.CurrentState.Level)));
    }

    public void Dispose()
    {
        // Zones already destroyed are passed over; only living ones are unsubscribed.
        foreach (ZooBuildingZone zone in subscribed.Where(zone => zone.IsAlive()))
        {
            zone.OnChange -= OnChangeZone;
        }

        subscribed.Clear();
    }

    /// <summary>A building, and a test of its shown level (0 while unbuilt).</summary>
    public readonly record struct Condition(ZooBuildingConfig Building, IntCondition LevelCondition);
}
