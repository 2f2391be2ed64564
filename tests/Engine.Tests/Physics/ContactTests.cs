/*
 * Checks which pairs of colliders report contact, to whom, and how often. Most tests put Ears on
 * one or both sides, change something, run the world and compare the text that Take returns, so
 * the order and number of events count as much as their kind. Take also empties the log; a test
 * that starts with an overlap has to take the first enter before it looks at what a later change
 * brings. Each xUnit case gets its own TestWorld through the field.
 */
using static KeepersDay.Engine.Tests.Rigs;

namespace KeepersDay.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private static readonly Vector3 Outside = new(5, 0, 0);

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_trigger_moved_over_any_resting_body_is_heard_by_both_sides(bool isKinematic, bool isTrigger)
    {
        RigidBody ball = Ball(Vector3.Zero);
        (ball.UseGravity, ball.IsKinematic, ball.Require<Collider>().IsTrigger) = (false, isKinematic, isTrigger);
        SceneObject bone = test.Add("Bone", Outside);
        Ears zone = bone.AddChild(Zone()).Add(new Ears());
        // A component that is not enabled must still hear its contacts, as the last assertion
        // shows.
        Ears ears = ball.Owner.Add(new Ears { Enabled = false });
        test.Run(1);
        // A dynamic body has to be asleep by now, so that the trigger's move alone brings the
        // contact about. A kinematic one does not count as sleeping.
        Assert.Equal(!isKinematic, ball.IsSleeping);

        // Only the parent is moved, so the zone's new place has to be picked up through the
        // hierarchy.
        bone.Position = Vector3.Zero;
        test.Run(0.2f);
        bone.Position = Outside;
        test.Run(0.2f);

        Assert.Equal("enter Ball, exit Ball", zone.Take());
        Assert.Equal("enter Zone, exit Zone", ears.Take());
    }

    [Fact]
    public void Scenery_the_parts_of_one_body_and_layers_kept_apart_do_not_meet()
    {
        Physics.SetLayersCollide(0, 3, false);
        Ears zone = Zone().Add(new Ears());
        Zone();
        Floor();
        RigidBody ghost = Ball(new Vector3(0, 0.3f, 0));
        ghost.Owner.Layer = 3;
        RigidBody whole = Marker(Vector3.Up * 5);
        // A child keeps its local position when added, so this zone lies right over the marker at
        // height 5. They belong to one body and must stay silent.
        Ears part = whole.Owner.AddChild(Zone()).Add(new Ears());
        test.Run(1);

        Assert.Equal("", zone.Take() + part.Take());
        Assert.True(ghost.Owner.Position.Y < -2);
    }

    [Fact]
    public void A_body_hears_for_its_colliders_and_the_other_is_the_colliders_own_object()
    {
        SceneObject figure = With("Figure", Outside, new RigidBody { IsKinematic = true }, new Ears());
        // The offsets cancel, 5 - 5 = 0, so the hand lies in the zone while the figure stays far
        // off. The body's object and the collider's own object hear; the arm between them does
        // not.
        SceneObject hand = figure.AddChild("Arm").AddChild("Hand", -Outside);
        hand.Add(new SphereCollider());
        Ears handEars = hand.Add(new Ears());
        Ears armEars = hand.Parent!.Add(new Ears());
        Ears zone = Zone().Add(new Ears());
        test.Run(0.1f);

        Assert.Equal("enter Zone", figure.Require<Ears>().Take());
        Assert.Equal("enter Zone", handEars.Take());
        Assert.Equal("", armEars.Take());
        Assert.Equal("enter Hand", zone.Take());
    }

    [Fact]
    public void Deactivating_gives_no_exit_and_coming_back_gives_a_new_enter()
    {
        Ears zone = Zone().Add(new Ears());
        RigidBody ball = Marker(Vector3.Zero);
        Collider collider = ball.Require<Collider>();
        Action[] changes =
        [
            () => ball.Owner.ActiveSelf = false,
            () => ball.Owner.ActiveSelf = true,
            () => collider.Enabled = false,
            () => collider.Enabled = true,
            () => Scene.Destroy(ball.Owner),
        ];
        test.Run(0.1f);
        zone.Take();

        // Select is lazy: each change is made, run and read in turn as the comparison walks the
        // sequence, so the order of the array matters. Hiding, disabling and destroying are
        // silent, and each return is a new enter.
        Assert.Equal(["", "enter Ball", "", "enter Ball", ""], changes.Select(change => HeardAfter(change, zone)));
    }

    [Fact]
    public void Switching_solidity_or_parent_neither_ends_nor_restarts_a_contact()
    {
        Ears zone = Zone().Add(new Ears());
        RigidBody ball = Marker(Vector3.Zero);
        test.Run(0.1f);
        zone.Take();

        Assert.Equal("", HeardAfter(() => zone.Require<Collider>().IsTrigger = false, zone));
        Assert.Equal("", HeardAfter(() => ball.Require<Collider>().IsTrigger = true, zone));
        Assert.Equal("", HeardAfter(() => ball.Owner.SetParent(zone.Owner), zone));
        // The exit proves that the contact lasted through the three changes and was not silently
        // dropped.
        Assert.Equal("exit Ball", HeardAfter(() => ball.Owner.Position = Outside, zone));
    }

    [Fact]
    public void A_solid_that_turns_into_a_trigger_on_contact_does_not_enter_again()
    {
        Ears floor = Floor().Add(new Ears());
        RigidBody ball = Ball(new Vector3(0, 0.5f, 0));
        // From the touch on, the ball falls through the floor as a trigger. The contact must end
        // as the kind it began as, with a part and no enter or exit.
        ball.Owner.Add(new Ears { OnContact = _ => ball.Require<Collider>().IsTrigger = true });
        test.Run(2);

        Assert.Equal("touch Ball, part Ball", floor.Take());
    }

    [Fact]
    public void A_pooled_object_touches_nothing_where_it_lay_or_on_the_way_from_there()
    {
        Ears old = Zone().Add(new Ears());
        Ears between = Zone(Outside / 2).Add(new Ears());
        RigidBody ball = Ball(Vector3.Zero);
        ball.Owner.ActiveSelf = false;
        test.Run(0.1f);

        ball.Owner.ActiveSelf = true;
        // The ball can be hit as soon as it is active, before a step. Triggers are left out
        // because the zone lies in the same place.
        Assert.True(Physics.Raycast(new Ray(Vector3.Up, Vector3.Down), out _, triggers: false));
        ball.Owner.Position = Outside;
        test.Run(0.1f);
        // This jump of 10 crosses both zones. Setting a position is not swept, so nothing on the
        // way may hear it.
        ball.Owner.Position = -Outside;
        test.Run(0.1f);

        Assert.Equal("", old.Take() + between.Take());
    }

    [Fact]
    public void A_listener_may_deactivate_or_throw_and_the_other_side_still_hears()
    {
        RigidBody coin = Marker(Vector3.Zero);
        // The throw must stop neither the coin's second listener nor the zone. That second
        // listener hides the coin, so the zone made later hears nothing.
        coin.Owner.Add(new Ears { OnContact = _ => throw new InvalidOperationException("Broken listener") });
        coin.Owner.Add(new Ears { OnContact = _ => coin.Owner.ActiveSelf = false });
        Ears first = Zone().Add(new Ears());
        Ears second = Zone().Add(new Ears());
        test.Run(0.1f);

        Assert.Equal("enter Ball", first.Take());
        Assert.Equal("", second.Take());
        Assert.Contains("Broken listener", Assert.Single(test.TakeErrors()));
    }

    [Fact]
    public void A_landing_is_one_touch_through_rest_and_sleep_until_the_body_is_lifted()
    {
        Floor();
        RigidBody crate = Crate(new Vector3(2, 3, 0));
        Ears ears = crate.Owner.Add(new Ears());
        test.Run(3);

        Assert.True(crate.IsSleeping);
        Assert.Equal("touch Floor", ears.Take());
        AssertNear(Vector3.Up, ears.LastTouch.Normal, 0.01f);
        Assert.Equal("part Floor", HeardAfter(() => crate.Velocity = Vector3.Up * 5, ears));
    }

    [Fact]
    public void A_dynamic_body_placed_each_step_collides_with_a_contact_point()
    {
        // The near face is at x = 2, which the ball of radius 0.25 reaches after 1.75 / 4 = 0.44
        // s, within the run. The normal points from the block towards the listener.
        Block("Nose", new Vector3(2.5f, 0, 0), Vector3.One);
        RigidBody ball = Ball(Vector3.Zero);
        ball.UseGravity = false;
        Mover mover = ball.Owner.Add(new Mover { Velocity = Vector3.Right * 4, InSteps = true });
        Ears ears = ball.Owner.Add(new Ears { OnContact = _ => mover.Enabled = false });
        test.Run(0.5f);

        Assert.StartsWith("touch Nose", ears.Take());
        AssertNear(new Vector3(2, 0, 0), ears.LastTouch.Point, 0.1f);
        AssertNear(Vector3.Left, ears.LastTouch.Normal, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_body_enters_and_leaves_a_thin_trigger_once(bool isThrown)
    {
        Ears line = Zone(new Vector3(3.3f, 0, 0)).Add(new Ears());
        line.Owner.LocalScale = new Vector3(0.01f, 5, 5);
        RigidBody ball = isThrown ? Ball(Vector3.Zero, 0.1f) : Marker(Vector3.Zero);
        ball.Velocity = Vector3.Right * 100;
        test.Step(2);
        // A kinematic body is swept to its target by MoveTo, unlike a set position. The thrown
        // ball does 2 per step and would skip from 2 to 4 over the line at 3.3; being moved to
        // where it is must not stop it.
        ball.MoveTo(isThrown ? ball.Owner.Position : Outside);
        test.Run(0.2f);

        Assert.Equal("enter Ball, exit Ball", line.Take());
    }

    /// <summary>
    /// What may meet is judged once, when a collider comes; each of these changes, made while nothing moves far, must
    /// bring a pair that was ruled out back in. The layers are only looked at again for what moves.
    /// </summary>
    [Theory]
    [InlineData("layers meet again")]
    [InlineData("becomes a trigger")]
    [InlineData("changes layer")]
    [InlineData("leaves its body")]
    public void A_change_that_lets_two_resting_colliders_meet_is_heard_at_once(string change)
    {
        Physics.SetLayersCollide(0, 3, false);
        SceneObject zone = Zone();
        Ears ears = zone.Add(new Ears());
        RigidBody ball = Marker(Vector3.Zero);
        // Each row sets up one single reason for silence: layers 0 and 3 kept apart, a solid zone
        // against a kinematic body, or a zone that is part of the ball's own body.
        Collider collider = zone.Require<Collider>();
        (collider.IsTrigger, zone.Layer) = (change != "becomes a trigger", change == "layers meet again" ? 3 : 0);
        if (change == "changes layer")
        {
            ball.Owner.Layer = 3;
        }

        if (change == "leaves its body")
        {
            zone.SetParent(ball.Owner);
        }

        test.Run(0.2f);
        Nudge(ball);
        test.Run(0.2f);
        Assert.Equal("", ears.Take());

        Action act = change switch
        {
            "layers meet again" => LetLayersMeet,
            "becomes a trigger" => () => collider.IsTrigger = true,
            "changes layer" => () => ball.Owner.Layer = 0,
            _ => () => zone.SetParent(null),
        };
        Assert.Equal("enter Ball", HeardAfter(act, ears));

        void LetLayersMeet()
        {
            Physics.SetLayersCollide(0, 3, true);
            // Has to follow the new layer setting, which by itself does not bring the pair back.
            Nudge(ball);
        }
    }

    [Fact]
    public void A_kinematic_body_let_go_on_a_floor_rests_on_it()
    {
        Floor();
        RigidBody ball = Marker(new Vector3(0, 0.25f, 0));
        test.Run(0.5f);

        // The ball already sits at its resting height, so the floor must be found although nothing
        // has moved.
        ball.IsKinematic = false;
        test.Run(1);

        Assert.InRange(ball.Owner.Position.Y, 0.23f, 0.27f);
    }

    // Too little to take it out of the room that the tree leaves round what has moved once.
    private static void Nudge(RigidBody body) => body.Owner.Position += new Vector3(0.01f, 0, 0);

    /// <summary>
    /// Gives the change ten steps to be noticed and returns only what was heard since the last
    /// Take, so calls can follow one another.
    /// </summary>
    private string HeardAfter(Action change, Ears ears)
    {
        change();
        test.Run(0.2f);
        return ears.Take();
    }
}
