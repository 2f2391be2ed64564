/*
 * Plays the pin-pulling levels and checks touches on pins, the restart, the pill's upside-down
 * view and the loss when food goes the wrong way. Start opens a level in a Playthrough, optionally
 * with pills stored. Pull waits until the camera rests on the pin's feeder and then taps the pin,
 * and tests leave time after it for things to fall before the next pull. The order of the pulls
 * decides whether a stage is won.
 */
using KeepersDay.Playtest;
using Pull_Out;
using Shared;

namespace KeepersDay.Game.Tests;

public sealed class PullOutTests
{
    [Fact]
    public void APinHiddenUnderTheFingerDoesNotPullItselfAfterARestart() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PullOutPins");
        SceneObject pin = Scene.FindNamed("Upper")!;
        Vector3 home = pin.Position;

        // The finger stays down until the pin has hidden itself and lifts only then; releasing
        // earlier would not leave a touch on a hidden pin.
        run.Player.Press(Player.Sees(home + Vector3.Right));
        run.Player.MoveTo(run.Player.Position + new Vector2(100, 0), 0.1f);
        run.Player.WaitUntil(() => !pin.ActiveSelf);
        run.Player.Release();
        run.Player.TapButton("Restart");
        run.Player.Wait(0.5f);

        Assert.Equal((true, home), (pin.ActiveSelf, pin.Position));
    });

    [Fact]
    public void ATouchThatBeganBesideAPinNeverPullsIt() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PullOutPins");
        SceneObject pin = Scene.FindNamed("Upper")!;
        Vector3 home = pin.Position;

        // The drag begins one unit below the pin's line and ends on the pin, so only where the
        // touch began can keep the pin still.
        run.Player.Drag(Player.Sees(home + new Vector3(1, -1, 0)), Player.Sees(home + Vector3.Right));
        run.Player.Wait(0.5f);

        Assert.Equal(home, pin.Position);
    });

    [Fact]
    public void FoodInTheBinFailsNothingButTheRestartBeckonsAndBringsItBack() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PullOutChutes");
        // The same food objects are checked before and after the restart, so the restart has to
        // put them back rather than make new ones.
        PullOutReactTraker[] food = Scene.Find<PullOutFinishReactionTracker>()!.reactors;
        SceneObject restart = Scene.FindNamed("Restart")!;
        Assert.False(Swells(run, restart), "The restart button beckons before anything is lost.");

        foreach (string name in new[] { "Cacti", "Food" })
        {
            run.Player.Tap(Player.Sees(Scene.FindNamed(name)!.Position + Vector3.Left));
        }

        run.Player.Wait(6);
        // One piece to the right and below 2 is enough to show that food has gone into the bin.
        Assert.Contains(food, each => each.Owner.Position is { X: > 0, Y: < 2 });
        Assert.True(Swells(run, restart), "Nothing shows that only a restart can win the stage now.");

        run.Player.TapButton("Restart");
        run.Player.Wait(2);
        // Above 7 the food is back where it started, and no loss may have been counted on the way.
        Assert.All(food, each => Assert.True(each.Owner.Position.Y > 7));
        Assert.Equal(0, run.Shell.Losses);
        Assert.False(Swells(run, restart), "The restart button still beckons after the restart.");
    });

    [Fact]
    public void WithThePillTheFinishCloseUpStaysUpsideDown() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PullOutPins", withPills: true);
        run.Shell.TakePill();
        run.Player.Wait(1.5f);
        // This is the winning order, with the cacti released before the chute is pulled.
        foreach (string name in new[] { "Upper", "Lower", "Cacti", "Chute", "Food", "Top" })
        {
            Pull(run, name);
            run.Player.Wait(2.5f);
        }

        CameraOperator camera = Scene.Find<CameraOperator>()!;
        // The close-up can be live while the camera is still blending towards it, so both have to
        // be settled before the angle is read.
        run.Player.WaitUntil(() => camera.Live?.Owner.Name == "Close-up" && !camera.IsBlending, patience: 10, what: "the close-up");
        Assert.Equal(180, camera.Live!.Owner.LocalEuler.Z, 1);
    });

    [Fact]
    public void OnTheFirstLevelCactiThatTheChuteDoesNotTakeToTheBinFailTheTry() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PullOutPins");
        foreach (string name in new[] { "Upper", "Lower" })
        {
            Pull(run, name);
            run.Player.Wait(2.5f);
        }

        // The second stage has a hand of its own, which the first stage's pulls left alone.
        SceneObject secondHand = Scene.FindNamed("FirstChute")!.Find("Hint")!;
        Assert.True(secondHand.ActiveSelf);
        // The winning order is turned round here: with the chute pulled first, the cacti no longer
        // end up in the bin.
        foreach (string name in new[] { "Chute", "Cacti" })
        {
            Pull(run, name);
            run.Player.Wait(2.5f);
        }

        run.Player.WaitUntil(() => run.Shell.Losses == 1, patience: 6, what: "the monkey to refuse the cacti");
    });

    private static Playthrough Start(string scene, bool withPills = false)
    {
        Setup setup = Setup.For(scene);
        // StorePills is added to the setup's own preparation and runs after it, so nothing the
        // level prepares is lost.
        var run = new Playthrough(withPills ? setup with { Prepare = setup.Prepare + StorePills } : setup);
        run.Shell.WaitForScene();
        return run;
    }

    /// <summary>Pulls a pin once the camera has come to rest on its feeder.</summary>
    private static void Pull(Playthrough run, string name)
    {
        SceneObject pin = Scene.FindNamed(name)!;
        CameraOperator camera = Scene.Find<CameraOperator>()!;
        // The tap's place on the screen is worked out from the camera's view, so a tap made during
        // a blend could miss the pin.
        run.Player.WaitUntil(() => camera.Live?.Owner.Parent is { } feeder && pin.IsWithin(feeder) && !camera.IsBlending, patience: 8, what: "the pin's feeder");
        // The aim is the middle of the collider, given in the pin's own space, because the pin's
        // origin need not lie on the part that can be touched.
        run.Player.Tap(Player.Sees(pin.ToWorld(pin.Require<BoxCollider>().Center)));
    }

    /// <summary>Whether the element grows and shrinks over a second of play.</summary>
    private static bool Swells(Playthrough run, SceneObject element)
    {
        // Ten sizes taken 0.1 s apart must differ by more than 0.05, so a steady element gives
        // false. Each call uses up a second of play.
        var sizes = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            run.Player.Wait(0.1f);
            sizes.Add(element.LocalScale.X);
        }

        return sizes.Max() - sizes.Min() > 0.05f;
    }

    private static void StorePills(World world)
    {
        StoredSettings.SetInt(GlobalConstants.Prefs.PILL_COUNT, 3);
        StoredSettings.SetInt(GlobalConstants.Prefs.PILL_TUTORIAL, 1);
    }
}
