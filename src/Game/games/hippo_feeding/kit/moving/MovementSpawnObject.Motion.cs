/*
 * Advances the running step once per physics step, unless the object is paused or idle.
 * OnPhysicsStep picks a method by moveState; that method moves, turns or waits, then passes its
 * end condition to EndIf. Ending goes through the IsMoving setter, which reports None, so a
 * listener may set up the next step before the call returns. TrackDirection runs last, so facing
 * and the spin along a curve use the direction measured a physics step earlier.
 */
namespace HippoFeeding;

// What each kind of step does in one physics step.
public sealed partial class MovementSpawnObject
{
    /// <summary>Worked out afresh each time, since the ends of a curve may be moving objects.</summary>
    private Matrix4x4 transformationMatrix
    {
        get
        {
            Vector3 start = StartGameObject.IsAlive() ? StartGameObject.Position : StartingPoint;
            // The end follows its object only when both are alive; with the start object alone,
            // the fixed way is laid from where that object is now.
            Vector3 way = StartGameObject.IsAlive() && DestinationGameObject.IsAlive()
                ? DestinationGameObject.Position - start
                : destination - StartingPoint;
            return AnimationCurve3D.Frame(start, way);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isStop || !isMoving)
        {
            return;
        }

        switch (moveState)
        {
            case MoveState.None:
                break;
            case MoveState.Rectilinear:
                GoStraight();
                break;
            case MoveState.Trajectory or MoveState.Death:
                GoAlongCurve();
                break;
            case MoveState.Force:
                Fly();
                break;
            case MoveState.Stop:
                Stand();
                break;
            case MoveState.Transform:
                Follow();
                break;
            default:
                Log.Error($"MoveState: {moveState}");
                IsMoving = false;
                break;
        }

        TrackDirection();
    }

    /// <summary>
    /// Ends on time, not on arrival: 6 units in 2 seconds make a BaseSpeed of 3, or 0.06 units in a
    /// 0.02 second physics step.
    /// </summary>
    private void GoStraight()
    {
        Position = Maths.MoveTowards(Position, destination, BaseSpeed * Clock.StepLength);
        FaceOrSpin(rotation);
        DeliverAnimation(Factor);
        EndIf(Factor >= MaxFactorValue);
    }

    private void GoAlongCurve()
    {
        Position = Vector3.Transform(movementCurve!.Evaluate(Factor), transformationMatrix);
        FaceOrSpin(MovementDirection);
        DeliverAnimation(Factor);
        EndIf(Factor >= MaxFactorValue);
    }

    private void Fly()
    {
        if (magnetic && magneticObject.IsAlive() && Rigidbody is { } body)
        {
            Vector3 toMagnet = magneticObject.Position - Position;
            body.Velocity = body.Velocity.TurnedTowards(toMagnet, rotationSpeedDegrees * Clock.StepLength);
        }

        FaceOrSpin(rotation);
        // Judged by StepTime because a force sets no destination, and Factor stays 0 until one has
        // been set.
        EndIf(StepTime >= flyingTime);
    }

    private void Stand()
    {
        // A flyingTime of 0 is replaced by 1 to avoid 0 / 0; such a stop ends in its first physics
        // step.
        DeliverAnimation(StepTime / (flyingTime == 0 ? 1 : flyingTime));
        EndIf(StepTime >= flyingTime);
    }

    private void Follow()
    {
        if (destinationTransform is not { } target || !target.IsAlive())
        {
            IsMoving = false;
            return;
        }

        float stride = (speed > 0 ? speed : BaseSpeed) * Clock.StepLength;
        Position = Maths.MoveTowards(Position, target.Position.Flat, stride);
        FaceOrSpin(rotation);
        DeliverAnimation(Factor);
        EndIf(Vector3.Distance(Position, target.Position) <= FollowReach || StepTime >= flyingTime);
    }

    private void FaceOrSpin(Vector3 axis)
    {
        if (!faceToMoveDir)
        {
            Rigidbody?.AngularVelocity = axis * speedRotation * Clock.StepLength;
        }
        else if (!MovementDirection.IsNear(Vector3.Zero))
        {
            Owner.Rotation = Maths.Lerp(Owner.Rotation, Rotations.Look(MovementDirection), SpeedRotation);
        }
    }

    /// <summary>
    /// Sends the animation once, when progress reaches factorAnim: 0.5 in a 2 second step means
    /// after one second. It must run before EndIf, whose report may already store the next step's
    /// animation.
    /// </summary>
    private void DeliverAnimation(float progress)
    {
        if (string.IsNullOrEmpty(anim) || isAnim || progress < factorAnim)
        {
            return;
        }

        isAnim = true;
        OnMoveStateActionAnimation?.Invoke(anim);
        (anim, factorAnim) = (null, 0);
    }

    private void EndIf(bool isOver)
    {
        if (isOver)
        {
            // Before the report, whose listener may start a flight that needs gravity again.
            Rigidbody?.UseGravity = false;
            IsMoving = false;
        }
    }

    private void TrackDirection()
    {
        Vector3 moved = Position - prePosition;
        MovementDirection = (rotateY ? moved.Flat : moved).Normalized;
        // Moves too small to count leave prePosition alone, so they add up until they do.
        if (!Position.IsNear(prePosition))
        {
            prePosition = Position;
        }
    }
}
