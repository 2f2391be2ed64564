/*
 * Runs the keeper's trips: BringFood sends him in with a new food in his hand, and the walk hooks
 * decide when another may be picked. canChooseFood is shut during the walk in and opens on
 * arrival. A swap starts in ChangeFood, which stores nextFood and sends him out; OnWalkedOut then
 * destroys the old food and calls ChangeFood again, which leads back to BringFood.
 */
namespace CrocodileFeeding;

// The keeper's trips with a food.
public sealed partial class BodyControllerDF
{
    protected override void WhileWalking()
    {
        if (!succesFeeding)
        {
            canChooseFood = false;
            stayOutCameraView = false;
        }
    }

    protected override void OnWalkedIn() => canChooseFood = true;

    // A keeper who still holds his food has walked out to swap it.
    protected override void OnWalkedOut()
    {
        if (food.IsAlive())
        {
            Scene.Destroy(food.Owner);
            // ChangeFood returns at once while canChooseFood is false, and reaches BringFood only
            // when no food is held, so both are set before the call.
            food = null;
            canChooseFood = true;
            ChangeFood(nextFood);
        }

        stayOutCameraView = true;
    }

    private void BringFood(FoodEnum foodType)
    {
        canChooseFood = false;
        if (!inited)
        {
            inited = true;
            SpawnMan();
        }

        if (man is null || !man.IsAlive())
        {
            Log.Error($" nullref at ChangeFood after init():\nnewFood = {foodType}\nman = {man}, manAnimator = {manAnimator}");
            return;
        }

        // Meat is held as it is and turned by the hand; the others are held by their grip.
        Food template = TemplateOf(foodType);
        rotateFood = true;
        food = Scene.Spawn(template, man.meatHolder);
        if (template != MeatPrefab && man.FoodHolder is not null && food.foodRigidbodyArm is not null)
        {
            // Shifts the whole food until its grip lies on FoodHolder: with the holder at x 5 and
            // the grip at x 4.8, it moves by 0.2.
            food.Owner.Position += man.FoodHolder.Position - food.foodRigidbodyArm.Owner.Position;
            rotateFood = false;
        }

        man.joint?.ConnectedBody = food.foodRigidbodyArm;
        manAnimator?.SetBool(ANIMATOR_PARAM_NEED_ROTATION, rotateFood);
        buttonScaller.ScaleButtonUp(foodType);
        buttonsFader?.HideFoodButton();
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
