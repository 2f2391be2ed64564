namespace CrocodileFeeding;

/// <summary>
/// The keeper of the desired-food game. He reaches as the hold-to-feed keeper does, but only comes when a food is
/// picked, carries that food, and goes back to swap it when another is picked. A reach with the wished-for food is
/// never losing.
/// </summary>
public sealed partial class BodyControllerDF : ReachingKeeper<BodyControllerDF, Food>
{
    public Food MeatPrefab = null!;
    public Food ChickenPrefab = null!;
    public Food BigHamPrefab = null!;
    public Food SausagePrefab = null!;
    public Food CarrotPrefab = null!;
    public Food BananaPrefab = null!;
    public ButtonScaller buttonScaller = null!;

    public Food? food;
    public bool rotateFood = true;
    public bool canChooseFood = true;
    public FoodEnum nextFood;
    public FoodEnum crocodileDesieredFood;
    public FoodButtonsScroller? buttonsFader;
    public bool stayOutCameraView;

    protected override Food? InHand => food;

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

    /// <summary>A new figure if there is none; in either case he walks in.</summary>
    public void SpawnMan()
    {
        if (!man.IsAlive())
        {
            CreateFigure();
        }

        SendIn();
    }

    public void EatenByCrocodile() => canChooseFood = false;

    public override void AnimEventMeatPut()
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
        base.OnCreate();
        maxLosingChance = startLosingChance;
        buttonsFader = buttonScaller.Get<FoodButtonsScroller>();
    }

    // No keeper stands in the scene before the first pick.
    protected override void OnFrame()
    {
        FollowFood();
        if (!man.IsAlive() || !manAnimator.IsAlive())
        {
            return;
        }

        MoveArm();
        Walk();
    }

    protected override void BeginReach()
    {
        if (food!.foodType == crocodileDesieredFood)
        {
            IsLosing = false;
        }
        else
        {
            base.BeginReach();
        }
    }

    protected override void OnSuccesFeeding()
    {
        base.OnSuccesFeeding();
        canChooseFood = false;
    }

    protected override void OnCrocodileMouthOpened()
    {
        canChooseFood = true;
        if (stayOutCameraView || !man.IsAlive())
        {
            buttonsFader?.ShowFoodButtons();
        }
    }

    protected override void OnWin() => canChooseFood = false;

    protected override void Wire(bool on)
    {
        base.Wire(on);
        if (on)
        {
            CrocodileControllerDF.ChooseFood += CrocodileChooseFood;
        }
        else
        {
            CrocodileControllerDF.ChooseFood -= CrocodileChooseFood;
        }
    }

    private void CrocodileChooseFood(FoodEnum choosedFood) => crocodileDesieredFood = choosedFood;
}
