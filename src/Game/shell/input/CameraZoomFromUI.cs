/*
 * Turns the drags of two fingers into a zoom factor and applies it to the camera. The back
 * surface's events keep activePointers up to date: a press adds a finger, a release removes it,
 * and a drag compares the fingers' distance before and after the move. The factor then moves the
 * rig along its view, changes the orthographic size, or does both, each within its own limits.
 */
using Project.UI;

namespace Project.CameraGroup;

/// <summary>
/// Zooms its camera rig with a pinch on the back surface: by moving it, by its orthographic size, or both.
/// </summary>
public sealed class CameraZoomFromUI : Component
{
    public bool moveZoom;

    /// <summary>World units for a pinch as long as the screen's diagonal.</summary>
    public float moveZoomStrength = 30f;

    public float minY = 10f;
    public float maxY = 20f;
    public bool ortoZoom;
    /// <summary>
    /// Change of orthographic size for a pinch as long as the screen's diagonal.
    /// </summary>
    public float ortoZoomStrength = 30f;
    public float ortoMinSize = 10f;
    public float ortoMaxSize = 20f;

    private readonly Dictionary<int, PointerData> activePointers = [];
    private VirtualCamera? virtualCamera;

    protected override void OnCreate()
    {
        BackEventTrigger surface = Scene.Find<BackEventTrigger>()
            ?? throw new ContentException("The scene has no back surface.");
        surface.PointerDown += Register;
        surface.Drag += Pinch;
        surface.PointerUp += Release;
        virtualCamera = Get<VirtualCamera>();
    }

    private void Register(PointerEvent pointer)
    {
        activePointers[pointer.PointerId] = new PointerData(pointer.PointerId, pointer.Position, Clock.RealNow);
    }

    private void Release(PointerEvent pointer) => activePointers.Remove(pointer.PointerId);

    private void Pinch(PointerEvent pointer)
    {
        // Only exactly two registered fingers make a pinch.
        if (activePointers.Count != 2 || !activePointers.TryGetValue(pointer.PointerId, out PointerData? moved))
        {
            return;
        }

        // Stored so that the other finger's next drag is measured from here.
        moved.LastPosition = pointer.Position;
        foreach (PointerData other in activePointers.Values)
        {
            if (other != moved)
            {
                float current = Vector2.Distance(other.LastPosition, pointer.Position);
                float previous = Vector2.Distance(other.LastPosition, pointer.Position - pointer.Delta);
                // On a screen with a diagonal of 2000 pixels, spreading from 300 to 400 gives
                // 0.05; at strength 30 that is 1.5 units.
                Zoom((current - previous) / Screen.Size.Length());
            }
        }
    }

    // Spreading the fingers gives a positive factor, which zooms in.
    private void Zoom(float factor)
    {
        if (factor == 0f)
        {
            return;
        }

        if (moveZoom)
        {
            MoveAlongView(factor);
        }

        if (ortoZoom && virtualCamera is not null)
        {
            float size = virtualCamera.OrthographicSize - (ortoZoomStrength * factor);
            virtualCamera.OrthographicSize = Maths.Clamp(size, ortoMinSize, ortoMaxSize);
        }
    }

    private void MoveAlongView(float factor)
    {
        Vector3 position = Owner.Position;
        // Blocks only movement further past the limit, so a rig that starts outside the range can
        // still come back.
        if (factor > 0f ? position.Y <= minY : position.Y >= maxY)
        {
            return;
        }

        float limit = factor > 0f ? minY : maxY;
        Vector3 move = Owner.Forward * (moveZoomStrength * factor);
        var path = new Ray(position, move);
        bool reachesLimit = path.HitsPlane(Vector3.Up * limit, Vector3.Up, out float distance) && distance < move.Length();
        // A move that would cross the limit stops on it: from height 10.5, looking straight down,
        // a move of 1.5 ends at 10. Setting Y exactly removes the rounding error of the hit point.
        Owner.Position = reachesLimit ? path.At(distance) with { Y = limit } : position + move;
    }

    /// <summary>
    /// Has to remain a plain class: Pinch updates the stored instance and tells the fingers apart
    /// by reference.
    /// </summary>
    private sealed class PointerData(int pointerId, Vector2 position, float startTime)
    {
        public int PointerId { get; } = pointerId;

        public Vector2 StartPosition { get; } = position;

        public Vector2 LastPosition { get; set; } = position;

        public float StartTime { get; } = startTime;
    }
}
