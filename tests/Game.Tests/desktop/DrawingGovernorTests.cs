using KeepersDay.Desktop;

namespace KeepersDay.Game.Tests.Desktop;

public sealed class DrawingGovernorTests
{
    private const int Run = DrawingGovernor.Run;

    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(16, 0, false)]
    [InlineData(10, 400, false)]
    [InlineData(18, 0, true)]
    [InlineData(30, 0, true)]
    public void OnlyAMedianOverBudgetStepsDown(double milliseconds, double firstOfEachRun, bool stepsDown)
    {
        var governor = new DrawingGovernor();
        List<string> lines = [];
        for (int picture = 0; picture < 20 * Run; picture++)
        {
            double time = picture % Run == 0 && firstOfEachRun > 0 ? firstOfEachRun : milliseconds;
            if (governor.Drew(time) is { } line)
            {
                lines.Add(line);
            }
        }

        Assert.Equal(stepsDown, governor.IsSteppedDown);
        Assert.Equal(stepsDown ? 1 : 0, lines.Count);
    }

    [Fact]
    public void ItStepsBackUpOnlyOnceFullQualityWouldKeepUpAndSaysSo()
    {
        // Without antialiasing this machine takes half the time.
        var governor = new DrawingGovernor();
        double load = 2;
        double Picture() => load * (governor.IsSteppedDown ? 5 : 10);
        List<(int Run, string Line)> lines = [];
        for (int run = 0; run < 60; run++)
        {
            load = run < 30 ? 2 : 1.2;
            for (int picture = 0; picture < Run; picture++)
            {
                if (governor.Drew(Picture()) is { } line)
                {
                    lines.Add((run, line));
                }
            }
        }

        Assert.False(governor.IsSteppedDown);
        Assert.Collection(
            lines,
            down => Assert.Equal((0, "Drawing falls behind, 20.0 ms a picture: antialiasing is off until it keeps up"), down),
            up => Assert.Equal((30, "Drawing keeps up again, about 12.0 ms a picture in full: antialiasing is back on"), up));
    }

    [Fact]
    public void AMachineOnTheEdgeWaitsEverLongerBeforeItTriesAgain()
    {
        // Full quality looks affordable from below but is not: each return fails at once.
        var governor = new DrawingGovernor();
        bool isFirstRunDown = false;
        List<int> stepRuns = [];
        for (int run = 0; run < 200; run++)
        {
            bool wasDown = governor.IsSteppedDown;
            double time = !wasDown ? 20 : isFirstRunDown ? 10 : 6;
            for (int picture = 0; picture < Run; picture++)
            {
                if (governor.Drew(time) is not null)
                {
                    stepRuns.Add(run);
                }
            }

            isFirstRunDown = governor.IsSteppedDown && !wasDown;
        }

        int[] waits = [.. stepRuns.Where((_, i) => i % 2 == 0).Zip(stepRuns.Where((_, i) => i % 2 == 1), (down, up) => up - down)];
        Assert.Equal([4, 8, 16, 32, 64], waits.Take(5));
        Assert.True(stepRuns.Count < 16, $"{stepRuns.Count} steps in 200 runs");
    }
}
