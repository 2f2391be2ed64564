/*
 * Lists building levels as targets; each is met once the player's building stands at that level or
 * higher.
 */
namespace Meta;

public sealed class WorldQuestConfig : Asset
{
    public BuildingTarget[] Targets = [];

    public readonly record struct BuildingTarget(ZooBuildingConfig OtheBuildingConfig, int Level)
    {
        public bool UserHasThis => UserMeta.UserBuildings.Get(OtheBuildingConfig).CurrentLevel >= Level;
    }
}
