/*
 * Asks ZooBuildingController which buildings depend on the shown building and level, and lists
 * them through the inherited Show.
 */
namespace Meta.UI;

/// <summary>On a level card: the buildings that the new level makes available.</summary>
public sealed class UiBuildingLevelInfoMainBuilding : NewBuildingsList, IUiBuildingLevelInfoElement
{
    private ZooBuildingConfig? buildingConfig;
    private int buildingLevel;
    private ZooBuildingController? zooBuildingController;

    public void Init(ZooBuildingConfig config, int level)
    {
        (buildingConfig, buildingLevel) = (config, level);
        Refresh();
    }

    protected override void OnCreate() => zooBuildingController = Scene.Find<ZooBuildingController>();

    /// <summary>
    /// Show ignores calls made while the list is inactive, so an Init that came too early is made
    /// good here.
    /// </summary>
    protected override void OnEnabled() => Refresh();

    private void Refresh() =>
        Show(buildingLevel, zooBuildingController?.GetNewBuildingDependsBy(buildingConfig, buildingLevel) ?? []);
}
