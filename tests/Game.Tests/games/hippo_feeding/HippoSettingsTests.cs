/*
 * Checks what the hippo game keeps in stored settings and how its configuration panel, level
 * controller and steering hint act on them. The tests run inside TinyGame.Test, place components
 * by hand, and advance time with World.Step or game.Run. Settings are written before the step that
 * should read them, and the stored values are read back afterwards. Panel builds the configuration
 * panel that two of the tests drive.
 */
using HippoFeeding;
using static KeepersDay.Game.Tests.TinyKit;

namespace KeepersDay.Game.Tests;

public sealed class HippoSettingsTests
{
    /// <summary>
    /// With two levels, the stored index 7 is brought down to 1, whose target is 50, and the
    /// corrected index is written back.
    /// </summary>
    [Fact]
    public void AStoredLevelBeyondTheTableIsItsLastAndSetsTheTarget() => TinyGame.Test(game =>
    {
        StoredSettings.SetInt("HippoLevelIndex", 7);
        var table = new HippoLevelsConfig { Levels = [new() { MaxPoints = 30 }, new() { MaxPoints = 50 }] };
        HippoLevelsController levels = Place(new HippoLevelsController { LevelsConfig = table });
        HippoFinishUI finish = Place(new HippoFinishUI());
        game.World.Step();
        Assert.Equal((50, 1), (finish.targetCount, StoredSettings.GetInt("HippoLevelIndex")));

        // Going back loads level 0 and its target of 30. Saving the next level then stores index 1
        // but leaves the target alone, so the loaded level and the stored one differ here on
        // purpose.
        levels.LoadPrevLevel();
        levels.SaveNextLevel();
        Assert.Equal((30, 1), (finish.targetCount, StoredSettings.GetInt("HippoLevelIndex")));
    });

    [Fact]
    public void AChewingSpeedSetInMidChewWaitsForItsEnd() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        ConfigurationUI panel = Panel();
        Take(level.Melon);
        // Stops the clock while the melon is still being chewed, which is when a new speed has to
        // wait.
        game.Run(1.5f);

        panel.animatorSpeedSlider.Value = 1.4f;
        Assert.Equal(1, SecondsOfSquashing(), 1e-4f);
        game.Run(2);
        // The expected times fit 0.7 divided by the speed: 0.7 / 1.4 = 0.5 and 0.7 / 0.35 = 2. The
        // second change shows without another frame, as no chew is under way.
        Assert.Equal(0.5f, SecondsOfSquashing(), 1e-4f);
        panel.animatorSpeedSlider.Value = 0.35f;
        Assert.Equal(2, SecondsOfSquashing(), 1e-4f);

        float SecondsOfSquashing() => level.Heads[0].hippoAnimationEventsHandler
            .GetAnimationTimeBetweenStates(AnimationEventState.ChewingBegin, AnimationEventState.WatermelonSqueze3End);
    });

    [Fact]
    public void ThePanelReadsItsOptionsAndLabelsItsFactors() => TinyGame.Test(_ =>
    {
        ConfigurationUI panel = Panel();
        List<string> heard = [];
        ConfigurationUI.OnChangeVibro += (first, second) => heard.Add($"{first} {second}");
        // An option is read as two whole numbers parted by a slash. The fraction of 40.9 is cut
        // off, and a second part that is missing or not a number counts as 0.
        panel.vibroDropdown.Options = ["Off", "40.9/120", "40/loud", "7"];
        for (int option = 1; option < 4; option++)
        {
            panel.vibroDropdown.Value = option;
        }

        panel.flyingSpeedSlider.Value = 1.256f;
        panel.alwaysShowTutorToggle.IsOn = false;

        Assert.Equal(["40 120", "40 0", "7 0"], heard);
        Assert.Equal("x1.26", panel.currentFlyingSpeed.Text);
        Assert.Equal("False", StoredSettings.GetString("alwaysShowTutorOption"));
        Assert.False(panel.levelsBlock.ActiveSelf);
    });

    /// <summary>
    /// The steering hint shows unless it was followed once and the option is off; a level won before any drag takes it
    /// away without counting it as followed.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData("True", "True", true)]
    [InlineData("True", "False", false)]
    [InlineData("False", "False", true)]
    public void TheSteeringHintShowsAsTheOptionsSayAndGoesAtTheWin(string? followed, string? always, bool shows) =>
        TinyGame.Test(game =>
        {
            // The target equals the points of one melon, so the single melon below wins the level.
            var level = new TinyHippo(game, target: TinyHippo.Points);
            // A null leaves the setting unwritten, which tests the hint of a player with nothing
            // stored.
            if (followed is not null)
            {
                StoredSettings.SetString("tutorShowed", followed);
            }

            if (always is not null)
            {
                StoredSettings.SetString("alwaysShowTutorOption", always);
            }

            // The hint starts hidden, so only the tutorial can have shown it by the first check.
            var text = Scene.Add(new SceneObject("Hint") { ActiveSelf = false });
            var graph = new AnimatorGraph();
            graph.State(AnimationClip.Once(HippoSwipeTutorial.ANIMATION_TUTOR_NAME, 1));
            graph.State(AnimationClip.Once(HippoSwipeTutorial.ANIMATION_TUTOR_HIDE_NAME, 1));
            Place(new HippoSwipeTutorial
            {
                tutorText = text,
                textCanvasGroup = text.Add(new CanvasGroup()),
                tutorHandAnimator = text.Add(new Animator { Graph = graph }),
            });
            game.World.Step();
            Assert.Equal(shows, text.ActiveSelf);

            Take(level.Melon);
            game.Run(4);
            Assert.True(level.Finish.finishPanel!.ActiveSelf);
            Assert.False(text.ActiveSelf);
            // The win must leave the stored value as it was, or a player who never steered would
            // count as having followed the hint.
            Assert.Equal(followed ?? "", StoredSettings.GetString("tutorShowed") ?? "");
        });

    /// <summary>
    /// The two sliders that the tests push past 1, to 1.4 and 1.256, are given a maximum of 2.
    /// </summary>
    private static ConfigurationUI Panel() => Place(new ConfigurationUI
    {
        animatorSpeedSlider = new() { Max = 2 },
        swipeSpeedSlider = new(),
        flyingSpeedSlider = new() { Max = 2 },
        spawnDelaySlider = new(),
        currentAnimatorSpeed = new(),
        currentFlyingSpeed = new(),
        levelsBlock = new("Levels"),
        alwaysShowTutorToggle = new(),
        newModSpawn = new(),
        spawnObjectsDropdown = new(),
        vibroDropdown = new(),
        vibroCrack = new(),
        vibroChewing = new(),
    });
}
