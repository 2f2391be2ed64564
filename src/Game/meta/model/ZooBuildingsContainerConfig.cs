/*
 * Holds the buildings and finds the first whose UniqueId matches exactly, or null.
 */
namespace Meta;

public sealed class ZooBuildingsContainerConfig : Asset
{
    public ZooBuildingConfig[] Buildings = [];

    public ZooBuildingConfig? Find(string? uniqueId) => Array.Find(Buildings, building => building.UniqueId == uniqueId);
}
