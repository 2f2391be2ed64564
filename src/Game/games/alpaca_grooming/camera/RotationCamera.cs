/*
 * Follows one finger at a time and turns the camera about the pivot by it. The pointer handlers,
 * subscribed in OnCreate if the scene has a BackEventTrigger, store the finger's id, its last two
 * positions and whether its press met a counted object. OnFrame steers from the stored position,
 * so a finger held still goes on turning the camera, whereas dragging acts only when a drag event
 * arrives. RotateToStartPosition works without the finger, through a routine that turns back to
 * the rotation held at creation.
 */
using Project.UI;

namespace Alpaca_haircut_objects;

/// <summary>
/// Orbits the pivot at a fixed distance: steered by how far the finger is from the middle of the screen, dragged by
/// hand, or steered when the press began on the animal and dragged otherwise.
/// </summary>
public sealed partial class RotationCamera : Component
{
    private const float ReturnSpeed = 90;

    public RotationMode mode = RotationMode.Auto;
    public SceneObject? rotationPointTransform;
    public RotationCameraSettings rotationCameraSettings = new();
    public LayerMask hitMask;
    public string[] skipTags = [];

    private Vector2? lastMousePosition;
    private Vector2? previusMousePosition;
    private RotationCameraSettings? currentRotationCameraSettings;
    private Camera camera = null!;
    private bool hasHit;
    private int? currentTouchId;
    private Quaternion startRotation;

    public enum RotationMode
    {
        Auto = 0,
        Manual = 10,
        AutoOnHitAndManual = 20,
    }

    public RotationMode Mode
    {
        get => mode;
        set => mode = value;
    }

    public LayerMask HitMask
    {
        get => hitMask;
        set => hitMask = value;
    }

    public RotationCameraSettings RotationCameraSettings
    {
        get => currentRotationCameraSettings ?? rotationCameraSettings;
        set => currentRotationCameraSettings = value;
    }

    /// <summary>
    /// Holds back turning by finger only: presses are still tracked, and the return to the start
    /// goes on regardless.
    /// </summary>
    public bool AllowUserRotation { get; set; } = true;

    public bool IsRotating => lastMousePosition.HasValue;

    public bool IsInManualMode => mode == RotationMode.Manual || (mode == RotationMode.AutoOnHitAndManual && !hasHit);

    /// <summary>The press being followed, if any.</summary>
    public Vector2? TrackedPosition => lastMousePosition;

    private Vector3 Pivot => rotationPointTransform?.Position ?? RotationCameraSettings.rotationPoint;

    public void RotateToStartPosition()
    {
        // Ends a return already under way, so that two of them do not turn the camera in the same
        // frame.
        StopAllRoutines();
        StartRoutine(ReturnToStart());
    }

    public bool IsOutOfEdge(Vector2 pixel) => IsOutOfEdgeRelative(pixel.X / Screen.Width, pixel.Y / Screen.Height);

    /// <summary>
    /// Takes fractions of the screen. An outer edge of 0.9 leaves 0.1 to 0.9 inside on that axis,
    /// and an edge of 1 leaves the whole screen.
    /// </summary>
    public bool IsOutOfEdgeRelative(float x, float y)
    {
        Vector2 outer = RotationCameraSettings.screenOuterEdge;
        return x < 1 - outer.X || x > outer.X || y < 1 - outer.Y || y > outer.Y;
    }

    protected override void OnCreate()
    {
        camera = Owner.Get<Camera>() ?? Camera.Main!;
        if (Scene.Find<BackEventTrigger>() is { } back)
        {
            back.PointerDown += OnPointerDown;
            back.PointerUp += OnPointerUp;
            back.Drag += OnDrag;
        }

        startRotation = Owner.Rotation;
    }

    protected override void OnFrame()
    {
        bool steers = mode == RotationMode.Auto || (mode == RotationMode.AutoOnHitAndManual && hasHit);
        if (lastMousePosition is { } position && steers)
        {
            UpdateAutoRotate(position, Clock.Delta);
        }
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (IsOutOfEdge(pointer.Position))
        {
            return;
        }

        if (currentTouchId is { } tracked)
        {
            if (tracked == pointer.PointerId)
            {
                return;
            }

            // Another finger takes over. Clearing the old position makes the previous one fall
            // back to the new press, so it does not hold the first finger's place.
            Forget();
        }

        currentTouchId = pointer.PointerId;
        previusMousePosition = lastMousePosition ?? pointer.Position;
        lastMousePosition = pointer.Position;
        // Settled at the press and kept through the drag, even if the finger then slides on or off
        // the object.
        hasHit = HitsCounted(camera, pointer.Position, hitMask, skipTags);
    }

    private void OnDrag(PointerEvent pointer)
    {
        // With no press tracked the id is null and matches no pointer, so drags that began outside
        // the edge are ignored.
        if (currentTouchId != pointer.PointerId)
        {
            return;
        }

        previusMousePosition = lastMousePosition ?? pointer.Position;
        lastMousePosition = pointer.Position;
        if (mode != RotationMode.Auto && !hasHit)
        {
            UpdateManualRotate(lastMousePosition.Value, previusMousePosition.Value);
        }
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (currentTouchId == pointer.PointerId)
        {
            Forget();
        }
    }

    private void Forget()
    {
        currentTouchId = null;
        lastMousePosition = previusMousePosition = null;
    }

    private IEnumerator<Wait> ReturnToStart()
    {
        // Pivot and distance are read once, so the return does not follow a pivot that moves
        // meanwhile.
        Vector3 pivot = Pivot;
        float distance = (Owner.Position - pivot).Length();
        while (Owner.Rotation != startRotation)
        {
            Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, startRotation, Clock.Delta * ReturnSpeed);
            Owner.Position = pivot - Owner.Forward * distance;
            yield return Wait.NextFrame;
        }
    }
}
