namespace KeepersDay.Engine;

/// <summary>Passes the pointer events of its object on to whoever subscribes.</summary>
public class PointerTrigger : Component, IPointerHandler
{
    public event Action<PointerEvent>? PointerDown;

    public event Action<PointerEvent>? Drag;

    public event Action<PointerEvent>? PointerUp;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    void IPointerHandler.OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);
}
