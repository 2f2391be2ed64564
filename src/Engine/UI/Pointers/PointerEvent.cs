namespace KeepersDay.Engine;

/// <summary>A finger's press, drag or lift, as the interface element under the press hears of it.</summary>
/// <param name="PointerId">The finger's <see cref="Touch.FingerId"/>.</param>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Delta">Pixels moved since the last frame.</param>
/// <param name="PressPosition">Where the finger came down.</param>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
