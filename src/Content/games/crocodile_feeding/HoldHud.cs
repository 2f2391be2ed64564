/*
 * Builds the hold and release hints through one helper and hands their objects, texts and canvas
 * groups to a tutorial component on the interface's owner.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The hold-to-feed game's own interface: its two hints and the pip row.</summary>
internal static class HoldHud
{
    private const float HintY = 330;

    public static CrocodileTutorial AddTutorial(this LevelHud hud, bool showFirstPart)
    {
        (SceneObject hold, CanvasGroup holdGroup, Label holdText) = AddHint(hud.Ui, "Hold hint", "Hold to feed", HandGesture.Hold);
        (SceneObject release, CanvasGroup releaseGroup, Label releaseText) =
            AddHint(hud.Ui, "Release hint", "Let go!", HandGesture.Release);
        // The twinkle curve goes from 1 down to 0.55 and back to 1 over 0 to 2, so it can repeat
        // without a jump.
        return hud.Ui.Owner.Add(new CrocodileTutorial
        {
            tutorStartHint = hold,
            tutorStartText = holdText,
            StartHintCanvasGroup = holdGroup,
            tutorReleaseHint = release,
            tutorReleaseText = releaseText,
            ReleaseHintCanvasGroup = releaseGroup,
            hideCurve = Curve.Linear(),
            TextTwinkleCurve = Curve.Through((0, 1), (1, 0.55f), (2, 1)),
            showFirstPart = showFirstPart,
        });
    }

    public static (SceneObject Hint, CanvasGroup Group, Label Text) AddHint(UiRect parent, string name, string text, HandGesture gesture)
    {
        UiRect hint = parent.AddBox(name, 700, 420).At(Align.Bottom, 0, HintY).Hidden();
        // The hint lies over the play area, so neither its group nor its label may take the
        // pointer, or a press on it would not reach the game.
        CanvasGroup group = hint.Owner.Add(new CanvasGroup { BlocksPointer = false, Interactable = false });
        Label label = hint.AddLabel(text, 84).At(Align.Top, 0, -40);
        label.TakesHits = false;
        hint.AddHand(gesture).At(Align.Bottom, 40, 150);
        return (hint.Owner, group, label);
    }
}
