using SDL;
using static SDL.SDL3;

namespace KeepersDay.Desktop;

/// <summary>The gamepad that was plugged in last, used only for its rumble.</summary>
internal sealed unsafe class Gamepad : IRumbleDevice, IDisposable
{
    private SDL_Gamepad* pad;

    public Gamepad()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Connect(SDL_JoystickID id)
    {
        Close();
        pad = SDL_OpenGamepad(id);
    }

    public void Rumble(float heavyMotor, float lightMotor, float seconds)
    {
        if (pad != null)
        {
            SDL_RumbleGamepad(pad, Strength(heavyMotor), Strength(lightMotor), (uint)(seconds * 1000));
        }
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static ushort Strength(float share) => (ushort)(share * ushort.MaxValue);

    private void Close()
    {
        if (pad != null)
        {
            SDL_CloseGamepad(pad);
            pad = null;
        }
    }
}
