using SDL;

namespace KeepersDay.Desktop;

/// <summary>Reports SDL's key events to a world's keyboard, by the key's place on the board, whatever its layout.</summary>
internal sealed class KeyReader(World world)
{
    private readonly Keyboard keyboard = world.Keyboard;

    public void Read(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.scancode) is { } key:
                keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.scancode) is { } key:
                keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                keyboard.ReleaseAll();
                break;
        }
    }

    private static KeyboardKey? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_SPACE => KeyboardKey.Space,
        _ => null,
    };
}
