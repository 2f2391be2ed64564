using System.Runtime.CompilerServices;

namespace KeepersDay.Playtest;

/// <summary>
/// A bot's hand and patience. Each action runs the game for as long as a person would take over it, and acts only
/// through the touch screen. Positions are screen pixels; times are real seconds.
/// </summary>
public sealed class Player(Playthrough run)
{
    private const long Finger = 0;
    private const float TapLength = 0.07f;
    private const float RestAfterTap = 0.12f;
    private const float TopSpeed = 7000;
    private const float DefaultPatience = 30;

    /// <summary>Where the finger is, or was last.</summary>
    public Vector2 Position { get; private set; }

    public bool IsPressing { get; private set; }

    /// <summary>A place on the screen, in fractions of it from the bottom left.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, y) * Screen.Size;

    /// <summary>Where the main camera shows a point of the world.</summary>
    public static Vector2 Sees(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    public static bool IsOnScreen(Vector2 pixel) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel);

    public static bool CanTap(Entity? element) => element.IsAlive() && Pointer.FindTapPoint(element) is not null;

    /// <summary>The button on the object of that name, if a tap would work it now.</summary>
    public static Button? Button(string name) =>
        Scene.FindAll<Button>().Find(button => button.Owner.Name == name && CanTap(button));

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < FramesOf(seconds); frame++)
        {
            run.Step();
        }
    }

    public void WaitFrame() => run.Step();

    /// <summary>Waits for something, and fails the run, saying for what, if it does not come in time.</summary>
    public void WaitUntil(
        Func<bool> isDone, float patience = DefaultPatience, [CallerArgumentExpression(nameof(isDone))] string what = "") =>
        KeepOn(WaitFrame, isDone, patience, what);

    /// <summary>Does something again and again, a frame at least each time, until a goal is reached.</summary>
    public void KeepOn(
        Action act, Func<bool> until, float patience = DefaultPatience, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        float deadline = Clock.RealNow + patience;
        while (!until())
        {
            if (Clock.RealNow > deadline)
            {
                throw run.Failure($"Waited {patience} s in vain for {what.Replace("() => ", "")}");
            }

            int frame = Clock.Frame;
            act();
            if (Clock.Frame == frame)
            {
                run.Step();
            }
        }
    }

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Wait(TapLength);
        Release();
        Wait(RestAfterTap);
    }

    /// <summary>Waits until an element of the interface can be reached, and taps it.</summary>
    public void Tap(Entity element)
    {
        WaitUntil(() => CanTap(element), what: $"{element} to be within reach");
        Tap(Pointer.FindTapPoint(element)!.Value);
    }

    public void TapButton(string name)
    {
        WaitUntil(() => Button(name) is not null, what: $"the button \"{name}\"");
        Tap(Button(name)!);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Puts the finger down. This and the other basic moves take a frame at least.</summary>
    public void Press(Vector2 pixel)
    {
        if (IsPressing)
        {
            Release();
        }

        Position = OnScreen(pixel);
        IsPressing = true;
        run.World.TouchScreen.Press(Finger, Position);
        run.Step();
    }

    /// <summary>Slides the finger in a straight line, taking longer than asked if no hand is that quick.</summary>
    public void MoveTo(Vector2 pixel, float seconds = 0)
    {
        Vector2 from = Position;
        Vector2 to = OnScreen(pixel);
        int frames = FramesOf(MathF.Max(seconds, Vector2.Distance(from, to) / TopSpeed));
        for (int frame = 1; frame <= frames; frame++)
        {
            Position = Maths.Lerp(from, to, (float)frame / frames);
            run.World.TouchScreen.Move(Finger, Position);
            run.Step();
        }
    }

    public void Release()
    {
        IsPressing = false;
        run.World.TouchScreen.Release(Finger, Position);
        run.Step();
    }

    /// <summary>Takes a picture, if the run takes any.</summary>
    public void Shoot(string moment) => run.Album?.Shoot(moment);

    private static int FramesOf(float seconds) => Math.Max(1, (int)MathF.Round(seconds / Clock.FrameLength));

    private Vector2 OnScreen(Vector2 pixel) => IsOnScreen(pixel) ? pixel : throw run.Failure($"{pixel} is off the screen");
}
