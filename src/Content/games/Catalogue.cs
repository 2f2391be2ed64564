/*
 * Holds one instance of each listed mini-game and finds the owner of a scene. GameOf searches the
 * games in list order, levels before tuning scenes, by exact name; the first match wins, and an
 * unknown name gives null.
 */
namespace KeepersDay.Content.Games;

/// <summary>Every mini-game, one line each.</summary>
public static class Catalogue
{
    /// <summary>
    /// Built once, when the class is first used; a game left out here can't be found by GameOf.
    /// </summary>
    public static IReadOnlyList<MiniGame> Games { get; } =
    [
        new HippoFeeding.HippoFeedingGame(),
        new PullOut.PullOutGame(),
        new CorralCleaning.CorralCleaningGame(),
        new AnimalPath.AnimalPathGame(),
        new FoodSlicing.FoodSlicingGame(),
        new MonkeyRunner.MonkeyRunnerGame(),
        new CrocodileFeeding.CrocodileFeedingGame(),
        new AnimalSort.AnimalSortGame(),
        new DrawLine.DrawLineGame(),
        new ElephantDrinking.ElephantDrinkingGame(),
        new MonkeyThief.MonkeyThiefGame(),
        new CrocodileBalance.CrocodileBalanceGame(),
        new AlpacaGrooming.AlpacaGroomingGame(),
        new AnimalShower.AnimalShowerGame(),
    ];

    /// <summary>The game to which a level or a tuning scene belongs.</summary>
    public static MiniGame? GameOf(string sceneName) =>
        Games.FirstOrDefault(game => game.Levels.Concat(game.TuningScenes).Any(level => level.SceneName == sceneName));
}
