using RizidaDezuvadOre;

namespace Alpaca_haircut_objects;

/// <summary>
/// One tuft of the coat: kinematic on the animal until it detaches, then a falling body that is nudged off the animal
/// when it sticks, and that freezes once it has landed and gone to sleep. The nudging and the wait for sleep are watches
/// of its own rather than routines, since a close crop sheds them by the hundred: each begins at most once in a tuft's
/// life, and stopping the tuft ends either.
/// </summary>
public sealed class WoolFallRiged : Component, ICollisionListener
{
    public const string GroundTag = "Ground";

    private const float LiftShare = 0.2f;
    private const float StuckSpeed = 0.1f;
    private const float UnstickShare = 0.4f;

    // A half turn about y, by which each nudge of a stuck tuft differs from the one before.
    private static readonly Quaternion HalfTurn = new(0, 1, 0, 0);

    public Vector3 startForce;
    public Vector3 startRotationForce;
    public Material? fallMaterial;

    private RigidBody? rigidbody;
    private Watch watch;
    private bool hasBeenNudged;
    private bool hasLanded;
    private int stepsFalling;
    private Quaternion nudgeTurn;

    public Material? FallMaterial => fallMaterial;

    public Renderer? Renderer { get; private set; }

    public Collider? Collider { get; private set; }

    public bool IsBeenFalling { get; private set; }

    public bool IsStoped { get; private set; }

    public Action? OnStartFall { get; set; }

    public void StartFall(Vector3 newStartForce, bool force)
    {
        startForce = newStartForce;
        StartFall(force);
    }

    public void StartFall(bool force)
    {
        if (IsBeenFalling && !force)
        {
            return;
        }

        if (!IsBeenFalling)
        {
            WoolFallController.OnBeenFalling?.Invoke();
        }

        IsBeenFalling = true;
        IsStoped = false;
        Enabled = true;
        Collider?.Enabled = true;
        Owner.SetParent(null);
        if (rigidbody is not null)
        {
            rigidbody.IsKinematic = false;
            rigidbody.AddForce(Owner.Rotation * startForce);
            rigidbody.AngularVelocity = Owner.Rotation * startRotationForce;
        }

        Owner.Position += Owner.Up * (LiftShare * SizeOf(Collider));
        OnStartFall?.Invoke();
        if (!hasBeenNudged)
        {
            hasBeenNudged = true;
            watch = Watch.Nudging;
        }

        WoolColorController.AddWool(this);
    }

    /// <summary>Makes this tuft a part of the root's clump, for good.</summary>
    public void StackTo(WoolFallRiged rootWool)
    {
        if (IsBeenFalling)
        {
            return;
        }

        WoolFallController.OnBeenFalling?.Invoke();
        IsBeenFalling = true;
        Owner.SetParent(rootWool.Owner);
        Scene.Destroy(this);
        Scene.Destroy(rigidbody);
        Scene.Destroy(Collider);
        WoolColorController.AddWool(this);
    }

    public void StopFall()
    {
        IsStoped = true;
        Enabled = false;
        rigidbody?.IsKinematic = true;
        watch = Watch.None;
    }

    void ICollisionListener.OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == GroundTag && !hasLanded && this.IsAlive())
        {
            hasLanded = true;
            watch = Watch.Landing;
            StopOnceAsleep();
        }
    }

    /// <summary>The length of a collider's bounding box, or nothing without one.</summary>
    public static float SizeOf(Collider? collider) => collider?.Bounds.Size.Length() ?? 0;

    protected override void OnCreate()
    {
        Enabled = false;
        rigidbody = Owner.Get<RigidBody>();
        Renderer = Owner.Get<Renderer>() ?? Owner.GetInChildren<Renderer>();
        Collider = Owner.Get<Collider>();
    }

    /// <summary>
    /// Nudges a tuft that sticks to the animal, each time half a turn from the last. The turn starts from its rotation
    /// after the first step of the fall, and the first test follows the second, on the speed that it left.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (watch != Watch.Nudging)
        {
            return;
        }

        stepsFalling++;
        if (stepsFalling == 2)
        {
            nudgeTurn = Owner.Rotation;
        }
        else if (stepsFalling > 2 && rigidbody is { } body && body.Velocity.Length() <= StuckSpeed)
        {
            nudgeTurn *= HalfTurn;
            body.AddForce(nudgeTurn * startForce * UnstickShare);
        }
    }

    protected override void OnFrame()
    {
        if (watch == Watch.Landing)
        {
            StopOnceAsleep();
        }
    }

    private void StopOnceAsleep()
    {
        if (rigidbody is not { IsSleeping: false })
        {
            StopFall();
        }
    }

    private enum Watch
    {
        None,

        /// <summary>Falling, and pushed along whenever it barely moves.</summary>
        Nudging,

        /// <summary>On the ground, until its body sleeps.</summary>
        Landing,
    }
}
