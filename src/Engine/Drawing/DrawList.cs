namespace KeepersDay.Engine;

/// <summary>One picture, described with no word about the GPU. The host keeps one and has it refilled.</summary>
public sealed class DrawList
{
    private readonly Stack<DrawView> spareViews = [];

    /// <summary>The cameras' views in drawing order: those into textures first.</summary>
    public List<DrawView> Views { get; } = [];

    public Overlay Overlay { get; } = new();

    public Lighting Lighting { get; internal set; } = new();

    /// <summary>Real pixels for each logical one. The host sets it, and text and icons are rasterised to suit.</summary>
    public float PixelScale { get; set; } = 0.5f;

    /// <summary>The size of the logical screen in pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>
    /// How many times its usual share of the view each coarser mesh is chosen below: above one, things are drawn with
    /// fewer vertices, for a host that cannot keep up otherwise.
    /// </summary>
    public float CoarserReach { get; set; } = 1;

    /// <summary>Scaled seconds, for water and whatever else moves by itself.</summary>
    public float Time { get; private set; }

    internal void Clear()
    {
        // A spare view lets go of what it drew at once: a scene's last picture would otherwise keep its meshes,
        // materials and camera alive for as long as the next scenes have fewer views.
        foreach (DrawView view in Views)
        {
            view.Items.Clear();
            view.Bones.Clear();
            view.Camera = null!;
            spareViews.Push(view);
        }

        Views.Clear();
        Overlay.Clear();
        ScreenSize = Screen.Size;
        Time = Clock.Now;
    }

    internal DrawView AddView(Camera camera)
    {
        DrawView view = spareViews.TryPop(out DrawView? spare) ? spare : new DrawView();
        view.Camera = camera;
        view.CoarserReach = CoarserReach;
        Views.Insert(camera.Target is null ? Views.Count : 0, view);
        return view;
    }
}
