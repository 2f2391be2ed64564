using CrocodileBalance;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>
/// The monkey at the beam's far end. Its root faces the same way as the man and walks backwards toward him; its
/// "Body" turns round to face him, and the root's animator hops it up into his arms at the catch.
/// </summary>
internal static class MonkeyRig
{
    private const string BodyPath = "Body";
    private const string ActEvent = "Act";
    private const float HopSeconds = 0.6f;
    private const float LookTurn = 70;

    /// <summary>From its feet on the beam into the man's raised hands.</summary>
    private static readonly Vector3 IntoArms = new(0, 1.2f, -0.55f);

    public static SceneObject Template(float walkSpeed)
    {
        var root = new SceneObject("Monkey");
        SceneObject body = root.AddChild(BodyPath);
        body.LocalEuler = new Vector3(0, 180, 0);
        Creature monkey = body.AddChild(Cast.Monkey.Create(Detail.Normal).Animate());
        monkey.Animator.SetFloat(Species.Pace, walkSpeed / Cast.Monkey.WalkSpeed);

        SceneObject zone = root.AddChild("Zone");
        zone.Tag = BalanceTags.Animal;
        zone.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(0.6f, 1, 0.5f), IsTrigger = true });

        Animator rules = root.Add(new Animator { Graph = Graph() });
        rules.On(ActEvent, act => monkey.Play(Enum.Parse<Act>(act)));
        root.Add(new BalanceMonkeyController
        {
            animator = rules,
            speed = walkSpeed,
            soundEventReceiver = root.AddSoundReceiver(),
            happy = BalanceSounds.Happy,
        });
        return root;
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph()
            .Bools(BalanceMonkeyController.ANIMATOR_PARAM_RUN)
            .Triggers(BalanceMonkeyController.ANIMATOR_PARAM_LOOK_LEFT, BalanceMonkeyController.ANIMATOR_PARAM_LOOK_RIGHT, BalanceMonkeyController.ANIMATOR_PARAM_PICKUP);
        AnimatorState stand = graph.State(AnimationClip.Looping("Stand", 1).Event(0, ActEvent, nameof(Act.Idle)));
        AnimatorState walk = graph.State(AnimationClip.Looping("Walk", 1).Event(0, ActEvent, nameof(Act.Walk)));
        stand.To(walk).When(BalanceMonkeyController.ANIMATOR_PARAM_RUN);
        graph.AnyTo(graph.State(Look(BalanceMonkeyController.ANIMATOR_PARAM_LOOK_LEFT, side: -1))).When(BalanceMonkeyController.ANIMATOR_PARAM_LOOK_LEFT);
        graph.AnyTo(graph.State(Look(BalanceMonkeyController.ANIMATOR_PARAM_LOOK_RIGHT, side: 1))).When(BalanceMonkeyController.ANIMATOR_PARAM_LOOK_RIGHT);
        graph.AnyTo(graph.State(Hop())).When(BalanceMonkeyController.ANIMATOR_PARAM_PICKUP);
        return graph;
    }

    /// <summary>It turns to watch the man fall, to the man's left (-1 on its screen) or right, and is frightened.</summary>
    private static AnimationClip Look(string name, float side) => AnimationClip.Once(name, HopSeconds)
        .Turn(BodyPath, (0, Vector3.Zero), (HopSeconds, new Vector3(0, LookTurn * side, 0)))
        .Event(0, ActEvent, nameof(Act.Frightened));

    private static AnimationClip Hop() => AnimationClip.Once(BalanceMonkeyController.ANIMATOR_PARAM_PICKUP, HopSeconds)
        .Move(BodyPath, (0, Vector3.Zero), (HopSeconds, IntoArms))
        .Event(0, ActEvent, nameof(Act.Happy));
}
