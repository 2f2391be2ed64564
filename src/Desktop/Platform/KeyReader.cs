using SDL;

namespace KeepersDay.Desktop;

/// <summary>
/// Reports SDL's key events to a world's keyboard, by the key's place on the board, whatever its layout, and hears the
/// keys that a desktop player expects of any window: Esc to go back, F11 or Alt+Enter for the full screen.
/// </summary>
internal sealed class KeyReader(World world)
{
    private readonly Keyboard keyboard = world.Keyboard;
    private bool wantsBack;
    private bool wantsFullScreenToggled;

    /// <summary>Whether Esc went down since the last time this was asked.</summary>
    public bool TakeBack() => Take(ref wantsBack);

    /// <summary>Whether F11 or Alt+Enter went down since the last time this was asked.</summary>
    public bool TakeFullScreenToggle() => Take(ref wantsFullScreenToggled);

    public void Read(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // A key held down repeats; only its first press is a command.
                wantsBack |= !next.key.repeat && next.key.scancode == SDL_Scancode.SDL_SCANCODE_ESCAPE;
                wantsFullScreenToggled |= !next.key.repeat && IsFullScreenKey(next.key);
                if (KeyOf(next.key.scancode) is { } pressed)
                {
                    keyboard.Press(pressed);
                }

                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.scancode) is { } key:
                keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                keyboard.ReleaseAll();
                break;
        }
    }

    private static bool IsFullScreenKey(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static bool Take(ref bool flag)
    {
        bool was = flag;
        flag = false;
        return was;
    }

    private static KeyboardKey? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_SPACE => KeyboardKey.Space,
        _ => null,
    };
}
