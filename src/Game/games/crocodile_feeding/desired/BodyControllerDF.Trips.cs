using static CrocodileFeeding.BodyController;

namespace CrocodileFeeding;

// The keeper's trips with a food, his reach and the losing chance.
public sealed partial class BodyControllerDF
{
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
            food.Owner.Position += man.FoodHolder.Position - food.foodRigidbodyArm.Owner.Position;
            rotateFood = false;
        }

        man.joint?.ConnectedBody = food.foodRigidbodyArm;
        manAnimator?.SetBool(ANIMATOR_PARAM_NEED_ROTATION, rotateFood);
        buttonScaller.ScaleButtonUp(foodType);
        buttonsFader?.HideFoodButton();
    }

    private void BeginOrContinueReach()
    {
        if (meatAnimationTime <= RestReach)
        {
            scareTime = null;
            if (food!.foodType == crocodileDesieredFood)
            {
                IsLosing = false;
            }
            else
            {
                IsLosing = Rng.Value <= maxLosingChance && tutor.failsAmount < tutor.failsBeforeHint;
                changeChanse = true;
            }
        }

        if (IsLosing)
        {
            scareTime = Rng.Range(animationScareRange.X, animationScareRange.Y);
            remainingPathToDestination = 1 - scareTime.Value;
        }
        else
        {
            scareTime = null;
        }
    }

    private void MoveArm()
    {
        if (pullHandToCroc)
        {
            meatAnimationTime = Maths.Clamp01(meatAnimationTime + Clock.Delta / armAnimationTime);
            if (scareTime is { } scare && meatAnimationTime >= scare)
            {
                scareTime = null;
                OnScare?.Invoke(food, man);
            }
        }
        else
        {
            meatAnimationTime = Maths.Clamp01(meatAnimationTime - PullBackPace * Clock.Delta / armAnimationTime);
            if (IsLosing && meatAnimationTime <= RestReach && changeChanse)
            {
                changeChanse = false;
                maxLosingChance = MathF.Max(startLosingChance, maxLosingChance - chanceDown);
            }
        }

        manAnimator!.SetFloat(ANIMATOR_PARAM_MEAT_TIME, meatAnimationTime);
    }

    private void Walk()
    {
        if (currentManMoveTime is { } walked)
        {
            (SceneObject from, SceneObject to) = succesFeeding ? (manEndPos, manInstantiatePos) : (manInstantiatePos, manEndPos);
            man!.Owner.Position = Vector3.Lerp(from.Position, to.Position, walked / manMoveTime);
            currentManMoveTime = walked + Clock.Delta;
            if (!isTrebling)
            {
                isTrebling = true;
                manAnimator?.SetTrigger(ANIMATOR_PARAM_TREMBLING);
            }

            if (!succesFeeding)
            {
                canChooseFood = false;
                stayOutCameraView = false;
            }

            if (currentManMoveTime > manMoveTime)
            {
                currentManMoveTime = null;
                if (succesFeeding)
                {
                    EndWalkOut();
                }
                else
                {
                    canChooseFood = true;
                }
            }
        }
        else if (isTrebling)
        {
            isTrebling = false;
            manAnimator?.SetTrigger(ANIMATOR_PARAM_STOP_SHAKE);
        }
    }

    // A keeper who still holds his food has walked out to swap it.
    private void EndWalkOut()
    {
        if (food.IsAlive())
        {
            Scene.Destroy(food.Owner);
            food = null;
            canChooseFood = true;
            ChangeFood(nextFood);
        }

        stayOutCameraView = true;
    }

    private void OnStartEating(EatingAnimType eatingAnimType)
    {
        manAnimator?.SetInt(ANIMATOR_PARAM_EAT, (int)eatingAnimType);
        manAnimator?.ClearTrigger(ANIMATOR_PARAM_STOP_SHAKE);
    }

    private void OnSuccesFeeding()
    {
        succesFeeding = true;
        currentManMoveTime = 0;
        CanFeed?.Invoke(false);
        canChooseFood = false;
        maxLosingChance = MathF.Min(AgressiveChancelimit, maxLosingChance + chanceUp);
    }

    private void OnCrocodileEatingEnded(bool isMeatOnly) => inited = false;

    private void OnCrocodileMouthOpened()
    {
        canChooseFood = true;
        if (stayOutCameraView || !man.IsAlive())
        {
            buttonsFader?.ShowFoodButtons();
        }
    }

    private void CrocodileChooseFood(FoodEnum choosedFood) => crocodileDesieredFood = choosedFood;

    private void OnWin() => canChooseFood = false;

    private void OnEnableRagdoll(bool isSuck)
    {
        if (man.IsAlive())
        {
            man.Owner.SetParent(null);
            man.SwitchRigidbodiesToKinematic(false);
            man = null;
        }
    }

    private void Wire(bool on)
    {
        if (on)
        {
            CrocodileEvents.OnPressed += OnPressed;
            CrocodileEvents.OnStartEating += OnStartEating;
            CrocodileEvents.OnEnableRagdoll += OnEnableRagdoll;
            CrocodileControllerDF.OnEatingEnded += OnCrocodileEatingEnded;
            CrocodileControllerDF.OnMouthOpened += OnCrocodileMouthOpened;
            CrocodileControllerDF.SuccesFeeding += OnSuccesFeeding;
            CrocodileControllerDF.ChooseFood += CrocodileChooseFood;
            CrocodileFinishUI.OnWin += OnWin;
            Arm.OnMeatPutted += AnimEventMeatPut;
        }
        else
        {
            CrocodileEvents.OnPressed -= OnPressed;
            CrocodileEvents.OnStartEating -= OnStartEating;
            CrocodileEvents.OnEnableRagdoll -= OnEnableRagdoll;
            CrocodileControllerDF.OnEatingEnded -= OnCrocodileEatingEnded;
            CrocodileControllerDF.OnMouthOpened -= OnCrocodileMouthOpened;
            CrocodileControllerDF.SuccesFeeding -= OnSuccesFeeding;
            CrocodileControllerDF.ChooseFood -= CrocodileChooseFood;
            CrocodileFinishUI.OnWin -= OnWin;
            Arm.OnMeatPutted -= AnimEventMeatPut;
        }
    }
}
