/*
 * Hands the URL to SDL and answers whether SDL reported success.
 */
using static SDL.SDL3;

namespace KeepersDay.Desktop;

internal sealed class SystemLinks : ILinkOpener
{
    public bool TryOpen(string url) => SDL_OpenURL(url);
}
