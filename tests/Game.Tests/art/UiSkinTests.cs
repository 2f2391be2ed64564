/*
 * Checks that UI animation neither allocates memory per frame nor depends on game time. One test
 * shows every exhibit of UiExhibition through Gallery and measures frames that are stepped and
 * drawn. The other builds a small canvas by hand and steps it with the clock stopped.
 */
using KeepersDay.Content.Art;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests.Art;

public sealed class UiSkinTests
{
    /// <summary>
    /// Only the name travels as test data and the exhibit is looked up again by it, so names must
    /// be unique or Single throws.
    /// </summary>
    public static TheoryData<string> Exhibits => [.. new UiExhibition().Exhibits().Select(exhibit => exhibit.Name)];

    [Theory]
    [MemberData(nameof(Exhibits))]
    public void ASettledScreenRunsAndDrawsWithoutGarbage(string name)
    {
        Exhibit exhibit = new UiExhibition().Exhibits().Single(each => each.Name == name) with { Times = [2] };
        Gallery.Show(exhibit, seed: 1, world =>
        {
            var list = new DrawList();
            // A warm-up whose result is dropped: first-use allocations and the growth of the
            // reused list fall here.
            GarbageOfFrames(world, list);

            // Leaves room for one-off allocations, but not for even one small object a frame. The quieter of two
            // stretches is judged, as a loaded machine can hold the runtime's own one-off work back into either.
            long garbage = Math.Min(GarbageOfFrames(world, list), GarbageOfFrames(world, list));
            Assert.InRange(garbage, 0, 1024);
            // An empty screen would pass the garbage check for nothing, so something must have
            // been drawn.
            Assert.True(list.Overlay.Batches.Count + list.Views[0].Items.Count > 0);
        });
    }

    [Fact]
    public void MotionsGoOnWhileTheGameIsPausedAndEndAtRest()
    {
        using var world = new World();
        Clock.Scale = 0;
        Canvas canvas = new SceneObject("Scene").AddCanvas();
        Button button = canvas.AddButton("Play").Pops();
        TutorialHand hand = canvas.AddSwipingHand(300, 0);
        Scene.Add(canvas.Owner.Root);
        Assert.Null(Pointer.FindTapPoint(button));

        Run(world, frames: 72);
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
        Assert.Equal(300, hand.Spot.Rect.AnchoredPosition.X, tolerance: 1);

        world.TouchScreen.Mouse.Press(Screen.Size / 2);
        Run(world, frames: 1);
        Assert.True(button.Face.Owner.LocalScale.Y < 1);

        // The touch is cancelled, not released, and the face must still return to exactly full
        // size.
        world.TouchScreen.CancelAll();
        Run(world, frames: 90);
        Assert.Equal(Vector3.One, button.Face.Owner.LocalScale);
    }

    private static void Run(World world, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            world.Step();
        }
    }

    /// <summary>
    /// Counts this thread's allocations only, so tests running on other threads don't disturb the
    /// figure.
    /// </summary>
    private static long GarbageOfFrames(World world, DrawList list)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 180; i++)
        {
            world.Step();
            world.Draw(list);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
