/*
 * Arrange measures the active children, sizes the block of cells that they need, aligns it in the
 * padded room and centres each child in its cell. Only the height can follow the children; the
 * width is kept.
 */
namespace KeepersDay.Engine;

/// <summary>Sets its children in rows from the top left, in cells as large as the largest of them.</summary>
public sealed class GridLayout : ChildLayout
{
    public int Columns { get; set; } = 2;

    internal override void Arrange()
    {
        UiRect rect = Require<UiRect>();
        (int count, Vector2 cell) = Measure();
        Vector2 step = cell + new Vector2(Spacing);
        // Rows round up: five children in two columns take (5 + 2 - 1) / 2 = 3.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        Vector2 block = Vector2.Max(Vector2.Zero, cells * step - new Vector2(Spacing));
        if (FitsChildren)
        {
            rect.Size = rect.Size with { Y = block.Y + Padding.Total.Y };
        }

        Rect room = Room(rect);
        // The lower left corner of the top left cell; later rows step down from it.
        Vector2 first = room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y - cell.Y);
        for (int i = 0, place = 0; i < Owner.ChildCount; i++)
        {
            // Skipped children do not advance the place, so they leave no hole.
            if (ItemAt(i) is { } item)
            {
                (int row, int column) = Math.DivRem(place++, Columns);
                Put(item, first + new Vector2(column, -row) * step + (cell - item.SizeDelta) / 2);
            }
        }
    }

    private (int Count, Vector2 Cell) Measure()
    {
        (int count, Vector2 cell) = (0, Vector2.Zero);
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            if (ItemAt(i) is { } item)
            {
                (count, cell) = (count + 1, Vector2.Max(cell, item.SizeDelta));
            }
        }

        return (count, cell);
    }
}
