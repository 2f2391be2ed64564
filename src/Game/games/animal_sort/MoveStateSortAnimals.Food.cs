/*
 * Tempts the animal with treats and plays out the failure when it touches one. On spawn PutOutFood
 * starts a DestroyFood routine for each placement set that has entries; the routine spawns a
 * treat, offers it and takes it away. Touching a trigger tagged as food starts WaitDestroy: the
 * animal stops, jumps to the food and returns to the pool, and the level fails. The lists food and
 * destroyFood hold what must then be withdrawn or stopped.
 */
using AnimalsSorteeding;
using HippoFeeding;
using Shared;

namespace AnimalsSort;

// The food trap: every other spawn of a hungry animal puts treats out on the road, and eating one fails the try.
public sealed partial class MoveStateSortAnimals
{
    private const string FoodParameter = "Food";
    private const string JumpTrigger = "Jump";
    private const float EatingTime = 1;
    private const float JumpTime = 1;
    private const float JumpAnimationAt = 0.2f;

    /// <summary>Seconds that withdrawn food stays, closing, before it goes.</summary>
    private const float FoodCloses = 1;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != FoodTag)
        {
            return;
        }

        // Another animal may take the food away meanwhile, so the jump aims at where it was now.
        StartRoutine(WaitDestroy(EatingTime, other.Owner.Position));
        SetFoodOffered(other.Owner, false);
        AnimalsSortFinishUI.Instance?.IsSpawnFood = false;
    }

    public void OnTriggerExit(Collider other)
    {
    }

    private static void SetFoodOffered(SceneObject treat, bool offered)
    {
        if (treat.IsAlive())
        {
            treat.GetInChildren<Animator>(includeInactive: true)?.SetBool(FoodParameter, offered);
        }
    }

    private void PutOutFood()
    {
        if (AnimalsSortFinishUI.Instance is not { } referee)
        {
            return;
        }

        // The flag is shared through the referee. OnCreate sets it true and eating a treat sets it
        // false, so the next spawn after that puts nothing out and only sets it again.
        if (!referee.IsSpawnFood)
        {
            referee.IsSpawnFood = true;
            return;
        }

        foreach (List<FoodSortAnimals> placements in new[] { FoodSortAnimals, FoodSortAnimals1 })
        {
            if (placements.Count > 0)
            {
                destroyFood.Add(StartRoutine(DestroyFood(Rng.Pick(placements))));
            }
        }
    }

    private IEnumerator<Wait> DestroyFood(FoodSortAnimals f)
    {
        yield return Wait.Seconds(f.TimeFoodStart);
        SceneObject treat = Scene.Spawn(f.Food, f.PositionFood, Rotations.Euler(f.RotationFood));
        food.Add(treat);
        SetFoodOffered(treat, true);
        // Both times count from the spawn: with 2 and 6 the treat appears at 2 seconds, starts to
        // close at 6 and is destroyed at 7.
        yield return Wait.Seconds(f.TimeFoodDestroy - f.TimeFoodStart);
        SetFoodOffered(treat, false);
        yield return Wait.Seconds(FoodCloses);
        food.Remove(treat);
        Scene.Destroy(treat);
    }

    private IEnumerator<Wait> WaitDestroy(float time, Vector3 foodPosition)
    {
        SceneObject? emoji = null;
        if (FoodEmodji is not null && ObjectPool.Instance is { } pool)
        {
            Vector3 head = Get<EmodjiPosition>()?.HeadCurrentPosition ?? Owner.Position;
            emoji = pool.SpawnFromPool(FoodEmodji.Get<PoolName>()?.Name, FoodEmodji, head, Quaternion.Identity);
            emoji?.SetParent(Owner);
        }

        movementObject.SetNewStop(TimeStopFood, FoodParameter, 0);
        // Treats still to come never appear, and one already out stays until WithdrawFood, as its
        // own removal stops too.
        foreach (Routine timer in destroyFood)
        {
            timer.Stop();
        }

        destroyFood.Clear();
        yield return Wait.Seconds(TimeStopFood);

        movementObject.SetNewDestinationRectilinear(foodPosition, Owner.Position, JumpTime, faceToMove: true, JumpTrigger, JumpAnimationAt, rotateY: false);
        // This wait runs alongside the jump, so with TimeStopFood 2 the try fails 3 seconds after
        // the touch.
        yield return Wait.Seconds(time);

        if (emoji is not null)
        {
            ObjectPool.Instance?.DestroyObject(emoji);
        }

        ObjectPool.Instance?.DestroyObject(Owner);
        WithdrawFood();
        // Fails the level also when there is no referee; only a finished level is spared.
        if (AnimalsSortFinishUI.Instance is not { IsFinished: true })
        {
            UserProgress.FailCurrentLevel(0, null);
        }
    }

    private void WithdrawFood()
    {
        foreach (SceneObject treat in food)
        {
            SetFoodOffered(treat, false);
            Scene.Destroy(treat);
        }

        food.Clear();
    }
}
