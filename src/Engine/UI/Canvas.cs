namespace KeepersDay.Engine;

/// <summary>
/// The root of an interface that covers the screen. Its units are screen pixels and its origin is the bottom left, so
/// the local and world positions of its children are screen positions. Later siblings lie on top of earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas with a higher number lies on top. Of equals, the one created last does.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels for each canvas unit. The screen is itself logical, so this never varies.</summary>
    public float ScaleFactor => 1;

    public UiRect Rect => Get<UiRect>() ?? Owner.Add(new UiRect());

    /// <summary>Makes a dormant canvas, with its object.</summary>
    public static Canvas Create(string name, int order = 0)
    {
        Canvas canvas = new SceneObject(name).Add(new Canvas { Order = order });
        canvas.Rect.Pivot = Align.BottomLeft;
        return canvas;
    }

    internal void Arrange()
    {
        UiRect rect = Rect;
        rect.Pivot = Align.BottomLeft;

        // A change of size also places the inactive elements, which the pass below skips.
        rect.Size = Screen.Size;
        Owner.Position = Vector3.Zero;
        UiRect.Arrange(Owner, includeInactive: false);
    }

    protected override void OnEnabled()
    {
        World.Current.Ui.Add(this);
        Arrange();
    }

    protected override void OnDisabled() => World.Current.Ui.Remove(this);
}
