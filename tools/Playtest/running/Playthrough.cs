using System.Diagnostics;
using KeepersDay.Content;

namespace KeepersDay.Playtest;

/// <summary>One run of the whole game with no window. Make it inside <see cref="Isolated"/>.</summary>
public sealed class Playthrough : IDisposable
{
    private readonly DataDirectory data;
    private readonly bool ownsData;
    private const int FramesBetweenCollections = 180;

    private readonly bool collectsAll;
    private bool wasLoading;

    public Playthrough(Setup setup)
    {
        ownsData = setup.DataDirectory is null;
        data = DataDirectory.Open(setup.DataDirectory ?? Directory.CreateTempSubdirectory("keepers-day-").FullName);
        if (setup.RemoteConfig is not null)
        {
            File.WriteAllText(data.PathOf("remote-config.json"), setup.RemoteConfig);
        }

        IsDamaged = setup.IsDamaged;
        collectsAll = setup.CollectsGarbage;
        if (IsDamaged)
        {
            Log.PassReports();
        }

        World = new World(new Host
        {
            Seed = setup.Seed,
            Log = Log.Write,
            Date = () => setup.Date.AddSeconds(Clock.RealNow),
            DataDirectory = data,
        });
        World.Resize(setup.Aspect);
        Album = setup.Shots is null ? null : new Album(setup.Shots, World);
        Player = new Player(this);
        Shell = new ShellBot(this);
        setup.Prepare?.Invoke(World);
        Boot.Start(World, setup.Boot);
    }

    /// <summary>Raised after each frame, with the milliseconds that it took and the bytes that it allocated.</summary>
    public event Action<double, long>? Stepped;

    public World World { get; }

    public RunLog Log { get; } = new();

    /// <summary>Whether the data was damaged on purpose, so that counters and balances may start out of their range.</summary>
    public bool IsDamaged { get; }

    public Player Player { get; }

    public ShellBot Shell { get; }

    public Album? Album { get; }

    public string PathOf(string dataFile) => data.PathOf(dataFile);

    public void Step()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        World.Step();
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Album?.Advance();
        Log.FailOnErrors();
        Collect();
    }

    // As a scene begins to load and as it is ready, while things made on other threads meet those made on the game's
    // own, and every few seconds of play, where the game's own garbage seldom brings a full collection about.
    private void Collect()
    {
        bool isLoading = Shell.IsLoading;
        if (collectsAll && (isLoading != wasLoading || Clock.Frame % FramesBetweenCollections == 0))
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }

        wasLoading = isLoading;
    }

    /// <summary>Ends the run with a message, and a picture of the moment if pictures are being taken.</summary>
    public PlaytestFailure Failure(string message)
    {
        Album?.Shoot("failure");
        return new PlaytestFailure($"{message} (in \"{Scene.Name}\" after {Clock.RealNow:0.0} s)");
    }

    public void Dispose()
    {
        Album?.Dispose();
        World.Dispose();
        if (ownsData)
        {
            data.Dispose();
            Directory.Delete(data.FullPath, recursive: true);
            return;
        }

        // A tester who keeps the data finds the run's log beside it, as the game leaves it, less the times of day.
        try
        {
            File.WriteAllLines(data.PathOf("game.log"), Log.Lines);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            Console.Error.WriteLine($"The run's log could not be kept: {error.Message}");
        }
        finally
        {
            data.Dispose();
        }
    }
}
