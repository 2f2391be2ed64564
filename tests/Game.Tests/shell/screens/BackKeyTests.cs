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

    // A won level is not paused while it celebrates, in the finish screen's own delay or before the bonus box: the key
    // waits, the clock runs on, and once the way on shows the key takes it.
    [Theory]
    [InlineData("Tap_2", NoBox, "Next")]
    [InlineData("Tap_1", """ "bonus_box_interest": 100 """, "NoThanks")]
    public void EscWaitsWhileAWonLevelCelebrates(string scene, string remote, string wayOn) => Isolated.Run(() =>
    {
        using Playthrough run = (Setup(remote) with { Boot = new() { Scene = scene, Games = [new TapGame()] } }).Start();
        run.Tap("Win");
        float wonAt = Clock.Now;
        Assert.IsType<GoesBack>(BackKey.Press(run.World.TouchScreen));
        run.Player.Wait(0.3f);
        Assert.Null(Player.Button("Continue"));
        Assert.True(Clock.Now > wonAt);

        run.WaitFor(wayOn);
        run.Player.Wait(1);
        Assert.Equal(wayOn, Back(run)?.Owner.Name);
    });

    // The key, then a few frames for the tap to land.
    private static Button? Back(Playthrough run)
    {
        var tapped = BackKey.Press(run.World.TouchScreen) as Button;
        run.Player.Wait(0.5f);
        return tapped;
    }
}
