/*
 * Feeds raw finger and mouse events to the world's touch screen and reads what the game sees
 * through Input. Events wait until NextFrame steps the world, so a test may send several before a
 * frame reports any. Two distinct points, Here and There, tell which event a touch came from.
 */
namespace KeepersDay.Engine.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Here = new(100, 200);
    private static readonly Vector2 There = new(400, 600);

    private readonly TestWorld test = new();

    private TouchScreen Fingers => test.World.TouchScreen;

    public void Dispose() => test.Dispose();

    [Fact]
    public void TwoClicksWithinOneFrameAreToldOneAfterTheOther()
    {
        Fingers.Mouse.Press(Here);
        Fingers.Mouse.Release(There);
        Fingers.Mouse.Press(There);
        Fingers.Mouse.Release(There);

        Assert.Equal([new Touch(0, Here, Vector2.Zero, TouchPhase.Began, false)], NextFrame());
        // The release waits a frame so that Began is seen first, and its delta is (300, 400); the
        // second press waits in turn.
        Assert.Equal([new Touch(0, There, There - Here, TouchPhase.Ended, false)], NextFrame());
        Assert.Equal(TouchPhase.Began, Assert.Single(NextFrame()).Phase);
        Assert.Equal(TouchPhase.Ended, Assert.Single(NextFrame()).Phase);
        Assert.Empty(NextFrame());
    }

    [Fact]
    public void TheFirstFingerIsTheMouseEvenWhilePaused()
    {
        Clock.Scale = 0;
        Fingers.Press(70, Here);
        Fingers.Press(71, There);
        Assert.Equal([0, 1], NextFrame().Select(touch => touch.FingerId));
        Assert.Equal((true, true, false, Here), MouseState());

        Fingers.Move(71, There * 2);
        Assert.Equal([TouchPhase.Stationary, TouchPhase.Moved], NextFrame().Select(touch => touch.Phase));
        Assert.Equal((false, true, false, Here), MouseState());

        Fingers.Release(70, Here);
        test.Step();
        Assert.Equal((false, false, true, Here), MouseState());

        Fingers.Press(72, Here);
        // Finger 72 takes the freed id 0, which makes it the mouse finger, but is listed after the
        // finger still down.
        Assert.Equal([1, 0], NextFrame().Select(touch => touch.FingerId));
    }

    [Fact]
    public void LosingFocusCancelsATouchEvenBeforeItsFirstFrame()
    {
        Fingers.Mouse.Press(Here);
        Fingers.CancelAll();
        // The touch is already cancelled, so this release must add no Ended after the Cancelled.
        Fingers.Mouse.Release(There);

        Assert.Equal(TouchPhase.Began, Assert.Single(NextFrame()).Phase);
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(NextFrame()).Phase);
        Assert.True(Input.MouseReleased);
        Assert.Empty(NextFrame());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 25)]
    public void TheWheelPinchesByTheSameAmountForEachNotch(int direction, int notches)
    {
        float spread = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            // A notch goes in at every fourth frame: 25 notches take frames 0 to 96, and the rest
            // of the 200 let the pinch finish.
            Fingers.Mouse.Wheel(frame % 4 == 0 && frame / 4 < notches ? direction : 0);
            Touch[] touches = NextFrame();
            Assert.False(Input.MouseHeld);
            if (touches.Length > 0)
            {
                Assert.Equal(2, touches.Length);
                Assert.Equal(Vector2.Zero, touches[1].Delta);
                Vector2 apart = touches[0].Position - touches[1].Position;
                // The second finger stays put, so taking the first one's delta off gives last
                // frame's gap; the differences add up to 90 per notch.
                spread += apart.Length() - (apart - touches[0].Delta).Length();
            }
        }

        Assert.Equal(direction * notches * 90, spread);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void TheMiddleButtonIsAQuickThreeFingerTap()
    {
        Fingers.Mouse.MiddleClick(There);
        Assert.Equal(3, NextFrame().Length);
        test.Run(0.2f);
        Assert.Equal(0, Input.TouchCount);
    }

    private static (bool, bool, bool, Vector2) MouseState() =>
        (Input.MousePressed, Input.MouseHeld, Input.MouseReleased, Input.MousePosition);

    private Touch[] NextFrame()
    {
        test.Step();
        return Input.Touches.ToArray();
    }
}
