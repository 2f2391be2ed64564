/*
 * Moves the man along the beam and decides how his run ends. Start sets isMoving, and Walk then
 * advances him each physics step, checks his roll against the limit and shows the lean.
 * BalanceController supplies the roll through Bend and StayStraight. Touching the monkey or
 * passing the limit clears isMoving, after which OnPhysicsStep straightens him in one of two ways,
 * chosen by isCatchMonkey. Both endings are announced through BalanceEvents.
 */
using Shared.UI;

namespace CrocodileBalance;

/// <summary>The man on the beam: walks, leans, falls past the limit, and picks the monkey up when he reaches it.</summary>
public sealed class BalanceManController : Component, ITriggerListener
{
    public const string ANIMATOR_PARAM_RUN = "Run";
    public const string ANIMATOR_PARAM_PICKUP = "PickUp";
    public const string ANIMATOR_PARAM_PICKUP_2 = "PickUp2";
    public const string ANIMATOR_PARAM_RIGHT = "Right";
    public const string ANIMATOR_PARAM_LEFT = "Left";
    public const string ANIMATOR_PARAM_FALL_LEFT = "FallLeft";
    public const string ANIMATOR_PARAM_FALL_RIGHT = "FallRight";

    /// <summary>The monkey's tag, whatever the name says.</summary>
    public const string TRIGGER_TAG_CROCODILE = "Animal";

    private const float HalfTurn = 180;
    private const float StraighteningDegrees = 1;

    public SceneObject? ChestTransform;
    public SceneObject? HeadTransform;
    public Animator? animator;

    /// <summary>The fall limit in degrees, and the speed in degrees per second of the straightening after a fall.</summary>
    public float maxAngle = 35;

    public float deadZoneAngle = 7;
    public float startBendAngle = 5;
    public float movementSpeed = 15;
    public float currentSpeed;
    public float speedModyfier = 1;
    public bool isMoving;
    public bool isFall;
    public bool isCatchMonkey;
    public bool isRight;
    public bool isLeft;
    public RigidBody[] rigidbodies = [];
    public BalanceCameraController? cameraController;
    public BalanceInputController? inputController;
    public PillController? pillController;

    private BalanceController? balance;

    /// <summary>The roll read in [0, 360): below 180 he leans to his left, above it to his right.</summary>
    private float Roll => Owner.LocalEuler.Z;

    /// <summary>Rolls him by the drift, keeping only the roll.</summary>
    public void Bend(float angle) => Owner.LocalRotation = Rotations.Euler(0, 0, Roll - angle);

    /// <summary>Straightens him a degree a step while he is near upright or the drift has stopped, else bends.</summary>
    public void StayStraight(float angle, bool onMove)
    {
        // Turns the 0 to 360 reading into a signed one: 355 becomes -5, which is within a
        // deadZoneAngle of 7, while 350 becomes -10 and is not.
        float signedRoll = Maths.DeltaAngle(0, Roll);
        if (MathF.Abs(signedRoll) <= deadZoneAngle || !onMove)
        {
            Vector3 euler = Owner.LocalEuler;
            Quaternion upright = Rotations.Euler(euler.X, euler.Y, 0);
            Owner.LocalRotation = Rotations.RotateTowards(Owner.LocalRotation, upright, StraighteningDegrees);
        }
        else
        {
            Bend(angle);
        }
    }

    public void StartMove()
    {
        animator?.SetBool(ANIMATOR_PARAM_RUN, true);
        isMoving = true;
        currentSpeed = movementSpeed;
        // He starts once; a later Start is meant for another man. Removing the handler again in
        // OnDestroyed does nothing.
        inputController?.Start -= StartMove;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != TRIGGER_TAG_CROCODILE)
        {
            return;
        }

        // With this cleared and isCatchMonkey set, the next physics step takes the pick-up branch
        // instead of walking.
        isMoving = false;
        animator?.SetTrigger(ANIMATOR_PARAM_PICKUP);
        animator?.SetTrigger(ANIMATOR_PARAM_PICKUP_2);
        isCatchMonkey = true;
        BalanceEvents.RaiseCatchMonkey();
    }

    protected override void OnFirstFrame()
    {
        inputController = Scene.Find<BalanceInputController>();
        inputController?.Start += StartMove;
        rigidbodies = [.. Owner.GetAllInChildren<RigidBody>(includeInactive: true)];
        // Kinematic and without gravity, the bodies of his limbs are not moved by the physics,
        // inactive ones included.
        foreach (RigidBody body in rigidbodies)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
        }

        cameraController = Scene.Find<BalanceCameraController>();
        balance = Scene.Find<BalanceController>();
        // From here on the drift rolls this man and no longer the one before him.
        balance?.man = this;
        pillController = Scene.Find<PillController>();
    }

    protected override void OnDestroyed()
    {
        inputController?.Start -= StartMove;
        // Switches off the start timeline that the first touch had switched on.
        cameraController?.SwitchToStartCamera();
    }

    protected override void OnPhysicsStep()
    {
        if (isMoving)
        {
            Walk();
        }
        else if (isCatchMonkey)
        {
            // Passing false forces the straightening branch whatever his roll, so the angle of 1
            // goes unused.
            StayStraight(1, false);
            balance?.StopBending();
            // Looked up again here if there was none at his first frame.
            pillController ??= Scene.Find<PillController>();
            pillController?.DisablePill();
        }
        else
        {
            TurnUpright();
        }
    }

    private void Walk()
    {
        // Roll turns about the forward axis and leaves that axis where it is, so leaning does not
        // bend his path.
        Owner.LocalPosition += Owner.LocalRotation * Vector3.Forward * (currentSpeed * speedModyfier * Clock.Delta);
        // For a pure roll the quaternion's Z is the sine of half the angle, hence 360 and not 180.
        // A limit of 35 degrees gives sin 17.5°, about 0.30, and the absolute value covers both
        // sides.
        if (MathF.Abs(Owner.LocalRotation.Z) > MathF.Sin(maxAngle * MathF.PI / 360) && !isFall)
        {
            isFall = true;
            balance?.StopBending();
            Dropdown();
            // A roll above 180 is a lean to his right, and makes the monkey look left.
            Scene.Find<BalanceMonkeyController>()?.LookLeft(Owner.Euler.Z > HalfTurn);
        }

        ShowLean();
    }

    /// <summary>
    /// Sorts the roll into upright, right or left and touches the animator only on a change. With
    /// startBendAngle 5, a roll of 3 is upright, 10 is left and 350 is right.
    /// </summary>
    private void ShowLean()
    {
        float roll = Roll;
        if (roll < startBendAngle)
        {
            if (isRight || isLeft)
            {
                (isRight, isLeft) = (false, false);
                SetLean(right: false, left: false);
            }
        }
        else if (roll > HalfTurn)
        {
            if (!isRight)
            {
                (isRight, isLeft) = (true, false);
                SetLean(right: true, left: false);
            }
        }
        else if (!isLeft)
        {
            (isRight, isLeft) = (false, true);
            SetLean(right: false, left: true);
        }
    }

    private void SetLean(bool right, bool left)
    {
        animator?.SetBool(ANIMATOR_PARAM_RIGHT, right);
        animator?.SetBool(ANIMATOR_PARAM_LEFT, left);
    }

    private void Dropdown()
    {
        isMoving = false;
        BalanceEvents.RaiseManFall();
        // Uses the lean flags that ShowLean set on an earlier step. They stay set, since
        // TurnUpright needs them to know which way to turn.
        if (isLeft)
        {
            animator?.SetTrigger(ANIMATOR_PARAM_FALL_LEFT);
        }

        if (isRight)
        {
            animator?.SetTrigger(ANIMATOR_PARAM_FALL_RIGHT);
        }
    }

    // After a fall the body turns back upright, and stops just past it.
    private void TurnUpright()
    {
        // At 35 degrees per second and a step of 0.02 s this is 0.7 degrees.
        float degrees = maxAngle * Clock.Delta;
        if (isRight)
        {
            // Normalized because repeated products slowly drift away from unit length.
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.About(Vector3.Forward, degrees));
            // The roll climbs from about 325 to 360 and wraps to just above 0, which ends the
            // turn.
            isRight = Roll > HalfTurn;
        }

        if (isLeft)
        {
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.About(Vector3.Back, degrees));
            // From the left the roll shrinks instead, and Z drops to zero or below once he passes
            // upright.
            isLeft = Owner.LocalRotation.Z > 0;
        }
    }
}
