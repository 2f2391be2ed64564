using KeepersDay.Content;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Playtest;
using Meta;
using Shared;
using Shared.UserPart;

namespace KeepersDay.Game.Tests;

/// <summary>Runs of <see cref="TapGame"/> in sequence mode, and what their tests ask of them.</summary>
internal static class Screens
{
    public const string NoBox = """ "bonus_box_start": 99 """;

    /// <param name="remote">Fields of the remote configuration.</param>
    public static Setup Setup(params string[] remote) => new()
    {
        Boot = new BootOptions { Scene = "Tap_1", Games = [new TapGame()] },
        RemoteConfig = $"{{ {string.Join(',', [""" "use_sequence_game_mode": 1 """, .. remote])} }}",
    };

    public static Playthrough Start(this Setup setup)
    {
        var run = new Playthrough(setup);
        run.Shell.WaitForScene();
        return run;
    }

    /// <summary>Taps each button as soon as it can be reached.</summary>
    public static void Tap(this Playthrough run, params string[] buttons) => Array.ForEach(buttons, run.Player.TapButton);

    public static void WaitFor(this Playthrough run, string button) =>
        run.Player.WaitUntil(() => Player.Button(button) is not null, what: button);

    public static void WaitForNextScene(this Playthrough run)
    {
        run.Player.WaitUntil(() => run.Shell.IsLoading);
        run.Shell.WaitForScene();
    }

    public static string[] Analytics(this Playthrough run)
    {
        using var file = new FileStream(run.PathOf("analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd().Split('\n');
    }

    public static bool Shows(string text) => Scene.FindAll<Label>().Any(label => label.Text.Contains(text));

    /// <summary>Changes to another mode, and starts a level that pays a reward.</summary>
    public static void EnterPaidLevel(this Playthrough run, GameMode mode, int reward)
    {
        (UserProgress.GameConfig.UseGameModeFromRemouteConfig, UserProgress.GameConfig.gameMode) = (false, mode);
        UserProgress.LoadScene(new SceneLoader.SceneInfo("Tap_1", Reward: Currency.Money(reward)));
        run.Shell.WaitForScene();
    }

    /// <summary>Starts the one level of an intro, before a zoo with two empty plots.</summary>
    public static void EnterLastIntroLevel(this Playthrough run)
    {
        ZooBuildingConfig[] plots = [Plot("Pond"), Plot("Den")];
        UserProgress.GameConfig.BuildingsContainer!.Buildings = plots;
        OrboKitHelper.Remote.intro_sequence = """{ "buildings": ["Pond"] }""";
        UserProgress.LevelSequenceController.LoadFromOrboKit();
        run.EnterPaidLevel(GameMode.MetaWithSequenceIntro, reward: 0);

        static ZooBuildingConfig Plot(string id) =>
            new() { UniqueId = id, TitleNameLocalize = English.Loading, defaultSprite = Icons.Crown };
    }
}
