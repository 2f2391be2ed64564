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
        public Camera AddMainCamera(Vector3 eye, Vector3 target, float width = 0, float fieldOfView = UsualFieldOfView)
        {
            SceneObject rig = Aimed(parent, "Main camera", eye, target, width);
            Camera camera = rig.Add(new Camera { FieldOfView = fieldOfView, Layers = Layers.InView });
            rig.Add(new CameraOperator());
            return camera;
        }

        /// <summary>A viewpoint. While it is active the main camera takes it; hide one that only timelines use.</summary>
        public VirtualCamera AddVirtualCamera(
            string name, Vector3 eye, Vector3 target, float width = 0, float fieldOfView = UsualFieldOfView) =>
            Aimed(parent, name, eye, target, width).Add(new VirtualCamera { FieldOfView = fieldOfView });
    }

    private static SceneObject Aimed(SceneObject parent, string name, Vector3 eye, Vector3 target, float width)
    {
        SceneObject rig = parent.AddChild(name, eye);
        rig.LocalRotation = Rotations.Look(target - eye);
        if (width > 0)
        {
            // Early, so that rules which note the lens when they are created see the fitted one.
            rig.Add(new WidthFraming { Width = width, Distance = Vector3.Distance(eye, target), RunOrder = -100 });
        }

        return rig;
    }
}
