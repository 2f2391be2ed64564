using Project.UI;

namespace CrocodileFeeding;

/// <summary>
/// Turns the full-screen touch surface into a hold: down and up, and also a short swipe towards the upper left
/// (a press) or the lower right (a release) while the finger stays down.
/// </summary>
public sealed class CrocodileInputController : Component
{
    public Vector3 lastMousePosition;

    /// <summary>Lengths of the swipes so far, in fractions of the screen.</summary>
    public float realativePathToBreak;
    public float realativePathToFeed;

    public float relativeToBreak = 0.05f;
    public float relativeToFeed = 0.05f;

    private BackEventTrigger? trigger;

    protected override void OnCreate()
    {
        trigger = Scene.Find<BackEventTrigger>();
        if (trigger is null)
        {
            Log.Error("CrocodileInputController: no touch surface in the scene");
            return;
        }

        trigger.PointerDown += OnPointerDown;
        trigger.Drag += OnDrag;
        trigger.PointerUp += OnPointerUp;
    }

    protected override void OnDestroyed()
    {
        if (trigger is not null)
        {
            trigger.PointerDown -= OnPointerDown;
            trigger.Drag -= OnDrag;
            trigger.PointerUp -= OnPointerUp;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Press(true, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => Press(false, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 delta = pointer.Position - lastMousePosition.XY;
        lastMousePosition = new Vector3(pointer.Position, 0);
        if (delta == Vector2.Zero)
        {
            return;
        }

        float step = new Vector2(delta.X / Screen.Width, delta.Y / Screen.Height).Length();
        if (delta.X >= 0 && delta.Y <= 0)
        {
            realativePathToBreak += step;
            if (realativePathToBreak >= relativeToBreak)
            {
                Press(false, pointer.Position);
            }
        }
        else if (delta.X <= 0 && delta.Y >= 0)
        {
            realativePathToFeed += step;
            if (realativePathToFeed >= relativeToFeed)
            {
                Press(true, pointer.Position);
            }
        }
    }

    private void Press(bool pressed, Vector2 position)
    {
        CrocodileEvents.OnPressed?.Invoke(pressed);
        lastMousePosition = new Vector3(position, 0);
        realativePathToBreak = 0;
        realativePathToFeed = 0;
    }
}
