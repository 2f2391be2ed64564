/*
 * Holds the four stage routines, which Level waits for one after another. Each ends at once if its
 * part is switched off or its controller is absent. Otherwise it enables the controller, lets a
 * frame pass, polls the counts until the goal is met and disables the controller again. Trash asks
 * for every object, while the other three stop at a share of the total and have the controller
 * finish the rest.
 */
using Alpaca_haircut_objects;

namespace RizidaDezuvadOre;

public sealed partial class AlpacaGameController
{
    private IEnumerator<Wait> TrashStage()
    {
        if (!trashObjectsPart || trashObjectController is not { } trash)
        {
            yield break;
        }

        trash.Enabled = true;
        RotationCamera? orbit = Scene.Find<RotationCamera>();
        (RotationCamera.RotationMode Mode, LayerMask Mask)? saved = orbit is null ? null : (orbit.Mode, orbit.HitMask);

        // Every drag turns the camera while trash is picked.
        orbit?.Mode = RotationCamera.RotationMode.Manual;
        orbit?.HitMask = new LayerMask(0);
        yield return Wait.EndOfFrame;
        while (trash.ActivatedObjectsCount < trash.TottalObjectsCount)
        {
            yield return Wait.EndOfFrame;
        }

        // The camera gets back the mode and mask it had before the stage, so the later stages run
        // with the level's own settings.
        if (orbit is not null && saved is { } before)
        {
            orbit.Mode = before.Mode;
            orbit.HitMask = before.Mask;
        }

        trash.Enabled = false;
    }

    private IEnumerator<Wait> DirtyWoolStage()
    {
        if (!dirtyWoolsPart || dirtyWoolController is not { } dirty)
        {
            yield break;
        }

        dirty.Enabled = true;
        yield return Wait.EndOfFrame;
        while (!(dirty.dirtyWoolFactor * dirty.TottalCount <= dirty.ClearedCount))
        {
            yield return Wait.EndOfFrame;
        }

        dirty.FinishAll();
        dirty.Enabled = false;
    }

    private IEnumerator<Wait> ShaveStage()
    {
        if (!woolFallPart || woolFallController is not { } shave)
        {
            yield break;
        }

        shave.Enabled = true;
        yield return Wait.EndOfFrame;
        while (!(shave.woolFallTargetFactor * shave.TottalCountWool <= shave.CurrentFallWool))
        {
            yield return Wait.EndOfFrame;
        }

        // A stroke in progress may go on a little.
        float end = Clock.Now + StrokePatience;
        // Goes on as soon as the stroke ends, or after StrokePatience seconds, so a finger that is
        // never lifted cannot hold up the level.
        yield return Wait.Until(() => !shave.IsShaveNow || Clock.Now >= end);
        shave.Finish();
        shave.Enabled = false;
    }

    private IEnumerator<Wait> FloorStage()
    {
        if (!clearFloorPart || floorCleanController is not { } floor)
        {
            yield break;
        }

        floor.Enabled = true;
        // Before its first enabling the floor's total is 0, and 0 <= 0 would end the stage at
        // once, so the counts are read only after this wait.
        yield return Wait.EndOfFrame;
        while (!(floor.targetFactor * floor.TottalCountWool <= floor.CurrentGrabedWool))
        {
            yield return Wait.EndOfFrame;
        }

        floor.FinishAllParts();
        floor.Enabled = false;
    }
}
