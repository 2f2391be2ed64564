namespace HippoFeeding;

/// <summary>
/// Moves an object with a rigid body through one step at a time, in the physics step. It never starts a step itself:
/// it reports <see cref="MoveState.None"/> when one ends, and its owner sets up the next.
/// </summary>
public sealed partial class MovementSpawnObject : Component
{
    private const float MaxFactorValue = 1;

    /// <summary>How near a follower must come to what it follows.</summary>
    private const float FollowReach = 0.2f;

    /// <summary>
    /// The share of the way that it turns towards its movement in each physics step, when it faces it.
    /// </summary>
    public float SpeedRotation = 0.1f;

    private RigidBody? rigidbody;
    private SpawnerController? spawnerController;

    private MoveState moveState;
    private bool isMoving;
    private bool isStop;
    private float startTime;
    private float flyingTime;
    private float timeStopMove;

    private string? anim;
    private float factorAnim;
    private bool isAnim;

    private Vector3 StartingPoint;
    private Vector3 destination;
    private bool hasDestination;
    private SceneObject? destinationTransform;
    private float speed;

    private AnimationCurve3D? movementCurve;
    private SceneObject? StartGameObject;
    private SceneObject? DestinationGameObject;

    private bool faceToMoveDir;
    private bool rotateY;
    private Vector3 prePosition;
    private Vector3 rotation;
    private float speedRotation;

    private bool magnetic;
    private SceneObject? magneticObject;
    private float rotationSpeedDegrees;

    /// <summary>
    /// The new state, the same again (or, on a pause and a resume, the one left), and an animation to play.
    /// </summary>
    public event Action<MoveState, MoveState, string?>? OnMoveStateAction;

    /// <summary>An animation that is due part of the way through a step.</summary>
    public event Action<string>? OnMoveStateActionAnimation;

    /// <summary>Setting it reports the change, along with the step's animation if that is due at once.</summary>
    public MoveState MoveState
    {
        get => moveState;
        set
        {
            moveState = value;
            string? animation = null;
            if (factorAnim == 0 && !string.IsNullOrEmpty(anim))
            {
                (animation, anim, isAnim) = (anim, null, true);
            }

            OnMoveStateAction?.Invoke(value, value, animation);
        }
    }

    /// <summary>Clearing it ends the running step.</summary>
    public bool IsMoving
    {
        get => isMoving;
        set
        {
            bool ends = isMoving && !value;
            isMoving = value;
            if (ends)
            {
                MoveState = MoveState.None;
                isAnim = false;
            }
        }
    }

    public bool IsStop
    {
        get => isStop;
        set => isStop = value;
    }

    public Vector3 Destination
    {
        get => destination;
        set => (destination, hasDestination) = (value, true);
    }

    public SceneObject? DestinationTransform
    {
        get => destinationTransform;
        set => (destinationTransform, hasDestination) = (value, true);
    }

    /// <summary>The unit direction of the last physics step's movement, or zero.</summary>
    public Vector3 MovementDirection { get; set; }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public RigidBody? Rigidbody => rigidbody ??= Get<RigidBody>();

    /// <summary>How much of the step's time has passed, from 0 to 1.</summary>
    public float Factor => hasDestination && flyingTime != 0 ? Maths.Clamp01(StepTime / flyingTime) : 0;

    /// <summary>The speed that covers the step's distance in its time.</summary>
    public float BaseSpeed
    {
        get
        {
            float quotient = Vector3.Distance(StartingPoint, destination) / flyingTime;
            return float.IsNaN(quotient) ? 0 : quotient;
        }
    }

    private float StepTime => Clock.Now - startTime;

    /// <summary>Pauses the running step.</summary>
    public void StopMove()
    {
        isMoving = false;
        isStop = true;
        timeStopMove = StepTime;
        OnMoveStateAction?.Invoke(MoveState.Stop, moveState, null);
    }

    /// <summary>Lets a paused step go on from where it was.</summary>
    public void StartMove()
    {
        if (!isStop)
        {
            return;
        }

        isStop = false;
        isMoving = true;
        startTime = Clock.Now - timeStopMove;
        OnMoveStateAction?.Invoke(moveState, MoveState.Stop, anim);
    }

    /// <summary>Bends free flight towards a magnet, at a speed in degrees per second.</summary>
    public void StartMagnetic(SceneObject magnet, float speed) =>
        (magnetic, magneticObject, rotationSpeedDegrees) = (true, magnet, speed);

    public void StopMagnetic() => (magnetic, magneticObject) = (false, null);

    /// <summary>Drops the running step without a report.</summary>
    public void OnDisableObj()
    {
        Rigidbody?.UseGravity = false;
        Rigidbody?.Velocity = Vector3.Zero;
        StopSpinning();
        StopMagnetic();
        moveState = MoveState.None;
        isMoving = false;
        flyingTime = 0;
        startTime = 0;
    }

    protected override void OnCreate() => spawnerController = Scene.Find<SpawnerController>();

    protected override void OnDisabled() => OnDisableObj();

    private void StopSpinning()
    {
        Rigidbody?.AngularVelocity = Vector3.Zero;
        (rotation, speedRotation) = (Vector3.Zero, 0);
    }
}
