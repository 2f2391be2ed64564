using SDL;
using static SDL.SDL3;

namespace KeepersDay.Desktop;

/// <summary>Reports SDL's mouse and finger events to a world's touch screen.</summary>
internal sealed class PointerReader
{
    private readonly TouchScreen screen;

    public PointerReader(World world)
    {
        screen = world.TouchScreen;

        // A finger must not be heard a second time as the mouse. The click that gives the window focus counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>Takes one event. The mouse counts in the units of the window's size, which need not be pixels.</summary>
    public void Read(in SDL_Event next, Vector2 windowSize, Letterbox box)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                screen.Mouse.Move(OnScreen(new Vector2(next.motion.x, next.motion.y) / windowSize, box));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ReadButton(next.button, new Vector2(next.button.x, next.button.y) / windowSize, box);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                screen.Mouse.Wheel(next.wheel.y);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReadFinger(next.tfinger, box);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                screen.CancelAll();
                break;
        }
    }

    // A drag that leaves the picture holds on at its edge.
    private static Vector2 OnScreen(Vector2 inWindow, Letterbox box) =>
        Vector2.Clamp(box.ToViewport(inWindow), Vector2.Zero, Vector2.One) * Screen.Size;

    private static bool IsOnPicture(Vector2 inWindow, Letterbox box) =>
        new Rect(0, 0, 1, 1).Contains(box.ToViewport(inWindow));

    private void ReadButton(in SDL_MouseButtonEvent button, Vector2 inWindow, Letterbox box)
    {
        Vector2 position = OnScreen(inWindow, box);
        bool isPress = button.down && IsOnPicture(inWindow, box);
        if (button.Button == SDLButton.SDL_BUTTON_LEFT && isPress)
        {
            screen.Mouse.Press(position);
        }
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && !button.down)
        {
            screen.Mouse.Release(position);
        }
        else if (button.Button == SDLButton.SDL_BUTTON_MIDDLE && isPress)
        {
            screen.Mouse.MiddleClick(position);
        }
    }

    private void ReadFinger(in SDL_TouchFingerEvent touch, Letterbox box)
    {
        var inWindow = new Vector2(touch.x, touch.y);
        long finger = (long)touch.fingerID & long.MaxValue;
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnPicture(inWindow, box):
                screen.Press(finger, OnScreen(inWindow, box));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                screen.Move(finger, OnScreen(inWindow, box));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                screen.Release(finger, OnScreen(inWindow, box));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                screen.Cancel(finger);
                break;
        }
    }
}
