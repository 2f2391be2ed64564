using SkiaSharp;

namespace KeepersDay.Engine;

/// <summary>
/// A flat shape for drawing sprites, in the sprite's units with y down. Shapes never change: they are joined with
/// <c>+</c>, cut with <c>-</c> and intersected with <c>&amp;</c> into new ones.
/// </summary>
public sealed class Contour
{
    // Skia flattens curves for the scale that it is told, and sprites are often drawn enlarged.
    private const float Precision = 8;

    private Contour(SKPath path)
    {
        Path = path;
    }

    internal SKPath Path { get; }

    public static Contour Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Contour Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return new Contour(builder.Detach());
    }

    public static Contour Box(float left, float top, float width, float height, float radius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius);
        return new Contour(builder.Detach());
    }

    /// <summary>The area inside SVG path data, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public static Contour Area(string pathData)
    {
        var path = SKPath.ParseSvgPathData(pathData);
        return new Contour(path ?? throw new ArgumentException($"Not path data: {pathData}", nameof(pathData)));
    }

    /// <summary>A round-ended line of the given width along SVG path data.</summary>
    public static Contour Line(string pathData, float width) => Area(pathData).Edge(width);

    /// <summary>A star with one point straight up.</summary>
    public static Contour Star(float x, float y, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = new SKPoint(x + (sin * radius), y - (cos * radius));
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        return new Contour(builder.Detach());
    }

    /// <summary>Letters in the game's font, centred on a point.</summary>
    public static Contour Letters(string text, float x, float y, float size)
    {
        using var font = GameFont.OfSize(size);
        var letters = new Contour(font.GetTextPath(text, SKPoint.Empty));
        var bounds = letters.Path.TightBounds;
        return letters.Moved(x - bounds.MidX, y - bounds.MidY);
    }

    public static Contour operator +(Contour a, Contour b) => a.Combined(b, SKPathOp.Union);

    public static Contour operator -(Contour a, Contour b) => a.Combined(b, SKPathOp.Difference);

    public static Contour operator &(Contour a, Contour b) => a.Combined(b, SKPathOp.Intersect);

    public Contour Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Contour Turned(float degrees, float x, float y) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Scaled about a point.</summary>
    public Contour Scaled(float factor, float x, float y) => Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>The mirror image in the upright line through <paramref name="x"/>.</summary>
    public Contour Flipped(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>The shape together with its mirror image.</summary>
    public Contour Paired(float x) => this + Flipped(x);

    /// <summary>Larger all round, which also rounds the corners.</summary>
    public Contour Grown(float distance) => this + Edge(distance * 2);

    /// <summary>A band of the given width along the shape's edge.</summary>
    public Contour Edge(float width)
    {
        using var pen = Ink.Pen(width);
        return new Contour(pen.GetFillPath(Path, Precision));
    }

    private Contour Combined(Contour other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException("The shapes cannot be combined."));

    private Contour Transformed(SKMatrix matrix)
    {
        var result = new SKPath();
        Path.Transform(in matrix, result);
        return new Contour(result);
    }
}
