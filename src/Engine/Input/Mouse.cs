namespace KeepersDay.Engine;

/// <summary>
/// Turns the host's mouse into fingers: the left button is one finger, the wheel a pinch and the middle button a
/// three-finger tap. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class Mouse
{
    private const long LeftButton = -1;
    private const long FirstTapFinger = -10;
    private const int TapFingers = 3;
    private const int TapFrames = 4;
    private const float TapSpacing = 80;

    private readonly TouchScreen screen;
    private readonly WheelPinch pinch;
    private int tapFramesLeft;

    internal Mouse(TouchScreen screen)
    {
        this.screen = screen;
        pinch = new WheelPinch(screen);
    }

    public void Move(Vector2 position)
    {
        screen.Hover(position);
        screen.Move(LeftButton, position);
    }

    /// <summary>The left button went down.</summary>
    public void Press(Vector2 position)
    {
        pinch.Stop();
        screen.Press(LeftButton, position);
    }

    /// <summary>The left button came up.</summary>
    public void Release(Vector2 position) => screen.Release(LeftButton, position);

    /// <summary>The wheel turned; notches away from the player are positive and spread the fingers.</summary>
    public void Wheel(float notches) => pinch.Turn(notches);

    public void MiddleClick(Vector2 position)
    {
        if (!screen.IsFree)
        {
            return;
        }

        tapFramesLeft = TapFrames;
        for (var i = 0; i < TapFingers; i++)
        {
            screen.Press(FirstTapFinger - i, position + new Vector2((i - 1) * TapSpacing, 0), isGesture: true);
        }
    }

    internal void Step()
    {
        pinch.Step();
        if (tapFramesLeft > 0 && --tapFramesLeft == 0)
        {
            for (var i = 0; i < TapFingers; i++)
            {
                screen.Cancel(FirstTapFinger - i);
            }
        }
    }

    internal void ForgetGestures()
    {
        pinch.Stop();
        tapFramesLeft = 0;
    }
}
