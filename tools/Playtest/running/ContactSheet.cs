/*
 * Gathers bitmaps and, on Save, draws them scaled into one PNG grid; Save reads the bitmaps, so it
 * must come before Dispose, which frees them.
 */
using SkiaSharp;

namespace KeepersDay.Playtest;

/// <summary>Pictures of one height, laid side by side in rows.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int Gap = 4;

    private readonly List<SKBitmap> pictures = [];

    /// <summary>Takes the picture over.</summary>
    public void Add(SKBitmap picture) => pictures.Add(picture);

    public void Save(string path, int columns = 6, float scale = 1)
    {
        // With no pictures no file is written; Max and the index below would throw.
        if (pictures.Count == 0)
        {
            return;
        }

        columns = Math.Min(columns, pictures.Count);
        // Rounds up: 7 pictures in 6 columns give 2 rows.
        int rows = (pictures.Count + columns - 1) / columns;
        int width = (int)(pictures.Max(picture => picture.Width) * scale) + Gap;
        // The first picture sets the height of all rows, so a taller one would run into the row
        // below.
        int height = (int)(pictures[0].Height * scale) + Gap;
        using var sheet = new SKBitmap(columns * width - Gap, rows * height - Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach ((int i, SKBitmap picture) in pictures.Index())
        {
            using SKImage image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(i % columns * width, i / columns * height, picture.Width * scale, picture.Height * scale);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        // A bare file name has no directory part until it is made a full path.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => pictures.ForEach(picture => picture.Dispose());
}
