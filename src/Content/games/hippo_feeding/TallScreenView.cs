using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// On screens taller than 9:16 the camera climbs and looks down onto the pond, so that the water in front of the
/// hippos, where the throws fly, fills the extra height instead of the bank under the keeper's feet. It goes the
/// whole way at 9:21, and still looks straight along +z, which the throws aim by.
/// </summary>
internal sealed class TallScreenView : Component
{
    private const float UsualAspect = 9f / 16;

    public Vector3 eye;
    public Vector3 target;
    public Vector3 tallEye;
    public Vector3 tallTarget;

    /// <summary>Added after this, so that it first fits the lens to the pose placed here.</summary>
    public WidthFraming framing = null!;

    private float placedAspect;

    // Before the framing, so that on a change of shape it fits the lens to the pose of this very frame.
    public TallScreenView() => RunOrder = -110;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        if (placedAspect == Screen.Aspect)
        {
            return;
        }

        placedAspect = Screen.Aspect;
        float tallness = Math.Clamp((UsualAspect - placedAspect) / (UsualAspect - Screen.MinAspect), 0, 1);
        Vector3 from = Vector3.Lerp(eye, tallEye, tallness);
        Vector3 to = Vector3.Lerp(target, tallTarget, tallness);
        Owner.Position = from;
        Owner.Rotation = Rotations.Look(to - from);
        framing.Distance = Vector3.Distance(from, to);
    }
}
