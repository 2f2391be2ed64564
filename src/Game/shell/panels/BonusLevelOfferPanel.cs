/*
 * Drives the popup that offers a bonus level. Enabling it rebuilds the previews, triggers the show
 * animation, picks the ad button or the free one from a remote setting, and reports the offer.
 * Clicks only raise events, so the subscriber decides when to hide the panel and when to start the
 * level.
 */
using Meta.UI;
using Shared.Helpers;
using Shared.OrboKitEvents;

namespace Shared.UI;

/// <summary>Offers the next bonus level, with a 3D preview of its game. Whoever shows it acts on its events.</summary>
public sealed class BonusLevelOfferPanel : Component, IChecked
{
    public const string ANIMATOR_PARAM_SHOW = "Show";
    public const string ANIMATOR_PARAM_HIDE = "Hide";

    private const float ErrorSeconds = 3f;

    /// <summary>Shown only when the bonus game has preview objects.</summary>
    public SceneObject? previewObject;

    public SceneObject? errorPanel;
    public SceneObject buttonAds = null!;
    public SceneObject buttonWithoutAds = null!;

    /// <summary>
    /// Holds the spawned previews between refreshes; it is emptied before a refill and again when
    /// the panel is disabled, so previews neither pile up nor outlive the popup.
    /// </summary>
    private readonly List<SceneObject> createdObjects = [];
    private Animator animator = null!;

    public event Action? OnClose;

    public event Action? OnAdsButton;

    public event Action? OnWithoutAdsButton;

    public void OnClickClose() => OnClose?.Invoke();

    public void OnClickAdsButton() => OnAdsButton?.Invoke();

    public void OnClickWithoutAdsButton() => OnWithoutAdsButton?.Invoke();

    /// <summary>
    /// Sets the animator's trigger and leaves the object itself active.
    /// </summary>
    public void Hide() => animator.SetTrigger(ANIMATOR_PARAM_HIDE);

    public void Error() => StartRoutine(Notice.Show(errorPanel, Wait.Seconds(ErrorSeconds)));

    public void UpdatePreview()
    {
        createdObjects.DestroyAll();
        // The count of bonus levels serves as the index of the next one: after two, index 2 is
        // asked for.
        int played = UserProgress.CountOfBonusLevels;
        string bonusScene = UserProgress.LevelSequenceController.GetBonusSceneForIndex(played).SceneName;
        UiBuildingLevelInfoConfig? info = UserProgress.MiniGameContainer.GetGameInfo(bonusScene)?.UiBuildingLevelInfo;
        info?.SpawnPreviews(createdObjects);
        // A game without info leaves this null, which switches the preview object off.
        previewObject?.ActiveSelf = info?.InteractivePreviewObjects is not null;
    }

    public void Check(ContentCheck check) =>
        check.HasParameters(Get<Animator>(), ANIMATOR_PARAM_SHOW, ANIMATOR_PARAM_HIDE);

    protected override void OnCreate() => animator = Require<Animator>();

    protected override void OnEnabled()
    {
        UpdatePreview();
        animator.SetTrigger(ANIMATOR_PARAM_SHOW);
        // Any value but 0 makes the offer free, and exactly one of the two buttons is shown.
        bool isFree = OrboKitHelper.Remote.bonus_level_without_ads != 0;
        buttonAds.ActiveSelf = !isFree;
        buttonWithoutAds.ActiveSelf = isFree;
        UserProgress.EventsController.Send(new RewardedOfferEvent { Place = OrboKitApp.AD_REWARDED_BONUS_LEVEL });
    }

    protected override void OnDisabled() => createdObjects.DestroyAll();
}
