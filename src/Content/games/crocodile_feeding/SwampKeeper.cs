using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using static CrocodileFeeding.ReachingKeeper<CrocodileFeeding.BodyController, CrocodileFeeding.Meat>;
using static CrocodileFeeding.WalkingKeeper;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The keeper figure of the hold-to-feed game, as a template. He faces +z; the jaws are <see cref="Reach"/> ahead of
/// him. Scrubbing his reach clip stretches his arm from his chest to the jaws.
/// </summary>
internal static class SwampKeeper
{
    /// <summary>From his feet to the crocodile's jaws, in metres.</summary>
    public const float Reach = 1.75f;

    /// <summary>Seconds for a whole reach while the finger stays down.</summary>
    public const float ReachTime = 1.5f;

    /// <summary>Share of the reach at which the meat is in the jaws.</summary>
    private const float PutShare = 0.96f;

    public const string Rig = "Rig";
    public const string Shaker = "Rig/Shaker";
    public const string Goal = "Rig/Reach goal";

    private static readonly Vector3 Jaws = new(0.05f, 0.5f, Reach);

    public static AnimationClip ReachClip => Bakery.Get("Keeper reach", () =>
    {
        Vector3 rest = RestGoal;
        return AnimationClip.Once("Keeper reach", ReachTime)
            .Move(Goal, (0, Vector3.Zero), (ReachTime * 0.6f, (Jaws - rest) * 0.7f + new Vector3(0, 0.15f, 0)), (ReachTime, Jaws - rest))
            .Turn(Shaker, (0, Vector3.Zero), (ReachTime, new Vector3(14, 0, 0)))
            .Event(ReachTime * PutShare, "MeatPut", forwardOnly: true);
    });

    public static Vector3 RestGoal => Cast.Keeper.Skeleton[Bone.ArmRight].Position + new Vector3(0.02f, -0.2f, 0.42f);

    public static AnimationClip Trembling => Bakery.Get("Keeper trembling", () => AnimationClip.Looping("Keeper trembling", 0.16f)
        .Move(Shaker, time => new Vector3(0.025f * MathF.Sin(time / 0.16f * MathF.Tau), 0, 0)));

    public static AnimationClip Calm => Bakery.Get("Keeper calm", () => AnimationClip.Looping("Keeper calm", 1));

    /// <summary>Caught by the arm: he is jerked into the jaws, the harder the fiercer the bite.</summary>
    private static AnimationClip Caught(string name, float pull, float lift, float shrinkAt) => Bakery.Get($"Keeper {name}", () =>
        AnimationClip.Once($"Keeper {name}", 1)
            .Move(Rig, (0, Vector3.Zero), (0.12f, new Vector3(0, 0.1f, -0.15f)), (shrinkAt, new Vector3(0, lift, pull), Ease.In))
            .Turn(Rig, (0, Vector3.Zero), (shrinkAt, new Vector3(35, 0, 0)))
            .Scale(Rig, (0, 1f), (shrinkAt * 0.6f, 1f), (shrinkAt, 0.2f, Ease.In)));

    public static Arm Create() => Assemble(Graph(), ragdoll: false);

    /// <summary>The figure with his rig, his reaching arm and the rules' component; the graph drives the rig.</summary>
    public static Arm Assemble(AnimatorGraph graph, bool ragdoll)
    {
        var root = new SceneObject("Keeper");
        SceneObject shaker = root.AddChild(Rig).AddChild("Shaker");
        Creature keeper = Cast.Keeper.Create(Detail.Hero).Animate();
        if (ragdoll)
        {
            keeper.AddRagdoll();
        }

        shaker.AddChild(keeper);
        SceneObject goal = root.Find(Rig)!.AddChild("Reach goal", RestGoal);
        ArmReach reach = keeper.Owner.Add(new ArmReach(keeper) { Target = goal });

        Animator figure = root.Add(new Animator { Graph = graph });
        root.Add(new KeeperActing { figure = figure, keeper = keeper, reach = reach });
        Arm arm = root.Add(new Arm { meatHolder = keeper[Mount.HandRight] });
        figure.On("MeatPut", arm.AnimEventMeatPut);
        return arm;
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph()
            .Bools(ANIMATOR_PARAM_MEAT, ANIMATOR_PARAM_NEED_ROTATION, TremblingButton.ANIMATOR_PARAM_TREMBLING)
            .Ints(ANIMATOR_PARAM_EAT)
            .Triggers(ANIMATOR_PARAM_TREMBLING, ANIMATOR_PARAM_STOP_SHAKE)
            .Floats(ANIMATOR_PARAM_MEAT_TIME);
        AnimatorState reach = graph.State(ReachClip).Scrub(ANIMATOR_PARAM_MEAT_TIME);
        AddCaught(graph, reach, Caught("bitten", Reach, 0.1f, 0.5f), EatingAnimType.Aggressive, EatingAnimType.Slow);
        AddCaught(graph, reach, Caught("pulled", Reach * 0.9f, -0.2f, 0.42f), EatingAnimType.Pull);
        AddCaught(graph, reach, Caught("sucked", Reach, 0.5f, 0.9f), EatingAnimType.Suck);

        AnimatorLayer shake = graph.Layer("Shake");
        AnimatorState calm = shake.State(Calm);
        AnimatorState trembling = shake.State(Trembling);
        calm.To(trembling).When(ANIMATOR_PARAM_TREMBLING).When(TremblingButton.ANIMATOR_PARAM_TREMBLING);
        trembling.To(calm).When(ANIMATOR_PARAM_STOP_SHAKE);
        return graph;
    }

    private static void AddCaught(AnimatorGraph graph, AnimatorState reach, AnimationClip clip, params EatingAnimType[] kinds)
    {
        AnimatorState caught = graph.State(clip);
        foreach (EatingAnimType kind in kinds)
        {
            reach.To(caught).When(ANIMATOR_PARAM_EAT, (int)kind);
        }
    }
}
