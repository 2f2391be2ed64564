using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace KeepersDay.Engine;

/// <summary>
/// Carries an active <see cref="RigidBody"/> into the solver before each step, and back out after it. Its solver body
/// is taken only while it is needed: a kinematic body without joints has its colliders stand in the solver on their
/// own, so that it hands its body back, and a tuft that comes to rest on the floor costs one solver body, not two.
/// </summary>
internal sealed class BodyDriver
{
    private readonly RigidBody settings;
    private readonly Solver solver;
    private readonly List<BodyPart> parts = [];
    private readonly List<Joint> joints = [];
    private SolverBody? body;
    private Follower? follower;
    private MassLayout layout = MassLayout.Shapeless;
    private BodyDriver? above;
    private int seenAncestry;
    private Sighting seen;
    private Vector3 force;
    private Vector3 torque;
    private bool isInPlace;
    private bool isMisshapen = true;
    private bool isUnwritten;

    public BodyDriver(RigidBody settings, Solver solver)
    {
        this.settings = settings;
        this.solver = solver;
    }

    /// <summary>The solver's body, taken on first use.</summary>
    public SolverBody Body => body ?? TakeBody();

    public SceneObject Owner => settings.Owner;

    public bool IsDynamic => !settings.IsKinematic;

    public Vector3 Velocity => settings.Velocity;

    public bool IsSleeping { get; private set; }

    /// <summary>How far it has really travelled, as opposed to being placed, since the last step.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>The centre of mass for a given pose of the object.</summary>
    public Vector3 CentreAt(Vector3 position, Quaternion rotation) => position + rotation * layout.Centre;

    public void Add(BodyPart part)
    {
        parts.Add(part);
        Reshape();
    }

    /// <summary>Lets go of a part, whose shape the solver has already taken off the body.</summary>
    public void Remove(BodyPart part)
    {
        if (parts.Remove(part))
        {
            Reshape();
            if (!IsDynamic && joints.Count == 0 && parts.Count == 0)
            {
                // Now, so that the obstacle which takes the part's place can have the same body.
                HandBodyBack();
            }
        }
    }

    public void Add(Joint joint)
    {
        joints.Add(joint);
        isInPlace &= IsDynamic || joints.Count > 1;
        Wake();
    }

    public void Remove(Joint joint)
    {
        joints.Remove(joint);
        Wake();
    }

    public bool IsJoinedTo(BodyDriver? other)
    {
        foreach (Joint joint in joints)
        {
            if (other is not null && other.joints.Contains(joint))
            {
                return true;
            }
        }

        return false;
    }

    public void Reshape()
    {
        isMisshapen = true;
        Wake();
    }

    public void Wake()
    {
        IsSleeping = false;
        body?.SetActivationState(true);
    }

    public void Sleep()
    {
        IsSleeping = true;
        if (body is not null)
        {
            (body.Data.Velocity, body.Data.AngularVelocity) = (JVector.Zero, JVector.Zero);
            body.SetActivationState(false);
        }
    }

    public void Push(Vector3 newtons, Vector3? point)
    {
        if (IsDynamic && newtons != Vector3.Zero)
        {
            force += newtons;
            torque += point is { } at ? Vector3.Cross(at - CentreAt(Owner.Position, Owner.Rotation), newtons) : default;
            Wake();
        }
    }

    public void ForgetPushes() => force = torque = Vector3.Zero;

    /// <summary>Leaves the solver. Colliders that stay behind find their new place at the next step.</summary>
    public void Remove()
    {
        while (joints.Count > 0)
        {
            joints[^1].Release();
        }

        while (parts.Count > 0)
        {
            parts[^1].Remove();
        }

        HandBodyBack();
    }

    public void Prepare(Vector3 gravity, bool regroup)
    {
        if (regroup || seenAncestry != Owner.AncestryVersion)
        {
            seenAncestry = Owner.AncestryVersion;
            above = RigidBody.AtOrAbove(Owner.Parent)?.Driver;
        }

        isUnwritten = true;
        if (!IsDynamic && joints.Count == 0)
        {
            // Its colliders, if any, are obstacles of their own by now.
            HandBodyBack();
            return;
        }

        if (IsDynamic != (Body.MotionType == MotionType.Dynamic))
        {
            follower!.Rest();
            Body.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Static;
            isInPlace = false;
            if (IsDynamic)
            {
                // Nothing that does not move could meet it before, so it had no pairs.
                foreach (BodyPart part in parts)
                {
                    solver.Regroup(part.Shape);
                }
            }
        }

        if (isMisshapen)
        {
            LayOutMass();
        }

        if (IsDynamic)
        {
            TakePlacement();
            Accelerate(gravity);
        }
        else if (joints.Count > 0)
        {
            HoldJoints();
        }
    }

    /// <summary>
    /// Moves the object to where the simulation took it: parents first, since they drag their children.
    /// </summary>
    public void WriteBack()
    {
        if (!isUnwritten)
        {
            return;
        }

        isUnwritten = false;
        above?.WriteBack();
        if (!IsDynamic)
        {
            return;
        }

        IsSleeping = !Body.IsActive;
        settings.SetSimulatedMotion(IsSleeping ? default : Body.Velocity, IsSleeping ? default : Body.AngularVelocity);

        // What has not moved is not touched, so that a position which the game wrote reads back exactly.
        (Vector3 position, Quaternion rotation) = (seen.Position, seen.Rotation);
        bool hasTurned = ((Quaternion)Body.Orientation - seen.SolverRotation).LengthSquared() > 1e-12f;
        if (hasTurned || (Vector3)Body.Position != seen.SolverPosition)
        {
            rotation = hasTurned ? Body.Orientation : rotation;
            position = (Vector3)Body.Position - rotation * layout.Centre;
            Travel += position - seen.Position;
        }

        if (position != Owner.Position || rotation != Owner.Rotation)
        {
            (Owner.Position, Owner.Rotation) = (position, rotation);
        }

        seen = new Sighting(Owner, Body);
    }

    /// <summary>
    /// Takes a body from the solver. Its mass and place are laid out afresh at the next step, as for a body just made.
    /// </summary>
    private SolverBody TakeBody()
    {
        body = solver.Rent();
        body.SetActivationState(!IsSleeping);
        follower = new Follower(body);
        isMisshapen = true;
        isInPlace = false;
        return body;
    }

    private void HandBodyBack()
    {
        if (body is not null)
        {
            follower!.Rest();
            solver.Return(body);
            (body, follower, isInPlace) = (null, null, false);
        }
    }

    private void LayOutMass()
    {
        Vector3 oldCentre = layout.Centre;
        (layout, isMisshapen) = (MassLayout.Of(parts), false);
        Body.SetMassInertia(JSymmetricMatrix.CreateScale(layout.Inertia * settings.Mass), settings.Mass);
        foreach (BodyPart part in parts)
        {
            if (part.Shape.RigidBody is null)
            {
                solver.Attach(part.Shape, Body, part);
            }

            solver.Reshape(part.Shape, part.Measures.Shifted(-layout.Centre));
        }

        if (layout.Centre != oldCentre)
        {
            isInPlace = false;
            foreach (Joint joint in joints)
            {
                joint.Unbuild();
            }
        }
    }

    private void TakePlacement()
    {
        (Vector3 position, Quaternion rotation) = (Owner.Position, Owner.Rotation);
        if (isInPlace && ((position == seen.Position && rotation == seen.Rotation) || IsOnlyCarried(position)))
        {
            return;
        }

        Solver.WakeNeighbours(Body);
        Body.Position = CentreAt(position, rotation);
        Body.Orientation = rotation;
        (seen, isInPlace) = (new Sighting(Owner, Body), true);
        Wake();
    }

    /// <summary>A body on a joint is moved by the joint. Following its parent as well would move it twice.</summary>
    private bool IsOnlyCarried(Vector3 position) => joints.Count > 0
        && Owner.LocalPosition == seen.LocalPosition
        && Owner.LocalRotation == seen.LocalRotation
        && Vector3.Distance(position, seen.Position) < Follower.LongestGlide;

    private void Accelerate(Vector3 gravity)
    {
        MotionAxes free = MotionAxes.All & ~(MotionAxes)settings.Locks;
        if (Body.AllowedMotion != free)
        {
            Body.AllowedMotion = free;
        }

        if (IsSleeping)
        {
            return;
        }

        const float Step = Clock.StepLength;
        ref RigidBodyData data = ref Body.Data;
        Vector3 acceleration = force / settings.Mass + (settings.UseGravity ? gravity : default);
        Vector3 velocity = settings.Velocity + acceleration * Step;
        Vector3 spin = settings.AngularVelocity + (Vector3)JVector.Transform(torque, data.InverseInertiaWorld) * Step;
        data.Velocity = velocity * FreeAxes(MotionLocks.PositionX) / (1 + settings.Drag * Step);
        data.AngularVelocity = spin * FreeAxes(MotionLocks.RotationX) / (1 + settings.AngularDrag * Step);
        Body.EnableCcd = velocity.Length() * Step > layout.HalfThickness / 2;
        ForgetPushes();
    }

    /// <summary>
    /// 1 for each unlocked axis and 0 for each locked one, of the three locks that start at the given one.
    /// </summary>
    private Vector3 FreeAxes(MotionLocks x)
    {
        int locks = (int)settings.Locks / (int)x;
        return new Vector3(~locks & 1, ~locks >> 1 & 1, ~locks >> 2 & 1);
    }

    private void HoldJoints()
    {
        Vector3 centre = CentreAt(Owner.Position, Owner.Rotation);
        if (isInPlace)
        {
            follower!.Follow(centre, Owner.Rotation, glideAtOnce: true);
        }
        else
        {
            Body.AllowedMotion = MotionAxes.All;
            follower!.Jump(centre, Owner.Rotation);
            isInPlace = true;
        }
    }

    /// <summary>Where the object and the solver's body stood when they last agreed.</summary>
    private readonly struct Sighting(SceneObject owner, SolverBody body)
    {
        public Vector3 Position { get; } = owner.Position;

        public Quaternion Rotation { get; } = owner.Rotation;

        public Vector3 LocalPosition { get; } = owner.LocalPosition;

        public Quaternion LocalRotation { get; } = owner.LocalRotation;

        public Vector3 SolverPosition { get; } = body.Position;

        public Quaternion SolverRotation { get; } = body.Orientation;
    }
}
