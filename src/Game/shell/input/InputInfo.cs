namespace RizidaDezuvadOre;

/// <summary>One finger in this frame. The default record is empty: nothing touches the screen.</summary>
/// <param name="Id">The finger's number.</param>
/// <param name="InputPosition">Screen pixels, with z at 0.</param>
/// <param name="InputDounValue">The touch began this frame.</param>
/// <param name="InputUpValue">It ended or was cancelled this frame.</param>
/// <param name="InputHoldValue">It moved or stayed still this frame.</param>
public readonly record struct InputInfo(
    int Id,
    Vector3 InputPosition,
    bool InputDounValue,
    bool InputUpValue,
    bool InputHoldValue)
{
    public bool InputAnyValue => InputDounValue || InputUpValue || InputHoldValue;

    /// <summary>The oldest touch, or the empty record.</summary>
    public static InputInfo GetAnyFirst() => Input.TouchCount > 0 ? ConvertTouch(Input.Touches[0]) : default;

    public static InputInfo[] GetTouches()
    {
        InputInfo[] touches = Input.TouchCount > 0 ? new InputInfo[Input.TouchCount] : [];
        for (int i = 0; i < touches.Length; i++)
        {
            touches[i] = ConvertTouch(Input.Touches[i]);
        }

        return touches;
    }

    /// <summary>Every touch, or else one empty record.</summary>
    public static InputInfo[] GetAll() => Input.TouchCount > 0 ? GetTouches() : [default];

    public static InputInfo ConvertTouch(Touch touch) => new(
        touch.FingerId,
        new Vector3(touch.Position, 0f),
        InputDounValue: touch.Phase == TouchPhase.Began,
        InputUpValue: touch.IsUp,
        InputHoldValue: touch.Phase is TouchPhase.Moved or TouchPhase.Stationary);

    /// <summary>The mouse. Unlike a touch, it is already held in the frame of the press.</summary>
    public static InputInfo GetPc() =>
        new(0, new Vector3(Input.MousePosition, 0f), Input.MousePressed, Input.MouseReleased, Input.MouseHeld);
}
