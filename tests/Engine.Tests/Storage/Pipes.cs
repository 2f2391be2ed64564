using System.Diagnostics;

namespace KeepersDay.Engine.Tests;

/// <summary>Named pipes where a player's files belong, for tests that the game never waits on one.</summary>
internal static class Pipes
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Makes a named pipe, where the system has them.</summary>
    public static bool TryMake(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        using Process make = Process.Start("mkfifo", [path]);
        make.WaitForExit();
        return make.ExitCode == 0;
    }

    /// <summary>
    /// Does the work, and tells whether it was done without reading the pipe. Work that waits on the pipe gets an empty
    /// object through it after a while, so that the test ends and fails rather than hangs.
    /// </summary>
    public static bool IsPassedBy(string path, Action work)
    {
        using var done = new CancellationTokenSource();
        Task<bool> rescue = Task.Run(async () =>
        {
            try
            {
                await Task.Delay(Patience, done.Token);
            }
            catch (OperationCanceledException)
            {
                return false;
            }

            // Opened for reading too, the pipe does not wait for a reader.
            using var writer = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            writer.Write("{}"u8);
            return true;
        });
        work();
        done.Cancel();
        return !rescue.Result;
    }
}
