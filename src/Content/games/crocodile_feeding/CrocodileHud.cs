using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The interface that the crocodile games share: the hold and release hints, and the pip row with its finish.</summary>
internal static class CrocodileHud
{
    private const float HintY = 330;
    private const float ReasonSize = 96;

    /// <summary>Gives a game's own tutorial its two hints, worded for that game.</summary>
    public static T AddTutorial<T>(this LevelHud hud, T tutorial, string holdWords, string releaseWords)
        where T : HoldReleaseTutorial
    {
        (SceneObject hold, CanvasGroup holdGroup, Label holdText) = AddHint(hud.Ui, "Hold hint", holdWords, HandGesture.Hold);
        (SceneObject release, CanvasGroup releaseGroup, Label releaseText) =
            AddHint(hud.Ui, "Release hint", releaseWords, HandGesture.Release);
        tutorial.tutorStartHint = hold;
        tutorial.tutorStartText = holdText;
        tutorial.StartHintCanvasGroup = holdGroup;
        tutorial.tutorReleaseHint = release;
        tutorial.tutorReleaseText = releaseText;
        tutorial.ReleaseHintCanvasGroup = releaseGroup;
        tutorial.hideCurve = Curve.Linear();
        tutorial.TextTwinkleCurve = Curve.Through((0, 1), (1, 0.55f), (2, 1));
        return hud.Ui.Owner.Add(tutorial);
    }

    /// <summary>A pip a meal; the finish screen's next button goes on to the next level.</summary>
    public static CrocodileFinishUI AddFinish(this LevelHud hud, SceneObject rules, int meals, float delay)
    {
        CrocodileFinishUI finish = rules.Add(new CrocodileFinishUI
        {
            targetCount = meals,
            eatMeatScore = 1,
            finishPanel = hud.FinishScreen,
            progressCounter = hud.AddPips(),
            delay = delay,
        });
        hud.NextLeadsTo(finish.OnClickStartNextLevel);
        return finish;
    }

    /// <summary>
    /// The fail fade goes to plain black, not to the shell's navy: a bite is the end of a try. In the dark it says why.
    /// </summary>
    public static FadeHandler AddFailFade(this LevelHud hud, Func<string> why)
    {
        FadeHandler fade = hud.Fade.Tinted(Color.Black.Faded(0)).Owner.Add(new FadeHandler());
        Label words = hud.Canvas.AddSafeArea("Fail reason").AddLabel("", ReasonSize).At(Align.Center, 0, 0);
        words.TakesHits = false;
        hud.Canvas.Owner.Add(new FailReason { fade = fade, label = words, why = why });
        return fade;
    }

    private static (SceneObject Hint, CanvasGroup Group, Label Text) AddHint(UiRect parent, string name, string text, HandGesture gesture)
    {
        UiRect hint = parent.AddBox(name, 700, 420).At(Align.Bottom, 0, HintY).Hidden();
        CanvasGroup group = hint.Owner.Add(new CanvasGroup { BlocksPointer = false, Interactable = false });
        Label label = hint.AddLabel(text, 84).At(Align.Top, 0, -40);
        label.TakesHits = false;
        label.Owner.Add(new HintPlate());
        hint.AddHand(gesture).At(Align.Bottom, 40, 150);
        return (hint.Owner, group, label);
    }
}
