/*
 * Builds the boots as a root with a child pair: the clip moves only the pair, so the arc runs from
 * wherever the root is placed. The clip's last event calls the Boots component, which ends their
 * life.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>All that is left of a swallowed keeper: his boots, spat out in an arc onto the bank.</summary>
internal static class SpatBoots
{
    private const float Flight = 1.3f;

    /// <summary>
    /// The pair peaks 1.6 up at 0.585 seconds, lands at 1.3, then shrinks to nothing by 1.9. Only
    /// then comes the event, so the boots are out of sight before it is handled.
    /// </summary>
    private static AnimationClip Arc => Bakery.Get("Boots arc", () => AnimationClip.Once("Boots arc", Flight + 0.6f)
        .Move("Pair", (0, Vector3.Zero), (Flight * 0.45f, new Vector3(0, 1.6f, -0.9f), Ease.Out), (Flight, new Vector3(0, -0.45f, -1.7f), Ease.In))
        .Turn("Pair", (0, Vector3.Zero), (Flight, new Vector3(-400, 60, 0), Ease.Linear))
        .Scale("Pair", (Flight, 1f), (Flight + 0.6f, 0f, Ease.In))
        .Event(Flight + 0.6f, "DestroyBoots"));

    public static Boots Create()
    {
        var root = new SceneObject("Boots");
        // The clip finds the pair by this name.
        SceneObject pair = root.AddChild("Pair");
        KeeperProps.Boot.AddTo(pair, new Vector3(-0.1f, 0, 0), yaw: 10);
        KeeperProps.Boot.AddTo(pair, new Vector3(0.12f, 0.05f, 0.05f), yaw: -25);
        var graph = new AnimatorGraph().Bools(Boots.ANIMATOR_PARAM_THROUGH_SCREEN);
        graph.State(Arc);
        Animator animator = root.Add(new Animator { Graph = graph });
        Boots boots = root.Add(new Boots { animator = animator });
        animator.On("DestroyBoots", boots.AnimationEventDestroyBoots);
        return boots;
    }
}
