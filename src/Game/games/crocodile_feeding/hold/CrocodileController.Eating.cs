/*
 * Runs one feed of the hold game, from the fright to the end of the bite. OnNeedScare sets the
 * bite and roar times, and StopScare cancels them when the finger lifts or the meat goes in.
 * OnMeatPutted then starts the eating at once for a losing keeper, or after a delay through
 * WaitArmFreeRoutine. StartEating reads holdInput at that moment to choose between the arm and the
 * meat alone, and EndEating clears the flags for the next feed. OnPointerPressed shares those
 * flags: a release counts as a feed only after IsMeatPutted is set and before IsEatArm or
 * IsEatMeatOnly is.
 */
using Shared;
using Shared.SoundPart;

namespace CrocodileFeeding;

// The scare, the put and the eating.
public sealed partial class CrocodileController
{
    private const int EatingKinds = 3;

    public void StartEating()
    {
        BodyController keeper = BodyController.Instance!;
        // The order of the tests matters, because ShowHint can count a fail or show a hint, so it
        // must run only for a finger still down on a keeper who is not losing. When it returns
        // true, no flag has changed yet, so the coming release can still count as a feed, and
        // SawHint starts the eating again.
        if (holdInput && !keeper.IsLosing && tutorial.ShowHint())
        {
            return;
        }

        // The two flags are opposites from here until EndEating clears both. Setting either one
        // also stops a later release from counting as a feed.
        IsEatArm = keeper.IsLosing || holdInput;
        IsEatMeatOnly = !IsEatArm;
        EatingAnimType kind;
        if (IsEatArm)
        {
            kind = CheckForEnabledAnimation(randomDeath ? (EatingAnimType)KindOfDraw(randomAnimation) : (EatingAnimType)eatArmAnimationVariant);
            animator.SetTrigger(ANIMATOR_PARAM_EAT_ARM);
            if (kind == EatingAnimType.Suck)
            {
                // The Y of suckTimings is a share of the clip: with a clip of 2 seconds and a Y of
                // 0.5, the time falls 1 second from now.
                endSuckBodyTime = Now + suckClip.Length * suckTimings.Y;
            }

            PullBody = kind is EatingAnimType.Aggressive or EatingAnimType.Slow;
            SetPullBodyTime(kind);
            VibratioStatus?.Invoke(EnumVibrationTypes.EatHand, kind);
        }
        else
        {
            VibratioStatus?.Invoke(EnumVibrationTypes.EatMeat, EatingAnimType.Idle);
            Play(closeJaw);
            kind = EatingAnimType.MeatOnly;
        }

        CrocodileEvents.OnStartEating?.Invoke(kind);
        animator.SetInt(ANIMATOR_PARAM_EATING, (int)kind);
        // Kinds without a sound give null, which Play ignores. The meat-only bite lands there,
        // having already played closeJaw.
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
        // These two kinds do not take the arm, so they skip the search and the remote switches,
        // and wrong food is played as a meat-only bite.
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
            // The remainder wraps the search round. If Pull is wanted but only Aggressive is on,
            // start is 1 and the tries are 1 (Pull), 2 (Suck) and 3 % 3 = 0 (Aggressive), which is
            // returned.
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
        // Listeners are called before the flags are cleared, so they can still read how this feed
        // went.
        OnEatingEnded?.Invoke(isMeatOnly);
        IsEatArm = false;
        IsEatMeatOnly = false;
        IsMeatPutted = false;
    }

    public void StopScare()
    {
        // OnNeedScare draws its trigger from the same range, 1 to scareAnimationsAmount, so this
        // loop covers whichever one was set. A trigger left waiting could start a scare after the
        // return to idle.
        for (int i = 1; i <= scareAnimationsAmount; i++)
        {
            animator.ClearTrigger(ANIMATOR_PARAM_SCARE + i);
        }

        animator.SetTrigger(ANIMATOR_PARAM_SCARE_IDLE);
        // With no times left, the bite that OnNeedScare had planned is called off.
        eatTime = null;
        roarTime = null;
        VibratioStatus?.Invoke(EnumVibrationTypes.StopVibration, EatingAnimType.Idle);
        soundEventReceiver?.Stop(roar);
    }

    public void SetPullBodyTime(EatingAnimType kind)
    {
        // Each clip length is scaled by its own share to find the moment within the animation.
        // Other kinds store null, which also wipes a time left from an earlier bite.
        pullBodyTime = kind switch
        {
            EatingAnimType.Slow => Now + agressiveSlowClip.Length * pullBodyAgressiveSlowTime,
            EatingAnimType.Aggressive => Now + agressiveClip.Length * pullBodyAgressiveTime,
            _ => null,
        };
    }

    /// <summary>
    /// The wait gives the player time to lift the finger, since StartEating looks at holdInput only
    /// after it. It has to be run through StartRoutine.
    /// </summary>
    public IEnumerator<Wait> WaitArmFreeRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        StartEating();
    }

    public void OnMeatPutted(Meat? putMeat, Arm? keeperArm)
    {
        IsMeatPutted = true;
        StopScare();
        meat = putMeat;
        arm = keeperArm;
        // A losing keeper gets no delay and no hint. The fail is counted here because StartEating
        // skips ShowHint, the other place that counts one, while IsLosing is true.
        if (BodyController.Instance!.IsLosing)
        {
            tutorial.AddFail();
            StartEating();
            return;
        }

        if (arm.IsAlive())
        {
            // The arm must let go before the meat is hung on the jaws, or the joint would still
            // tie the two together.
            arm.joint?.ConnectedBody = null;
        }

        if (meat.IsAlive())
        {
            meat.meatRigidbodyArm?.IsKinematic = false;
            // Keeping the world pose stops the meat from jumping as it changes parent.
            meat.Owner.SetParent(meatPos, keepWorldPose: true);
        }

        StartRoutine(WaitArmFreeRoutine(startEatingDelay));
        VibratioStatus?.Invoke(EnumVibrationTypes.DropMeat, EatingAnimType.Idle);
        Play(meatPut);
    }

    private static int KindOfDraw(int draw) => draw switch
    {
        1 => (int)EatingAnimType.Aggressive,
        2 => (int)EatingAnimType.Pull,
        _ => (int)EatingAnimType.Suck,
    };

    /// <summary>
    /// The last case answers for anything but the first two kinds, which is enough because the
    /// search asks only about its own three.
    /// </summary>
    private bool IsEnabled(EatingAnimType kind) => kind switch
    {
        EatingAnimType.Aggressive => canAggressive,
        EatingAnimType.Pull => canPull,
        _ => canSuck,
    };

    private void OnNeedScare(Meat? scaredMeat, Arm? keeperArm)
    {
        if (scaredEmoji is not null)
        {
            ParticleSystem? particles = scaredEmoji.GetInChildren<ParticleSystem>(includeInactive: true);
            if (!scaredEmoji.ActiveSelf)
            {
                scaredEmoji.ActiveSelf = true;
            }
            else if (particles is not null && particles.Time >= scaryEmojiLength)
            {
                particles.Play();
            }
        }

        meat = scaredMeat;
        arm = keeperArm;
        // The upper bound is exclusive, hence the + 1: with three scares the draw is 1, 2 or 3,
        // and the number completes the trigger's name.
        animator.SetTrigger(ANIMATOR_PARAM_SCARE + Rng.Range(1, scareAnimationsAmount + 1));
        Play(roar);
        (float late, float early) = (eatAfterScareDelay.X, eatAfterScareDelay.Y);
        // Blends between the two delays by the path still to go: X applies at 0 and Y at 1. With X
        // = 2 and Y = 1, a remaining path of 0.25 gives 2 + 0.25 * (1 - 2) = 1.75 seconds. The
        // roar time is counted back from this, so it must be set afterwards.
        eatTime = Now + late + BodyController.Instance!.remainingPathToDestination * (early - late);
        roarTime = eatTime - intrigaTimeDelay;
        VibratioStatus?.Invoke(EnumVibrationTypes.Roar, EatingAnimType.Idle);
    }

    private void OnPointerPressed(bool pressed)
    {
        if (!checkInput)
        {
            return;
        }

        // The first release after the meat is in closes the input, so later presses cannot change
        // holdInput before StartEating reads it.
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
        // Once eating has begun, one of the two flags is set and the release comes too late to
        // count.
        if (IsMeatPutted && !IsEatArm && !IsEatMeatOnly)
        {
            // Listeners run before meatEatingAmount goes up, so they still see the old count.
            SuccesFeeding?.Invoke();
            meatEatingAmount++;
            UserProgress.EventsController.TutorialEvents.CrocoMeat(meatEatingAmount);
            tutorial.failsAmount = 0;
            checkInput = false;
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
        // After a put the meat belongs to the jaws, so its joint is left alone; only a meat pulled
        // back before that is let go.
        if (!IsMeatPutted)
        {
            meatJoint?.ConnectedBody = null;
        }
    }

    private void OnWin() => animator.SetBool(ANIMATOR_PARAM_IS_WIN, true);

    private void Play(SoundEventConfig? sound)
    {
        if (sound is not null)
        {
            (soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver).Play(sound);
        }
    }
}
