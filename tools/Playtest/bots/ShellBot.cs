using KeepersDay.Content.Games;
using Shared;
using Shared.UI;

namespace KeepersDay.Playtest;

/// <summary>Works what all levels share: the loading screen, the pill, the finish screen and the popups.</summary>
public sealed class ShellBot(Playthrough run)
{
    /// <summary>The buttons that lead on from a won level while taking no offer, in order of preference.</summary>
    private static readonly string[] WaysOn = ["Close", "NoThanks", "Next"];

    /// <summary>How many lost tries the game has reported.</summary>
    public int Losses => run.Log.Count("LevelFailed Level:");

    /// <summary>Whether the level that is running has a pill button.</summary>
    public bool HasPill => Scene.Find<PillController>() is not null;

    public bool IsLoading => UserProgress.SceneLoader is { isLoadingAnyNow: true } or { CurrentSceneInfo.IsEmpty: true };

    /// <summary>Whether the finish screen is up and waits for the player.</summary>
    public bool IsFinishShown => Player.Button("Next") is not null || Player.Button("NoThanks") is not null;

    private static int Completed => UserProgress.CountOfCompletedLevels + UserProgress.CountOfBonusLevels;

    private Player Player => run.Player;

    /// <summary>The bot for the level that is running.</summary>
    public Bot BotForLevel() =>
        Bot.For(Catalogue.GameOf(Scene.Name)?.Folder ?? throw run.Failure("This scene is no level"), run);

    public void WaitForScene() => Player.KeepOn(ClosePopup, () => !IsLoading, what: "the scene to load");

    public void TakePill()
    {
        Player.TapButton("Pill");
        Player.Wait(2);
    }

    /// <summary>Closes the settings, an ad or another popup, if one is open.</summary>
    public void ClosePopup()
    {
        if (Player.Button("Close") is { } close)
        {
            Player.Tap(close);
        }
    }

    /// <summary>Goes through the finish screen and on into the next scene, and checks that the level counted once.</summary>
    public void GoOn()
    {
        int before = Completed;
        int countsAs = UserProgress.SceneLoader.CurrentSceneInfo.IsBonusLevel ? 2 : 1;
        Player.WaitUntil(() => IsFinishShown, what: "the finish screen");
        Player.Shoot("finish");
        Player.KeepOn(TapWayOn, () => IsLoading, what: "the next scene");
        WaitForScene();
        if (Completed == before || Completed > before + countsAs)
        {
            throw run.Failure($"The level counted {Completed - before} times");
        }
    }

    private void TapWayOn()
    {
        if (WaysOn.Select(Player.Button).FirstOrDefault(button => button is not null) is { } way)
        {
            Player.Tap(way);
        }
    }
}
