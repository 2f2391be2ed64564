namespace KeepersDay.Content.Shell;

/// <summary>
/// Widens the lens of the real or virtual camera on its object until a width fits the screen. It writes only when the
/// screen's shape changes, so rules and clips may zoom in between.
/// </summary>
public sealed class WidthFraming : Component
{
    private Camera? real;
    private VirtualCamera? viewpoint;
    private float leastFieldOfView;
    private float leastSize;
    private float fittedAspect;

    /// <summary>World units.</summary>
    public float Width { get; set; }

    /// <summary>How far from the camera the width is measured, in world units.</summary>
    public float Distance { get; set; }

    protected override void OnCreate()
    {
        (real, viewpoint) = (Get<Camera>(), Get<VirtualCamera>());
        if (fittedAspect == 0)
        {
            leastFieldOfView = real?.FieldOfView ?? viewpoint!.FieldOfView;
            leastSize = real?.OrthographicSize ?? viewpoint!.OrthographicSize;
        }

        OnFrame();
    }

    protected override void OnFrame()
    {
        if (fittedAspect == Screen.Aspect)
        {
            return;
        }

        fittedAspect = Screen.Aspect;
        float halfHeight = Width / fittedAspect / 2;
        float fieldOfView = MathF.Max(leastFieldOfView, 2 * MathF.Atan(halfHeight / Distance) / Maths.ToRadians);
        float size = MathF.Max(leastSize, halfHeight);
        real?.FieldOfView = fieldOfView;
        real?.OrthographicSize = size;
        viewpoint?.FieldOfView = fieldOfView;
        viewpoint?.OrthographicSize = size;
    }
}
