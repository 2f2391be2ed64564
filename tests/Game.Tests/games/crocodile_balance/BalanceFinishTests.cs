/*
 * Checks the end of a balance run: the finish panel's delay, the stopped timer and the text of the
 * time. The first test starts play with a pointer press, raises the catch through BalanceEvents
 * and watches the panel and timer, which share no reference here but that event. The second tests
 * the formatting alone.
 */
using System.Globalization;
using CrocodileBalance;

namespace KeepersDay.Game.Tests;

public sealed class BalanceFinishTests
{
    [Fact]
    public void TheFinishPanelShowsADelayAfterTheCatchAndTheTimerStopsAtIt() => TinyGame.Test(game =>
    {
        SceneObject panel = Scene.Add(new SceneObject("Panel"));
        panel.ActiveSelf = false;
        SceneObject rules = Scene.Add(new SceneObject("Rules"));
        BalanceInputController input = rules.Add(new BalanceInputController());
        rules.Add(new BalanceFinishUI { finishPanel = panel });
        Label label = rules.Add(new Label());
        BalanceTimer timer = rules.Add(new BalanceTimer { timerLabel = label });
        game.World.Step();

        input.OnPointerDown(default);
        Run(game, 2);
        BalanceEvents.RaiseCatchMonkey();
        float stopped = timer.timeFromStart;
        // The two waits bracket the delay: the panel is still hidden after 1.4 seconds and shown
        // by 1.6.
        Run(game, 1.4f);
        Assert.False(panel.ActiveSelf);
        Run(game, 0.2f);

        Assert.True(panel.ActiveSelf);
        Assert.Equal(stopped, timer.timeFromStart);
        Assert.InRange(stopped, 1.95f, 2.05f);
        Assert.InRange(SignificantDigits(label.Text), 1, MaxTimerDigits);
    });

    /// <summary>
    /// Times are rounded to three decimals and trailing zeros are dropped, so 2.999998 reads 3 and
    /// 12.34567 reads 12,346 with a comma.
    /// </summary>
    [Theory]
    [InlineData(2.999998f, ".", "3")]
    [InlineData(17.9999f, ".", "18")]
    [InlineData(1.9833336f, ".", "1.983")]
    [InlineData(0.5f, ".", "0.5")]
    [InlineData(12.34567f, ",", "12,346")]
    public void TheTimerReadsAsAStopwatchWithTheCultureDecimalSeparator(float seconds, string separator, string shown) =>
        Assert.Equal(shown, BalanceTimer.Shown(seconds, new NumberFormatInfo { NumberDecimalSeparator = separator }));

    private const int MaxTimerDigits = 7;

    /// <summary>
    /// Leading zeros do not count, so a label of 0 would give none and fail the lower bound of 1.
    /// </summary>
    private static int SignificantDigits(string shown) => shown.Where(char.IsDigit).SkipWhile(digit => digit == '0').Count();

    private static void Run(TinyGame game, float seconds)
    {
        for (int frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            game.World.Step();
        }
    }
}
