using AnimalsSort;
using AnimalsSorteeding;
using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>The testers' panel of the sort game: the camera's mode, the emoji style, the tutorial and some speeds.</summary>
internal static class SortTuning
{
    public static void Add(LevelHud hud, AnimalsSortFinishUI referee)
    {
        // The referee fills these once, as the level starts; testers see them empty, as the rules have it.
        referee.progressBarLion = Bar(hud, "Lions", 0);
        referee.progressBarAlpaka = Bar(hud, "Alpacas", 1);

        TuningPanel panel = hud.AddTuningPanel("Gate Keeper");
        Slider animator = panel.AddSlider("Animator speed", 0.5f, 2, 1, out Label animatorSpeed);
        Slider swipe = panel.AddSlider("Swipe sensitivity", 1, 20, 10, out Label swipeSens);
        Slider flying = panel.AddSlider("Walking speed", 0.5f, 2, 1, out Label flyingSpeed);
        Slider delay = panel.AddSlider("Spawn speed", 0.5f, 2, 1, out Label spawnDelay);
        // On the button that opens the panel, so that the panel is made with the scene even while it is closed.
        panel.Opener.Owner.Add(new ConfigurationUISortAnimals
        {
            animatorSpeedSlider = animator,
            currentAnimatorSpeed = animatorSpeed,
            swipeSpeedSlider = swipe,
            currentSwipeSens = swipeSens,
            flyingSpeedSlider = flying,
            currentFlyingSpeed = flyingSpeed,
            spawnDelaySlider = delay,
            currentSpawnDelay = spawnDelay,
            alwaysShowTutorToggle = panel.AddSwitch("Always show the tutorial", isOn: true),
            showUiToggle = panel.AddSwitch("Show the interface", isOn: true),
            showEmojiToggle = panel.AddSwitch("Second sad emoji", isOn: true),
            cameraModeDropdown = panel.AddDropdown("Camera", ConfigurationUISortAnimals.Mode3Option, ConfigurationUISortAnimals.Mode0Option, ConfigurationUISortAnimals.Mode1Option, ConfigurationUISortAnimals.Mode2Option),
            vibroDropdown = panel.AddDropdown("Gate buzz", "20/100", "40/150", "60/200"),
            vibroRoarDropdown = panel.AddDropdown("Roar buzz", "40/150", "80/255"),
            vibroBamDropdown = panel.AddDropdown("Bump buzz", "20/80", "40/120"),
        });
    }

    private static SortProgress Bar(LevelHud hud, string name, int row)
    {
        Image fill = hud.Ui.AddImage(Plates.Rounded, 260, 28).At(Align.BottomLeft, 170, 300 + 44 * row).Named($"{name} progress").Tinted(Hue.Green.Main);
        fill.Fill = 0;
        return fill.Owner.Add(new SortProgress { maxProgress = SortLevels.FirstGate.Target, Image = [fill] });
    }
}
