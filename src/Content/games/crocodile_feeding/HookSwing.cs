/*
 * Builds two animator graphs from small baked clips, one for a hook and one for the rope's button.
 * Nothing leads into the shake, so the hook can only play it as its starting state. After that,
 * triggers carry the hook between swaying states, while the shake, the tug and the settling play
 * out before they hand over through Then. Two clips also raise an event on their last key, which
 * tells listeners that the hook has come to rest.
 */
using global::CrocodileFeeding;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// How a hook hangs: it shakes when it comes into view and is armed when it stops, sways with its meat, jerks as the
/// jaws pull, and, on the one-way rope, settles after the run that follows the feed, which calls up the next hook.
/// </summary>
internal static class HookSwing
{
    /// <summary>
    /// Sets both the last key and the event of the shake, so that "StopShaking" comes just as the
    /// hook hangs straight.
    /// </summary>
    private const float ShakeTime = 0.8f;

    /// <summary>
    /// Starts and ends at zero, so the button passes to and from its still state without a jump.
    /// </summary>
    public static AnimationClip Press => Bakery.Get("Rope button press", () => AnimationClip.Once("Press", 0.3f)
        .Move(AnimationClip.Self, (0, Vector3.Zero), (0.1f, new Vector3(0, -0.035f, 0)), (0.3f, Vector3.Zero)));

    private static AnimationClip Shake => Bakery.Get("Hook shake", () => AnimationClip.Once("Shake", ShakeTime)
        .Turn(AnimationClip.Self, (0, new Vector3(18, 0, 0)), (0.25f, new Vector3(-10, 0, 0)), (0.5f, new Vector3(5, 0, 0)), (ShakeTime, Vector3.Zero))
        .Event(ShakeTime, "StopShaking"));

    /// <summary>
    /// The key holds only the name, so sways with other numbers need other names. First and last
    /// key agree, which closes the loop: "Loaded" goes 4, -4 and 4 degrees at 0, 1.2 and 2.4
    /// seconds.
    /// </summary>
    private static AnimationClip Sway(string name, float degrees, float seconds) => Bakery.Get($"Hook {name}", () =>
        AnimationClip.Looping(name, seconds)
            .Turn(AnimationClip.Self, (0, new Vector3(degrees, 0, 0)), (seconds / 2, new Vector3(-degrees, 0, 0)), (seconds, new Vector3(degrees, 0, 0))));

    private static AnimationClip Tug => Bakery.Get("Hook tug", () => AnimationClip.Once("Tug", 0.6f)
        .Turn(AnimationClip.Self, (0, Vector3.Zero), (0.12f, new Vector3(25, 0, 0)), (0.35f, new Vector3(-12, 0, 0)), (0.6f, Vector3.Zero)));

    private static AnimationClip Settle => Bakery.Get("Hook settle", () => AnimationClip.Once("Settle", 0.6f)
        .Turn(AnimationClip.Self, (0, new Vector3(-10, 0, 0)), (0.3f, new Vector3(5, 0, 0)), (0.6f, Vector3.Zero))
        .Event(0.6f, "StaticRope"));

    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph().Triggers(
            CHSHook.ANIMATOR_PARAM_PUT_MEAT, CHSHook.ANIMATOR_PARAM_GRAB_MEAT, CHSHook.ANIMATOR_PARAM_START_MOVE, CHSHook.ANIMATOR_PARAM_STOP_MOVE);
        AnimatorState shake = graph.State(Shake);
        AnimatorState hang = graph.State(Sway("Hang", 2, 3));
        AnimatorState loaded = graph.State(Sway("Loaded", 4, 2.4f));
        AnimatorState carried = graph.State(Sway("Carried", 7, 1.6f));
        AnimatorState tug = graph.State(Tug);
        AnimatorState empty = graph.State(Sway("Empty", 3, 2));
        AnimatorState settle = graph.State(Settle);
        AnimatorState spent = graph.State(Sway("Spent", 1, 3));

        shake.Then(hang);
        hang.To(loaded).When(CHSHook.ANIMATOR_PARAM_PUT_MEAT);
        loaded.To(carried).When(CHSHook.ANIMATOR_PARAM_START_MOVE);
        carried.To(loaded).When(CHSHook.ANIMATOR_PARAM_STOP_MOVE);
        loaded.To(tug).When(CHSHook.ANIMATOR_PARAM_GRAB_MEAT);
        // The jaws may take the meat from a standing or a moving hook, so both states lead to the
        // tug.
        carried.To(tug).When(CHSHook.ANIMATOR_PARAM_GRAB_MEAT);
        tug.Then(empty);
        empty.To(loaded).When(CHSHook.ANIMATOR_PARAM_PUT_MEAT);
        // The same stop trigger sends a loaded hook back to its standing sway, but an empty one
        // into settling, which ends for good in the spent state.
        empty.To(settle).When(CHSHook.ANIMATOR_PARAM_STOP_MOVE);
        settle.Then(spent);
        return graph;
    }

    public static AnimatorGraph ButtonGraph()
    {
        var graph = new AnimatorGraph().Triggers(CHSMechanism.ANIMATOR_PARAM_CHANGE_STATE);
        AnimatorState up = graph.State(AnimationClip.Looping("Up", 1));
        AnimatorState press = graph.State(Press);
        up.To(press).When(CHSMechanism.ANIMATOR_PARAM_CHANGE_STATE);
        press.Then(up);
        return graph;
    }
}
