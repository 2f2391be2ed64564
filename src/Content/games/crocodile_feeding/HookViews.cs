using global::CrocodileFeeding;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The two views of a hook level: close on the tray and the hook while the player loads the meat, and back over the
/// water while the rope carries it out to the crocodiles. The camera eases between them.
/// On the squarest screens the lens is at its narrowest, and both views still keep the control desk in sight. On a tall
/// screen the close view climbs too, so that the pond, the tray and the desk fill it and not a strip of grass below them.
/// </summary>
internal sealed record HookViews(HookViews.View Close, HookViews.View Wide)
{
    private const float EaseSeconds = 1.1f;

    /// <summary>
    /// For the button rigs, whose crocodiles leap from the water ahead. On a tall screen the wide view climbs and looks
    /// further out, so that the leap stands in the middle of the screen and not under its top.
    /// </summary>
    public static HookViews OverTheLeapers { get; } = new(
        new View(new(0.3f, 3.8f, -2.6f), new(0, 1.0f, 0.6f), Width: 4.0f) { Tall = new(new(0.3f, 5.0f, -2.1f), new(0, 1.0f, 1.1f)) },
        new View(new(0.45f, 5.9f, -3.8f), new(0, 0.8f, 2.2f), Width: 5.2f) { Tall = new(new(0.45f, 7.2f, -3.0f), new(0, 0.8f, 3.2f)) });

    /// <summary>
    /// For the stick, whose sleepers lie all over the pond. On a tall screen the wide view climbs and looks further out,
    /// so that the sleepers fill the middle of the screen and not its top.
    /// </summary>
    public static HookViews OverTheSleepers { get; } = new(
        new View(new(0.3f, 4.8f, -3.0f), new(0.2f, 0.9f, 1.4f), Width: 4.6f) { Tall = new(new(0.3f, 6.1f, -2.4f), new(0.2f, 0.9f, 1.9f)) },
        new View(new(0.6f, 7.8f, -4.4f), new(0.5f, 0.6f, 3.6f), Width: 7.4f) { Tall = new(new(0.6f, 9.6f, -3.4f), new(0.5f, 0.6f, 4.6f)) });

    /// <summary>Adds the camera, looking close, and the handler that switches the views as meat comes and goes.</summary>
    public CHSTimlineHandler Add(SceneObject stage)
    {
        stage.AddChild("Camera").AddMainCamera(Close.Eye, Close.Focus, Close.Width, tall: Close.Tall);
        SceneObject views = stage.AddChild("Views");
        VirtualCamera close = views.AddVirtualCamera("Zoomed in", Close.Eye, Close.Focus, Close.Width, tall: Close.Tall);
        VirtualCamera wide = views.AddVirtualCamera("Zoomed out", Wide.Eye, Wide.Focus, Wide.Width, tall: Wide.Tall);
        close.BlendSeconds = wide.BlendSeconds = EaseSeconds;
        wide.Owner.ActiveSelf = false;
        return views.Add(new CHSTimlineHandler { zoomInTimeline = close.Owner, zoomOutTimeline = wide.Owner });
    }

    /// <param name="Width">Units that stay in view across the focus, on any screen.</param>
    public sealed record View(Vector3 Eye, Vector3 Focus, float Width)
    {
        /// <summary>The pose on the narrowest screen, if it differs.</summary>
        public CameraRigs.TallPose? Tall { get; init; }
    }
}
