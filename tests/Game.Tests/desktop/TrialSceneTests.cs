/*
 * Steps the trial scene through 360 frames under a fixed pointer script and gathers object
 * matrices at 12 sampled frames. Comparing whole lists checks that one seed repeats exactly and
 * that another seed gives a different run.
 */
using KeepersDay.Playtest;
using KeepersDay.Trial;

namespace KeepersDay.Game.Tests.Desktop;

public sealed class TrialSceneTests
{
    [Fact]
    public void OneSeedAndPointerScriptGiveTheSameWorldTwice()
    {
        List<Matrix4x4> first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    /// <summary>Presses the button twice, and answers the pose of every object and bone, twice a second.</summary>
    private static List<Matrix4x4> Play(int seed)
    {
        var log = new RunLog();
        using var world = new World(new Host { Seed = seed, Log = log.Write });
        TrialScene.Start(world);

        var poses = new List<Matrix4x4>();
        for (int frame = 0; frame < 360; frame++)
        {
            // Press and release both come before the same step, so the scene has to notice a click
            // that begins and ends between two frames.
            if (frame is 10 or 150)
            {
                world.TouchScreen.Mouse.Press(TrialScene.ButtonPoint);
                world.TouchScreen.Mouse.Release(TrialScene.ButtonPoint);
            }

            world.Step();
            if (frame % 30 == 0)
            {
                poses.AddRange(Scene.Objects().Select(each => each.Matrix));
            }
        }

        log.FailOnErrors();
        // Exactly two presses' worth of rigid bodies must exist, so a missed press fails here.
        Assert.Equal(2 * TrialScene.FruitPerPress, Scene.FindAll<RigidBody>().Count);
        Assert.True(StoredSettings.GetInt(FruitPond.SplashesKey) >= TrialScene.FruitPerPress);
        return poses;
    }
}
