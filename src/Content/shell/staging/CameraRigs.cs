namespace KeepersDay.Content.Shell;

/// <summary>
/// A scene's cameras in a line each. Given a width in world units, a camera widens its view on narrow screens so that
/// this much is always seen at its target.
/// </summary>
public static class CameraRigs
{
    private const float UsualFieldOfView = 45;

    extension(SceneObject parent)
    {
        /// <summary>The scene's real camera, which follows virtual cameras and timeline shots if there are any.</summary>
        public Camera AddMainCamera(
            Vector3 eye, Vector3 target, float width = 0, float fieldOfView = UsualFieldOfView, TallPose? tall = null)
        {
            SceneObject rig = Aimed(parent, "Main camera", eye, target, width, tall);
            Camera camera = rig.Add(new Camera { FieldOfView = fieldOfView, Layers = Layers.InView });
            rig.Add(new CameraOperator());
            return camera;
        }

        /// <summary>A viewpoint. While it is active the main camera takes it; hide one that only timelines use.</summary>
        public VirtualCamera AddVirtualCamera(
            string name, Vector3 eye, Vector3 target, float width = 0, float fieldOfView = UsualFieldOfView, TallPose? tall = null) =>
            Aimed(parent, name, eye, target, width, tall).Add(new VirtualCamera { FieldOfView = fieldOfView });
    }

    private static SceneObject Aimed(SceneObject parent, string name, Vector3 eye, Vector3 target, float width, TallPose? tall)
    {
        SceneObject rig = parent.AddChild(name, eye);
        rig.LocalRotation = Rotations.Look(target - eye);
        WidthFraming? framing = width > 0
            ? new WidthFraming { Width = width, Distance = Vector3.Distance(eye, target), RunOrder = -100 }
            : null;
        if (tall is { } pose)
        {
            // Before the framing, which then fits the lens to the pose of the screen's shape.
            rig.Add(new TallScreenPose { Eye = eye, Target = target, TallEye = pose.Eye, TallTarget = pose.Target, Framing = framing });
        }

        if (framing is not null)
        {
            // Early, so that rules which note the lens when they are created see the fitted one.
            rig.Add(framing);
        }

        return rig;
    }

    /// <summary>Where a camera looks from and at on the narrowest screen; between it and the usual one, it eases.</summary>
    public readonly record struct TallPose(Vector3 Eye, Vector3 Target);
}
