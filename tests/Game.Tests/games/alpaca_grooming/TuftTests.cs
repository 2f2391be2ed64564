using Alpaca_haircut_objects;

namespace KeepersDay.Game.Tests;

public sealed class TuftTests
{
    // A push that leaves a light tuft slower than a stuck one, so that every step nudges it again.
    private static readonly Vector3 WeakPush = new(0, 0, 1);
    private const float Mass = 1;

    [Fact]
    public void AStuckTuftIsNudgedEveryStepEachTimeHalfATurnOnAndNeverAgainOnceItHasLanded() => TinyGame.Test(game =>
    {
        Physics.Gravity = Vector3.Zero;
        WoolFallRiged tuft = Tuft(Vector3.Zero);
        RigidBody body = tuft.Owner.Get<RigidBody>()!;

        tuft.StartFall(false);
        HashSet<float> speeds = Speeds(game, body, frames: 15);

        // The push lasts a step; then each nudge, at 0.4 of it, turns it back or forward again.
        float pushed = WeakPush.Z / Mass * Clock.StepLength;
        float nudgedBack = pushed * (1 - 0.4f);
        Assert.Equal([Round(nudgedBack), Round(pushed)], speeds.Order());

        // Once the tuft has met the ground and slept, a second fall brings no nudges: the push alone moves it.
        Physics.Gravity = new Vector3(0, -9.81f, 0);
        Ground(tuft.Owner.Position.Y - 0.6f);
        game.Run(4);
        Assert.True(tuft.IsStoped && body.IsKinematic, "the tuft did not freeze once it had landed and slept");

        Physics.Gravity = Vector3.Zero;
        tuft.StartFall(true);
        Assert.Equal([Round(pushed)], Speeds(game, body, frames: 15));
    });

    private static float Round(float speed) => MathF.Round(speed, 4);

    private static HashSet<float> Speeds(TinyGame game, RigidBody body, int frames)
    {
        // The first steps of a fall are the push and the one that takes the tuft's turn.
        game.Run(0.1f);
        var speeds = new HashSet<float>();
        for (int frame = 0; frame < frames; frame++)
        {
            game.World.Step();
            speeds.Add(Round(body.Velocity.Z));
        }

        return speeds;
    }

    private static WoolFallRiged Tuft(Vector3 position)
    {
        var tuft = new SceneObject("Tuft") { Position = position };
        tuft.Add(new BoxCollider { Size = new Vector3(0.1f) });
        tuft.Add(new RigidBody { IsKinematic = true, Mass = Mass });
        WoolFallRiged wool = tuft.Add(new WoolFallRiged { startForce = WeakPush });
        Scene.Add(tuft);
        return wool;
    }

    private static void Ground(float top)
    {
        var ground = new SceneObject("Ground") { Tag = WoolFallRiged.GroundTag, Position = new Vector3(0, top - 0.5f, 0) };
        ground.Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
        Scene.Add(ground);
    }
}
