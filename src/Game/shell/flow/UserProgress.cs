/*
 * Counts the level that ends, reports it and picks the next scene according to the game mode.
 * FinishCurrentLevel and SkipCurrentLevel both pass through GoOn to the handler of the mode, which
 * raises the counters first and then uses them to choose what comes next. LoadSceneWithGimmicks
 * then shows the popup, the fade and the ad before LoadScene hands over to the scene loader. The
 * counters and the loader's current scene are the shared state, so the order of counting,
 * reporting and choosing matters.
 */
using Meta;
using Shared.OrboKitEvents;
using Shared.UserPart;
using static Shared.UserPart.SceneLoader;

namespace Shared;

/// <summary>The hub of the level flow: every scene starts, is won, lost or skipped through here.</summary>
public static partial class UserProgress
{
    private const string BusyFinishError = "Can't finish level when loading some other!";
    private const string LevelIncomePlace = "level_completed";

    // Real seconds for which the loader stays dark while an interstitial plays.
    private const float InterstitialDelay = 1f;

    // From a level's being counted until the loader takes over; a second finish then would count it again.
    private static bool isBetweenLevels;

    /// <summary>
    /// The first flag covers the popup and the fade before the load, when the loader does not yet
    /// report that it is loading.
    /// </summary>
    private static bool IsBusy => isBetweenLevels || SceneLoader.isLoadingAnyNow;

    /// <summary>
    /// Whole seconds, rounded down: 12.9 gives 12. The overlay's fade-out is included, because the
    /// clock starts at the load.
    /// </summary>
    private static int TimeOnLevel => (int)(Clock.RealNow - SceneLoader.SceneLoadTime);

    /// <param name="sceneInfo">The level to start, or the zoo.</param>
    /// <param name="additionalDelay">Real seconds to wait behind the overlay before loading.</param>
    public static void LoadScene(SceneInfo sceneInfo, float additionalDelay = 0f)
    {
        if (SceneLoader.isLoadingAnyNow)
        {
            Log.Error(BusyFinishError);
            return;
        }

        if (!sceneInfo.IsMetaScene)
        {
            Log.Info($"Started Level: {sceneInfo.SceneName} CountOfCompletedLevels: {CountOfCompletedLevels}");
            // The level being started is not counted yet, hence the + 1: after four completed
            // levels this reports level 5.
            EventsController.Send(new LevelStartedEvent
            {
                Level = CountOfCompletedLevels + 1,
                SceneName = sceneInfo.SceneName,
            });
        }

        Log.Info($"Load Level: {sceneInfo.SceneName} CountOfCompletedLevels: {CountOfCompletedLevels}");
        SceneLoader.LoadScene(sceneInfo, null, additionalDelay);
    }

    /// <summary>Counts the current level, if there is one, and goes on to wherever the player stands next.</summary>
    public static void FinishCurrentLevel(
        int score,
        AdsOptions? adsOptions = null,
        NextLevelOptions? nextLevelOptions = null)
    {
        if (IsBusy)
        {
            Log.Error(BusyFinishError);
            return;
        }

        // Each game's next-level button comes here; the start of the game from its title is no level's finish.
        if (SceneLoader.CurrentSceneInfo is { IsEmpty: false, IsMetaScene: false })
        {
            EventsController.TutorialEvents.GameFinish();
        }

        GoOn(score, adsOptions, nextLevelOptions);
    }

    /// <summary>
    /// Shared by finish and skip, so that both count the level and choose the next scene in the
    /// same way.
    /// </summary>
    private static void GoOn(int score, AdsOptions? adsOptions, NextLevelOptions? nextLevelOptions)
    {
        switch (GameMode)
        {
            case GameMode.Meta or GameMode.MetaWithSequenceIntro:
                FinishForGameModeMeta(score, adsOptions);
                break;
            case GameMode.Sequence:
                FinishAsGameModeSequence(score, adsOptions, nextLevelOptions);
                break;
        }
    }

    /// <summary>Reports a loss. The callback, which restarts the round, runs at once.</summary>
    public static void FailCurrentLevel(int score, Action? callBack = null)
    {
        // A loss leaves the counters and the current scene alone, so a retry reports the same
        // level number.
        SceneInfo level = SceneLoader.CurrentSceneInfo;
        if (!level.IsMetaScene)
        {
            EventsController.Send(new LevelFailedEvent
            {
                Level = CountOfCompletedLevels + 1,
                Score = score,
                SceneName = level.SceneName,
                TimeOnLevel = TimeOnLevel,
            });
            Log.Info($"LevelFailed Level:{CountOfCompletedLevels + 1}");
        }

        OrboKit.showInterstitial(OrboKitApp.AD_INTERSTITIAL_LEVEL_FAILED);
        callBack?.Invoke();
    }

    /// <summary>Counts the level as completed. The player has just watched an ad, so no interstitial follows.</summary>
    public static void SkipCurrentLevel(int score)
    {
        if (IsBusy)
        {
            Log.Error("Can't skip level when loading some other!");
            return;
        }

        // Has to be sent before GoOn, which raises the counter that the level number is taken
        // from. GoOn then reports the same level as completed too.
        EventsController.Send(new LevelSkipedEvent { Level = CountOfCompletedLevels + 1, Score = score });
        Log.Info($"Skip Level. CountOfCompletedLevels: {CountOfCompletedLevels}");

        // A skipped level is counted, but it was not finished.
        GoOn(score, new AdsOptions { NoAds = true }, nextLevelOptions: null);
    }

    /// <summary>
    /// A bonus level raises both counters here, unlike in sequence mode. With no level behind it,
    /// at the start of the game or from the zoo, nothing is counted and only the next scene is
    /// chosen.
    /// </summary>
    private static void FinishForGameModeMeta(int score, AdsOptions? adsOptions)
    {
        SceneInfo level = SceneLoader.CurrentSceneInfo;
        if (!level.IsMetaScene && !level.IsEmpty)
        {
            if (level.IsBonusLevel)
            {
                CountOfBonusLevels++;
            }

            CountOfCompletedLevels++;
            CreditToZoo(level);
            SendLevelCompleted(level, score);
            Log.Info($"Finished Level: {level.SceneName} CountOfCompletedLevels: {CountOfCompletedLevels}");
        }

        // The choice reads the counter raised above: finishing the first intro level makes it 1,
        // which selects the building at index 1.
        LoadSceneWithGimmicks(NextIntroLevel() ?? new SceneInfo(META_SCENE_NAME), adsOptions);
    }

    private static void CreditToZoo(SceneInfo level)
    {
        if (level.ZooBuildingConfig is { UniqueId.Length: > 0 } building)
        {
            UserMeta.UserBuildingGameProgress.CompleteProgressFor(building);
        }

        // Assigned for each counted level, even when the reward is zero; the income event below is
        // sent only for a reward other than zero.
        UserMeta.UserRewardBank.Reward = new UserRewardBank.RewardData(level.Reward, level.ZooBuildingConfig?.UniqueId);
        if (level.Reward.Value != 0)
        {
            EventsController.Send(new SoftIncomeEvent
            {
                Amount = level.Reward.Value,
                Total = UserMeta.UserCurrency.Get(CurrencyType.Money).Value,
                Place = LevelIncomePlace,
            });
        }
    }

    // Intro levels pay nothing, whatever the building lists for the game.
    private static SceneInfo? NextIntroLevel()
    {
        // Null sends the player to the zoo. With three intro buildings, counts 0, 1 and 2 select
        // one each, and a count of 3 ends the intro.
        if (GameMode != GameMode.MetaWithSequenceIntro
            || CountOfCompletedLevels >= LevelSequenceController.IntroGameBuildings.Count)
        {
            return null;
        }

        ZooBuildingConfig building = LevelSequenceController.IntroGameBuildings[CountOfCompletedLevels];
        UserMeta.UserBuildings.InitStartLevel(building);
        string? sceneName = UserMeta.UserBuildingGameProgress.GetNext(building)?.InGameSceneInfo.SceneName;
        // Without a scene name the player goes to the zoo instead. The counter is unchanged, so
        // the same building is tried again until another level is counted.
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Error($"SequenceIntro Hasnt valid game scene! index: {CountOfCompletedLevels}");
            return null;
        }

        return new SceneInfo(sceneName, building);
    }

    private static void FinishAsGameModeSequence(int score, AdsOptions? adsOptions, NextLevelOptions? nextLevelOptions)
    {
        SceneInfo level = SceneLoader.CurrentSceneInfo;
        if (!level.IsEmpty)
        {
            // Separate counters keep a bonus level from moving the main sequence: with five levels
            // completed, the next one is still index 5 after a bonus.
            if (level.IsBonusLevel)
            {
                CountOfBonusLevels++;
            }
            else
            {
                CountOfCompletedLevels++;
            }

            SendLevelCompleted(level, score);
        }

        if (nextLevelOptions is { LoadBonusScene: true })
        {
            // The counter was raised above if a bonus level has just ended, so it already points
            // to the next one: after the first bonus, at index 0, it is 1.
            SceneInfo bonus = LevelSequenceController.GetBonusSceneForIndex(CountOfBonusLevels);
            LoadSceneWithGimmicks(bonus, new AdsOptions { NoAds = true });
        }
        else if (level.IsEmpty)
        {
            // The first load after start-up has no level behind it, so it goes without popup or
            // interstitial.
            LoadScene(LevelSequenceController.GetSceneForIndex(CountOfCompletedLevels));
        }
        else
        {
            LoadSceneWithGimmicks(LevelSequenceController.GetSceneForIndex(CountOfCompletedLevels), adsOptions);
        }
    }

    /// <summary>
    /// Call it after counting: the number is sent without the + 1 that the start, fail and skip
    /// events need.
    /// </summary>
    private static void SendLevelCompleted(SceneInfo level, int score)
    {
        EventsController.Send(new LevelCompletedEvent
        {
            Level = CountOfCompletedLevels,
            Score = score,
            SceneName = level.SceneName,
            TimeOnLevel = TimeOnLevel,
        });
    }

    /// <summary>The road between two levels: rate-us popup, fade-in, interstitial, load.</summary>
    private static void LoadSceneWithGimmicks(SceneInfo sceneInfo, AdsOptions? adsOptions)
    {
        AdsOptions options = adsOptions ?? DefaultAdsOptions;
        // Set before the popup opens, since a second press could arrive while it is up. Only Load
        // clears it, so each path from here must reach Load, or later finishes and skips are
        // refused.
        isBetweenLevels = true;
        if (CountOfCompletedLevels >= GlobalConstants.UserProgress.RATE_US_SHOWNIG_LEVEL)
        {
            RateUsController.ShowIfNeed(FadeAndLoad);
        }
        else
        {
            FadeAndLoad(rateUsShowed: false);
        }

        // The scene is loaded in the callback of the fade. The loader fades in again by itself,
        // but finds the overlay already opaque and goes straight on.
        void FadeAndLoad(bool rateUsShowed) => SceneLoader.FadeIn(() => Load(rateUsShowed));

        void Load(bool rateUsShowed)
        {
            isBetweenLevels = false;
            Haptics.StopAll();
            // A rate-us popup takes the place of the interstitial, so the player does not get both
            // in one transition.
            if (options.CanShow && !rateUsShowed)
            {
                OrboKit.showInterstitial(options.AdsKey);
                LoadScene(sceneInfo, InterstitialDelay);
            }
            else
            {
                LoadScene(sceneInfo);
            }
        }
    }
}
