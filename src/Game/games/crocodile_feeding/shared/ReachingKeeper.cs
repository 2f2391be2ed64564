namespace CrocodileFeeding;

/// <summary>
/// A keeper who feeds a crocodile by hand: while the finger is down he stretches his arm towards the jaws, and pulls
/// it back when it lifts. Some reaches are losing: the crocodile roars at a point of the reach and bites unless the
/// arm comes back in time. Each game's keeper is a type of its own, with its own instance and events.
/// </summary>
public abstract partial class ReachingKeeper<TSelf, TFood> : WalkingKeeper
    where TSelf : ReachingKeeper<TSelf, TFood>
    where TFood : Component
{
    public const string ANIMATOR_PARAM_MEAT = "meat";
    public const string ANIMATOR_PARAM_EAT = "eat";
    public const string ANIMATOR_PARAM_NEED_ROTATION = "needRotation";
    public const string ANIMATOR_PARAM_MEAT_TIME = "meatAnimationTime";

    /// <summary>The arm counts as at rest below this share of the reach.</summary>
    private const float RestReach = 0.3f;

    /// <summary>The arm comes back this many times faster than it goes out.</summary>
    private const float PullBackPace = 2.5f;

    public static TSelf? Instance;

    public static Action<TFood?, Arm?>? OnScare;
    public static Action<TFood?, Arm?>? OnMeatPutted;

    /// <summary>True when a keeper is ready to feed, false after a feed.</summary>
    public static Action<bool>? CanFeed;

    public static Action? OnSpawnMan;

    public float maxLosingChance;
    public float startLosingChance = 0.35f;
    public float chanceUp = 0.3f;
    public float chanceDown = 0.15f;
    public float AgressiveChancelimit = 0.95f;

    /// <summary>Moves with the food, so that the crocodile's eyes can follow it.</summary>
    public SceneObject eyesMeatPos = null!;

    public float remainingPathToDestination;

    /// <summary>Its length is the time of a full reach.</summary>
    public AnimationClip armMovingAnimationClip = null!;

    /// <summary>Where a losing reach scares, as shares of the reach.</summary>
    public Vector2 animationScareRange;

    public float maxInterpolateMagnitude = 1.5f;
    public Curve intarpolateMagnitudeCurve = Curve.Linear();

    /// <summary>Mirrors the hold in the scene.</summary>
    public Animator meatPosAnimator = null!;

    public CrocodileTutorial tutor = null!;

    public float armAnimationTime;
    public float? scareTime;
    public bool inited;
    public bool holdInput;
    public Vector3 eyesMeatPosInitialPosition;
    public float meatAnimationTime;
    public bool pullHandToCroc;
    public bool changeChanse;

    public bool IsLosing { get; protected set; }

    public float PassedDistanceParameter { get; private set; }

    /// <summary>The food in his hand, or none once it went into the jaws.</summary>
    protected abstract TFood? InHand { get; }

    public void OnPressed(bool pressed)
    {
        if (pressed && (!InHand.IsAlive() || !man.IsAlive() || succesFeeding))
        {
            return;
        }

        holdInput = pressed;
        if (manAnimator.IsAlive())
        {
            manAnimator.SetBool(ANIMATOR_PARAM_MEAT, pressed);
        }

        meatPosAnimator.SetBool(ANIMATOR_PARAM_MEAT, pressed);
        if (pressed)
        {
            pullHandToCroc = true;
            BeginOrContinueReach();
        }

        if (isTrebling)
        {
            manAnimator?.SetTrigger(ANIMATOR_PARAM_STOP_SHAKE);
        }

        if (!pressed)
        {
            pullHandToCroc = false;
        }
    }

    /// <summary>The arm has reached the jaws; the food goes in only if the finger is still down.</summary>
    public abstract void AnimEventMeatPut();

    protected override void OnCreate()
    {
        Wire(true);
        armAnimationTime = armMovingAnimationClip.Length;
        eyesMeatPosInitialPosition = eyesMeatPos.Position;
        Instance = (TSelf)this;
    }

    protected override void OnDestroyed()
    {
        Wire(false);
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>How far the food has travelled, for the crocodile's eyes.</summary>
    protected void FollowFood()
    {
        float travel = Vector3.Distance(eyesMeatPos.Position, eyesMeatPosInitialPosition);
        PassedDistanceParameter = intarpolateMagnitudeCurve.Evaluate(Maths.InverseLerp(0, maxInterpolateMagnitude, travel));
    }

    /// <summary>A new figure, at the start of his walk, with his arm at rest and the chance back at its start.</summary>
    protected void CreateFigure()
    {
        man = Scene.Spawn(manPrefab, manEndPos);
        man.Owner.Position = manInstantiatePos.Position;

        // A new figure starts with his arm at rest, whatever the last one was doing when he was caught, and waits
        // for a fresh press: a finger held through a bite must not send him into the same losing reach unwarned.
        meatAnimationTime = 0;
        IsLosing = false;
        pullHandToCroc = false;
        holdInput = false;
        scareTime = null;
        manAnimator = man.Get<Animator>();
        OnSpawnMan?.Invoke();
        maxLosingChance = startLosingChance;
    }

    protected void SendIn()
    {
        succesFeeding = false;
        currentManMoveTime = 0;
        CanFeed?.Invoke(true);
    }
}
