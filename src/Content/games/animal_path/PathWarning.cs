/*
 * Builds a ribbon near the bottom of the screen and an animator graph with one trigger to pop it
 * in and one to shrink it. FailUI receives both and sits on the box round the ribbon, so it does
 * not depend on the ribbon being active.
 */
using AnimalPath;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>The ribbon that tells the player to cover every square, which pops in and shrinks away.</summary>
internal static class PathWarning
{
    /// <summary>
    /// Serves as FailUI's delay and as the length of the shrinking clip, so the two stay equal.
    /// </summary>
    private const float Delay = 0.35f;
    private const float Width = 980;
    private const float Height = 180;

    public static FailUI Add(UiRect ui)
    {
        UiRect place = ui.AddBox("Warning", Width, Height).At(Align.Bottom, 0, 250);
        SceneObject ribbon = place.AddRibbon("Cover every square!", Hue.Red, Width, Height).Owner;
        Animator animator = ribbon.Add(new Animator { Graph = Graph() });
        return place.Owner.Add(new FailUI { fail = ribbon, delayTime = Delay, animator = animator });
    }

    private static AnimatorGraph Graph() => Bakery.Get("path warning", () =>
    {
        AnimatorGraph graph = new AnimatorGraph().Triggers("StartFail", "StopFail");
        AnimationClip popIn = AnimationClip.Once("Warning in", 0.35f)
            .Scale(AnimationClip.Self, (0, 0.2f), (0.2f, 1.12f), (0.35f, 1f));
        AnimationClip shrink = AnimationClip.Once("Warning out", Delay)
            .Scale(AnimationClip.Self, (0, 1f), (Delay, 0.05f));
        AnimatorState shown = graph.State("Shown", popIn);
        AnimatorState gone = graph.State("Gone", shrink);
        // Both triggers work from any state, so a warning can start again while the last one is
        // still shrinking.
        graph.AnyTo(shown).When("StartFail");
        graph.AnyTo(gone).When("StopFail");
        return graph;
    });
}
