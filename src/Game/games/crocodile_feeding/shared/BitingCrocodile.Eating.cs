/*
 * Decides whether the crocodile eats the food alone or the arm too, and starts the matching
 * animation, sound and vibration. StartEating runs at once when the keeper is losing, otherwise
 * after the delay that follows a put. It sets the flags and the times; OnFrame acts when those
 * times pass, and the clips' events lead to EndEating, which reports the result and clears the
 * flags for the next try.
 */
using Shared.SoundPart;

namespace CrocodileFeeding;

// The eating, and what kind of it is played.
public abstract partial class BitingCrocodile<TFood, TKeeper>
{
    /// <summary>The kind of eating when the food alone is eaten.</summary>
    protected virtual EatingAnimType MealKind => EatingAnimType.MeatOnly;

    public void StartEating()
    {
        TKeeper keeper = Keeper!;
        // A finger still down may bring up a hint instead of the bite. Nothing has been set yet at
        // this point, and the tutorial's HasSawHint starts the wait again, which leads back here.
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
                // With a 4 second clip and a Y of 0.75, OnFrame removes the keeper 3 seconds from
                // now.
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
        // With Pull wanted but switched off, start is 1 and the search tries Pull, Suck, then
        // Aggressive; the remainder wraps the index back to 0.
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
        // Raised before the flags are cleared, so listeners can still read how this try was eaten.
        OnEatingEnded?.Invoke(CountsAsFeed(isMeatOnly));
        IsEatArm = false;
        IsEatMeatOnly = false;
        IsMeatPutted = false;
    }

    /// <summary>
    /// Sets the time at which OnFrame raises OnPullBody: a 2 second clip with a share of 0.25 gives
    /// 0.5 seconds from now. Other kinds set null, which also cancels a time still pending.
    /// </summary>
    public void SetPullBodyTime(EatingAnimType kind)
    {
        pullBodyTime = kind switch
        {
            EatingAnimType.Slow => Now + agressiveSlowClip.Length * pullBodyAgressiveSlowTime,
            EatingAnimType.Aggressive => Now + agressiveClip.Length * pullBodyAgressiveTime,
            _ => null,
        };
    }

    /// <summary>
    /// StartEating reads holdInput only after the delay, so a finger lifted during it can still
    /// save the arm.
    /// </summary>
    public IEnumerator<Wait> WaitArmFreeRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        StartEating();
    }

    /// <summary>Whether an ended eating counts as a feed.</summary>
    protected virtual bool CountsAsFeed(bool isMeatOnly) => isMeatOnly;

    protected virtual void OnArmTaken()
    {
    }

    protected virtual void OnWin() => animator.SetBool(ANIMATOR_PARAM_IS_WIN, true);

    protected void Play(SoundEventConfig? sound)
    {
        // Kinds without a sound of their own arrive here as null.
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

    private void OnPullBody()
    {
        if (handPrefab is not null)
        {
            hand = Scene.Spawn(handPrefab, handPos);
        }
    }
}
