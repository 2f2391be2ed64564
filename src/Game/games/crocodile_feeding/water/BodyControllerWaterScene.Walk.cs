/*
 * Ends the keeper's walks and turns the crocodile's static events into the flags that OnPressed,
 * OnFrame and StartNewTry read. A caught keeper becomes a loose body here, but StartNewTry removes
 * him later. Wire must be called once with true and once with false, to pair each subscription
 * with its removal.
 */
namespace CrocodileFeeding;

// The walks, and what the crocodile's leap tells the keeper.
public sealed partial class BodyControllerWaterScene
{
    protected override void OnWalkedIn()
    {
        CanFeed?.Invoke(true);
        checkInput = true;
    }

    protected override void OnWalkedOut()
    {
        if (!isWin)
        {
            // Init finds the keeper still alive and keeps him, so only new meat is made and he
            // walks in again.
            Init();
        }
    }

    /// <summary>
    /// From now until the next try or new meat, lifting the finger counts as a feed.
    /// </summary>
    private void OnCrocodileMouthClosed() => crocodileCloseMouth = true;

    private void OnCrocodileJump() => CrocodileOnJump = true;

    private void CrocodilePullFood(bool catchMeat)
    {
        if (!catchMeat)
        {
            return;
        }

        // Cleared before the check below, so that Init can run again after a fed leap as well as
        // after a caught keeper.
        inited = false;
        if (succesFeeding || !man.IsAlive())
        {
            return;
        }

        // Dragged in by the arm.
        manAnimator?.Enabled = false;
        // Order matters: he leaves his parent and his bodies stop being kinematic before the push,
        // since a kinematic body does not respond to forces.
        man.Owner.SetParent(null);
        man.SwitchRigidbodiesToKinematic(false);
        man.AddForceToJump();
        // Stops OnFrame from moving him and tells StartNewTry to destroy him, which is why the
        // reference is kept.
        isDead = true;
        CanFeed?.Invoke(false);
        checkInput = false;
    }

    private void OnWin()
    {
        // Keeps StartNewTry and the end of a walk out from beginning another try.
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
