namespace KeepersDay.Engine.Tests;

public sealed class KeyboardTests : IDisposable
{
    private readonly TestWorld test = new();

    private Keyboard Keys => test.World.Keyboard;

    public void Dispose() => test.Dispose();

    [Fact]
    public void APressIsSeenInOneFrameOnlyHoweverShortOrLongItIs()
    {
        // A tap between two frames still counts, in the next frame alone.
        Keys.Press(KeyboardKey.Space);
        Keys.Release(KeyboardKey.Space);
        Assert.Equal([true, false], Frames(2));

        // The repeats of a key held down are no new presses, even while the game is paused.
        Clock.Scale = 0;
        Keys.Press(KeyboardKey.Space);
        Assert.Equal([true], Frames(1));
        Keys.Press(KeyboardKey.Space);
        Assert.Equal([false], Frames(1));

        // Two taps within one frame are one press.
        Keys.Release(KeyboardKey.Space);
        Keys.Press(KeyboardKey.Space);
        Keys.Release(KeyboardKey.Space);
        Keys.Press(KeyboardKey.Space);
        Assert.Equal([true, false], Frames(2));
    }

    [Fact]
    public void AKeyLetGoOfWhileTheWindowWasAwayCanBePressedAgain()
    {
        Keys.Press(KeyboardKey.Space);
        test.Step();
        Keys.ReleaseAll();
        Keys.Press(KeyboardKey.Space);
        Assert.Equal([true], Frames(1));
    }

    private bool[] Frames(int count) =>
        [.. Enumerable.Range(0, count).Select(_ =>
        {
            test.Step();
            return Input.KeyPressed(KeyboardKey.Space);
        })];
}
