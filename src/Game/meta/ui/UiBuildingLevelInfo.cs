/*
 * Fills the card of one building level and raises OnClaim when its button is pressed. Init stores
 * the building and level, refreshes the card and passes both on to the card's other elements.
 * Enabling spawns the 3D previews into a list that this component owns and refreshes again;
 * disabling destroys them.
 */
using Shared.Helpers;

namespace Meta.UI;

/// <summary>The card of a building level: its pictures, title, claim caption and 3D preview.</summary>
public sealed class UiBuildingLevelInfo : Component
{
    public Image? buildingImage;
    public Image? buildingImageCurrentLevel;
    public Label? claimButtonText;
    public Label? titleText;

    private readonly List<SceneObject> createdObjects = [];
    /// <summary>
    /// The authored image sizes, read once in OnCreate and passed to each fit, so that repeated
    /// refreshes work from the same box.
    /// </summary>
    private Vector2 originalBuildingSizeDelta;
    private Vector2 originalBuildingSizeDeltaCurrentLevel;
    private ZooBuildingConfig? buildingConfig;
    private int buildingLevel;

    public event Action? OnClaim;

    public void Init(ZooBuildingConfig config, int level)
    {
        (buildingConfig, buildingLevel) = (config, level);
        Refresh();
        foreach (IUiBuildingLevelInfoElement element in GetAll<IUiBuildingLevelInfoElement>())
        {
            element.Init(config, level);
        }
    }

    public void ClickOnClaim() => OnClaim?.Invoke();

    protected override void OnCreate()
    {
        originalBuildingSizeDelta = buildingImage?.Rect.SizeDelta ?? default;
        originalBuildingSizeDeltaCurrentLevel = buildingImageCurrentLevel?.Rect.SizeDelta ?? default;
    }

    protected override void OnEnabled()
    {
        buildingConfig?.Get(buildingLevel)?.UiInfoConfig?.SpawnPreviews(createdObjects);
        Refresh();
    }

    protected override void OnDisabled() => createdObjects.DestroyAll();

    private void Refresh()
    {
        // Both Init and OnEnabled come here, in either order; nothing is drawn until the card is
        // active and has a building.
        if (!Owner.IsActive || buildingConfig is null)
        {
            return;
        }

        // Without a level GetSprite gives the building's default picture; the second image asks
        // for the picture of the shown level.
        Show(buildingImage, buildingConfig.GetSprite(), originalBuildingSizeDelta);
        Show(buildingImageCurrentLevel, buildingConfig.GetSprite(buildingLevel), originalBuildingSizeDeltaCurrentLevel);
        titleText?.Text = OrboKit.getLocalizedString(buildingConfig.TitleNameLocalize);
        // The caption follows the next unreached step of the current target, with that step's
        // level looked up in this card's building. With no target, no such level or an empty text,
        // the label keeps what it had.
        if (claimButtonText is not null
            && UserMeta.UserSimpleGameProgress.CurrentTarget?.FirstUnReachedSubTarget is { } step
            && buildingConfig.Get(step.Level) is { BuildiingActionLocalize.Length: > 0 } level)
        {
            claimButtonText.Text = OrboKit.getLocalizedString(level.BuildiingActionLocalize);
        }
    }

    private static void Show(Image? image, Sprite? picture, Vector2 size)
    {
        if (image is null)
        {
            return;
        }

        image.SetSpriteWithFit(picture, size);
        // A missing picture turns the image off, and a later one turns it on again.
        image.Enabled = picture is not null;
    }
}
