/*
 * Runs a try from the keeper's entrance to the next one. Init makes the figure and his meat,
 * OnPressed sets which way the arm goes, and OnFrame moves arm and walk. When the arm is out,
 * AnimEventMeatPut offers the meat to the crocodile, whose replies arrive through the handlers
 * that Wire connects. A lift after the jaws close leads to OnSuccesFeeding and a walk out; the end
 * of the crocodile's animation leads to StartNewTry, which picks between a plain retry and a
 * reported fail.
 */
using Shared;

namespace CrocodileFeeding;

/// <summary>
/// The keeper of the water jump game. He stands on a jetty and holds meat out over the water while the finger is
/// down; the crocodile leaps for it, and the finger must lift after the jaws close and before the bite ends.
/// </summary>
public sealed partial class BodyControllerWaterScene : WalkingKeeper
{
    public const string ANIMATOR_PARAM_MEAT = "meat";
    public const string ANIMATOR_PARAM_MEAT_TIME = "meatAnimationTime";
    public const string ANIMATOR_PARAM_SUCCESS = "successFeed";
    public const string PLAYED_BEFORE_KEY = "playerHasAlreadyPlayedCrocodileFeedingWaterScene";

    private const float PullBackPace = 2.5f;
    private const float NextTryDelay = 0.5f;

    /// <summary>True when the meat is out over the water; false when the finger lifts from unfed meat.</summary>
    public static Action<bool, Meat?, Arm?>? OnReadyToFeed;

    public static Action<bool>? CanFeed;
    public static Action? OnSpawnMan;
    public static Action? SuccesFeeding;

    public Meat meatPrefab = null!;
    public AnimationClip armMovingAnimationClip = null!;
    public Animator meatPosAnimator = null!;

    /// <summary>
    /// Empty from a feed until SpawnMeat, which makes OnPressed ignore the keeper's side of a
    /// press.
    /// </summary>
    public Meat? meat;
    public float armAnimationTime;
    /// <summary>
    /// Set while a try is prepared or under way. It makes a second Init harmless when both the walk
    /// out and the delayed retry ask for one.
    /// </summary>
    public bool inited;
    public bool holdInput;
    public float meatAnimationTime;
    public bool crocodileCloseMouth;
    public bool isDead;
    public bool isWin;
    /// <summary>
    /// Matters to OnPressed only during a leap: there a false value blocks the finger.
    /// </summary>
    public bool checkInput;
    public bool CrocodileOnJump;
    public bool pullHandToCroc;

    // Kept from a fed meat until the next try starts, since the keeper may be back with new meat before the leap ends.
    private bool fedThisLeap;

    public static BodyControllerWaterScene? Instance { get; private set; }

    public void Init()
    {
        if (inited)
        {
            return;
        }

        inited = true;
        SpawnMan();
        SpawnMeat();
    }

    public void SpawnMan()
    {
        // A keeper who fed the crocodile is reused; only a destroyed or missing one is replaced.
        if (man.IsAlive())
        {
            return;
        }

        man = Scene.Spawn(manPrefab, manEndPos);
        // He is spawned as a child of the feeding place, then moved to the entrance for Walk to
        // bring him in.
        man.Owner.Position = manInstantiatePos.Position;
        manAnimator = man.Get<Animator>();
        currentManMoveTime = 0;
        succesFeeding = false;
        CanFeed?.Invoke(true);
        checkInput = true;
        OnSpawnMan?.Invoke();
        isDead = false;
        meatAnimationTime = 0;
        manAnimator?.SetFloat(ANIMATOR_PARAM_MEAT_TIME, 0);
        pullHandToCroc = false;
        // A finger still down from the last try must not stretch the new keeper's arm, so both
        // animators are told that it is up.
        if (holdInput)
        {
            manAnimator?.SetBool(ANIMATOR_PARAM_MEAT, false);
            meatPosAnimator.SetBool(ANIMATOR_PARAM_MEAT, false);
        }
    }

    public void SpawnMeat()
    {
        // Needs a living keeper, so Init calls SpawnMan first.
        meat = Scene.Spawn(meatPrefab, man!.meatHolder);
        man.joint?.ConnectedBody = meat.meatRigidbodyArm;
        succesFeeding = false;
        manAnimator?.SetBool(ANIMATOR_PARAM_SUCCESS, false);
        // Starts the walk in, also for a reused keeper who has just walked out.
        currentManMoveTime = 0;
        CanFeed?.Invoke(true);
        checkInput = true;
        crocodileCloseMouth = false;
    }

    public void OnPressed(bool pressed)
    {
        if (CrocodileOnJump && !checkInput)
        {
            return;
        }

        if (man.IsAlive() && meat.IsAlive() && !succesFeeding)
        {
            holdInput = pressed;
            if (!pressed)
            {
                OnReadyToFeed?.Invoke(false, meat, man);
                // During a leap the first lift is final: input closes, and no later press counts
                // until it is opened again.
                if (CrocodileOnJump)
                {
                    checkInput = false;
                    CanFeed?.Invoke(false);
                }
            }

            pullHandToCroc = pressed;
            if (isTrebling)
            {
                manAnimator?.SetTrigger(ANIMATOR_PARAM_STOP_SHAKE);
            }

            // The jaws must have closed first. A lift before that only withdraws the meat, and one
            // after the keeper is caught is too late.
            if (crocodileCloseMouth && !pressed && !isDead)
            {
                OnSuccesFeeding();
            }

            manAnimator?.SetBool(ANIMATOR_PARAM_MEAT, pressed);
        }

        // Outside the check above, so the scene's copy of the hold follows the finger even with no
        // meat in hand.
        meatPosAnimator.SetBool(ANIMATOR_PARAM_MEAT, pressed);
    }

    public void AnimEventMeatPut() => OnReadyToFeed?.Invoke(true, meat, man);

    public void OnSuccesFeeding()
    {
        // Also reverses the direction of Walk, which the zero time below restarts.
        succesFeeding = true;
        fedThisLeap = true;
        manAnimator?.SetBool(ANIMATOR_PARAM_SUCCESS, true);
        currentManMoveTime = 0;
        CanFeed?.Invoke(false);
        checkInput = false;
        // The hand lets go before the meat's body is handed to physics, and the field is emptied
        // so that this piece cannot be fed twice.
        man?.joint?.ConnectedBody = null;
        meat?.meatRigidbodyArm?.IsKinematic = false;
        meat = null;
        // Raised last, so that listeners find the state of the feed complete.
        SuccesFeeding?.Invoke();
    }

    public void InitAfterAds() => StartRoutine(Wait(NextTryDelay));

    public IEnumerator<Wait> Wait(float sec)
    {
        // The full name is needed because inside this class plain Wait means the method in an
        // expression.
        yield return KeepersDay.Engine.Wait.Seconds(sec);
        Init();
    }

    protected override void OnCreate()
    {
        Wire(true);
        armAnimationTime = armMovingAnimationClip.Length;
        Instance = this;
        Init();
        // Init has just opened the input and announced CanFeed(true). Both are taken back here, so
        // that the first keeper can feed only once OnWalkedIn opens them.
        checkInput = false;
        CanFeed?.Invoke(false);
    }

    protected override void OnDestroyed()
    {
        Wire(false);
        // A newer keeper may already have taken the place, and must not be cleared by an older
        // one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnFrame()
    {
        if (isDead)
        {
            return;
        }

        if (manAnimator.IsAlive())
        {
            // If the clip lasts 1 second, the arm needs 1 second to go out and 0.4 seconds to come
            // back (1 / 2.5).
            float pace = pullHandToCroc ? 1 : -PullBackPace;
            meatAnimationTime = Maths.Clamp01(meatAnimationTime + pace * Clock.Delta / armAnimationTime);
            manAnimator.SetFloat(ANIMATOR_PARAM_MEAT_TIME, meatAnimationTime);
        }

        Walk();
    }

    private void StartNewTry()
    {
        // Reset for the new try, or a lift before the next bite would count as a feed.
        crocodileCloseMouth = false;
        if (isDead)
        {
            if (man.IsAlive())
            {
                Scene.Destroy(man.Owner);
            }

            // isDead stays set until SpawnMan has made a new figure, so OnFrame rests in between.
            man = null;
        }

        if (!isWin)
        {
            // A fed leap only waits half a second before Init. An unfed one is reported as a fail
            // first, and InitAfterAds adds the same wait once it is called back.
            if (fedThisLeap)
            {
                StartRoutine(Wait(NextTryDelay));
            }
            else
            {
                UserProgress.FailCurrentLevel(0, InitAfterAds);
            }
        }

        // Cleared only after the choice above has used it, so the next leap is judged on its own.
        fedThisLeap = false;
        CanFeed?.Invoke(true);
        checkInput = true;
        CrocodileOnJump = false;
    }
}
