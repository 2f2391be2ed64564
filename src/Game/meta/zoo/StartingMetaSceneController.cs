/*
 * Chooses between two openings on the first frame. StartFirstTime makes sure there is a target and
 * plays the first timeline towards it; StartOnReturn finds the rewarded building's zone, sets the
 * cameras, plays the start timeline and hands over to the Paying routine. The reward passes
 * between scenes in UserRewardBank, and Paying is the step that empties it.
 */
using Meta.UI;
using Shared;
using Shared.Helpers;

namespace Meta;

/// <summary>
/// Opens the zoo. The first time it picks the first target and shows it; on a return from a game it cheers at the
/// building that earned the reward, pays the reward at once and flies its coins halfway through the start timeline.
/// </summary>
public sealed class StartingMetaSceneController : Component
{
    private const int RewardCoins = 20;

    public TimelineDirector startTimeLine = null!;
    public TimelineDirector firstStartTimeLine = null!;
    public SceneObject? startCamera;
    public SceneObject? firstStartFocusCamera;
    public SceneObject? mainCamera;

    private ZooGamesController? zooGamesController;

    public bool IsPlayStarting => startTimeLine.IsPlaying || firstStartTimeLine.IsPlaying;

    /// <summary>Signal: the first game of the launch order starts without the into-game timeline.</summary>
    public void StartIngameInstant()
    {
        // The list pattern also requires at least one active zone; otherwise neither the tutorial
        // event nor the game starts.
        if (zooGamesController is { ActiveSortedZones: [var first, ..] } games)
        {
            UserProgress.EventsController.TutorialEvents.GameStart();
            games.StartGameFor(first, true);
        }
    }

    protected override void OnFirstFrame()
    {
        zooGamesController = Scene.Find<ZooGamesController>();
        // Both conditions lead to the first opening, so a player who left before completing a
        // level sees it again.
        if (!StoredSettings.Has(GlobalConstants.Prefs.META_FIRST_START) || UserProgress.CountOfCompletedLevels == 0)
        {
            StartFirstTime();
        }
        else
        {
            StartOnReturn();
        }
    }

    private void StartFirstTime()
    {
        // A target that is already set is kept. Otherwise the first one in the sequence that the
        // user does not have is taken; if there is none, the target stays null and no timeline
        // plays.
        if (UserMeta.UserSimpleGameProgress.CurrentTarget is null
            && UserMeta.MetaRemoteConfigOverrides.ProgressSequence.FirstOrDefault(target => !target.UserHasThis) is { } first)
        {
            UserMeta.UserSimpleGameProgress.CurrentTarget = first;
        }

        StoredSettings.SetInt(GlobalConstants.Prefs.META_FIRST_START, 1);
        StoredSettings.Save();
        if (UserMeta.UserSimpleGameProgress.CurrentTarget?.LastSubTarget is { } last)
        {
            if (Scene.Find<ZooBuildingController>()?.Get(last.BuildingConfig) is { } zone)
            {
                firstStartFocusCamera?.ReposCamera(zone.Owner.Position);
            }

            firstStartTimeLine.Play();
        }
    }

    private void StartOnReturn()
    {
        string? zoneId = UserMeta.UserRewardBank.Reward.ZoneUniqueId;
        if (string.IsNullOrEmpty(zoneId))
        {
            return;
        }

        if (Scene.Find<ZooBuildingController>()?.Get(zoneId) is not { } zone)
        {
            Log.Error("miss zone");
            return;
        }

        Vector3 site = zone.Owner.Position;
        zone.SetHappyAnimals();
        startCamera?.ReposCamera(site);
        if (mainCamera is not null)
        {
            // Takes over X alone, so the main camera keeps its height and depth.
            mainCamera.Position = mainCamera.Position with { X = mainCamera.GetReposCameraPosition(site).X };
        }

        float delay = 0;
        if (startTimeLine is not null)
        {
            startTimeLine.Owner.ActiveSelf = true;
            startTimeLine.Play();
            // Without a timeline the delay stays 0 and the coins fly almost at once.
            delay = startTimeLine.Duration / 2;
        }

        StartRoutine(Paying(delay, site));
    }

    private static IEnumerator<Wait> Paying(float delay, Vector3 site)
    {
        Currency amount = UserMeta.UserRewardBank.Reward.Currency;
        // The bank is emptied and the currency added before the first wait, so leaving the scene
        // during the animation cannot lose the reward, and a later opening does not pay it again.
        // What follows is display.
        UserMeta.UserRewardBank.Reward = new UserRewardBank.RewardData(Currency.Money(0), null);
        UserMeta.UserCurrency.Add(amount);
        if (amount.Value == 0)
        {
            yield break;
        }

        Scene.Find<UiSimpleGameProgress>()?.SimulateMoneyFly(delay, amount.Value, site, RewardCoins);
        UiUserCurrencyShower? counter = Scene.Find<UiUserCurrencyShower>();
        // Holds the counter back by the reward until the coins fly; setting the mode to Auto below
        // releases it.
        counter?.HoldOn(counter.CurrentValue - amount);
        yield return Wait.Seconds(delay);
        yield return Wait.NextFrame;
        // Asked again because the counter may have been destroyed during the wait.
        if (counter.IsAlive())
        {
            counter.ShowFlyingMoneys(site, RewardCoins);
            counter.Mode = UiUserCurrencyShower.UpdateMode.Auto;
        }
    }
}
