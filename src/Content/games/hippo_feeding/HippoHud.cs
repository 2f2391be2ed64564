using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>The game's own parts of the interface: the combo's pop and the tutorials.</summary>
internal static class HippoHud
{
    private const float PopTime = 0.35f;
    private const float HintWidth = 760;

    public static HippoComboUi AddCombo(UiRect ui)
    {
        Label badge = ui.AddBadge("x2", Hue.Orange, 150).At(Align.Top, 260, -430).Named("Combo");
        var graph = new AnimatorGraph().Bools(HippoComboUi.ShowComboFlag).Triggers(HippoComboUi.ShowTrigger);
        AnimatorState hidden = graph.State("Hidden", AnimationClip.Once("Hidden", 0.1f).Scale(AnimationClip.Self, (0, 0f)));
        AnimatorState shown = graph.State("Pop", AnimationClip.Once("Pop", PopTime)
            .Scale(AnimationClip.Self, (0, 0.2f), (PopTime * 0.6f, 1.35f, Ease.Out), (PopTime, 1f))
            .Turn(AnimationClip.Self, (0, new Vector3(0, 0, -20)), (PopTime, Vector3.Zero, Ease.OutBack)));
        graph.AnyTo(shown).When(HippoComboUi.ShowTrigger).Fade(0);
        shown.To(hidden).Unless(HippoComboUi.ShowComboFlag).Fade(0.1f);
        Animator animator = badge.Owner.Add(new Animator { Graph = graph });
        return ui.Owner.AddChild("Combo counter").Add(new HippoComboUi { countText = badge, showAnimator = animator });
    }

    public static void AddHint(UiRect ui, Hint hint)
    {
        if (hint == Hint.None)
        {
            return;
        }

        // A throw's hint stands above the hippos, clear of the food in the keeper's hands.
        Label text = hint == Hint.Drag
            ? ui.AddHint("Drag to turn the hippo's head", HintWidth).At(Align.Bottom, 0, 560)
            : ui.AddHint("Swipe towards a hippo to throw", HintWidth).At(Align.Top, 0, -380);
        text.Named("Tutorial");
        CanvasGroup fade = text.Owner.Add(new CanvasGroup());
        if (hint == Hint.Drag)
        {
            TutorialHand hand = ui.AddSwipingHand(220, 0, toAndFro: true).At(Align.Bottom, 0, 340);
            var graph = new AnimatorGraph();
            graph.State(HippoSwipeTutorial.ANIMATION_TUTOR_NAME, AnimationClip.Looping("Shown", 1).Show(AnimationClip.Self));
            graph.State(HippoSwipeTutorial.ANIMATION_TUTOR_HIDE_NAME, AnimationClip.Once("Gone", 0.1f).Hide(AnimationClip.Self));
            Animator animator = hand.Owner.Add(new Animator { Graph = graph });
            text.Owner.Parent!.AddChild("Swipe tutorial").Add(new HippoSwipeTutorial { tutorText = text.Owner, textCanvasGroup = fade, tutorHandAnimator = animator });
        }
        else
        {
            text.Owner.Parent!.AddChild("Tap tutorial").Add(new HippoTapTutorial { tutorText = text.Owner, textCanvasGroup = fade });
        }
    }
}
