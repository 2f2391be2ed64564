using Shared;
using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>
/// A crocodile fed by a reaching keeper. It takes the food that the keeper puts into its jaws, and then eats the food
/// alone if the finger lifts in time, or the arm too. During a losing reach it roars, and bites when the roar runs
/// out. Each game's crocodile is a type of its own, with its own events; how it frightens, what it scores and what
/// else it does it says itself.
/// </summary>
public abstract partial class BitingCrocodile<TFood, TKeeper> : Component
    where TFood : Component
    where TKeeper : ReachingKeeper<TKeeper, TFood>
{
    public const string ANIMATOR_PARAM_EATING = "eating";
    public const string ANIMATOR_PARAM_EAT_ARM = "eatArm";
    public const string ANIMATOR_PARAM_SCARE = "scare";
    public const string ANIMATOR_PARAM_SCARE_IDLE = "scareIdle";
    public const string ANIMATOR_PARAM_END_ROAR = "endRoar";
    public const string ANIMATOR_PARAM_EYES_LOOK = "eyesLook";
    public const string ANIMATOR_PARAM_SUCK_HAND = "suckHand";
    public const string ANIMATOR_PARAM_IS_WIN = "isWin";

    public static Action<bool>? OnEatingEnded;
    public static Action? OnMouthOpened;
    public static Action? OnMouthClosed;
    public static Action? SuccesFeeding;
    public static Action<EnumVibrationTypes, EatingAnimType>? VibratioStatus;

    public Animator animator = null!;

    /// <summary>The point in the jaws of which a put food becomes a child.</summary>
    public SceneObject meatPos = null!;

    public SceneObject handPos = null!;
    public SceneObject? SpitPos;
    public SceneObject? handPrefab;
    public SceneObject? SprayPrefab;
    public Boots? bootsPrefabe;
    public float startEatingDelay = 0.25f;
    public AnimationClip suckClip = null!;

    /// <summary>Its second component: the share of the suck clip after which the keeper is gone.</summary>
    public Vector2 suckTimings;

    public int scareAnimationsAmount = 1;

    /// <summary>Seconds to the bite: the first for a scare at the end of the reach, the second for one at its start.</summary>
    public Vector2 eatAfterScareDelay;

    public float intrigaTimeDelay = 0.15f;
    public Joint? meatJoint;
    public AnimationClip agressiveClip = null!;
    public AnimationClip agressiveSlowClip = null!;
    public float pullBodyAgressiveTime;
    public float pullBodyAgressiveSlowTime;
    public FadeHandler FadeHandler = null!;
    public float secToFadeIN = 0.5f;
    public bool randomDeath = true;

    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? meatPut;
    public SoundEventConfig? closeJaw;
    public SoundEventConfig? aggressive;
    public SoundEventConfig? pull;
    public SoundEventConfig? suck;
    public SoundEventConfig? roar;

    public Arm? arm;
    public SceneObject? hand;
    public Boots? boots;
    public SceneObject? crocSaliva;
    public float? eatTime;
    public float? roarTime;
    public float? pullBodyTime;
    public float? endSuckBodyTime;
    public bool holdInput;
    public bool checkInput;
    public int eatArmAnimationVariant = 1;
    public int randomAnimation;
    public int previousAnimation;
    public bool canAggressive;
    public bool canPull;
    public bool canSuck;

    protected CrocodileTutorial tutorial = null!;

    public bool IsEatArm { get; private set; }

    public bool IsEatMeatOnly { get; private set; }

    public bool IsMeatPutted { get; private set; }

    public bool PullBody { get; private set; }

    protected static float Now => Clock.Now;

    protected static TKeeper? Keeper => ReachingKeeper<TKeeper, TFood>.Instance;

    /// <summary>The food of this try: the one put, or the one that was reaching when it was frightened.</summary>
    protected abstract TFood? InJaws { get; set; }

    protected override void OnCreate()
    {
        Wire(true);
        randomAnimation = previousAnimation = Rng.Range(1, 4);
        tutorial = Scene.Find<CrocodileTutorial>(includeInactive: true)!;

        OrboKitGameConfig config = OrboKit.gameConfig ?? new OrboKitGameConfig();
        canAggressive = config.croc_anim_aggressive != 0;
        canPull = config.croc_anim_pull != 0;
        canSuck = config.croc_anim_suck != 0;
    }

    protected override void OnDestroyed() => Wire(false);

    protected override void OnFrame()
    {
        if (Keeper is { } keeper)
        {
            animator.SetFloat(ANIMATOR_PARAM_EYES_LOOK, keeper.PassedDistanceParameter);
        }

        if (eatTime is { } bite && Now >= bite)
        {
            OnMeatPutted(InJaws, arm);
        }

        if (roarTime is { } roarEnd && Now >= roarEnd)
        {
            animator.SetTrigger(ANIMATOR_PARAM_END_ROAR);
            roarTime = null;
        }

        if (pullBodyTime is { } pullMoment && Now >= pullMoment)
        {
            CrocodileEvents.OnPullBody?.Invoke();
            pullBodyTime = null;
        }

        if (endSuckBodyTime is { } swallowed && Now >= swallowed)
        {
            AnimationEventDestroyBody();
            endSuckBodyTime = null;
        }
    }

    private void Wire(bool on)
    {
        if (on)
        {
            CrocodileEvents.OnPressed += OnPointerPressed;
            CrocodileEvents.OnPullBody += OnPullBody;
            ReachingKeeper<TKeeper, TFood>.OnMeatPutted += OnMeatPutted;
            ReachingKeeper<TKeeper, TFood>.OnScare += OnNeedScare;
            CrocodileFinishUI.OnWin += OnWin;
            Arm.OnMeatPutBack += OnMeatPutBack;
            CrocodileTutorial.HasSawHint += SawHint;
        }
        else
        {
            CrocodileEvents.OnPressed -= OnPointerPressed;
            CrocodileEvents.OnPullBody -= OnPullBody;
            ReachingKeeper<TKeeper, TFood>.OnMeatPutted -= OnMeatPutted;
            ReachingKeeper<TKeeper, TFood>.OnScare -= OnNeedScare;
            CrocodileFinishUI.OnWin -= OnWin;
            Arm.OnMeatPutBack -= OnMeatPutBack;
            CrocodileTutorial.HasSawHint -= SawHint;
        }
    }
}
