/*
 * Follows the road from one level to the next: finishing, failing, skipping, bonus levels, the
 * rate-us popup, the loading overlay, and the zoo with its intro. Tests seed stored counters or
 * remote values before game.Start, because the start chooses the first scene from them. They then
 * move on with game.Win, which gives the name of the scene it ends in, or call UserProgress
 * directly and let game.Settle finish the load.
 */
using Meta;
using Shared;
using Shared.UserPart;

namespace KeepersDay.Game.Tests;

public sealed class LevelFlowTests
{
    private const string BusyFinish = "Can't finish level when loading some other!";
    private const string BusySkip = "Can't skip level when loading some other!";

    [Fact]
    public void ASequenceStartsDirectlyAndCyclesWithoutItsTutorial() => TinyGame.Test(game =>
    {
        game.Start();
        Assert.Equal(
            [
                "trackLevelStarted(T,1,0,,0,)",
                "trackTutorialStep(main_funnel,start_loading)",
                "trackTutorialStep(main_funnel,finish_loading)",
                "showBanner()",
            ],
            game.TakeCalls());

        Assert.Equal("A", game.Win());
        Assert.Equal(
            [
                "trackTutorialStep(main_funnel,game_finish_1)",
                "trackLevelCompleted(T,1,0,,2,)",
                "showInterstitial(ad_interstitial_level_completed)",
                "trackLevelStarted(A,2,0,,0,)",
                "showBanner()",
            ],
            game.TakeCalls());

        // T is played once, then A and B alternate. The bonus level sits between A and B without
        // using up a turn, and has its own counter: T, A, B and A make 4, Bonus makes 1.
        Assert.Equal(["B", "A", "Bonus", "B"], [game.Win(), game.Win(), game.Win(toBonus: true), game.Win()]);
        Assert.Equal((4, 1), (StoredSettings.GetInt("PP_LevelCompletedCount"), StoredSettings.GetInt("PP_BonusLCompletedCount")));
    });

    /// <summary>
    /// The loss calls back to restart and leaves the level number at 1, so the skip that follows
    /// still reports level 1 as completed and leads to level 2. With disable_banner set, no
    /// showBanner call is expected.
    /// </summary>
    [Fact]
    public void ALossCountsNothingAndASkipCountsWithoutAnInterstitial() => TinyGame.Test(game =>
    {
        game.SetRemote(new { disable_banner = 1 });
        game.Start();
        game.TakeCalls();
        bool restarted = false;

        UserProgress.FailCurrentLevel(7, () => restarted = true);
        Assert.True(restarted);
        UserProgress.SkipCurrentLevel(0);
        game.Settle();

        Assert.Equal(
            [
                "trackLevelFailed(T,1,0,,2,)",
                "showInterstitial(ad_interstitial_level_failed)",
                "trackEvent(level_skiped,1)",
                "trackLevelCompleted(T,1,0,,2,)",
                "trackLevelStarted(A,2,0,,0,)",
            ],
            game.TakeCalls());
    });

    [Fact]
    public void ASecondFinishOrSkipIsRefusedAllAlongTheRoad() => TinyGame.Test(game =>
    {
        StoredSettings.SetInt("PP_LevelCompletedCount", 1);
        game.Start();
        // Both refusal messages begin with this text, so one expectation covers them.
        game.Log.Expect("Can't");
        Scene.Add(new SceneObject("Canvas").Add(new CanvasSafeAreaController()));

        UserProgress.FinishCurrentLevel(100);
        game.Settle();
        // The three tries fall in different stages: with the popup open, after it is hidden but
        // before loading begins, and during the load. The middle one shows that isLoadingAnyNow
        // alone can't be what refuses, as it is still false there. Each try logs one refused
        // finish and one refused skip, hence 3 and 3, and the level count stays at 2.
        TryAgain();
        Scene.Find<RateUsController>()!.Hide();
        game.Run(0.1f);
        Assert.False(UserProgress.SceneLoader.isLoadingAnyNow);
        TryAgain();
        game.Run(0.2f);
        Assert.True(UserProgress.SceneLoader.isLoadingAnyNow);
        TryAgain();
        game.Settle();

        Assert.Equal((3, 3), (game.Log.Count(BusyFinish), game.Log.Count(BusySkip)));
        Assert.Equal((2, "B"), (UserProgress.CountOfCompletedLevels, Scene.Name));
        Assert.DoesNotContain(game.TakeCalls(), call => call.StartsWith("showInterstitial"));

        // The popup is shown only once, and the road is open again.
        Scene.Add(new SceneObject("Canvas").Add(new CanvasSafeAreaController()));
        Assert.Equal("A", game.Win());

        static void TryAgain()
        {
            UserProgress.FinishCurrentLevel(100);
            UserProgress.SkipCurrentLevel(0);
        }
    });

    /// <summary>
    /// Win still gives A because the popup holds the flow there. Loading D takes the popup's scene
    /// away, and the flow must then go on to B by itself instead of staying in D or refusing later
    /// wins.
    /// </summary>
    [Fact]
    public void ASceneLoadedFromUnderTheRateUsPopupDoesNotStrandTheFlow() => TinyGame.Test(game =>
    {
        StoredSettings.SetInt("PP_LevelCompletedCount", 1);
        game.Start();
        Scene.Add(new SceneObject("Canvas").Add(new CanvasSafeAreaController()));
        Assert.Equal("A", game.Win());

        Scene.Load("D");
        game.Settle();

        Assert.Equal(["B", "A"], [Scene.Name, game.Win()]);
    });

    [Fact]
    public void TheLoaderWaitsBehindItsOverlayInRealTime() => TinyGame.Test(game =>
    {
        game.Start();
        // The pause is held to the end of the test, so a wait that ran on game time would never
        // finish.
        PauseController.AddPause(game);
        CanvasGroup overlay = UserProgress.SceneLoader.loadingOverlay!;

        UserProgress.LoadScene(new SceneLoader.SceneInfo("C"), additionalDelay: 1);
        // At 1.2 seconds the old scene is still there behind a fully opaque overlay; by 1.6 the
        // new one is in, the overlay is off and the loader is free.
        game.Run(1.2f);
        Assert.Equal(("T", 1f), (Scene.Name, overlay.Alpha));

        game.Run(0.4f);
        Assert.Equal(("C", false, false), (Scene.Name, overlay.Owner.ActiveSelf, UserProgress.SceneLoader.isLoadingAnyNow));
    });

    [Fact]
    public void AZooLevelAdvancesItsBuildingAndReplacesTheBankedReward() => TinyGame.Test(game =>
    {
        game.Start(GameMode.Meta);
        Assert.Equal("MetaScene", Scene.Name);
        Assert.Contains("showInterstitial(ad_interstitial_level_completed)", game.TakeCalls());
        TinyZoo.Build(game.Zoo.Pond, 1);

        // The scene info carries the building and its reward, which is how the win knows to bank
        // 40 for Pond and move that building's next game on to B.
        UserProgress.LoadScene(new SceneLoader.SceneInfo("A", game.Zoo.Pond, Currency.Money(40)));
        game.Settle();
        Assert.Equal("MetaScene", game.Win());
        Assert.Contains("trackSoftIncome(40,25,level_completed)", game.TakeCalls());
        Assert.Equal("""{"Currency":{"Type":0,"Value":40},"ZoneUniqueId":"Pond"}""", StoredSettings.GetString("PP_UserCurrencyBank"));
        Assert.Equal("B", UserMeta.UserBuildingGameProgress.GetNext(game.Zoo.Pond)?.InGameSceneInfo.SceneName);

        // This level has no building and no reward. Its win still replaces the bank, so the 40
        // from before is gone, and no income is reported.
        UserProgress.LoadScene(new SceneLoader.SceneInfo("Bonus", IsBonusLevel: true));
        game.Settle();
        Assert.Equal("MetaScene", game.Win(toBonus: true));
        Assert.DoesNotContain(game.TakeCalls(), call => call.StartsWith("trackSoftIncome"));
        Assert.True(UserMeta.UserRewardBank.Reward.IsEmpty);
        Assert.Equal((2, 1), (UserProgress.CountOfCompletedLevels, UserProgress.CountOfBonusLevels));
    });

    [Fact]
    public void TheIntroPlaysEachBuildingForNothingAndThenOpensTheZoo() => TinyGame.Test(game =>
    {
        game.SetRemote(new { use_sequence_intro_mode = 1 });
        game.Start(GameMode.Meta);

        // The elements are evaluated from left to right, so the scene name is read before the
        // first win changes it.
        Assert.Equal(["A", "D", "MetaScene"], [Scene.Name, game.Win(), game.Win()]);
        Assert.True(UserMeta.UserRewardBank.Reward.IsEmpty);
        UserBuildings.BuildedInfo den = UserMeta.UserBuildings.Get(game.Zoo.Den);
        // The intro raises the building's level but leaves its update time at the default value.
        Assert.Equal((2, DateTime.MinValue), (den.CurrentLevel, den.LastUpdateTime));
    });

    /// <summary>
    /// With startLevel at 0 the first intro step has no scene to load. The intro is then given up
    /// as a whole, with one logged message, and doesn't try the next building.
    /// </summary>
    [Fact]
    public void AnIntroBuildingWithoutAGameLeadsToTheZoo() => TinyGame.Test(game =>
    {
        game.Zoo.Pond.startLevel = 0;
        game.Log.Expect("SequenceIntro Hasnt valid game scene! index: 0");
        game.Start(GameMode.MetaWithSequenceIntro);

        Assert.Equal(("MetaScene", 1), (Scene.Name, game.Log.Count("SequenceIntro")));
    });

    [Fact]
    public void NegativeStoredCountersReadAsZero() => TinyGame.Test(game =>
    {
        StoredSettings.SetInt("PP_LevelCompletedCount", -5);
        StoredSettings.SetInt("PP_BonusLCompletedCount", -1);
        game.Start();

        // T is the scene for zero completed levels, so it shows that -5 was read as 0.
        Assert.Equal(("T", 0), (Scene.Name, UserProgress.CountOfBonusLevels));
    });
}
