namespace KeepersDay.Content.Shell;

/// <summary>
/// Moves a camera between two poses by the screen's shape: the usual one at 9:16 and wider, the tall one at 9:21,
/// and in between on the shapes between. A width fits any screen only with room to spare above and below on a tall
/// one; the tall pose can fill that room with what matters, such as the ground that the action crosses.
/// </summary>
public sealed class TallScreenPose : Component
{
    private const float UsualAspect = 9f / 16;

    public Vector3 Eye { get; init; }

    public Vector3 Target { get; init; }

    public Vector3 TallEye { get; init; }

    public Vector3 TallTarget { get; init; }

    /// <summary>Added after this, so that it first fits the lens to the pose placed here.</summary>
    public WidthFraming? Framing { get; init; }

    private float placedAspect;

    // Before the framing, so that on a change of shape it fits the lens to the pose of this very frame.
    public TallScreenPose() => RunOrder = -110;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        if (placedAspect == Screen.Aspect)
        {
            return;
        }

        placedAspect = Screen.Aspect;
        float tallness = Math.Clamp((UsualAspect - placedAspect) / (UsualAspect - Screen.MinAspect), 0, 1);
        Vector3 eye = Vector3.Lerp(Eye, TallEye, tallness);
        Vector3 target = Vector3.Lerp(Target, TallTarget, tallness);
        Owner.Position = eye;
        Owner.Rotation = Rotations.Look(target - eye);
        Framing?.Distance = Vector3.Distance(eye, target);
    }
}
