/*
 * Builds the monkey figure and wires it to its controller in both directions. Create gives the
 * controller the animator, the meat and a joint in the right hand, and binds the event in the peek
 * clip to a method of that controller. Graph holds the poses and the rules for passing between
 * them, so timing lives in the clips while the parameters come from outside the graph.
 */
using CrocodileFeeding;
using KeepersDay.Content.Art;
using StealerMonkey;

namespace KeepersDay.Content.Games.MonkeyThief;

/// <summary>
/// The monkey that sits hidden behind the cage's boards, stands up to peek over them, and reaches in for the meat.
/// It faces +x, towards the meat.
/// </summary>
internal static class ThiefMonkey
{
    public const string Peek = "Peek";
    public const string Hidden = "Hidden";
    public const string Reach = "Reach";
    public const string PeekEvent = "AnimationEventLookInsideCage";

    public static SceneObject Create(Meat meat)
    {
        Creature monkey = Cast.Monkey.Create(Detail.Hero);
        Animator animator = monkey.Owner.Add(new Animator { Graph = Graph() });

        // The joint sits on a child of the hand, so it follows the arm through each clip. The body
        // is kinematic, so animation moves it and the weight of the meat cannot pull it away.
        SceneObject hand = monkey[Mount.HandRight].AddChild("Holder");
        hand.Add(new RigidBody { IsKinematic = true });
        SmMonkeyController rules = monkey.Owner.Add(new SmMonkeyController
        {
            animator = animator,
            meat = meat,
            meatHolder = hand.Add(new FixedJoint()),
        });
        animator.On(PeekEvent, rules.AnimationEventLookInsideCage);
        return monkey.Owner;
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph().Bools(SmMonkeyController.ANIMATOR_PARAM_HIDE, SmMonkeyController.ANIMATOR_PARAM_LOOK_INSIDE)
            .Triggers(Reach, Act.Happy.Name, Act.Frightened.Name);
        Biped monkey = Cast.Monkey;
        AnimatorState hidden = graph.State(Hidden, monkey.Looping(Hidden, 2).Throughout(Crouched(monkey)).Sway(Pose.Rest.Turn(Bone.Head, y: 12)).ToClip());
        // The event fires at 0.45 s, when the monkey is fully up; it then holds the pose until 0.9
        // s and is down again at 1.4 s.
        AnimatorState peek = graph.State(Peek, monkey.Once(Peek, 1.4f)
            .At(0, Crouched(monkey)).At(0.45f, Peeking()).Event(PeekEvent).At(0.9f, Peeking()).At(1.4f, Crouched(monkey)).ToClip());
        hidden.To(peek).When(SmMonkeyController.ANIMATOR_PARAM_LOOK_INSIDE).Fade(0.1f);
        // Two ways lead back down: the hide flag cuts a peek short with a fade, and otherwise the
        // clip runs out, already in the crouched pose that the hidden state starts from.
        peek.To(hidden).When(SmMonkeyController.ANIMATOR_PARAM_HIDE).Fade(0.12f);
        peek.To(hidden).AtEnd();

        AnimatorState reach = graph.State(Reach, monkey.Once(Reach, 0.9f)
            .At(0.3f, Biped.RightArm(outward: 10, forward: 95).Turn(Bone.Chest, x: 20).Feel(Mood.Surprised))
            .At(0.9f, Biped.RightArm(outward: 10, forward: 30).Feel(Mood.Happy)).ToClip());
        // These three can interrupt any state, and no transition of their own leads back to
        // hiding.
        graph.AnyTo(reach).When(Reach).Fade(0.1f);
        graph.AnyTo(graph.State(Act.Happy.Name, monkey.Clip(Act.Happy))).When(Act.Happy.Name).Fade(0.15f);
        graph.AnyTo(graph.State(Act.Frightened.Name, monkey.Clip(Act.Frightened))).When(Act.Frightened.Name).Fade(0.1f);
        return graph;
    }

    /// <summary>Squatting low, below the boards.</summary>
    private static Pose Crouched(Biped monkey) => monkey.Sitting.Turn(Bone.Chest, x: 25).Turn(Bone.Head, x: -10);

    /// <summary>Up on its toes, craning towards the meat, hands on the boards.</summary>
    private static Pose Peeking() =>
        Biped.Arms(outward: 20, forward: 70, elbow: 40).Turn(Bone.Chest, x: 12).Turn(Bone.Head, x: 8).Feel(Mood.Surprised);
}
