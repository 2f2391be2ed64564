using static CrocodileFeeding.BodyController;

namespace CrocodileFeeding;

/// <summary>
/// The keeper of the desired-food game. He reaches as the hold-to-feed keeper does, but only comes when a food is
/// picked, carries that food, and goes back to swap it when another is picked. A reach with the wished-for food is
/// never losing.
/// </summary>
public sealed partial class BodyControllerDF : Component
{
    private const float RestReach = 0.3f;
    private const float PullBackPace = 2.5f;

    public static BodyControllerDF? Instance;

    public static Action<Food?, Arm?>? OnScare;
    public static Action<Food?, Arm?>? OnMeatPutted;
    public static Action<bool>? CanFeed;
    public static Action? OnSpawnMan;

    public SceneObject manInstantiatePos = null!;
    public SceneObject manEndPos = null!;
    public float manMoveTime = 1;
    public Food MeatPrefab = null!;
    public Food ChickenPrefab = null!;
    public Food BigHamPrefab = null!;
    public Food SausagePrefab = null!;
    public Food CarrotPrefab = null!;
    public Food BananaPrefab = null!;
    public Arm manPrefab = null!;
    public float maxLosingChance;
    public float startLosingChance = 0.35f;
    public float chanceUp = 0.3f;
    public float chanceDown = 0.15f;
    public float AgressiveChancelimit = 0.95f;
    public SceneObject eyesMeatPos = null!;
    public float remainingPathToDestination;
    public AnimationClip armMovingAnimationClip = null!;
    public Vector2 animationScareRange;
    public float maxInterpolateMagnitude = 1.5f;
    public Curve intarpolateMagnitudeCurve = Curve.Linear();
    public Animator meatPosAnimator = null!;
    public CrocodileTutorial tutor = null!;
    public ButtonScaller buttonScaller = null!;

    public Animator? manAnimator;
    public Arm? man;
    public Food? food;
    public float armAnimationTime;
    public float? scareTime;
    public bool inited;
    public bool holdInput;
    public Vector3 eyesMeatPosInitialPosition;
    public float meatAnimationTime;
    public float? currentManMoveTime;
    public bool succesFeeding;
    public bool isTrebling;
    public bool pullHandToCroc;
    public bool changeChanse;
    public bool rotateFood = true;
    public bool canChooseFood = true;
    public FoodEnum nextFood;
    public FoodEnum crocodileDesieredFood;
    public FoodButtonsScroller? buttonsFader;
    public bool stayOutCameraView;

    public bool IsLosing { get; private set; }

    public float PassedDistanceParameter { get; private set; }

    /// <summary>A food button was pressed, or a swap walk ended.</summary>
    public void ChangeFood(FoodEnum foodType)
    {
        if (!canChooseFood)
        {
            return;
        }

        if (!food.IsAlive())
        {
            BringFood(foodType);
        }
        else if (currentManMoveTime is null && foodType != food.foodType)
        {
            canChooseFood = false;
            nextFood = foodType;
            succesFeeding = true;
            currentManMoveTime = 0;
            inited = false;
            buttonScaller.ScaleButtonUp(foodType);
            buttonsFader?.HideFoodButton();
        }
    }

    public void SpawnMan()
    {
        if (!man.IsAlive())
        {
            man = Scene.Spawn(manPrefab, manEndPos);
            man.Owner.Position = manInstantiatePos.Position;
            manAnimator = man.Get<Animator>();
            meatAnimationTime = 0;
            OnSpawnMan?.Invoke();
            maxLosingChance = startLosingChance;
        }

        succesFeeding = false;
        currentManMoveTime = 0;
        CanFeed?.Invoke(true);
    }

    public void EatenByCrocodile() => canChooseFood = false;

    public void OnPressed(bool pressed)
    {
        if (pressed && (!food.IsAlive() || !man.IsAlive() || succesFeeding))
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

    public void AnimEventMeatPut()
    {
        if (!holdInput)
        {
            return;
        }

        if (food.IsAlive() && man.IsAlive())
        {
            OnMeatPutted?.Invoke(food, man);
            canChooseFood = false;
        }

        food = null;
        buttonScaller.ScaleLastButtonDown();
    }

    protected override void OnCreate()
    {
        Wire(true);
        armAnimationTime = armMovingAnimationClip.Length;
        eyesMeatPosInitialPosition = eyesMeatPos.Position;
        Instance = this;
        maxLosingChance = startLosingChance;
        buttonsFader = buttonScaller.Get<FoodButtonsScroller>();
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
        if (!man.IsAlive() || !manAnimator.IsAlive())
        {
            return;
        }

        MoveArm();
        Walk();
    }

    private Food TemplateOf(FoodEnum foodType) => foodType switch
    {
        FoodEnum.Chiken => ChickenPrefab,
        FoodEnum.BigHam => BigHamPrefab,
        FoodEnum.Sausage => SausagePrefab,
        FoodEnum.Carrot => CarrotPrefab,
        FoodEnum.Banana => BananaPrefab,
        _ => MeatPrefab,
    };
}
