using KeepersDay.Content;
using KeepersDay.Content.Games;
using Meta;
using Meta.UI;
using Shared;

namespace KeepersDay.Playtest;

/// <summary>
/// Plays from a fresh install through whole levels and the zoo, by pointer: earning, claiming, choosing, a bonus
/// level, the visitors' coins, the speed-up and the VIP; in free build, building and upgrading.
/// </summary>
/// <param name="Mode">"meta", "intro" (the first levels in a row before the zoo) or "free" (free build).</param>
/// <param name="Levels">How many levels to play; to the end, how many more to play once the zoo is finished.</param>
/// <param name="ToTheEnd">Plays until every target of the zoo is reached.</param>
/// <param name="TakesAds">Whether the bot watches ads for money.</param>
public sealed record Campaign(Setup Setup, string Mode, int Levels, bool ToTheEnd = false, bool TakesAds = true)
{
    public const string Meta = "meta";
    public const string Intro = "intro";
    public const string Free = "free";

    // The VIP and the bonus level come early, and on different visits, so that a short campaign meets them both.
    private const string EarlyVisitors = """{"vip_visitor_starter_level":2,"levels_between_vip_appereance":2,"bonus_level_start":3,"bonus_level_loop":3}""";
    private const string IntroMode = """{"vip_visitor_starter_level":2,"levels_between_vip_appereance":2,"bonus_level_start":2,"bonus_level_loop":3,"use_sequence_intro_mode":1}""";

    // A zoo that takes longer than this to finish has gone wrong.
    private const int MostLevels = 150;

    public static IReadOnlyList<string> Modes => [Meta, Intro, Free];

    /// <summary>Things to be done, as the summary names them, after which the campaign ends early.</summary>
    public IReadOnlyList<string> Until { get; init; } = [];

    private static bool IsZooFinished => UserMeta.MetaRemoteConfigOverrides.ProgressSequence.All(target => target.UserHasThis);

    /// <summary>Plays in isolation, and says what was done.</summary>
    /// <exception cref="PlaytestFailure">The bot stalled, the money did not add up, or the game logged an error.</exception>
    public string Run() => Isolated.Run(() =>
    {
        using var run = new Playthrough(Start);
        return Play(run, new ZooBot(run, TakesAds));
    });

    /// <summary>How a run of the campaign starts: from a fresh install, with the mode's remote configuration.</summary>
    internal Setup Start => Setup with
    {
        Boot = Setup.Boot with { Scene = null, FreeBuild = Mode == Free },
        RemoteConfig = Setup.RemoteConfig ?? (Mode == Intro ? IntroMode : EarlyVisitors),
    };

    /// <summary>Plays the campaign in a run made from <see cref="Start"/>, with a bot for the zoo.</summary>
    internal string Play(Playthrough run, ZooBot zoo)
    {
        Setup setup = Start;
        var games = new List<string>();
        var claims = new List<int>();
        int? finishedAfter = null;
        var play = new Play(setup);
        run.Shell.WaitForScene();
        long savings = (long)UserMeta.UserCurrency.Get().Value + UserMeta.UserRewardBank.Reward.Currency.Value;
        // To the end, the campaign plays on for the given levels once the zoo is finished.
        int LevelsToPlay() => ToTheEnd ? (finishedAfter ?? MostLevels) + Levels : Levels;
        bool IsDone() => Until.Count > 0 && Until.All(deed => zoo.Done.GetValueOrDefault(deed) > 0);
        for (int level = 0; level < LevelsToPlay() && !IsDone(); level++)
        {
            if (ZooBot.IsInZoo)
            {
                run.Player.Shoot("zoo");
                int claimed = zoo.Done.GetValueOrDefault("claimed");
                zoo.PlayOn(takesBonus: true);
                claims.AddRange(Enumerable.Repeat(level, zoo.Done.GetValueOrDefault("claimed") - claimed));
                run.Shell.WaitForScene();
            }

            int money = UserMeta.UserCurrency.Get().Value;
            games.Add(Catalogue.GameOf(Scene.Name)!.Folder);
            play.Level(run);
            zoo.Count("won a level");
            CheckMoney(run, money);
            if (ToTheEnd && finishedAfter is null && IsZooFinished)
            {
                finishedAfter = level + 1;
            }
        }

        if (ToTheEnd && finishedAfter is null)
        {
            throw run.Failure($"The zoo was not finished after {MostLevels} levels");
        }

        if (ZooBot.IsInZoo)
        {
            run.Player.Wait(3);
            run.Player.Shoot("zoo at the end");
        }

        IEnumerable<string> done = zoo.Done.Where(entry => entry.Value > 0).OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}");
        string end = finishedAfter is { } levels ? $"; finished the zoo after {levels} levels" : "";
        return $"began with {savings}: {string.Join(", ", done)}; claimed after levels {string.Join(" ", claims)}; {Variety(games)}{end}";
    }

    // How many of the games the campaign met, and how often one game came twice running.
    private static string Variety(List<string> games)
    {
        int repeats = games.Zip(games.Skip(1)).Count(pair => pair.First == pair.Second);
        return $"met {games.Distinct().Count()} of {Catalogue.Games.Count} games ({string.Join(" ", games)}), {repeats} twice running";
    }

    // Nothing is spent during a level or while the zoo opens, and what the level paid is in the balance by then; a
    // balance goes below nothing only if damaged data began it there.
    private static void CheckMoney(Playthrough run, int before)
    {
        int now = UserMeta.UserCurrency.Get().Value;
        int banked = UserMeta.UserRewardBank.Reward.Currency.Value;
        if (now + banked < before || (now < 0 && before >= 0))
        {
            throw run.Failure($"The money went from {before} to {now}, with {banked} banked, over a level");
        }
    }
}
