/*
 * Moves the cleaner along a route stored goal first. BeginWalk sets every point to one height and
 * raises isMove, which makes OnFrame call Walk until count drops below zero. WaitAnim then shuts
 * the gates.
 */
namespace CleaningСorralAnimals;

public sealed partial class Cleaner
{
    /// <summary>The height of the floor he stands on: a preview's, or the world's.</summary>
    private float Ground => Preview ? Owner.Parent?.Position.Y ?? 0 : 0;

    private void BeginWalk(List<Vector3> route, float height)
    {
        path = [.. route.Select(point => point with { Y = height })];
        // Three points start count at 2; an empty route gives -1, so the first Walk goes straight
        // to the gates.
        count = path.Count - 1;
        isMove = true;
        if (path.Count > 0)
        {
            Face(path[^1]);
        }
    }

    private void Walk()
    {
        if (count < 0)
        {
            // Cleared before the routine starts, so that later frames don't start it again.
            isMove = false;
            StartRoutine(WaitAnim(DelayTime));
            return;
        }

        Vector3 waypoint = path[count];
        Owner.Position = PrecisionMove(Clock.Delta * speed, waypoint);
        if (Vector3.Distance(Owner.Position, waypoint) > Arrival)
        {
            return;
        }

        Owner.Position = waypoint;
        if (Preview)
        {
            CleanUnderfoot();
        }

        count--;
        if (count >= 0)
        {
            Face(path[count]);
        }
    }

    /// <summary>The preview has no slides, so he cleans as he walks.</summary>
    private void CleanUnderfoot()
    {
        if (CreateBoard.Instance?.GetTile(Owner.Position with { Y = 0 }) is { } tile)
        {
            tile.Owner.ActiveSelf = false;
            moveCleaning.SpawnParticle(tile.TileInfo.Position);
        }
    }

    private void Face(Vector3 point)
    {
        Vector3 way = (point - Owner.Position).Flat;
        // Already standing on the point gives no direction to look in, so he keeps his rotation.
        if (way != Vector3.Zero)
        {
            Owner.Rotation = Rotations.Look(way);
        }
    }
}
