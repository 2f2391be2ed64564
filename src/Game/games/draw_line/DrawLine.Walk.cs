/*
 * Moves the keeper along meshPositions, with currentPoint as the index of the point he is heading
 * for. CheckFinish runs each frame until the finish, before drawing or walking, and near the goal
 * swaps the route for the goal alone and sets GG. From then on ArriveAtGoal, not Walk, watches for
 * his arrival and ends the game through EnterDestroy. If the route runs out first, isBack hands
 * control back to drawing one frame later.
 */
using HippoFeeding;

namespace DrawLineAnimals;

// Walking: the keeper goes from point to point, the line shrinking behind him, until he runs out or nears the goal.
public sealed partial class DrawLine
{
    private const float GoalReach = 2;
    private const float PointReach = 0.3f;
    private const float HintReach = 2;

    /// <summary>Near the goal, in any phase, the rest of the line is dropped and the keeper walks straight in.</summary>
    private void CheckFinish()
    {
        if (animationControllerDrawLine is not { } keeper || GG || Vector3.Distance(keeper.Owner.Position, StopPoint.Position) >= GoalReach)
        {
            return;
        }

        // The route is about to hold a single point, so the index must return to 0 for
        // ArriveAtGoal to find it.
        currentPoint = 0;
        startDrawLine = false;
        fingerPositions.Clear();
        meshPositions.Clear();
        DropStroke();
        fingerPositions.Add(StopPoint.Position);
        meshPositions.Add(StopPoint.Position);
        GG = true;
        if (failZone is not null)
        {
            Scene.Destroy(failZone);
            failZone = null;
        }

        SendKeeper(StopPoint.Position);
    }

    private void ArriveAtGoal()
    {
        if (!GG || currentPoint >= meshPositions.Count || animationControllerDrawLine is not { } keeper)
        {
            return;
        }

        if (Vector3.Distance(keeper.Owner.Position, meshPositions[currentPoint]) < PointReach)
        {
            keeper.Owner.Position = meshPositions[currentPoint];
            currentPoint++;
            EnterDestroy(keeper);
        }
    }

    private void EnterDestroy(ManAnimationController keeper)
    {
        // Once he has won, a GoToHome raised by this keeper must not bring out a new one.
        keeper.GoToHome -= GoToHome;
        lineRenderer?.PointCount = 0;
        keeper.OnMoveState(MoveState.Stop, MoveState.Trajectory, null);
        keeper.Owner.Euler = Vector3.Zero;
        // Set before the event is raised, so that a listener calling GoToHome is not counted as a
        // failed try.
        isFinish = true;
        Finish?.Invoke(true);
    }

    private void Walk()
    {
        if (isBack)
        {
            animationControllerDrawLine?.OnMoveState(MoveState.Stop, MoveState.Trajectory, null);
            (startDrawLine, GG, currentPoint, isBack) = (true, false, 0, false);
            fingerPositions.Clear();
            meshPositions.Clear();
            lineRenderer?.PointCount = 0;
            return;
        }

        if (animationControllerDrawLine is not { } keeper)
        {
            return;
        }

        if (!GG && currentPoint < meshPositions.Count && Vector3.Distance(keeper.Owner.Position, meshPositions[currentPoint]) < PointReach)
        {
            if (fingerPositions.Count > 0)
            {
                // Only the visible line loses its oldest point; meshPositions keeps it, so
                // currentPoint stays in step.
                UpdateLineRemove(fingerPositions[0]);
            }

            currentPoint++;
            if (currentPoint < meshPositions.Count)
            {
                SendKeeper(meshPositions[currentPoint]);
            }
            else
            {
                isBack = true;
                failZone?.ActiveSelf = true;
                // Steps back onto the last valid index: after three points it goes from 3 to 2.
                currentPoint--;
            }
        }

        if (lineRenderer is { PointCount: > 0 })
        {
            // Pins the line's start to the keeper between points. Only the renderer changes, so
            // the next removal rewrites this entry from fingerPositions.
            lineRenderer.Points[0] = keeper.Owner.Position;
        }
    }

    private void StepTutorial()
    {
        if (!TutorialLVL || currentLvlTutorial >= TutorialDrawLines.Length || animationControllerDrawLine is not { } keeper)
        {
            return;
        }

        if (Vector3.Distance(keeper.Owner.Position, TutorialDrawLines[currentLvlTutorial].EndPosition) < HintReach)
        {
            TutorialDrawLines[currentLvlTutorial].Tutorial.ActiveSelf = false;
            currentLvlTutorial++;
            if (currentLvlTutorial < TutorialDrawLines.Length)
            {
                TutorialDrawLines[currentLvlTutorial].Tutorial.ActiveSelf = true;
            }
        }
    }

    private void SendKeeper(Vector3 target)
    {
        if (agent is not { IsStop: false } mover || animationControllerDrawLine is not { } keeper)
        {
            return;
        }

        // Distance over speed keeps the pace even on legs of different length: 2 units take 0.5
        // seconds at speed 4 and 0.1 at the boosted 20.
        Vector3 from = keeper.Owner.Position;
        mover.SetNewDestinationRectilinear(target, from, Vector3.Distance(target, from) / changeSpeed, faceToMove: true, null, 0, rotateY: true);
    }
}
