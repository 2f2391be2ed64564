namespace KeepersDay.Desktop.Rendering;

/// <summary>The stages of a view, in the order in which they are drawn.</summary>
internal enum Pass
{
    Solid,
    ClearWater,
    Translucent,
    OnTop,
}
