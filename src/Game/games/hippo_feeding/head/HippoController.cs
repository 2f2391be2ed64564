using Shared.SoundPart;
using Shared.UI;
using Shared.Vibro;

namespace HippoFeeding;

/// <summary>
/// A hippo's head. It watches the zones that food passes through, decides what the head does about it, and reports
/// what was eaten. <see cref="HippoAnimator"/> and <see cref="HippoParticlesController"/> show the outcome.
/// </summary>
public sealed partial class HippoController : Component
{
    public ObjectScore[] objectScores = [];
    public HippoAnimator hippoAnimator = null!;
    public HippoParticlesController particlesController = null!;
    public AnimationEventsHandler hippoAnimationEventsHandler = null!;

    /// <summary>The mouth: what enters it while the head waits is eaten.</summary>
    public CollisionController headCollisionController = null!;

    /// <summary>A trigger while the head waits and solid otherwise, so that objects bounce off a busy mouth.</summary>
    public Collider openColl = null!;

    /// <summary>The zone on the way to the mouth, which opens for whatever is in it.</summary>
    public CollisionController nearObjectTrigger = null!;

    /// <summary>The zone in which small pieces count towards a combo.</summary>
    public CollisionController objStackZone = null!;

    public HippoHeadDirection initialHeadDirection = HippoHeadDirection.Direct;

    /// <summary>Whether this hippo offers the pill booster.</summary>
    public bool ActivatePill;

    public VibroPatternConfig? VibroPattern;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? soundClose;
    public SoundEventConfig? soundHappy;

    private HippoHeadDirection headDirection;
    private PillController? pillController;
    private bool isLevelWon;

    /// <summary>An object's table score, how many pieces were counted with it, and the hippo that ate it.</summary>
    public static event Action<int, int, HippoController>? OnObjectEaten;

    /// <summary>A small piece has joined a stack, which now holds this many.</summary>
    public static event Action<int>? OnObjectCombo;

    public event Action<HippoHeadDirection>? OnHeadDirectionChange;

    public event Action<HippoHeadState>? OnHeadState;

    /// <summary>The kind and the pool name of an object that reached the waiting mouth.</summary>
    public event Action<SpawnObjectTag, string>? OnObjectInMouth;

    /// <summary>Whether anything is on its way to the mouth.</summary>
    public event Action<bool>? OnObjectNear;

    /// <summary>The player has used the pill, which sets the food ablaze.</summary>
    public bool UsePill { get; private set; }

    public void SetNewHeadDirection(HippoHeadDirection direction)
    {
        headDirection = direction;
        OnHeadDirectionChange?.Invoke(direction);
    }

    public void MoveHeadLeft()
    {
        if (headDirection is HippoHeadDirection.Direct or HippoHeadDirection.Right)
        {
            SetNewHeadDirection(headDirection - 1);
        }
    }

    public void MoveHeadRight()
    {
        if (headDirection is HippoHeadDirection.Left or HippoHeadDirection.Direct)
        {
            SetNewHeadDirection(headDirection + 1);
        }
    }

    /// <summary>This hippo has had enough: because the level is won, or only because it has had its share.</summary>
    public void Finish(bool isWon)
    {
        isLevelWon |= isWon;
        openColl.IsTrigger = false;
        soundEventReceiver?.Play(soundHappy);
    }

    protected override void OnCreate()
    {
        headCollisionController.OnEnter += OnEnter;
        nearObjectTrigger.OnEnter += OnNearObjectEnter;
        nearObjectTrigger.OnExit += OnNearObjectExit;
        objStackZone.OnEnter += OnEnterStack;
        objStackZone.OnExit += OnExitStack;

        // The particles hear each moment first, while the head is still in the state that the moment ends.
        hippoAnimationEventsHandler.OnAnimationEvent += particlesController.OnAnimationEventStateChange;
        hippoAnimationEventsHandler.OnAnimationEvent += OnAnimationEvent;
        OnHeadState += HeadState;
        SpawnObject.OnObjectOnNose += OnObjectOnNose;
        HippoFinishUI.IsFinish += Finish;

        pillController = ActivatePill ? Scene.Find<PillController>() : null;
        pillController?.ActivatePill(force: false);
        pillController?.OnClick += OnClickPill;
    }

    protected override void OnFirstFrame() => SetNewHeadDirection(initialHeadDirection);

    protected override void OnDestroyed()
    {
        headCollisionController.OnEnter -= OnEnter;
        nearObjectTrigger.OnEnter -= OnNearObjectEnter;
        nearObjectTrigger.OnExit -= OnNearObjectExit;
        objStackZone.OnEnter -= OnEnterStack;
        objStackZone.OnExit -= OnExitStack;

        hippoAnimationEventsHandler.OnAnimationEvent -= particlesController.OnAnimationEventStateChange;
        hippoAnimationEventsHandler.OnAnimationEvent -= OnAnimationEvent;
        OnHeadState -= HeadState;
        SpawnObject.OnObjectOnNose -= OnObjectOnNose;
        HippoFinishUI.IsFinish -= Finish;

        pillController?.OnClick -= OnClickPill;
        OnObjectCombo = null;
    }

    private void HeadState(HippoHeadState state) => openColl.IsTrigger = state == HippoHeadState.AFK;

    private void OnClickPill()
    {
        pillController?.OnClick -= OnClickPill;
        UsePill = true;
    }
}
