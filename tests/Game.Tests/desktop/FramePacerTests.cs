/*
 * Checks how FramePacer turns the time between pictures into a number of game frames, on even,
 * wobbling and stalled displays.
 */
using KeepersDay.Desktop;

namespace KeepersDay.Game.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(17)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(1000)]
    public void AnyDisplayGetsSixtyFramesASecond(int picturesPerSecond)
    {
        var pacer = new FramePacer();

        // Ten seconds should give 600 frames, give or take one for rounding. At 17 pictures a
        // second some pictures must bring four frames; at 1000 most bring none.
        int frames = Enumerable.Range(0, 10 * picturesPerSecond).Sum(_ => pacer.FramesDue(1.0 / picturesPerSecond));

        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void AWobblingSixtyHertzDisplayGetsOneFrameEveryPicture()
    {
        var pacer = new FramePacer();
        for (int picture = 0; picture < 100; picture++)
        {
            // Pictures alternate between about 15.7 and 17.7 ms. Merely adding up time would give
            // no frame for the first.
            Assert.Equal(1, pacer.FramesDue(1.0 / 60 + (picture % 2 == 0 ? -0.001 : 0.001)));
        }
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.FramesDue(5));
        // Five seconds are worth 300 frames; those above the limit are dropped, not owed to the
        // next picture.
        Assert.Equal(0, pacer.FramesDue(0));
    }
}
