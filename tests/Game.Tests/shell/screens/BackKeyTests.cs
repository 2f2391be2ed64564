using KeepersDay.Playtest;
using Shared;
using Shared.UI;
using static KeepersDay.Game.Tests.Screens;

namespace KeepersDay.Game.Tests;

/// <summary>Esc as a phone's back button, on every screen of a level that a player may want to leave by it.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void EscOpensThePauseAndClosesItAgain() => Isolated.Run(() =>
    {
        using Playthrough run = Setup(NoBox).Start();
        run.WaitFor("Win");
        Assert.Equal("Settings", Back(run)?.Owner.Name);
        Assert.NotNull(Player.Button("Continue"));
        float pausedAt = Clock.Now;
        run.Player.Wait(0.5f);
        Assert.Equal(pausedAt, Clock.Now);

        Assert.Equal("Close", Back(run)?.Owner.Name);
        Assert.Null(Player.Button("Continue"));
        Assert.NotNull(Player.Button("Win"));
    });

    // Each step of the finish that has a way on answers Esc as its plainest way on does: an offer is declined, and the
    // level then goes on once, as its Next button would take it.
    [Theory]
    [InlineData(NoBox, new[] { "Next" }, 0, 0)]
    [InlineData(""" "bonus_box_interest": 100 """, new[] { "NoThanks", "Next" }, 1, 0)]
    [InlineData(NoBox + """, "bonus_level_start": 1 """, new[] { "NoThanks", "Next" }, 0, 0)]
    public void EscLeadsOnFromTheFinishAndDeclinesItsOffers(string remote, string[] taken, int pills, int bonusLevels) => Isolated.Run(() =>
    {
        using Playthrough run = Setup(remote).Start();
        Pills.Count = pills;
        run.Tap("Win");
        foreach (string button in taken)
        {
            run.WaitFor(button);
            run.Player.Wait(1);
            Assert.Equal(button, Back(run)?.Owner.Name);
        }

        run.WaitForNextScene();
        Assert.Equal((1, bonusLevels, pills), (UserProgress.CountOfCompletedLevels, UserProgress.CountOfBonusLevels, Pills.Count));
        Assert.Equal("Tap_2", Scene.Name);
    });

    // A won level is not paused while it celebrates, in the game's own celebration, in the finish screen's own delay or
    // before the bonus box: the gear and the skip are gone, the key waits, the clock runs on, and once the way on shows
    // the key takes it.
    [Theory]
    [InlineData("Tap_1", "Celebrate", NoBox, "Next")]
    [InlineData("Tap_2", "Win", NoBox, "Next")]
    [InlineData("Tap_1", "Win", """ "bonus_box_interest": 100 """, "NoThanks")]
    public void EscWaitsWhileAWonLevelCelebrates(string scene, string won, string remote, string wayOn) => Isolated.Run(() =>
    {
        using Playthrough run = (Setup(remote) with { Boot = new() { Scene = scene, Games = [new TapGame()] } }).Start();
        run.Tap(won);
        float wonAt = Clock.Now;
        Assert.Null(Player.Button("Settings") ?? Player.Button("Skip"));
        Assert.IsType<GoesBack>(BackKey.Press(run.World.TouchScreen));
        run.Player.Wait(0.3f);
        Assert.Null(Player.Button("Continue"));
        Assert.True(Clock.Now > wonAt);
        Assert.Null(Player.Button("Next"));

        run.WaitFor(wayOn);
        run.Player.Wait(1);
        Assert.Equal(wayOn, Back(run)?.Owner.Name);
    });

    // In the real games that celebrate a win of their own before the finish screen, the level offers no pause from the
    // moment their rules decide the win: a crossing once the keeper holds the monkey, a supper at its last meal, a snack
    // drop once the last diner has eaten.
    [Theory]
    [InlineData("BalanceCrocodileAlley")]
    [InlineData("CrocodileHoldBank")]
    [InlineData("PullOutPins")]
    public void EscWaitsThroughAGamesOwnCelebration(string scene) => Isolated.Run(() =>
    {
        using var run = new Playthrough(KeepersDay.Playtest.Setup.For(scene));
        run.Shell.WaitForScene();
        run.Player.Wait(1);
        Assert.NotNull(Player.Button("Settings"));
        Decide(scene);
        run.Player.Wait(0.1f);

        Assert.Null(Player.Button("Settings"));
        Assert.IsType<GoesBack>(BackKey.Press(run.World.TouchScreen));
        run.Player.Wait(0.3f);
        Assert.Null(Player.Button("Continue"));
        Assert.Null(Scene.Find<FinishPanel>());
        run.Player.WaitUntil(() => Scene.Find<FinishPanel>() is not null, what: "the finish screen");
    });

    // What each game's rules hear as the last step of its win.
    private static void Decide(string scene)
    {
        switch (scene)
        {
            case "BalanceCrocodileAlley":
                CrocodileBalance.BalanceEvents.RaiseCatchMonkey();
                break;
            case "CrocodileHoldBank":
                CrocodileFeeding.CrocodileFinishUI supper = Scene.Find<CrocodileFeeding.CrocodileFinishUI>()!;
                while (!supper.isFinished)
                {
                    supper.OnSuccessFeeding();
                }

                break;
            default:
                Scene.Find<Pull_Out.PullOutFinishUI>()!.FinishGame();
                break;
        }
    }

    // The key, then a few frames for the tap to land.
    private static Button? Back(Playthrough run)
    {
        var tapped = BackKey.Press(run.World.TouchScreen) as Button;
        run.Player.Wait(0.5f);
        return tapped;
    }
}
