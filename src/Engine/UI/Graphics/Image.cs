/*
 * Paints a sprite or a flat colour into the rectangle that is left inside the margin. Paint picks
 * one of three ways: a sliced sprite goes out as nine quads, a clockwise fill as triangles around
 * the centre, and anything else as a single quad. Filled serves both quad paths, cutting the area
 * down to the share that Fill allows. Texture coordinates run from 0 to 1 across the sprite.
 */
namespace KeepersDay.Engine;

/// <summary>Shows a sprite, sliced if it has a border, or without one a flat colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// How much of it shows, 0..1. A sliced sprite keeps its round end and grows; any other is cut off.
    /// </summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>
    /// A sliced sprite has no clockwise form: it falls to the default case of Filled and grows
    /// rightwards.
    /// </summary>
    public FillDirection FillDirection { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    internal override void Paint(UiPainter painter)
    {
        Rect area = Area;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (Sprite is { IsSliced: true })
        {
            PaintSliced(painter, Sprite, area);
            return;
        }

        Texture? texture = null;
        if (Sprite is not null)
        {
            Vector2 stretch = area.Size / Sprite.Size;
            if (KeepsAspect)
            {
                // The smaller stretch fits both ways: a 20 by 20 sprite in a 100 by 50 area gets
                // 2.5, so it is drawn 50 by 50 about the centre.
                stretch = new Vector2(MathF.Min(stretch.X, stretch.Y));
                Vector2 half = Sprite.Size * stretch / 2;
                area = Engine.Rect.Between(area.Center - half, area.Center + half);
            }

            texture = Sprite.TextureAt(painter.Detail * MathF.Max(stretch.X, stretch.Y));
        }

        if (FillDirection == FillDirection.Clockwise)
        {
            PaintSector(painter, texture, area);
        }
        else
        {
            // Area and texture coordinates are cut by the same share, so the picture is cropped
            // and not squeezed.
            painter.Quad(texture, Filled(area, Vector2.Zero), Filled(new Rect(0, 0, 1, 1), Vector2.Zero), Color);
        }
    }

    /// <summary>
    /// Dividing by the larger component pushes the point out to the unit square's edge: 0 turns
    /// gives the top middle, 0.125 the top right corner.
    /// </summary>
    private static Vector2 OnRim(float turns)
    {
        (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
        return Align.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) => Engine.Rect.Between(
        new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private Rect Filled(Rect whole, Vector2 least)
    {
        Vector2 size = Vector2.Max(least, whole.Size * Fill);
        return FillDirection switch
        {
            FillDirection.Upwards => whole with { Height = size.Y },
            FillDirection.Downwards => new Rect(whole.Min.X, whole.Max.Y - size.Y, whole.Width, size.Y),
            _ => whole with { Width = size.X },
        };
    }

    private void PaintSliced(UiPainter painter, Sprite sprite, Rect area)
    {
        // Taken from the whole area before the fill cuts it, so the borders keep their size as
        // Fill rises.
        float scale = sprite.BorderScaleFor(area.Size);
        Texture texture = sprite.TextureAt(painter.Detail * scale);
        area = Filled(area, sprite.Border.Total * scale);

        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                painter.Quad(texture, Cell(cuts, column, row), Cell(uvs, column, row), Color);
            }
        }
    }

    // Eighths of a turn, since each of them ends on a corner or the middle of a side.
    private void PaintSector(UiPainter painter, Texture? texture, Rect area)
    {
        const float Eighth = 0.125f;
        // A Fill of 0.3 makes three triangles, ending at 0.125, 0.25 and 0.3.
        for (float from = 0; from < Fill; from += Eighth)
        {
            painter.Triangle(texture, area, Align.Center, OnRim(from), OnRim(MathF.Min(from + Eighth, Fill)), Color);
        }
    }
}
