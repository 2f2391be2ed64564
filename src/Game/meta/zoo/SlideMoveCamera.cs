/*
 * Moves the rig by one velocity that pointer events write and OnFrame applies. While a finger is
 * down, each frame's velocity is recorded in a short cache and then cleared; on release the
 * cache's average becomes the glide, which OnFrame damps to zero. ApplyVelocity is where the
 * position changes, and it handles the elastic edge and the return to the box.
 */
using Project.UI;

namespace Meta;

/// <summary>
/// Pans the zoo's camera rig by dragging on the surface behind the interface. The rig stays in a box whose edge gives
/// way elastically, glides on after release, and reports a release without real movement as a tap.
/// </summary>
public sealed class SlideMoveCamera : Component
{
    private const int CachedFrames = 4;

    // A share of the screen's size under which a gesture counts as a tap.
    private const float TapTravel = 0.03f;

    public Vector2 moveSpeed = new(1, 0);
    public float inertiaSmoothDamp = 0.25f;
    public Bounds bounds;
    public float elasticDistance = 5f;

    /// <summary>
    /// Newest first and at most four entries long, so the glide reflects the last frames of the
    /// drag and not the whole gesture.
    /// </summary>
    private readonly List<Vector3> deltaCache = new(CachedFrames);
    private readonly Plane groundPlane = new(Vector3.UnitY, 0);
    private int? currentTouchId;
    private Vector2? lastMousePosition;
    private Vector2? previusMousePosition;
    private float? scrollDeltaSum;
    /// <summary>
    /// A distance per frame, not per second: ApplyVelocity adds it to the position without the
    /// frame time.
    /// </summary>
    private Vector3 currentVelocity;
    private Vector3 backVelocity;
    private Vector3 currentVelocitySmoothDamp;

    public event Action<PointerEvent>? OnClick;

    /// <summary>Forgets the finger and glides on. A hook for the scene.</summary>
    public void EndUserInput()
    {
        ForgetPointer();
        ApplyInertia();
    }

    protected override void OnCreate()
    {
        if (Scene.Find<BackEventTrigger>() is { } trigger)
        {
            trigger.PointerDown += OnPointerDown;
            trigger.PointerUp += OnPointerUp;
            trigger.Drag += OnDrag;
        }
    }

    protected override void OnFrame()
    {
        bool isFollowing = currentTouchId is not null;
        // Has to run before the velocity is cached and cleared below, or a drag would never move
        // the rig.
        ApplyVelocity();
        if (isFollowing)
        {
            if (deltaCache.Count >= CachedFrames)
            {
                deltaCache.RemoveRange(CachedFrames - 1, deltaCache.Count - (CachedFrames - 1));
            }

            deltaCache.Insert(0, currentVelocity);
            // Without this, a finger held still would keep pushing the rig, as no drag event
            // arrives to overwrite the value. The zeros cached meanwhile also weaken the glide
            // after a hold.
            currentVelocity = Vector3.Zero;
        }
        else
        {
            currentVelocity = Maths.SmoothDamp(
                currentVelocity, Vector3.Zero, ref currentVelocitySmoothDamp, inertiaSmoothDamp, Clock.Delta);
        }
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (currentTouchId == pointer.PointerId)
        {
            return;
        }

        if (currentTouchId is not null)
        {
            // A new finger takes over from the old one. Dropping the old position first prevents a
            // jump from one finger to the other.
            ForgetPointer();
        }

        currentTouchId = pointer.PointerId;
        previusMousePosition = lastMousePosition ?? pointer.Position;
        lastMousePosition = pointer.Position;
        scrollDeltaSum = 0;
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (currentTouchId != pointer.PointerId)
        {
            return;
        }

        previusMousePosition = lastMousePosition ?? pointer.Position;
        lastMousePosition = pointer.Position;
        UpdateMove(lastMousePosition.Value, previusMousePosition.Value);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (currentTouchId != pointer.PointerId)
        {
            return;
        }

        ForgetPointer();
        ApplyInertia();
        if (scrollDeltaSum is < TapTravel)
        {
            OnClick?.Invoke(pointer);
        }
    }

    private void UpdateMove(Vector2 current, Vector2 previous)
    {
        if (Ground(current) is { } now && Ground(previous) is { } before)
        {
            // Moves the rig against the finger, so the ground stays under it: a drag from ground X
            // 2 to X 3 gives -1.
            currentVelocity = (before - now) with { Y = 0 };
            return;
        }

        // Used when either ray misses the ground. The travel is then a share of the screen scaled
        // by moveSpeed, whose default of (1, 0) pans along X alone.
        Vector2 moved = (previous - current) / Screen.Size;
        scrollDeltaSum += moved.Length();
        currentVelocity = new Vector3(moved.X * moveSpeed.X, 0, moved.Y * moveSpeed.Y);
    }

    private Vector3? Ground(Vector2 pixel)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        Ray ray = camera.ScreenToRay(pixel);
        Vector3 onPlane = groundPlane.Normal * -groundPlane.D;
        return ray.HitsPlane(onPlane, groundPlane.Normal, out float distance) ? ray.At(distance) : null;
    }

    private void ApplyInertia()
    {
        // Cached X steps of 0.4, 0.2, 0 and 0.2 give a glide of 0.2 per frame. An empty cache
        // gives zero, so a further EndUserInput during a glide stops it.
        currentVelocity = deltaCache.Count == 0 ? Vector3.Zero : deltaCache.Aggregate(Vector3.Add) / deltaCache.Count;
        deltaCache.Clear();
    }

    private void ApplyVelocity()
    {
        Vector3 position = Owner.Position;
        Vector3 aim = position + currentVelocity;
        if (bounds.Contains(aim))
        {
            Owner.Position = aim;
            backVelocity = Vector3.Zero;
            return;
        }

        Vector3 nearestNow = bounds.ClosestPoint(position);
        Vector3 nearestAim = bounds.ClosestPoint(aim);
        float inside = (position - nearestNow).Length();
        float over = (aim - nearestAim).Length();
        float give = Maths.Clamp01(over / elasticDistance);
        // Here "inside" is how far the rig already is beyond the edge, and "over" how far the aim
        // would be. Further outward travel shrinks as over nears elasticDistance: with 1, 2 and a
        // distance of 5, give is 0.4 and the result 1 + 0.36 * 1 = 1.36. From 5 on, no outward
        // travel is left. Movement back towards the box is not slowed.
        float outside = inside < over ? inside + ((1 - give) * (1 - give) * (over - inside)) : over;
        Owner.Position = nearestAim + ((aim - nearestAim).Normalized * outside);
        if (currentTouchId is null)
        {
            // After release, just the part of the motion that runs along the edge is kept, while
            // the smoothing draws the rig back to the box.
            currentVelocity = nearestAim - nearestNow;
            Owner.Position = Maths.SmoothDamp(Owner.Position, nearestAim, ref backVelocity, inertiaSmoothDamp, Clock.Delta);
        }
        else
        {
            backVelocity = Vector3.Zero;
        }
    }

    private void ForgetPointer()
    {
        currentTouchId = null;
        lastMousePosition = null;
        previusMousePosition = null;
    }
}
