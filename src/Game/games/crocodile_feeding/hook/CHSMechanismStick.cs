/*
 * Turns a drag into rope movement and runs the rope's trip home after a feed. CHSHook.MeatOnHook
 * with true starts a timed activation, after which TouchObject anchors the drag and HoldObject
 * moves the rope. DeactivateMechanism, raised by a leaping crocodile, stores the rope's position,
 * and MeatOnHook with false starts the trip back that OnPhysicsStep carries out. The position has
 * to be stored before the trip, since the trip is measured from it. OnPhysicsStep also turns the
 * stick model toward the rotation that HoldObject or ReleasedObject set last.
 */
using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>
/// The joystick: while a finger is down anywhere, the rope follows the drag's direction over the water, inside a box
/// around its start; after a feed it glides back by itself.
/// </summary>
public sealed class CHSMechanismStick : Component
{
    /// <summary>Extra seconds after the panel's show clip before the stick steers.</summary>
    private const float ActivationMargin = 0.3f;

    /// <summary>Degrees that the stick model leans at full deflection.</summary>
    private const float Lean = 45;

    private const int MaxAttempt = 2;

    /// <summary>The meat has left the hook.</summary>
    public static Action? OnHidePanel;

    /// <summary>The rope is back at its start.</summary>
    public static Action? OnHookStartPos;

    public static Action? OnStartMooveRope;
    public static Action<EnumVibrationTypes, EatingAnimType>? VibratioStatus;

    public float speed = 1.5f;
    public float autoMovementSpeed = 3;

    /// <summary>Degrees a physics step.</summary>
    public float joystickSpeed = 10;

    public float MaxRightDistance = 2.5f;
    public float MaxLeftDistance = 1;
    public float MaxForwardDistance = 11;
    public SceneObject rope = null!;

    /// <summary>The stick model that leans with the finger.</summary>
    public SceneObject? stickModel;

    public AnimationClip? showPanel;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? moveRope;
    public SoundEventConfig? pressJoystickSound;
    public SoundEventConfig? releaseJoystickSound;
    public bool isActive;
    /// <summary>
    /// Follows the last MeatOnHook value; without meat on the hook TouchObject ignores a press.
    /// </summary>
    public bool waitPrees;
    public bool returnHook;
    public bool autoRotateJoystick;
    public bool releasedStick = true;
    public bool vibrationOn;
    public int attemptAmount;
    public Vector3 startTouchPos;
    public Vector3 startRopePos;
    public Vector3 deactivatedRopePos;
    public Quaternion startJoystickRootation = Quaternion.Identity;
    public Quaternion endJoystickRootation = Quaternion.Identity;
    /// <summary>
    /// Total distance covered on the trip back, measured from deactivatedRopePos, and not the
    /// length of a single step.
    /// </summary>
    public float step;

    private SoundEventReceiver Sounds => soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver;

    public void TouchObject(Vector3 position)
    {
        if (!waitPrees || !isActive)
        {
            return;
        }

        autoRotateJoystick = false;
        releasedStick = false;
        startTouchPos = position;
        OnStartMooveRope?.Invoke();
        VibratioStatus?.Invoke(EnumVibrationTypes.MechanismWork, EatingAnimType.Idle);
    }

    public void HoldObject(Vector3 position)
    {
        if (!isActive)
        {
            return;
        }

        // A finger that was already down when the stick became active had its press ignored. Its
        // first hold then serves as the press, and the drag starts from where the finger is now.
        if (releasedStick)
        {
            TouchObject(position);
        }

        Vector3 drag = position - startTouchPos;
        // Only the direction of the drag counts: a short and a long drag to the right both give
        // (1, 0) and the same rope speed.
        Vector2 d = drag.XY.Normalized;
        if (stickModel is not null)
        {
            startJoystickRootation = stickModel.LocalRotation;
            // For example, a direction of (1, 0) gives the angles (-45, 0, 0), and (0, 1) gives
            // (0, 45, 0).
            endJoystickRootation = Rotations.Euler(-Lean * d.X, Lean * d.Y, 0);
        }

        Vector3 before = rope.Position;
        Vector3 wanted = Maths.MoveTowards(before, before + new Vector3(d.X, 0, d.Y), Clock.Delta * speed);
        // Screen X drives world X, screen Y drives world Z, and the height is kept. With the
        // default limits and a start at X 0, X stays between -1 and 2.5, so a wanted 2.6 becomes
        // 2.5. The axes are clamped separately, so a diagonal drag against one edge still slides
        // along it.
        rope.Position = new Vector3(
            Math.Clamp(wanted.X, startRopePos.X - MaxLeftDistance, startRopePos.X + MaxRightDistance),
            before.Y,
            Math.Clamp(wanted.Z, startRopePos.Z, startRopePos.Z + MaxForwardDistance));

        // Compared after the clamp, so a rope pushed against the edge of its box counts as still
        // and its sound stops. The vibrationOn flag makes the switch happen on a change, not on
        // every frame.
        bool moved = rope.Position != before;
        if (moved && !vibrationOn)
        {
            StartVibrationOnMechanismWork();
        }
        else if (!moved && vibrationOn)
        {
            StopVibrationOnMechanismWork();
        }
    }

    public void ReleasedObject(bool released)
    {
        autoRotateJoystick = true;
        releasedStick = true;
        if (stickModel is not null)
        {
            startJoystickRootation = stickModel.LocalRotation;
        }

        endJoystickRootation = Quaternion.Identity;
        // Lifting the finger during the trip back must not silence a rope that is still moving;
        // its arrival in OnPhysicsStep does that.
        if (!returnHook)
        {
            StopVibrationOnMechanismWork();
        }
    }

    public void ActivateMechanism(bool meatOnHook)
    {
        waitPrees = meatOnHook;
        if (meatOnHook)
        {
            // An attemptAmount of 2 still activates the stick, 3 does not.
            if (attemptAmount <= MaxAttempt)
            {
                StartRoutine(ActivateRoutine());
            }

            return;
        }

        OnHidePanel?.Invoke();
        returnHook = true;
        // Left at its old value, step would put the rope part of the way home at once.
        step = 0;
        StartVibrationOnMechanismWork();
    }

    /// <summary>A crocodile has started its catching leap: the stick lets go of the rope.</summary>
    public void DeactivateMechanism()
    {
        isActive = false;
        deactivatedRopePos = rope.Position;
        ReleasedObject(true);
    }

    public void ActivateButton()
    {
        isActive = true;
        Scene.Find<CHSTutorial>()?.ShowControlAnimation();
    }

    public void OnWin()
    {
        Get<Collider>()?.Enabled = false;
        Enabled = false;
        StopVibrationOnMechanismWork();
    }

    protected override void OnCreate()
    {
        // The movement limits and the trip back both refer to this position, so the rope has to
        // stand at its start when the component is created.
        startRopePos = rope.Position;
        deactivatedRopePos = startRopePos;
        CHSHook.MeatOnHook += ActivateMechanism;
        CHSUniversalCrocodile.DeactivateMechanism += DeactivateMechanism;
        CrocodileFinishUI.OnWin += OnWin;
    }

    protected override void OnDestroyed()
    {
        CHSHook.MeatOnHook -= ActivateMechanism;
        CHSUniversalCrocodile.DeactivateMechanism -= DeactivateMechanism;
        CrocodileFinishUI.OnWin -= OnWin;
    }

    protected override void OnPhysicsStep()
    {
        if (returnHook)
        {
            step += Clock.Delta * autoMovementSpeed;
            // Computed from the fixed origin with a growing distance: at the default speed of 3, a
            // rope 6 units out is home after 2 seconds. The equality test below relies on
            // MoveTowards ending exactly on the target.
            rope.Position = Maths.MoveTowards(deactivatedRopePos, startRopePos, step);
            if (rope.Position == startRopePos)
            {
                returnHook = false;
                OnHookStartPos?.Invoke();
                StopVibrationOnMechanismWork();
            }
        }

        // A released stick that has finished turning back needs no more work; a held one goes on
        // following the finger.
        if (stickModel is null || (releasedStick && !autoRotateJoystick))
        {
            return;
        }

        // Turns by a fixed angle, whatever the frame rate: at 10 degrees a step, a lean of 45
        // degrees takes five steps.
        stickModel.LocalRotation = Rotations.RotateTowards(startJoystickRootation, endJoystickRootation, joystickSpeed);
        startJoystickRootation = stickModel.LocalRotation;
        if (autoRotateJoystick && stickModel.LocalRotation == endJoystickRootation)
        {
            autoRotateJoystick = false;
        }
    }

    private IEnumerator<Wait> ActivateRoutine()
    {
        // Without a clip the wait is the margin alone, 0.3 seconds.
        yield return Wait.Seconds((showPanel?.Length ?? 0) + ActivationMargin);
        isActive = true;
    }

    private void StartVibrationOnMechanismWork()
    {
        VibratioStatus?.Invoke(EnumVibrationTypes.MechanismWork, EatingAnimType.Idle);
        vibrationOn = true;
        Sounds.Play(pressJoystickSound);
        Sounds.Play(moveRope);
    }

    private void StopVibrationOnMechanismWork()
    {
        VibratioStatus?.Invoke(EnumVibrationTypes.StopVibration, EatingAnimType.Idle);
        vibrationOn = false;
        Sounds.Stop(moveRope);
        Sounds.Play(releaseJoystickSound);
    }
}
