namespace KeepersDay.Engine;

/// <summary>
/// This frame's fingers and keys, whatever the UI or the pause does. The first finger is also the mouse.
/// Positions are screen pixels from the bottom left.
/// </summary>
public static class Input
{
    /// <summary>Every touch, oldest first, those that end this frame included.</summary>
    public static ReadOnlySpan<Touch> Touches => Source.Touches;

    public static int TouchCount => Touches.Length;

    /// <summary>Where the first finger is, or else where the mouse or that finger last was.</summary>
    public static Vector2 MousePosition => Source.PointerPosition;

    /// <summary>The button went down this frame.</summary>
    public static bool MousePressed => Source.PrimaryTouch is { Phase: TouchPhase.Began };

    /// <summary>The button is down, in the frame of the press too.</summary>
    public static bool MouseHeld => Source.PrimaryTouch is { IsUp: false };

    /// <summary>The button came up this frame.</summary>
    public static bool MouseReleased => Source.PrimaryTouch is { IsUp: true };

    /// <summary>The key went down this frame.</summary>
    public static bool KeyPressed(KeyboardKey key) => World.Current.Keyboard.WasPressed(key);

    private static TouchScreen Source => World.Current.TouchScreen;
}
