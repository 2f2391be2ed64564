/*
 * Runs one slide as a routine that Move starts after a valid swipe, moving the cleaner and using
 * up the run's tile list from the front. CleanNext hides each dirty tile, records it in clearTile
 * and reports it to FinishCleaningCorral; with the pill, Paint first colours the floor beneath.
 * While isMove is set, Move ignores further swipes.
 */
namespace CleaningСorralAnimals;

public sealed partial class MoveCleaning
{
    /// <summary>The first tile is cleaned at once, each further one after its share of the way, the rest at the end.</summary>
    private IEnumerator<Wait> Slide(Vector3 target, int tp, List<Tile> ct)
    {
        Vector3 start = Owner.Position;
        Color color = floorCleanColors[currentColor].ToColor();
        soundEventReceiver?.Play(soundMove);
        float percent = 0;
        float tilePassCounter = 0;
        float tilePassBoarder = 1f / tp;
        float speed = 1 / (moveDuration * tp);
        isMove = true;

        while (percent <= 1)
        {
            percent += Clock.Delta * speed;
            tilePassCounter += Clock.Delta * speed;
            // Starting at 0, the counter cleans a tile on the first pass, then climbs back from
            // minus one share. With tp = 4 and moveDuration 0.1, that is about every 0.1 of 0.4
            // seconds.
            if (tilePassCounter >= 0)
            {
                tilePassCounter = -tilePassBoarder;
                if (ct.Count > 0)
                {
                    CleanNext(ct, color);
                }
            }

            Owner.Position = Vector3.Lerp(start, target, Maths.Clamp01(moveCurve.Evaluate(percent)));
            yield return Wait.NextFrame;
        }

        // Resetting the counter drops any overshoot and a pass cleans one tile at most, so slow
        // frames can leave tiles over.
        while (ct.Count > 0)
        {
            CleanNext(ct, color);
        }

        isMove = false;
        soundEventReceiver?.Play(soundHit);
        soundEventReceiver?.Stop(soundMove);
        animator?.SetTrigger(Landed);
        VibroPattern?.Play();
    }

    private void CleanNext(List<Tile> run, Color color)
    {
        Tile tile = run[0];
        if (cleaner.UsePill)
        {
            Paint(tile, color);
        }

        // A tile cleaned by an earlier slide is already inactive, so it is not counted twice.
        if (tile.Owner.ActiveSelf)
        {
            tile.Owner.ActiveSelf = false;
            // Must precede the report, which may end the pen and clear this list.
            clearTile.Add(tile);
            if (run.Count > 1)
            {
                SpawnParticle(tile.TileInfo.Position);
            }

            FinishCleaningCorral.Finish?.Invoke(1);
        }

        run.RemoveAt(0);
    }

    private void Paint(Tile tile, Color color)
    {
        if (CreateBoard.Instance?.GetClearTile(tile.TileInfo.X, tile.TileInfo.Z) is not { } floor
            || floor.Owner.GetInChildren<MeshRenderer>() is not { } renderer)
        {
            return;
        }

        if (material is not null)
        {
            renderer.Material = material;
        }

        renderer.OwnMaterial.Color = color;
    }
}
