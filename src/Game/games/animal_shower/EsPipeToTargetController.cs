/*
 * Pointer events only record which finger aims and where it is; OnLateFrame does the work. It
 * casts a ray through that point, lifts the result with GetLookAtPoint, and moves and turns the
 * nozzle towards it in limited steps. With no finger down the nozzle keeps its last pose.
 */
using Project.UI;

namespace Elephant_Shower;

/// <summary>
/// Aims the nozzle at the scene point under one finger: the water arcs, so the nozzle looks at a point above the
/// middle of the way, higher the further off the target lies.
/// </summary>
public sealed class EsPipeToTargetController : Component
{
    public Camera camera = null!;
    public LayerMask raycastMask = LayerMask.All;
    public SceneObject target = null!;
    public SceneObject? startPoint;
    public float rotateSpeed = 90;
    public float moveSpeed = 1;
    public float verticalOffset = 0.25f;
    public float parabolicFactor = 0.25f;
    public float maxRayLength = 2;

    [Transient]
    public Vector2? currentScreenPoint;

    [Transient]
    public Vector3? lastHitPosition;

    [Transient]
    public int? currentTouchId;

    [Transient]
    public float startOffsett;

    public void OnPointerDown(PointerEvent data)
    {
        // The first finger owns the aim until it lifts; others are ignored, even if they are still
        // down afterwards, until one comes down anew.
        if (currentTouchId is null)
        {
            currentScreenPoint = data.Position;
            currentTouchId = data.PointerId;
        }
    }

    public void OnDrag(PointerEvent data)
    {
        if (data.PointerId == currentTouchId)
        {
            currentScreenPoint = data.Position;
        }
    }

    public void OnPointerUp(PointerEvent data)
    {
        if (data.PointerId == currentTouchId)
        {
            currentScreenPoint = null;
            currentTouchId = null;
        }
    }

    public Vector3 GetLookAtPoint(Vector3 forHitPoint)
    {
        Vector3 way = forHitPoint + new Vector3(0, verticalOffset, 0) - target.Position;
        float length = way.Length();
        // The lift is the length times a factor that grows with it up to 1. With a parabolicFactor
        // of 0.25, a way of 2 is lifted by 2 * 0.5 = 1, and one of 4 or more by its full length.
        return target.Position + way / 2 + Vector3.Up * length * Math.Clamp(length * parabolicFactor, 0, 1);
    }

    protected override void OnFirstFrame()
    {
        if (Scene.Find<BackEventTrigger>() is { } trigger)
        {
            trigger.PointerDown += OnPointerDown;
            trigger.PointerUp += OnPointerUp;
            trigger.Drag += OnDrag;
        }

        // Measured once, before the nozzle first moves, as the radius it is to keep around the
        // start point.
        startOffsett = startPoint is null ? 0 : Vector3.Distance(target.Position, startPoint.Position);
    }

    protected override void OnLateFrame()
    {
        if (currentScreenPoint is not { } point)
        {
            lastHitPosition = null;
            return;
        }

        Ray ray = camera.ScreenToRay(point);
        // A ray that hits nothing gives its far end, so the nozzle still follows a finger held
        // over empty space.
        lastHitPosition = Physics.Raycast(ray, out RayHit hit, maxRayLength, raycastMask, triggers: false)
            ? hit.Point
            : ray.Origin + ray.Direction * maxRayLength;
        Vector3 look = GetLookAtPoint(lastHitPosition.Value);
        if (startPoint is not null)
        {
            Vector3 desired = startPoint.Position + (look - startPoint.Position).Normalized * startOffsett;
            // The step goes straight towards the goal, so on the way the nozzle may come a little
            // nearer to the start point than the radius.
            target.Position = Maths.MoveTowards(target.Position, desired, moveSpeed * Clock.Delta);
        }

        // Worked out after the move, so that the facing fits the nozzle's new position.
        Quaternion facing = Rotations.Look(look - target.Position, Vector3.Up);
        target.Rotation = Rotations.RotateTowards(target.Rotation, facing, rotateSpeed * Clock.Delta);
    }
}
