using System.Runtime.InteropServices;

namespace KeepersDay.Engine;

/// <summary>
/// Where the host reports fingers, at any moment and any rate; each frame turns the reports into touches.
/// Positions are screen pixels from the bottom left. A finger is named by any number that is not negative.
/// </summary>
public sealed class TouchScreen
{
    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];
    private Finger? primary;
    private Vector2? hover;

    internal TouchScreen()
    {
        Mouse = new Mouse(this);
    }

    /// <summary>Where the host reports the mouse, which acts as fingers.</summary>
    public Mouse Mouse { get; }

    /// <summary>This frame's touches, oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>This frame's touch of the first finger, which games also read as the mouse.</summary>
    internal Touch? PrimaryTouch { get; private set; }

    internal Vector2 PointerPosition { get; private set; }

    internal bool IsFree => fingers.Count == 0;

    public void Press(long finger, Vector2 position) => Press(finger, position, isGesture: false);

    public void Move(long finger, Vector2 position)
    {
        Held(finger)?.Position = position;
    }

    public void Release(long finger, Vector2 position)
    {
        Move(finger, position);
        Held(finger)?.End(TouchPhase.Ended);
    }

    public void Cancel(long finger) => Held(finger)?.End(TouchPhase.Cancelled);

    /// <summary>Cancels every touch, for when the window loses focus and would never hear of the lift.</summary>
    public void CancelAll()
    {
        Mouse.ForgetGestures();
        foreach (var finger in fingers)
        {
            finger.End(TouchPhase.Cancelled);
        }
    }

    internal void Press(long finger, Vector2 position, bool isGesture)
    {
        // A second press without a lift means that the host lost the lift; the game still gets its up.
        Cancel(finger);
        fingers.Add(new Finger(finger, position, isGesture));
    }

    internal void Hover(Vector2 position) => hover = position;

    internal void Step()
    {
        fingers.RemoveAll(static finger => finger.IsOver);
        Mouse.Step();
        touches.Clear();
        PrimaryTouch = null;
        if (primary is { IsOver: true })
        {
            primary = null;
        }

        for (var i = 0; i < fingers.Count; i++)
        {
            if (!WaitsForEarlierPress(i))
            {
                Report(fingers[i]);
            }
        }

        PointerPosition = PrimaryTouch?.Position ?? hover ?? PointerPosition;
        hover = null;
    }

    private void Report(Finger finger)
    {
        var touch = finger.Id is { } id ? finger.Continue(id) : finger.Begin(LowestFreeId());
        touches.Add(touch);

        // When the first finger lifts, the next one to come down takes over, not one that is already resting there.
        if (primary is null && touch is { Phase: TouchPhase.Began, IsGesture: false })
        {
            primary = finger;
        }

        if (finger == primary)
        {
            PrimaryTouch = touch;
        }
    }

    /// <summary>Two clicks within one frame are told one after the other, never as two fingers.</summary>
    private bool WaitsForEarlierPress(int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (fingers[i].Source == fingers[index].Source)
            {
                return true;
            }
        }

        return false;
    }

    private int LowestFreeId()
    {
        var id = 0;
        while (IsTaken(id))
        {
            id++;
        }

        return id;
    }

    private bool IsTaken(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private Finger? Held(long source)
    {
        foreach (var finger in fingers)
        {
            if (finger.Source == source && finger.IsDown)
            {
                return finger;
            }
        }

        return null;
    }
}
