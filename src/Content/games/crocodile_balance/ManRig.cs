/*
 * Builds the man that Swamp gives to the spawner as its prefab. Control runs through two animators
 * in a chain: parameters named in BalanceManController pick a state in the root's graph, that
 * state's clip moves the Body and raises timed events, and the handlers set in Template turn those
 * events into acts of the keeper's own animator.
 */
using CrocodileBalance;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>
/// The keeper on the beam. The root rolls about his feet; its animator carries the "Body" below it through the fall
/// and tells the keeper's own animator what to act.
/// </summary>
internal static class ManRig
{
    /// <summary>
    /// Names both the child made in Template and the target of the fall's clips, so the two must
    /// stay equal.
    /// </summary>
    private const string BodyPath = "Body";
    private const string ActEvent = "Act";
    private const string LiftEvent = "Lift";
    private const string ArmsOut = nameof(ArmsOut);

    /// <summary>Where the fall carries his body, to his left: off the beam and well under the water.</summary>
    private static readonly Vector3 FallReach = new(-1.3f, -3.1f, 0.3f);

    private const float FallSeconds = 1.2f;
    private const float FallTopple = 85;
    private const float LiftSeconds = 0.8f;
    private const float ChestHeight = 1.15f;

    public static SceneObject Template(float walkSpeed)
    {
        var root = new SceneObject("Man");
        root.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        SceneObject body = root.AddChild(BodyPath);
        // WithArmsOut declares the ArmsOut bool while this animator is built, ahead of the SetBool
        // below that turns it on.
        Creature keeper = body.AddChild(Cast.Keeper.Create(Detail.Hero).Animate(extend: WithArmsOut));
        keeper.Animator.SetFloat(Species.Pace, walkSpeed / Cast.Keeper.WalkSpeed);
        keeper.Animator.SetBool(ArmsOut, true);

        // Hung under the Body, this box goes down with the fall: its underside starts 1.95 m above
        // the water (beam 1.5 + 0.45), and the Body ends at 1.5 - 3.1 = -1.6. The next two boxes
        // hang from the root, which the fall clip leaves alone.
        AddZone(body, BalanceTags.Man, new Vector3(0, 0.7f, 0), new Vector3(0.5f, 0.5f, 0.4f));
        AddZone(root, BalanceTags.Interactable, new Vector3(0, 1, 0), new Vector3(0.6f, 2, 0.6f));
        // Its front is 0.65 m ahead of him and the monkey's box is 0.25 m deep on the near side,
        // so upright they meet with the roots 0.9 m apart.
        AddZone(root, "Reach", new Vector3(0, 1, 0.45f), new Vector3(0.5f, 1, 0.4f));
        // A child of the root, it rolls with him but does not follow the Body's fall, as the head
        // does.
        SceneObject chest = root.AddChild("Chest", Vector3.Up * ChestHeight);

        Animator rules = root.Add(new Animator { Graph = Graph() });
        rules.On(ActEvent, act => keeper.Play(Enum.Parse<Act>(act)));
        rules.On(LiftEvent, _ =>
        {
            // The balancing pose lasts while ArmsOut is true, so it is let go as the lift begins.
            keeper.Animator.SetBool(ArmsOut, false);
            keeper.Animator.SetBool(Biped.Lift, true);
        });
        root.Add(new BalanceManController
        {
            ChestTransform = chest,
            HeadTransform = keeper[Mount.Head],
            animator = rules,
            movementSpeed = walkSpeed,
        });
        return root;
    }

    private static void WithArmsOut(AnimatorGraph graph)
    {
        graph.Bools(ArmsOut);
        AnimationClip balancing = Cast.Keeper.Looping(ArmsOut, 1.6f)
            .At(0, Biped.Balancing)
            .At(0.8f, Biped.Balancing + Biped.Arms(outward: -8, forward: 6))
            .At(1.6f, Biped.Balancing)
            .ToClip();
        // First throws if the keeper's graph has no layer named "Arms".
        graph.Layers.First(layer => layer.Name == "Arms").While(ArmsOut, balancing);
    }

    private static void AddZone(SceneObject parent, string name, Vector3 center, Vector3 size)
    {
        SceneObject zone = parent.AddChild(name);
        // Only names that are also tags become one; "Reach" gets an empty tag.
        zone.Tag = name == BalanceTags.Man || name == BalanceTags.Interactable ? name : "";
        zone.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph()
            .Bools(BalanceManController.ANIMATOR_PARAM_RUN, BalanceManController.ANIMATOR_PARAM_RIGHT, BalanceManController.ANIMATOR_PARAM_LEFT)
            .Triggers(
                BalanceManController.ANIMATOR_PARAM_PICKUP,
                BalanceManController.ANIMATOR_PARAM_PICKUP_2,
                BalanceManController.ANIMATOR_PARAM_FALL_LEFT,
                BalanceManController.ANIMATOR_PARAM_FALL_RIGHT);
        AnimatorState stand = graph.State(Acting("Stand", Act.Idle));
        AnimatorState walk = graph.State(Acting("Walk", Act.Walk));
        stand.To(walk).When(BalanceManController.ANIMATOR_PARAM_RUN);
        walk.To(stand).Unless(BalanceManController.ANIMATOR_PARAM_RUN);

        // Reachable from any state and with no way out, so neither fall nor lift returns to
        // standing or walking.
        graph.AnyTo(graph.State(Fall(BalanceManController.ANIMATOR_PARAM_FALL_LEFT, side: 1))).When(BalanceManController.ANIMATOR_PARAM_FALL_LEFT);
        graph.AnyTo(graph.State(Fall(BalanceManController.ANIMATOR_PARAM_FALL_RIGHT, side: -1))).When(BalanceManController.ANIMATOR_PARAM_FALL_RIGHT);
        graph.AnyTo(graph.State(Lift())).When(BalanceManController.ANIMATOR_PARAM_PICKUP);

        // The second pick-up trigger cheers on a layer of its own, so that it never cuts the lift short.
        AnimatorLayer cheer = graph.Layer("Cheer");
        // The layer rests in an empty state until its trigger comes.
        cheer.Empty();
        cheer.OnTrigger(BalanceManController.ANIMATOR_PARAM_PICKUP_2, AnimationClip.Once("Cheer", LiftSeconds)
            .Event(LiftSeconds, ActEvent, nameof(Act.Happy)));
        return graph;
    }

    /// <summary>
    /// Moves nothing itself: it sends the act on entry and again with each one-second loop.
    /// </summary>
    private static AnimationClip Acting(string name, Act act) => AnimationClip.Looping(name, 1).Event(0, ActEvent, act.ToString());

    /// <summary>A stagger, then a topple off the beam's side into the water: +1 to his left, -1 to his right.</summary>
    private static AnimationClip Fall(string name, float side)
    {
        // Only X is mirrored. To his left he staggers to X -0.195, rolled 10 degrees, and ends at
        // -1.3, rolled 85; to his right the same figures change sign, while depth and pitch stay.
        Vector3 reach = FallReach with { X = FallReach.X * side };
        return AnimationClip.Once(name, FallSeconds)
            .Move(BodyPath, (0, Vector3.Zero), (0.25f, new Vector3(reach.X * 0.15f, 0.25f, 0)), (FallSeconds, reach, Ease.In))
            .Turn(BodyPath, (0, Vector3.Zero), (0.25f, new Vector3(0, 0, 10 * side)), (FallSeconds, new Vector3(-20, 0, FallTopple * side)))
            .Event(0, ActEvent, nameof(Act.Frightened));
    }

    /// <summary>
    /// Idle stops the walk first; the arms follow 0.1 s later through LiftEvent.
    /// </summary>
    private static AnimationClip Lift() => AnimationClip.Once(BalanceManController.ANIMATOR_PARAM_PICKUP, LiftSeconds)
        .Event(0, ActEvent, nameof(Act.Idle))
        .Event(0.1f, LiftEvent);
}
