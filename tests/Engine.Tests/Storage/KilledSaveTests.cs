/*
 * Kills a child process while it saves, and checks that the settings on the disk are those of one
 * whole frame. RunAndKill starts the child, whose loop is SaveUntilKilled, and takes the last
 * count it printed as the last confirmed save. The directory is kept between kills, so the count
 * goes on rising from one child to the next.
 */
using System.Diagnostics;

namespace KeepersDay.Engine.Tests;

public sealed class KilledSaveTests : IDisposable
{
    private const int Kills = 30;

    // Long enough for a write to take several calls to the system.
    private static readonly string Ballast = new('x', 200_000);

    private readonly string path = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void AProcessKilledInMidSaveAlwaysLeavesItsLastWholeFrame()
    {
        for (int kill = 0; kill < Kills; kill++)
        {
            int confirmed = RunAndKill(TimeSpan.FromMilliseconds(kill % 10));

            using DataDirectory directory = DataDirectory.Open(path);
            using var test = new TestWorld(new Host { DataDirectory = directory });
            // A kill can fall between the write and the print: with 41 printed last, 42 may
            // already be on the disk.
            Assert.InRange(StoredSettings.GetInt("paid"), confirmed, confirmed + 1);
            Assert.Equal(StoredSettings.GetInt("paid"), StoredSettings.GetInt("built"));
            Assert.Equal(Ballast, StoredSettings.GetString("ballast"));
        }
    }

    /// <summary>Saves in every frame, and prints each count once it is on the disk.</summary>
    internal static void SaveUntilKilled(string path)
    {
        using DataDirectory directory = DataDirectory.Open(path);
        using var world = new World(new Host { DataDirectory = directory });

        // Bounded, so that it does not outlive a test run that is itself killed.
        for (var running = Stopwatch.StartNew(); running.Elapsed < TimeSpan.FromMinutes(1);)
        {
            int count = StoredSettings.GetInt("paid") + 1;
            StoredSettings.SetInt("paid", count);
            // Save comes before the last two values are set, so equal counts on the disk show that
            // the frame was written as a whole at its end.
            StoredSettings.Save();
            StoredSettings.SetString("ballast", Ballast);
            StoredSettings.SetInt("built", count);
            world.Step();
            Console.WriteLine(count);
        }
    }

    private int RunAndKill(TimeSpan delay)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(Program).Assembly.Location, path]) { RedirectStandardOutput = true };
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        using Process child = Process.Start(start)!;
        // Waits for the first count, by which time the child has the directory open and has saved
        // once; opening it here must then fail.
        string first = child.StandardOutput.ReadLine()!;
        Assert.Throws<DataDirectoryException>(() => DataDirectory.Open(path));

        Thread.Sleep(delay);
        child.Kill();
        child.WaitForExit();

        // What the child printed before the kill can still be read. If nothing followed the first
        // count, that one is the last confirmed.
        string[] later = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first));
    }
}
