/*
 * Watches the target and the money, and plays the claim timeline with a card once the next step
 * can be paid. Both change events restart one polling routine, which waits for the timeline and
 * any running claim to end before it calls StartClaim. ClickOnClaim completes the step, lets the
 * timeline run on and hands the construction to ZooBuildingController, whose stages come back
 * through OnBuildingStage and send the timeline to its ending marker. OnTimeLineEnd then starts
 * the new building's game, or pays out the banked reward and frees the panel.
 */
using Shared;
using Shared.OrboKitEvents;
using Shared.TimeLinePart;
using static Meta.SimpleGameProgressConfig;

namespace Meta.UI;

/// <summary>
/// When the money covers the next step of the current target, a card of that building level comes up; its claim
/// button pays, builds and shows the construction. The claim timeline drives the rest through its signals.
/// </summary>
public sealed class UiClaimGameProgress : Component, IPlaying
{
    private const float NewBuildingZoom = 10f;

    public TimelineDirector claimTimeLine = null!;
    public SceneObject? buildingLevelInfoRoot;
    public TimeMarkerAsset endingMarker = null!;
    public UiBuildingLevelInfoConfig defaultUiInfo = null!;
    public VirtualCamera? mainCamera;

    private UiBuildingLevelInfo? buildingLevelInfo;
    private ZooBuildingController? zooBuildingController;
    private ZooGamesController? zooGamesController;
    private UiSimpleGameProgress? simpleGameProgress;
    private Routine? affordabilityCheck;

    // One claim a card: a second tap as the card goes must not buy the next step too.
    private bool isClaimed;

    /// <summary>
    /// True from StartClaim until OnTimeLineEnd finds no game to start, or until the component is
    /// disabled. When a game does start it stays true, so the panels that wait for this one keep
    /// waiting.
    /// </summary>
    public bool IsPlaying { get; private set; }

    public void StartClaim()
    {
        UpdateWindow();
        // The flag belongs to the card just made; left set, it would make the new card ignore its
        // first tap.
        isClaimed = false;
        claimTimeLine.Stop();
        claimTimeLine.Play();
        IsPlaying = true;
    }

    public void ClickOnClaim()
    {
        // A tap that follows the one that claimed is a player's double tap, not a claim of a target already had.
        if (isClaimed)
        {
            return;
        }

        ProgressTarget? target = UserMeta.UserSimpleGameProgress.CurrentTarget;
        if (target is null || target.UserHasThis)
        {
            // There is nothing left to buy, so the timeline is sent to its end instead of waiting
            // on a card that cannot be claimed.
            claimTimeLine.GoToTimeMarker(endingMarker);
            Log.Error(target is null ? "ClickOnClaim Error - null target!" : "ClickOnClaim Error - user has all targets!");
            return;
        }

        // Kept in a local because FirstUnReachedSubTarget can move on once the step completes,
        // while the animation and the event below still concern this step.
        SubTarget step = target.FirstUnReachedSubTarget!;
        // The step may have stopped being ready since the card came up. The tap is then ignored,
        // and as isClaimed is not yet set, a later tap can still claim.
        if (!step.ReadyToComplete)
        {
            return;
        }

        isClaimed = true;
        ZooBuildingConfig building = step.BuildingConfig;
        step.Complete();
        claimTimeLine.GoToNextContinueMarker();
        zooBuildingController?.PlayUpgradeAnimations(building, OnBuildingStage);
        // The event goes out only if the step now counts as reached, and it names the building at
        // the step's level.
        if (step.UserHasThis)
        {
            UserProgress.EventsController.Send(new MetaTargetReachedEvent { BuildingEventId = building.GetEventsName(step.Level) });
        }

        UserProgress.EventsController.TutorialEvents.PopupInfo();
        simpleGameProgress?.StartFakeProgressBarAnimation();
    }

    /// <summary>Closes the card unclaimed, as a back key does, while it still waits for its claim; it comes again later.</summary>
    public void PutAway()
    {
        if (IsPlaying && !isClaimed)
        {
            GoToEndMarker();
        }
    }

    public void GoToNextContinueMarker() => claimTimeLine.GoToNextContinueMarker();

    public void GoToEndMarker() => claimTimeLine.GoToTimeMarker(endingMarker);

    public void ContinueAfterOtherParts() => StartRoutine(ContinuingAfterOtherParts());

    public void OnTimeLineEnd()
    {
        // A new building's game comes before the payout: the timeline is paused, IsPlaying stays
        // true and the banked reward is left untouched.
        if (zooGamesController is { FirstIsFromNewBuilding: true, ActiveSortedZones: [var first, ..] } games)
        {
            UserProgress.EventsController.TutorialEvents.GameStart();
            games.StartGameFor(first, true);
            claimTimeLine.Pause();
            return;
        }

        IsPlaying = false;
        UserRewardBank.RewardData bank = UserMeta.UserRewardBank.Reward;
        if (!bank.IsEmpty)
        {
            // The bank is emptied and saved before the money is added, so the same reward cannot
            // be paid twice. The local is a struct copy and keeps its amount: with 100 banked, the
            // stored reward becomes 0 and 100 is added.
            UserMeta.UserRewardBank.Reward = new UserRewardBank.RewardData(Currency.Money(0), null);
            UserMeta.UserCurrency.Add(bank.Currency);
        }
    }

    protected override void OnCreate()
    {
        zooBuildingController = Scene.Find<ZooBuildingController>();
        zooGamesController = Scene.Find<ZooGamesController>();
        simpleGameProgress = Scene.Find<UiSimpleGameProgress>();
    }

    protected override void OnEnabled()
    {
        UserMeta.UserSimpleGameProgress.OnChange += OnChangeProgress;
        UserMeta.UserCurrency.OnChange += OnMoneyChange;
        // Changes made while the component was disabled raised no call here, so the present state
        // is checked at once.
        OnChangeProgress();
    }

    // Its timeline and routines end with its object, so nothing is left for others to wait for.
    protected override void OnDisabled()
    {
        IsPlaying = false;
        UserMeta.UserSimpleGameProgress.OnChange -= OnChangeProgress;
        UserMeta.UserCurrency.OnChange -= OnMoneyChange;
    }

    private void OnMoneyChange(Currency money) => OnChangeProgress();

    private void OnChangeProgress()
    {
        // Only one check may wait at a time. Without the stop, two money changes during a claim
        // would leave two loops, and both could call StartClaim when it ends.
        affordabilityCheck?.Stop();
        affordabilityCheck = StartRoutine(CheckingAffordability());
    }

    private IEnumerator<Wait> CheckingAffordability()
    {
        // A paused timeline counts as busy too, since OnTimeLineEnd pauses it while a game starts.
        // Readiness is looked at only after the wait, so it reflects the money and target of that
        // moment.
        while (claimTimeLine.IsPlaying || claimTimeLine.IsPaused || IsPlaying)
        {
            yield return Wait.NextFrame;
        }

        if (UserMeta.UserSimpleGameProgress.CurrentTarget?.FirstUnReachedSubTarget is { ReadyToComplete: true })
        {
            StartClaim();
        }
    }

    private IEnumerator<Wait> ContinuingAfterOtherParts()
    {
        // One frame passes before the first look, so that panels which become busy during this
        // frame are noticed.
        yield return Wait.NextFrame;
        StartingMetaSceneController? start = Scene.Find<StartingMetaSceneController>();
        UiSelectNextProgressTarget? choice = Scene.Find<UiSelectNextProgressTarget>();
        // Comparing with true makes a panel that is not in the scene count as idle, so it cannot
        // hold up the timeline.
        while (simpleGameProgress?.IsPlaying == true || start?.IsPlayStarting == true || choice?.IsPlaying == true)
        {
            yield return Wait.NextFrame;
        }

        claimTimeLine.GoToNextContinueMarker();
    }

    private void OnBuildingStage(ZooBuildingController.BuildingStage stage)
    {
        if (stage == ZooBuildingController.BuildingStage.VisualChanged)
        {
            // The camera is set to the new building's zoom only when its game is about to follow;
            // otherwise the view is left alone.
            if (zooGamesController is { FirstIsFromNewBuilding: true, ActiveSortedZones.Count: > 0 } && mainCamera is not null)
            {
                mainCamera.OrthographicSize = NewBuildingZoom;
            }
        }
        else
        {
            // Every stage other than VisualChanged ends the claim.
            claimTimeLine.GoToTimeMarker(endingMarker);
        }
    }

    private void UpdateWindow()
    {
        // With no step to show or nowhere to put it, the previous card is left as it is.
        if (UserMeta.UserSimpleGameProgress.CurrentTarget?.FirstUnReachedSubTarget is not { } step || buildingLevelInfoRoot is null)
        {
            return;
        }

        // A card stays after its claim until the next one replaces it here. It may also have been
        // destroyed with its parent, hence the check.
        if (buildingLevelInfo.IsAlive())
        {
            Scene.Destroy(buildingLevelInfo.Owner);
        }

        ZooBuildingConfig building = step.BuildingConfig;
        // The level's own card template wins; a level without UI info, or whose info has no
        // template, uses the default card.
        SceneObject template = building.Get(step.Level)?.UiInfoConfig?.UiBuildingLevelInfo ?? defaultUiInfo.UiBuildingLevelInfo!;
        buildingLevelInfo = Scene.Spawn(template, buildingLevelInfoRoot).Require<UiBuildingLevelInfo>();
        buildingLevelInfo.Init(building, step.Level);
        // Each card is a new instance, so it is subscribed exactly once and one tap gives one
        // call.
        buildingLevelInfo.OnClaim += ClickOnClaim;
    }
}
