using KeepersDay.Content;
using KeepersDay.Playtest;
using Shared;

namespace KeepersDay.Game.Tests;

public sealed class ScreenFlowTests
{
    [Fact]
    public void LevelsFollowOneAnother() => Isolated.Run(() =>
    {
        using var run = new Playthrough(new Setup { Boot = new BootOptions { Games = [new TapGame()] } });
        run.Shell.WaitForScene();
        for (int level = 1; level <= 6; level++)
        {
            run.Player.TapButton("Win");
            run.Shell.GoOn();
            Assert.Equal(level, UserProgress.CountOfCompletedLevels);
        }
    });
}
