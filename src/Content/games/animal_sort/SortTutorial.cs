using AnimalsSort;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>
/// A tapping hand and a line of text, until the first tap. The hand's first taps swing the gates too, to show what a
/// tap does; then it goes on tapping alone, so that the animals wait on the player's own taps and not the hand's.
/// </summary>
internal static class SortTutorial
{
    public const string TextKey = "AnimalSortTutorial";
    private const float Round = 2;

    /// <summary>Rounds of a swing to each side and back that the hand's taps show.</summary>
    private const int Shown = 2;

    public static void Add(LevelHud hud)
    {
        SceneObject tutor = hud.Ui.AddBox("Tutorial").Hidden().Owner;
        CanvasGroup fade = tutor.Add(new CanvasGroup());
        Label text = tutor.AddHint("", width: 760).At(Align.Bottom, 0, 330);
        text.Owner.Add(new Shared.LocalizationPart.LocalizeText { key = TextKey });

        TutorialHand hand = tutor.AddHand(HandGesture.Tap);
        hand.Owner.Require<UiRect>().At(Align.Bottom, 0, 620);
        AnimationClip showing = AnimationClip.Once(AnimalsSortSwipeTutorial.ANIMATION_TUTOR_NAME, Shown * Round);
        for (int round = 0; round < Shown; round++)
        {
            showing = showing
                .Event(0.4f + (round * Round), nameof(TutorAnimationEvents.HandRight))
                .Event(0.4f + (round * Round) + (Round / 2), nameof(TutorAnimationEvents.HandLeft));
        }

        AnimationClip hiding = AnimationClip.Once(AnimalsSortSwipeTutorial.ANIMATION_TUTOR_HIDE_NAME, 0.3f).Scale("", (0, 1f), (0.3f, 0f));
        var graph = new AnimatorGraph();
        graph.State(AnimationClip.Looping("Waiting", 1));
        graph.State(showing).To(graph.State(AnimationClip.Looping("Tapping", Round))).AtEnd();
        graph.State(hiding);
        Animator animator = hand.Owner.Add(new Animator { Graph = graph });
        TutorAnimationEvents events = hand.Owner.Add(new TutorAnimationEvents());
        animator.On(nameof(TutorAnimationEvents.HandRight), events.HandRight);
        animator.On(nameof(TutorAnimationEvents.HandLeft), events.HandLeft);

        tutor.Parent!.AddChild("Tutorial director").Add(new AnimalsSortSwipeTutorial
        {
            tutorText = tutor,
            textCanvasGroup = fade,
            tutorHandAnimator = [animator],
        });
    }
}
