using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>
/// The playtest tool, run in a process of its own just as a tester runs it. A process starts in a few seconds and shares
/// nothing, where many copies of the game loaded side by side in one process queue behind each other's compiling.
/// </summary>
public static class PlaytestTool
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    // A run keeps about one core busy, since it compiles only what it calls (see Start). Started all at once on a small
    // machine, they would only slow each other down, to the point of running out of patience; so a run waits for room
    // before it starts, and its patience is counted from then. A test that waits here holds one of the test runner's
    // threads, so room for fewer runs than there are cores would leave cores idle while the runs queue.
    private static readonly SemaphoreSlim Room = new(Environment.ProcessorCount);

    /// <summary>Runs the tool and returns what it printed; fails with all of that unless the tool succeeds.</summary>
    public static string Run(params string[] switches)
    {
        string name = $"playtest {string.Join(' ', switches)}";
        Room.Wait();
        try
        {
            using Process tool = Start(switches);
            Task<string> output = tool.StandardOutput.ReadToEndAsync();
            Task<string> errors = tool.StandardError.ReadToEndAsync();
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
        finally
        {
            Room.Release();
        }
    }

    /// <summary>
    /// Runs the tool on each case, the cases one after another in one process, and returns how each went. A case that
    /// ends the process or runs out of patience fails alone, and the cases after it go on in a fresh process.
    /// </summary>
    public static IReadOnlyList<Outcome> RunCases(IReadOnlyList<string[]> cases)
    {
        var outcomes = new List<Outcome>();
        while (outcomes.Count < cases.Count)
        {
            outcomes.AddRange(RunCasesInOneProcess([.. cases.Skip(outcomes.Count)]));
        }

        return outcomes;
    }

    /// <summary>Runs the cases until they are done or one ends the process; returns the outcomes of those that ran.</summary>
    private static List<Outcome> RunCasesInOneProcess(string[][] cases)
    {
        var outcomes = new List<Outcome>();
        string list = Path.GetTempFileName();
        File.WriteAllLines(list, cases.Select(switches => string.Join(' ', switches)));
        Room.Wait();
        try
        {
            using Process tool = Start(["cases", list]);
            using var lines = new BlockingCollection<string>();
            var errors = new StringBuilder();
            tool.OutputDataReceived += (_, line) =>
            {
                if (line.Data is null)
                {
                    lines.CompleteAdding();
                }
                else
                {
                    lines.Add(line.Data);
                }
            };
            tool.ErrorDataReceived += (_, line) =>
            {
                lock (errors)
                {
                    errors.AppendLine(line.Data);
                }
            };
            tool.BeginOutputReadLine();
            tool.BeginErrorReadLine();

            var printed = new StringBuilder();
            long started = Stopwatch.GetTimestamp();
            string Name() => $"playtest {string.Join(' ', cases[outcomes.Count])}";
            while (outcomes.Count < cases.Length)
            {
                TimeSpan left = Patience - Stopwatch.GetElapsedTime(started);
                if (!lines.TryTake(out string? line, left > TimeSpan.Zero ? left : TimeSpan.Zero))
                {
                    if (lines.IsCompleted)
                    {
                        break;
                    }

                    tool.Kill(entireProcessTree: true);
                    outcomes.Add(new Outcome(false, $"{Name()} ran for over {Patience.TotalMinutes} minutes:\n{printed}".Trim()));
                    return outcomes;
                }

                if (line.StartsWith(Cases.Begins, StringComparison.Ordinal))
                {
                    printed.Clear();
                    started = Stopwatch.GetTimestamp();
                }
                else if (line.StartsWith(Cases.Ends, StringComparison.Ordinal))
                {
                    bool succeeded = line.EndsWith(" 0", StringComparison.Ordinal);
                    outcomes.Add(new Outcome(succeeded, $"{Name()}:\n{printed}".Trim()));
                }
                else
                {
                    printed.AppendLine(line);
                }
            }

            tool.WaitForExit();
            if (outcomes.Count < cases.Length)
            {
                string said;
                lock (errors)
                {
                    said = $"{printed}{errors}";
                }

                outcomes.Add(new Outcome(false, $"{Name()} ended the tool with exit code {tool.ExitCode}:\n{said}".Trim()));
            }

            return outcomes;
        }
        finally
        {
            Room.Release();
            File.Delete(list);
        }
    }

    /// <summary>How a case went: whether it succeeded, and its switches and what it printed.</summary>
    public sealed record Outcome(bool Succeeded, string Printed);

    /// <summary>Runs the tool and kills it after the given time, unless it has ended by then.</summary>
    public static void RunAndKill(TimeSpan after, params string[] switches)
    {
        Room.Wait();
        try
        {
            using Process tool = Start(switches);

            // Read what it prints, so that a full pipe never holds it still at the moment it is killed.
            tool.OutputDataReceived += (_, _) => { };
            tool.ErrorDataReceived += (_, _) => { };
            tool.BeginOutputReadLine();
            tool.BeginErrorReadLine();
            if (!tool.WaitForExit(after))
            {
                tool.Kill(entireProcessTree: true);
            }

            tool.WaitForExit();
        }
        finally
        {
            Room.Release();
        }
    }

    private static Process Start(string[] switches)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Play).Assembly.Location, .. switches])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // The tests' own process compiles its code quickly rather than well (see the run settings); the tool compiles
        // as a tester's does, but only what it calls: compiling the rest ahead keeps a window's frames smooth, and a
        // play here has none, so it would cost processor time and change nothing that the rules see. A run makes at
        // most a few fresh copies of the game, so it keeps them, and their code is compiled as the game's own is.
        start.Environment.Remove("DOTNET_JITMinOpts");
        start.Environment[AheadOfNeed.Switch] = "0";
        start.Environment[Isolated.KeepsCopies] = "1";
        return Process.Start(start)!;
    }
}
