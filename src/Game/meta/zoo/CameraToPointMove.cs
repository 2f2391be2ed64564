using Shared.Helpers;

namespace Meta;

/// <summary>
/// Flies the view to a point: aims a focus camera at it, plays a timeline that shows it, and on that timeline's
/// signal puts the zoo camera where it looks at the same point.
/// </summary>
public sealed class CameraToPointMove : Component
{
    public SceneObject? mainCamera;
    public SceneObject? focusCamera;

    private TimelineDirector? playableDirector;
    private Vector3 savedWorldPosition;

    public static CameraToPointMove? Instance { get; private set; }

    public static void MoveToPoint(Vector3 worldPosition) => Instance?.MoveToPointImpl(worldPosition);

    public void MoveToPointImpl(Vector3 worldPosition)
    {
        if (focusCamera is null)
        {
            return;
        }

        savedWorldPosition = worldPosition;
        focusCamera.ReposCamera(worldPosition);
        playableDirector?.Stop();
        playableDirector?.Play();
    }

    /// <summary>Called by the timeline.</summary>
    public void MoveToSavedPoint()
    {
        if (mainCamera is not null)
        {
            Vector3 position = mainCamera.GetReposCameraPosition(savedWorldPosition);
            mainCamera.Position = position with { Y = mainCamera.Position.Y };
        }
    }

    protected override void OnCreate()
    {
        playableDirector = Get<TimelineDirector>();
        Instance = this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
