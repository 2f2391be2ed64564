/*
 * Joins bodies to a kinematic anchor or to each other and checks that they keep their pose, come
 * through hiding, destruction and cloning, and let go when told. Limb builds bones outside the
 * scene, so a test can link and nest them before Scene.Add or Scene.Spawn brings them to life.
 * Most bones and anchors start kinematic and are released later.
 */
using static KeepersDay.Engine.Tests.Rigs;

namespace KeepersDay.Engine.Tests;

public sealed class JointTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fixed_joint_holds_the_pose_at_connection_until_it_lets_go(bool isAlsoParented)
    {
        RigidBody hand = Marker(Vector3.Zero);
        Joint joint = hand.Owner.Add(new FixedJoint());
        RigidBody meat = Crate(Vector3.Zero);
        test.Run(0.1f);
        (meat.Owner.Position, meat.Owner.Euler) = (new Vector3(0.6f, 0, 0), new Vector3(0, 0, 30));
        // The pose is taken when the partner is set, not when the joint was added, and from the
        // position just written, with no step between. The shapes overlap in it, so contact must
        // not push them apart.
        joint.ConnectedBody = meat;
        meat.Owner.SetParent(isAlsoParented ? hand.Owner : null);
        Mover mover = hand.Owner.Add(new Mover { Velocity = Vector3.Up * 3 });
        test.Run(1);
        AssertNear(new Vector3(0.6f, 0, 0), hand.Owner.ToLocal(meat.Owner.Position), 0.12f);

        mover.Enabled = false;
        hand.Owner.Euler = new Vector3(0, 90, 0);
        test.Run(2);
        AssertNear(new Vector3(0.6f, 0, 0), hand.Owner.ToLocal(meat.Owner.Position), 0.02f);
        Assert.InRange(Rotations.Angle(Rotations.Euler(0, 90, 30), meat.Owner.Rotation), 0, 2);

        joint.ConnectedBody = null;
        test.Run(1);
        // The hand is 3 up by now, and a free fall of 1 s covers 4.9.
        Assert.True(meat.Owner.Position.Y < 0);
    }

    [Fact]
    public void A_joint_survives_its_partner_being_hidden_and_then_destroyed()
    {
        RigidBody meat = Crate(Vector3.Right);
        Joint joint = Marker(Vector3.Zero).Owner.Add(new FixedJoint { ConnectedBody = meat });
        test.Run(0.1f);
        meat.Owner.ActiveSelf = false;
        // Made while the partner is hidden, so that a joint which took hold of the wrong body
        // would keep this one from falling.
        RigidBody bystander = Ball(new Vector3(5, 0, 0));
        test.Run(0.5f);
        meat.Owner.ActiveSelf = true;
        test.Run(0.5f);
        AssertNear(Vector3.Right, meat.Owner.Position, 0.02f);
        Assert.True(bystander.Owner.Position.Y < -4);

        Scene.Destroy(meat.Owner);
        test.Run(0.1f);
        Assert.Null(joint.ConnectedBody);
    }

    [Fact]
    public void A_ball_joint_counts_its_limit_from_the_rest_pose_however_the_limb_was_animated()
    {
        RigidBody shoulder = Marker(Vector3.Zero);
        RigidBody arm = Scene.Add(Limb(shoulder, Vector3.Zero));
        // The limb is turned 25 degrees up before its release. Counted from there, a limit of 30
        // would stop it 5 below level; counted from the rest pose it hangs 30 below.
        arm.Owner.Euler = new Vector3(0, 0, 25);
        test.Run(0.2f);
        arm.IsKinematic = false;
        test.Run(3);

        Assert.Equal(30, Vector3.Angle(Vector3.Right, arm.Owner.Right), 3f);
        Assert.True(arm.Owner.Right.Y < 0);
        AssertNear(Vector3.Zero, arm.Owner.Position, 0.02f);
    }

    [Fact]
    public void A_cloned_ragdoll_of_nested_bones_is_thrown_in_one_piece_and_comes_to_rest()
    {
        Floor();
        RigidBody root = Limb(null, Vector3.Zero);
        RigidBody last = root;
        for (int i = 0; i < 5; i++)
        {
            last = last.Owner.AddChild(Limb(last, Vector3.Right * 0.6f));
        }

        // The joints of the copy have to link its own bones, as the originals never enter the
        // scene. The root comes first in the list and is left out of the distance check.
        List<RigidBody> bones = Scene.Spawn(root, Vector3.Up * 2, Quaternion.Identity).GetAllInChildren<RigidBody>();
        test.Run(0.2f);
        bones.ForEach(bone => bone.IsKinematic = false);
        bones[2].AddForce(new Vector3(0, 1500, 500));
        for (int frame = 0; frame < 600; frame++)
        {
            test.Step();
            Assert.All(bones[1..], bone => AssertNear(Vector3.Right * 0.6f, bone.Owner.LocalPosition, 0.15f));
        }

        Assert.All(bones, bone => Assert.InRange(bone.Owner.Position.Y, 0, 0.4f));
        Assert.All(bones, bone => Assert.True(bone.IsSleeping));
    }

    /// <summary>A dormant kinematic bone that reaches 0.6 along its x from its pivot.</summary>
    private static RigidBody Limb(RigidBody? hangsFrom, Vector3 position)
    {
        var limb = new SceneObject("Limb") { Position = position };
        Vector3 middle = Vector3.Right * 0.3f;
        // The capsule runs from -0.05 to 0.65 along x, so it overlaps the next bone, whose pivot
        // is at 0.6.
        limb.Add(new CapsuleCollider { Axis = CapsuleAxis.X, Radius = 0.12f, Height = 0.7f, Center = middle });
        limb.Add(new BallJoint { ConnectedBody = hangsFrom, Axis = Vector3.Right, SwingLimit = 30 });
        return limb.Add(new RigidBody { IsKinematic = true, AngularDrag = 1 });
    }
}
