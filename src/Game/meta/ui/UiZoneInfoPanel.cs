/*
 * Shows one zone, held in currentZone, with its picture, the price of the next level and a button
 * that works only when that level can be bought. A click reported by SlideMoveCamera is cast into
 * the scene as a ray: an unlocked or built zone opens the panel, anything else closes it.
 * UiVisitorsPanel opens it directly through Show. Upgrades go to ZooBuildingController, and
 * UpdateZoneInfo redraws from the stored data.
 */
using Shared.Helpers;

namespace Meta.UI;

/// <summary>Free build: the panel of a tapped building site, with its build or upgrade button.</summary>
public sealed class UiZoneInfoPanel : Component
{
    private const float TapReach = 100f;
    private const string UpgradeCaption = "Улучшить";
    private const string BuildCaption = "Построить";
    private const string RequermentsCaption = "Требуется:";

    private static readonly Color UnavailableTint = Color.Hex(0xFF0000);

    public LayerMask clickHitMask = LayerMask.All;
    public SceneObject content = null!;
    public Label? titleText;
    public Button? upgradeButton;
    public Label? upgradePriceText;
    public Label? upgradeButtonText;
    public Label? requermentsText;
    public Image? buildingImage;

    private SlideMoveCamera? slideMoveCamera;
    private ZooBuildingZone? currentZone;
    private Vector2 originalBuildingSizeDelta;

    public ZooBuildingZone? CurrentZone => currentZone;

    public void Show(ZooBuildingZone zone)
    {
        content.ActiveSelf = true;
        currentZone = zone;
        UpdateZoneInfo();
    }

    public void Hide()
    {
        content.ActiveSelf = false;
        currentZone = null;
    }

    public void OnClickUpgrade()
    {
        if (currentZone is not null
            && Scene.Find<ZooBuildingController>() is { } buildings
            && buildings.Upgrade(currentZone.ZooBuildingConfig))
        {
            Hide();
        }

        // After a successful upgrade Hide has cleared currentZone, so this returns at once. After
        // a refusal the zone is still shown and its price and button are brought up to date.
        UpdateZoneInfo();
    }

    protected override void OnCreate()
    {
        originalBuildingSizeDelta = buildingImage?.Rect.SizeDelta ?? default;
        slideMoveCamera = Scene.Find<SlideMoveCamera>();
        // Bound to the component's life and not to the visibility of content, since a click has to
        // reach this handler while the panel is hidden.
        slideMoveCamera?.OnClick += OnClick;
    }

    protected override void OnDestroyed()
    {
        if (slideMoveCamera.IsAlive())
        {
            slideMoveCamera.OnClick -= OnClick;
        }
    }

    private void OnClick(PointerEvent pointer)
    {
        // The ray may hit a child object of the building, so the zone is searched for among the
        // parents. A hit farther than TapReach counts as a miss and closes the panel.
        if (Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenToRay(pointer.Position), out RayHit hit, TapReach, clickHitMask)
            && hit.Object.GetInParents<ZooBuildingZone>() is { CurrentState.State: ZooBuildingZone.ZoneState.Unlocked or ZooBuildingZone.ZoneState.Builded } zone)
        {
            Show(zone);
        }
        else
        {
            Hide();
        }
    }

    private void UpdateZoneInfo()
    {
        if (currentZone is null)
        {
            return;
        }

        ZooBuildingConfig building = currentZone.ZooBuildingConfig;
        int level = UserMeta.UserBuildings.Get(building).CurrentLevel;
        // Null when the building has no such level; at level 2 this asks for level 3.
        ZooBuildingConfig.BuildingLevelInfo? next = building.Get(level + 1);
        titleText?.Text = OrboKit.getLocalizedString(building.TitleNameLocalize);
        if (upgradeButton is not null)
        {
            Currency price = building.GetPrice(level + 1);
            // The null test comes first, so the last level turns the button off without reading
            // its requirements. Money equal to the price is enough: 100 buys a level that costs
            // 100.
            bool available = next is not null && UserMeta.UserCurrency.Get().Value >= price.Value
                && next.UserHasOtherBuildingRequerments();
            upgradeButton.Interactable = available;
            Color caption = available ? Color.White : UnavailableTint;
            if (next is not null && upgradePriceText is not null)
            {
                upgradePriceText.Text = $"{price.Value}";
            }

            // Level 0 means nothing is built yet, so the button offers to build, at the price of
            // level 1.
            upgradeButtonText?.Text = level > 0 ? UpgradeCaption : BuildCaption;
            upgradePriceText?.Color = caption;
            upgradeButtonText?.Color = caption;
        }

        if (requermentsText is not null)
        {
            requermentsText.Text = next is not null ? RequermentsCaption : "";
            foreach (ZooBuildingConfig.OtherBuildingRequerment _ in next?.OtherBuildingRequerments ?? [])
            {
                Log.Info("Need implement localization");
            }
        }

        if (buildingImage is not null)
        {
            // The picture follows the level that the zone itself reports, not the next level whose
            // price is shown.
            Sprite? picture = building.GetSprite(currentZone.CurrentState.Level);
            buildingImage.SetSpriteWithFit(picture, originalBuildingSizeDelta);
            buildingImage.Enabled = picture is not null;
        }
    }
}
