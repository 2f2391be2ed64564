/*
 * Checks where Letterbox places the picture in a window and how it maps window positions into that
 * picture.
 */
using KeepersDay.Desktop;

namespace KeepersDay.Game.Tests.Desktop;

public sealed class LetterboxTests
{
    /// <summary>
    /// Too wide a window is cut to 3:4 (1080 x 3/4 = 810, with 555 left on either side), too tall a
    /// one to 3:7. An empty window still gives one pixel.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 555, 0, 810, 1080)]
    [InlineData(300, 1000, 0, 150, 300, 700)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void TheGameIsCentredWithinItsAspects(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = Letterbox.In(windowWidth, windowHeight);

        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
    }

    [Fact]
    public void ThePointerCountsFromThePicturesBottomLeft()
    {
        var box = Letterbox.In(1920, 1080);

        // Window positions count down from the top, so y = 1 is the bottom edge and 0.25 becomes
        // 0.75.
        Assert.True(box.ToViewport(new Vector2(555f / 1920, 1)).IsNear(Vector2.Zero));
        Assert.True(box.ToViewport(new Vector2(0.5f, 0.25f)).IsNear(new Vector2(0.5f, 0.75f)));
    }
}
