using Shared;
using static Meta.ZooBuildingConfig.BuildingLevelInfo;

namespace Meta;

/// <summary>
/// Chooses a building's next mini-game: first each built level's first scene, then the levels' other scenes, then all
/// of them in an endless cycle. The choice is made afresh from stored counters, so a new level slots in at once.
/// </summary>
public sealed class UserBuildingGameProgress
{
    private const string CountersPrefix = GlobalConstants.Prefs.USER_BUILDING_PROGRESS_PREFIX;
    private const string TimePrefix = GlobalConstants.Prefs.USER_BUILDING_PROGRESS_TIME_PREFIX;

    /// <summary>The next game, with the counters that winning it produces. Stores nothing.</summary>
    public NextProgressInfo? GetNext(ZooBuildingConfig zooBuildingConfig)
    {
        List<List<InGameSceneInfo>> levels = SceneListsOfBuiltLevels(zooBuildingConfig);
        if (levels.Count == 0)
        {
            return null;
        }

        ProgressInfo done = Get(zooBuildingConfig);
        if (done.FirstLevelsCount < levels.Count)
        {
            return new NextProgressInfo(
                done with { TotalCount = done.TotalCount + 1, FirstLevelsCount = done.FirstLevelsCount + 1 },
                levels[done.FirstLevelsCount][0]);
        }

        List<InGameSceneInfo> others = [.. levels.SelectMany(scenes => scenes.Skip(1))];
        int othersDone = done.TotalCount - done.FirstLevelsCount;
        if (othersDone < others.Count)
        {
            return new NextProgressInfo(done with { TotalCount = done.TotalCount + 1 }, others[othersDone]);
        }

        List<InGameSceneInfo> all = [.. levels.SelectMany(scenes => scenes)];
        return new NextProgressInfo(
            done with { OverlapIndex = done.OverlapIndex + 1 },
            all[done.OverlapIndex % all.Count]);
    }

    public void CompleteProgressFor(ZooBuildingConfig zooBuildingConfig)
    {
        if (GetNext(zooBuildingConfig) is { } next)
        {
            Set(zooBuildingConfig, next.ProgressInfo);
        }
        else
        {
            Log.Error($"UserBuildingGameProgress can't complete next for: {zooBuildingConfig.UniqueId}");
        }
    }

    public ProgressInfo Get(ZooBuildingConfig zooBuildingConfig)
    {
        const string errorPrefix = "UserBuildingGameProgress Get";
        StoredRecord.TryLoad(CountersPrefix + zooBuildingConfig.UniqueId, errorPrefix, out ProgressInfo stored);
        if (stored.IsConsistent)
        {
            return stored;
        }

        Log.Error($"{errorPrefix}: impossible counters {Json.Write(stored)} for {zooBuildingConfig.UniqueId}");
        return default;
    }

    /// <summary>When the building's last game was won; the minimum date for never.</summary>
    public DateTime GetTime(ZooBuildingConfig zooBuildingConfig) => GetTime(zooBuildingConfig.UniqueId);

    public DateTime GetTime(string uniqueId) => RoundTripDate.Parse(StoredSettings.GetString(TimePrefix + uniqueId));

    public void Set(ZooBuildingConfig zooBuildingConfig, ProgressInfo value) => Set(zooBuildingConfig.UniqueId, value);

    public void Set(string? uniqueId, ProgressInfo value)
    {
        if (string.IsNullOrEmpty(uniqueId))
        {
            Log.Error("UserBuildingGameProgress uniqueId can't be null");
            return;
        }

        // Were the clock put back, an earlier stamp would leave the building "newly built" and launching by itself.
        DateTime built = UserMeta.UserBuildings.Get(uniqueId).LastUpdateTime;
        DateTime played = Clock.Date > built ? Clock.Date : built;
        StoredSettings.SetString(TimePrefix + uniqueId, RoundTripDate.ToText(played));
        StoredRecord.Save(CountersPrefix + uniqueId, value);
    }

    private static List<List<InGameSceneInfo>> SceneListsOfBuiltLevels(ZooBuildingConfig building)
    {
        int builtLevels = Math.Min(UserMeta.UserBuildings.Get(building).CurrentLevel, building.LevelInfos.Length);
        List<List<InGameSceneInfo>> lists = [];
        for (int level = 1; level <= builtLevels; level++)
        {
            List<InGameSceneInfo> scenes = UserMeta.MetaRemoteConfigOverrides.GetIngameScenes(building.UniqueId, level)
                ?? building.LevelInfos[level - 1].InGameScenes;
            if (scenes.Count > 0)
            {
                lists.Add(scenes);
            }
        }

        return lists;
    }

    public struct ProgressInfo
    {
        /// <summary>Games won before the cycle.</summary>
        public int TotalCount;

        /// <summary>Of those, the ones that were a level's first scene.</summary>
        public int FirstLevelsCount;

        /// <summary>Games won in the cycle.</summary>
        public int OverlapIndex;

        public readonly bool IsConsistent => FirstLevelsCount >= 0 && FirstLevelsCount <= TotalCount && OverlapIndex >= 0;
    }

    public readonly record struct NextProgressInfo(ProgressInfo ProgressInfo, InGameSceneInfo InGameSceneInfo);
}
