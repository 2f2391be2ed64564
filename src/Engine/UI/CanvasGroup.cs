namespace KeepersDay.Engine;

/// <summary>Fades, locks or lets taps through all that is at and below its object. The three are independent.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>
    /// Multiplies the opacity of everything in the group. A group that cannot be seen still takes taps.
    /// </summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false the group's controls do nothing, though they still stop taps.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps pass through the group to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
