using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>
/// The button that runs the rope. One way, each press carries the meat further out and the rope runs on by itself
/// after each feed; two ways, a press carries the meat out and the next one brings the empty hook back.
/// </summary>
public sealed class CHSMechanism : Component, ITouchableCHS
{
    public const string ANIMATOR_PARAM_CHANGE_STATE = "ChangeState";

    /// <summary>Outward runs after which the button is spent.</summary>
    public const int MaxAttempts = 3;

    /// <summary>An outward run has ended, with its number from 1.</summary>
    public static Action<int>? OnReadyToFeed;

    /// <summary>Two-way: the empty hook is back.</summary>
    public static Action? OnReturnHook;

    /// <summary>One-way: a run has ended.</summary>
    public static Action? OnStopMechanism;

    public static Action? OnStartMooveRope;

    /// <summary>Two-way: a press that brings the hook back.</summary>
    public static Action? OnTurnLeverBack;

    public static Action<EnumVibrationTypes, EatingAnimType>? VibratioStatus;

    /// <summary>Units of one pressed run.</summary>
    public float distance = 3;

    /// <summary>Units of the run that follows a feed, one way.</summary>
    public float distanceAutoHookMooving = 3;

    public float speed = 1.5f;
    public float autoMovementSpeed = 3;
    public SceneObject rope = null!;
    public Animator? animator;
    public bool oneWayMechanism;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? ropeMove;
    public bool isActive;
    public bool buttonPressed;
    public bool forwardDirection;
    public bool waitPrees;
    public float hookEndZPoint;
    public int attemptAmount;

    private SoundEventReceiver Sounds => soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver;

    private float RopeZ => rope.Position.Z;

    public void TouchObject(Vector3 touchPos)
    {
        if ((oneWayMechanism && !waitPrees) || !isActive || buttonPressed)
        {
            return;
        }

        animator?.SetTrigger(ANIMATOR_PARAM_CHANGE_STATE);
        buttonPressed = true;
        OnStartMooveRope?.Invoke();
        Sounds.Play(ropeMove);
        VibratioStatus?.Invoke(EnumVibrationTypes.MechanismWork, EatingAnimType.Idle);
        if (!oneWayMechanism && !forwardDirection)
        {
            OnTurnLeverBack?.Invoke();
        }
    }

    public void HoldObject(Vector3 touchPos)
    {
    }

    public void ReleasedObject(bool released)
    {
    }

    public void ActivateMechanism(bool meatOnHook)
    {
        if (!oneWayMechanism)
        {
            isActive = true;
            forwardDirection = meatOnHook;
            hookEndZPoint = RopeZ + (meatOnHook ? distance : -distance);
            animator?.SetTrigger(ANIMATOR_PARAM_CHANGE_STATE);
            return;
        }

        waitPrees = meatOnHook;
        if (attemptAmount >= MaxAttempts)
        {
            return;
        }

        if (meatOnHook)
        {
            hookEndZPoint = RopeZ + distance;
            return;
        }

        isActive = true;
        hookEndZPoint = RopeZ + distanceAutoHookMooving;
        OnStartMooveRope?.Invoke();
        VibratioStatus?.Invoke(EnumVibrationTypes.MechanismWork, EatingAnimType.Idle);
        Sounds.Play(ropeMove);
    }

    /// <summary>The panel is in: the button takes a press.</summary>
    public void ActivateButton()
    {
        isActive = true;
        animator?.SetTrigger(ANIMATOR_PARAM_CHANGE_STATE);
        Scene.Find<CHSTutorial>()?.ShowTapAnimation();
    }

    public void OnWin()
    {
        Get<Collider>()?.Enabled = false;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        CHSHook.MeatOnHook += ActivateMechanism;
        CrocodileFinishUI.OnWin += OnWin;
    }

    protected override void OnDestroyed()
    {
        CHSHook.MeatOnHook -= ActivateMechanism;
        CrocodileFinishUI.OnWin -= OnWin;
    }

    protected override void OnFrame()
    {
        if (oneWayMechanism)
        {
            OneWayFrame();
        }
        else if (buttonPressed)
        {
            TwoWayFrame();
        }
    }

    private void OneWayFrame()
    {
        if (!isActive)
        {
            return;
        }

        if (!waitPrees)
        {
            if (Advance(autoMovementSpeed))
            {
                isActive = false;
                StopRope();
            }
        }
        else if (buttonPressed && Advance(speed))
        {
            isActive = buttonPressed = false;
            attemptAmount++;
            OnReadyToFeed?.Invoke(attemptAmount);
            StopRope();
            SpendAfterLastRun();
        }
    }

    private void TwoWayFrame()
    {
        if (forwardDirection)
        {
            if (Advance(speed))
            {
                isActive = buttonPressed = false;
                attemptAmount++;
                OnReadyToFeed?.Invoke(attemptAmount);
                SpendAfterLastRun();
            }
        }
        else if (Retreat(speed))
        {
            isActive = buttonPressed = false;
            OnReturnHook?.Invoke();
        }
    }

    /// <summary>Runs the rope out toward the end of the run; true on arrival, with the rope exactly there.</summary>
    private bool Advance(float pace)
    {
        float z = Math.Min(RopeZ + Clock.Delta * pace, hookEndZPoint);
        rope.Position = rope.Position with { Z = z };
        return z >= hookEndZPoint;
    }

    private bool Retreat(float pace)
    {
        float z = Math.Max(RopeZ - Clock.Delta * pace, hookEndZPoint);
        rope.Position = rope.Position with { Z = z };
        return z <= hookEndZPoint;
    }

    private void StopRope()
    {
        OnStopMechanism?.Invoke();
        VibratioStatus?.Invoke(EnumVibrationTypes.StopVibration, EatingAnimType.Idle);
        Sounds.Stop(ropeMove);
    }

    private void SpendAfterLastRun()
    {
        if (attemptAmount >= MaxAttempts)
        {
            Enabled = false;
        }
    }
}
