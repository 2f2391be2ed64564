/*
 * Checks the calls that analytics events turn into, read back as text through game.TakeCalls.
 * Tests seed stored counters, send events through UserProgress.EventsController and its
 * TutorialEvents or play levels, then compare the calls in order. Taking the calls right after the
 * start discards those it made, so the later comparison sees only what the test caused.
 */
using Shared;
using Shared.OrboKitEvents;

namespace KeepersDay.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsFromBeforeThePublisherIsReadyArriveInOrder() => TinyGame.Test(game =>
    {
        // The second value of trackItem is a running count, so first gets 1 and late gets 2. Late
        // is sent while the three early events are still held, and must go out behind them.
        OrboKitEventsController sink = UserProgress.EventsController;
        sink.Send(new MetaChoiceEvent { Variants = ["pond", "den"], Choice = "den" });
        sink.Send(new MetaChoiceEvent());
        sink.Send(new MetaTargetReachedEvent { BuildingEventId = "first" });
        game.Run(1);
        game.StartPublisher();
        Scene.Add(new SceneObject("Sender").Add(new SendsOnFirstFrame()));
        Assert.Empty(game.TakeCalls());

        game.World.Step();

        Assert.Equal(
            [
                """trackEvent(meta_choice,{"slot1":"pond","slot2":"den"},den)""",
                "trackEvent(meta_choice,{},)",
                "trackItem(first,1,1,)",
                "trackItem(late,2,1,)",
            ],
            game.TakeCalls());
    });

    /// <summary>
    /// Two passes take popup_choice from 3 to 5 but report only step 4, so the counter runs on past
    /// the limit. With 5 levels completed the start is game_start_6; with 6 none is sent.
    /// </summary>
    [Fact]
    public void FunnelStepsStopAtTheirLimits() => TinyGame.Test(game =>
    {
        game.Start();
        game.TakeCalls();
        OrboKitTutorialEventsController funnel = UserProgress.EventsController.TutorialEvents;
        StoredSettings.SetInt("PP_TCounter-popup_choice", 3);

        foreach (int completed in (int[])[5, 6])
        {
            UserProgress.CountOfCompletedLevels = completed;
            funnel.GameStart();
            funnel.PopupTargetChoice();
            funnel.PopupInfo();
        }

        Assert.Equal(["game_start_6", "popup_choice_4", "popup_info_1", "popup_info_2"], Steps(game));
        Assert.Equal(5, StoredSettings.GetInt("PP_TCounter-popup_choice"));
    });

    /// <summary>
    /// A stored -7 counts as nothing yet, so step and item both get number 1. At int.MaxValue the
    /// step is left out, while the item goes out with that number and the counter stays there.
    /// </summary>
    [Theory]
    [InlineData(-7, "popup_info_1", 1)]
    [InlineData(int.MaxValue, null, int.MaxValue)]
    public void DamagedCountersNeitherWrapNorFallBelowTheFirst(int stored, string? step, int after) => TinyGame.Test(game =>
    {
        game.Start();
        game.TakeCalls();
        StoredSettings.SetInt("PP_TCounter-popup_info", stored);
        StoredSettings.SetInt("PP_ETRC", stored);

        UserProgress.EventsController.TutorialEvents.PopupInfo();
        UserProgress.EventsController.Send(new MetaTargetReachedEvent { BuildingEventId = "pond" });

        string[] funnel = step is null ? [] : [$"trackTutorialStep(main_funnel,{step})"];
        string[] expected = [.. funnel, $"trackItem(pond,{after},1,)"];
        Assert.Equal(expected, game.TakeCalls());
        Assert.Equal((after, after), (StoredSettings.GetInt("PP_TCounter-popup_info"), StoredSettings.GetInt("PP_ETRC")));
    });

    [Fact]
    public void OnlyALevelsFirstTouchIsReportedAndNotInTheVeryFirstLevel() => TinyGame.Test(game =>
    {
        game.Start();
        Tap(game);
        game.Win();
        Tap(game);
        Tap(game);

        Assert.Equal(["start_loading", "finish_loading", "game_finish_1", "tap_1"], Steps(game));
    });

    private static void Tap(TinyGame game)
    {
        game.World.TouchScreen.Press(0, Vector2.One);
        game.World.TouchScreen.Release(0, Vector2.One);
        game.Run(0.1f);
    }

    /// <summary>
    /// Uses up the recorded calls. The slice cuts the prefix and the closing bracket, so
    /// trackTutorialStep(main_funnel,tap_1) becomes tap_1.
    /// </summary>
    private static string[] Steps(TinyGame game)
    {
        const string prefix = "trackTutorialStep(main_funnel,";
        return [.. game.TakeCalls().Where(call => call.StartsWith(prefix)).Select(call => call[prefix.Length..^1])];
    }

    // Its turn comes when the publisher is ready but the held events have not gone out yet.
    private sealed class SendsOnFirstFrame : Component
    {
        protected override void OnFirstFrame()
        {
            Assert.True(OrboKit.isInitialized);
            UserProgress.EventsController.Send(new MetaTargetReachedEvent { BuildingEventId = "late" });
        }
    }
}
