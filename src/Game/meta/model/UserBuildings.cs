/*
 * Keeps building records, each with a level and the time of its last change, in a list mirrored to
 * the stored settings. Records are structs, so Get hands out a copy: a caller edits the copy and
 * passes it to Set, which stamps the time, replaces or adds the entry, saves the whole list and
 * raises OnChange. The constructor loads the stored list, and InitStartLevel lifts a building that
 * is below its configured start.
 */
using Shared;
using Shared.Helpers;

namespace Meta;

/// <summary>The level that each building has reached. Levels count from 1; 0 means not built.</summary>
public sealed class UserBuildings
{
    private const string Key = GlobalConstants.Prefs.USER_BUILDINGS;

    private readonly List<BuildedInfo> builded = [];

    public UserBuildings() => Load();

    public event Action? OnChange;

    public BuildedInfo Get(ZooBuildingConfig? buildingConfig)
    {
        if (buildingConfig is null)
        {
            Log.Error("UserBuildings Requesting null bulding config!");
            // A level 0 record is returned instead of null, so callers can compare levels without
            // a null check.
            return new BuildedInfo { UniqueId = "" };
        }

        return Get(buildingConfig.UniqueId);
    }

    public BuildedInfo Get(string? uniqueId)
    {
        if (string.IsNullOrEmpty(uniqueId))
        {
            Log.Error("UserBuildings Requesting null null uniqueId!");
        }

        int index = IndexOf(uniqueId);
        // An unknown id gives a fresh level 0 record, which joins the list only when it is passed
        // to Set.
        return index >= 0 ? builded[index] : new BuildedInfo { UniqueId = uniqueId };
    }

    public void Set(BuildedInfo buildedInfo) => Set(buildedInfo, Clock.Date);

    public void Set(BuildedInfo buildedInfo, DateTime customUpdateTime)
    {
        if (string.IsNullOrEmpty(buildedInfo.UniqueId))
        {
            Log.Error("UserBuildings set null uniqueId!");
        }

        // Overwrites whatever time the caller's copy carried.
        buildedInfo.LastUpdateTimeString = RoundTripDate.ToText(customUpdateTime);
        int index = IndexOf(buildedInfo.UniqueId);
        if (index >= 0)
        {
            builded[index] = buildedInfo;
        }
        else
        {
            builded.Add(buildedInfo);
        }

        Save();
        OnChange.SafeInvoke();
    }

    /// <summary>Raises a building to its start level, dated "never" so that it does not count as newly built.</summary>
    public void InitStartLevel(ZooBuildingConfig? buildingConfig)
    {
        if (buildingConfig is null)
        {
            return;
        }

        BuildedInfo stored = Get(buildingConfig);
        int start = buildingConfig.StartLevel;
        // The level is only raised: with 3 stored and a start of 2, nothing changes and nothing is
        // saved.
        if (stored.CurrentLevel < start)
        {
            // A start beyond the last level is cut to it: a start of 5 for a building with 3
            // levels stores 3.
            stored.CurrentLevel = Math.Clamp(start, 0, buildingConfig.LevelInfos.Length);
            Set(stored, DateTime.MinValue);
        }
    }

    public void Load()
    {
        if (StoredRecord.TryLoad(Key, "UserBuildings Load", out SerializedUserBuildings? stored))
        {
            // Cleared only after a successful read, so an unreadable record leaves the list as it
            // was.
            builded.Clear();
            builded.AddRange(stored.Builded ?? []);
            OnChange.SafeInvoke();
        }
    }

    public void Save() => StoredRecord.Save(Key, new SerializedUserBuildings { Builded = [.. builded] });

    private int IndexOf(string? uniqueId)
    {
        // The first match is returned, so Get and Set work on the same entry even if an id occurs
        // twice.
        for (int i = 0; i < builded.Count; i++)
        {
            if (builded[i].UniqueId == uniqueId)
            {
                return i;
            }
        }

        return -1;
    }

    public struct BuildedInfo
    {
        public string? UniqueId;
        public int CurrentLevel;
        public string? LastUpdateTimeString;

        public readonly bool IsExist => CurrentLevel > 0;

        /// <summary>
        /// Parsed from the text at each read; a record that was never set gives the minimum date.
        /// </summary>
        public readonly DateTime LastUpdateTime => RoundTripDate.Parse(LastUpdateTimeString);
    }

    public sealed class SerializedUserBuildings
    {
        public BuildedInfo[]? Builded;
    }
}
