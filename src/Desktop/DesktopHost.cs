using KeepersDay.Content;

namespace KeepersDay.Desktop;

/// <summary>Runs a world in a window, with the desktop's files, clock and devices.</summary>
public static class DesktopHost
{
    public const int CannotStart = 1;

    /// <summary>Has <paramref name="boot"/> fill a new world, plays it until the player quits, and saves.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Run(WindowOptions options, Action<World> boot)
    {
        try
        {
            Play(options, boot);
            return 0;
        }
        catch (Exception error) when (error is StartupException or DataDirectoryException or UnknownSceneException)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return CannotStart;
        }
    }

    private static void Play(WindowOptions options, Action<World> boot)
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
            Log.Info($"{options.Title} starts with seed {options.Seed} on {window.RendererName}");
            window.Fit(world);
            boot(world);
            window.Play(world, signals);
        }
        catch (Exception error)
        {
            Log.Exception(error, options.Title);
            throw;
        }
    }
}
