/*
 * Paints one square tile of ground with Skia and copies it into a repeating texture. Paint
 * prepares the canvas in metres, then PaintAll lays coats of marks, from broad patches to fine
 * details. Spread picks the places, a mark method such as Blades or Pebble draws there, and
 * everything ends in Shape, which makes the edges match. All marks draw from one dice, so an added
 * or moved roll changes everything painted after it.
 */
using SkiaSharp;

namespace KeepersDay.Content.Art;

/// <summary>Paints a cover's pattern. It works in metres, with y running away from the usual camera.</summary>
internal sealed class GroundPainter(SKCanvas canvas, SKPaint paint, GroundCover cover)
{
    /// <summary>
    /// 768 pixels over 8 m is 96 to the metre, so a straw 0.032 m wide covers about three pixels.
    /// </summary>
    private const int Pixels = 768;
    private const float Tile = GroundCover.TileSize;

    /// <summary>
    /// The seed depends on the marks alone, so Grass and DryGrass get the same layout in different
    /// colours.
    /// </summary>
    private readonly Dice dice = new((int)cover.Marks + 5);

    public static Texture Paint(GroundCover cover)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(ToSkia(cover.Base));
        canvas.Scale(Pixels / Tile);
        new GroundPainter(canvas, paint, cover).PaintAll();

        var texture = new Texture(Pixels, Pixels) { Repeats = true };
        // CopyTo throws if the target is the shorter, so the bitmap and the texture must keep the
        // same size and pixel layout.
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        return texture;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void PaintAll()
    {
        if (cover.Marks == GroundMarks.Cobbles)
        {
            // Places are 0.5 m apart and stones 0.44 m wide, so the base colour shows between them
            // as joints. The number of rows must stay even: odd rows are shifted by a quarter
            // metre, and row 15 has to meet row 0 of the next tile like any other neighbour.
            Spread(across: 16, jitter: 0.02f, Cobble, stagger: 0.5f);
            return;
        }

        // Later coats cover earlier ones, so the broad dapples come first and the sharp marks
        // last.
        Spread(across: 4, jitter: 0.8f, at => Dapple(at, cover.Dark, strength: 0.2f, size: 0.75f));
        Spread(across: 4, jitter: 0.9f, at => Dapple(at, cover.Light, strength: 0.4f, size: 0.6f));
        Spread(across: 14, jitter: 0.3f, at => Oval(at, new Vector2(0.05f, 0.035f) * dice.Between(0.5f, 1.3f), Tone()));
        Spread(across: 9, jitter: 0.38f, cover.Marks switch
        {
            GroundMarks.Blades => Blades,
            GroundMarks.Pebbles => Pebble,
            GroundMarks.Straw => Straws,
            _ => Leaves,
        });
    }

    private void Spread(int across, float jitter, Action<Vector2> mark, float stagger = 0)
    {
        for (int i = 0; i < across * across; i++)
        {
            (int row, int column) = Math.DivRem(i, across);
            // With 4 across, a step is 2 m, so i = 6 gives row 1, column 2 and the point (4, 2)
            // before jitter. Points start at 0 and jitter can push them off the tile, which Shape
            // allows for.
            mark(new Vector2(column + row % 2 * stagger, row) * (Tile / across) + dice.Offset(jitter));
        }
    }

    private Color Tone() => (dice.Chance(0.55f) ? cover.Dark : cover.Light) with { A = dice.Between(0.5f, 0.9f) };

    // Overlapping ovals of one solid colour merge into a cloud-shaped patch.
    private void Dapple(Vector2 at, Color color, float strength, float size)
    {
        for (int i = 0; i < 6; i++)
        {
            Vector2 radii = new Vector2(1, 0.7f) * size * dice.Between(0.35f, 0.8f);
            // The strength is mixed into the colour and not into its alpha, as see-through ovals
            // would show every overlap.
            Oval(at + dice.Offset(size) * new Vector2(1, 0.55f), radii, Color.Lerp(cover.Base, color, strength));
        }
    }

    private void Blades(Vector2 at)
    {
        Color color = Tone();
        float size = dice.Between(0.08f, 0.13f);
        for (int blade = -1; blade <= 1; blade++)
        {
            float length = blade == 0 ? size : size * 0.75f;
            // Raising the middle by the half-length puts the blade's foot near the given point.
            // The outer two are shorter and lean outwards.
            Oval(at + new Vector2(blade * size * 0.6f, length), new Vector2(0.02f, length), color, -24 * blade);
        }
    }

    private void Pebble(Vector2 at)
    {
        Vector2 radii = new Vector2(1, 0.8f) * dice.Between(0.03f, 0.09f);
        // Painted first, slightly larger and shifted towards the camera, so that a dark edge shows
        // below the pebble.
        Oval(at + new Vector2(0.012f, -0.025f), radii * 1.1f, cover.Dark);
        Oval(at, radii, cover.Light);
    }

    private void Straws(Vector2 at)
    {
        for (int i = 0; i < 3; i++)
        {
            Oval(at + dice.Offset(0.16f), new Vector2(0.016f, dice.Between(0.1f, 0.2f)), cover.Light, dice.Yaw());
        }
    }

    private void Leaves(Vector2 at)
    {
        Color color = Tone();
        float turn = dice.Yaw();
        float size = dice.Between(0.05f, 0.08f);
        for (int leaf = 0; leaf < 3; leaf++)
        {
            // One angle both places and turns the leaf, so it points away from the centre. Its
            // middle is 1.1 sizes out and its half-length is 1, which leaves a small gap there.
            float degrees = turn + 120 * leaf;
            (float sin, float cos) = MathF.SinCos(degrees * Maths.ToRadians);
            Oval(at + new Vector2(cos, sin) * size * 1.1f, new Vector2(size, size * 0.7f), color, degrees);
        }
    }

    private void Cobble(Vector2 at)
    {
        Color color = Color.Lerp(cover.Dark, cover.Light, dice.Between(0, 1));
        Shape(at, new Vector2(0.22f), new Vector2(0.11f), color, dice.Within(5));
    }

    /// <summary>
    /// Corner radii as large as the half-sizes turn a rounded rectangle into an ellipse.
    /// </summary>
    private void Oval(Vector2 at, Vector2 radii, Color color, float degrees = 0) =>
        Shape(at, radii, radii, color, degrees);

    // Whatever crosses an edge of the tile is painted again at the opposite one.
    private void Shape(Vector2 at, Vector2 half, Vector2 corner, Color color, float degrees)
    {
        paint.Color = ToSkia(color);
        Vector2 toMiddle = new Vector2(Tile / 2) - at;
        for (int copy = 0; copy < 4; copy++)
        {
            // Shifts by a whole tile towards the middle on neither axis, on x, on y and on both. A
            // mark at (-0.1, 3) is also painted at (7.9, 3); its other two copies, at y = 11, fall
            // outside the canvas.
            Vector2 place = at + Vector2.CopySign(new Vector2(copy % 2, copy / 2) * Tile, toMiddle);
            // Saving and restoring drops the move and the turn but keeps the scale to metres. The
            // move comes before the turn, so that a mark turns about its own middle.
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            canvas.RotateDegrees(degrees);
            canvas.DrawRoundRect(-half.X, -half.Y, 2 * half.X, 2 * half.Y, corner.X, corner.Y, paint);
            canvas.Restore();
        }
    }
}
