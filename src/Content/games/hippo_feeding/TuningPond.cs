using HippoFeeding;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// The testers' pond: a steering level with the game's own table of levels, a second spawn line, and a panel that
/// changes the chewing, the swipes, the flight and the spawning while it plays.
/// </summary>
internal static class TuningPond
{
    private static readonly string[] Forcings = ["None", ConfigurationUI.BowlingOption, ConfigurationUI.AnvilOption, ConfigurationUI.BothOption];
    private static readonly string[] Haptics = ["20/80", "40/120", "60/200"];

    public static Feeding Level => new("Tuning", Target: 120)
    {
        // The ball and the anvil come first, so that the panel can force either of them.
        Serving = [(Dish.Ball, 10), (Dish.Anvil, 10), (Dish.Melon, 40), (Dish.Pear, 20), (Dish.Tangerine, 20)],
        Hint = Hint.Drag,
    };

    /// <summary>Placed before the rest of the scene, so that its receivers find the table.</summary>
    public static HippoLevelsController AddTable(SceneObject stage) =>
        stage.AddChild("Hippo levels").Add(new HippoLevelsController());

    /// <summary>
    /// Three levels that draw from the scene's dishes, each quicker than the last and each a longer play: about 25, 50
    /// and 65 seconds. A handful eaten together earns 54, so no target is won by one or two lucky bites.
    /// </summary>
    public static HippoLevelsConfig Table(Func<ObjectSpawn> element) => new()
    {
        Levels =
        [
            new() { MaxPoints = 120, ObjectsChances = [element()] },
            new() { MaxPoints = 180, SpawnSpeedModifier = 1.2f, RectlinearMoveSpeedModifier = 1.15f, ObjectsChances = [element()] },
            new() { MaxPoints = 240, SpawnSpeedModifier = 1.4f, RectlinearMoveSpeedModifier = 1.3f, ObjectsChances = [element()] },
        ],
    };

    public static void AddPanel(LevelHud hud)
    {
        TuningPanel panel = hud.AddTuningPanel("Hippo");
        Slider chewing = panel.AddSlider("Chewing speed", 0.3f, 1.5f, 0.7f, out Label chewingLabel);
        Slider swipe = panel.AddSlider("Drag sensitivity", 20, 250, 120, out Label swipeLabel);
        Slider flying = panel.AddSlider("Flying speed", 0.5f, 2, 1, out Label flyingLabel);
        Slider delay = panel.AddSlider("Spawn speed", 0.5f, 2, 1, out Label delayLabel);
        Button previous = panel.AddButton("Previous level");
        Button next = panel.AddButton("Next level");
        Label level = panel.AddReadout("Level");
        Toggle tutorial = panel.AddSwitch("Always show the tutorial", isOn: true);
        Toggle newMode = panel.AddSwitch("Second spawn line");
        Dropdown forced = panel.AddDropdown("Forced hazard", Forcings);
        panel.Window.AddChild("Panel rules").Add(new ConfigurationUI
        {
            animatorSpeedSlider = chewing,
            currentAnimatorSpeed = chewingLabel,
            swipeSpeedSlider = swipe,
            currentSwipeSens = swipeLabel,
            flyingSpeedSlider = flying,
            currentFlyingSpeed = flyingLabel,
            spawnDelaySlider = delay,
            currentSpawnDelay = delayLabel,
            prevLevelButton = previous,
            nextLevelButton = next,
            currentLevel = level,
            levelsBlock = level.Owner.Parent!,
            alwaysShowTutorToggle = tutorial,
            newModSpawn = newMode,
            spawnObjectsDropdown = forced,
            vibroDropdown = panel.AddDropdown("Haptics", Haptics),
            vibroCrack = panel.AddDropdown("Crack haptics", Haptics),
            vibroChewing = panel.AddDropdown("Chewing haptics", Haptics),
        });
    }
}
