using System.Runtime.InteropServices;

namespace KeepersDay.Engine;

/// <summary>A label's letters, broken into lines at the largest size at which they fit its rectangle.</summary>
internal sealed class TextBlock
{
    /// <summary>The width of an icon among words, in font sizes.</summary>
    public const float IconSize = 1.15f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.3f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private (string Text, float Size, Vector2 Room, bool Wraps, float Tracking) laidOutFor;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The size at which the text is set, which may be below the one asked for.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lineWidths.Count;

    /// <summary>From the top of the first line's capitals to the last base line, in font sizes.</summary>
    public float Height => (LineCount - 1) * GameFont.LineHeight + GameFont.CapitalHeight;

    /// <summary>The length of a line, in font sizes.</summary>
    public float WidthOf(int line) => lineWidths[line];

    /// <param name="label">The words and the size asked for.</param>
    /// <param name="room">The rectangle that they have to fit.</param>
    /// <param name="advance">How far each letter moves the pen, in font sizes.</param>
    public void LayOut(Label label, Vector2 room, Func<char, float> advance)
    {
        // An outline eats the gaps between letters, so they move apart by a share of it.
        float tracking = label.OutlineWidth * 0.2f;
        (string, float, Vector2, bool, float) wanted = (label.Text, label.FontSize, room, label.Wraps, tracking);
        if (wanted == laidOutFor)
        {
            return;
        }

        laidOutFor = wanted;
        RichText.Parse(label.Text, label.Icons, letters);
        foreach (ref Letter letter in Letters)
        {
            float width = letter.Icon is null ? advance(letter.Character) : IconSize;
            letter.Advance = letter.Character == '\n' ? 0 : (width + tracking) * letter.Scale;
        }

        FontSize = label.FontSize;
        while (!Fits(room / FontSize, label.Wraps) && FontSize > label.FontSize * SmallestShare)
        {
            FontSize *= ShrinkStep;
        }

        if (label.Wraps && LineCount > 1)
        {
            Balance(room / FontSize);
        }
    }

    /// <summary>
    /// Breaks a text of several lines at the narrowest width that needs no more of them, so that its lines come out about
    /// as long as each other and no word is left alone on the last.
    /// </summary>
    private void Balance(Vector2 room)
    {
        const int Steps = 12;
        int lines = LineCount;
        float fits = room.X, tooShort = lineWidths.Sum() / lines;
        for (int step = 0; step < Steps; step++)
        {
            float width = (fits + tooShort) / 2;
            if (Fits(room with { X = width }, wraps: true) && LineCount == lines)
            {
                fits = width;
            }
            else
            {
                tooShort = width;
            }
        }

        Fits(room with { X = fits }, wraps: true);
    }

    private bool Fits(Vector2 room, bool wraps)
    {
        lineWidths.Clear();
        float widest = 0;
        for (int start = 0; start <= letters.Count;)
        {
            int end = EndOfLine(start, wraps ? room.X : float.MaxValue);
            widest = MathF.Max(widest, SetLine(start, end));
            start = end + 1;
        }

        return widest <= room.X && Height <= room.Y;
    }

    /// <summary>The index of the space or line break that ends a line, or the length of the text.</summary>
    private int EndOfLine(int start, float room)
    {
        int lastSpace = -1;
        float width = 0;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
            {
                return i;
            }

            lastSpace = letters[i].Character == ' ' ? i : lastSpace;
            width += letters[i].Advance;
            if (width > room && lastSpace >= 0)
            {
                return lastSpace;
            }
        }

        return letters.Count;
    }

    /// <summary>Sets the letters from start up to end on a new line; the space or break at end, unseen, ends it.</summary>
    private float SetLine(int start, int end)
    {
        float width = 0;
        foreach (ref Letter letter in Letters[start..end])
        {
            (letter.X, letter.Line) = (width, LineCount);
            width += letter.Advance;
        }

        if (end < letters.Count)
        {
            (Letters[end].X, Letters[end].Line) = (width, LineCount);
        }

        lineWidths.Add(width);
        return width;
    }
}
