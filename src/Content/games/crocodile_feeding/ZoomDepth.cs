using global::CrocodileFeeding;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>Sets how far the hold zoom narrows from the lens that the screen's shape gave the camera.</summary>
internal sealed class ZoomDepth : Component
{
    public FOVHandler zoom = null!;

    /// <summary>Degrees.</summary>
    public float depth;

    protected override void OnCreate() => zoom.maxFOV = zoom.startFOV - depth;
}
