using System.Collections.Concurrent;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>
/// Every level of the catalogue, played by pointer from the game's start to the next scene: won, lost and then won on
/// the narrowest screen, won with the pill on the widest, and stirred by random input; and played lazily, which must
/// not win it. Each play is a run of the playtest tool, in a fresh copy of the game; a few plays share one process of the
/// tool, which saves its start and most of its compiling. The plays are dealt out over several classes, because classes
/// run side by side and the cases of one class do not.
/// </summary>
/// <summary>A class of its own for one share of a long list of cases, which then runs beside the other shares.</summary>
public interface IShard
{
    static abstract int Number { get; }
}

public static class LevelTests
{
    public const string Won = "won";
    public const string LostThenWon = "lost then won";
    public const string WonWithThePill = "won with the pill";
    public const string Stirred = "stirred";
    public const string PlayedLazily = "played lazily";

    /// <summary>The lazy plays take the most time, so each level gets one seed, and the levels between them get three.</summary>
    private const int LazySeeds = 3;

    private const int Shards = 16;

    /// <summary>
    /// The plays that one process of the tool makes in turn. The copies of the game that it makes stay in its memory,
    /// and a lazy play makes five.
    /// </summary>
    private const int PlaysToAProcess = 6;

    /// <summary>The tool's switches for a play of a scene.</summary>
    public static string[] Switches(string play, string scene) => play switch
    {
        Won => ["play", scene],
        LostThenWon => ["play", scene, "--lose", "--seed", "2", "--aspect", "9:21"],
        WonWithThePill => ["play", scene, "--pill", "--seed", "3", "--aspect", "3:4"],
        PlayedLazily => ["lazy", scene, "--seeds", "1", "--seed", $"{1 + (Array.IndexOf(Targets.Named("all"), scene) % LazySeeds)}"],
        _ => ["fuzz", scene, "--seconds", "20", "--seed", "4"],
    };

    public abstract class Plays<TShard>
        where TShard : IShard
    {
        private static readonly (string Play, string Scene)[] Mine =
            [.. AllCases().Where((_, index) => index % Shards == TShard.Number)];

        // Each share of this class's plays runs once, in one process, when the first of its plays is tested.
        private static readonly ConcurrentDictionary<int, Lazy<IReadOnlyList<PlaytestTool.Outcome>>> Runs = new();

        public static TheoryData<string, string> Cases
        {
            get
            {
                var cases = new TheoryData<string, string>();
                foreach ((string play, string scene) in Mine)
                {
                    cases.Add(play, scene);
                }

                return cases;
            }
        }

        [Theory]
        [MemberData(nameof(Cases))]
        public void Passes(string play, string scene)
        {
            int index = Array.IndexOf(Mine, (play, scene));
            int share = index / PlaysToAProcess;
            IReadOnlyList<PlaytestTool.Outcome> outcomes = Runs.GetOrAdd(share, _ => new(() => PlaytestTool.RunCases(
                [.. Mine.Skip(share * PlaysToAProcess).Take(PlaysToAProcess).Select(each => Switches(each.Play, each.Scene))]))).Value;
            PlaytestTool.Outcome outcome = outcomes[index % PlaysToAProcess];
            Assert.True(outcome.Succeeded, outcome.Printed);
        }

        private static IEnumerable<(string Play, string Scene)> AllCases() =>
        [
            .. Targets.Named("all").SelectMany(scene => new[] { Won, LostThenWon, WonWithThePill }.Select(play => (play, scene))),
            .. Targets.Listed.Select(each => (Stirred, each.Scene)),
            .. Targets.Named("all").Select(scene => (PlayedLazily, scene)),
        ];
    }

    public sealed class Shard0 : Plays<Shard0>, IShard
    {
        public static int Number => 0;
    }

    public sealed class Shard1 : Plays<Shard1>, IShard
    {
        public static int Number => 1;
    }

    public sealed class Shard2 : Plays<Shard2>, IShard
    {
        public static int Number => 2;
    }

    public sealed class Shard3 : Plays<Shard3>, IShard
    {
        public static int Number => 3;
    }

    public sealed class Shard4 : Plays<Shard4>, IShard
    {
        public static int Number => 4;
    }

    public sealed class Shard5 : Plays<Shard5>, IShard
    {
        public static int Number => 5;
    }

    public sealed class Shard6 : Plays<Shard6>, IShard
    {
        public static int Number => 6;
    }

    public sealed class Shard7 : Plays<Shard7>, IShard
    {
        public static int Number => 7;
    }

    public sealed class Shard8 : Plays<Shard8>, IShard
    {
        public static int Number => 8;
    }

    public sealed class Shard9 : Plays<Shard9>, IShard
    {
        public static int Number => 9;
    }

    public sealed class Shard10 : Plays<Shard10>, IShard
    {
        public static int Number => 10;
    }

    public sealed class Shard11 : Plays<Shard11>, IShard
    {
        public static int Number => 11;
    }

    public sealed class Shard12 : Plays<Shard12>, IShard
    {
        public static int Number => 12;
    }

    public sealed class Shard13 : Plays<Shard13>, IShard
    {
        public static int Number => 13;
    }

    public sealed class Shard14 : Plays<Shard14>, IShard
    {
        public static int Number => 14;
    }

    public sealed class Shard15 : Plays<Shard15>, IShard
    {
        public static int Number => 15;
    }
}
