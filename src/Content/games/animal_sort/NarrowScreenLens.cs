namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>
/// Widens the lens on screens narrower than 9:16 so that the yard's width still fits, while the rules go on zooming
/// the lens as if the screen were 9:16: it gives them their own value back before they run each frame.
/// </summary>
internal sealed class NarrowScreenLens : Component
{
    private const float PlannedAspect = 9f / 16;

    private Camera camera = null!;
    private float planned;

    public NarrowScreenLens() => RunOrder = -10;

    protected override void OnCreate()
    {
        camera = Require<Camera>();
        planned = camera.FieldOfView;
    }

    protected override void OnFrame() => camera.FieldOfView = planned;

    protected override void OnLateFrame()
    {
        planned = camera.FieldOfView;
        float stretch = MathF.Max(1, PlannedAspect / Screen.Aspect);
        float halfHeight = MathF.Tan(planned / 2 * Maths.ToRadians) * stretch;
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) / Maths.ToRadians;
    }
}
