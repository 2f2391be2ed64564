using KeepersDay.Content;

namespace KeepersDay.Desktop;

/// <summary>Runs a world in a window, with the desktop's files, clock and devices.</summary>
public static class DesktopHost
{
    public const int CannotStart = 1;

    /// <summary>Has <paramref name="boot"/> fill a new world, plays it until the player quits, and saves.</summary>
    /// <param name="isPlayable">Whether the world can be played yet; with none, it can from its first picture.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(WindowOptions options, Action<World> boot, Func<bool>? isPlayable = null)
    {
        try
        {
            Play(options, boot, isPlayable ?? (static () => true));
            return 0;
        }
        catch (Exception error) when (error is StartupException or DataDirectoryException or UnknownSceneException)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return CannotStart;
        }
    }

    private static void Play(WindowOptions options, Action<World> boot, Func<bool> isPlayable)
    {
        using var signals = new QuitSignals();
        using var directory = DataDirectory.Open(options.DataPath);
        using var log = new LogFile(directory);
        using var window = new GameWindow(options);
        using var world = new World(new Host
        {
            Seed = options.Seed,
            Date = () => DateTime.Now,
            Log = log.Write,
            DataDirectory = directory,
            Rumble = window.Gamepad,
            Links = new SystemLinks(),
        });

        try
        {
            Log.Info(
                $"{options.Title} starts with seed {options.Seed} on {window.RendererName}, the display at {window.DisplayScale:P0}");
            window.Fit(world);
            boot(world);
            window.Play(world, signals, isPlayable);
        }
        catch (Exception error)
        {
            Log.Exception(error, options.Title);
            throw;
        }
    }
}
