/*
 * Runs the end of a won level as one routine, started whenever the panel is enabled. The routine
 * records the win, plays the effects, waits for the bonus box when that is due, and then hands
 * over to the bonus offer or to ShowFinish. ShowFinish sets one animator flag to pick the layout.
 * The next-level button and the bonus start both go through Leave, which passes the level to the
 * level flow before any listener hears of it. The level's reward is kept in the scene loader's
 * current info, not here.
 */
using Meta.UI;
using Shared.Helpers;
using Shared.OrboKitEvents;
using Shared.SoundPart;
using Shared.UserPart;

namespace Shared.UI;

/// <summary>
/// The end of a won level. Activating it runs: effects, the bonus box, the bonus-level offer when due, and then one of
/// four final layouts, which its animator shows.
/// </summary>
public sealed partial class FinishPanel : Component, IChecked
{
    public const string ANIMATOR_PARAM_WITHOUT_REWARD = "WithoutReward";
    public const string ANIMATOR_PARAM_WITH_REWARD = "WithReward";
    public const string ANIMATOR_PARAM_ONLY_NEXT = "OnlyNextButton";
    public const string ANIMATOR_PARAM_SHOW_AD_ERROR = "ShowADError";
    public const string ANIMATOR_PARAM_SHOW_NEW_REWARD = "ShowNewReward";
    public const string ANIMATOR_PARAM_META_START = "MetaStartingWindow";

    private const int Score = 100;
    private const int AdRewardFactor = 3;
    private const float CelebrationSeconds = 2f;

    public ParticleSystem? finishCameraFxPrefab;

    /// <summary>The scene's own listeners, called after the level has been handed to the level flow.</summary>
    public Action? OnFinishEvents;

    public Animator animator = null!;
    public UiGameRewardCurrencyShower rewardDisplay = null!;
    public SceneObject windowRoot = null!;
    public MetaStartingWindow metaStartWindowPrefab = null!;
    public BonusLevelOfferPanel? bonusLevelOfferPanelPrefab;
    public BonusBoxPanel? bonusBoxPanelPanel;
    public Image backPanel = null!;
    public SoundEventConfig? soundFinishGame;

    /// <summary>
    /// Keeps the tutorial's finish event to one for each panel instance, even if Leave runs again.
    /// </summary>
    private bool finishtEventSended;

    /// <summary>Raised after the level has been handed to the level flow.</summary>
    public event Action? OnFinish;

    /// <summary>
    /// A shortcut to the scene loader's info: setting it changes what other users of the loader
    /// see.
    /// </summary>
    private static SceneLoader.SceneInfo Level
    {
        get => UserProgress.SceneLoader.CurrentSceneInfo;
        set => UserProgress.SceneLoader.CurrentSceneInfo = value;
    }

    // The level on this screen has not been counted yet.
    private static int LevelNumber => UserProgress.CountOfCompletedLevels + 1;

    public void SpawnFx()
    {
        if (finishCameraFxPrefab is not null)
        {
            // With no main camera the parent passed here is null.
            Scene.Spawn(finishCameraFxPrefab, Camera.Main?.Owner);
        }
    }

    /// <summary>
    /// The order of the tests matters: the meta window wins over the other layouts, and a level
    /// without a reward gets the plain next button before the ad threshold is looked at.
    /// </summary>
    public void ShowFinish()
    {
        Scene.Find<SkipButton>()?.Owner.ActiveSelf = false;
        // True on the last intro level: with 3 intro buildings and 2 levels counted, LevelNumber
        // is 3 and the window appears.
        if (UserProgress.GameMode == GameMode.MetaWithSequenceIntro
            && LevelNumber == UserProgress.LevelSequenceController.IntroGameBuildings.Count)
        {
            Scene.Spawn(metaStartWindowPrefab, windowRoot).OnNext += OnClickStartNextLevel;
            animator.SetBool(ANIMATOR_PARAM_META_START, true);
        }
        else if (UserProgress.GameMode == GameMode.Sequence || Level.Reward.Value == 0)
        {
            animator.SetBool(ANIMATOR_PARAM_ONLY_NEXT, true);
        }
        else if (LevelNumber < OrboKitHelper.Remote.ad_reward_starter_level)
        {
            // With a threshold of 5, level 4 shows its reward without the ad offer and level 5 is
            // the first to have it.
            animator.SetBool(ANIMATOR_PARAM_WITHOUT_REWARD, true);
        }
        else
        {
            animator.SetBool(ANIMATOR_PARAM_WITH_REWARD, true);
            UserProgress.EventsController.Send(
                new RewardedOfferEvent { Place = OrboKitApp.AD_REWARDED_LEVEL_ADDITIONAL_MONEY });
        }
    }

    public void OnClickRewardButton()
    {
        // Availability is asked at the click, since an ad may have run out after the offer was
        // shown.
        if (OrboKit.isRewardedAvailable(OrboKitApp.AD_REWARDED_LEVEL_ADDITIONAL_MONEY))
        {
            OrboKit.showRewarded(OrboKitApp.AD_REWARDED_LEVEL_ADDITIONAL_MONEY, ShowNewRewardlAfterAD);
        }
        else
        {
            animator.SetBool(ANIMATOR_PARAM_SHOW_AD_ERROR, true);
        }
    }

    public void ShowNewRewardlAfterAD(bool ADShowed)
    {
        if (ADShowed)
        {
            // The changed copy has to be assigned back, or the loader would keep the old reward. A
            // reward of 50 becomes 150.
            Level = Level with { Reward = Level.Reward * AdRewardFactor };
        }

        animator.SetBool(ADShowed ? ANIMATOR_PARAM_SHOW_NEW_REWARD : ANIMATOR_PARAM_SHOW_AD_ERROR, true);
    }

    public void AnimatorEventUpdateReward() => rewardDisplay.ShowActualReward();

    public void OnClickStartNextLevel() => Leave(null, null);

    public void StartBonusLevel()
    {
        // The next level is the bonus scene, and the options ask for no ads on the way to it.
        Leave(new UserProgress.AdsOptions { NoAds = true }, new UserProgress.NextLevelOptions { LoadBonusScene = true });
    }

    /// <summary>
    /// Lists the parameters that this class sets by name. A new one belongs here too, or the check
    /// will not cover it.
    /// </summary>
    public void Check(ContentCheck check) => check.HasParameters(
        animator,
        ANIMATOR_PARAM_WITHOUT_REWARD,
        ANIMATOR_PARAM_WITH_REWARD,
        ANIMATOR_PARAM_ONLY_NEXT,
        ANIMATOR_PARAM_SHOW_AD_ERROR,
        ANIMATOR_PARAM_SHOW_NEW_REWARD,
        ANIMATOR_PARAM_META_START);

    protected override void OnEnabled() => StartRoutine(Finishing());

    private IEnumerator<Wait> Finishing()
    {
        LevelOutcome.Won();
        SpawnFx();
        Scene.Find<PillController>()?.DisablePill();
        Game.GlobalSoundEventReceiver.Play(soundFinishGame);

        // The current level is not in this count: with a start of 3, the box first appears at the
        // end of the fourth level.
        if (bonusBoxPanelPanel is not null && UserProgress.CountOfCompletedLevels >= OrboKitHelper.Remote.bonus_box_start)
        {
            yield return Wait.Seconds(CelebrationSeconds);
            backPanel.Enabled = true;
            // The callback and the wait below share this local. Until the box raises OnSkip, the
            // routine stays here and no final layout appears.
            bool boxEnded = false;
            ShowBonusBoxPanelController(() => boxEnded = true);
            yield return Wait.Until(() => boxEnded);
        }

        // Needed again for the path without a box, which has not switched the backdrop on yet.
        backPanel.Enabled = true;
        if (IsBonusOfferDue())
        {
            ShowBonusLevelOfferPanel();
        }
        else
        {
            ShowFinish();
        }
    }

    private void Leave(UserProgress.AdsOptions? adsOptions, UserProgress.NextLevelOptions? nextLevelOptions)
    {
        if (!finishtEventSended)
        {
            finishtEventSended = true;
            UserProgress.EventsController.TutorialEvents.GameFinish();
        }

        // Comes before both notifications, so listeners run when the level flow already has the
        // level, its score and the options.
        UserProgress.FinishCurrentLevel(Score, adsOptions, nextLevelOptions);
        OnFinish.SafeInvoke();
        OnFinishEvents?.Invoke();
    }
}
