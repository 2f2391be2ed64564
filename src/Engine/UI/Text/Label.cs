namespace KeepersDay.Engine;

/// <summary>
/// Outlined text, on a screen canvas or a <see cref="WorldCanvas"/>. It wraps at spaces and shrinks to fit its rectangle.
/// </summary>
public class Label : Graphic
{
    [Transient]
    private readonly TextBlock block = new();

    /// <summary>
    /// The words, with line breaks and the tags &lt;color=#RRGGBB&gt;, &lt;size=70%&gt;, their closing tags, and
    /// &lt;icon=name&gt;.
    /// </summary>
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>In canvas units; capitals are about 0.7 of it high.</summary>
    public float FontSize { get; set; } = 56;

    /// <summary>Where the text sits in its rectangle; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    public bool Wraps { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a fraction of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline is drawn out downwards into a lip, as a fraction of the font size.</summary>
    public float Depth { get; set; }

    /// <summary>Multiplies the colour towards the foot of the letters.</summary>
    public Color FootTint { get; set; } = Color.White;

    /// <summary>Finds the sprite that an icon tag names.</summary>
    public Func<string, Sprite?>? Icons { get; set; }

    /// <summary>
    /// The height that the words need, margins included, to be set at their full size in the given width: every line,
    /// with room above and below for the letters' tails and the outline. A word too long for the width still shrinks.
    /// </summary>
    public float HeightToFit(float width)
    {
        const float Tails = 0.42f;
        var measure = new TextBlock();
        measure.LayOut(this, new Vector2(MathF.Max(width - Margin.Left - Margin.Right, 1), float.MaxValue), GameFont.Advance);
        return (measure.Height + 2 * Tails) * measure.FontSize + Margin.Top + Margin.Bottom;
    }

    internal override void Paint(UiPainter painter)
    {
        Rect area = Area;
        block.LayOut(this, area.Size, painter.Glyphs.Advance);
        if (Depth > 0)
        {
            PaintOutlines(painter, area, Depth);
        }

        if (OutlineWidth > 0)
        {
            PaintOutlines(painter, area, 0);
        }

        foreach (Letter letter in block.Letters)
        {
            if (letter.Icon is not null)
            {
                PaintIcon(painter, letter.Icon, PenAt(letter, area), block.FontSize * letter.Scale);
            }
            else
            {
                Color color = (letter.Color ?? Color) with { A = Alpha };
                PaintLetter(painter, letter, PenAt(letter, area), 0, color * FootTint, color);
            }
        }
    }

    private Vector2 PenAt(Letter letter, Rect area)
    {
        Vector2 text = new Vector2(block.WidthOf(letter.Line), block.Height) * block.FontSize;
        var inText = new Vector2(letter.X, (block.LineCount - 1 - letter.Line) * GameFont.LineHeight);
        return area.Min + (area.Size - text) * Alignment + inText * block.FontSize;
    }

    private void PaintOutlines(UiPainter painter, Rect area, float drop)
    {
        // The layers overlap, so they fade faster than the face; otherwise fading text would turn dark.
        Color color = OutlineColor with { A = OutlineColor.A * Alpha * Alpha };
        foreach (Letter letter in block.Letters)
        {
            Vector2 pen = PenAt(letter, area) - new Vector2(0, drop * block.FontSize);
            PaintLetter(painter, letter, pen, OutlineWidth, color, color);
        }
    }

    private void PaintLetter(UiPainter painter, Letter letter, Vector2 pen, float outline, Color bottom, Color top)
    {
        if (letter.Icon is null && !char.IsWhiteSpace(letter.Character))
        {
            float size = block.FontSize * letter.Scale;
            GlyphAtlas.Glyph glyph = painter.Glyphs.Get(letter.Character, size * painter.Detail, outline);
            Rect box = Engine.Rect.Between(pen + glyph.Box.Min * size, pen + glyph.Box.Max * size);
            painter.Quad(glyph.Page, box, glyph.Uv, bottom, top);
        }
    }

    private void PaintIcon(UiPainter painter, Sprite icon, Vector2 pen, float fontSize)
    {
        float size = fontSize * TextBlock.IconSize;
        var box = new Rect(pen.X, pen.Y + (fontSize * GameFont.CapitalHeight - size) / 2, size, size);
        Texture texture = icon.TextureAt(painter.Detail * size / icon.Size.Y);
        painter.Quad(texture, box, new Rect(0, 0, 1, 1), Color.White with { A = Alpha });
    }
}
