/*
 * Checks how drift, roll and falling work together on a small beam scene from TinyBeam.
 * BalanceController holds the drift and turns the man by it, while BalanceManController holds the
 * roll, the lean animation and the fall. The tests set drift and roll directly, advance by physics
 * steps through RunSteps, and read the signed roll, in which negative means leaning right.
 */
using CrocodileBalance;
using static KeepersDay.Game.Tests.TinyBeam;

namespace KeepersDay.Game.Tests;

public sealed class BalanceRulesTests
{
    [Fact]
    public void DragsMoveTheDestinationOnlyWithinItsRange() => TinyGame.Test(game =>
    {
        (BalanceController balance, _) = Man();
        balance.AddUserInput(0.7f);
        balance.AddUserInput(0.7f);
        Assert.Equal(1, balance.destinationDirection);
        balance.AddUserInput(-5);
        Assert.Equal(-1, balance.destinationDirection);
    });

    /// <summary>
    /// With the dead zone at 0.1 to 0.1 a drift of 0.2 lies outside it and is taken off the roll: 6
    /// becomes 5.8 and -6 becomes -6.2. Inside the zone he gains a degree towards upright, 6 to 5
    /// and -6 to -5. At a roll of 8 the zone no longer helps, and the drift of 0.1 applies again.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 0.2f, 6, 5.8f)]
    [InlineData(0.1f, 0.1f, 0.2f, -6, -6.2f)]
    [InlineData(-0.2f, 0.2f, 0.1f, 6, 5)]
    [InlineData(-0.2f, 0.2f, 0.1f, -6, -5)]
    [InlineData(-0.2f, 0.2f, 0.1f, 8, 7.9f)]
    [InlineData(-0.2f, 0.2f, 0.1f, -8, -8.1f)]
    public void InTheDeadZoneHeRecoversADegreeAStepUnlessRolledBeyondIt(float low, float high, float drift, float roll, float after) =>
        TinyGame.Test(game =>
        {
            (BalanceController balance, BalanceManController man) = Man(roll);
            balance.deadZone = new Vector2(low, high);
            game.World.Step();
            balance.onMove = true;
            (balance.currentDirection, balance.destinationDirection) = (drift, drift);

            RunSteps(game, 1);

            Assert.Equal(after, man.SignedRoll(), 0.01f);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void PastTheLimitHeFallsOnceAndTheLeanPicksTheFall(float drift) => TinyGame.Test(game =>
    {
        (BalanceController balance, BalanceManController man) = Man();
        int falls = 0;
        BalanceEvents.ManFall += () => falls++;
        game.World.Step();
        man.StartMove();
        balance.onMove = true;
        (balance.currentDirection, balance.destinationDirection, balance.modifier) = (drift, drift, 1);

        float rollAtFall = float.NaN;
        // Drift and modifier of 1 turn him about a degree a step, so 60 steps are ample to pass
        // the limit of 35, and the roll at the fall is at most about one step beyond it.
        for (int step = 0; step < 60 && !man.isFall; step++)
        {
            RunSteps(game, 1);
            rollAtFall = man.SignedRoll();
        }

        // The further steps would expose a second fall being raised while he lies past the limit.
        RunSteps(game, 20);

        Assert.Equal(1, falls);
        Assert.InRange(MathF.Abs(rollAtFall), 35, 36.01f);
        Assert.Equal((false, false), (balance.onMove, man.isMoving));
        string fall = drift > 0 ? "FallRight" : "FallLeft";
        Assert.Equal(fall, man.animator!.CurrentState().Name);
    });

    [Theory]
    [InlineData(-1, "Right")]
    [InlineData(1, "")]
    [InlineData(4.9f, "")]
    [InlineData(5.1f, "Left")]
    public void ALeanRightShowsAtOnceALeanLeftFromFiveDegrees(float roll, string shown) => TinyGame.Test(game =>
    {
        (_, BalanceManController man) = Man(roll);
        game.World.Step();
        // Only the man is started, not the balance, so that drift does not disturb a roll set as
        // close to the limit as 4.9.
        man.StartMove();
        RunSteps(game, 1);

        string lean = man.animator!.GetBool("Right") ? "Right" : man.animator.GetBool("Left") ? "Left" : "";
        Assert.Equal(shown, lean);
    });

    [Fact]
    public void ReachingTheMonkeyStopsTheDriftAndStraightensHimADegreeAStep() => TinyGame.Test(game =>
    {
        (BalanceController balance, BalanceManController man) = Man(-10);
        int catches = 0;
        BalanceEvents.CatchMonkey += () => catches++;
        game.World.Step();
        man.StartMove();
        balance.StartMove();
        var monkey = Scene.Add(new SceneObject("Monkey") { Tag = "Animal" });
        // The trigger is called by hand, so no collision has to be staged; the Animal tag marks
        // the monkey.
        man.OnTriggerEnter(monkey.Add(new SphereCollider()));
        float before = man.SignedRoll();

        RunSteps(game, 3);

        Assert.Equal((1, false, false), (catches, balance.onMove, man.isMoving));
        // The drift may still nudge him in the step of the catch, before it is stopped.
        Assert.Equal(before + 3, man.SignedRoll(), 0.05f);
    });

    private static void RunSteps(TinyGame game, int steps)
    {
        // Counts physics steps rather than world steps, because the rules' rates are per physics
        // step. The counter is added on the first call and found again later, so the man must
        // already be in the scene by then.
        StepCounter counter = Scene.Find<StepCounter>() ?? Scene.Add(new SceneObject("Steps")).Add(new StepCounter());
        int until = counter.Steps + steps;
        while (counter.Steps < until)
        {
            game.World.Step();
        }
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        // It runs after the rules of the same step, since it joins the scene last.
        protected override void OnPhysicsStep() => Steps++;
    }
}
