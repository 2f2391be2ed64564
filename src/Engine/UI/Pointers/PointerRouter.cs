namespace KeepersDay.Engine;

/// <summary>Turns each frame's touches into pointer events, and remembers which object each finger pressed.</summary>
internal sealed class PointerRouter
{
    /// <summary>How many pixels a press on a button must travel before the list that holds it scrolls.</summary>
    private const float ScrollThreshold = 28;

    private readonly Dictionary<int, (SceneObject Target, Vector2 At)> presses = [];

    private delegate void Message(IPointerHandler handler, PointerEvent pointer);

    /// <summary>The object whose handlers would hear a press at a screen pixel.</summary>
    public static SceneObject? TargetAt(Vector2 pixel)
    {
        for (SceneObject? each = World.Current.Ui.HitAt(pixel)?.Owner; each is not null; each = each.Parent)
        {
            if (each.ComponentList.Exists(static it => it is IPointerHandler && it.IsActiveAndEnabled))
            {
                return each;
            }
        }

        return null;
    }

    public void Route(ReadOnlySpan<Touch> touches)
    {
        foreach (Touch touch in touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Begin(touch);
            }

            if (touch.Delta != Vector2.Zero && presses.ContainsKey(touch.FingerId))
            {
                Drag(touch);
            }

            if (touch.IsUp && presses.ContainsKey(touch.FingerId))
            {
                End(touch);
            }
        }
    }

    private void Begin(Touch touch)
    {
        // The fingers that stand in for the wheel must not work whatever control they happen to land on.
        if (TargetAt(touch.Position) is { } target && !(touch.IsGesture && target.Get<Control>() is not null))
        {
            Press(target, touch);
        }
    }

    private void Press(SceneObject target, Touch touch)
    {
        presses[touch.FingerId] = (target, touch.Position);
        Send(touch, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag(Touch touch)
    {
        (SceneObject target, Vector2 at) = presses[touch.FingerId];
        bool scrolls = MathF.Abs(touch.Position.Y - at.Y) > ScrollThreshold && target.Get<Slider>() is null;
        if (scrolls && target.GetInParents<ScrollList>() is { IsActiveAndEnabled: true } list && list.Owner != target)
        {
            Send(touch, static (handler, pointer) => handler.OnPointerUp(pointer));
            Press(list.Owner, touch);
        }

        Send(touch, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void End(Touch touch)
    {
        bool isTap = touch.Phase == TouchPhase.Ended && TargetAt(touch.Position) == presses[touch.FingerId].Target;
        Send(touch, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isTap)
        {
            Send(touch, static (handler, pointer) => handler.OnTap(pointer));
        }

        presses.Remove(touch.FingerId);
    }

    private void Send(Touch touch, Message message)
    {
        (SceneObject target, Vector2 at) = presses[touch.FingerId];
        var pointer = new PointerEvent(touch.FingerId, touch.Position, touch.Delta, at);

        // By index, since a handler may add components or load another scene.
        for (int i = 0; i < target.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is IPointerHandler handler and Component { IsActiveAndEnabled: true } component)
            {
                try
                {
                    message(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, component);
                }
            }
        }
    }
}
