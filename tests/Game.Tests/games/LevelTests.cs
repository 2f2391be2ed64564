using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>
/// Every level of the catalogue, played by pointer from the game's start to the next scene: won, lost and then won on
/// the narrowest screen, won with the pill on the widest, and stirred by random input. The levels are dealt out over
/// several classes, because classes run side by side and the cases of one class do not.
/// </summary>
public static class LevelTests
{
    private const int Shards = 16;

    public interface IShard
    {
        static abstract int Number { get; }
    }

    public abstract class Plays<TShard>
        where TShard : IShard
    {
        public static TheoryData<string> Levels => Deal(Targets.Named("all"));

        public static TheoryData<string> LevelsAndTuningScenes => Deal(Targets.Listed.Select(each => each.Scene));

        [Theory]
        [MemberData(nameof(Levels))]
        public void IsWon(string scene) => new Play(Setup.For(scene)).Run();

        [Theory]
        [MemberData(nameof(Levels))]
        public void IsWonAfterALoss(string scene) =>
            new Play(Setup.For(scene) with { Seed = 2, Aspect = Screen.MinAspect }, Lose: true).Run();

        [Theory]
        [MemberData(nameof(Levels))]
        public void IsWonWithThePill(string scene) =>
            new Play(Setup.For(scene) with { Seed = 3, Aspect = Screen.MaxAspect }, Pill: true).Run();

        [Theory]
        [MemberData(nameof(LevelsAndTuningScenes))]
        public void SurvivesRandomInput(string scene) => new Fuzz(Setup.For(scene) with { Seed = 4 }, Seconds: 20).Run();

        private static TheoryData<string> Deal(IEnumerable<string> scenes) =>
            [.. scenes.Where((_, index) => index % Shards == TShard.Number)];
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
