/*
 * Finds the zones on creation, stores their start levels and draws them on the first frame.
 * Upgrade checks, stores and pays for a level, while PlayUpgradeAnimations expects it to be stored
 * already; both continue in AnimateBuilding, which aims the focus camera and starts the timeline.
 * From there the timeline drives the public hooks, which find their building in upgradeZone and
 * their listeners in upgradeCallBacks.
 */
using Meta.VisitorsPart;
using Shared;
using Shared.Helpers;
using Shared.SoundPart;

namespace Meta;

/// <summary>
/// The zoo's building sites: raises each building to its start level, refreshes the sites, performs a free-build
/// upgrade and runs the construction sequence, whose timeline calls the hooks below at its authored moments.
/// </summary>
public sealed partial class ZooBuildingController : Component
{
    public TimelineDirector? buildingTimeLine;
    public VirtualCamera? focusCamera;
    public SceneObject? mainCamera;
    public SceneObject? particleTransform;
    public float zoomDefault = 10f;
    public float zoomOut = 25f;
    public SoundEventConfig? buildedSound;

    /// <summary>
    /// Holds one zone for each config: if two zones share one, the later replaces the earlier here,
    /// though both stay in the zones array and are refreshed.
    /// </summary>
    private readonly Dictionary<ZooBuildingConfig, ZooBuildingZone> zonesMap = [];
    private ZooBuildingZone[] zones = [];
    private ZooBuildingZone? upgradeZone;
    private ZooSceneElementController? zooSceneElementController;
    private VisitorsController? visitorsController;

    /// <summary>
    /// Gathers the callbacks of constructions that have not reached OnEndTimeLine; one added while
    /// another is still pending hears the same stages.
    /// </summary>
    private event Action<BuildingStage>? upgradeCallBacks;

    public IReadOnlyList<ZooBuildingZone> Zones => zones;

    public ZooBuildingZone? Get(ZooBuildingConfig? config) =>
        config is not null && zonesMap.TryGetValue(config, out ZooBuildingZone? zone) ? zone : null;

    /// <summary>
    /// Searches all zones, since the map is keyed by config and not by id; an unknown id gives
    /// null.
    /// </summary>
    public ZooBuildingZone? Get(string? zoneUniqueId) =>
        zonesMap.Values.FirstOrDefault(zone => zone.ZooBuildingConfig.UniqueId == zoneUniqueId);

    public void UpdateVisuals()
    {
        foreach (ZooBuildingZone zone in zones)
        {
            zone.UpdateVisual();
        }
    }

    /// <summary>The free-build upgrade: pays for the next level, stores it and shows its construction.</summary>
    public bool Upgrade(ZooBuildingConfig zooBuildingConfig, Action<BuildingStage>? callback = null)
    {
        // All checks come before the first write, so a refused upgrade changes neither level nor
        // currency. Each refusal logs its reason, reports Error to the callback and returns false.
        if (Get(zooBuildingConfig) is not { } zone)
        {
            return Refuse($"can't find zone: {zooBuildingConfig}");
        }

        UserBuildings.BuildedInfo stored = UserMeta.UserBuildings.Get(zooBuildingConfig);
        // An unbuilt site has level 0, so its first upgrade asks for level 1. Past the top level
        // the config has no entry and the upgrade is refused.
        int next = stored.CurrentLevel + 1;
        if (zooBuildingConfig.Get(next) is not { } level)
        {
            return Refuse($"can't upgrade zone: {zooBuildingConfig} - it has max level!");
        }

        Currency price = zooBuildingConfig.GetPrice(next);
        if (!UserMeta.UserCurrency.Contains(price))
        {
            return Refuse($"can't upgrade zone: {zooBuildingConfig} - not unouth Currency!");
        }

        if (!level.UserHasOtherBuildingRequerments())
        {
            return Refuse($"can't upgrade zone: {zooBuildingConfig} - because not all requerments complete!");
        }

        // The level must be stored before the animation starts, because the zones read it from the
        // stored data when the visuals are refreshed. On screen the old visual stays until the
        // timeline calls UpdateVisualsFromTimeLine.
        stored.CurrentLevel = next;
        UserMeta.UserBuildings.Set(stored);
        UserMeta.UserCurrency.Remove(price);
        AnimateBuilding(zone, zooBuildingConfig.BuildingZoomType, callback);
        return true;

        bool Refuse(string why)
        {
            Log.Error(why);
            callback.SafeInvoke(BuildingStage.Error);
            return false;
        }
    }

    /// <summary>The construction sequence of a level that has already been stored.</summary>
    public void PlayUpgradeAnimations(ZooBuildingConfig zooBuildingConfig, Action<BuildingStage>? callback)
    {
        if (Get(zooBuildingConfig) is not { } zone)
        {
            Log.Error($"can't find zone: {zooBuildingConfig}");
            callback.SafeInvoke(BuildingStage.Error);
            return;
        }

        AnimateBuilding(zone, zooBuildingConfig.BuildingZoomType, callback);
    }

    /// <summary>The buildings whose requirements name this level of this building.</summary>
    public List<ZooBuildingConfig> GetNewBuildingDependsBy(ZooBuildingConfig? forBuilding, int forLevel)
    {
        var found = new List<ZooBuildingConfig>();
        if (forBuilding?.Get(forLevel) is null)
        {
            return found;
        }

        foreach (ZooBuildingConfig building in zones.Select(zone => zone.ZooBuildingConfig))
        {
            // A building counts if its unlock requirements or those of its first real building
            // level name the given one. Buildings without unlock requirements are skipped before
            // the second test, whatever their first level needs.
            if (building is not null && building.HasUnlockBuildingRequerments
                && (building.HasUnlockBuildingRequerment(forBuilding.UniqueId, forLevel)
                    || FirstBuildingLevelNeeds(building, forBuilding, forLevel)))
            {
                found.Add(building);
            }
        }

        return found;
    }

    public void UpdateVisualsFromTimeLine()
    {
        // Refreshed before the callbacks run, so a listener to VisualChanged already finds the new
        // visual in place.
        UpdateVisuals();
        upgradeCallBacks.SafeInvoke(BuildingStage.VisualChanged);
        if (buildedSound is not null)
        {
            Shared.Game.GlobalSoundEventReceiver.Play(buildedSound);
        }
    }

    public void SpawnFireworks()
    {
        if (IsHappyConstruction)
        {
            // IsHappyConstruction is true only with a zone set, which is why the null check can be
            // dropped here and in MakeObserversHappy.
            upgradeZone!.SpawnFireworks();
        }
    }

    public void MakeObserversHappy()
    {
        if (IsHappyConstruction)
        {
            visitorsController?.MakeAllHappy();
            // Acts on the visual shown at this moment, so the timeline has to call
            // UpdateVisualsFromTimeLine earlier for the new building's animals to cheer.
            upgradeZone!.SetHappyAnimals();
        }
    }

    public void ReposeMainCamera()
    {
        if (focusCamera is not null && mainCamera is not null)
        {
            // Finds the ground point the focus camera looks at and puts the main camera where it
            // sees the same point, keeping its own height.
            Vector3 looked = focusCamera.Owner.GetGroundCameraPosition();
            Vector3 position = mainCamera.GetReposCameraPosition(looked);
            mainCamera.Position = position with { Y = mainCamera.Position.Y };
        }
    }

    public void OnEndTimeLine()
    {
        upgradeCallBacks.SafeInvoke(BuildingStage.Completed);
        // Without clearing, these listeners would also be called for the next construction.
        upgradeCallBacks = null;
    }

    protected override void OnCreate()
    {
        visitorsController = Scene.Find<VisitorsController>();
        zones = [.. Scene.FindAll<ZooBuildingZone>()];
        foreach (ZooBuildingZone zone in zones)
        {
            zonesMap[zone.ZooBuildingConfig] = zone;
        }

        foreach (ZooBuildingZone zone in zones)
        {
            // Done on creation so that the start levels are stored when OnFirstFrame draws the
            // zones.
            UserMeta.UserBuildings.InitStartLevel(zone.ZooBuildingConfig);
        }
    }

    protected override void OnFirstFrame()
    {
        UpdateVisuals();
        zooSceneElementController = new ZooSceneElementController(zones);
    }

    protected override void OnDestroyed() => zooSceneElementController?.Dispose();

    /// <summary>
    /// Refers to the zone animated last, which stays set after the timeline ends.
    /// </summary>
    private bool IsHappyConstruction => upgradeZone is { } zone && zone.ZooBuildingConfig.GetForCurrent() is { HappyOnUnlock: true };

    private static bool FirstBuildingLevelNeeds(ZooBuildingConfig building, ZooBuildingConfig other, int level)
    {
        // Looks at the first entry of type Building and no later one; without such an entry the
        // answer is false. The level must match exactly, so a need for level 2 is not found when
        // asking for level 3.
        ZooBuildingConfig.BuildingLevelInfo? first = building.LevelInfos
            .FirstOrDefault(each => each.BuildingType == ZooBuildingConfig.BuildingLevelType.Building);
        return first is not null && first.OtherBuildingRequerments
            .Any(need => need.OtheBuildingConfig == other && need.RequeredLevel == level);
    }

    private void AnimateBuilding(ZooBuildingZone zone, BuildingZoomType zoomType, Action<BuildingStage>? callback)
    {
        focusCamera?.OrthographicSize = zoomType == BuildingZoomType.ZoomOut ? zoomOut : zoomDefault;
        if (buildingTimeLine is null)
        {
            // With no timeline to call the hooks, the change is shown at once and the callback
            // gets Completed without a VisualChanged before it.
            UpdateVisuals();
            callback.SafeInvoke(BuildingStage.Completed);
            return;
        }

        Vector3 offset = zone.ZooBuildingConfig.GetForCurrent()?.FocusCameraOffset ?? Vector3.Zero;
        focusCamera?.Owner.ReposCamera(zone.Owner.Position + offset);
        particleTransform?.Position = zone.Owner.Position;
        // Callback and zone are set before Play because the hooks read both, and a signal may come
        // at the very start of the timeline.
        upgradeCallBacks += callback;
        upgradeZone = zone;
        buildingTimeLine.Stop();
        buildingTimeLine.Play();
        if (zone.ZooBuildingConfig.GetForCurrent() is { HappyOnUnlock: true })
        {
            visitorsController?.ActivateObservers(zone);
        }
    }
}
