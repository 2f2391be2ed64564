namespace CrocodileFeeding;

/// <summary>
/// The keeper of the hold-to-feed game. He walks up with meat and reaches for the jaws while the finger is down; after
/// a feed he walks out and comes back with new meat at the crocodile's next mouth opening. Until the first win the
/// losing chance starts at nothing and moves faster.
/// </summary>
public sealed class BodyController : ReachingKeeper<BodyController, Meat>
{
    public const string PLAYED_BEFORE_KEY = "playerHasAlreadyPlayedCrocodileFeeding";

    public Meat meatPrefab = null!;
    public Meat? meat;
    public bool checkMouthOpenAnimationEvent;
    public bool eatMan;

    protected override Meat? InHand => meat;

    public void Init()
    {
        if (inited)
        {
            return;
        }

        inited = true;
        SpawnMan();
        SpawnMeat();
        eatMan = false;
    }

    public void SpawnMan()
    {
        if (man.IsAlive())
        {
            return;
        }

        CreateFigure();
        SendIn();
        manAnimator?.SetBool(ANIMATOR_PARAM_NEED_ROTATION, true);
    }

    public void SpawnMeat()
    {
        meat = Scene.Spawn(meatPrefab, man!.meatHolder);
        man.joint?.ConnectedBody = meat.meatRigidbodyArm;
        SendIn();
    }

    public override void AnimEventMeatPut()
    {
        if (!holdInput || !meat.IsAlive() || !man.IsAlive())
        {
            return;
        }

        OnMeatPutted?.Invoke(meat, man);
        meat = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
        if (bool.TryParse(StoredSettings.GetString(PLAYED_BEFORE_KEY, "false"), out bool played) && played)
        {
            maxLosingChance = startLosingChance;
        }
        else
        {
            startLosingChance = 0;
            chanceUp = 0.5f;
            chanceDown = 0.2f;
            maxLosingChance = 0;
        }
    }

    protected override void OnFrame()
    {
        FollowFood();
        if (manAnimator.IsAlive())
        {
            MoveArm();
        }

        Walk();
    }

    protected override void OnWalkedIn() => CanFeed?.Invoke(true);

    // He waits out of view until the crocodile's next mouth opening sends him back in.
    protected override void OnWalkedOut()
    {
    }

    protected override void OnStartEating(EatingAnimType eatingAnimType)
    {
        base.OnStartEating(eatingAnimType);
        eatMan |= eatingAnimType > EatingAnimType.Idle;
    }

    protected override void OnSuccesFeeding()
    {
        base.OnSuccesFeeding();
        StartRoutine(WaitBeforeCheckMouthOpen());
    }

    protected override void OnCrocodileMouthOpened()
    {
        if (checkMouthOpenAnimationEvent && !eatMan)
        {
            Init();
        }
    }

    protected override void OnWin()
    {
        StoredSettings.SetString(PLAYED_BEFORE_KEY, "True");
        StoredSettings.Save();
    }

    private IEnumerator<Wait> WaitBeforeCheckMouthOpen()
    {
        checkMouthOpenAnimationEvent = false;
        yield return Wait.Seconds(1);
        checkMouthOpenAnimationEvent = true;
    }
}
