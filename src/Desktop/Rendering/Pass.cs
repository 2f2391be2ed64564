namespace KeepersDay.Desktop.Rendering;

/// <summary>The stages of a view, in the order in which they are drawn.</summary>
internal enum Pass
{
    /// <summary>Solid, still and casting no shadow: mostly wide sheets, with many pixels and few vertices.</summary>
    Ground,
    Solid,
    ClearWater,
    Translucent,
    OnTop,
}
