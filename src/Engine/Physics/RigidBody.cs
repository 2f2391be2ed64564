namespace KeepersDay.Engine;

/// <summary>
/// Hands its object to the simulation. Its shape is every solid collider on the object and below it, short of
/// another body. The object's pose can still be written at any time: the body goes on from there.
/// </summary>
public sealed class RigidBody : Component
{
    private float mass = 1;
    private bool isKinematic;
    private bool useGravity = true;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    [Transient]
    private BodyDriver? driver;

    public RigidBody() => RunOrder = PhysicsWorld.RunOrder;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            driver?.Reshape();
        }
    }

    /// <summary>A kinematic body goes only where it is put; it pushes others and ignores forces.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (value != isKinematic)
            {
                isKinematic = value;
                Halt();
                driver?.Wake();
            }
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            if (value && !useGravity)
            {
                driver?.Wake();
            }

            useGravity = value;
        }
    }

    /// <summary>The rate at which velocity fades, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The rate at which spin fades, per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public MotionLocks Locks { get; set; }

    /// <summary>In metres per second; always zero while kinematic.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>In radians per second about the world's axes; always zero while kinematic.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    /// <summary>
    /// Whether the body has come to rest and is left out of the simulation until something disturbs it.
    /// </summary>
    public bool IsSleeping => driver is null || driver.IsSleeping;

    /// <summary>Present while the body is in the scene and active.</summary>
    internal BodyDriver? Driver => driver;

    /// <summary>Pushes the centre of mass, in world axes.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Impulse:
                Velocity += force / mass;
                break;
            case ForceMode.VelocityChange:
                Velocity += force;
                break;
            default:
                driver?.Push(Finite(mode == ForceMode.Acceleration ? force * mass : force), null);
                break;
        }
    }

    /// <summary>Pushes the centre of mass, in the object's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, Owner.Rotation), mode);

    /// <summary>Pushes at a world point through the next physics step, in newtons, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point) => driver?.Push(Finite(force), Finite(point));

    /// <summary>
    /// Goes to a world position. Unlike a write to the object's pose, this meets the triggers on the way.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        driver?.Travel += position - Owner.Position;
        Owner.Position = position;
    }

    /// <summary>Stops the body dead and lets it sleep. One that is also put somewhere else wakes there.</summary>
    public void Sleep()
    {
        Halt();
        driver?.Sleep();
    }

    public void WakeUp() => driver?.Wake();

    internal static RigidBody? AtOrAbove(SceneObject? holder) => holder is null
        ? null
        : holder.Get<RigidBody>() is { driver: not null } body ? body : AtOrAbove(holder.Parent);

    /// <summary>Takes the outcome of a step without counting it as a disturbance.</summary>
    internal void SetSimulatedMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnabled() => driver = PhysicsWorld.Current.Add(this);

    protected override void OnDisabled()
    {
        Halt();
        PhysicsWorld.Current.Remove(driver!);
        driver = null;
    }

    /// <summary>
    /// Fails in the caller, where it can be traced, and before it spreads to all that the body touches.
    /// </summary>
    private static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.LengthSquared()) ? value : throw new ArgumentException($"{value} is not finite.");

    private void Halt()
    {
        SetSimulatedMotion(Vector3.Zero, Vector3.Zero);
        driver?.ForgetPushes();
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (isKinematic)
        {
            return;
        }

        motion = Finite(value);
        if (value != Vector3.Zero)
        {
            driver?.Wake();
        }
    }
}
