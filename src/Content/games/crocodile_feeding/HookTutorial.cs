/*
 * Puts three hands over the scene and one animator that shows one of them at a time. Their places
 * are read from the tray and the rope when Add runs, so both must already stand where they belong.
 * The tutorial component receives the animator and picks the state by name.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The pointing hand over the scene: drag the meat to the hook, then press the button or steer the stick.</summary>
internal static class HookTutorial
{
    private const float UnitsPerHundred = 0.4f;
    /// <summary>
    /// These names serve twice, for the billboards and for the clips that switch them, so both must
    /// use the same constant.
    /// </summary>
    private const string DragHand = "Drag hand";
    private const string TapHand = "Tap hand";
    private const string SteerHand = "Steer hand";

    public static void Add(SceneObject stage, CHSFoodGiver tray, HookRope rope)
    {
        SceneObject hands = stage.AddChild("Tutorial hand");
        Vector3 meat = tray.meatInstancePlace.Position;
        Vector3 spike = rope.Hooks[0].spikeJoint.Owner.Position;
        // Turns scene units into the hand's own: at 0.4 units per hundred, a gap of 0.72 becomes
        // 180.
        Vector2 reach = (spike - meat).XY * (100 / UnitsPerHundred);
        hands.AddBillboard(DragHand, meat, UnitsPerHundred).AddSwipingHand(reach.X, reach.Y);
        // The rope needs a button or a stick with a model; the button wins if there are both.
        SceneObject desk = (SceneObject?)rope.Button?.Owner ?? rope.Stick!.stickModel!;
        hands.AddBillboard(TapHand, desk.Position + new Vector3(0, 0.05f, 0), UnitsPerHundred).AddHand(HandGesture.Tap);
        hands.AddBillboard(SteerHand, desk.Position + new Vector3(0, 0.3f, 0), UnitsPerHundred).AddSwipingHand(0, 120, toAndFro: true);

        var graph = new AnimatorGraph();
        graph.State(Showing("Drag", DragHand));
        graph.State(Showing(CHSTutorial.STATE_TAP, TapHand));
        graph.State(Showing(CHSTutorial.STATE_STICK, SteerHand));
        Animator animator = hands.Add(new Animator { Graph = graph });
        // The hands start hidden, and the tutorial sits on an object of its own, so hiding them
        // does not switch it off.
        hands.ActiveSelf = false;
        stage.AddChild("Tutorial").Add(new CHSTutorial { tutorHandAnimator = animator, needShow = true });
    }

    /// <summary>
    /// Sets all three hands in each clip, so none stays on from the state before.
    /// </summary>
    private static AnimationClip Showing(string name, string shown) => AnimationClip.Looping(name, 1)
        .Active(DragHand, (0, shown == DragHand))
        .Active(TapHand, (0, shown == TapHand))
        .Active(SteerHand, (0, shown == SteerHand));
}
