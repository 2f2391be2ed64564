using KeepersDay.Playtest;
using Pull_Out;

namespace KeepersDay.Game.Tests;

public sealed class PullOutTests
{
    [Fact]
    public void APinHiddenUnderTheFingerDoesNotPullItselfAfterARestart() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PullOutPins");
        SceneObject pin = Scene.FindNamed("Upper")!;
        Vector3 home = pin.Position;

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

        run.Player.Drag(Player.Sees(home + new Vector3(1, -1, 0)), Player.Sees(home + Vector3.Right));
        run.Player.Wait(0.5f);

        Assert.Equal(home, pin.Position);
    });

    [Fact]
    public void FoodInTheBinFailsNothingAndTheRestartBringsItBack() => Isolated.Run(() =>
    {
        using Playthrough run = Start("PullOutChutes");
        PullOutReactTraker[] food = Scene.Find<PullOutFinishReactionTracker>()!.reactors;

        foreach (string name in new[] { "Cacti", "Food" })
        {
            run.Player.Tap(Player.Sees(Scene.FindNamed(name)!.Position + Vector3.Left));
        }

        run.Player.Wait(6);
        Assert.Contains(food, each => each.Owner.Position is { X: > 0, Y: < 2 });

        run.Player.TapButton("Restart");
        run.Player.Wait(2);
        Assert.All(food, each => Assert.True(each.Owner.Position.Y > 7));
        Assert.Equal(0, run.Shell.Losses);
    });

    private static Playthrough Start(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        return run;
    }
}
