/*
 * Takes a woken crocodile from the dive to the leap and, after a miss or a win, back to the
 * surface. WaitBeforeDive starts the movement, AnimationEventEndDive stops it and starts
 * WaitBeforeJump, and there hookOverCrocodile decides between catch and miss. The result stays in
 * successFeeding for the later events: a catch takes and drops the food, while a miss starts
 * WaitBeforeSurfaced.
 */
namespace CrocodileFeeding;

// The dive, the leap and the surfacing, as the clips and the waits call them.
public sealed partial class CHSUniversalCrocodile
{
    public void AnimationEventEndDive()
    {
        isMove = false;
        step = 0;
        StartRoutine(WaitBeforeJump());
    }

    public void AnimationEventMouthColliderActivate()
    {
        SetJaws(true);
        Sounds.Play(closeJaw);
    }

    public void AnimationEventCloseMouth()
    {
        if (!successFeeding || food is null)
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
        if (!successFeeding)
        {
            return;
        }

        JawHold.Drop(foodPosInJaw, food);
    }

    public void AnimationEventAnimationEnd()
    {
        SetJaws(false);
        if (!successFeeding)
        {
            StartRoutine(WaitBeforeSurfaced(surfacedAfterFail, false));
        }
    }

    private IEnumerator<Wait> WaitBeforeDive()
    {
        yield return Wait.Seconds(delayBeforeDive);
        animator.SetTrigger(ANIMATOR_PARAM_DIVE);
        Sounds.Play(dive);
        WEOnSurface?.ActiveSelf = false;
        WEOnDive?.ActiveSelf = true;
        step = 0;
        isMove = true;

        int roll = Rng.Range(0, Percent);
        // With the default chance of 50, a roll of 50 gives variant 1 and a roll of 51 gives
        // variant 2. JumpPos depends on jumpVar, so the variant has to be chosen before the next
        // line reads the position.
        jumpVar = firstTypeJumpChance >= roll ? 1 : 2;
        wrongJumpPos = JumpPos.Position;
    }

    private IEnumerator<Wait> WaitBeforeJump()
    {
        yield return Wait.Seconds(delayBeforeJump);
        crocodileContainerTransform.Rotation = Quaternion.Identity;
        Owner.Position = JumpPos.Position;
        Owner.LocalRotation = JumpPos.LocalRotation;
        (jumpVar == 1 ? WEOnJumpVar1 : WEOnJumpVar2)?.ActiveSelf = true;

        if (hookOverCrocodile)
        {
            // Makes the stick let go and store the rope's position before the leap begins, so the
            // hook is no longer steered away from the jaws.
            DeactivateMechanism?.Invoke();
            successFeeding = true;
            Listen(false);
        }
        else
        {
            // A miss leaps where the jump point stood when the dive began, not where it is now.
            Owner.Position = wrongJumpPos;
        }

        // Stays off until the surfacing clip is over, so the hook cannot wake the crocodile in
        // between.
        agroCollider.Enabled = false;
        animator.SetInt(ANIMATOR_PARAM_VARIANT, jumpVar);
        animator.SetTrigger(ANIMATOR_PARAM_JUMP);
        Sounds.Play(jumpSound);
    }

    private IEnumerator<Wait> WaitBeforeSurfaced(float delay, bool onWin)
    {
        // After a miss, true lets the next hook with meat wake it again; after a win, false keeps
        // OnEnter from starting another dive.
        isSleep = !onWin;
        animator.SetBool(ANIMATOR_PARAM_SATISFIED, onWin);

        yield return Wait.Seconds(delay);
        crocodileContainerTransform.Rotation = startContainerRotation;
        Owner.Position = startPos;
        Owner.Rotation = startRotation;
        animator.SetTrigger(ANIMATOR_PARAM_SURFACED);
        Sounds.Play(dive);
        WEOnDive?.ActiveSelf = false;
        WEOnSurface?.ActiveSelf = true;

        yield return Wait.Seconds(surfacedClip?.Length ?? 0);
        WEOnJumpVar1?.ActiveSelf = false;
        WEOnJumpVar2?.ActiveSelf = false;
        agroCollider.Enabled = true;
        if (isSleep)
        {
            emojiController?.ShowSleepEmoji();
        }
    }

    private void SetJaws(bool on)
    {
        upJawCollider?.Enabled = on;
        bottomJawCollider?.Enabled = on;
    }
}
