/*
 * Waits in the zoo until the starting scene, the claim, the target choice and the progress panel
 * are idle, then spawns an offer and acts on its buttons. OnCreate looks up those panels and
 * switches the component off when no offer is due; otherwise OnFrame polls them and calls Show.
 * Closing the offer leads to Hide, while playing with or without an ad leads to StartBonusLevel,
 * which loads the level scene as soon as the loader is free.
 */
using Shared;
using Shared.Helpers;
using Shared.TimeLinePart;
using Shared.UI;
using Shared.UserPart;

namespace Meta.UI;

/// <summary>Offers the bonus level in the zoo, once the other panels are idle; at most once a visit.</summary>
public sealed class UIMetaBonusLevelOfferPanel : Component, IPlaying
{
    private const float ErrorSeconds = 3f;
    private const int BonusReward = 100;

    public TimelineDirector showTimeline = null!;
    public BonusLevelOfferPanel bonusLevelOfferPanelPrefab = null!;
    public ZooBuildingConfig defaultBuildingForReward = null!;

    private StartingMetaSceneController startingMetaSceneController = null!;
    private UiClaimGameProgress claimGameProgress = null!;
    private UiSelectNextProgressTarget selectNextProgressTarget = null!;
    private UiSimpleGameProgress simpleGameProgress = null!;
    private bool isShowed;

    /// <summary>
    /// The flag keeps the panel busy after the show timeline stops, while the player is still
    /// deciding. StartBonusLevel does not clear it, so others also wait while the level loads.
    /// </summary>
    public bool IsPlaying => showTimeline.IsPlaying || isShowed;

    public void Show()
    {
        BonusLevelHelper.OnBonusLevelPanelShowed();
        isShowed = true;
        showTimeline.Stop();
        showTimeline.Play();
        BonusLevelOfferPanel offer = Scene.Spawn(bonusLevelOfferPanelPrefab, Owner);
        offer.OnClose += () =>
        {
            offer.Hide();
            Hide();
        };
        offer.OnAdsButton += () =>
        {
            offer.Hide();
            // The callback decides the outcome: a watched ad starts the level, anything else shows
            // the error on the offer and then closes the panel.
            OrboKit.showRewarded(OrboKitApp.AD_REWARDED_BONUS_LEVEL, watched =>
            {
                if (watched)
                {
                    StartBonusLevel();
                }
                else
                {
                    StartRoutine(ShowingError(offer));
                }
            });
        };
        offer.OnWithoutAdsButton += () =>
        {
            StartBonusLevel();
            offer.Hide();
        };
    }

    public void Hide()
    {
        isShowed = false;
        // Clearing isShowed alone would let OnFrame show the offer again as soon as the others are
        // idle; switching the component off ends that polling.
        Enabled = false;
        showTimeline.GoToNextContinueMarker();
    }

    public void StartBonusLevel()
    {
        string scene = UserProgress.LevelSequenceController.GetBonusSceneForIndex(UserProgress.CountOfBonusLevels).SceneName;
        // This must come before the load routine starts, or it would stop that one too. A second
        // call thus replaces a load that is still waiting instead of adding another.
        StopAllRoutines();
        var level = new SceneLoader.SceneInfo(scene, defaultBuildingForReward, Currency.Money(BonusReward), IsBonusLevel: true);
        StartRoutine(LoadingWhenIdle(level));
    }

    protected override void OnCreate()
    {
        startingMetaSceneController = Scene.Find<StartingMetaSceneController>()!;
        claimGameProgress = Scene.Find<UiClaimGameProgress>()!;
        selectNextProgressTarget = Scene.Find<UiSelectNextProgressTarget>()!;
        simpleGameProgress = Scene.Find<UiSimpleGameProgress>()!;
        if (!BonusLevelHelper.NeedShowBonusLevelOffer())
        {
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        // A pause between two panels is enough to let the offer in, so a new panel that must come
        // first has to be added to this condition.
        bool othersBusy = startingMetaSceneController.IsPlayStarting || claimGameProgress.IsPlaying
            || selectNextProgressTarget.IsPlaying || simpleGameProgress.IsPlaying || simpleGameProgress.IsPlayMoneyFly;
        if (!isShowed && !othersBusy)
        {
            Show();
        }
    }

    private static IEnumerator<Wait> LoadingWhenIdle(SceneLoader.SceneInfo level)
    {
        // A load already under way is allowed to finish before this one is requested.
        while (UserProgress.SceneLoader.isLoadingAnyNow)
        {
            yield return Wait.NextFrame;
        }

        UserProgress.LoadScene(level, 0);
    }

    private IEnumerator<Wait> ShowingError(BonusLevelOfferPanel offer)
    {
        offer.Error();
        yield return Wait.Seconds(ErrorSeconds);
        // The panel stays busy for the whole time the error is on view and is released only here.
        Hide();
    }
}
