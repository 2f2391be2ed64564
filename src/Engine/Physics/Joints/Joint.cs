using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace KeepersDay.Engine;

/// <summary>
/// Ties the body on its own object to another, in the pose that they have when they are connected or, if that was
/// done in a template, when the joint first enters the scene. Joined bodies do not collide with each other.
/// </summary>
public abstract class Joint : Component, IChecked
{
    /// <summary>The share of a gap at the anchor that is closed in each step.</summary>
    private protected const float Firmness = 0.5f;

    [Transient]
    private JointLink? link;

    /// <summary>The connected object's pose in this object's space.</summary>
    private (Vector3 Position, Quaternion Rotation)? held;

    private protected Joint() => RunOrder = PhysicsWorld.RunOrder;

    /// <summary>The other body. With none, or with one that is inactive or destroyed, the joint holds nothing.</summary>
    public RigidBody? ConnectedBody
    {
        get => field.IsAlive() ? field : null;
        set
        {
            Release();
            field = value;
            held = null;
            if (Owner is { IsActive: true })
            {
                HoldPose();
            }
        }
    }

    /// <summary>The point that the two bodies share, in this object's space.</summary>
    public Vector3 Anchor { get; init; }

    public void Check(ContentCheck check) =>
        check.That(Get<RigidBody>() is not null, "a joint needs a body on its object");

    /// <summary>Takes hold of the two bodies once both are there.</summary>
    internal void Review(Solver solver)
    {
        if (link is null
            && ConnectedBody?.Driver is { } other
            && Get<RigidBody>()?.Driver is { } own
            && own != other)
        {
            HoldPose();
            link = new JointLink(own, other, solver);
            own.Add(this);
            other.Add(this);
        }
    }

    internal void Build()
    {
        if (link is not { IsBuilt: false } || held is not { } pose)
        {
            return;
        }

        // Constraints take their rest pose from the bodies, so for a moment these are stood in the held pose.
        (SolverBody own, SolverBody other) = (link.Own.Body, link.Other.Body);
        (RigidBodyData ownWas, RigidBodyData otherWas) = (own.Data, other.Data);
        Stand(link.Own, Owner.Position, Owner.Rotation);
        Stand(link.Other, Owner.ToWorld(pose.Position), Owner.Rotation * pose.Rotation);

        BallSocket socket = link.Add<BallSocket>();
        socket.Initialize(Owner.ToWorld(Anchor));
        socket.Bias = Firmness;
        LimitTurning(link);

        (own.Data.Position, own.Data.Orientation) = (ownWas.Position, ownWas.Orientation);
        (other.Data.Position, other.Data.Orientation) = (otherWas.Position, otherWas.Orientation);
    }

    /// <summary>Drops the constraints, which the next step builds anew.</summary>
    internal void Unbuild() => link?.Clear();

    internal void Release()
    {
        Unbuild();
        link?.Own.Remove(this);
        link?.Other.Remove(this);
        link = null;
    }

    protected override void OnEnabled()
    {
        HoldPose();
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Release();
        PhysicsWorld.Current.Remove(this);
    }

    private protected abstract void LimitTurning(JointLink link);

    private static void Stand(BodyDriver body, Vector3 position, Quaternion rotation)
    {
        body.Body.Data.Position = body.CentreAt(position, rotation);
        body.Body.Data.Orientation = rotation;
    }

    private void HoldPose()
    {
        if (held is null && ConnectedBody?.Owner is { } other)
        {
            held = (Owner.ToLocal(other.Position), Quaternion.Conjugate(Owner.Rotation) * other.Rotation);
        }
    }
}
