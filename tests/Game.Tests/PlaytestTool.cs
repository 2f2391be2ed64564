using System.Diagnostics;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>
/// The playtest tool, run in a process of its own just as a tester runs it. A process starts in a few seconds and shares
/// nothing, where many copies of the game loaded side by side in one process queue behind each other's compiling.
/// </summary>
public static class PlaytestTool
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Runs the tool and returns what it printed; fails with all of that unless the tool succeeds.</summary>
    public static string Run(params string[] switches)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(Play).Assembly.Location, .. switches])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(command)!;
        Task<string> output = tool.StandardOutput.ReadToEndAsync();
        Task<string> errors = tool.StandardError.ReadToEndAsync();
        string name = $"playtest {string.Join(' ', switches)}";
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill(entireProcessTree: true);
            Assert.Fail($"{name} ran for over {Patience.TotalMinutes} minutes.");
        }

        tool.WaitForExit();
        string printed = (output.Result + errors.Result).Trim();
        Assert.True(tool.ExitCode == 0, $"{name}:\n{printed}");
        return printed;
    }
}
