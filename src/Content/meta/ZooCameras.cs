using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// The zoo's real camera, which the player pans, and the viewpoints that the timelines cut to. All look down the same
/// way, so that re-aiming one at a spot only slides it.
/// </summary>
public sealed class ZooCameras
{
    public const float Pitch = 46;
    private const float Distance = 44;
    public const float ZooView = 17f;
    private const float CloseView = 10f;
    private const float StartView = 13f;

    // Both rows of enclosures with their fences, from the outer fence on the left to that on the right.
    public const float ZooWidth = 21f;

    public ZooCameras(SceneObject stage)
    {
        Vector3 look = new(0, 0, -4);
        Main = stage.AddMainCamera(EyeFor(look), look);
        Main.IsOrthographic = true;
        Main.OrthographicSize = ZooView;
        Main.Far = 200;
        SceneObject views = stage.AddChild("Viewpoints");
        Focus = Viewpoint(views, "Construction", look, CloseView);
        Start = Viewpoint(views, "Return", look, StartView);
        FirstStart = Viewpoint(views, "First start", look, StartView);
        Point = Viewpoint(views, "Point of interest", look, StartView);
        Starting = Viewpoint(views, "Into the game", look, StartView);
        StartingZoomed = Viewpoint(views, "Into the game, close", look, CloseView * 0.6f);
        Choice = Viewpoint(views, "Chosen site", look, CloseView);
    }

    public Camera Main { get; }

    public VirtualCamera Focus { get; }

    public VirtualCamera Start { get; }

    public VirtualCamera FirstStart { get; }

    public VirtualCamera Point { get; }

    public VirtualCamera Starting { get; }

    public VirtualCamera StartingZoomed { get; }

    public VirtualCamera Choice { get; }

    public static Vector3 EyeFor(Vector3 look)
    {
        Vector3 back = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Pitch, 0, 0));
        return look - (back * Distance);
    }

    private static VirtualCamera Viewpoint(SceneObject parent, string name, Vector3 look, float size)
    {
        VirtualCamera view = parent.AddVirtualCamera(name, EyeFor(look), look);
        view.IsOrthographic = true;
        view.OrthographicSize = size;
        view.Owner.ActiveSelf = false;
        return view;
    }
}
