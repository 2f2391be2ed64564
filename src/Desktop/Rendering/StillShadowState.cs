namespace KeepersDay.Desktop.Rendering;

/// <summary>What a picture can do with its view's layer of still shadows.</summary>
internal enum StillShadowState
{
    /// <summary>The fit has just changed: all casters are drawn into the map.</summary>
    Unsettled,

    /// <summary>
    /// The fit is that of the last picture: the casters that have settled are drawn into the layer, which is then
    /// kept, and the others into the map.
    /// </summary>
    ToKeep,

    /// <summary>The layer holds all that it needs; only the casters that it does not hold are drawn.</summary>
    Kept,

    /// <summary>
    /// The fit has slid by whole texels, or casters that the layer holds have gone or settled: the layer is copied as
    /// far as it reaches, the kept casters are drawn on the strips that it leaves bare and where the shadows of those
    /// that came or went lie, and the whole is kept for the new fit.
    /// </summary>
    Slid,
}
