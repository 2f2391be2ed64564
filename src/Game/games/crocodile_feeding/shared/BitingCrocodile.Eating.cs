using Shared.SoundPart;

namespace CrocodileFeeding;

// The scare, the put and the eating.
public abstract partial class BitingCrocodile<TFood, TKeeper>
{
    /// <summary>The kind of eating when the food alone is eaten.</summary>
    protected virtual EatingAnimType MealKind => EatingAnimType.MeatOnly;

    public void StartEating()
    {
        TKeeper keeper = Keeper!;
        if (holdInput && !keeper.IsLosing && tutorial.ShowHint())
        {
            return;
        }

        IsEatArm = keeper.IsLosing || holdInput;
        IsEatMeatOnly = !IsEatArm;
        EatingAnimType kind;
        if (IsEatArm)
        {
            kind = CheckForEnabledAnimation(randomDeath ? (EatingAnimType)KindOfDraw(randomAnimation) : (EatingAnimType)eatArmAnimationVariant);
            animator.SetTrigger(ANIMATOR_PARAM_EAT_ARM);
            if (kind == EatingAnimType.Suck)
            {
                endSuckBodyTime = Now + suckClip.Length * suckTimings.Y;
            }

            PullBody = kind is EatingAnimType.Aggressive or EatingAnimType.Slow;
            SetPullBodyTime(kind);
            VibratioStatus?.Invoke(EnumVibrationTypes.EatHand, kind);
            OnArmTaken();
        }
        else
        {
            VibratioStatus?.Invoke(EnumVibrationTypes.EatMeat, EatingAnimType.Idle);
            Play(closeJaw);
            kind = MealKind;
        }

        CrocodileEvents.OnStartEating?.Invoke(kind);
        animator.SetInt(ANIMATOR_PARAM_EATING, (int)kind);
        Play(kind switch
        {
            EatingAnimType.Suck => suck,
            EatingAnimType.Pull => pull,
            EatingAnimType.Aggressive => aggressive,
            _ => null,
        });
    }

    /// <summary>The kind that is played: the first switched-on one from the wanted kind on, round the three.</summary>
    public EatingAnimType CheckForEnabledAnimation(EatingAnimType kind)
    {
        if (kind is EatingAnimType.MeatOnly or EatingAnimType.WrongFood)
        {
            return EatingAnimType.MeatOnly;
        }

        EatingAnimType[] order = [EatingAnimType.Aggressive, EatingAnimType.Pull, EatingAnimType.Suck];
        // The slow bite is never played itself: the search goes on from the kind after it.
        int start = kind switch
        {
            EatingAnimType.Slow or EatingAnimType.Pull => 1,
            >= EatingAnimType.Suck => 2,
            _ => 0,
        };
        for (int i = 0; i < order.Length; i++)
        {
            EatingAnimType candidate = order[(start + i) % order.Length];
            if (IsEnabled(candidate))
            {
                return candidate;
            }
        }

        // With all three switched off remotely, the bite is still a bite.
        return EatingAnimType.Aggressive;
    }

    public void EndEating(bool isMeatOnly)
    {
        animator.SetInt(ANIMATOR_PARAM_EATING, (int)EatingAnimType.Idle);
        OnEatingEnded?.Invoke(CountsAsFeed(isMeatOnly));
        IsEatArm = false;
        IsEatMeatOnly = false;
        IsMeatPutted = false;
    }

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

    public void SetPullBodyTime(EatingAnimType kind)
    {
        pullBodyTime = kind switch
        {
            EatingAnimType.Slow => Now + agressiveSlowClip.Length * pullBodyAgressiveSlowTime,
            EatingAnimType.Aggressive => Now + agressiveClip.Length * pullBodyAgressiveTime,
            _ => null,
        };
    }

    public IEnumerator<Wait> WaitArmFreeRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        StartEating();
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

    /// <summary>Whether an ended eating counts as a feed.</summary>
    protected virtual bool CountsAsFeed(bool isMeatOnly) => isMeatOnly;

    protected virtual void OnArmTaken()
    {
    }

    protected virtual void StopRoar() => soundEventReceiver?.Stop(roar);

    protected virtual void OnWin() => animator.SetBool(ANIMATOR_PARAM_IS_WIN, true);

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

    protected void Play(SoundEventConfig? sound)
    {
        if (sound is not null)
        {
            (soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver).Play(sound);
        }
    }

    private static int KindOfDraw(int draw) => draw switch
    {
        1 => (int)EatingAnimType.Aggressive,
        2 => (int)EatingAnimType.Pull,
        _ => (int)EatingAnimType.Suck,
    };

    private bool IsEnabled(EatingAnimType kind) => kind switch
    {
        EatingAnimType.Aggressive => canAggressive,
        EatingAnimType.Pull => canPull,
        _ => canSuck,
    };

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

    private void OnPullBody()
    {
        if (handPrefab is not null)
        {
            hand = Scene.Spawn(handPrefab, handPos);
        }
    }

    private void OnMeatPutBack()
    {
        if (!IsMeatPutted)
        {
            meatJoint?.ConnectedBody = null;
        }
    }
}
