using SkiaSharp;

namespace KeepersDay.Engine;

/// <summary>Draws a sprite's shapes, back to front, in the sprite's units with y down.</summary>
public sealed class Ink
{
    private readonly SKCanvas canvas;

    internal Ink(SKCanvas canvas)
    {
        this.canvas = canvas;
    }

    public void Fill(Contour shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color) };
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills with a blend from the shape's top to its bottom.</summary>
    public void Fill(Contour shape, Color top, Color bottom)
    {
        var bounds = shape.Path.TightBounds;
        using var blend = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp);
        Fill(shape, blend);
    }

    /// <summary>Fills with a colour that fades away from a point, to nothing at the radius.</summary>
    public void Glow(Contour shape, float x, float y, float radius, Color color)
    {
        var centre = ToSkia(color);
        using var blend = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [centre, centre.WithAlpha(0)], SKShaderTileMode.Clamp);
        Fill(shape, blend);
    }

    /// <summary>Fills the shape and a round border of the given width about it.</summary>
    public void Outline(Contour shape, float width, Color color)
    {
        using var paint = Pen(width * 2);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.Color = ToSkia(color);
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills with soft edges, for shadows and blushes.</summary>
    public void Blur(Contour shape, float softness, Color color)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color), MaskFilter = blur };
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills the part of the shape that a moved copy of it leaves bare: a crescent of light or shade.</summary>
    public void Crescent(Contour shape, float x, float y, Color color)
    {
        canvas.Save();
        canvas.ClipPath(shape.Moved(x, y).Path, SKClipOperation.Difference, antialias: true);
        Fill(shape, color);
        canvas.Restore();
    }

    /// <summary>Runs a drawing that shows only inside the shape.</summary>
    public void Inside(Contour shape, Action drawing)
    {
        canvas.Save();
        canvas.ClipPath(shape.Path, SKClipOperation.Intersect, antialias: true);
        drawing();
        canvas.Restore();
    }

    /// <summary>Draws another sprite, centred on a point, at the given width and turned clockwise.</summary>
    public void Stamp(Sprite sprite, float x, float y, float width, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(width / sprite.Size.X);
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Draw(this);
        canvas.Restore();
    }

    internal static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Fill(Contour shape, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape.Path, paint);
    }
}
