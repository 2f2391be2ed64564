namespace KeepersDay.Engine;

/// <summary>
/// Plays turns of the wheel as two fingers. Only the first of them moves: a camera that pans with the newest finger
/// then stays where it is while it zooms.
/// </summary>
internal sealed class WheelPinch(TouchScreen screen)
{
    private const long MovingFinger = -2;
    private const long RestingFinger = -3;
    private const float PixelsPerNotch = 90;
    private const float PixelsPerFrame = 30;
    private const float MostPending = 6 * PixelsPerNotch;
    private const float NarrowestSpread = 60;
    private const float WidestSpread = 900;
    private const int IdleFramesBeforeLift = 8;

    private float pending;
    private float? spread;
    private int idleFrames;

    private static Vector2 Rest => new(Screen.Width / 2f, (Screen.Height - WidestSpread) / 2);

    public void Turn(float notches)
    {
        pending = Math.Clamp(pending + (notches * PixelsPerNotch), -MostPending, MostPending);
    }

    public void Stop()
    {
        pending = 0;
        Lift();
    }

    public void Step()
    {
        if (spread is { } current)
        {
            Slide(current);
        }
        else if (!screen.IsFree)
        {
            pending = 0;
        }
        else if (pending != 0)
        {
            PutDown();
        }
    }

    private void PutDown()
    {
        var start = pending > 0 ? NarrowestSpread : WidestSpread;
        spread = start;
        idleFrames = 0;
        screen.Press(MovingFinger, Rest + new Vector2(0, start), isGesture: true);
        screen.Press(RestingFinger, Rest, isGesture: true);
    }

    private void Slide(float current)
    {
        var move = Math.Clamp(pending, -PixelsPerFrame, PixelsPerFrame);
        var next = current + move;
        idleFrames = move == 0 ? idleFrames + 1 : 0;

        // Out of room, the fingers lift and come down again for what is left of the turn.
        if (next is < NarrowestSpread or > WidestSpread || idleFrames > IdleFramesBeforeLift)
        {
            Lift();
            return;
        }

        pending -= move;
        spread = next;
        screen.Move(MovingFinger, Rest + new Vector2(0, next));
    }

    private void Lift()
    {
        spread = null;
        screen.Cancel(MovingFinger);
        screen.Cancel(RestingFinger);
    }
}
