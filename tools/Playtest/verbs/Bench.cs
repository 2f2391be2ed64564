using System.Diagnostics;
using System.Text.Json;
using KeepersDay.Content.Games;
using KeepersDay.Desktop;

namespace KeepersDay.Playtest;

/// <summary>Measures a scene while its bot plays it, or for a while untouched where it has none.</summary>
public sealed record Bench(Setup Setup)
{
    private const int FramesBetweenPictures = 45;
    private const float IdleSeconds = 20;

    /// <summary>The figures as one line of JSON.</summary>
    public string Run() => Isolated.Run(() =>
    {
        using var photographer = new Photographer();

        // The same pictures as a machine that falls behind draws them.
        using var plain = new Photographer { IsAntialiased = false };
        using var run = new Playthrough(Setup);
        run.Shell.WaitForScene();
        string scene = Scene.Name;
        double loadTime = TimeReload(run);

        List<double> steps = [], bytes = [], draws = [], plainDraws = [], triangles = [];
        run.Stepped += (milliseconds, allocated) =>
        {
            steps.Add(milliseconds);
            bytes.Add(allocated);
            if (Clock.Frame % FramesBetweenPictures == 0)
            {
                long start = Stopwatch.GetTimestamp();
                triangles.Add(photographer.Draw(run.World).Triangles);
                draws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                start = Stopwatch.GetTimestamp();
                plain.Draw(run.World);
                plainDraws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        };
        Exercise(run);

        return JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["scene"] = scene,
            ["load_ms"] = Math.Round(loadTime),
            ["step_ms_p50"] = Percentile(steps, 50),
            ["step_ms_p99"] = Percentile(steps, 99),
            ["draw_ms_p50"] = Percentile(draws, 50),
            ["draw_ms_max"] = WorstAfterFirst(draws),
            ["plain_draw_ms_p50"] = Percentile(plainDraws, 50),
            ["bytes_per_frame"] = Math.Round(bytes.Average()),
            ["triangles"] = Percentile(triangles, 50),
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

    // The first picture makes the GPU's copies of the whole scene; a picture after it that takes long is a hitch.
    private static double WorstAfterFirst(List<double> draws) => Math.Round(draws.Skip(1).DefaultIfEmpty().Max(), 2);

    private static double Percentile(List<double> values, int percent) =>
        Math.Round(values.Order().ElementAtOrDefault((values.Count - 1) * percent / 100), 2);
}
