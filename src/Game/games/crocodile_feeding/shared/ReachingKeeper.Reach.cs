/*
 * Drives one reach through meatAnimationTime, a share from 0 (at rest) to 1 (at the jaws). A press
 * enters BeginOrContinueReach, which rolls whether the reach loses and where it scares; MoveArm
 * then advances or withdraws the arm and fires the scare. The losing chance rises with each feed
 * and falls when a losing reach is withdrawn. Wire connects the crocodile's events to the handlers
 * here.
 */
namespace CrocodileFeeding;

// The reach, the losing chance, and what the crocodile tells the keeper.
public abstract partial class ReachingKeeper<TSelf, TFood>
{
    /// <summary>A reach from rest rolls whether it is losing, unless the tutorial has counted enough fails.</summary>
    protected virtual void BeginReach()
    {
        IsLosing = Rng.Value <= maxLosingChance && tutor.failsAmount < tutor.failsBeforeHint;
        // Allows one lowering of the chance in MoveArm for this reach.
        changeChanse = true;
    }

    protected void MoveArm()
    {
        if (pullHandToCroc)
        {
            meatAnimationTime = Maths.Clamp01(meatAnimationTime + Clock.Delta / armAnimationTime);
            if (scareTime is { } scare && meatAnimationTime >= scare)
            {
                // Emptied before the call, so that one press scares once at most.
                scareTime = null;
                OnScare?.Invoke(InHand, man);
            }
        }
        else
        {
            meatAnimationTime = Maths.Clamp01(meatAnimationTime - PullBackPace * Clock.Delta / armAnimationTime);
            // The arm stays below RestReach for many frames, so changeChanse limits the drop to
            // one a reach. With the defaults 0.65 falls to 0.5, and 0.4 stops at the floor of
            // 0.35.
            if (IsLosing && meatAnimationTime <= RestReach && changeChanse)
            {
                changeChanse = false;
                maxLosingChance = MathF.Max(startLosingChance, maxLosingChance - chanceDown);
            }
        }

        manAnimator!.SetFloat(ANIMATOR_PARAM_MEAT_TIME, meatAnimationTime);
    }

    protected virtual void OnStartEating(EatingAnimType eatingAnimType)
    {
        // The animator gets the enum's number, so renumbering EatingAnimType would break its
        // transitions.
        manAnimator?.SetInt(ANIMATOR_PARAM_EAT, (int)eatingAnimType);
        manAnimator?.ClearTrigger(ANIMATOR_PARAM_STOP_SHAKE);
    }

    protected virtual void OnSuccesFeeding()
    {
        // With this set, Walk runs from the feeding place back to the entrance, and the zero below
        // starts that walk.
        succesFeeding = true;
        currentManMoveTime = 0;
        CanFeed?.Invoke(false);
        // With the defaults two feeds take the chance from 0.35 to 0.65 and then to the cap of
        // 0.95.
        maxLosingChance = MathF.Min(AgressiveChancelimit, maxLosingChance + chanceUp);
    }

    protected abstract void OnCrocodileMouthOpened();

    protected abstract void OnWin();

    /// <summary>
    /// Both branches must list the same handlers. The biting events belong to a generic type, so
    /// each pairing of food and keeper has its own set.
    /// </summary>
    protected virtual void Wire(bool on)
    {
        if (on)
        {
            CrocodileEvents.OnPressed += OnPressed;
            CrocodileEvents.OnStartEating += OnStartEating;
            CrocodileEvents.OnEnableRagdoll += OnEnableRagdoll;
            BitingCrocodile<TFood, TSelf>.OnEatingEnded += OnCrocodileEatingEnded;
            BitingCrocodile<TFood, TSelf>.OnMouthOpened += OnCrocodileMouthOpened;
            BitingCrocodile<TFood, TSelf>.SuccesFeeding += OnSuccesFeeding;
            CrocodileFinishUI.OnWin += OnWin;
            Arm.OnMeatPutted += AnimEventMeatPut;
        }
        else
        {
            CrocodileEvents.OnPressed -= OnPressed;
            CrocodileEvents.OnStartEating -= OnStartEating;
            CrocodileEvents.OnEnableRagdoll -= OnEnableRagdoll;
            BitingCrocodile<TFood, TSelf>.OnEatingEnded -= OnCrocodileEatingEnded;
            BitingCrocodile<TFood, TSelf>.OnMouthOpened -= OnCrocodileMouthOpened;
            BitingCrocodile<TFood, TSelf>.SuccesFeeding -= OnSuccesFeeding;
            CrocodileFinishUI.OnWin -= OnWin;
            Arm.OnMeatPutted -= AnimEventMeatPut;
        }
    }

    private void BeginOrContinueReach()
    {
        // A press with the arm further out than this keeps the earlier roll, so a quick lift and
        // press cannot shake off a losing reach.
        if (meatAnimationTime <= RestReach)
        {
            scareTime = null;
            BeginReach();
        }

        if (IsLosing)
        {
            // Drawn anew on each press of a losing reach. A point of 0.7 leaves 0.3 of the path;
            // one the arm has already passed scares on the next MoveArm.
            scareTime = Rng.Range(animationScareRange.X, animationScareRange.Y);
            remainingPathToDestination = 1 - scareTime.Value;
        }
        else
        {
            scareTime = null;
        }
    }

    private void OnCrocodileEatingEnded(bool isMeatOnly) => inited = false;

    private void OnEnableRagdoll(bool isSuck)
    {
        if (man.IsAlive())
        {
            // Freed from the parent before physics takes over. Dropping the reference then makes
            // Walk and OnPressed treat the keeper as gone, while the body stays in the scene.
            man.Owner.SetParent(null);
            man.SwitchRigidbodiesToKinematic(false);
            man = null;
        }
    }
}
