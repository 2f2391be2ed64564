using Meta.UI;

namespace Meta;

public sealed partial class ZooBuildingConfig
{
    public enum BuildingLevelType
    {
        Building = 0,

        /// <summary>A construction stage before the building proper.</summary>
        Constraction = 10,
    }

    public sealed class BuildingLevelInfo
    {
        public BuildingLevelType BuildingType;
        public Currency price;
        public SceneObject? Prefab;
        public SceneObject? TargetAditionalVisual;
        public OtherBuildingRequerment[] otherBuildingRequerments = [];

        /// <summary>Reaching this level starts its first game at once.</summary>
        public bool AutoStartFirstGame;

        public List<InGameSceneInfo> InGameScenes = [];
        public UiBuildingLevelInfoConfig? UiInfoConfig;
        public Sprite? CustomSprite;

        /// <summary>Reaching this level brings fireworks and cheering.</summary>
        public bool HappyOnUnlock;

        public string BuildingPrefixLocalize = "";
        public string BuildiingActionLocalize = "";

        /// <summary>From the building site to where the construction camera looks.</summary>
        public Vector3 FocusCameraOffset;

        public ParticleSystem? BuildingFx;

        public IReadOnlyList<OtherBuildingRequerment> OtherBuildingRequerments => otherBuildingRequerments;

        public Currency GetPrice(string buildingUniqueId, int level)
        {
            return UserMeta.MetaRemoteConfigOverrides.GetOverridePrice(buildingUniqueId, level, price);
        }

        public bool UserHasOtherBuildingRequerments() =>
            Array.TrueForAll(otherBuildingRequerments, need => need.UserHasThis);

        /// <summary>A mini-game scene, and the money that winning it pays.</summary>
        public readonly record struct InGameSceneInfo(string SceneName, Currency Reward);
    }

    public readonly record struct OtherBuildingRequerment(ZooBuildingConfig OtheBuildingConfig, int RequeredLevel)
    {
        public bool UserHasThis => UserMeta.UserBuildings.Get(OtheBuildingConfig).CurrentLevel >= RequeredLevel;
    }
}
