/*
 * Eases a tool towards a goal set by NewTargetPosition, one step for each call of
 * UpdateLazyPosition. Both call Init first, which makes the object's own pose the goal until
 * another is given. The two velocity fields carry the damping from one step to the next, so they
 * must outlive the call.
 */
namespace RizidaDezuvadOre;

/// <summary>Moves a tool smoothly to a target point, turned to the surface there or to face a look target.</summary>
public sealed class FollowObject
{
    private const float SmoothTime = 0.1f;
    private const float LeastMove = 0.001f;

    public SceneObject? targetObject;
    public RotationType rotationType = RotationType.ByMove;
    public SceneObject? lookTarget;

    private Vector3 targetPosition;
    private Vector3 targetPositionVelocity;
    private Vector3 targettNormal;
    private Vector3 targetNormalVelocity;
    private bool inited;

    public enum RotationType
    {
        ByMove = 0,
        LookTarget = 10,
    }

    public SceneObject? TargetObject => targetObject;

    public void Init()
    {
        // The flag is set only once there is an object, so one assigned late is still picked up by
        // the next call.
        if (inited || targetObject is null)
        {
            return;
        }

        inited = true;
        targetPosition = targetObject.Position;
        targettNormal = targetObject.Up;
    }

    public void NewTargetPosition(Vector3 pos, Vector3 normal)
    {
        Init();
        if (targetObject is not null)
        {
            targetPosition = pos;
            targettNormal = normal;
        }
    }

    public void UpdateLazyPosition()
    {
        Init();
        if (targetObject is null)
        {
            return;
        }

        Vector3 previous = targetObject.Position;
        targetObject.Position = Maths.SmoothDamp(previous, targetPosition, ref targetPositionVelocity, SmoothTime, Clock.Delta);
        if (rotationType == RotationType.LookTarget)
        {
            if (lookTarget is not null)
            {
                targetObject.Rotation = Rotations.Look(lookTarget.Position - targetObject.Position, targetObject.Up);
            }
        }
        else if (Vector3.Distance(previous, targetObject.Position) >= LeastMove)
        {
            // The normal is eased only in steps that move at least LeastMove, so a resting tool
            // keeps its rotation. The look direction runs from the new position back to the old
            // one, against the movement.
            Vector3 up = Maths.SmoothDamp(targetObject.Up, targettNormal, ref targetNormalVelocity, SmoothTime, Clock.Delta);
            targetObject.Rotation = Rotations.Look(previous - targetObject.Position, up);
        }
    }
}
