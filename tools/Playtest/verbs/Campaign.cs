using KeepersDay.Content;
using Meta;
using Meta.UI;
using Shared;

namespace KeepersDay.Playtest;

/// <summary>
/// Plays from a fresh install through whole levels and the zoo, by pointer: earning, claiming, choosing, a bonus
/// level, the visitors' coins, the speed-up and the VIP; in free build, building and upgrading.
/// </summary>
/// <param name="Mode">"meta", "intro" (the first levels in a row before the zoo) or "free" (free build).</param>
/// <param name="Levels">How many levels to play.</param>
public sealed record Campaign(Setup Setup, string Mode, int Levels)
{
    public const string Meta = "meta";
    public const string Intro = "intro";
    public const string Free = "free";

    // The VIP and the bonus level come early, and on different visits, so that a short campaign meets them both.
    private const string EarlyVisitors = """{"vip_visitor_starter_level":2,"levels_between_vip_appereance":2,"bonus_level_start":3,"bonus_level_loop":3}""";
    private const string IntroMode = """{"vip_visitor_starter_level":2,"levels_between_vip_appereance":2,"bonus_level_start":2,"bonus_level_loop":3,"use_sequence_intro_mode":1}""";

    public static IReadOnlyList<string> Modes => [Meta, Intro, Free];

    /// <summary>Plays in isolation, and says what was done.</summary>
    /// <exception cref="PlaytestFailure">The bot stalled, the money did not add up, or the game logged an error.</exception>
    public string Run() => Isolated.Run(() =>
    {
        Setup setup = Setup with
        {
            Boot = Setup.Boot with { Scene = null, FreeBuild = Mode == Free },
            RemoteConfig = Setup.RemoteConfig ?? (Mode == Intro ? IntroMode : EarlyVisitors),
        };
        using var run = new Playthrough(setup);
        var zoo = new ZooBot(run);
        var play = new Play(setup);
        run.Shell.WaitForScene();
        int savings = UserMeta.UserCurrency.Get().Value + UserMeta.UserRewardBank.Reward.Currency.Value;
        for (int level = 0; level < Levels; level++)
        {
            if (ZooBot.IsInZoo)
            {
                run.Player.Shoot("zoo");
                zoo.PlayOn(takesBonus: true);
                run.Shell.WaitForScene();
            }

            int money = UserMeta.UserCurrency.Get().Value;
            play.Level(run);
            zoo.Count("won a level");
            CheckMoney(run, money);
        }

        if (ZooBot.IsInZoo)
        {
            run.Player.Wait(3);
            run.Player.Shoot("zoo at the end");
        }

        IEnumerable<string> done = zoo.Done.Where(entry => entry.Value > 0).OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}");
        return $"began with {savings}: {string.Join(", ", done)}";
    });

    // Nothing is spent during a level or while the zoo opens, and what the level paid is in the balance by then.
    private static void CheckMoney(Playthrough run, int before)
    {
        int now = UserMeta.UserCurrency.Get().Value;
        int banked = UserMeta.UserRewardBank.Reward.Currency.Value;
        if (now + banked < before || now < 0)
        {
            throw run.Failure($"The money went from {before} to {now}, with {banked} banked, over a level");
        }
    }
}
