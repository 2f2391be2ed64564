namespace KeepersDay.Engine;

/// <summary>
/// A component that hears pointer events; it implements those that it wants. A press goes to the nearest object with
/// an enabled handler, at or above the graphic that it hit. Its drags and its lift follow it there.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>At most once a frame for each finger, and only when it moved.</summary>
    void OnDrag(PointerEvent pointer)
    {
    }

    /// <summary>The finger lifted, anywhere, or its touch was cancelled.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>After the lift, if the finger was still over the element that it pressed.</summary>
    void OnTap(PointerEvent pointer)
    {
    }
}
