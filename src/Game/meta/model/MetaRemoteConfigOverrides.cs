/*
 * Turns two remote JSON strings into replacements for the asset's prices, start levels, mini-game
 * scenes, unlock requirements and progress targets. Queries other than
 * GetUnlockBuildingRequerments call Parce first, which does its work once OrboKit is initialized
 * and returns at once after that. Building records are keyed by uniqueId, and scene lists by
 * uniqueId and level; without an entry, a query gives null or the caller's default. The target
 * sequence starts as a copy of the asset's and is then edited by index.
 */
using System.Text.Json;
using Shared;
using Shared.UserPart;
using static Meta.SimpleGameProgressConfig;
using static Meta.ZooBuildingConfig.BuildingLevelInfo;

namespace Meta;

/// <summary>The publisher's edits to the buildings and the target sequence, parsed once, at the first query.</summary>
public sealed partial class MetaRemoteConfigOverrides
{
    private const int DefaultSceneReward = 100;

    private readonly Dictionary<string, MetaBuildingOverride> overrides = [];
    private readonly Dictionary<(string UniqueId, int Level), List<InGameSceneInfo>> inGameSceneInfos = [];
    private List<ProgressTarget>? progressSequence;
    private bool isParsed;

    public List<ProgressTarget> ProgressSequence
    {
        get
        {
            Parce();
            // Until OrboKit is ready, Parce leaves this null and a plain copy of the asset's
            // sequence is served. The later successful Parce assigns a new list, so a caller that
            // kept the earlier one still sees the old targets.
            return progressSequence ??= CopyAssetSequence();
        }
    }

    /// <summary>
    /// Null means no override, and the caller falls back to the asset's scenes; an empty list is an
    /// override that leaves the level without games.
    /// </summary>
    public List<InGameSceneInfo>? GetIngameScenes(string uniqueId, int level)
    {
        Parce();
        return inGameSceneInfos.GetValueOrDefault((uniqueId, level));
    }

    public Currency GetOverridePrice(string uniqueId, int level, Currency defaultPrice)
    {
        Parce();
        // An unknown building or a missing levels array makes this loop empty, so the default is
        // returned. If a level is listed twice, the first entry with an acceptable price wins.
        foreach (MetaBuildingLevelOverride entry in overrides.GetValueOrDefault(uniqueId)?.levels ?? [])
        {
            // A price below zero, which would pay the player for building, was refused when it was read.
            if (entry.level == level && entry.price >= 0)
            {
                return Currency.Money(entry.price);
            }
        }

        return defaultPrice;
    }

    public int? GetStartLevel(string uniqueId)
    {
        Parce();
        // A start level of 0 passes the pattern and is a real override; the field's default of -1
        // gives null.
        return overrides.GetValueOrDefault(uniqueId) is { start_level: >= 0 } building ? building.start_level : null;
    }

    /// <summary>Answers from what an earlier query parsed.</summary>
    public OtherBuildingRequermentOverride[]? GetUnlockBuildingRequerments(string uniqueId)
    {
        return overrides.GetValueOrDefault(uniqueId)?.unlock_requerments;
    }

    public void Parce()
    {
        if (isParsed)
        {
            return;
        }

        // isParsed stays false on this path, so the next query tries again.
        if (!OrboKit.isInitialized)
        {
            Log.Error("Try get meta_buildings when OrboKit not isInitialized");
            return;
        }

        // Set before the parsing, so that a malformed string is logged once and not read again at
        // each query.
        isParsed = true;
        ParceBuildings();
        ParceSequence();
    }

    private static List<ProgressTarget> CopyAssetSequence()
    {
        // The list is new, so replacing entries does not touch the asset's array. The targets
        // inside are the same objects, which matters because targets are compared by identity.
        return [.. UserMeta.ZooMetaConfig.SimpleGameProgressConfig.ProgressSequence];
    }

    private void ParceBuildings()
    {
        try
        {
            MetaBuildingsJson? parsed = Json.Read<MetaBuildingsJson>(OrboKitHelper.Remote.meta_buildings);
            foreach (MetaBuildingOverride? building in parsed?.buildings ?? [])
            {
                // The throw leaves the loop: buildings read before this one keep their overrides,
                // and those after it are not read.
                string uniqueId = building?.uniqueId ?? throw new JsonException("A building has no uniqueId.");
                overrides[uniqueId] = building;
                foreach (MetaBuildingLevelOverride level in building.levels ?? [])
                {
                    StoreScenes(uniqueId, level);
                    if (level.price < 0)
                    {
                        Log.Error($"meta_buildings: {uniqueId} level {level.level} costs {level.price}, below zero, so the game's own price stands.");
                    }
                }
            }
        }
        catch (JsonException error)
        {
            Log.Error($"cant parce meta_buildings! {error.Message}");
        }
    }

    private void StoreScenes(string uniqueId, MetaBuildingLevelOverride level)
    {
        if (level.in_game_scenes is not { } entries)
        {
            return;
        }

        List<InGameSceneInfo> scenes = [];
        foreach (InGameSceneInfoOverride entry in entries)
        {
            if (RemoteScenes.Accept(entry.scene))
            {
                // A reward of zero or less, or one left out of the JSON, becomes the default: 0
                // gives 100, while 40 stays 40.
                int reward = entry.reward > 0 ? entry.reward : DefaultSceneReward;
                scenes.Add(new InGameSceneInfo(entry.scene, Currency.Money(reward)));
            }
        }

        // A list sent empty means "no games here"; one emptied by unknown names is a mistake, and the asset's stands.
        if (scenes.Count > 0 || entries.Length == 0)
        {
            inGameSceneInfos[(uniqueId, level.level)] = scenes;
        }
    }

    private void ParceSequence()
    {
        // Assigned before the JSON is read, so that an unreadable string still leaves the asset's
        // sequence in use.
        progressSequence = CopyAssetSequence();
        try
        {
            var parsed = Json.Read<ProgressSequenceParced>(OrboKitHelper.Remote.simple_game_progress);
            foreach (SequenceElement element in parsed?.progress_sequence?.OfType<SequenceElement>() ?? [])
            {
                ProgressTarget target = ToTarget(element);
                // With three targets, index 1 replaces the second, while 3 or -1 appends. The
                // count is read afresh each time, so a later element can replace a target appended
                // by an earlier one.
                if (element.index >= 0 && element.index < progressSequence.Count)
                {
                    progressSequence[element.index] = target;
                }
                else
                {
                    progressSequence.Add(target);
                }
            }
        }
        catch (JsonException error)
        {
            Log.Error($"cant parce simple_game_progress! {error.Message}");
        }
    }

    private static ProgressTarget ToTarget(SequenceElement element)
    {
        List<SubTarget> goals = [];
        // A goal with an unknown building, or with a level above the building's last, is logged
        // and left out; the target keeps its other goals.
        foreach (SubTargetElement goal in element.sub_targets?.OfType<SubTargetElement>() ?? [])
        {
            ZooBuildingConfig? building = UserProgress.GameConfig.BuildingsContainer?.Find(goal.uniqueId);
            if (building is null)
            {
                Log.Error($"can't find building for id: {goal.uniqueId}");
            }
            else if (goal.level > building.LevelInfos.Length)
            {
                Log.Error($"can't find level {goal.level} for id: {goal.uniqueId}");
            }
            else
            {
                goals.Add(new SubTarget { BuildingConfig = building, Level = goal.level });
            }
        }

        // If no goal was accepted the target is empty, and its UserHasThis is then true because
        // nothing in it is unreached.
        return new ProgressTarget { SubTargets = [.. goals] };
    }
}
