/*
 * Turns touches into the route the keeper will walk, in the frames when startDrawLine is set. Draw
 * claims a finger through CreateLine and FindStart, passes its held positions to Extend, and calls
 * Release when it lifts. While drawing, an edit has to reach fingerPositions, meshPositions and
 * the renderer alike. They part only during the walk, when fingerPositions shrinks with the
 * visible line and meshPositions stays whole for currentPoint to index.
 */
using HippoFeeding;
using RizidaDezuvadOre;

namespace DrawLineAnimals;

// Drawing: one finger that lands near the keeper draws; each point is kept on both lists, shown and walked.
public sealed partial class DrawLine
{
    private const float RayLength = 100;
    private const float StartReach = 2.5f;
    private const float StandingReach = 0.3f;
    private const float SharpTurnDegrees = 140;

    private void Draw()
    {
        if (animationControllerDrawLine is { } keeper && Vector3.Distance(keeper.Owner.Position, startPosition) < StandingReach)
        {
            keeper.OnMoveState(MoveState.Stop, MoveState.Trajectory, null);
        }

        // A finger claimed here is handled in the same frame, because the loop below then finds
        // its touch.
        if (fingerId is null && !CreateLine())
        {
            return;
        }

        foreach (InputInfo touch in InputInfo.GetTouches())
        {
            if (touch.Id != fingerId)
            {
                continue;
            }

            if (touch.InputUpValue && lineRenderer is { PointCount: > 0 })
            {
                Release();
            }
            else if (touch.InputHoldValue)
            {
                Extend(touch.InputPosition);
            }

            return;
        }
    }

    /// <summary>Starts a stroke at a touch that begins on the ground near the keeper.</summary>
    private bool CreateLine()
    {
        if (!FindStart(out Vector3 start))
        {
            return false;
        }

        if (currentLine is not null)
        {
            Scene.Destroy(currentLine);
        }

        currentLine = Scene.Spawn(linePrefab, Vector3.Zero, Rotations.Euler(90, 0, 0));
        lineRenderer = currentLine.Require<LineRenderer>();
        fingerPositions.Clear();
        meshPositions.Clear();
        // The start goes in twice, so the renderer has both ends of a segment before the finger
        // moves. That pair has no direction, which is why Extend measures turns only from three
        // points on.
        meshPositions.AddRange([start, start]);
        fingerPositions.AddRange([start, start]);
        lineRenderer.PointCount = 2;
        lineRenderer.Points[0] = lineRenderer.Points[1] = start;
        soundEventReceiver?.Play(soundDrawLine);
        if (!isVibration)
        {
            VibroPatternDrawLine?.Play();
            isVibration = true;
        }

        return true;
    }

    /// <summary>The finger is taken only when its stroke starts, wherever on the ground that is.</summary>
    private bool FindStart(out Vector3 start)
    {
        start = default;
        if (animationControllerDrawLine is not { } keeper)
        {
            return false;
        }

        foreach (InputInfo touch in InputInfo.GetTouches())
        {
            // The first touch to pass wins, and fingerId then keeps other fingers out until
            // Release or DropStroke clears it.
            if (touch.InputDounValue && Ground(touch.InputPosition) is { } hit && Vector3.Distance(hit, keeper.Owner.Position) < StartReach)
            {
                (fingerId, start) = (touch.Id, hit);
                return true;
            }
        }

        return false;
    }

    private void Extend(Vector3 screen)
    {
        // A ray that misses the ground adds nothing, but the finger stays claimed, so the stroke
        // resumes once it is back over the ground.
        if (Ground(screen) is not { } hit || (fingerPositions.Count == 0 && !CreateLine()))
        {
            return;
        }

        Vector3 last = fingerPositions[^1];
        Vector3 before = fingerPositions.Count > 1 ? fingerPositions[^2] : last;
        // A near reversal replaces the tip: with points at x = 0, 0, 0.2 and 0.4, a hit at 0.25
        // turns 180 degrees, so 0.4 goes and 0.25 takes its place.
        if (fingerPositions.Count > 2 && Degrees((hit - last).Normalized, (last - before).Normalized) > SharpTurnDegrees)
        {
            CutLast();
            Add(hit);
        }
        else if (Vector3.Distance(hit, last) > minDistancePoint)
        {
            Add(hit);
        }
        else if (fingerPositions.Count >= 3 && Vector3.Distance(hit, before) < minDistancePoint)
        {
            // The finger has come back beside the last point but one without a sharp turn, so the
            // line gets shorter.
            CutLast();
        }
    }

    private void Release()
    {
        startDrawLine = false;
        fingerId = null;
        StopDrawLine();
        VibroPatternDrawLine?.Stop();
        isVibration = false;
        soundEventReceiver?.Stop(soundDrawLine);
        // Pruning can leave no points at all; isBack then makes the next Walk return to drawing.
        if (lineRenderer is not { PointCount: > 0 })
        {
            isBack = true;
            return;
        }

        lineRenderer.Material = material ?? lineRenderer.Material;
        SendKeeper(meshPositions[currentPoint]);
        animationControllerDrawLine?.OnMoveState(MoveState.Trajectory, MoveState.Stop, null);
    }

    /// <summary>Drops the points that lie on top of the keeper or of the point before them.</summary>
    private void StopDrawLine()
    {
        if (lineRenderer is null || animationControllerDrawLine is not { } keeper)
        {
            return;
        }

        Vector3 reference = keeper.Owner.Position;
        // With the default 0.17 the limit is 0.085. A tap farther than that from the keeper loses
        // one of its two equal points and leaves one to walk to; a nearer tap loses both.
        float closeBy = minDistancePoint * 0.5f;
        var marked = new List<Vector3>();
        foreach (Vector3 point in lineRenderer.Points)
        {
            if (Vector3.Distance(reference, point) < closeBy)
            {
                marked.Add(point);
            }
            else
            {
                reference = point;
            }
        }

        foreach (Vector3 point in marked)
        {
            meshPositions.Remove(point);
            UpdateLineRemove(point);
        }
    }

    /// <summary>A stroke that a respawn or a reset drops takes its sound and its buzz with it.</summary>
    private void DropStroke()
    {
        lineRenderer?.PointCount = 0;
        fingerId = null;
        soundEventReceiver?.Stop(soundDrawLine);
        VibroPatternDrawLine?.Stop();
        isVibration = false;
    }

    private void Add(Vector3 point)
    {
        meshPositions.Add(point);
        UpdateLine(point);
    }

    private void CutLast()
    {
        Vector3 last = fingerPositions[^1];
        meshPositions.Remove(last);
        UpdateLineRemove(last);
    }

    private void UpdateLine(Vector3 point)
    {
        fingerPositions.Add(point);
        lineRenderer?.Points.Add(point);
    }

    private void UpdateLineRemove(Vector3 point)
    {
        if (lineRenderer is not { PointCount: > 0 })
        {
            return;
        }

        fingerPositions.Remove(point);
        // Closes the gap before the count drops: taking A from A, B, C rewrites the renderer to B,
        // C, C, and the lower count cuts off the spare C.
        for (int i = 0; i < fingerPositions.Count && i < lineRenderer.PointCount; i++)
        {
            lineRenderer.Points[i] = fingerPositions[i];
        }

        lineRenderer.PointCount--;
    }

    private Vector3? Ground(Vector3 screen)
    {
        Ray ray = Camera.Main!.ScreenToRay(screen.XY);
        return Physics.Raycast(ray, out RayHit hit, RayLength, drawLine, triggers: false) ? hit.Point : null;
    }

    /// <summary>
    /// Expects unit vectors; straight on gives 0 and a full reversal 180. Rounding can push the dot
    /// product just past 1, where Acos returns NaN, hence the clamp.
    /// </summary>
    private static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)) * Maths.ToDegrees;
}
