using KeepersDay.Desktop;
using SkiaSharp;

namespace KeepersDay.Playtest;

/// <summary>The pictures of a run: a numbered file for each, and one sheet with the first of them side by side.</summary>
public sealed class Album(string directory, World world) : IDisposable
{
    private const int MostOnSheet = 18;

    private readonly Photographer photographer = new();
    private readonly ContactSheet sheet = new();
    private string? firstScene;
    private int count;
    private float lastShotTime;

    /// <summary>When set, a picture is taken whenever none has been for so many seconds.</summary>
    public float? Interval { get; set; }

    public void Shoot(string moment)
    {
        firstScene ??= Scene.Name;
        lastShotTime = Clock.RealNow;
        SKBitmap picture = photographer.Take(world);
        Directory.CreateDirectory(directory);
        using (FileStream file = File.Create(Path.Combine(directory, $"{firstScene}-{++count:00}-{moment}.png")))
        {
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }

        if (count <= MostOnSheet)
        {
            sheet.Add(picture);
        }
        else
        {
            picture.Dispose();
        }
    }

    public void Dispose()
    {
        sheet.Save(Path.Combine(directory, $"{firstScene}.png"), scale: 0.6f);
        sheet.Dispose();
        photographer.Dispose();
    }

    internal void Advance()
    {
        if (Clock.RealNow - lastShotTime >= Interval)
        {
            Shoot("play");
        }
    }
}
