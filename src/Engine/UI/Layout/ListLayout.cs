/*
 * Arrange adds up the children's lengths along one axis, optionally fits its own rectangle to
 * them, then places them one after another from an aligned start. Across that axis each child is
 * aligned by itself.
 */
namespace KeepersDay.Engine;

/// <summary>Lines its children up from left to right, or from top to bottom.</summary>
public sealed class ListLayout : ChildLayout
{
    public bool IsVertical { get; set; }

    internal override void Arrange()
    {
        UiRect rect = Require<UiRect>();
        int axis = IsVertical ? 1 : 0;
        float length = Length(axis);
        if (FitsChildren)
        {
            rect.Size = rect.Size.WithElement(axis, length + Padding.Total[axis]);
        }

        Rect room = Room(rect);
        float start = room.Min[axis] + (room.Size[axis] - length) * Alignment[axis];
        float used = 0;
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            if (ItemAt(i) is not { } item)
            {
                continue;
            }

            Vector2 size = item.SizeDelta;
            Vector2 corner = room.Min + (room.Size - size) * Alignment;
            // With y up, a vertical list counts down from its top: heights 30 and 50 with a gap of
            // 10 make 90, so the corners lie at 60 and 0 above the start.
            corner[axis] = IsVertical ? start + length - used - size.Y : start + used;
            Put(item, corner);
            used += size[axis] + Spacing;
        }
    }

    private float Length(int axis)
    {
        float length = 0;
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            length += ItemAt(i) is { } item ? item.SizeDelta[axis] + Spacing : 0;
        }

        // Drops the gap after the last item; an empty list would otherwise come out negative.
        return MathF.Max(0, length - Spacing);
    }
}
