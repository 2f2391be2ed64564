/*
 * Checks the thieving monkey's level: when a tap counts, how a steal succeeds or fails, and what
 * the camera shows. Each test starts an isolated Playthrough, finds the controllers in the scene
 * and taps at a chosen moment of the lion's routine. Whether the lion looks at the meat at the tap
 * decides between a success and a fail timeline, and canContol tells when the next tap will count.
 * So each tap that should count has to wait for control first.
 */
using KeepersDay.Playtest;
using StealerMonkey;

namespace KeepersDay.Game.Tests;

public sealed class MonkeyThiefTests
{
    private static readonly Vector2 Anywhere = new(0.5f, 0.6f);

    [Fact]
    public void OnlyTheFirstTapAfterTheStartDelayStartsAnAttempt() => Isolated.Run(() =>
    {
        using Playthrough run = Start("ThiefPlaced");
        SmTimelinesController heists = Scene.Find<SmTimelinesController>()!;
        // This tap comes straight after loading, inside the start delay, so no timeline of either
        // kind may begin.
        run.Player.Tap(Player.At(Anywhere.X, Anywhere.Y));
        Assert.DoesNotContain(heists.successTimelines.Concat(heists.failTimelines), heist => heist.ActiveSelf);

        run.Player.Wait(0.5f);
        run.Player.Tap(Player.At(Anywhere.X, Anywhere.Y));
        // The second tap falls during the attempt that the first one started and must not add
        // another.
        run.Player.Tap(Player.At(Anywhere.X, Anywhere.Y));
        Assert.Single(heists.successTimelines.Concat(heists.failTimelines), heist => heist.ActiveSelf);
    });

    [Fact]
    public void ACaughtStealFailsTheTryInTheDarkAndKeepsTheStealsSoFar() => Isolated.Run(() =>
    {
        using Playthrough run = Start("ThiefPlaced");
        SmInputController input = Scene.Find<SmInputController>()!;
        SmLionController lion = Scene.Find<SmLionController>()!;
        SmGameController game = Scene.Find<SmGameController>()!;
        SmTimelinesController heists = Scene.Find<SmTimelinesController>()!;

        run.Player.WaitUntil(() => input.canContol && !lion.LookAtMeat);
        run.Player.Tap(Player.At(Anywhere.X, Anywhere.Y));
        Assert.Contains(heists.successTimelines, heist => heist.ActiveSelf);
        // Control comes back only when the steal has played out, so the count is final by then.
        run.Player.WaitUntil(() => input.canContol, patience: 8);
        Assert.Equal((1, 0), (game.currentCount, run.Shell.Losses));
        Assert.DoesNotContain(heists.successTimelines, heist => heist.ActiveSelf);

        SceneObject meat = Scene.Find<CrocodileFeeding.Meat>()!.Owner;
        // Noted before the failed try, so that the check at the end can show the meat back in its
        // place.
        Vector3 meatHome = meat.Position;
        // Both conditions matter: without control the tap is ignored, and with the lion looking
        // away it would succeed.
        run.Player.WaitUntil(() => input.canContol && lion.LookAtMeat);
        run.Player.Tap(Player.At(Anywhere.X, Anywhere.Y));
        Assert.Contains(heists.failTimelines, heist => heist.ActiveSelf);
        run.Player.WaitUntil(() => run.Shell.Losses == 1, patience: 8);
        run.Player.WaitUntil(() => input.canContol, patience: 8);
        // The count stays at the one steal made before, so a loss does not reset it.
        Assert.Equal(1, game.currentCount);
        Assert.Equal(meatHome, meat.Position);
    });

    [Fact]
    public void TheMonkeyNeverPeeksWhileTheLionWatches() => Isolated.Run(() =>
    {
        using Playthrough run = Start("ThiefSpawned");
        SmLionController lion = Scene.Find<SmLionController>()!;
        Animator monkey = Scene.Find<SmMonkeyController>()!.animator!;
        int peeks = 0;
        // 1200 frames, or 20 seconds at 60 a second, to take in several turns of the lion.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            run.Player.WaitFrame();
            // Speed 0 marks the peek that is held; the moves into and out of it are not counted.
            bool peeking = monkey.CurrentState().Name == "Peek" && monkey.Speed == 0;
            Assert.False(peeking && lion.LookAtMeat, "a held peek outlasted the lion's turn");
            peeks += peeking ? 1 : 0;
        }

        // Without a single peek the check inside the loop would have passed while proving nothing.
        Assert.True(peeks > 0);
        // The lion's idle variant has to be one of 0 to 4.
        Assert.Contains(Enumerable.Range(0, 5), variant => variant == lion.animator!.GetInt(SmLionController.ANIMATOR_PARAM_IDLE_VAR));
    });

    [Theory]
    [InlineData(9f / 21)]
    [InlineData(9f / 16)]
    [InlineData(3f / 4)]
    public void TheMonkeyAndTheLionsFaceAreInViewBelowTheCounter(float aspect) => Isolated.Run(() =>
    {
        const float FaceHalfWidth = 0.4f;
        const float FaceHalfHeight = 0.45f;
        using Playthrough run = Framing.Start("ThiefPlaced", aspect);
        run.Player.Wait(1);

        // The dozing lion may be switched off at this moment, so inactive objects are searched
        // too.
        Vector3 face = Scene.FindNamed("Dozing", includeInactive: true)!.Children[0].Position;
        Framing.AssertInView(face + Vector3.Up * FaceHalfHeight, "the top of the lion's face");
        Framing.AssertInView(face + Vector3.Right * FaceHalfWidth, "the right of the lion's face");
        Framing.AssertInView(Scene.Find<SmMonkeyController>(includeInactive: true)!.Owner.Position, "the monkey");
    });

    private static Playthrough Start(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        return run;
    }
}
