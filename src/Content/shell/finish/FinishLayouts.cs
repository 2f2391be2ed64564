/*
 * Builds the animator graph that decides what the finish screen shows. The main layer waits with
 * no parts until a flag picks a layout, and a second layer shows the ad error on top of whichever
 * layout is current. Clips also raise events, which FinishScreenParts binds to the panel, the coin
 * sound and the error flag.
 */
using static Shared.UI.FinishPanel;

namespace KeepersDay.Content.Shell;

/// <summary>The finish screen's animator: which of its parts each of the final layouts shows.</summary>
internal static class FinishLayouts
{
    // The parts, which are children of the screen.
    public const string Stars = "Stars";
    public const string Reward = "Reward";
    public const string Next = "Way on";
    public const string Triple = "Offer";
    public const string AdError = "Ad error";

    // The events.
    public const string RewardTripled = nameof(RewardTripled);
    public const string CoinsRing = nameof(CoinsRing);
    public const string AdErrorShown = nameof(AdErrorShown);

    private const float ErrorSeconds = 2.5f;

    public static AnimatorGraph Graph { get; } = NewGraph();

    private static AnimatorGraph NewGraph()
    {
        AnimatorGraph graph = new AnimatorGraph().Bools(
            ANIMATOR_PARAM_ONLY_NEXT,
            ANIMATOR_PARAM_WITHOUT_REWARD,
            ANIMATOR_PARAM_WITH_REWARD,
            ANIMATOR_PARAM_META_START,
            ANIMATOR_PARAM_SHOW_NEW_REWARD,
            ANIMATOR_PARAM_SHOW_AD_ERROR);
        AnimatorState waiting = graph.State(Showing("Waiting"));
        Follow(waiting, Showing(ANIMATOR_PARAM_META_START));
        Follow(waiting, Showing(ANIMATOR_PARAM_ONLY_NEXT, Stars, Next));
        Follow(waiting, Showing(ANIMATOR_PARAM_WITHOUT_REWARD, Stars, Reward, Next).Event(0.3f, CoinsRing));
        AnimatorState offering =
            Follow(waiting, Showing(ANIMATOR_PARAM_WITH_REWARD, Stars, Reward, Triple, Next).Event(0.3f, CoinsRing));
        // The tripled reward can be reached from the offer alone, so its flag does nothing in the
        // other layouts.
        Follow(offering, Showing(ANIMATOR_PARAM_SHOW_NEW_REWARD, Stars, Reward, Next)
            .Event(0.2f, RewardTripled).Event(0.2f, CoinsRing));
        AddErrorLayer(graph.Layer("Notice"));
        return graph;

        // The layout's name doubles as the flag that leads to it, so it must be one of the Bools
        // declared above. No transition leads back to the waiting state.
        AnimatorState Follow(AnimatorState from, AnimationClip layout)
        {
            AnimatorState state = graph.State(layout);
            from.To(state).When(layout.Name).Fade(0);
            return state;
        }
    }

    // The notice lowers its own flag, so that a second failure shows it again.
    private static void AddErrorLayer(AnimatorLayer layer)
    {
        AnimatorState quiet = layer.Empty("Quiet");
        // The event comes at the very end of the clip, so the notice stays for its full 2.5
        // seconds before the flag is lowered.
        AnimatorState error = layer.State(
            AnimationClip.Once("Ad error", ErrorSeconds).Show(AdError).Event(ErrorSeconds, AdErrorShown));
        quiet.To(error).When(ANIMATOR_PARAM_SHOW_AD_ERROR).Fade(0);
        error.To(quiet).Unless(ANIMATOR_PARAM_SHOW_AD_ERROR).Fade(0);
    }

    /// <summary>
    /// Starts from an empty half-second clip and adds one Show for each part; with no parts, as for
    /// the waiting state, it shows nothing. The events at 0.2 and 0.3 seconds have to fit within
    /// that half second.
    /// </summary>
    private static AnimationClip Showing(string name, params string[] parts) =>
        parts.Aggregate(AnimationClip.Once(name, 0.5f), (clip, part) => clip.Show(part));
}
