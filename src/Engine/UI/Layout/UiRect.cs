namespace KeepersDay.Engine;

/// <summary>
/// The rectangle of an interface element, hung from its parent's by anchors. The object stands at the pivot, so the
/// element can be moved by its anchored position or by the object's own pose: whichever was written last holds.
/// On a screen canvas, world positions are screen pixels.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchored;
    private Vector2 placedAt;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The upper right anchor. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The point that it turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>How much larger it is than the space between its anchors; with one anchor point, its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => WasMovedByPose ? Owner.LocalPosition.XY - AnchorPoint : anchored;
        set
        {
            anchored = value;
            if (Owner is not null)
            {
                Place();
            }
        }
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Local
    {
        get
        {
            Vector2 size = Size;
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright box round the element in screen pixels, for one on a screen canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            Rect local = Local;
            Matrix3x2 flat = FlatMatrix;
            Vector2 centre = Vector2.Transform(local.Center, flat);
            Vector2 reach = (Vector2.Abs(flat.X * local.Width) + Vector2.Abs(flat.Y * local.Height)) / 2;
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    private UiRect? ParentRect => Owner?.Parent?.Get<UiRect>();

    private Vector2 AnchorSpan =>
        AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * (ParentRect?.Size ?? Vector2.Zero);

    private Vector2 AnchorPoint => ParentRect is { } parent
        ? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Size
        : Vector2.Zero;

    private bool WasMovedByPose => Owner is not null && Owner.LocalPosition.XY != placedAt;

    // Depth is left out, so that a z scale of 0 does no harm.
    private Matrix3x2 FlatMatrix
    {
        get
        {
            Matrix4x4 pose = Owner.Matrix;
            return new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>A screen pixel in the object's own space; none while the element is scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(FlatMatrix, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : null;

    public bool Contains(Vector2 pixel) => ScreenToLocal(pixel) is { } point && Local.Contains(point);

    /// <summary>Puts every rectangle of a tree where its anchors and lists want it.</summary>
    internal static void Arrange(SceneObject tree, bool includeInactive)
    {
        tree.Get<UiRect>()?.FollowAnchors();
        if (tree.Get<ChildLayout>() is { Enabled: true } layout)
        {
            layout.Arrange();
        }

        for (int i = 0; i < tree.ChildCount; i++)
        {
            if (includeInactive || tree.Children[i].ActiveSelf)
            {
                Arrange(tree.Children[i], includeInactive);
            }
        }
    }

    protected override void OnEnabled() => FollowAnchors();

    private void FollowAnchors()
    {
        anchored = AnchoredPosition;
        if (!WasMovedByPose)
        {
            Place();
        }

        placedAt = Owner.LocalPosition.XY;
    }

    private void Place()
    {
        placedAt = AnchorPoint + anchored;
        Owner.LocalPosition = new Vector3(placedAt, Owner.LocalPosition.Z);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
        {
            return;
        }

        Vector2 position = AnchoredPosition;
        setting = value;
        AnchoredPosition = position;
        if (Owner is { IsInScene: true })
        {
            Arrange(Owner, includeInactive: true);
        }
    }
}
