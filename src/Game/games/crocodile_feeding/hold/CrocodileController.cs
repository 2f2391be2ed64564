using Shared;
using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>
/// The crocodile of the hold-to-feed game. It takes the meat that the keeper puts into its jaws, and then eats the
/// meat alone if the finger lifts in time, or the arm too. During a losing reach it roars, and bites when the roar
/// runs out.
/// </summary>
public sealed partial class CrocodileController : Component
{
    public const string ANIMATOR_PARAM_EATING = "eating";
    public const string ANIMATOR_PARAM_EAT_ARM = "eatArm";
    public const string ANIMATOR_PARAM_SCARE = "scare";
    public const string ANIMATOR_PARAM_SCARE_IDLE = "scareIdle";
    public const string ANIMATOR_PARAM_END_ROAR = "endRoar";
    public const string ANIMATOR_PARAM_EYES_LOOK = "eyesLook";
    public const string ANIMATOR_PARAM_SUCK_HAND = "suckHand";
    public const string ANIMATOR_PARAM_IS_WIN = "isWin";

    private const float PressedLabelSize = 30;
    private const float RestingLabelSize = 24;

    public static Action<bool>? OnEatingEnded;
    public static Action? OnMouthOpened;
    public static Action? OnMouthClosed;
    public static Action? SuccesFeeding;
    public static Action<EnumVibrationTypes, EatingAnimType>? VibratioStatus;

    public Animator animator = null!;

    /// <summary>The point in the jaws of which a put meat becomes a child.</summary>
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
    public Button[] variantsButtons = [];
    public AnimationClip agressiveClip = null!;
    public AnimationClip agressiveSlowClip = null!;
    public float pullBodyAgressiveTime;
    public float pullBodyAgressiveSlowTime;
    public FadeHandler FadeHandler = null!;
    public float secToFadeIN = 0.5f;
    public bool randomDeath = true;

    /// <summary>The fright emoji; its particles are played again at each scare.</summary>
    public SceneObject? scaredEmoji;

    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? meatPut;
    public SoundEventConfig? closeJaw;
    public SoundEventConfig? aggressive;
    public SoundEventConfig? pull;
    public SoundEventConfig? suck;
    public SoundEventConfig? roar;

    public Meat? meat;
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
    public Label? lastPressedButtonText;
    public int randomAnimation;
    public int previousAnimation;
    public int meatEatingAmount;
    public float scaryEmojiLength;
    public bool canAggressive;
    public bool canPull;
    public bool canSuck;

    private CrocodileTutorial tutorial = null!;

    public bool IsEatArm { get; private set; }

    public bool IsEatMeatOnly { get; private set; }

    public bool IsMeatPutted { get; private set; }

    public bool PullBody { get; private set; }

    private static float Now => Clock.Now;

    public void OnVariantButtonClick(SceneObject button, int variant)
    {
        eatArmAnimationVariant = variant;
        lastPressedButtonText?.FontSize = RestingLabelSize;
        lastPressedButtonText = button.GetInChildren<Label>();
        lastPressedButtonText?.FontSize = PressedLabelSize;
    }

    protected override void OnCreate()
    {
        Wire(true);
        Extensions.InitVariantsButtons(variantsButtons, OnVariantButtonClick);
        lastPressedButtonText = variantsButtons.FirstOrDefault()?.Owner.GetInChildren<Label>();
        randomAnimation = previousAnimation = Rng.Range(1, 4);
        scaryEmojiLength = scaredEmoji?.GetInChildren<ParticleSystem>(includeInactive: true)?.Duration ?? 0;
        tutorial = Scene.Find<CrocodileTutorial>(includeInactive: true)!;

        OrboKitGameConfig config = OrboKit.gameConfig ?? new OrboKitGameConfig();
        canAggressive = config.croc_anim_aggressive != 0;
        canPull = config.croc_anim_pull != 0;
        canSuck = config.croc_anim_suck != 0;
    }

    protected override void OnDestroyed() => Wire(false);

    protected override void OnFrame()
    {
        if (BodyController.Instance is { } keeper)
        {
            animator.SetFloat(ANIMATOR_PARAM_EYES_LOOK, keeper.PassedDistanceParameter);
        }

        if (eatTime is { } bite && Now >= bite)
        {
            OnMeatPutted(meat, arm);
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
            BodyController.OnMeatPutted += OnMeatPutted;
            BodyController.OnScare += OnNeedScare;
            CrocodileFinishUI.OnWin += OnWin;
            Arm.OnMeatPutBack += OnMeatPutBack;
            CrocodileTutorial.HasSawHint += SawHint;
        }
        else
        {
            CrocodileEvents.OnPressed -= OnPointerPressed;
            CrocodileEvents.OnPullBody -= OnPullBody;
            BodyController.OnMeatPutted -= OnMeatPutted;
            BodyController.OnScare -= OnNeedScare;
            CrocodileFinishUI.OnWin -= OnWin;
            Arm.OnMeatPutBack -= OnMeatPutBack;
            CrocodileTutorial.HasSawHint -= SawHint;
        }
    }
}
