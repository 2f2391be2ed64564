namespace KeepersDay.Engine;

/// <summary>
/// Something that the player works with one finger. It has no look of its own: a graphic at or below it takes the
/// taps, and other components show its state.
/// </summary>
public abstract class Control : Component, IPointerHandler
{
    [Transient]
    private int? holder;

    [Transient]
    private int? lifted;

    /// <summary>A finger came down on the usable control.</summary>
    public event Action? Pressed;

    /// <summary>A control that is not interactable still stops taps.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed => holder is not null;

    /// <summary>Enabled, interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (SceneObject? each = Owner; each is not null; each = each.Parent)
            {
                if (each.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (holder is null && IsUsable)
        {
            holder = pointer.PointerId;
            Pressed?.Invoke();
            OnHeld(pointer);
        }
    }

    void IPointerHandler.OnDrag(PointerEvent pointer)
    {
        if (holder == pointer.PointerId && IsUsable)
        {
            OnHeld(pointer);
        }
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        lifted = holder == pointer.PointerId ? holder : null;
        holder = lifted is null ? holder : null;
    }

    void IPointerHandler.OnTap(PointerEvent pointer)
    {
        if (lifted == pointer.PointerId && IsUsable)
        {
            OnTapped();
        }
    }

    /// <summary>The finger that holds the control came down or moved.</summary>
    protected virtual void OnHeld(PointerEvent pointer)
    {
    }

    /// <summary>The finger that held the control lifted over it.</summary>
    protected virtual void OnTapped()
    {
    }

    protected override void OnDisabled() => holder = null;
}
