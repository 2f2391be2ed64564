namespace HippoFeeding;

// Each set-up replaces whatever step was running. Its animation is delivered when the step's progress reaches
// factorAnimation; at 0 it rides on the report of the new state. A spin speed of 50 is one radian a second.
public sealed partial class MovementSpawnObject
{
    private float SpeedModifier => spawnerController?.RectlinearSpeedModifier ?? 1;

    /// <summary>A straight move, spinning about <paramref name="direction"/>.</summary>
    public void SetNewDestinationRectilinear(
        Vector3 newDestination, Vector3 newStartPoint, float flyTime, float sRotation, Vector3 direction,
        string? animation = null, float factorAnimation = 0)
    {
        Announce(MoveState.Rectilinear, faceToMove: false, animation, factorAnimation);
        (rotation, speedRotation) = (direction, sRotation);
        SetPoints(newDestination, newStartPoint);
        Begin(flyTime / SpeedModifier);
    }

    /// <summary>A straight move that can face its way; with <paramref name="rotateY"/> it stays upright.</summary>
    public void SetNewDestinationRectilinear(
        Vector3 newDestination, Vector3 newStartPoint, float flyTime, bool faceToMove,
        string? animation = null, float factorAnimation = 0, bool rotateY = false)
    {
        if (flyTime == 0)
        {
            return;
        }

        Announce(MoveState.Rectilinear, faceToMove, animation, factorAnimation);
        SetPoints(newDestination, newStartPoint);
        this.rotateY = rotateY;
        Begin(flyTime / SpeedModifier);
    }

    /// <summary>A spinning move along a curve. Given two objects, the curve's ends follow them.</summary>
    public void SetNewDestinationTrajectory(
        Vector3 newDestination, Vector3 newStartPoint, AnimationCurve3D moveCurve, float flyTime,
        SceneObject? destinationGameObject, SceneObject? startGameObject, float sRotation, Vector3 direction,
        string? animation = null, float factorAnimation = 0)
    {
        Announce(MoveState.Trajectory, faceToMove: false, animation, factorAnimation);
        (rotation, speedRotation) = (direction, sRotation);
        BeginCurve(newDestination, newStartPoint, moveCurve, flyTime);
        (DestinationGameObject, StartGameObject) = (destinationGameObject, startGameObject);
    }

    /// <summary>A move along a curve that can face its way.</summary>
    public void SetNewDestinationTrajectory(
        Vector3 newDestination, Vector3 newStartPoint, AnimationCurve3D moveCurve, float flyTime, bool faceToMove,
        string? animation = null, float factorAnimation = 0)
    {
        Announce(MoveState.Trajectory, faceToMove, animation, factorAnimation);
        BeginCurve(newDestination, newStartPoint, moveCurve, flyTime);
    }

    public void SetNewDestinationDeath(
        Vector3 newDestination, Vector3 newStartPoint, AnimationCurve3D moveCurve, float flyTime, bool faceToMove,
        string? animation = null, float factorAnimation = 0)
    {
        Announce(MoveState.Death, faceToMove, animation, factorAnimation);
        BeginCurve(newDestination, newStartPoint, moveCurve, flyTime);
    }

    /// <summary>
    /// Follows an object along the ground at speed <paramref name="s"/>, for <paramref name="flyTime"/> at most.
    /// </summary>
    public void SetNewDestinationTransform(
        SceneObject? newDestination, Vector3 newStartPoint, float flyTime, bool faceToMove,
        string? animation = null, float factorAnimation = 0, float s = 0)
    {
        Announce(MoveState.Transform, faceToMove, animation, factorAnimation);
        speed = s;
        DestinationTransform = newDestination;
        StartingPoint = newStartPoint;
        Begin(flyTime / SpeedModifier);
    }

    /// <summary>An impulse from a standstill, and then free flight.</summary>
    public void SetNewForce(
        Vector3 force, float flyTime, float sRotation, Vector3 direction,
        string? animation = null, float factorAnimation = 0)
    {
        if (Rigidbody is not { } body)
        {
            return;
        }

        Announce(MoveState.Force, faceToMove: false, animation, factorAnimation);
        (rotation, speedRotation) = (direction, sRotation);
        Begin(flyTime);
        body.UseGravity = true;
        body.AddForce(force, ForceMode.Impulse);
    }

    public void SetNewStop(float flyTime, string? animation = null, float factorAnimation = 0)
    {
        Announce(MoveState.Stop, faceToMove: false, animation, factorAnimation);
        StopSpinning();
        SetPoints(Position, Position);
        Begin(flyTime);
    }

    private void Announce(MoveState state, bool faceToMove, string? animation, float factorAnimation)
    {
        (anim, factorAnim, isAnim) = (animation, factorAnimation, false);
        faceToMoveDir = faceToMove;
        MoveState = state;
    }

    private void SetPoints(Vector3 to, Vector3 from)
    {
        Destination = to;
        StartingPoint = from;
        rotateY = false;
    }

    private void BeginCurve(Vector3 to, Vector3 from, AnimationCurve3D curve, float duration)
    {
        movementCurve = curve;
        (DestinationGameObject, StartGameObject) = (null, null);
        SetPoints(to, from);
        Begin(duration);
    }

    private void Begin(float duration)
    {
        flyingTime = duration;
        startTime = Clock.Now;
        isMoving = true;
        Rigidbody?.Velocity = Vector3.Zero;
        Rigidbody?.UseGravity = false;
    }
}
