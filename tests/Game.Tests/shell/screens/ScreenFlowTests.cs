/*
 * Walks the road from level to level by tapping the HUD: winning, losing, skipping, settings,
 * pills, rating and the testers' panel. The tests start a Playthrough from Screens.Setup, usually
 * in Tap_1, and a null boot scene leaves the choice of scene to the game and its stored progress.
 * Steps that change scene need a wait, through GoOn or WaitForNextScene, before the next state is
 * read. Two tests hold a temporary data directory outside Isolated.Run, which lets files outlive a
 * run or be tampered with during it.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Playtest;
using KeepersDay.Publisher;
using Shared;
using Shared.UI;
using static KeepersDay.Game.Tests.Screens;

namespace KeepersDay.Game.Tests;

/// <summary>A level's HUD and the road between levels, worked by pointer.</summary>
public sealed class ScreenFlowTests
{
    /// <summary>
    /// Width over height, about 0.43 for the tall screen and 0.75 for the wide one. The f keeps the
    /// division from being an integer one that gives 0.
    /// </summary>
    [Theory]
    [InlineData(9f / 21)]
    [InlineData(3f / 4)]
    public void AFreshPlayerGoesFromTheTitleThroughEveryOffer(float aspect) => Isolated.Run(() =>
    {
        Setup setup = Setup();
        using Playthrough run = (setup with { Aspect = aspect, Boot = setup.Boot with { Scene = null } }).Start();
        // A loss does not move the player on: the loop below still begins at level 1.
        run.Tap("Lose");
        Assert.Equal(1, run.Shell.Losses);
        for (int level = 1; level <= 6; level++)
        {
            Assert.True(Shows($"Level {level}"));
            run.Tap("Win");
            run.Shell.GoOn();
        }

        // The first level is the panel's to finish, and the others their game's.
        string[] completions = [.. run.Analytics().Where(call => call.Contains("trackLevelCompleted"))];
        // Six completions beside five handler lines show that a game's handler replaces the
        // panel's own finish. If both ran, levels 2 to 6 would be reported twice, making eleven.
        Assert.Equal(6, completions.Length);
        Assert.Equal(5, run.Log.Count(TapGame.OwnHandlerLine));

        // The funnel counts each of the first finishes once, whichever button ended the level.
        string[] finishes = [.. run.Analytics().Where(call => call.Contains("game_finish_"))];
        // The last quoted string in a call is the next to last piece when split at the quotes.
        // Comparing the sequences checks the order too, from game_finish_1 to game_finish_6.
        Assert.Equal([.. Enumerable.Range(1, 6).Select(n => $"game_finish_{n}")], finishes.Select(call => call.Split('"')[^2]));
    });

    [Fact]
    public void TheSettingsPauseAndTheyAndProgressSurviveARestart()
    {
        string data = Directory.CreateTempSubdirectory("keepers-day-").FullName;
        // The two isolated runs share nothing here but the data directory, so whatever the second
        // one finds has been through the disk.
        Isolated.Run(() =>
        {
            using Playthrough run = (Setup() with { DataDirectory = data }).Start();
            run.Tap("Settings");
            float pausedAt = Clock.Now;
            run.Player.Tap(Scene.FindNamed("Music switch")!);
            // The clock stands still although tapping the switch takes place in between, which is
            // what shows the pause.
            Assert.Equal(pausedAt, Clock.Now);
            Assert.Null(Player.Button("Win"));
            run.Tap("Privacy policy");
            Assert.Contains(run.Log.Lines, line => line.EndsWith("privacy.html"));
            Assert.True(Shows(Browser.CannotOpen), "No handler for the page, and the player was not told.");

            // Withdrawing asks first; kept, nothing changes.
            run.Tap("Settings", "Withdraw consent", "Keep consent");
            Assert.True(OrboKit.isGdprApplicable);
            run.Tap("Withdraw consent", "Yes, withdraw");
            Assert.False(OrboKit.isGdprApplicable);
            Assert.True(Shows(SettingsPanel.ConsentWithdrawn));
            run.Tap("Win");
            run.Shell.GoOn();
        });
        Isolated.Run(() =>
        {
            Setup setup = Setup();
            using Playthrough run = (setup with { DataDirectory = data, Boot = setup.Boot with { Scene = null } }).Start();
            // One level was won before the restart, so progress leads to the second scene.
            Assert.Equal("Tap_2", Scene.Name);
            run.Tap("Settings");
            run.WaitFor("Continue");
            Assert.False(Scene.FindNamed("Music switch")!.Require<Toggle>().IsOn);
            // Sound was left alone, so it must still be on: this tells a stored music choice from
            // switches that all come back off.
            Assert.True(Scene.FindNamed("Sound switch")!.Require<Toggle>().IsOn);
            Assert.Null(Scene.FindNamed("Withdraw consent"));
        });
        Directory.Delete(data, recursive: true);
    }

    // A full disk, or a directory where a settings file belongs, fails every save: the player is told so over every
    // scene until a save gets through, and the log says it once.
    [Fact]
    public void APlayerWhoseProgressCannotBeSavedIsToldUntilItCanBe()
    {
        string data = Directory.CreateTempSubdirectory("keepers-day-").FullName;
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(data, "settings.tmp"));
        Isolated.Run(() =>
        {
            using Playthrough run = (Setup() with { DataDirectory = data, IsDamaged = true }).Start();
            run.Tap("Win");
            run.Player.WaitUntil(() => Shows(Notices.CannotSave), what: "the warning");
            run.Shell.GoOn();
            // By now the level has changed, so the warning is seen to outlast the scene it first
            // appeared in, and the log still has one line.
            run.Player.Wait(3);
            Assert.True(Shows(Notices.CannotSave));
            Assert.Equal(1, run.Log.Count("The settings could not be saved"));

            // Nothing is tapped after this, so the save has to be tried again without the player's
            // help for the warning to go.
            obstacle.Delete();
            run.Player.WaitUntil(() => !Shows(Notices.CannotSave), what: "the warning to go");
        });
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void SkippingTakesAWholeAd() => Isolated.Run(() =>
    {
        using Playthrough run = Setup(""" "skip_button_delay": 1 """).Start();
        // The first ad is closed early and must leave the level uncompleted. The second is left to
        // finish, and only then does the scene change with the count at 1.
        run.Tap("Skip", "Close");
        Assert.True(Shows("No video, no reward"));
        Assert.Equal(0, UserProgress.CountOfCompletedLevels);
        run.Tap("Skip");
        run.WaitForNextScene();
        Assert.Equal((1, "Tap_2"), (UserProgress.CountOfCompletedLevels, Scene.Name));
    });

    [Fact]
    public void TheTutorialBringsPillsAndAnAdRefillsThem() => Isolated.Run(() =>
    {
        using Playthrough run = Setup(NoBox, """ "bonus_level_start": 99 """).Start();
        Assert.False(run.Shell.CanTakePill);
        // Two pills come with the first win: one is taken and 1 is left, then the second is taken
        // on the next level and 0 are left, with none added between.
        foreach (int left in (int[])[1, 0])
        {
            run.Tap("Win");
            run.Shell.GoOn();
            run.Shell.TakePill();
            run.Player.Wait(2);
            Assert.Equal(left, Pills.Count);
            // Neither a second pill nor the hint may be on offer once the level's pill has been
            // taken.
            Assert.False(run.Shell.CanTakePill || Shows("Try a super pill"));
        }

        run.Tap("Win");
        run.Shell.GoOn();
        run.Tap("Refill");
        run.Shell.TakePill();
        // The count was 0, so a badge of 2 after taking one means that the refill brought three.
        Assert.True(Shows("x2"));
    });

    [Fact]
    public void RatingNeedsAStarAndThenLeadsOn() => Isolated.Run(() =>
    {
        using Playthrough run = Setup(NoBox).Start();
        // Set by hand so that this win is the second, which is when the rating is asked for, and
        // the final count is 2.
        UserProgress.CountOfCompletedLevels = 1;
        run.Tap("Win", "Next");
        run.WaitFor("Star 4");
        // The chain gives the first button that is found, so null means that none of the three can
        // be reached before a star is chosen.
        Assert.Null(Player.Button("Rate") ?? Player.Button("Next") ?? Player.Button("Settings"));
        run.Tap("Star 4", "Rate");
        run.WaitForNextScene();
        // A desktop has no store to take the store's own link: it gets the entry's web page.
        Assert.Contains(run.Log.Lines, line => line.Contains($"https://play.google.com/store/apps/details?id={BuildSettings.ApplicationIdentifier}"));
        Assert.True(Shows(Browser.CannotOpen));
        Assert.Equal(2, UserProgress.CountOfCompletedLevels);
    });

    [Fact]
    public void TheTestersPanelGivesPillsAndLoadsAnyLevel() => Isolated.Run(() =>
    {
        Setup setup = Setup();
        using Playthrough run = (setup with { Boot = setup.Boot with { DebugMenu = true } }).Start();
        run.World.TouchScreen.Mouse.MiddleClick(Player.At(0.5f, 0.5f));
        run.Tap("+100");
        // Single also fails the test if two buttons carry this label.
        run.Player.Tap(Scene.FindAll<Button>().Single(button => button.GetInChildren<Label>()?.Text == "Tap 2"));
        Assert.Equal((100, "Tap_2", false), (Pills.Count, Scene.Name, PauseController.IsPaused));
    });
}
