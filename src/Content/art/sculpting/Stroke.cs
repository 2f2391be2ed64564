using System.Runtime.CompilerServices;

namespace KeepersDay.Content.Art;

/// <summary>One step in the making of a <see cref="Clay"/>. Blend and fade are widths in metres.</summary>
internal sealed record Stroke(StrokeKind Kind, Form Form, Color? Color, float Blend, float Fade, Binding Binding)
{
    public Stroke Reflected() => this with { Form = Form.Reflected(), Binding = Binding.Reflected() };

    /// <summary>The distance to the surface after this stroke, given the distance before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Shape(Vector3 point, float before)
    {
        if (Kind == StrokeKind.Paint)
        {
            return before;
        }

        float side = Kind == StrokeKind.Add ? 1 : -1;
        float range = Form.Reach + Blend + MathF.Max(0, side * before);
        if (Vector3.DistanceSquared(point, Form.Centre) > range * range)
        {
            return before;
        }

        return side * SmoothMin(side * before, Form.Distance(point), Blend);
    }

    /// <summary>How deep a point lies within the patch of surface that takes this stroke's colour.</summary>
    public float Cover(Vector3 point, float before) => Kind switch
    {
        StrokeKind.Add => before - Form.Distance(point),
        StrokeKind.Carve => -before - Form.Distance(point),
        _ => -Form.Distance(point),
    };

    /// <summary>Cubic, so that curvature has no jump: a quadratic blend shows as a ring in the shading.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SmoothMin(float a, float b, float width)
    {
        float least = a < b ? a : b;
        float gap = MathF.Abs(a - b);
        if (gap >= width)
        {
            return least;
        }

        float closeness = 1 - gap / width;
        return least - closeness * closeness * closeness * width / 6;
    }
}
