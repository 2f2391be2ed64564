namespace KeepersDay.Engine;

/// <summary>One change of a property between two times in seconds.</summary>
/// <param name="From">Null starts from whatever the property holds by then.</param>
/// <param name="Value">(starting value, progress from 0 to 1) gives the value.</param>
internal sealed record Tween(float Start, float End, Vector4? From, Func<Vector4, float, Vector4> Value);
