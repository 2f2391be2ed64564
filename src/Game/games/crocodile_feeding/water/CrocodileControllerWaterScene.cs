/*
 * Plays the crocodile's leap from the ready signal to the end of its animation. OnReadyToFeed
 * keeps the meat and the arm and starts a routine that jumps if the finger is down; the
 * AnimationEvent methods then carry the sequence on: the jaws shut, the bite ends, the dive, the
 * end. OnPointerPressed works beside them and can cut the bite short, so both sides share
 * holdInput, meatInMouth and canSlowAnimatorSpeed. The events must come in that order, because the
 * dive releases the joints that the bite connected and makes the next leap possible.
 */
using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>
/// The crocodile of the water jump game. When the meat is out over the water with the finger down, it leaps, snaps
/// its jaws on the meat in slow motion, and takes the meat if the finger lifts before the bite ends, or else the
/// keeper by his arm.
/// </summary>
public sealed class CrocodileControllerWaterScene : Component
{
    public const string ANIMATOR_PARAM_JUMP = "Jump";

    private const float SlowMotion = 0.2f;
    private const float WaterEffectsLinger = 0.5f;

    /// <summary>
    /// Raised with true in both outcomes: when feeding succeeds, and when the bite ends with the
    /// finger still down and no hint is shown.
    /// </summary>
    public static Action<bool>? OnPullFood;
    public static Action? OnEndAnimation;
    public static Action? OnCrocodileJump;
    public static Action? OnMouthClosed;
    public static Action? OnDiveWithMan;
    public static Action<EnumVibrationTypes, EatingAnimType>? VibratioStatus;

    public Animator animator = null!;

    /// <summary>The point in the jaws to which the meat is moved; it must have no other child.</summary>
    public SceneObject meatPos = null!;

    public Joint? meatJoint;
    public Joint? HandJoint;
    public FadeHandler? FadeHandler;
    public float secToFadeIN = 0.5f;
    public BoxCollider? mouthCollider;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? jump;
    public SoundEventConfig? closeJaw;
    public Animator? WaterEffectsAnimator;
    public Meat? meat;
    public Arm? arm;
    public bool holdInput;
    /// <summary>
    /// Turns false when the finger lifts in mid-leap and true again at the dive. While it is false,
    /// the closing jaws neither slow down nor catch the meat, and pointer events are ignored.
    /// </summary>
    public bool canSlowAnimatorSpeed = true;
    public bool isJumping;
    public bool meatInMouth;
    public bool successFeeding;
    public RigidBody? feederArm;

    public void OnReadyToFeed(bool canEat, Meat? freshMeat, Arm? keeper)
    {
        if (!canEat)
        {
            return;
        }

        // The finger is read only after the routine's wait, whose length is zero, so a finger that
        // is up by then means no leap.
        StartRoutine(WaitBeforeJump());
        meat = freshMeat;
        arm = keeper;
        feederArm = keeper?.RightArmRigidbody;
    }

    public void AnimationEventMouthColliderActivate()
    {
        mouthCollider?.Enabled = true;
        Play(closeJaw);
    }

    public void AnimationEventCloseMouth()
    {
        if (canSlowAnimatorSpeed)
        {
            // At 0.2 a part of the clip that lasts 0.3 seconds takes 1.5, which gives the player
            // longer to let go.
            SetSpeed(SlowMotion);
            // Only marks the meat as caught; it is attached by the finger lifting or by the end of
            // the bite, whichever comes first.
            meatInMouth |= holdInput;
        }

        VibratioStatus?.Invoke(EnumVibrationTypes.EatMeat, EatingAnimType.Idle);
        OnMouthClosed?.Invoke();
    }

    public void AnimationEventSlowdownTime()
    {
    }

    /// <summary>The end of the slow bite: a finger still down costs the keeper, unless a hint freezes the leap.</summary>
    public void AnimationEventNormalTime()
    {
        if (holdInput)
        {
            // When a hint is shown, the early return leaves meatInMouth set, so the lifting finger
            // can still attach the meat and restart the clip in OnPointerPressed.
            if (Scene.Find<CrocodileTutorialInWaterScene>()!.ShowHint())
            {
                SetSpeed(0);
                return;
            }

            OnPullFood?.Invoke(true);
            HandJoint?.ConnectedBody = feederArm;
            VibratioStatus?.Invoke(EnumVibrationTypes.DiveWithMan, EatingAnimType.Idle);
        }

        if (meatInMouth)
        {
            FixMeatInJaws();
        }

        SetSpeed(1);
        meatInMouth = false;
    }

    public void AnimationEventCrocodileDive()
    {
        // A connected body means that meat was caught; after a miss there is nothing to release
        // and no dive with the keeper to announce.
        if (meatJoint?.ConnectedBody is not null)
        {
            meatJoint.ConnectedBody = null;
            if (meatPos.Children.Count > 0)
            {
                SceneObject eaten = meatPos.Children[0];
                eaten.ActiveSelf = false;
                eaten.SetParent(null);
            }

            HandJoint?.ConnectedBody = null;
            if (!successFeeding)
            {
                OnDiveWithMan?.Invoke();
            }
        }

        canSlowAnimatorSpeed = true;
        isJumping = false;
        mouthCollider?.Enabled = false;
    }

    public void AnimationEventAnimationEnd()
    {
        OnEndAnimation?.Invoke();
        StartRoutine(TurnOffWaterAnimatorAfter(WaterEffectsLinger));
        // Cleared only after the dive, which reads it to tell a fed crocodile from one that took
        // the keeper.
        successFeeding = false;
    }

    public void AnimationEventStartFade() => FadeHandler?.FadeIn(secToFadeIN);

    protected override void OnCreate()
    {
        CrocodileEvents.OnPressed += OnPointerPressed;
        BodyControllerWaterScene.OnReadyToFeed += OnReadyToFeed;
        BodyControllerWaterScene.SuccesFeeding += OnSuccessFeeding;
        CrocodileFinishUI.OnWin += OnWin;
    }

    protected override void OnDestroyed()
    {
        CrocodileEvents.OnPressed -= OnPointerPressed;
        BodyControllerWaterScene.OnReadyToFeed -= OnReadyToFeed;
        BodyControllerWaterScene.SuccesFeeding -= OnSuccessFeeding;
        CrocodileFinishUI.OnWin -= OnWin;
    }

    private IEnumerator<Wait> WaitBeforeJump()
    {
        yield return Wait.Seconds(Rng.Range(0, 0));
        if (holdInput)
        {
            StartJump();
        }
    }

    private void StartJump()
    {
        animator.SetTrigger(ANIMATOR_PARAM_JUMP);
        Play(jump);
        isJumping = true;
        OnCrocodileJump?.Invoke();
        WaterEffectsAnimator?.Owner.ActiveSelf = true;
    }

    private IEnumerator<Wait> TurnOffWaterAnimatorAfter(float sec)
    {
        yield return Wait.Seconds(sec);
        WaterEffectsAnimator?.Owner.ActiveSelf = false;
    }

    private void OnPointerPressed(bool pressed)
    {
        // Once the finger has lifted in mid-leap, a new press goes unrecorded until the dive, so
        // it cannot catch the meat in the same leap.
        if (!canSlowAnimatorSpeed)
        {
            return;
        }

        holdInput = pressed;
        if (!pressed && isJumping)
        {
            SetSpeed(1);
            canSlowAnimatorSpeed = false;
            if (meatInMouth)
            {
                FixMeatInJaws();
                meatInMouth = false;
            }
        }
    }

    private void OnSuccessFeeding()
    {
        OnPullFood?.Invoke(true);
        SetSpeed(1);
        successFeeding = true;
    }

    private void OnWin()
    {
    }

    private void FixMeatInJaws()
    {
        if (!meat.IsAlive())
        {
            return;
        }

        if (meatJoint is not null && meat.meatRigidbodyCroco is not null)
        {
            // The joint goes to the meat's body before it is connected, so that the two start from
            // the same place.
            meatJoint.Owner.Position = meat.meatRigidbodyCroco.Owner.Position;
            meatJoint.ConnectedBody = meat.meatRigidbodyCroco;
        }

        meat.Owner.SetParent(meatPos, keepWorldPose: true);
    }

    private void SetSpeed(float speed)
    {
        // Both animators get the same speed, so the water effects stay in step with the slowed or
        // frozen leap.
        animator.Speed = speed;
        WaterEffectsAnimator?.Speed = speed;
    }

    private void Play(SoundEventConfig? sound)
    {
        if (sound is not null)
        {
            (soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver).Play(sound);
        }
    }
}
