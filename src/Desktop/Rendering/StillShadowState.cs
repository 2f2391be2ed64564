namespace KeepersDay.Desktop.Rendering;

/// <summary>What a picture can do with its view's layer of still shadows.</summary>
internal enum StillShadowState
{
    /// <summary>The casters or the fit have just changed: all casters are drawn into the map.</summary>
    Unsettled,

    /// <summary>The same as in the last picture: the still casters are drawn into the layer, which is then kept.</summary>
    ToKeep,

    /// <summary>The layer holds these casters already.</summary>
    Kept,
}
