/*
 * Pushes, drops, scales and hides single bodies and small stacks in a TestWorld, then compares
 * where they end with numbers that can be worked out by hand. The Rigs helpers are not handed the
 * world, so the test field has to exist before a test body calls them; xUnit makes a new instance,
 * and with it a new world, for each case. Step counts frames and Run counts seconds. The expected
 * values fit frames of 1/60 s and physics steps of 0.02 s.
 */
using static KeepersDay.Engine.Tests.Rigs;

namespace KeepersDay.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The rows give the speed that a push of 10 leaves on a mass of 2. Force is divided by mass
    /// and lasts one step, 10 / 2 * 0.02 = 0.1; Acceleration ignores mass, 0.2; Impulse ignores
    /// time, 5; VelocityChange ignores both, 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_push_acts_once_even_on_a_sleeping_body(ForceMode mode, float speed)
    {
        RigidBody ball = Ball(Vector3.Zero);
        (ball.UseGravity, ball.Mass) = (false, 2);
        // Long enough for the ball to fall asleep, so the push has to wake it. The 0.2 s
        // afterwards hold ten steps, in which a push that repeated would show.
        test.Run(1);
        ball.AddForce(Vector3.Right * 10, mode);
        test.Run(0.2f);

        AssertNear(Vector3.Right * speed, ball.Velocity, 1e-4f);
    }

    [Fact]
    public void Gravity_and_drag_act_from_the_first_step_and_stop_with_time()
    {
        Physics.Gravity = new Vector3(0, -20, 0);
        RigidBody stone = Ball(Vector3.Zero);
        RigidBody feather = Ball(Vector3.Right);
        feather.Drag = 10;
        // 61 frames are just over a second and hold 50 whole steps, 50 * 0.02 * 20 = 20. The
        // feather settles where drag balances gravity, 20 / 10 = 2. The run with the clock stopped
        // must add nothing.
        test.Step(61);
        Clock.Scale = 0;
        test.Run(1);

        Assert.Equal(-20, stone.Velocity.Y, 0.01f);
        Assert.Equal(-2, feather.Velocity.Y, 0.01f);
    }

    [Fact]
    public void An_off_centre_force_turns_a_body_about_its_free_axes_only()
    {
        RigidBody free = Crate(Vector3.Zero);
        RigidBody locked = Crate(new Vector3(5, 0, 0));
        locked.Locks = MotionLocks.RotationZ | MotionLocks.PositionY;
        // The lever (1, 0, 0) gives a torque of 50 about z. Over one step, against the moment of
        // inertia of 1/6 of a unit cube of mass 1, that is 50 * 0.02 * 6 = 6.
        free.AddForceAt(Vector3.Up * 50, Vector3.Right);
        // The lever is (1, 0, 1) here, so the torque is -50 about x and 50 about z; the lock takes
        // away the z part.
        locked.AddForceAt(Vector3.Up * 50, new Vector3(6, 0, 1));
        test.Run(0.1f);

        AssertNear(new Vector3(0, 0, 6), free.AngularVelocity, 0.1f);
        AssertNear(new Vector3(-6, 0, 0), locked.AngularVelocity, 0.1f);
        Assert.Equal(0, locked.Owner.Position.Y);
    }

    [Fact]
    public void Every_shape_comes_to_rest_on_boxes_and_on_triangles()
    {
        Floor();
        With("Ground", new Vector3(50, 0, 0), new MeshCollider { Mesh = Sheet(20) });
        List<(SceneObject Body, float Height)> dropped = [];
        foreach (float x in new[] { 0, 50 })
        {
            dropped.Add((Ball(new Vector3(x, 2, -4)).Owner, 0.25f));
            dropped.Add((Crate(new Vector3(x, 2, -2)).Owner, 0.5f));
            var log = new CapsuleCollider { Axis = CapsuleAxis.X };
            var pyramid = new HullCollider { Mesh = Pyramid() };
            dropped.Add((With("Log", new Vector3(x, 2, 0), log, new RigidBody()), 0.5f));
            dropped.Add((With("Pyramid", new Vector3(x, 2, 2), pyramid, new RigidBody()), 0));
            // The boxes lie at x 1 and 3, so the mass centres 2 away from the body's origin. Their
            // undersides are 1 below it, hence the resting height of 1.
            SceneObject sledge = With("Sledge", new Vector3(x, 2, 5), new RigidBody());
            sledge.AddChild("Left", new Vector3(1, -0.5f, 0)).Add(new BoxCollider());
            sledge.AddChild("Right", new Vector3(3, -0.5f, 0)).Add(new BoxCollider());
            dropped.Add((sledge, 1));
        }

        test.Run(4);

        Assert.All(dropped, each => Assert.Equal(each.Height, each.Body.Position.Y, 0.03f));
        Assert.All(dropped, each => Assert.True(each.Body.Require<RigidBody>().IsSleeping));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(6f)]
    public void A_bouncy_ball_keeps_its_share_of_speed(float height)
    {
        Floor();
        RigidBody ball = Ball(new Vector3(0, height + 0.25f, 0));
        ball.Require<Collider>().Bounce = 0.5f;
        Ears ears = ball.Owner.Add(new Ears());
        // Stops at the first upward speed, before gravity has taken much of it. The cap of 2 s
        // outlasts the 1.1 s fall from 6.
        for (int frame = 0; frame < 120 && ball.Velocity.Y <= 0; frame++)
        {
            test.Step();
        }

        Assert.Equal(0.5f, ball.Velocity.Y / MathF.Sqrt(2 * 9.81f * height), 0.06f);
        Assert.Equal("touch Floor", ears.Take());
    }

    [Theory]
    [InlineData(0.2f, 4.1f)]
    [InlineData(0.8f, 1.0f)]
    public void Friction_sets_how_far_a_crate_slides(float friction, float distance)
    {
        // The pair's friction comes out as the mean of the two, so double on the floor and 0 on
        // the crate give the value itself. The slide is speed squared over 2 * friction * g: 16 /
        // (2 * 0.2 * 9.81) = 4.1.
        Floor().Require<Collider>().Friction = friction * 2;
        RigidBody crate = Crate(new Vector3(0, 0.5f, 0));
        crate.Require<Collider>().Friction = 0;
        test.Run(0.3f);
        crate.Velocity = Vector3.Right * 4;
        test.Run(3);

        Assert.Equal(distance, crate.Owner.Position.X, 0.2f);
    }

    [Fact]
    public void A_ball_rolls_over_the_inner_edges_of_a_mesh_as_it_rolls_on_a_box()
    {
        Floor();
        With("Ground", new Vector3(0, 0, 50), new MeshCollider { Mesh = Sheet(30) });
        RigidBody[] balls = [Ball(new Vector3(-10, 0.25f, 0.3f)), Ball(new Vector3(-10, 0.25f, 50.3f))];
        float highest = 0;
        test.Run(0.5f);
        foreach (RigidBody ball in balls)
        {
            ball.Velocity = new Vector3(4, 0, 1);
        }

        for (int step = 0; step < 60; step++)
        {
            test.Run(1 / 30f);
            highest = MathF.Max(highest, balls[1].Owner.Position.Y);
        }

        AssertNear(balls[0].Owner.Position + new Vector3(0, 0, 50), balls[1].Owner.Position, 0.1f);
        Assert.InRange(highest, 0.24f, 0.26f);
    }

    [Fact]
    public void A_ball_sunk_into_a_mesh_comes_up_and_rests_on_it()
    {
        With("Ground", default, new MeshCollider { Mesh = Sheet(4) });
        RigidBody ball = Ball(new Vector3(0.3f, 0.08f, 0.1f));
        test.Run(2);

        Assert.Equal(0.25f, ball.Owner.Position.Y, 0.02f);
        Assert.True(ball.IsSleeping);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_body_does_not_pass_through_a_thin_floor(bool ofTriangles)
    {
        _ = ofTriangles ? With("Floor", default, new MeshCollider { Mesh = Sheet(4) }) : Floor(thickness: 0.02f);
        // At 150 the ball covers 3 in a step, far more than its own width of 0.1, so looking for
        // overlap only where steps end would miss the floor.
        RigidBody ball = Ball(new Vector3(0.3f, 5, 0.1f), 0.05f);
        Ears ears = ball.Owner.Add(new Ears());
        ball.Velocity = Vector3.Down * 150;
        test.Run(1);

        Assert.Equal(0.05f, ball.Owner.Position.Y, 0.02f);
        Assert.Equal("touch Floor", ears.Take());
    }

    [Theory]
    [InlineData("slides")]
    [InlineData("jumps")]
    [InlineData("hides")]
    [InlineData("opens")]
    [InlineData("is reshaped")]
    public void A_sleeping_stack_falls_straight_down_when_its_support_goes(string goes)
    {
        SceneObject plank = Block("Plank", new Vector3(0, -0.1f, 0), new Vector3(2, 0.2f, 2));
        RigidBody lower = Crate(new Vector3(0, 0.5f, 0));
        RigidBody upper = Ball(new Vector3(0, 1.25f, 0));
        test.Run(2);
        Assert.True(lower.IsSleeping && upper.IsSleeping);

        // Only the line that the row names changes anything; the others write the value that
        // already held or add zero. The sliding plank must not carry the crate along, hence the
        // check on x.
        plank.Add(new Mover { Velocity = goes == "slides" ? Vector3.Right * 6 : default });
        plank.Position += goes == "jumps" ? Vector3.Right * 5 : default;
        plank.ActiveSelf = goes != "hides";
        plank.Require<Collider>().IsTrigger = goes == "opens";
        plank.Require<BoxCollider>().Center = goes == "is reshaped" ? Vector3.Right * 5 : default;
        test.Run(1);

        Assert.True(upper.Owner.Position.Y < -1, $"It is still at {upper.Owner.Position}.");
        Assert.Equal(0, lower.Owner.Position.X, 0.3f);
    }

    [Fact]
    public void A_body_that_is_put_to_sleep_and_put_back_does_not_hang_in_the_air()
    {
        Floor();
        RigidBody ball = Ball(Vector3.Up);
        ball.Velocity = Vector3.Right * 5;
        test.Run(1);
        // The ball is still rolling when it is put back. Landing at x = 0 shows that Sleep dropped
        // its speed, landing at all that it woke with nothing beneath it.
        ball.Owner.Position = Vector3.Up * 2;
        ball.Sleep();
        Assert.True(ball.IsSleeping);
        test.Run(2);

        AssertNear(new Vector3(0, 0.25f, 0), ball.Owner.Position, 0.02f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_moving_collider_pushes_a_sleeping_body_ahead_of_it(float speed)
    {
        Floor();
        RigidBody crate = Crate(new Vector3(1.5f, 0.5f, 0));
        SceneObject pusher = Block("Pusher", new Vector3(0, 0.5f, 0), Vector3.One);
        test.Run(1.5f);
        pusher.Add(new Mover { Velocity = Vector3.Right * speed });
        test.Run(1.5f);

        // Touching faces put the centres 1 apart. Below 0.8 the pusher has sunk into the crate or
        // passed it, above 6 it has flung it.
        Assert.InRange(crate.Owner.Position.X - pusher.Position.X, 0.8f, 6);
    }

    [Fact]
    public void A_collider_that_is_put_beside_a_body_does_not_fling_it()
    {
        Floor();
        RigidBody crate = Crate(new Vector3(1.5f, 0.5f, 0));
        SceneObject wall = Block("Wall", new Vector3(0.2f, 0.5f, 0), Vector3.One);
        test.Run(1.5f);
        // This puts the wall 0.02 into the crate. Taken for motion, the jump of 0.32 within one
        // step would be a speed of 16 and throw the crate.
        wall.Position = new Vector3(0.52f, 0.5f, 0);
        test.Run(1);

        Assert.Equal(1.5f, crate.Owner.Position.X, 0.05f);
    }

    [Fact]
    public void A_body_under_a_scaled_bone_rides_while_kinematic_and_falls_at_its_true_size()
    {
        Floor();
        SceneObject bone = test.Add("Bone", Vector3.Up * 3);
        (bone.LocalScale, bone.Euler) = (new Vector3(4), new Vector3(20, 70, 10));
        RigidBody wool = bone.AddChild(Marker(Vector3.Zero));
        // A kinematic body must not store this force, or it would fly off along x once let go.
        wool.AddForce(Vector3.Right * 1000);
        test.Run(0.2f);
        bone.Position = new Vector3(2, 3, 0);
        test.Run(0.2f);
        // The bone's scale of 4 makes the radius of 0.25 into 1, which is the resting height
        // expected.
        wool.IsKinematic = false;
        test.Run(2);
        AssertNear(new Vector3(2, 1, 0), wool.Owner.Position, 0.02f);
        Assert.True(wool.IsSleeping);

        wool.IsKinematic = true;
        wool.Owner.Position = Vector3.Up * 5;
        test.Run(0.5f);
        Assert.Equal(Vector3.Up * 5, wool.Owner.Position);
    }

    [Fact]
    public void A_placed_body_that_spins_keeps_its_position_exactly()
    {
        RigidBody crate = Crate(new Vector3(1.1f, 2.3f, 3.7f));
        (crate.UseGravity, crate.AngularVelocity) = (false, new Vector3(1, 2, 3));
        test.Run(0.5f);

        Assert.Equal(new Vector3(1.1f, 2.3f, 3.7f), crate.Owner.Position);
        Assert.False(crate.Owner.Rotation.IsNear(Quaternion.Identity));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(1e-6f)]
    public void Shapes_scaled_to_nothing_or_mirrored_and_back_do_no_harm(float scale)
    {
        SceneObject all = test.Add("All");
        all.AddChild(With("Ground", default, new MeshCollider { Mesh = Sheet(8) }));
        all.AddChild(With("Pyramid", Vector3.One * 2, new HullCollider { Mesh = Pyramid() }, new RigidBody()));
        all.AddChild(Crate(Vector3.Up));
        all.AddChild(Ball(Vector3.Up * 2));
        all.AddChild(Zone());
        all.LocalScale = new Vector3(scale);
        test.Run(0.3f);
        Physics.Raycast(new Ray(Vector3.Up * 9, Vector3.Down), out _);
        all.LocalScale = Vector3.One;
        // Made outside the scaled parent and after its scale is back, this ball shows that the
        // mesh is solid again.
        RigidBody late = Ball(new Vector3(-2.3f, 1, -2.1f));
        test.Run(2);

        Assert.Equal(0.25f, late.Owner.Position.Y, 0.03f);
        Assert.All(all.Children, each => Assert.True(float.IsFinite(each.Position.LengthSquared())));
        Assert.Throws<ArgumentException>(() => late.AddForce(new Vector3(float.NaN)));
    }

    [Fact]
    public void Losing_its_body_leaves_a_collider_standing_as_scenery()
    {
        RigidBody crate = Crate(Vector3.Zero);
        test.Step(3);
        Scene.Destroy(crate);
        RigidBody ball = Ball(Vector3.Up);
        test.Run(1);

        Assert.Equal(0.75f, ball.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_at_an_even_pace_and_a_jump_is_drawn_at_once()
    {
        RigidBody ball = Ball(Vector3.Zero);
        (ball.UseGravity, ball.Velocity) = (false, Vector3.Right * 6);
        SceneObject rider = ball.Owner.AddChild("Rider");
        rider.Add(new Mover { Velocity = Vector3.Up * 3, InSteps = true });
        test.Step(5);
        // A step moves the ball 0.12 and some frames hold no step, yet each frame must draw 6 / 60
        // = 0.1 along x and 3 / 60 = 0.05 up, so parent and child are both blended between steps.
        for (int frame = 0; frame < 12; frame++)
        {
            Vector3 before = rider.DrawnMatrix.Translation;
            test.Step();
            AssertNear(new Vector3(0.1f, 0.05f, 0), rider.DrawnMatrix.Translation - before, 1e-3f);
        }

        // Read before another step runs: a position that is set must not be blended from the old
        // one.
        ball.Owner.Position = Vector3.Forward * 50;
        Assert.Equal(50, rider.DrawnMatrix.Translation.Z, 1e-3f);
    }
}
