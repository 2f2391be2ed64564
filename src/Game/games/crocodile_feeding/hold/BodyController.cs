namespace CrocodileFeeding;

/// <summary>
/// The keeper of the hold-to-feed game. He walks up with meat, stretches his arm towards the jaws while the finger is
/// down and pulls it back when it lifts. Some reaches are losing: the crocodile roars at a point of the reach and
/// bites unless the arm comes back in time.
/// </summary>
public sealed partial class BodyController : Component
{
    public const string ANIMATOR_PARAM_MEAT = "meat";
    public const string ANIMATOR_PARAM_EAT = "eat";
    public const string ANIMATOR_PARAM_TREMBLING = "trembling";
    public const string ANIMATOR_PARAM_STOP_SHAKE = "stopShake";
    public const string ANIMATOR_PARAM_NEED_ROTATION = "needRotation";
    public const string ANIMATOR_PARAM_MEAT_TIME = "meatAnimationTime";

    public const string PLAYED_BEFORE_KEY = "playerHasAlreadyPlayedCrocodileFeeding";

    /// <summary>The arm counts as at rest below this share of the reach.</summary>
    private const float RestReach = 0.3f;

    /// <summary>The arm comes back this many times faster than it goes out.</summary>
    private const float PullBackPace = 2.5f;

    public static BodyController? Instance;

    public static Action<Meat?, Arm?>? OnScare;
    public static Action<Meat?, Arm?>? OnMeatPutted;

    /// <summary>True when a keeper or a meat is ready to feed, false after a feed.</summary>
    public static Action<bool>? CanFeed;

    public static Action? OnSpawnMan;

    public SceneObject manInstantiatePos = null!;
    public SceneObject manEndPos = null!;
    public float manMoveTime = 1;
    public Meat meatPrefab = null!;
    public Arm manPrefab = null!;
    public float maxLosingChance;
    public float startLosingChance = 0.35f;
    public float chanceUp = 0.3f;
    public float chanceDown = 0.15f;
    public float AgressiveChancelimit = 0.95f;

    /// <summary>Moves with the meat, so that the crocodile's eyes can follow it.</summary>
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

    public Animator? manAnimator;
    public Arm? man;
    public Meat? meat;
    public float armAnimationTime;
    public float? scareTime;
    public bool inited;
    public bool holdInput;
    public bool checkMouthOpenAnimationEvent;
    public Vector3 eyesMeatPosInitialPosition;
    public float meatAnimationTime;
    public float? currentManMoveTime;
    public bool succesFeeding;
    public bool eatMan;
    public bool isTrebling;
    public bool pullHandToCroc;
    public bool changeChanse;

    public bool IsLosing { get; private set; }

    public float PassedDistanceParameter { get; private set; }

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

        man = Scene.Spawn(manPrefab, manEndPos);
        man.Owner.Position = manInstantiatePos.Position;

        // A new figure starts with his arm at rest, whatever the last one was doing when he was caught.
        meatAnimationTime = 0;
        manAnimator = man.Get<Animator>();
        succesFeeding = false;
        currentManMoveTime = 0;
        CanFeed?.Invoke(true);
        OnSpawnMan?.Invoke();
        maxLosingChance = startLosingChance;
        manAnimator?.SetBool(ANIMATOR_PARAM_NEED_ROTATION, true);
    }

    public void SpawnMeat()
    {
        meat = Scene.Spawn(meatPrefab, man!.meatHolder);
        man.joint?.ConnectedBody = meat.meatRigidbodyArm;
        succesFeeding = false;
        currentManMoveTime = 0;
        CanFeed?.Invoke(true);
    }

    public void OnPressed(bool pressed)
    {
        if (pressed && (!meat.IsAlive() || !man.IsAlive() || succesFeeding))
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

    /// <summary>The arm has reached the jaws; the meat goes in only if the finger is still down.</summary>
    public void AnimEventMeatPut()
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
        Wire(true);
        armAnimationTime = armMovingAnimationClip.Length;
        eyesMeatPosInitialPosition = eyesMeatPos.Position;
        Instance = this;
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

    protected override void OnDestroyed()
    {
        Wire(false);
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnFrame()
    {
        float travel = Vector3.Distance(eyesMeatPos.Position, eyesMeatPosInitialPosition);
        PassedDistanceParameter = intarpolateMagnitudeCurve.Evaluate(Maths.InverseLerp(0, maxInterpolateMagnitude, travel));
        if (manAnimator.IsAlive())
        {
            MoveArm();
        }

        Walk();
    }
}
