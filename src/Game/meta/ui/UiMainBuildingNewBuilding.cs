/*
 * Shows one building's picture and localized name. Init and OnEnabled both end in Refresh, so the
 * config and the activation may come in either order.
 */
using Shared.Helpers;

namespace Meta.UI;

/// <summary>One entry of a list of buildings: a picture and a name.</summary>
public sealed class UiMainBuildingNewBuilding : Component
{
    public Label? buildingNameText;
    public Image? buildingImage;

    private ZooBuildingConfig? buildingConfig;
    private Vector2 originalBuildingSizeDelta;

    public void Init(ZooBuildingConfig config)
    {
        buildingConfig = config;
        Refresh();
    }

    protected override void OnCreate() => originalBuildingSizeDelta = buildingImage?.Rect.SizeDelta ?? default;

    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        // Init on an inactive entry just stores the config; the next OnEnabled draws it. An entry
        // enabled before Init keeps its old look.
        if (!Owner.IsActive || buildingConfig is null)
        {
            return;
        }

        Sprite? picture = buildingConfig.GetSprite();
        buildingImage?.SetSpriteWithFit(picture, originalBuildingSizeDelta);
        buildingImage?.Enabled = picture is not null;
        buildingNameText?.Text = OrboKit.getLocalizedString(buildingConfig.TitleNameLocalize);
    }
}
