/*
 * Follows the current target and the balance through their change events and redraws the panel
 * from them. OnEnabled subscribes and draws once, since changes made while disabled were not
 * heard; OnDisabled unsubscribes. OnChangeProgress copies the model's target into currentTarget,
 * sets picture, title and visibility, and calls UpdateCurrency, which works from that copy. Two
 * routines animate on top of this, the coin flight and the fill from nothing, and both draw on the
 * selected bar. IsPlaying tells other components that coins are in flight or a fill is pending or
 * running.
 */
using Shared;
using Shared.Helpers;
using Shared.OrboKitEvents;
using Shared.UI;
using static Meta.SimpleGameProgressConfig;

namespace Meta.UI;

/// <summary>
/// The zoo's heads-up display of the current target: its building, money against price on one bar or two, the money
/// counter riding the bar, a button to the building and the speed-up. Money arriving is counted in as its coins land.
/// </summary>
public sealed partial class UiSimpleGameProgress : Component, IPlaying
{
    private const string SpeedUpIncomePlace = "meta_speed_up";
    private const int SpeedUpCoins = 20;

    // Money a second of the one-off fill of the bar from nothing.
    private const float FakeFillSpeed = 100f;

    public SceneObject? root;
    public FlyingMoneyController flyingMoneyController = null!;
    public Image? buildingImage;
    public ProgressBar brogressBar = null!;
    public ProgressBar brogressBarPart1 = null!;
    public ProgressBar brogressBarPart2 = null!;
    public SceneObject iconPart1Complete = null!;
    public SceneObject iconPart1NotComplete = null!;
    public UiRect? moneyRoot;
    public Label? moneyCounText;
    public Label? progressTitleText;
    public Vector2 moneyPosition_start;
    public Vector2 moneyPosition_end;
    public Vector2 moneyPositionPart1_start;
    public Vector2 moneyPositionPart1_end;
    public Vector2 moneyPositionPart2_start;
    public Vector2 moneyPositionPart2_end;
    public string emptyTargetLocalize = "";
    public SceneObject[] hideWhenEmptyTarget = [];
    public SceneObject? speedUpRoot;

    /// <summary>
    /// The target last drawn. OnChangeProgress compares it with the model before overwriting it, so
    /// it must not be set elsewhere first.
    /// </summary>
    private ProgressTarget? currentTarget;
    private ProgressBarValues progressBarValues;
    /// <summary>
    /// The bar that money moves on, or null when no target is shown.
    /// </summary>
    private ProgressBar? targetProgressBar;
    private Vector2 selectedMoneyPosition_start;
    private Vector2 selectedMoneyPosition_end;
    private bool fakeProgressBarAnimationIsPlaying;
    private Routine? fakeFill;
    private Vector2 originalBuildingSizeDelta;
    private UiSelectNextProgressTarget selectNextProgressTarget = null!;
    private NoAdsWarning? noAdsWarning;
    private PanelHider panelHider = null!;
    private ZooBuildingController? zooBuildingController;

    /// <summary>
    /// True from the moment the fill is requested, including the time it spends waiting for a bar.
    /// </summary>
    public bool IsPlaying => IsPlayMoneyFly || fakeProgressBarAnimationIsPlaying;

    /// <summary>
    /// The target choice waits on this and not on IsPlaying: the fill itself waits for a target to
    /// be chosen, so each would hold up the other.
    /// </summary>
    public bool IsPlayMoneyFly => flyingMoneyController.ActiveCount > 0;

    /// <summary>Shows the money without an amount, flies coins after a delay, and counts the amount in as they land.</summary>
    public void SimulateMoneyFly(float delay, int moneyValue, Vector3 worldPosition, int count)
    {
        // An inactive object starts no flight, and the next redraw shows the whole balance at
        // once.
        if (Owner.IsActive)
        {
            StartRoutine(MoneyFlying(delay, moneyValue, worldPosition, count));
        }
    }

    public void StartFakeProgressBarAnimation()
    {
        // An older fill is stopped first, otherwise two routines would write different values to
        // the same bar.
        fakeFill?.Stop();
        fakeFill = StartRoutine(FakeFilling());
    }

    public void OnClickBuildingButton()
    {
        // The camera moves only to a site that is unlocked or built; for a site in another state,
        // or none, the click does nothing.
        if (UserMeta.UserSimpleGameProgress.CurrentTarget?.FirstUnReachedSubTarget is { } step
            && zooBuildingController?.Get(step.BuildingConfig) is { CurrentState.State: ZooBuildingZone.ZoneState.Unlocked or ZooBuildingZone.ZoneState.Builded } zone)
        {
            CameraToPointMove.MoveToPoint(zone.Owner.Position);
        }
    }

    public void OnClickSpeedUp()
    {
        if (OrboKit.isRewardedAvailable(OrboKitApp.AD_REWARDED_META_SPEED_UP))
        {
            OrboKit.showRewarded(OrboKitApp.AD_REWARDED_META_SPEED_UP, watched =>
            {
                // The callback pays out only for an ad watched through; otherwise the offer stays
                // unused.
                if (watched)
                {
                    CompleteSpeedUp();
                }
            });
        }
        else
        {
            noAdsWarning?.Show();
        }
    }

    protected override void OnCreate()
    {
        // OnEnabled already fits a picture into the image, so its designed size has to be taken
        // before that.
        originalBuildingSizeDelta = buildingImage?.Rect.SizeDelta ?? default;
        zooBuildingController = Scene.Find<ZooBuildingController>();
        selectNextProgressTarget = Scene.Find<UiSelectNextProgressTarget>()!;
        noAdsWarning = Scene.Find<NoAdsWarning>();
        panelHider = Require<PanelHider>();
    }

    protected override void OnEnabled()
    {
        // Must come before OnChangeProgress, which may request a new fill and set the flag again.
        fakeProgressBarAnimationIsPlaying = false;
        UserMeta.UserSimpleGameProgress.OnChange += OnChangeProgress;
        UserMeta.UserCurrency.OnChange += OnMoneyChange;
        OnChangeProgress();
    }

    // The fill ends with the object, so nothing is left for others to wait for.
    protected override void OnDisabled()
    {
        fakeProgressBarAnimationIsPlaying = false;
        UserMeta.UserSimpleGameProgress.OnChange -= OnChangeProgress;
        UserMeta.UserCurrency.OnChange -= OnMoneyChange;
    }

    /// <summary>
    /// MoneyFlying watches the number of coins in flight and counts the money in as it falls.
    /// </summary>
    protected override void OnLateFrame() => flyingMoneyController.Move();

    private static ProgressTarget? ModelTarget => UserMeta.UserSimpleGameProgress.CurrentTarget;

    /// <summary>
    /// A target counts as shown while it has sub targets and is not yet owned. Callers rely on this
    /// when they use currentTarget and its last sub target with no null check.
    /// </summary>
    private bool IsShown(ProgressTarget? target) => target is { SubTargets.Length: > 0, UserHasThis: false };

    private void OnMoneyChange(Currency money) => UpdateCurrency();

    private void OnChangeProgress()
    {
        // The second test reads as "the model's target is null or already owned". So the fill is
        // requested when nothing was drawn before and there is no target to work on; it then waits
        // for the player's choice. A panel that first opens on an unfinished target gets no fill.
        bool startsFakeFill = currentTarget is null && ModelTarget is null or { UserHasThis: true };
        currentTarget = ModelTarget;
        if (IsShown(currentTarget))
        {
            SubTarget last = currentTarget!.LastSubTarget!;
            ShowPicture(last.BuildingConfig.GetSprite(last.Level));
            // Runs after currentTarget is replaced, because the bar and price are taken from it.
            UpdateCurrency();
            progressTitleText?.Text = TitleOf(last);
            root?.ActiveSelf = true;
            SetAll(hideWhenEmptyTarget, true);
        }
        else
        {
            ShowPicture(null);
            UpdateCurrency();
            progressTitleText?.Text = OrboKit.getLocalizedString(emptyTargetLocalize);
            SetAll(hideWhenEmptyTarget, false);
            UserRewardBank.RewardData bank = UserMeta.UserRewardBank.Reward;
            // The bank names a zone but holds no money, so no coins will come from it. The whole
            // panel is then hidden, as it is when the sequence is finished; in other cases without
            // a target the root keeps its state.
            bool backFromUnpaidGame = !string.IsNullOrEmpty(bank.ZoneUniqueId) && bank.Currency.Value == 0;
            if (backFromUnpaidGame || UserMeta.MetaRemoteConfigOverrides.ProgressSequence.UserHasAll())
            {
                root?.ActiveSelf = false;
            }
        }

        if (startsFakeFill)
        {
            // Started last, so that the bar and price it works with are already set.
            StartFakeProgressBarAnimation();
        }
    }

    private static string TitleOf(SubTarget last)
    {
        ZooBuildingConfig building = last.BuildingConfig;
        string title = OrboKit.getLocalizedString(building.TitleNameLocalize);
        // A level with a prefix key passes the building's title into that localized text as an
        // argument; a missing level or an empty key leaves the plain title.
        return building.Get(last.Level) is { BuildingPrefixLocalize.Length: > 0 } level
            ? OrboKit.getLocalizedString(level.BuildingPrefixLocalize, title)
            : title;
    }

    private void ShowPicture(Sprite? picture)
    {
        if (buildingImage is null)
        {
            return;
        }

        // Fitting starts from the stored size each time, so one picture's fit does not carry over
        // to the next. Without a picture the image is disabled.
        buildingImage.SetSpriteWithFit(picture, originalBuildingSizeDelta);
        buildingImage.Enabled = picture is not null;
    }

    private static void SetAll(SceneObject[] objects, bool active)
    {
        foreach (SceneObject each in objects)
        {
            each.ActiveSelf = active;
        }
    }
}
