using KeepersDay.Content.Games;
using Shared;
using Shared.UI;

namespace KeepersDay.Playtest;

/// <summary>Works what all levels share: the loading screen, the pill, the finish screen and the popups.</summary>
public sealed class ShellBot(Playthrough run)
{
    /// <summary>The buttons that lead on from a won level while taking no offer, in order of preference.</summary>
    private static readonly string[] WaysOn = ["Close", "NoThanks", "Claim", "Next"];

    /// <summary>Called when the finish screen is up and a way on from it shows, before the bot takes it.</summary>
    public Action? BeforeGoingOn { get; set; }

    /// <summary>How many lost tries the game has reported.</summary>
    public int Losses => run.Log.Count("LevelFailed Level:");

    /// <summary>Whether the level that is running has a pill button.</summary>
    public bool HasPill => Scene.Find<PillController>() is not null;

    /// <summary>Whether the pill button is out, and a tap would spend a pill.</summary>
    public bool CanTakePill => Player.Button("Pill") is not null;

    public bool IsLoading => UserProgress.SceneLoader is { isLoadingAnyNow: true } or { CurrentSceneInfo.IsEmpty: true };

    /// <summary>Whether the finish screen has begun, which is to say that the level is won.</summary>
    public bool IsFinishShown => Scene.Find<FinishPanel>() is not null;

    private static int Completed => UserProgress.CountOfCompletedLevels + UserProgress.CountOfBonusLevels;

    private static Button? WayOn => WaysOn.Select(Player.Button).FirstOrDefault(button => button is not null);

    private Player Player => run.Player;

    /// <summary>The bot for the level that is running.</summary>
    public Bot BotForLevel() =>
        Bot.For(Catalogue.GameOf(Scene.Name)?.Folder ?? throw run.Failure("This scene is no level"), run);

    public void WaitForScene() => Player.KeepOn(ClosePopup, () => !IsLoading, what: "the scene to load");

    /// <summary>Waits for the pill button, taps it, and fails unless the game gets the pill.</summary>
    public void TakePill()
    {
        PillController pill = Scene.Find<PillController>() ?? throw run.Failure("This level has no pill");
        bool isTaken = false;
        pill.OnClick += () => isTaken = true;
        Player.TapButton("Pill");
        Player.WaitUntil(() => isTaken, patience: 3, what: "the pill to be taken");
    }

    /// <summary>Closes the settings, an ad or another popup, if one is open.</summary>
    public void ClosePopup()
    {
        // The question over the settings has no close button: keeping consent backs out of it as a player would.
        if ((Player.Button("Keep consent") ?? Player.Button("Close")) is { } close)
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
        Player.WaitUntil(() => WayOn is not null, what: "a way on from the finish screen");
        Player.Wait(0.6f);
        Player.Shoot("finish");
        BeforeGoingOn?.Invoke();
        Player.KeepOn(TapWayOn, () => IsLoading, what: "the next scene");
        WaitForScene();
        // A counter that damaged data left at its top counts no further.
        if ((Completed == before && !run.IsDamaged) || Completed > before + countsAs)
        {
            throw run.Failure($"The level counted {Completed - before} times");
        }
    }

    private void TapWayOn()
    {
        if (WayOn is { } way)
        {
            Player.Tap(way);
        }
    }
}
