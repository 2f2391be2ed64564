namespace CrocodileFeeding;

// The scare, the put and the release.
public abstract partial class BitingCrocodile<TFood, TKeeper>
{
    public void StopScare()
    {
        for (int i = 1; i <= scareAnimationsAmount; i++)
        {
            animator.ClearTrigger(ANIMATOR_PARAM_SCARE + i);
        }

        animator.SetTrigger(ANIMATOR_PARAM_SCARE_IDLE);
        eatTime = null;
        roarTime = null;
        VibratioStatus?.Invoke(EnumVibrationTypes.StopVibration, EatingAnimType.Idle);
        StopRoar();
    }

    public void OnMeatPutted(TFood? putFood, Arm? keeperArm)
    {
        IsMeatPutted = true;
        StopScare();
        InJaws = putFood;
        arm = keeperArm;
        if (Keeper!.IsLosing)
        {
            tutorial.AddFail();
            StartEating();
            return;
        }

        if (arm.IsAlive())
        {
            arm.joint?.ConnectedBody = null;
        }

        if (putFood.IsAlive())
        {
            GripOf(putFood)?.IsKinematic = false;
            putFood.Owner.SetParent(meatPos, keepWorldPose: true);
        }

        StartRoutine(WaitArmFreeRoutine(startEatingDelay));
        VibratioStatus?.Invoke(EnumVibrationTypes.DropMeat, EatingAnimType.Idle);
        Play(meatPut);
    }

    /// <summary>The keeper's end of the food.</summary>
    protected abstract RigidBody? GripOf(TFood food);

    /// <summary>The keeper's reach passed the scare point of a losing reach.</summary>
    protected abstract void OnNeedScare(TFood? scaredFood, Arm? keeperArm);

    /// <summary>The finger lifted after the put and before any eating: a feed in time.</summary>
    protected abstract void OnFedInTime();

    protected virtual void StopRoar() => soundEventReceiver?.Stop(roar);

    /// <summary>Remembers the reaching food and keeper, and plays one of the scares.</summary>
    protected void Frighten(TFood? scaredFood, Arm? keeperArm)
    {
        InJaws = scaredFood;
        arm = keeperArm;
        animator.SetTrigger(ANIMATOR_PARAM_SCARE + Rng.Range(1, scareAnimationsAmount + 1));
    }

    /// <summary>The bite comes sooner the later in the reach the scare came; the roar ends just before it.</summary>
    protected void TimeBite()
    {
        (float late, float early) = (eatAfterScareDelay.X, eatAfterScareDelay.Y);
        eatTime = Now + late + Keeper!.remainingPathToDestination * (early - late);
        roarTime = eatTime - intrigaTimeDelay;
        VibratioStatus?.Invoke(EnumVibrationTypes.Roar, EatingAnimType.Idle);
    }

    /// <summary>Tells the keeper, and closes input until the mouth opens again.</summary>
    protected void ReportFeed()
    {
        SuccesFeeding?.Invoke();
        tutorial.failsAmount = 0;
        checkInput = false;
    }

    private void OnPointerPressed(bool pressed)
    {
        if (!checkInput)
        {
            return;
        }

        if (!pressed && IsMeatPutted)
        {
            checkInput = false;
        }

        holdInput = pressed;
        if (pressed)
        {
            return;
        }

        StopScare();
        if (IsMeatPutted && !IsEatArm && !IsEatMeatOnly)
        {
            OnFedInTime();
        }
    }

    private void SawHint() => StartRoutine(WaitArmFreeRoutine(startEatingDelay));

    private void OnMeatPutBack()
    {
        if (!IsMeatPutted)
        {
            meatJoint?.ConnectedBody = null;
        }
    }
}
