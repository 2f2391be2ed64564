using Shared;

namespace KeepersDay.Playtest;

/// <summary>A bot wins a level and goes on to the next scene.</summary>
/// <param name="Lose">It first loses, where one can.</param>
/// <param name="Pill">It first takes the pill, where there is one.</param>
public sealed record Play(Setup Setup, bool Lose = false, bool Pill = false)
{
    private const float SecondsBetweenShots = 3;

    /// <summary>Plays in isolation, and says how it went.</summary>
    /// <exception cref="PlaytestFailure">The bot missed or stalled, or the game logged an error.</exception>
    public string Run() => Isolated.Run(() =>
    {
        using var run = new Playthrough(Pill ? Setup with { Prepare = Setup.Prepare + StorePills } : Setup);
        run.Shell.WaitForScene();
        return Level(run);
    });

    /// <summary>Plays the level that is running.</summary>
    public string Level(Playthrough run)
    {
        Bot bot = run.Shell.BotForLevel();
        var done = new List<string>();
        run.Player.Shoot("start");
        run.Album?.Interval = SecondsBetweenShots;
        if (Lose && bot.CanLose)
        {
            int losses = run.Shell.Losses;
            bot.Lose();
            run.Player.WaitUntil(() => run.Shell.Losses > losses, what: "the loss to be reported");
            run.Player.Shoot("loss");
            done.Add("lost");
        }

        if (Pill && run.Shell.HasPill)
        {
            bot.TakePill();
            run.Player.Shoot("pill");
            done.Add("took the pill");
        }

        float start = Clock.RealNow;
        bot.Win();
        done.Add($"won in {Clock.RealNow - start:0} s");
        run.Player.Wait(0.5f);
        run.Player.Shoot("win");
        run.Album?.Interval = null;
        run.Shell.GoOn();
        return string.Join(", ", done);
    }

    private static void StorePills(World world)
    {
        StoredSettings.SetInt(GlobalConstants.Prefs.PILL_COUNT, 3);
        StoredSettings.SetInt(GlobalConstants.Prefs.PILL_TUTORIAL, 1);
    }
}
