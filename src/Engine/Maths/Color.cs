/*
 * Colours are immutable values, so tinting, blending and shading each return a new one, working on
 * the channels as stored and without clamping the result.
 */
namespace KeepersDay.Engine;

/// <summary>A colour as it looks on screen: channels in 0..1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>A colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>A colour from hue, saturation and value, each in 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        // The shifts set the three channels a third of the hue circle apart. Hue 0 gives red: the
        // clamped ramp is 1 for R and 0 for G and B.
        return new Color(Channel(1), Channel(2 / 3f), Channel(1 / 3f));

        // Saturation blends from 1 towards the pure hue, so at 0 each channel equals value, a
        // grey.
        float Channel(float shift) =>
            value * Maths.Lerp(1, Maths.Clamp01(MathF.Abs(Maths.Repeat(hue + shift, 1) * 6 - 3) - 1), saturation);
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// White takes this colour's own alpha first, so only R, G and B move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
