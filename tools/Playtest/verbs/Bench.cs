using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using KeepersDay.Content.Games;
using KeepersDay.Desktop;

namespace KeepersDay.Playtest;

/// <summary>Measures a scene while its bot plays it, or for a while untouched where it has none.</summary>
public sealed record Bench(Setup Setup)
{
    private const int FramesBetweenPictures = 45;
    private const float IdleSeconds = 20;

    // The picture, counted from the scene's first, that the sheet of steps shows: a few seconds in.
    private const int SheetPicture = 5;

    // Asks the C library for the calling thread's own times.
    private const int ThisThread = 1;

    /// <summary>The figures as one line of JSON.</summary>
    public string Run() => Isolated.Run(() =>
    {
        using var photographer = new Photographer();

        // The same pictures as a machine that falls behind draws them.
        using var plain = new Photographer { IsAntialiased = false };
        using var cheap = new Photographer { IsAntialiased = false, HasCheapShadows = true };
        using var coarse = new Photographer { IsAntialiased = false, HasCheapShadows = true, IsCoarse = true };
        using var sheet = Setup.Shots is null ? null : new ContactSheet();
        using var run = new Playthrough(Setup with { Shots = null });
        run.Shell.WaitForScene();
        string scene = Scene.Name;
        double loadTime = TimeReload(run);
        WaitForCompiling();
        WarmUp(run, photographer, plain, cheap, coarse);

        List<double> steps = [], bytes = [], draws = [], plainDraws = [], cheapDraws = [], coarseDraws = [];
        List<double> triangles = [], coarseTriangles = [], calls = [];
        List<double> coreTimes = [], plainCoreTimes = [], ownTimes = [], coarseCoreTimes = [], coarseOwnTimes = [];
        run.Stepped += (milliseconds, allocated) =>
        {
            steps.Add(milliseconds);
            bytes.Add(allocated);
            if (Clock.Frame % FramesBetweenPictures == 0)
            {
                TimeSpan busy = CoreTime(), own = ThreadTime();
                long start = Stopwatch.GetTimestamp();
                var stats = photographer.Draw(run.World);
                triangles.Add(stats.Triangles);
                calls.Add(stats.Draws);
                draws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                coreTimes.Add((CoreTime() - busy).TotalMilliseconds);
                ownTimes.Add((ThreadTime() - own).TotalMilliseconds);
                busy = CoreTime();
                start = Stopwatch.GetTimestamp();
                plain.Draw(run.World);
                plainDraws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                plainCoreTimes.Add((CoreTime() - busy).TotalMilliseconds);
                start = Stopwatch.GetTimestamp();
                cheap.Draw(run.World);
                cheapDraws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                busy = CoreTime();
                own = ThreadTime();
                start = Stopwatch.GetTimestamp();
                coarseTriangles.Add(coarse.Draw(run.World).Triangles);
                coarseDraws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                coarseCoreTimes.Add((CoreTime() - busy).TotalMilliseconds);
                coarseOwnTimes.Add((ThreadTime() - own).TotalMilliseconds);
                if (draws.Count == SheetPicture && sheet is not null)
                {
                    // The same moment at each step, full quality first, to see what a slow machine gives up.
                    foreach (Photographer step in (Photographer[])[photographer, plain, cheap, coarse])
                    {
                        sheet.Add(step.Take(run.World));
                    }
                }
            }
        };
        Exercise(run);
        sheet?.Save(Path.Combine(Setup.Shots!, $"{scene}-steps.png"));

        return JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["scene"] = scene,
            ["load_ms"] = Math.Round(loadTime),
            ["step_ms_p50"] = Percentile(steps, 50),
            ["step_ms_p99"] = Percentile(steps, 99),
            ["draw_ms_p50"] = Percentile(draws, 50),
            ["draw_ms_max"] = WorstAfterFirst(draws),
            ["draw_core_ms"] = MeanAfterFirst(coreTimes),
            ["draw_thread_ms"] = MeanAfterFirst(ownTimes),
            ["plain_draw_ms_p50"] = Percentile(plainDraws, 50),
            ["plain_draw_core_ms"] = MeanAfterFirst(plainCoreTimes),
            ["cheap_shadow_draw_ms_p50"] = Percentile(cheapDraws, 50),
            ["coarse_draw_ms_p50"] = Percentile(coarseDraws, 50),
            ["coarse_draw_core_ms"] = MeanAfterFirst(coarseCoreTimes),
            ["coarse_draw_thread_ms"] = MeanAfterFirst(coarseOwnTimes),
            ["bytes_per_frame"] = Math.Round(bytes.Average()),
            ["triangles"] = Percentile(triangles, 50),
            ["coarse_triangles"] = Percentile(coarseTriangles, 50),
            ["draw_calls"] = Percentile(calls, 50),
        });
    });

    // The scene's meshes exist by now, as they do in a game that has made them ahead of need.
    private static double TimeReload(Playthrough run)
    {
        long start = Stopwatch.GetTimestamp();
        Scene.Load(Scene.Name);
        run.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // The scene begins compiling the game's code on other threads, as the title does for a player, who meets the first
    // level some seconds later. This copy of the game is loaded anew for the scene, and has code of its own to compile.
    private static void WaitForCompiling()
    {
        foreach (Type part in (Type[])[typeof(World), typeof(Shared.UserPart.SceneLoader), typeof(Catalogue)])
        {
            AheadOfNeed.WaitFor(part.Assembly);
        }
    }

    // A window draws every frame, so that by the time of the second picture here, 45 frames on, its drawing code has run
    // often enough to be compiled well, and the driver has built what the scene's first pictures needed. Here it would
    // have run once.
    private static void WarmUp(Playthrough run, params Photographer[] steps)
    {
        const int Rounds = 10;
        for (int round = 0; round < Rounds; round++)
        {
            foreach (Photographer step in steps)
            {
                step.Draw(run.World);
            }
        }
    }

    private static void Exercise(Playthrough run)
    {
        if (Catalogue.GameOf(Scene.Name)?.Levels.Any(level => level.SceneName == Scene.Name) == true)
        {
            run.Shell.BotForLevel().Win();
        }
        else
        {
            run.Player.Wait(IdleSeconds);
        }
    }

    // The time all the process's threads have spent on the processors, the software renderer's included: on a shared
    // machine it varies less than the time on the clock. Its steps are coarse, so only the mean over the pictures after
    // the first is given.
    private static TimeSpan CoreTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    // The time on the processors of the thread that draws, which works through the vertices and sorts the triangles
    // for the renderer's other threads; where it cannot be read, none.
    private static TimeSpan ThreadTime()
    {
        if (!OperatingSystem.IsLinux())
        {
            return TimeSpan.Zero;
        }

        Usage usage = default;
        return GetUsage(ThisThread, ref usage) == 0 ? usage.User + usage.System : TimeSpan.Zero;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetUsage(int who, ref Usage usage);

    // Two times, then the counts that are not read.
    [StructLayout(LayoutKind.Sequential, Size = 144)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;

        public readonly TimeSpan User => TimeSpan.FromSeconds(UserSeconds) + TimeSpan.FromMicroseconds(UserMicroseconds);

        public readonly TimeSpan System => TimeSpan.FromSeconds(SystemSeconds) + TimeSpan.FromMicroseconds(SystemMicroseconds);
    }

    private static double MeanAfterFirst(List<double> values) => Math.Round(values.Skip(1).DefaultIfEmpty().Average(), 1);

    // The first picture makes the GPU's copies of the whole scene; a picture after it that takes long is a hitch.
    private static double WorstAfterFirst(List<double> draws) => Math.Round(draws.Skip(1).DefaultIfEmpty().Max(), 2);

    private static double Percentile(List<double> values, int percent) =>
        Math.Round(values.Order().ElementAtOrDefault((values.Count - 1) * percent / 100), 2);
}
