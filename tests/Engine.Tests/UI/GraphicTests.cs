/*
 * Checks fades, sprites, fills and labels, largely by what they draw: Draw collects the frame into
 * a list, and the tests read its textures and vertices. Covered reduces those vertices to one
 * bounding rectangle, so a test that uses it must have just one graphic on the canvas. The sprite
 * tests count drawings and compare texture instances to tell a kept raster from one made anew.
 */
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine.Tests;

public sealed class GraphicTests : CanvasFixture
{
    [Fact]
    public void ACrossFadeWaitsOutAPauseReplacesTheLastAndEndsExactly()
    {
        Image image = Box(Root).Owner.Add(new Image { Alpha = 0.3f });
        image.CrossFadeAlpha(0, 5);
        // Replaces the five-second fade, which would otherwise go on pulling the alpha towards 0.
        // 0.33 s is 19.8 frames, so the last frame passes the end and the alpha must stop at
        // exactly 1.
        image.CrossFadeAlpha(1, 0.33f);
        Clock.Scale = 0;
        Test.Run(1);
        Assert.Equal(0.3f, image.Alpha);

        Clock.Scale = 1;
        Test.Run(1);
        Assert.Equal(1, image.Alpha);
    }

    [Fact]
    public void ASpriteIsRasterisedOnlyWhenShownOnceAndUpright()
    {
        int drawings = 0;
        var sprite = new Sprite("test top half", 100, 100, ink =>
        {
            drawings++;
            ink.Fill(Contour.Box(0, 0, 100, 50), Color.White);
        });
        Box(Root, 400, 400).Owner.Add(new Image { Sprite = sprite });
        // A step without a draw must not rasterise anything; of the two draws that follow, only
        // the first may.
        Test.Step();
        Assert.Equal(0, drawings);

        Draw();
        Texture texture = Assert.Single(Draw().Overlay.Batches).Texture!;
        Assert.Equal((1, 200), (drawings, texture.Width));
        // These are the alphas of the first and last pixels. The ink fills y 0 to 50, yet the
        // first pixel is clear and the last opaque, since the raster's rows run the other way from
        // the ink's.
        Assert.Equal((0, 255), (texture.Pixels[3], texture.Pixels[^1]));
    }

    [Fact]
    public void ALoadLetsGoOfTheRastersThatAWholeSceneLeftUndrawnAndKeepsTheRest()
    {
        var kept = new Sprite("test drawn in each scene", 10, 10, ink => ink.Fill(Contour.Box(0, 0, 10, 10), Color.White));
        var dropped = new Sprite("test drawn in the first scene", 10, 10, ink => ink.Fill(Contour.Box(0, 0, 10, 5), Color.White));
        var texture = new Texture(8, 8);
        var shown = new Sprite(texture);
        Texture keptRaster = kept.TextureAt(4);
        WeakReference droppedRaster = RasterOf(dropped);

        // Both rasters were used before this first call, so both outlive it. After it only kept is
        // used again, so the second call lets go of dropped alone.
        Sprite.LetGoOfUndrawn();
        Assert.Same(keptRaster, kept.TextureAt(4));
        Sprite.LetGoOfUndrawn();
        // The first collection may leave objects waiting for their finalizers; the second takes
        // what those have released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Same(keptRaster, kept.TextureAt(4));
        Assert.False(droppedRaster.IsAlive, "the raster of the sprite that the last scene did not draw");
        // A sprite that was let go draws itself again on demand, 10 * 4 = 40 pixels wide.
        Assert.Equal((40, 0, 255), (dropped.TextureAt(4).Width, dropped.TextureAt(4).Pixels[3], dropped.TextureAt(4).Pixels[^1]));
        // A sprite made from a ready texture has no drawing to repeat, so it must keep that
        // texture though it was never used between the calls.
        Assert.Same(texture, shown.TextureAt(4));
    }

    /// <summary>
    /// The whole image is 200 by 100 from (440, 910). A quarter clockwise starts at the top, so it
    /// covers the upper right quarter, from the centre (540, 960).
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, 440, 910, 50, 100)]
    [InlineData(FillDirection.Upwards, 0.5f, 440, 910, 200, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 540, 960, 100, 50)]
    public void AFillCoversItsShare(FillDirection direction, float fill, float x, float y, float width, float height)
    {
        Box(Root).Owner.Add(new Image { FillDirection = direction, Fill = fill });

        Assert.Equal(new Rect(x, y, width, height), Covered());
    }

    [Theory]
    [InlineData("Unbreakablelongwordthatmustshrink")]
    [InlineData("Many short words that must wrap onto several lines to fit")]
    [InlineData("Построить\n\n<size=150%>сейчас</size>")]
    public void TextStaysInsideItsRectangle(string text)
    {
        UiRect box = Box(Root, 600, 200);
        box.Owner.Add(new Label { Text = text, FontSize = 90 });
        Rect covered = Covered();

        // Tails of letters and the clear rim of their pictures may hang over a little.
        Rect room = new Insets(-20).Shrink(box.ScreenRect);
        Assert.True(room.Contains(covered.Min) && room.Contains(covered.Max), $"{covered}");
        // Guards against passing by shrinking the text to almost nothing: it must still span half
        // of the 600.
        Assert.True(covered.Width > 300);
    }

    [Theory]
    [InlineData("Drag over the coat to clip it", 2)]
    [InlineData("Swipe the cleaner from wall to wall until every stall is clean", 3)]
    public void WrappedLinesComeOutEven(string text, int lines)
    {
        const int VerticesPerLetter = 6;
        Box(Root, 1000, 400).Owner.Add(new Label { Text = text, FontSize = 80 });

        // A line's letters stand on one base line, so their middles lie close together; lines lie a font size apart.
        var rows = new List<(float Middle, float Left, float Right)>();
        // Sorting by the middle brings the letters of a line together, whatever order they were
        // drawn in.
        static float Middle(Overlay.Vertex[] letter) => (letter.Max(vertex => vertex.Position.Y) + letter.Min(vertex => vertex.Position.Y)) / 2;
        foreach (Overlay.Vertex[] letter in Draw().Overlay.Vertices.Chunk(VerticesPerLetter).OrderBy(Middle))
        {
            float middle = Middle(letter);
            (float left, float right) = (letter.Min(vertex => vertex.Position.X), letter.Max(vertex => vertex.Position.X));
            // 40 is half the font size, far enough from both the spread within a line and the step
            // to the next. A row keeps the middle of its first letter as its measure.
            if (rows.Count > 0 && middle - rows[^1].Middle < 40)
            {
                rows[^1] = (rows[^1].Middle, MathF.Min(rows[^1].Left, left), MathF.Max(rows[^1].Right, right));
            }
            else
            {
                rows.Add((middle, left, right));
            }
        }

        float[] widths = [.. rows.Select(row => row.Right - row.Left)];
        Assert.True(widths.Length == lines, $"lines of {string.Join(", ", widths)} px");
        // Filling each line greedily could leave a lone word on the last, so the shortest must
        // exceed 60% of the longest.
        Assert.True(widths.Min() > 0.6f * widths.Max(), $"lines of {string.Join(", ", widths)} px");
    }

    [Fact]
    public void KnownTagsStyleTheTextAndOthersAreShown()
    {
        const int VerticesPerLetter = 6;
        // The known tag vanishes and colours "a"; the rest shows as the five letters b, <, x, >
        // and <, all white.
        Box(Root, 900, 200).Owner.Add(new Label { Text = "<color=#FF0000>a</color>b<x><" });

        Assert.Equal(
            [Color.Hex(0xFF0000), .. Enumerable.Repeat(Color.White, 5)],
            Draw().Overlay.Vertices.Chunk(VerticesPerLetter).Select(letter => letter[0].Color));
    }

    /// <summary>
    /// Rounds the corners to whole units so that rectangles compare exactly. Throws if nothing was
    /// drawn, as Aggregate has no result for an empty sequence.
    /// </summary>
    private Rect Covered()
    {
        Vector2[] corners = [.. Draw().Overlay.Vertices.Select(vertex => Vector2.Round(vertex.Position))];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    // Apart, so that nothing on the test's own stack keeps the raster alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RasterOf(Sprite sprite) => new(sprite.TextureAt(4));
}
