namespace KeepersDay.Engine;

/// <summary>Places the active children of its rectangle each frame, in sibling order. They keep their sizes.</summary>
public abstract class ChildLayout : Component
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>Whether its own rectangle grows and shrinks with the children, along the way that they run.</summary>
    public bool FitsChildren { get; set; }

    internal abstract void Arrange();

    private protected UiRect? ItemAt(int index) =>
        Owner.Children[index] is { ActiveSelf: true, IsDoomed: false } child ? child.Get<UiRect>() : null;

    /// <summary>Puts an item's lower left corner at a distance from the list's.</summary>
    private protected static void Put(UiRect item, Vector2 corner)
    {
        item.AnchorMin = item.AnchorMax = Align.BottomLeft;
        item.AnchoredPosition = corner + item.Size * item.Pivot;
    }

    /// <summary>The space inside the padding, measured from the list's lower left corner.</summary>
    private protected Rect Room(UiRect rect) => Padding.Shrink(Rect.Between(Vector2.Zero, rect.Size));
}
