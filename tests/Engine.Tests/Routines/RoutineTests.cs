/*
 * Checks when routines wake, by frame number and by clock. A test starts a routine on a Runner,
 * steps a TestWorld and compares what the routine wrote in the diary. StartRoutine runs the
 * routine at once up to its first unfinished wait, so the first number written is frame 0. The
 * expected counts rest on 60 frames and 50 physics steps a second.
 */
namespace KeepersDay.Engine.Tests;

public sealed class RoutineTests
{
    private readonly Diary diary = new();

    /// <summary>
    /// Half a second at half speed takes one real second, hence 60 frames. A wait of zero still
    /// costs one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 60)]
    [InlineData(0.5f, 0.5f, 60)]
    public void ATimedWaitFollowsTheScaleAndLastsAtLeastAFrame(float seconds, float scale, int frames)
    {
        using var test = new TestWorld();
        Clock.Scale = scale;
        NewRunner(test).StartRoutine(Note(Wait.Seconds(seconds)));

        test.Step(100);

        Assert.Equal($"0 {frames}", diary.Read());
    }

    [Fact]
    public void APauseStopsScaledWaitsAndPhysicsButNotRealWaits()
    {
        using var test = new TestWorld();
        Runner runner = NewRunner(test);
        Clock.Scale = 0;
        runner.StartRoutine(Note(Wait.Seconds(0.1f)));
        runner.StartRoutine(Note(Wait.PhysicsStep));
        runner.StartRoutine(Note(Wait.RealSeconds(0.1f)));

        test.Step(20);

        // The three zeros are the routines' starts. Only the real wait wakes, after 0.1 s × 60 = 6
        // frames; 20 steps leave the others ample time to wake wrongly.
        Assert.Equal("0 0 0 6", diary.Read());
    }

    [Fact]
    public void WhatEndsAtOnceCostsNoFrame()
    {
        using var test = new TestWorld();

        Routine routine = NewRunner(test).StartRoutine(Note(Wait.For(Note()), Wait.Until(() => true)));

        Assert.False(routine.IsRunning);
        // The outer routine writes at its start and after each of its two waits, the inner one
        // once, all before any step has run.
        Assert.Equal("0 0 0 0", diary.Read());
    }

    [Fact]
    public void InsideAPhysicsStepNowIsStepTime()
    {
        using var test = new TestWorld();
        var times = new List<(float Now, float Delta)>();
        NewRunner(test).StartRoutine(Steps());

        test.Run(1);

        Assert.Equal(50, times.Count);
        Assert.Equal((0.02f, 0.02f), times[0]);

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.PhysicsStep;
                times.Add((Clock.Now, Clock.Delta));
            }
        }
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivationThoughItsStretchFinishes()
    {
        using var test = new TestWorld();
        Runner runner = NewRunner(test);
        runner.StartRoutine(Steps());
        runner.Enabled = false;

        test.Step(3);
        // Started on an inactive object, this routine must not even write its first frame number,
        // and the reactivation below must revive neither routine.
        runner.StartRoutine(Note());
        runner.Owner.ActiveSelf = true;
        test.Step(3);

        Assert.Equal("finished", diary.Read());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            // Deactivation ends the routine only at its next yield, so the line after this still
            // runs but "resumed" is never written.
            runner.Owner.ActiveSelf = false;
            diary.Write("finished");
            yield return Wait.NextFrame;
            diary.Write("resumed");
        }
    }

    private static Runner NewRunner(TestWorld test) => test.Add().Add(new Runner());

    // Writes the frame number at the start and after each wait.
    private IEnumerator<Wait> Note(params Wait[] waits)
    {
        diary.Write($"{Clock.Frame}");
        foreach (Wait wait in waits)
        {
            yield return wait;
            diary.Write($"{Clock.Frame}");
        }
    }

    private sealed class Runner : Component;
}
