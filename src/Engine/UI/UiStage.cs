namespace KeepersDay.Engine;

/// <summary>A world's interface: its enabled screen canvases from back to front, and what draws them.</summary>
internal sealed class UiStage
{
    private readonly List<Canvas> canvases = [];

    public UiPainter Painter => field ??= new UiPainter();

    public PointerRouter Pointers { get; } = new();

    public Insets SafeInsets { get; set; }

    /// <summary>Real pixels for each logical one, in the picture that is being drawn.</summary>
    public float PixelScale { get; private set; } = 1;

    public void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        canvases.Sort(static (a, b) => (a.Order, a.CreationIndex).CompareTo((b.Order, b.CreationIndex)));
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Arrange()
    {
        foreach (Canvas canvas in canvases)
        {
            canvas.Arrange();
        }
    }

    public void Draw(DrawList list)
    {
        PixelScale = list.PixelScale;
        foreach (Canvas canvas in canvases)
        {
            Painter.Paint(canvas.Owner, list.Overlay, PixelScale);
        }
    }

    /// <summary>The topmost graphic that takes a tap at a screen pixel.</summary>
    public Graphic? HitAt(Vector2 pixel)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitIn(canvases[i].Owner, pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a child belongs to its parent's canvas; one with a canvas of its own is sorted by itself.
    /// </summary>
    internal static bool IsOnSameCanvas(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    private static Graphic? HitIn(SceneObject element, Vector2 pixel)
    {
        bool letsThrough = element.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false };
        bool isClippedAway = element.Get<ClipArea>() is { Enabled: true } && !element.Require<UiRect>().Contains(pixel);
        if (letsThrough || isClippedAway)
        {
            return null;
        }

        for (int i = element.ChildCount - 1; i >= 0; i--)
        {
            if (IsOnSameCanvas(element.Children[i]) && HitIn(element.Children[i], pixel) is { } hit)
            {
                return hit;
            }
        }

        foreach (Component component in element.ComponentList)
        {
            if (component is Graphic { IsActiveAndEnabled: true, TakesHits: true } graphic
                && graphic.Rect.Contains(pixel))
            {
                return graphic;
            }
        }

        return null;
    }
}
