using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>The game's own parts of the interface: the combo's pop and the tutorials.</summary>
internal static class HippoHud
{
    private const float PopTime = 0.35f;
    private const float HintWidth = 760;
    private const float SlideReach = 150;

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

    /// <param name="ui">The level's interface.</param>
    /// <param name="hint">The level's tutorial.</param>
    /// <param name="face">The steered hippo's face, which the steering hint keeps clear of.</param>
    public static void AddHint(UiRect ui, Hint hint, SceneObject face)
    {
        switch (hint)
        {
            case Hint.Drag:
                AddDragHint(ui, face);
                break;
            case Hint.Swipe:
                AddSwipeHint(ui);
                break;
        }
    }

    /// <summary>
    /// A hand that slides to and fro under the hippo, with its line, until the player steers. Both wait hidden until
    /// the tutorial decides to show them. The pill's hint may come up in their way: then they go aside, or over the
    /// hippo's head, but never over its face.
    /// </summary>
    private static void AddDragHint(UiRect ui, SceneObject face)
    {
        UiRect mark = ui.AddBox("Hippo's face");
        mark.Owner.Add(new OverScene { Target = face, Box = HippoRig.FaceBox });
        mark.Owner.Add(new KeepsClear());

        Label text = HintLine(ui, "Drag to turn the hippo's head").At(Align.Bottom, 0, 520);
        text.Owner.Require<HintPlate>().MovesAside = true;
        text.Owner.ActiveSelf = false;

        // A short slide, so that it fits beside the pill's button on the narrowest screen.
        TutorialHand hand = ui.AddSwipingHand(SlideReach, 0, toAndFro: true).At(Align.Bottom, 0, 280).Named("Tutorial hand");
        hand.MovesAside = true;
        var graph = new AnimatorGraph();
        graph.State(AnimationClip.Once("Waiting", 0.1f).Hide(AnimationClip.Self));
        graph.State(HippoSwipeTutorial.ANIMATION_TUTOR_NAME, AnimationClip.Looping("Shown", 1).Show(AnimationClip.Self));
        graph.State(HippoSwipeTutorial.ANIMATION_TUTOR_HIDE_NAME, AnimationClip.Once("Gone", 0.1f).Hide(AnimationClip.Self));
        Animator animator = hand.Owner.Add(new Animator { Graph = graph });
        text.Owner.Parent!.AddChild("Swipe tutorial").Add(new HippoSwipeTutorial
        {
            tutorText = text.Owner,
            textCanvasGroup = text.Owner.Require<CanvasGroup>(),
            tutorHandAnimator = animator,
        });
    }

    /// <summary>A throw's hint stands above the hippos, clear of the food in the keeper's hands.</summary>
    private static void AddSwipeHint(UiRect ui)
    {
        Label text = HintLine(ui, "Swipe towards a hippo to throw").At(Align.Top, 0, -380);
        text.Owner.Parent!.AddChild("Tap tutorial").Add(new HippoTapTutorial
        {
            tutorText = text.Owner,
            textCanvasGroup = text.Owner.Require<CanvasGroup>(),
        });
    }

    private static Label HintLine(UiRect ui, string line)
    {
        Label text = ui.AddHint(line, HintWidth).Named("Tutorial");
        text.Owner.Add(new CanvasGroup());
        return text;
    }
}
