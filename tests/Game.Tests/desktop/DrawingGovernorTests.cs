/*
 * Feeds DrawingGovernor made-up picture times and checks when it lowers or restores drawing
 * quality. Each test plays the machine: it passes a time to Drew, which returns a line of text
 * when the governor steps and null otherwise, and the step then decides what the next picture
 * costs. Times are fed in whole runs of DrawingGovernor.Run pictures, so no real clock or graphics
 * are involved.
 */
using KeepersDay.Desktop;

namespace KeepersDay.Game.Tests.Desktop;

public sealed class DrawingGovernorTests
{
    private const int Run = DrawingGovernor.Run;

    // A machine on which nothing saves time goes down every step, one run at a time, and stays there.
    [Theory]
    [InlineData(10, 0, DrawingStep.Full)]
    [InlineData(16, 0, DrawingStep.Full)]
    [InlineData(10, 400, DrawingStep.Full)]
    [InlineData(18, 0, DrawingStep.LessDetail)]
    [InlineData(30, 0, DrawingStep.LessDetail)]
    public void OnlyAMedianOverBudgetStepsDown(double milliseconds, double firstOfEachRun, DrawingStep expected)
    {
        var governor = new DrawingGovernor();
        List<string> lines = [];
        for (int picture = 0; picture < 20 * Run; picture++)
        {
            // A slow first picture of 400 ms in each run would lift an average but leaves the
            // median at 10 ms, so no step is due. Zero means no such picture.
            double time = picture % Run == 0 && firstOfEachRun > 0 ? firstOfEachRun : milliseconds;
            if (governor.Drew(time) is { } line)
            {
                lines.Add(line);
            }
        }

        Assert.Equal(expected, governor.Step);
        // Compares the step's number with the count of lines, which works because steps are
        // numbered downwards from Full as 0 and each step down reports one line.
        Assert.Equal((int)expected, lines.Count);
    }

    // What one picture takes at each step, times the load of the moment; the last column is where the governor settles.
    [Fact]
    public void ItStepsDownAsFarAsItMustAndBackUpTheLastStepFirst()
    {
        var governor = new DrawingGovernor();
        double load = 1;
        // The switch binds tighter than the multiplication, so load scales whichever time is
        // chosen. Both load and the step are read anew at each call: at load 2.5 a picture takes
        // 25 ms in full and 15 ms without antialiasing.
        double Picture() => load * governor.Step switch
        {
            DrawingStep.Full => 10,
            DrawingStep.NoAntialiasing => 6,
            DrawingStep.CheapShadows => 5,
            _ => 4,
        };
        (double Load, DrawingStep Settles)[] phases =
        [
            (1, DrawingStep.Full),
            (2.5, DrawingStep.NoAntialiasing),
            (3, DrawingStep.CheapShadows),
            (3.8, DrawingStep.LessDetail),
            (2.5, DrawingStep.CheapShadows),
            (1.5, DrawingStep.NoAntialiasing),
            (1, DrawingStep.Full),
            (5, DrawingStep.LessDetail),
        ];
        List<string> lines = [];
        foreach ((double phaseLoad, DrawingStep settles) in phases)
        {
            load = phaseLoad;
            // Forty runs leave time for several steps and for the waits before a step back up.
            for (int picture = 0; picture < 40 * Run; picture++)
            {
                DrawingStep before = governor.Step;
                if (governor.Drew(Picture()) is { } line)
                {
                    lines.Add(line);
                    // A line must come with a move to a neighbouring step, so none may be skipped
                    // even when the load jumps from 1 to 5.
                    Assert.Equal(1, Math.Abs(governor.Step - before));
                }
            }

            Assert.Equal(settles, governor.Step);
        }

        // Lines on the way down give the time just measured, such as 10 x 2.5 = 25.0. Lines on the
        // way up give the time expected one step higher: at load 2.5 LessDetail takes 10 ms, but
        // the line says 5 x 2.5 = 12.5.
        Assert.Equal(
            [
                "Drawing falls behind, 25.0 ms a picture: antialiasing is off until it keeps up",
                "Drawing still falls behind, 18.0 ms a picture: shadows are softer until it keeps up",
                "Drawing still falls behind, 19.0 ms a picture: things have less detail until it keeps up",
                "Drawing keeps up again, about 12.5 ms a picture in full detail: it is back",
                "Drawing keeps up again, about 9.0 ms a picture with sharp shadows: they are back",
                "Drawing keeps up again, about 10.0 ms a picture in full: antialiasing is back on",
                "Drawing falls behind, 50.0 ms a picture: antialiasing is off until it keeps up",
                "Drawing still falls behind, 30.0 ms a picture: shadows are softer until it keeps up",
                "Drawing still falls behind, 25.0 ms a picture: things have less detail until it keeps up",
            ],
            lines);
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
            // At load 2 the lowered picture takes 10 ms, but full quality would take 20, so the
            // governor must stay down. At 1.2 it takes 6 ms and full quality 12, which is
            // affordable, so run 30 brings the step up.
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
            // The time is fixed for the whole run. The first run down takes half of the full 20
            // ms, so the later 6 ms suggests 12 ms in full, yet full quality still costs 20.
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

        // Steps alternate from a first one down, so even entries are downs and odd ones ups. Zip
        // pairs them and drops a last down that has no return yet.
        int[] waits = [.. stepRuns.Where((_, i) => i % 2 == 0).Zip(stepRuns.Where((_, i) => i % 2 == 1), (down, up) => up - down)];
        // The wait doubles after each failed return; these five fill 124 of the 200 runs.
        Assert.Equal([4, 8, 16, 32, 64], waits.Take(5));
        Assert.True(stepRuns.Count < 16, $"{stepRuns.Count} steps in 200 runs");
    }
}
