/*
 * Drives the keeper's arm, his walks and the chance that a reach ends in a scare.
 * BeginOrContinueReach decides the outcome, and MoveArm plays it out by moving meatAnimationTime
 * between 0 and 1. A successful feed raises the chance and sends him out; a losing reach that is
 * drawn back lowers it. After a feed, the end of eating clears inited, and a later mouth opening
 * calls Init to start the next round.
 */
namespace CrocodileFeeding;

// The reach, the walks and the losing chance.
public sealed partial class BodyController
{
    private void BeginOrContinueReach()
    {
        // Only a reach that starts from rest draws a new outcome; pressing again midway keeps
        // IsLosing. Once failsAmount reaches failsBeforeHint, no reach is a losing one.
        if (meatAnimationTime <= RestReach)
        {
            scareTime = null;
            IsLosing = Rng.Value <= maxLosingChance && tutor.failsAmount < tutor.failsBeforeHint;
            changeChanse = true;
        }

        if (IsLosing)
        {
            // The scare point is a share of the reach: at 0.7, 0.3 of the path remains. It is
            // drawn again when a losing reach is resumed.
            scareTime = Rng.Range(animationScareRange.X, animationScareRange.Y);
            remainingPathToDestination = 1 - scareTime.Value;
        }
        else
        {
            scareTime = null;
        }
    }

    private void MoveArm()
    {
        if (pullHandToCroc)
        {
            meatAnimationTime = Maths.Clamp01(meatAnimationTime + Clock.Delta / armAnimationTime);
            if (scareTime is { } scare && meatAnimationTime >= scare)
            {
                // Cleared before the event so that one draw gives one scare.
                scareTime = null;
                OnScare?.Invoke(meat, man);
            }
        }
        else
        {
            meatAnimationTime = Maths.Clamp01(meatAnimationTime - PullBackPace * Clock.Delta / armAnimationTime);
            // changeChanse limits the drop to once per draw. With chanceDown 0.2 and a floor of 0,
            // a chance of 0.5 falls to 0.3, 0.1 and then 0.
            if (IsLosing && meatAnimationTime <= RestReach && changeChanse)
            {
                changeChanse = false;
                maxLosingChance = MathF.Max(startLosingChance, maxLosingChance - chanceDown);
            }
        }

        manAnimator!.SetFloat(ANIMATOR_PARAM_MEAT_TIME, meatAnimationTime);
    }

    private void Walk()
    {
        // A null currentManMoveTime means that he is not walking; succesFeeding decides the
        // direction.
        if (currentManMoveTime is { } walked && man.IsAlive())
        {
            (SceneObject from, SceneObject to) = succesFeeding ? (manEndPos, manInstantiatePos) : (manInstantiatePos, manEndPos);
            man.Owner.Position = Vector3.Lerp(from.Position, to.Position, walked / manMoveTime);
            currentManMoveTime = walked + Clock.Delta;
            if (!isTrebling)
            {
                isTrebling = true;
                manAnimator?.SetTrigger(ANIMATOR_PARAM_TREMBLING);
            }

            if (currentManMoveTime > manMoveTime)
            {
                currentManMoveTime = null;
                if (!succesFeeding)
                {
                    CanFeed?.Invoke(true);
                }
            }
        }
        else if (isTrebling)
        {
            // Runs on the first frame after the walk, so the stop trigger is set once.
            isTrebling = false;
            manAnimator?.SetTrigger(ANIMATOR_PARAM_STOP_SHAKE);
        }
    }

    private void OnStartEating(EatingAnimType eatingAnimType)
    {
        manAnimator?.SetInt(ANIMATOR_PARAM_EAT, (int)eatingAnimType);
        manAnimator?.ClearTrigger(ANIMATOR_PARAM_STOP_SHAKE);
        // A later Idle does not clear eatMan, and while it is set a mouth opening brings no new
        // round.
        eatMan |= eatingAnimType > EatingAnimType.Idle;
    }

    private void OnSuccesFeeding()
    {
        succesFeeding = true;
        currentManMoveTime = 0;
        CanFeed?.Invoke(false);
        maxLosingChance = MathF.Min(AgressiveChancelimit, maxLosingChance + chanceUp);
        StartRoutine(WaitBeforeCheckMouthOpen());
    }

    private IEnumerator<Wait> WaitBeforeCheckMouthOpen()
    {
        // Mouth openings are ignored for a second after a feed: fed at 10, an opening at 10.6 does
        // nothing, while one at 11.2 can call Init.
        checkMouthOpenAnimationEvent = false;
        yield return Wait.Seconds(1);
        checkMouthOpenAnimationEvent = true;
    }

    private void OnCrocodileEatingEnded(bool isMeatOnly) => inited = false;

    private void OnCrocodileMouthOpened()
    {
        if (checkMouthOpenAnimationEvent && !eatMan)
        {
            Init();
        }
    }

    private void OnEnableRagdoll(bool isSuck)
    {
        if (man.IsAlive())
        {
            man.Owner.SetParent(null);
            man.SwitchRigidbodiesToKinematic(false);
            // Dropping the reference stops Walk from moving a body that physics now controls.
            man = null;
        }
    }

    private void OnWin()
    {
        StoredSettings.SetString(PLAYED_BEFORE_KEY, "True");
        StoredSettings.Save();
    }

    private void Wire(bool on)
    {
        // Both branches must list the same handlers: one left subscribed would still be called
        // after the keeper is gone, and wiring twice would run each handler twice.
        if (on)
        {
            CrocodileEvents.OnPressed += OnPressed;
            CrocodileEvents.OnStartEating += OnStartEating;
            CrocodileEvents.OnEnableRagdoll += OnEnableRagdoll;
            CrocodileController.OnEatingEnded += OnCrocodileEatingEnded;
            CrocodileController.OnMouthOpened += OnCrocodileMouthOpened;
            CrocodileController.SuccesFeeding += OnSuccesFeeding;
            CrocodileFinishUI.OnWin += OnWin;
            Arm.OnMeatPutted += AnimEventMeatPut;
        }
        else
        {
            CrocodileEvents.OnPressed -= OnPressed;
            CrocodileEvents.OnStartEating -= OnStartEating;
            CrocodileEvents.OnEnableRagdoll -= OnEnableRagdoll;
            CrocodileController.OnEatingEnded -= OnCrocodileEatingEnded;
            CrocodileController.OnMouthOpened -= OnCrocodileMouthOpened;
            CrocodileController.SuccesFeeding -= OnSuccesFeeding;
            CrocodileFinishUI.OnWin -= OnWin;
            Arm.OnMeatPutted -= AnimEventMeatPut;
        }
    }
}
