using System.Diagnostics;
using KeepersDay.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace KeepersDay.Desktop;

/// <summary>The window and its loop: events, the frames that are due, sound, a picture, sleep.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float Portrait = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int FallbackHeight = 960;
    private const int IdleMilliseconds = 100;
    private const int SecondsBetweenCensuses = 60;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly GlWindow window;
    private readonly WorldRenderer renderer;
    private readonly WindowPainter painter;
    private readonly FramePacer pacer = new();
    private readonly DrawingGovernor governor = new();
    private Letterbox box;
    private PictureStats lastPicture;
    private bool isClosed;

    public GameWindow(WindowOptions options)
    {
        window = GlWindow.OnDisplay(options.Title);
        (int width, int height) = options.Size ?? FittedToDisplay();
        SDL_SetWindowMinimumSize(window.Handle, WindowOptions.SmallestWindow.Width, WindowOptions.SmallestWindow.Height);
        SDL_SetWindowSize(window.Handle, width, height);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(window.Handle);
        SDL_GL_SetSwapInterval(1);
        WindowIcon.Apply(window.Handle);
        renderer = new WorldRenderer(window.Gl);
        painter = new WindowPainter(window.Gl);
        Gamepad = new Gamepad();
    }

    public Gamepad Gamepad { get; }

    public string RendererName => window.Gl.GetStringS(StringName.Renderer);

    /// <summary>How many of the system's units of size the display has for each usual one, as 1.5 for 150 %.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(window.Handle);

    /// <summary>Gives the world's screen the window's shape.</summary>
    public void Fit(World world)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        box = Letterbox.In(width, height);
        world.Resize(box.Aspect);
    }

    /// <summary>Shows the world until the player closes the window or the system asks the game to end.</summary>
    /// <param name="isPlayable">Whether the world can be played yet, as opposed to showing a title or loading.</param>
    public void Play(World world, QuitSignals signals, Func<bool> isPlayable)
    {
        var launch = new LaunchLog(isPlayable);
        SDL_ShowWindow(window.Handle);
        using var speakers = new SoundDevice();
        var pointers = new PointerReader(world);
        var keys = new KeyReader(world);
        long last = Stopwatch.GetTimestamp();
        int loads = Scene.LoadCount;
        long lastCensus = last;
        int picturesInScene = 0;
        while (!isClosed && !signals.IsRaised)
        {
            Fit(world);
            ReadEvents(pointers, keys);
            Obey(keys, world);
            long now = Stopwatch.GetTimestamp();
            double elapsed = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            if ((SDL_GetWindowFlags(window.Handle) & Unseen) != 0)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
                continue;
            }

            int frames = pacer.FramesDue(elapsed);
            for (int frame = 0; frame < frames; frame++)
            {
                world.Step();
            }

            speakers.TopUp(world.Sound, elapsed);
            if (frames > 0)
            {
                Show(world);
                launch.Shown();
                renderer.PrepareAhead();
                bool isNewScene = Scene.LoadCount != loads;
                picturesInScene = isNewScene ? 0 : picturesInScene + 1;
                bool isSettled = !isNewScene && picturesInScene == GpuCache.PicturesKept + 1;
                CensusMoment moment = isNewScene ? CensusMoment.FirstPicture
                    : isSettled ? CensusMoment.Settled
                    : CensusMoment.Other;
                if (isNewScene)
                {
                    // On the new scene's first picture, before anything in it has moved; the game does not count the
                    // pause as time that has passed.
                    loads = Scene.LoadCount;
                    Tidying.AfterLoad();
                    last = Stopwatch.GetTimestamp();
                }
                else if (isSettled)
                {
                    // The renderer has just freed its copies of what the scene before drew, and the driver its memory.
                    NativeHeap.Trim();
                }

                // A log line now and then says what the process holds, so that a long run shows what grows; and one
                // at like moments of each scene: its first picture, which still holds the copies of the scene before,
                // and the trim after they have gone.
                if (moment != CensusMoment.Other || Stopwatch.GetElapsedTime(lastCensus).TotalSeconds >= SecondsBetweenCensuses)
                {
                    Log.Info(Tidying.Census(lastPicture, world, moment));
                    lastCensus = Stopwatch.GetTimestamp();
                }
            }

            SleepUntilNextFrame(since: now);
        }
    }

    public void Dispose()
    {
        Gamepad.Dispose();
        painter.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private static (int Width, int Height) FittedToDisplay()
    {
        SDL_Rect room;
        bool isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        float height = isKnown ? MathF.Min(room.h, room.w / Portrait) * ShareOfDisplay : FallbackHeight;
        return ((int)(height * Portrait), (int)height);
    }

    private void ReadEvents(PointerReader pointers, KeyReader keys)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                    Gamepad.Connect(next.gdevice.which);
                    break;
                default:
                    pointers.Read(next, new Vector2(width, height), box);
                    keys.Read(next);
                    break;
            }
        }
    }

    private void Obey(KeyReader keys, World world)
    {
        if (keys.TakeFullScreenToggle())
        {
            bool isFull = (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
            SDL_SetWindowFullscreen(window.Handle, !isFull);
        }

        if (keys.TakeBack())
        {
            _ = BackKey.Press(world.TouchScreen);
        }
    }

    // The picture is timed up to its last pixel, but not the wait for the display, which would hide how long it took.
    private void Show(World world)
    {
        long start = Stopwatch.GetTimestamp();
        lastPicture = renderer.Render(world, box.Width, box.Height);
        painter.Paint(renderer.Picture, box);
        window.Gl.Finish();
        if (governor.Drew(Stopwatch.GetElapsedTime(start).TotalMilliseconds) is { } step)
        {
            Log.Info(step);
            renderer.IsAntialiased = governor.Step < DrawingStep.NoAntialiasing;
            renderer.HasCheapShadows = governor.Step >= DrawingStep.CheapShadows;
            renderer.IsCoarse = governor.Step >= DrawingStep.LessDetail;
        }

        SDL_GL_SwapWindow(window.Handle);
    }

    // Vertical sync may be missing, or faster than the game.
    private void SleepUntilNextFrame(long since)
    {
        TimeSpan left = TimeSpan.FromSeconds(pacer.SecondsToNextFrame) - Stopwatch.GetElapsedTime(since);
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }
}
