/*
 * Builds the configuration of a zoo small enough to work out prices and unlocks by hand. The
 * constructor makes the pond first, because the den's requirement and the progress targets refer
 * to that same object. Level and Target shorten the nested configuration, and Build puts a
 * building at a chosen level in the player's saved state.
 */
using Meta;
using static Meta.SimpleGameProgressConfig;
using static Meta.ZooBuildingConfig;

namespace KeepersDay.Game.Tests;

/// <summary>A pond of three levels, and a den that begins as a building site and needs the pond's second level.</summary>
public sealed class TinyZoo
{
    public TinyZoo()
    {
        Pond = new ZooBuildingConfig
        {
            UniqueId = "Pond",
            startLevel = 1,
            LevelInfos = [Level(10, "A", "B"), Level(20, "C", "D"), Level(30, "T")],
        };
        Den = new ZooBuildingConfig
        {
            UniqueId = "Lion Den",
            startLevel = 2,
            LevelInfos = [new() { BuildingType = BuildingLevelType.Constraction }, Level(50, "D"), Level(60)],
            unlockBuildingRequerments = [new(Pond, 2)],
        };
        Config = new ZooMetaConfig
        {
            InitialMoneyCount = Currency.Money(25),
            SimpleGameProgressConfig = new() { ProgressSequence = [Target(Pond, 2), Target(Den, 3)] },
        };
    }

    public ZooBuildingConfig Pond { get; }

    public ZooBuildingConfig Den { get; }

    public ZooMetaConfig Config { get; }

    /// <summary>
    /// Writes the level straight into the player's buildings, with no payment or requirement
    /// checked here. UserMeta's state must therefore be ready before the call.
    /// </summary>
    public static void Build(ZooBuildingConfig building, int level) =>
        UserMeta.UserBuildings.Set(new UserBuildings.BuildedInfo { UniqueId = building.UniqueId, CurrentLevel = level });

    /// <summary>
    /// Every scene listed carries the same 40 money; with no names, as in the den's last level, the
    /// list is empty.
    /// </summary>
    private static BuildingLevelInfo Level(int price, params string[] scenes) => new()
    {
        price = Currency.Money(price),
        InGameScenes = [.. scenes.Select(scene => new BuildingLevelInfo.InGameSceneInfo(scene, Currency.Money(40)))],
    };

    private static ProgressTarget Target(ZooBuildingConfig building, int level) =>
        new() { SubTargets = [new SubTarget { BuildingConfig = building, Level = level }] };
}
