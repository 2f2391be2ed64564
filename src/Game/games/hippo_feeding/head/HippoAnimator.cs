/*
 * Drives a hippo's Animator from events and keeps the head state that the controller reads back.
 * HippoController raises states, directions and nearness; SetHeadState stores the state in
 * HeadState, and the controller lets the mouth take an object only while that is AFK. So the class
 * steers play as well as display, and it tracks state even when no animator is set. Swipes,
 * bowling and the finish arrive from outside the controller.
 */
using Shared.Helpers;

namespace HippoFeeding;

/// <summary>Turns a hippo's head states, the player's swipes and the finish into animator parameters.</summary>
public sealed class HippoAnimator : Component, IChecked
{
    /// <summary>An int, which takes one of the five values below.</summary>
    public const string ANIMATOR_PARAM_EATING = "eat";
    public const int ANIMATOR_PARAM_MOUTH_OPENED = 0;
    public const int ANIMATOR_PARAM_CHEWING = 1;
    public const int ANIMATOR_PARAM_SWALLOWING = 2;
    public const int ANIMATOR_PARAM_CHEWING_SMALL = 3;
    public const int ANIMATOR_PARAM_CHEWING_SOME_SMALL = 4;

    /// <summary>A float, from the screen's left to its right.</summary>
    public const string ANIMATOR_PARAM_HEAD_DIRECTION = "headDirection";
    public const float ANIMATOR_PARAM_MIN_HEAD_DIRECTION = -1;
    public const float ANIMATOR_PARAM_MAX_HEAD_DIRECTION = 1;

    public const string ANIMATOR_PARAM_MOUTH_OPEN_FLAG = "mouthOpen";
    public const string ANIMATOR_PARAM_BOWLING_REACTION_FLAG = "bowlingReaction";
    public const string ANIMATOR_PARAM_NOSE_REACTION_TRIGGER = "noseReaction";
    public const string ANIMATOR_FINISH_TRIGGER = "Finish";

    public HippoController HippoController = null!;
    public Animator? animator;

    /// <summary>The least time between two flinches, in seconds.</summary>
    public float noseReactionDelay = 0.33f;

    /// <summary>
    /// Null when the scene has no input controller or when swipes are vertical; swipes then leave
    /// the head alone.
    /// </summary>
    private HippoInputController? steering;
    /// <summary>
    /// Null until the first flinch, which therefore never has to wait for the delay.
    /// </summary>
    private float? noseReactionTime;
    private bool isFinish;

    /// <summary>What the head is doing; never the flinch.</summary>
    public HippoHeadState HeadState { get; private set; }

    /// <summary>Where swipes have turned the head, from -1 to 1.</summary>
    public float headDirectionValue { get; private set; }

    /// <summary>The direction that the controller last named, from -1 to 1. Only swipes turn the head itself.</summary>
    public float targetHeadDirectionValue { get; private set; }

    public void Finish(bool finished)
    {
        // The value only locks or unlocks swiping; the trigger is set for true and false alike.
        isFinish = finished;
        animator?.SetTrigger(ANIMATOR_FINISH_TRIGGER);
    }

    public void Check(ContentCheck check)
    {
        if (animator is not null)
        {
            check.HasParameters(animator, ANIMATOR_PARAM_EATING, ANIMATOR_PARAM_HEAD_DIRECTION);
            check.HasParameters(animator, ANIMATOR_PARAM_MOUTH_OPEN_FLAG, ANIMATOR_PARAM_BOWLING_REACTION_FLAG);
            check.HasParameters(animator, ANIMATOR_PARAM_NOSE_REACTION_TRIGGER, ANIMATOR_FINISH_TRIGGER);
        }
    }

    protected override void OnCreate()
    {
        // Subscribed here because the controller announces its initial direction on its first
        // frame.
        HippoController.OnHeadDirectionChange += OnHeadDirectionChange;
        HippoController.OnHeadState += SetHeadState;
        HippoController.OnObjectNear += OnObjectNear;
        SpawnObject.OnBowling += OnBowling;
        HippoFinishUI.IsFinish += Finish;
    }

    protected override void OnFirstFrame()
    {
        steering = Scene.Find<HippoInputController>() is { VerticalSwipe: false } input ? input : null;
        steering?.OnSwipe += OnSwipe;
    }

    protected override void OnDestroyed()
    {
        HippoController.OnHeadDirectionChange -= OnHeadDirectionChange;
        HippoController.OnHeadState -= SetHeadState;
        HippoController.OnObjectNear -= OnObjectNear;
        // This event and IsFinish are static and outlive the hippo, so they would go on calling a
        // destroyed component.
        SpawnObject.OnBowling -= OnBowling;
        HippoFinishUI.IsFinish -= Finish;
        steering?.OnSwipe -= OnSwipe;
    }

    private void SetHeadState(HippoHeadState state)
    {
        // Null marks a state without an eat value; 0 could not, since it is the open mouth.
        int? eating = state switch
        {
            HippoHeadState.AFK => ANIMATOR_PARAM_MOUTH_OPENED,
            HippoHeadState.Chewing => ANIMATOR_PARAM_CHEWING,
            HippoHeadState.Bowling => ANIMATOR_PARAM_SWALLOWING,
            HippoHeadState.ChewingSmall => ANIMATOR_PARAM_CHEWING_SMALL,
            HippoHeadState.SomeEdibleSmall => ANIMATOR_PARAM_CHEWING_SOME_SMALL,
            _ => null,
        };

        if (eating is { } value)
        {
            HeadState = state;
            animator?.SetInt(ANIMATOR_PARAM_EATING, value);
        }
        else if (state == HippoHeadState.NoseReaction)
        {
            // HeadState and the eat value stay as they were, so a flinch during Chewing does not
            // end the chew.
            Flinch();
        }
        else
        {
            Log.Error($"headState not type: {state}");
        }
    }

    private void Flinch()
    {
        // With a delay of 0.33 and a flinch at 10.0, one at 10.2 is dropped without moving the
        // stored time, and one at 10.4 plays.
        if (noseReactionTime is not { } last || Clock.Now - last > noseReactionDelay)
        {
            noseReactionTime = Clock.Now;
            animator?.SetTrigger(ANIMATOR_PARAM_NOSE_REACTION_TRIGGER);
        }
    }

    private void OnSwipe(float swipeDelta, Vector3 direction)
    {
        if (isFinish)
        {
            return;
        }

        // Excess is lost at the limit: 0.8 plus 0.5 gives 1, and a swipe of -0.3 then gives 0.7 at
        // once.
        headDirectionValue = Maths.Clamp(
            headDirectionValue + swipeDelta, ANIMATOR_PARAM_MIN_HEAD_DIRECTION, ANIMATOR_PARAM_MAX_HEAD_DIRECTION);
        animator?.SetFloat(ANIMATOR_PARAM_HEAD_DIRECTION, headDirectionValue);
    }

    private void OnHeadDirectionChange(HippoHeadDirection direction)
    {
        if (Enum.IsDefined(direction))
        {
            // Subtracting enum values gives their distance as a number: Direct gives 0, and Left,
            // one step below it, gives -1.
            targetHeadDirectionValue = direction - HippoHeadDirection.Direct;
        }
        else
        {
            Log.Error($"HippoHeadDirection not type: {direction}");
        }
    }

    private void OnObjectNear(bool isNear) => animator?.SetBool(ANIMATOR_PARAM_MOUTH_OPEN_FLAG, isNear);

    /// <summary>
    /// The event is static, so every hippo's animator hears of a ball, whichever mouth holds it.
    /// </summary>
    private void OnBowling(bool isSwallowing) => animator?.SetBool(ANIMATOR_PARAM_BOWLING_REACTION_FLAG, isSwallowing);
}
