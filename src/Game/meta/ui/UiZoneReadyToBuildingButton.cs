using Shared.Helpers;

namespace Meta.UI;

/// <summary>The button over a buildable site in free build, with the building's picture.</summary>
public sealed class UiZoneReadyToBuildingButton : Component
{
    public Image? buildingImage;

    public void SetBuildingConfig(ZooBuildingConfig buildingConfig, int forLevel)
    {
        if (buildingImage is not null && buildingConfig.GetSprite(forLevel) is { } picture)
        {
            buildingImage.SetSpriteWithFit(picture);
        }
    }
}
