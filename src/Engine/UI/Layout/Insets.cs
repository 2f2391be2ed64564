namespace KeepersDay.Engine;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>Both side insets together in x, top and bottom together in y.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public Rect Shrink(Rect rect) =>
        Rect.Between(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
