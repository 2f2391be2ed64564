/*
 * Checks how MovementSpawnObject moves things: straight steps, curves, pursuit of another object,
 * and physical flights. Mover places one at the origin and records its events as text stamped with
 * the game clock. A test gives it a destination or a force, runs the clock, and compares the
 * reports or the resulting position and velocity. State None in a report marks the end of a
 * movement, and a handler may start the next one from there.
 */
using HippoFeeding;
using static KeepersDay.Game.Tests.TinyKit;

namespace KeepersDay.Game.Tests;

public sealed class MoverTests
{
    /// <summary>
    /// It lies 5 units from the origin, where the mover starts, so distances and speeds below come
    /// out in simple numbers.
    /// </summary>
    private static readonly Vector3 Goal = new(4, 0, 3);

    /// <summary>
    /// A duration of 1 over a modifier of 2 gives arrival at 0.5 s, and the position must then
    /// equal the goal with no tolerance.
    /// </summary>
    [Fact]
    public void AStraightStepTakesItsTimeOverTheSpawnersModifierAndLandsExactly() => TinyGame.Test(game =>
    {
        Place(new SpawnerController { rectlinearSpeedModifier = 2 });
        (MovementSpawnObject mover, List<string> reports) = Mover();

        mover.SetNewDestinationRectilinear(Goal, Vector3.Zero, 1, sRotation: 50, Vector3.Up, "Run");
        game.Run(1);

        Assert.Equal(["0.0 Rectilinear Run", "0.5 None"], reports);
        Assert.Equal(Goal, mover.Position);
        Assert.InRange(mover.Owner.Euler.Y, 50, 60);
    });

    /// <summary>
    /// Half a second of the 2 s step passes before the pause, so resuming at 3.5 leaves 1.5 s and
    /// it ends at 5.0. The animation's delay of 0.5 s runs from the resumption, which puts it at
    /// 4.0.
    /// </summary>
    [Fact]
    public void APauseHoldsBackTheStepAndItsLateAnimation() => TinyGame.Test(game =>
    {
        (MovementSpawnObject mover, List<string> reports) = Mover();
        mover.StartMove();

        mover.SetNewDestinationRectilinear(Goal, Vector3.Zero, 2, faceToMove: true, "Wave", 0.5f);
        game.Run(0.5f);
        mover.StopMove();
        game.Run(3);
        mover.StartMove();
        game.Run(2);

        Assert.Equal(["0.0 Rectilinear", "0.5 Stop", "3.5 Rectilinear Wave", "4.0 plays Wave", "5.0 None"], reports);
        Assert.InRange(Vector3.Angle(Goal, mover.Owner.Forward), 0, 1);
    });

    [Fact]
    public void ACurveIsScaledToItsEndsAndFollowsThem() => TinyGame.Test(game =>
    {
        (MovementSpawnObject mover, _) = Mover();
        SceneObject start = Scene.Add(new SceneObject("Start"));
        SceneObject end = Scene.Add(new SceneObject("End") { Position = Goal });
        // The curve's height is scaled by the distance between the ends: 0.2 * 5 = 1, the height
        // expected halfway.
        AnimationCurve3D arc = AnimationCurve3D.Straight with { YCurve = Curve.Lines((0, 0), (0.5f, 0.2f), (1, 0)) };

        mover.SetNewDestinationTrajectory(Goal, Vector3.Zero, arc, 2, end, start, 0, Vector3.Zero);
        game.Run(1);
        Assert.InRange(Vector3.Distance(new Vector3(2, 1, 1.5f), mover.Position), 0, 0.1f);
        // Moving the end in mid-flight must redirect the curve, so the mover lands on the new
        // place and not on the goal it was given.
        end.Position = -Goal;
        game.Run(1.5f);

        Assert.InRange(Vector3.Distance(-Goal, mover.Position), 0, 1e-3f);
    });

    [Theory]
    [InlineData(false, "1.2 None")]
    [InlineData(true, "0.5 None")]
    public void FollowingEndsWithinReachOrWhenTheQuarryIsGone(bool vanishes, string end) => TinyGame.Test(game =>
    {
        (MovementSpawnObject mover, List<string> reports) = Mover();
        SceneObject quarry = Scene.Add(new SceneObject("Quarry") { Position = Goal });
        // In the case where the quarry stays, null is passed and nothing is destroyed.
        Scene.Destroy(vanishes ? quarry : null, 0.5f);

        mover.SetNewDestinationTransform(quarry, Vector3.Zero, 10, faceToMove: true, s: 4);
        game.Run(2);

        // At speed 4 the mover covers 4.8 of the 5 units in 1.2 s, so the pursuit ends about 0.2
        // short of the quarry.
        Assert.Equal(["0.0 Transform", end], reports);
    });

    [Fact]
    public void AMagnetBendsAFlightWithoutChangingItsSpeed() => TinyGame.Test(game =>
    {
        Physics.Gravity = Vector3.Zero;
        (MovementSpawnObject mover, _) = Mover();
        mover.SetNewForce(Vector3.Forward * 3, 0.5f, 0, Vector3.Zero);
        // The magnet stands so far off that its direction hardly changes during the flight.
        // Turning at 90 degrees a second for the 0.5 s of flight gives the 45 degrees expected
        // below.
        mover.StartMagnetic(Scene.Add(new SceneObject("Magnet") { Position = Vector3.Right * 100 }), 90);
        game.Run(1);

        RigidBody body = mover.Rigidbody!;
        Assert.Equal(3, body.Velocity.Length(), 0.01f);
        Assert.Equal(45, Vector3.Angle(Vector3.Forward, body.Velocity), 3f);
        Assert.False(body.UseGravity);
    });

    [Fact]
    public void AFlightChainedToAnotherKeepsItsGravityAndHidingEndsItSilently() => TinyGame.Test(game =>
    {
        (MovementSpawnObject mover, List<string> reports) = Mover();
        mover.SetNewForce(Vector3.Up, 0.5f, 0, Vector3.Zero);
        // This handler is added after the recording one, so None is logged before the Force that
        // it starts. Added the other way round, the two reports would swap.
        mover.OnMoveStateAction += (state, _, _) =>
        {
            if (state == MoveState.None)
            {
                mover.SetNewForce(Vector3.Up, 5, 0, Vector3.Zero);
            }
        };
        game.Run(1);
        // The push is only 1 upwards, so falling faster than 3 needs gravity still at work in the
        // second flight.
        Assert.True(mover.Rigidbody!.Velocity.Y < -3);

        // Hiding must not report None, since the handler above would answer by starting another
        // flight. The 6 s that follow outlast the second flight's 5 s, so a late report would show
        // as well.
        mover.Owner.ActiveSelf = false;
        mover.Owner.ActiveSelf = true;
        game.Run(6);

        Assert.Equal(["0.0 Force", "0.5 None", "0.5 Force"], reports);
        Assert.Equal((MoveState.None, Vector3.Zero), (mover.MoveState, mover.Rigidbody.Velocity));
    });

    /// <summary>A mover at the origin, and its reports, each with its time to a tenth of a second.</summary>
    private static (MovementSpawnObject, List<string>) Mover()
    {
        MovementSpawnObject mover = Place(new RigidBody()).Owner.Add(new MovementSpawnObject());
        List<string> reports = [];
        // Trim drops the space left behind when a report names no animation.
        mover.OnMoveStateAction += (state, _, animation) => reports.Add($"{Clock.Now:0.0} {state} {animation}".Trim());
        mover.OnMoveStateActionAnimation += animation => reports.Add($"{Clock.Now:0.0} plays {animation}");
        return (mover, reports);
    }
}
