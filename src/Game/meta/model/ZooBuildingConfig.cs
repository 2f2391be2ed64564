/*
 * Describes one building as authored data and answers questions about it by level. Levels count
 * from 1 over a zero-based array, and Get is where they are converted and bounds-checked; price,
 * sprite, effect and event name go through it, so level 0 or a level past the end gives a fallback
 * instead of an exception. Start level and unlock requirements ask the remote overrides on each
 * call and use the authored value only when the override is null.
 */
namespace Meta;

/// <summary>
/// One building of the zoo. Its start level, prices, games and unlock requirements yield to remote overrides.
/// </summary>
public sealed partial class ZooBuildingConfig : Asset
{
    public string UniqueId = "";

    /// <summary>The level at which the player is handed the building; 0 leaves it unbuilt.</summary>
    public int startLevel;

    public SceneObject? LockedVisual;
    public SceneObject? UnlockedVisual;
    public SceneObject? UnlockedAditionalVisual;
    public SceneObject? TargetAditionalVisual;
    public SceneObject? ObserverPoints;
    public ParticleSystem? defaultBuildingFx;

    /// <summary>Level 1 comes first.</summary>
    public BuildingLevelInfo[] LevelInfos = [];

    public List<OtherBuildingRequerment> unlockBuildingRequerments = [];

    /// <summary>Breaks ties in the order in which buildings offer their next game.</summary>
    public int DefautGamesPriority;

    public string TitleNameLocalize = "";
    public Sprite? defaultSprite;
    public ZooBuildingController.BuildingZoomType BuildingZoomType;

    public int StartLevel => UserMeta.MetaRemoteConfigOverrides.GetStartLevel(UniqueId) ?? startLevel;

    /// <summary>
    /// A remote list replaces the authored one whole, even when it is empty: with zero remote
    /// entries and two authored ones this is false.
    /// </summary>
    public bool HasUnlockBuildingRequerments => (RemoteRequerments?.Length ?? unlockBuildingRequerments.Count) > 0;

    private MetaRemoteConfigOverrides.OtherBuildingRequermentOverride[]? RemoteRequerments =>
        UserMeta.MetaRemoteConfigOverrides.GetUnlockBuildingRequerments(UniqueId);

    public BuildingLevelInfo? Get(int forLevel)
    {
        return forLevel >= 1 && forLevel <= LevelInfos.Length ? LevelInfos[forLevel - 1] : null;
    }

    /// <summary>
    /// Clamps from above only: with three levels, 5 gives level 3, while 0 still gives null.
    /// </summary>
    public BuildingLevelInfo? GetMaxAvailable(int forLevel) => Get(Math.Min(forLevel, LevelInfos.Length));

    public BuildingLevelInfo? GetForCurrent() => Get(UserMeta.UserBuildings.Get(this).CurrentLevel);

    /// <summary>
    /// A level that does not exist costs zero money, so a price of 0 does not prove that the level
    /// is there.
    /// </summary>
    public Currency GetPrice(int forLevel) => Get(forLevel)?.GetPrice(UniqueId, forLevel) ?? Currency.Money(0);

    /// <summary>
    /// No level given counts as level 0, which Get answers with null, so the default sprite is
    /// used.
    /// </summary>
    public Sprite? GetSprite(int? forLevel = null) => Get(forLevel ?? 0)?.CustomSprite ?? defaultSprite;

    public ParticleSystem? GetBuildingFx(int? forLevel = null) => Get(forLevel ?? 0)?.BuildingFx ?? defaultBuildingFx;

    public bool HasUnlockBuildingRequerment(string uniqueId, int level)
    {
        return RemoteRequerments is { } remote
            ? Array.Exists(remote, need => need.uniqueId == uniqueId && need.level == level)
            : unlockBuildingRequerments.Exists(
                need => need.OtheBuildingConfig.UniqueId == uniqueId && need.RequeredLevel == level);
    }

    public bool UserHasUnlockBuildingRequerments()
    {
        // With no requirements in the list that applies, the answer is true.
        return RemoteRequerments is { } remote
            ? Array.TrueForAll(remote, need => need.UserHasThis)
            : unlockBuildingRequerments.TrueForAll(need => need.UserHasThis);
    }

    /// <summary>The name under which analytics know a level. A leading construction stage is not counted.</summary>
    public string GetEventsName(int forLevel)
    {
        string prefix = "meta_" + UniqueId.ToLowerInvariant().Replace(' ', '_');
        if (Get(forLevel) is not { } level)
        {
            return prefix + "_NaN";
        }

        if (level.BuildingType == BuildingLevelType.Constraction)
        {
            return prefix + "_constraction";
        }

        // With a leading construction stage, level 2 gives 0 and so "_build", and level 3 gives
        // "_upgrade_1"; without one, level 1 is "_build" and level 2 is "_upgrade_1". Index 0
        // exists here, because Get has already found a level.
        int upgrade = LevelInfos[0].BuildingType == BuildingLevelType.Constraction ? forLevel - 2 : forLevel - 1;
        return upgrade == 0 ? prefix + "_build" : $"{prefix}_upgrade_{upgrade}";
    }

    public override string ToString() => UniqueId;
}
