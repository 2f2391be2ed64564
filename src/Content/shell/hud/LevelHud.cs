using KeepersDay.Content.Art;
using Project.UI;
using Shared;
using Shared.Helpers;
using Shared.SoundPart;
using Shared.UI;

namespace KeepersDay.Content.Shell;

/// <summary>
/// What every level has round its game: the level's number, settings, skip, the testers' panel and the finish screen.
/// <code>
/// var hud = new LevelHud(stage);
/// var referee = stage.AddChild("Referee").Add(new Referee { bar = hud.AddProgressBar(), win = hud.FinishScreen });
/// hud.NextLeadsTo(referee.OnClickStartNextLevel);
/// </code>
/// </summary>
public sealed class LevelHud
{
    private const float ProgressY = -215;

    private readonly UiRect pillPlace;
    private readonly Button next;

    /// <param name="stage">The scene.</param>
    /// <param name="finishDelay">Seconds from the activation of <see cref="FinishScreen"/> until it shows.</param>
    /// <param name="music">Music of the level's own, in place of the usual.</param>
    /// <param name="shadowDistance">How far from the camera shadows reach, in place of the setting's.</param>
    public LevelHud(SceneObject stage, float finishDelay = 0, SoundClip? music = null, float? shadowDistance = null)
    {
        SceneObject back = stage.AddCanvas("Touch surface", CanvasOrder.TouchSurface).AddBox("Back").Owner;
        back.Add(new EmptyGraphic());
        Back = back.Add(new BackEventTrigger());

        Canvas = stage.AddCanvas("HUD", CanvasOrder.Hud);
        UiRect play = Canvas.AddSafeArea("Play");
        play.Owner.Add(new CanvasGroup());
        Hider = play.Owner.Add(new PanelHider { startFromHiden = false, speed = 4 });
        Ui = play.AddBox("Game");
        LevelLabel = AddLevelLabel(play);
        Skip = play.AddSkipButton();
        Button gear = play.AddSettingsButton();

        Fade = Canvas.AddImage(null, 0, 0).Stretched().Named("Fade").Tinted(Candy.Navy.Faded(0));

        UiRect over = Canvas.AddSafeArea("Over");
        (FinishPanel, next) = over.AddFinishScreen();
        FinishScreen = finishDelay > 0 ? Delayed(FinishPanel.Owner, finishDelay) : FinishPanel.Owner;
        pillPlace = over.AddBox("Pill place");
        NoAds = over.AddNoAdsToast();

        // Until the finish screen shows its way on, the back key waits.
        SceneObject waiting = over.AddBox("Won").Hidden().Owner;
        waiting.Add(new GoesBack());
        Canvas.Owner.Add(new LevelOutcome { offers = [gear.Owner, Skip.Owner], waiting = waiting });

        gear.OnClick(Canvas.AddSettingsWindow().Show);
        Canvas.AddDebugPanel();
        AddSceneOptions(stage, music, shadowDistance);
    }

    public Canvas Canvas { get; }

    /// <summary>Gets the touches that no button takes.</summary>
    public BackEventTrigger Back { get; }

    /// <summary>The place for a game's own interface: the safe area, whose top 260 pixels are the HUD's.</summary>
    public UiRect Ui { get; }

    /// <summary>Fades out <see cref="Ui"/>, the progress and the top buttons, as for a cut scene.</summary>
    public PanelHider Hider { get; }

    public Label LevelLabel { get; }

    public SkipButton Skip { get; }

    /// <summary>Covers the screen under the finish screen. It starts clear, and takes no taps.</summary>
    public Image Fade { get; }

    /// <summary>
    /// Inactive; a game's rules activate it when the level is won, or when their own celebration of the win has
    /// played, having raised <see cref="LevelOutcome.Won"/> as they decided it.
    /// </summary>
    public SceneObject FinishScreen { get; }

    public FinishPanel FinishPanel { get; }

    public NoAdsWarning NoAds { get; }

    /// <summary>
    /// Gives the next button to a game's own handler, in place of the finish panel's or any earlier one: it always has
    /// exactly one. The bonus box, the bonus offer and the tripled reward work as before.
    /// </summary>
    public void NextLeadsTo(Action handler)
    {
        next.RemoveAllListeners();
        next.Clicked += handler;
    }

    /// <summary>The booster button, at the bottom right; <c>At</c> moves it.</summary>
    public PillController AddPill() => pillPlace.AddPillButton();

    public ProgressBar AddProgressBar(Sprite? goal = null, Hue? hue = null) =>
        Ui.AddProgressBar(goal, hue).At(Align.Top, 0, ProgressY);

    public ProgressBarWithStages AddStagedBar() => Ui.AddStagedBar().At(Align.Top, 0, ProgressY);

    /// <summary>A row of pips, which show a tick or the given picture once reached.</summary>
    public ProgressCounter AddPips(Sprite? picture = null, float size = 76) =>
        Ui.AddPipCounter(picture, size).At(Align.Top, 0, ProgressY);

    /// <summary>For tuning scenes only: a list of controls, which a button under the gear opens and closes.</summary>
    public TuningPanel AddTuningPanel(string title = "Tuning") => new(Ui, title);

    private static Label AddLevelLabel(UiRect parent)
    {
        Label label = parent.AddLabel("", 68).Sized(340, 90).At(Align.Top, 0, -100).Named("Level");
        label.Wraps = false;
        label.Owner.Add(new InfoPanel { levelText = label, levelTextKey = English.Level });
        return label;
    }

    private static SceneObject Delayed(SceneObject screen, float seconds)
    {
        SceneObject timer = screen.Parent!.AddBox("Finish delay").Hidden().Owner;
        timer.AddTimeline("Delay", new Storyboard().Signal(LevelOutcome.Won).At(seconds).Show(screen)).PlayOnActivation = true;
        return timer;
    }

    private static void AddSceneOptions(SceneObject stage, SoundClip? music, float? shadowDistance)
    {
        if (music is not null)
        {
            stage.AddChild("Level music").Add(new MusicChanger { musicClip = music });
        }

        if (shadowDistance is { } distance)
        {
            stage.AddChild("Shadows").Add(new ShadowOptionsChanger { shadowDistance = distance });
        }
    }
}
