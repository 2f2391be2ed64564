using SkiaSharp;

namespace KeepersDay.Engine;

/// <summary>
/// White letters and their outlines, rasterised on first use and packed in shelves. Labels tint and place them, so a
/// counter that changes each frame makes no new pictures.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int LargestSize = 400;
    private const int Margin = 2;

    private readonly Dictionary<(char Letter, int Size, int OutlineHalves), Glyph> glyphs = [];
    private readonly Dictionary<char, float> advances = [];
    private Texture? page;
    private int pageCount;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public GlyphAtlas() => Advances = Advance;

    /// <summary>A letter's picture. Its box is in font sizes from the pen's place on the base line.</summary>
    public readonly record struct Glyph(Texture Page, Rect Uv, Rect Box);

    /// <summary><see cref="Advance"/> as one delegate, made once, so that laying out a label every frame makes no garbage.</summary>
    public Func<char, float> Advances { get; }

    public (int Letters, int Pages) Census => (glyphs.Count, pageCount);

    /// <summary>How far a letter moves the pen, in font sizes.</summary>
    public float Advance(char letter) =>
        advances.TryGetValue(letter, out float advance) ? advance : advances[letter] = GameFont.Advance(letter);

    /// <summary>The letter at a size in real pixels, thickened all round by a fraction of that size.</summary>
    public Glyph Get(char letter, float pixels, float outline)
    {
        int size = Maths.Clamp((int)MathF.Ceiling(pixels), 1, LargestSize);
        (char, int, int OutlineHalves) key = (letter, size, (int)MathF.Round(outline * size * 2));
        return glyphs.TryGetValue(key, out Glyph glyph) ? glyph : glyphs[key] = Add(letter, size, key.OutlineHalves / 2f);
    }

    private Glyph Add(char letter, int size, float outline)
    {
        using SKFont font = GameFont.OfSize(size);
        using SKPath path = font.GetTextPath(letter.ToString(), SKPoint.Empty);
        using SKPaint paint = Ink.Pen(outline * 2);
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.Color = SKColors.White;

        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + Margin, outline + Margin), outwards: true);
        Texture texture = MakeRoom(box.Width, box.Height);
        Raster.Draw(texture, shelfX, shelfY, box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });

        var corner = new Vector2(shelfX, shelfY);
        shelfX += box.Width;
        return new Glyph(
            texture,
            Rect.Between(corner / PageSize, (corner + new Vector2(box.Width, box.Height)) / PageSize),
            Rect.Between(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size));
    }

    private Texture MakeRoom(int width, int height)
    {
        if (shelfX + width > PageSize)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (page is null || shelfY + height > PageSize)
        {
            page = new Texture(PageSize, PageSize) { Name = "letters" };
            pageCount++;
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        shelfHeight = Math.Max(shelfHeight, height);
        return page;
    }
}
