/*
 * Each drag shifts the look point in its parent's space, clamps it to the box and calls Aim, which
 * places and turns the target. OnFirstFrame subscribes to the pointer events and measures the
 * distance from the start point to the target; Aim relies on that distance, so it has to be
 * measured first.
 */
using Project.UI;

namespace Elephant_Shower;

/// <summary>The other way to aim: dragging moves a look point inside a box, and the nozzle looks at it.</summary>
public sealed class EsPipeController : Component
{
    public SceneObject target = null!;
    public SceneObject lookPoint = null!;
    public SceneObject? startPoint;
    public Vector2 clampX;
    public Vector2 clampY;
    public float moveSpeed;

    [Transient]
    public float startOffsett;

    public float MoveSpeed
    {
        get => moveSpeed;
        set => moveSpeed = value;
    }

    public void OnPointerDown(PointerEvent data)
    {
    }

    public void OnPointerUp(PointerEvent data)
    {
    }

    public void OnDrag(PointerEvent data)
    {
        // The drag delta is a distance already covered, so it is not multiplied by frame time: 10
        // pixels at a moveSpeed of 0.01 shift the point by 0.1.
        Vector3 local = lookPoint.LocalPosition + new Vector3(data.Delta.X, data.Delta.Y, 0) * moveSpeed;
        lookPoint.LocalPosition = new Vector3(
            Math.Clamp(local.X, clampX.X, clampX.Y),
            Math.Clamp(local.Y, clampY.X, clampY.Y),
            local.Z);
        Aim();
    }

    protected override void OnFirstFrame()
    {
        if (Scene.Find<BackEventTrigger>() is { } trigger)
        {
            trigger.PointerDown += OnPointerDown;
            trigger.PointerUp += OnPointerUp;
            trigger.Drag += OnDrag;
        }

        startOffsett = startPoint is null ? 0 : Vector3.Distance(target.Position, startPoint.Position);
        Aim();
    }

    private void Aim()
    {
        if (startPoint is not null)
        {
            // Keeps the target at the measured distance from the start point, on the line to the
            // look point. It must move before it turns, because the facing depends on where it
            // stands.
            target.Position = startPoint.Position + (lookPoint.Position - startPoint.Position).Normalized * startOffsett;
        }

        target.LookAt(lookPoint.Position);
    }
}
