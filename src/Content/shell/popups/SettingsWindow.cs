/*
 * Builds the window under a root that stays active and holds the SettingsPanel, while the content
 * below it starts hidden. Controls that the panel needs are made first and passed in, then the
 * clicks are wired to its methods. The consent question comes last, because its buttons call the
 * panel and the panel in turn needs the question.
 */
using KeepersDay.Content.Art;
using KeepersDay.Publisher;
using Shared;

namespace KeepersDay.Content.Shell;

/// <summary>The settings window, which is also a level's pause.</summary>
public static class SettingsWindow
{
    /// <param name="canvas">Where it opens.</param>
    /// <param name="inLevel">
    /// Whether it pauses a level, whose game its big button continues; in the zoo, where no game waits, the button closes
    /// the window.
    /// </param>
    public static SettingsPanel AddSettingsWindow(this Canvas canvas, bool inLevel = true)
    {
        UiRect root = canvas.AddBox("Settings window");
        UiRect content = root.AddBox("Content").Hidden();
        content.AddDimmer();
        Image panel = content.AddPanel(780, 1120, "Settings", Hue.Blue).Pops();
        ListLayout lines = panel.AddColumn().At(0, 190);
        Button withdraw = AddLink(panel, "Withdraw consent").At(0, -425);

        // Initialisers run in the order they are written, and each AddOption adds a line to the
        // column, so moving these assignments also reorders the rows on screen.
        SettingsPanel settings = root.Owner.Add(new SettingsPanel
        {
            content = content.Owner,
            privacyPolicyUrl = PrivacyPage.Url,
            musicToggle = AddOption(lines, "Music", Glyphs.Music),
            sfxToggle = AddOption(lines, "Sound", Glyphs.Sound),
            vibrationToggle = AddOption(lines, "Vibration", Glyphs.Vibration),
            withdrawConcentButton = withdraw.Owner,
        });
        panel.AddCloseButton().OnClick(settings.Hide);
        (string leave, Sprite sign) = inLevel ? ("Continue", Glyphs.Play) : ("Close", Glyphs.Cross);
        // The inLevel flag changes only the words and the sign. In both cases the button runs the
        // same Hide as the close button.
        panel.AddButton(leave, Hue.Green, sign, 520).At(0, -165).OnClick(settings.Hide);
        AddLink(panel, "Privacy policy").At(0, -320).OnClick(settings.OnClickPrivacyPolicy);
        withdraw.OnClick(settings.OnClickAskWithdrawConcent);
        // Set after construction, since the question's buttons already need the finished panel to
        // bind to.
        settings.withdrawConfirmation = AddWithdrawQuestion(content, settings);
        return settings;
    }

    // Over the window, so that the player answers before anything else.
    private static SceneObject AddWithdrawQuestion(UiRect content, SettingsPanel settings)
    {
        // A child of the content, so hiding the window takes an open question off the screen with
        // it.
        UiRect question = content.AddBox("Withdraw question").Hidden();
        question.AddDimmer(0.5f);
        Image card = question.AddPanel(720, 700, "Withdraw consent?", Hue.Red).Pops();
        card.AddText("The game will stop recording how you play it.", 44, 580, lines: 2).At(0, 110);
        card.AddButton("Yes, withdraw", Hue.Red, null, 460, 130).At(0, -70).OnClick(settings.OnClickWithdrawConcent);
        card.AddButton("Keep consent", Hue.Green, null, 460, 130).At(0, -225).OnClick(settings.OnClickKeepConcent);
        return question.Owner;
    }

    private static CustomToggle AddOption(ListLayout lines, string name, Sprite sign) =>
        lines.AddSettingLine(name, sign, 650)
            .AddSwitch(new CustomToggle { onClickSoundEvent = ShellSounds.Toggle })
            .At(Align.Right, -125).Named($"{name} switch");

    /// <summary>
    /// Returned unplaced, so that the caller sets the position and the click. Links are 96 high and
    /// the two sit at -320 and -425, which leaves a gap of 9; a taller link would make them
    /// overlap.
    /// </summary>
    private static Button AddLink(Image panel, string text) => panel.AddButton(text, Hue.Blue, null, 420, 96);
}
