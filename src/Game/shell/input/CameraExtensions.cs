namespace Shared.Helpers;

/// <summary>Points a camera at a spot by sliding it, so that it keeps its rotation and its height.</summary>
public static class CameraExtensions
{
    public static void ReposCamera(this SceneObject? cameraTransform, Vector3 newLookPosition)
    {
        cameraTransform?.Position = cameraTransform.GetReposCameraPosition(newLookPosition);
    }

    /// <summary>Where the camera would stand; where it is, when its view never meets that spot's height.</summary>
    public static Vector3 GetReposCameraPosition(this SceneObject? cameraTransform, Vector3 newLookPosition)
    {
        if (cameraTransform is null)
        {
            return Vector3.Zero;
        }

        Ray view = ViewOf(cameraTransform);
        return view.HitsPlane(newLookPosition, Vector3.Up, out float distance)
            ? newLookPosition - (view.Direction * distance)
            : view.Origin;
    }

    /// <summary>The point of the ground that the camera looks at; zero when it looks past the ground.</summary>
    public static Vector3 GetGroundCameraPosition(this SceneObject? cameraTransform)
    {
        return cameraTransform is not null
            && ViewOf(cameraTransform).HitsPlane(Vector3.Zero, Vector3.Up, out float distance)
            ? ViewOf(cameraTransform).At(distance)
            : Vector3.Zero;
    }

    private static Ray ViewOf(SceneObject camera) => new(camera.Position, camera.Forward);
}
