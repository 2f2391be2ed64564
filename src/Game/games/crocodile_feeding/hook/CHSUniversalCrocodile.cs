/*
 * Holds the crocodile's state and decides when it wakes; the dive, the leap and the surfacing
 * build on that state. MeatOnHook tracks the bait, and OnEnter, called by the observer on
 * agroCollider, starts WaitBeforeDive only when there is bait and isSleep is true. While isMove is
 * set, OnPhysicsStep moves the body toward divePos. OnEnter and OnExit keep hookOverCrocodile
 * current until the leap reads it. OnWin brings the crocodile to the surface, fed or not.
 */
using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>
/// A crocodile dozing in the water of the joystick scenes. A hook with meat over it wakes it; it dives, and leaps
/// where the hook is. It catches only if the hook is still above it then; a fed one takes no further part.
/// </summary>
public sealed partial class CHSUniversalCrocodile : Component
{
    public const string ANIMATOR_PARAM_OPEN_EYES = "OpenEyes";
    public const string ANIMATOR_PARAM_DIVE = "Dive";
    public const string ANIMATOR_PARAM_JUMP = "Jump";
    public const string ANIMATOR_PARAM_SURFACED = "Surfaced";
    public const string ANIMATOR_PARAM_VARIANT = "Variant";
    public const string ANIMATOR_PARAM_SATISFIED = "Satisfied";
    public const string HOOK_TAG = "Interactable";

    private const int Percent = 100;

    /// <summary>The jaws closed on the meat.</summary>
    public static Action? CrocodileGrabMeat;

    /// <summary>A catching leap starts: the stick lets go of the rope.</summary>
    public static Action? DeactivateMechanism;

    public static Action<EnumVibrationTypes, EatingAnimType>? VibratioStatus;

    public SceneObject crocodileContainerTransform = null!;
    public SceneObject? WEOnDive;
    public SceneObject? WEOnSurface;
    public SceneObject? WEOnJumpVar1;
    public SceneObject? WEOnJumpVar2;
    public BoxCollider agroCollider = null!;
    public BoxCollider? upJawCollider;
    public BoxCollider? bottomJawCollider;
    public SceneObject divePos = null!;
    public SceneObject JumpVar1Pos = null!;
    public SceneObject JumpVar2Pos = null!;
    public FixedJoint foodPosInJaw = null!;

    /// <summary>Out of a hundred: variant 1 when a roll of 0 to 99 is at most this.</summary>
    public float firstTypeJumpChance = 50;

    public float speed = 3;
    public float delayBeforeDive = 1;
    public float delayBeforeJump = 1.5f;
    public float surfacedAfterFail = 3;
    public float surfacedOnWin = 1;
    public AnimationClip? surfacedClip;
    public CHSHook hook = null!;
    public CHSEmojiController? emojiController;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? jumpSound;
    public SoundEventConfig? closeJaw;
    public SoundEventConfig? dive;
    public SoundEventConfig? emojiSound;
    public OnTriggerEnterExitObserver? triggerObserver;
    public Animator animator = null!;
    public CHSDragedFood? food;
    public Vector3 startPos;
    public Quaternion startRotation;
    public Quaternion startContainerRotation;
    /// <summary>
    /// Position of the chosen jump point when the dive began, used by a leap that misses.
    /// </summary>
    public Vector3 wrongJumpPos;
    public bool hookOverCrocodile;
    /// <summary>
    /// Set by a catch and not cleared again in this class; the animation events branch on it.
    /// </summary>
    public bool successFeeding;
    public bool isMove;
    public bool isSleep;
    public bool foodOnHook;
    /// <summary>
    /// Total distance covered from startPos during the dive, reset to zero before each one.
    /// </summary>
    public float step;
    public int jumpVar;

    private SoundEventReceiver Sounds => soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver;

    /// <summary>
    /// Any jumpVar other than 1 selects the second position, the initial 0 included.
    /// </summary>
    private SceneObject JumpPos => jumpVar == 1 ? JumpVar1Pos : JumpVar2Pos;

    public void MeatOnHook(bool onHook)
    {
        foodOnHook = onHook;
        if (onHook)
        {
            // The reference is kept when the meat comes off the hook, because the jaws still need
            // it to drop the food at the dive.
            food = hook.GetFoodOnHook();
        }
    }

    public void OnEnter(OnTriggerEnterExitObserver observer, Collider other)
    {
        if (other.Owner.Tag != HOOK_TAG || !foodOnHook)
        {
            return;
        }

        // Set before the sleep check, so a hook that leaves and comes back before the leap counts
        // as overhead again. The check itself keeps that return from starting a second dive.
        hookOverCrocodile = true;
        if (!isSleep)
        {
            return;
        }

        isSleep = false;
        emojiController?.ShowWakeUpEmoji();
        animator.SetBool(ANIMATOR_PARAM_OPEN_EYES, true);
        Sounds.Play(emojiSound);
        StartRoutine(WaitBeforeDive());
    }

    public void OnExit(OnTriggerEnterExitObserver observer, Collider other)
    {
        // Unlike OnEnter, this does not ask for meat, so a hook that leaves empty also clears
        // hookOverCrocodile.
        if (other.Owner.Tag != HOOK_TAG)
        {
            return;
        }

        // A dive that has begun goes on regardless; unless the hook returns in time, the leap
        // becomes a miss.
        hookOverCrocodile = false;
        animator.SetBool(ANIMATOR_PARAM_OPEN_EYES, false);
    }

    public void OnWin() => StartRoutine(WaitBeforeSurfaced(surfacedOnWin, true));

    protected override void OnCreate()
    {
        triggerObserver = agroCollider.Get<OnTriggerEnterExitObserver>();
        Listen(true);
        CrocodileFinishUI.OnWin += OnWin;
        CHSHook.MeatOnHook += MeatOnHook;
        // The resting pose has to be read before any movement: the dive is measured from startPos,
        // and WaitBeforeSurfaced restores all three values.
        startPos = Owner.Position;
        startRotation = Owner.Rotation;
        startContainerRotation = crocodileContainerTransform.Rotation;
        isSleep = true;
    }

    protected override void OnDestroyed()
    {
        Listen(false);
        // These events are static and outlive the scene's objects, so a handler left on them would
        // be called on a destroyed crocodile.
        CrocodileFinishUI.OnWin -= OnWin;
        CHSHook.MeatOnHook -= MeatOnHook;
    }

    protected override void OnPhysicsStep()
    {
        if (!isMove)
        {
            return;
        }

        step += Clock.Delta * speed;
        // Measured from the fixed startPos: at the default speed of 3, half a second gives 1.5
        // units. The body then waits at divePos until AnimationEventEndDive clears isMove.
        Owner.Position = Maths.MoveTowards(startPos, divePos.Position, step);
    }

    private void Listen(bool on)
    {
        if (triggerObserver is null)
        {
            return;
        }

        // Removing first keeps each handler registered once, even if Listen(true) is called twice;
        // with false, this removal is the whole job.
        triggerObserver.OnEnter -= OnEnter;
        triggerObserver.OnExit -= OnExit;
        if (on)
        {
            triggerObserver.OnEnter += OnEnter;
            triggerObserver.OnExit += OnExit;
        }
    }
}
