using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace KeepersDay.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";

    // SDL's video state is shared by the process, while photographers come and go on many threads.
    private static readonly Lock VideoLock = new();

    private readonly SDL_GLContextState* context;

    private GlWindow(string title, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, 16, 16, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            throw new StartupException($"OpenGL 3.3 is not available: {SDL_GetError()}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>A window on the player's display, hidden until it is sized and shown.</summary>
    public static GlWindow OnDisplay(string title)
    {
        lock (VideoLock)
        {
            StartVideo();

            // With no display SDL falls back to drawing unseen, which is of use only to one who asked for it.
            bool unseen = SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev";
            if (unseen && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            {
                throw new StartupException("No display was found to open the window on.");
            }

            return new GlWindow(
                title, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        }
    }

    /// <summary>A context for pictures only. On Linux it needs no display.</summary>
    public static GlWindow Offscreen()
    {
        lock (VideoLock)
        {
            if (OperatingSystem.IsLinux())
            {
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
            }

            StartVideo();
            return new GlWindow(string.Empty, 0);
        }
    }

    public void MakeCurrent()
    {
        SDL_GL_MakeCurrent(Handle, context);
    }

    public void Dispose()
    {
        lock (VideoLock)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static void StartVideo()
    {
        // Before the graphics driver comes, so that all its blocks are given back alike.
        NativeHeap.Configure();

        // Signals are the host's business: SDL would swallow them in a program that reads no events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"No display was found to open the window on: {SDL_GetError()}");
        }
    }
}
