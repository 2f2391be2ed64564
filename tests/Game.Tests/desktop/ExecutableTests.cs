/*
 * Runs the built game as a child process and checks how it refuses to start, and also how LogFile
 * keeps the previous log. Command prepares a start with a data directory of the test's own, and
 * AssertRefused runs it and expects a failing exit code with a single line of explanation. Each
 * test gets a fresh temporary directory, deleted in Dispose.
 */
using System.Diagnostics;
using KeepersDay.Desktop;

namespace KeepersDay.Game.Tests.Desktop;

/// <summary>Starts the real executable, with SDL drawing unseen.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Bounds the wait for a game that wrongly starts and would otherwise run on.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string directory = Directory.CreateTempSubdirectory("keepers-day-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData("--free-build", "--sideways")]
    [InlineData("not a size", "--size", "540")]
    [InlineData("not a size", "--size", "0x960")]
    [InlineData("'many' is not a seed", "--seed", "many")]
    [InlineData("Known scenes", "--scene", "Moon")]
    public void ABadSwitchIsRefusedAndTheLastRunsLogKept(string expected, params string[] switches)
    {
        string log = Path.Combine(directory, LogFile.Name);
        File.WriteAllText(log, "the last real run");

        AssertRefused(expected, Command(directory, switches));

        Assert.Equal("the last real run", File.ReadAllText(log));
        // A previous log here would mean that the refused start had already opened a new log, so
        // switches must be checked before that.
        Assert.False(File.Exists(Path.Combine(directory, LogFile.PreviousName)));
    }

    [Fact]
    public void ADataDirectoryThatCannotBeHadIsRefused()
    {
        // A plain file stands where the directory should be.
        string file = Path.Combine(directory, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot be used", Command(file));

        // Held open by this process while the child asks for the same directory.
        using var taken = DataDirectory.Open(directory);
        AssertRefused("in use", Command(directory));
    }

    [Theory]
    [InlineData("no-such-driver", "No display")]
    [InlineData("dummy", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSo(string videoDriver, string expected)
    {
        ProcessStartInfo command = Command(directory);
        // Replaces the offscreen driver set by Command: an unknown driver gives no display, while
        // the dummy one fails later, for want of OpenGL.
        command.Environment["SDL_VIDEO_DRIVER"] = videoDriver;
        AssertRefused(expected, command);
    }

    [Fact]
    public void ThePreviousRunsLogIsKept()
    {
        using var data = DataDirectory.Open(directory);
        foreach (string run in (string[])["first", "second", "third"])
        {
            // Disposed at the end of each pass, before the next log is opened. Every new log moves
            // the current one to the previous name, so after three runs "first" is gone.
            using var log = new LogFile(data);
            log.Write(LogLevel.Info, run);
        }

        Assert.EndsWith("third", Assert.Single(File.ReadAllLines(data.PathOf(LogFile.Name))));
        Assert.EndsWith("second", Assert.Single(File.ReadAllLines(data.PathOf(LogFile.PreviousName))));
    }

    /// <summary>
    /// EGL's own messages are silenced below fatal because AssertRefused accepts just one line on
    /// standard error.
    /// </summary>
    private static ProcessStartInfo Command(string dataDirectory, params string[] switches) =>
        new("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", dataDirectory, .. switches])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["EGL_LOG_LEVEL"] = "fatal" },
        };

    private static void AssertRefused(string expected, ProcessStartInfo command)
    {
        using var game = Process.Start(command)!;
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            Assert.Fail("The game started.");
        }

        Assert.NotEqual(0, game.ExitCode);
        // Silent failure is caught too: empty output splits into one empty string, which lacks the
        // expected text.
        Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }
}
