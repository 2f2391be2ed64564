using KeepersDay.Playtest;
using Shared;

namespace KeepersDay.Game.Tests;

/// <summary>The row of pips along the top of the HUD, on screens of every shape.</summary>
public sealed class PipRowTests
{
    /// <summary>A row of ten shrinks to keep clear of both edges of the narrowest screen; where a row fits, it keeps its size.</summary>
    [Theory]
    [InlineData("CrocodileLeapQuick", 9f / 21, false)]
    [InlineData("CrocodileLeapQuick", 9f / 16, true)]
    [InlineData("CrocodileLeapQuick", 3f / 4, true)]
    [InlineData("CrocodileHookButton", 9f / 21, true)]
    public void EveryPipIsOnTheScreenAndOnlyARowThatWouldNotFitShrinks(string scene, float aspect, bool isFullSize) => Isolated.Run(() =>
    {
        using Playthrough run = Framing.Start(scene, aspect);
        run.Player.Wait(0.5f);

        ProgressCounter pips = Scene.Find<ProgressCounter>()!;
        Assert.NotEmpty(pips.Elements);
        foreach (ProgressElement pip in pips.Elements)
        {
            Rect box = pip.Require<UiRect>().ScreenRect;
            Assert.True(box.Min.X > 0 && box.Max.X < Screen.Width, $"a pip at {box} leaves the screen of width {Screen.Width}");
        }

        Assert.Equal(isFullSize, pips.Owner.LocalScale.X == 1);
    });
}
