using CrocodileBalance;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>The first level's hint: a hand steering to and fro under pulsing words, until the first touch.</summary>
internal static class BalanceHint
{
    private const float CloseSeconds = 0.35f;

    public static BalanceTutorial Add(UiRect ui)
    {
        UiRect tutorial = ui.AddBox("Tutorial").Stretched();
        UiRect hint = tutorial.AddBox("Hint").Stretched();
        // The words go above the beam and the hand below the keeper, so that neither hides him.
        Label text = hint.AddHint("Drag against his lean to keep him up", 700).At(Align.Top, 0, -360).Named("Words");
        hint.AddSwipingHand(220, 0, toAndFro: true).At(Align.Bottom, 0, 200);

        AnimationClip close = AnimationClip.Once("Close", CloseSeconds)
            .Scale(AnimationClip.Self, (0, Vector3.One), (CloseSeconds, Vector3.Zero));
        var graph = new AnimatorGraph();
        graph.State(close);
        return tutorial.Owner.Add(new BalanceTutorial
        {
            hint = hint.Owner,
            TextTwinkleCurve = Curve.Through((0, 1), (0.6f, 0.45f), (1.2f, 1)),
            tutorText = text,
            animator = tutorial.Owner.Add(new Animator { Graph = graph }),
            tutorClip = close,
        });
    }
}
