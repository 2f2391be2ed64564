/*
 * Plays the path one step at a time. UpdateNewPoint hands the step at currentPoint to
 * movementSpawnObject and advances the index; when the movement reports MoveState.None,
 * OnMoveState asks for the next. Swallowing and spitting out advance the same index, so a change
 * to the order of steps affects them too. FeelMagnet works beside the path and does not touch the
 * index.
 */
namespace HippoFeeding;

// Its way through the air: the steps of its path, free flight, and the magnet in the hippo's jaw.
public sealed partial class SpawnObject
{
    private const float FreeFlightTime = 15;
    private const float FreeFlightSpin = 50;
    private const float MagnetReach = 1;

    private readonly List<MovePosition> currentMovePosition = [];

    /// <summary>The next step of the path.</summary>
    private int currentPoint;

    private SceneObject? magneticGameObject;
    /// <summary>
    /// True while the magnet holds it; the capitalised IsMagnetic decides whether the magnet is
    /// considered at all.
    /// </summary>
    private bool isMagnetic;

    private bool HasStepsLeft => currentPoint < currentMovePosition.Count;

    private static Vector3 RandomAxis() => new(Rng.Value, Rng.Value, Rng.Value);

    private static Vector3 SpinAxis(MovePosition step, Vector3 direction) =>
        step.RandomDirection ? RandomAxis() : direction.Normalized;

    private void OnMoveState(MoveState newMoveState, MoveState moveState, string? anim)
    {
        if (newMoveState == MoveState.None)
        {
            UpdateNewPoint();
        }
    }

    private void UpdateNewPoint()
    {
        if (!HasStepsLeft)
        {
            return;
        }

        // Hands are let go when the step after the marked one begins. The check above returns
        // first when no step follows, so a mark on the last step has no effect here.
        if (currentPoint > 0 && currentMovePosition[currentPoint - 1].DestroyHand)
        {
            LeaveHands();
        }

        MovePosition step = currentMovePosition[currentPoint];
        Vector3 here = Owner.Position;
        switch (step.MoveState)
        {
            case MoveState.Rectilinear:
                movementSpawnObject.SetNewDestinationRectilinear(
                    here + step.AddPosition, here, step.FlyingTime, Draw(step.Speed), SpinAxis(step, step.AddPosition));
                break;
            // Returns without advancing, so the path stays at this step and tries it again at the
            // next MoveState.None.
            case MoveState.Trajectory when step.AnimationCurve3D.Length == 0:
                return;
            case MoveState.Trajectory:
                FlyCurve(step);
                break;
            case MoveState.Force:
                Launch(step, step.AddPosition);
                break;
            case MoveState.Stop:
                movementSpawnObject.SetNewStop(step.FlyingTime);
                break;
            default:
                Log.Error($"MoveState: {step.MoveState}");
                return;
        }

        currentPoint++;
    }

    private void FlyCurve(MovePosition step) => movementSpawnObject.SetNewDestinationTrajectory(
        Owner.Position + step.AddPosition, Owner.Position, Rng.Pick(step.AnimationCurve3D), step.FlyingTime,
        destinationGameObject: null, startGameObject: null, Draw(step.Speed), SpinAxis(step, step.AddPosition));

    /// <summary>
    /// Only the direction's bearing counts, since it is normalised; StForce alone sets the
    /// strength.
    /// </summary>
    private void Launch(MovePosition step, Vector3 direction) => movementSpawnObject.SetNewForce(
        direction.Normalized * step.StForce, step.FlyingTime, Draw(step.Speed), SpinAxis(step, direction));

    /// <summary>
    /// Leaves currentPoint alone, so steps that were left before a bump or throw are still left
    /// after it.
    /// </summary>
    private void FlyFree(Vector3 impulse) =>
        movementSpawnObject.SetNewForce(impulse, FreeFlightTime, FreeFlightSpin, RandomAxis());

    /// <summary>The magnet catches an object that comes near, and loses it for good once it has dropped below.</summary>
    private void FeelMagnet()
    {
        if (!IsMagnetic || !magneticGameObject.IsAlive())
        {
            return;
        }

        // Height is tested only once it is caught, so it can be caught from below as well; if it
        // is still lower at the next call, it is let go. Clearing the reference then stops later
        // calls at the check above.
        if (isMagnetic && Owner.Position.Y < magneticGameObject.Position.Y)
        {
            (isMagnetic, magneticGameObject) = (false, null);
            movementSpawnObject.StopMagnetic();
        }
        else if (!isMagnetic && Vector3.Distance(Owner.Position, magneticGameObject.Position) <= MagnetReach)
        {
            isMagnetic = true;
            movementSpawnObject.StartMagnetic(magneticGameObject, SpeedMagnetic);
        }
    }
}
