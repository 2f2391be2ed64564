using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>
/// Every level of the catalogue, played by pointer from the game's start to the next scene. The plays are split over
/// classes so that they run side by side.
/// </summary>
public static class LevelTests
{
    public static TheoryData<string> Levels => [.. Targets.Named("all")];

    public static TheoryData<string> LevelsAndTuningScenes => [.. Targets.Listed.Select(each => each.Scene)];

    public sealed class Plain
    {
        [Theory]
        [MemberData(nameof(Levels), MemberType = typeof(LevelTests))]
        public void IsWon(string scene) => new Play(Setup.For(scene)).Run();
    }

    public sealed class Narrow
    {
        [Theory]
        [MemberData(nameof(Levels), MemberType = typeof(LevelTests))]
        public void IsWonAfterALoss(string scene) =>
            new Play(Setup.For(scene) with { Seed = 2, Aspect = Screen.MinAspect }, Lose: true).Run();
    }

    public sealed class Wide
    {
        [Theory]
        [MemberData(nameof(Levels), MemberType = typeof(LevelTests))]
        public void IsWonWithThePill(string scene) =>
            new Play(Setup.For(scene) with { Seed = 3, Aspect = Screen.MaxAspect }, Pill: true).Run();
    }

    public sealed class Stirred
    {
        [Theory]
        [MemberData(nameof(LevelsAndTuningScenes), MemberType = typeof(LevelTests))]
        public void SurvivesRandomInput(string scene) => new Fuzz(Setup.For(scene) with { Seed = 4 }, Seconds: 20).Run();
    }
}
