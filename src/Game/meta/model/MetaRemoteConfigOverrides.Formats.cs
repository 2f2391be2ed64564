namespace Meta;

// The records of the two remote strings. A missing array leaves the asset's value; an empty one replaces it.
public sealed partial class MetaRemoteConfigOverrides
{
    public sealed class MetaBuildingsJson
    {
        public List<MetaBuildingOverride?>? buildings;
    }

    public sealed class MetaBuildingOverride
    {
        public string? uniqueId;

        /// <summary>A negative value leaves the start level to the asset.</summary>
        public int start_level = -1;

        public MetaBuildingLevelOverride[]? levels;
        public OtherBuildingRequermentOverride[]? unlock_requerments;
    }

    public struct MetaBuildingLevelOverride
    {
        public int level;
        public int price;
        public InGameSceneInfoOverride[]? in_game_scenes;
    }

    public struct InGameSceneInfoOverride
    {
        public string? scene;
        public int reward;
    }

    public struct OtherBuildingRequermentOverride
    {
        public string? uniqueId;
        public int level;

        public readonly bool UserHasThis => UserMeta.UserBuildings.Get(uniqueId).CurrentLevel >= level;
    }

    public sealed class ProgressSequenceParced
    {
        public List<SequenceElement?>? progress_sequence;
    }

    public sealed class SequenceElement
    {
        /// <summary>The position of the target to replace; one outside the sequence appends.</summary>
        public int index;

        public List<SubTargetElement?>? sub_targets;
    }

    public sealed class SubTargetElement
    {
        public string? uniqueId;
        public int level;
    }
}
