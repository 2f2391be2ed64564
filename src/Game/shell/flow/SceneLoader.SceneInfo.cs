using Meta;

namespace Shared.UserPart;

public sealed partial class SceneLoader
{
    /// <summary>Describes a level to load. The default record is empty: no level.</summary>
    /// <param name="SceneName">A mini-game scene, or the zoo's.</param>
    /// <param name="ZooBuildingConfig">The building whose game it is; none for sequence and bonus levels.</param>
    /// <param name="Reward">The money banked for the zoo when it is won.</param>
    /// <param name="IsBonusLevel">Whether it counts as a bonus level.</param>
    public readonly record struct SceneInfo(
        string SceneName,
        ZooBuildingConfig? ZooBuildingConfig = null,
        Currency Reward = default,
        bool IsBonusLevel = false)
    {
        public string SceneName { get => field ?? ""; init; } = SceneName;

        public bool IsEmpty => SceneName.Length == 0;

        public bool IsMetaScene => SceneName == META_SCENE_NAME;
    }
}
