namespace CrocodileFeeding;

/// <summary>
/// The crocodile of the desired-food game. It wishes for a food, and takes what the keeper brings as the hold-to-feed
/// crocodile takes meat; a food that it did not wish for, fed in time, it spits out, and only the wished-for food
/// scores.
/// </summary>
public sealed partial class CrocodileControllerDF : BitingCrocodile<Food, BodyControllerDF>
{
    /// <summary>Raised at every new wish.</summary>
    public static Action<FoodEnum>? ChooseFood;

    /// <summary>A spat-out food is created here.</summary>
    public SceneObject? FoodSpitPos;

    public BodyControllerDF bodyController = null!;
    public EmojiController emojiController = null!;
    public SpitableFood[] spitableFood = [];

    /// <summary>The kinds that it can wish for: at least two different ones.</summary>
    public FoodEnum[] foodTypesArray = [];

    /// <summary>The food bar.</summary>
    public FoodButtonsScroller? FoodButtons;

    public Food? food;
    public SceneObject? spitedFood;
    public FoodEnum desiredFood;
    public FoodEnum prevFood = FoodEnum.Chiken;
    public FoodEnum spitedFoodType;
    public int repeatSameFood;
    public ButtonScaller? buttonScaller;
    public bool eatRightFood;

    protected override Food? InJaws
    {
        get => food;
        set => food = value;
    }

    // A food that it did not wish for is spat out.
    protected override EatingAnimType MealKind => eatRightFood ? EatingAnimType.MeatOnly : EatingAnimType.WrongFood;

    public override void AnimationEventMouthClosed()
    {
        base.AnimationEventMouthClosed();
        buttonScaller?.ScaleLastButtonDown();
    }

    /// <summary>Throws out a copy of the food that it did not wish for.</summary>
    public void AnimationEventSpitWrongFood()
    {
        foreach (SpitableFood entry in spitableFood)
        {
            if (entry.foodType == spitedFoodType && entry.food is not null && FoodSpitPos is not null)
            {
                spitedFood = Scene.Spawn(entry.food, FoodSpitPos);
                spitedFood.Get<Animator>()?.Enabled = true;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        ChangeDesireFood();
        buttonScaller = Scene.Find<ButtonScaller>();
    }

    protected override RigidBody? GripOf(Food food) => food.foodRigidbodyArm;

    // The bubble shows the fright, and the roar comes after the haptic.
    protected override void OnNeedScare(Food? scaredFood, Arm? keeperArm)
    {
        emojiController.ShowScareEmoji();
        Frighten(scaredFood, keeperArm);
        TimeBite();
        Play(roar);
    }

    // Its roar plays to its end.
    protected override void StopRoar()
    {
    }

    // No food may be picked while the arm is eaten.
    protected override void OnArmTaken() => bodyController.EatenByCrocodile();

    // The wished-for food brings a new wish at once; another is remembered, to be spat out.
    protected override void OnFedInTime()
    {
        eatRightFood = food.IsAlive() && food.foodType == desiredFood;
        if (eatRightFood)
        {
            ChangeDesireFood();
        }
        else if (food.IsAlive())
        {
            spitedFoodType = food.foodType;
        }

        ReportFeed();
    }

    // Only the food that it wished for counts as a feed.
    protected override bool CountsAsFeed(bool isMeatOnly) => isMeatOnly && eatRightFood;

    protected override void OnWin()
    {
        base.OnWin();
        FoodButtons?.hideOnWin = true;
    }

    /// <summary>What it spits out when it was given a food of this kind that it did not wish for.</summary>
    public record struct SpitableFood(string name, SceneObject? food, FoodEnum foodType);
}
