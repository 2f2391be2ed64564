/*
 * Plays one leap for each JumpPrepare call and lets the animation's events carry out the catch.
 * The Jump routine waits, shows the body, fires the animator trigger and looks up the food on the
 * hook. The events then switch on the jaw colliders, attach the food through JawHold, drop it at
 * the dive and hide the body. The food field links the two halves, so it has to be filled before
 * the jaws close.
 */
using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>A crocodile of the button scenes: chosen at a run's end, it leaps two seconds later and always takes the
/// meat from that run's hook.</summary>
public sealed class CHSJumpCrocodileController : Component
{
    public const string ANIMATOR_PARAM_JUMP = "Jump";
    public const string ANIMATOR_PARAM_VARIANT = "Variant";

    /// <summary>The jaws closed on the meat.</summary>
    public static Action? CrocodileGrabMeat;

    public static Action<EnumVibrationTypes, EatingAnimType>? VibratioStatus;

    /// <summary>One way, the hook of each attempt in turn; two ways, the only hook first.</summary>
    public CHSHook[] hook = [];

    public FixedJoint foodPosInJaw = null!;
    public SceneObject? watarEffects;
    public SceneObject? watarCicleWileHalfInWaterEffect;
    public SceneObject crocBody = null!;
    public SceneObject? crocHead;
    public float beforeJumpDelay = 2;
    public float sprayOnJumpDelay = 0.7f;
    public float sprayOnDiveDelay = 0.9f;
    public BoxCollider? upJawCollider;
    public BoxCollider? bottomJawCollider;
    public int jumpVar;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? jump;
    public SoundEventConfig? closeJaw;
    public Animator animator = null!;
    public CHSDragedFood? food;
    public bool oneWayMechanism;
    public int hookNumber;

    private SoundEventReceiver Sounds => soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver;

    public void JumpPrepare(int var, int attemptNumber)
    {
        jumpVar = var;
        oneWayMechanism = Scene.Find<CHSMechanism>()?.oneWayMechanism ?? false;
        // Attempts count from 1 and the hook array from 0, so attempt 2 gives hookNumber 1.
        hookNumber = attemptNumber - 1;
        // Jump switches this effect on and leaves it on, so a repeated leap has to begin by
        // switching it off.
        watarEffects?.ActiveSelf = false;
        StartRoutine(Jump(beforeJumpDelay));
    }

    public void AnimationEventMouthColliderActivate()
    {
        SetJaws(true);
        Sounds.Play(closeJaw);
    }

    public void AnimationEventCloseMouth()
    {
        if (food is null)
        {
            return;
        }

        JawHold.Take(foodPosInJaw, food);
        CrocodileGrabMeat?.Invoke();
        VibratioStatus?.Invoke(EnumVibrationTypes.EatMeat, EatingAnimType.Idle);
    }

    public void AnimationEventNormalTime()
    {
    }

    public void AnimationEventCrocodileDive()
    {
        JawHold.Drop(foodPosInJaw, food);
    }

    public void AnimationEventAnimationEnd()
    {
        SetJaws(false);
        crocBody.ActiveSelf = false;
        crocHead?.ActiveSelf = false;
    }

    private IEnumerator<Wait> Jump(float delay)
    {
        yield return Wait.Seconds(delay);
        crocBody.ActiveSelf = true;
        crocHead?.ActiveSelf = true;
        animator.SetInt(ANIMATOR_PARAM_VARIANT, jumpVar);
        animator.SetTrigger(ANIMATOR_PARAM_JUMP);
        Sounds.Play(jump);
        // Becomes null when no hook matches the attempt, and AnimationEventCloseMouth then takes
        // nothing and raises no event.
        food = HookOfThisAttempt()?.GetFoodOnHook();

        // With the default delays the spray comes 2.7 seconds after JumpPrepare, and the second
        // water effect goes off at 3.6 seconds.
        yield return Wait.Seconds(sprayOnJumpDelay);
        watarEffects?.ActiveSelf = true;
        watarCicleWileHalfInWaterEffect?.ActiveSelf = true;

        yield return Wait.Seconds(sprayOnDiveDelay);
        watarCicleWileHalfInWaterEffect?.ActiveSelf = false;
    }

    private CHSHook? HookOfThisAttempt()
    {
        // One way, attempt 3 reads hook[2]; two ways, attempt 3 still reads hook[0]. An index
        // outside the array gives null instead of an exception.
        int index = oneWayMechanism ? hookNumber : 0;
        return index >= 0 && index < hook.Length ? hook[index] : null;
    }

    private void SetJaws(bool on)
    {
        upJawCollider?.Enabled = on;
        bottomJawCollider?.Enabled = on;
    }
}
