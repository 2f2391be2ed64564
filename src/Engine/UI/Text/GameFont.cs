/*
 * Loads one embedded typeface through the bakery and hands out fonts of it, so that drawing and
 * measuring letters share the same shapes and settings.
 */
using SkiaSharp;

namespace KeepersDay.Engine;

/// <summary>The game's one typeface. Its measures are in font sizes.</summary>
internal static class GameFont
{
    public const float CapitalHeight = 0.714f;
    public const float LineHeight = 1.2f;

    private const float MeasuringSize = 256;

    private static SKTypeface Typeface => Bakery.Get("game font", static () =>
    {
        using Stream file = typeof(GameFont).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf")!;
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    });

    public static SKFont OfSize(float size) =>
        new(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>How far a letter moves the pen.</summary>
    public static float Advance(char letter)
    {
        using SKFont font = OfSize(MeasuringSize);
        // Measured at 256 and divided by it, the advance holds for any size: a letter 128 wide
        // here gives 0.5, which is 20 at size 40.
        return font.MeasureText(letter.ToString()) / MeasuringSize;
    }
}
