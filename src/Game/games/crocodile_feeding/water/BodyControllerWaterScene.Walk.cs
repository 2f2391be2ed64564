namespace CrocodileFeeding;

// The walks, and what the crocodile's leap tells the keeper.
public sealed partial class BodyControllerWaterScene
{
    private void Walk()
    {
        if (currentManMoveTime is { } walked && man.IsAlive())
        {
            (SceneObject from, SceneObject to) = succesFeeding ? (manEndPos, manInstantiatePos) : (manInstantiatePos, manEndPos);
            man.Owner.Position = Vector3.Lerp(from.Position, to.Position, walked / manMoveTime);
            currentManMoveTime = walked + Clock.Delta;
            if (!isTrebling)
            {
                isTrebling = true;
                manAnimator?.SetTrigger(ANIMATOR_PARAM_TREMBLING);
            }

            if (currentManMoveTime > manMoveTime)
            {
                currentManMoveTime = null;
                if (!succesFeeding)
                {
                    CanFeed?.Invoke(true);
                    checkInput = true;
                }
                else if (!isWin)
                {
                    Init();
                }
            }
        }
        else if (isTrebling)
        {
            isTrebling = false;
            manAnimator?.SetTrigger(ANIMATOR_PARAM_STOP_SHAKE);
        }
    }

    private void OnCrocodileMouthClosed() => crocodileCloseMouth = true;

    private void OnCrocodileJump() => CrocodileOnJump = true;

    private void CrocodilePullFood(bool catchMeat)
    {
        if (!catchMeat)
        {
            return;
        }

        inited = false;
        if (succesFeeding || !man.IsAlive())
        {
            return;
        }

        // Dragged in by the arm.
        manAnimator?.Enabled = false;
        man.Owner.SetParent(null);
        man.SwitchRigidbodiesToKinematic(false);
        man.AddForceToJump();
        isDead = true;
        CanFeed?.Invoke(false);
        checkInput = false;
    }

    private void OnWin()
    {
        isWin = true;
        CanFeed?.Invoke(false);
        StoredSettings.SetString(PLAYED_BEFORE_KEY, "True");
        StoredSettings.Save();
    }

    private void Wire(bool on)
    {
        if (on)
        {
            CrocodileEvents.OnPressed += OnPressed;
            CrocodileControllerWaterScene.OnMouthClosed += OnCrocodileMouthClosed;
            CrocodileControllerWaterScene.OnEndAnimation += StartNewTry;
            CrocodileControllerWaterScene.OnPullFood += CrocodilePullFood;
            CrocodileControllerWaterScene.OnCrocodileJump += OnCrocodileJump;
            CrocodileFinishUI.OnWin += OnWin;
            Arm.OnMeatPutted += AnimEventMeatPut;
        }
        else
        {
            CrocodileEvents.OnPressed -= OnPressed;
            CrocodileControllerWaterScene.OnMouthClosed -= OnCrocodileMouthClosed;
            CrocodileControllerWaterScene.OnEndAnimation -= StartNewTry;
            CrocodileControllerWaterScene.OnPullFood -= CrocodilePullFood;
            CrocodileControllerWaterScene.OnCrocodileJump -= OnCrocodileJump;
            CrocodileFinishUI.OnWin -= OnWin;
            Arm.OnMeatPutted -= AnimEventMeatPut;
        }
    }
}
