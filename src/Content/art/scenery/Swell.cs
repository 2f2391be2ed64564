namespace KeepersDay.Content.Art;

/// <summary>Smooth unevenness without a visible pattern.</summary>
public static class Swell
{
    /// <summary>A value in -1..1 that rises and falls over about one wavelength.</summary>
    public static float At(Vector2 point, float wavelength)
    {
        Vector2 p = point * (MathF.Tau / wavelength);
        float first = MathF.Sin(p.X * 0.8f + 1.3f * MathF.Sin(p.Y * 0.53f + 1));
        float second = MathF.Sin(p.Y * 0.9f + 1.1f * MathF.Sin(p.X * 0.61f + 2));
        return (first + second) / 2;
    }
}
