using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using static CrocodileFeeding.BodyControllerWaterScene;
using static CrocodileFeeding.WalkingKeeper;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The keeper of the water jump, as a template: on the end of a jetty, he holds the meat out over the water, where
/// the crocodile leaps for it. He is a ragdoll for when he is dragged in.
/// </summary>
internal static class JettyKeeper
{
    /// <summary>Where his hand holds the meat out, in his own space.</summary>
    public static readonly Vector3 Out = new(0.1f, 1.15f, 1.15f);

    /// <summary>Share of the reach at which the meat is far enough out for the crocodile.</summary>
    private const float OutShare = 0.9f;

    public static AnimationClip ReachClip => Bakery.Get("Keeper reach over water", () =>
    {
        Vector3 way = Out - SwampKeeper.RestGoal;
        return AnimationClip.Once("Keeper reach over water", SwampKeeper.ReachTime)
            .Move(SwampKeeper.Goal, (0, Vector3.Zero), (SwampKeeper.ReachTime, way))
            .Turn(SwampKeeper.Shaker, (0, Vector3.Zero), (SwampKeeper.ReachTime, new Vector3(10, 0, 0)))
            .Event(SwampKeeper.ReachTime * OutShare, "MeatPut", forwardOnly: true);
    });

    /// <summary>Fed: he jumps for joy on his way back.</summary>
    private static AnimationClip Relieved => Bakery.Get("Keeper relieved", () => AnimationClip.Once("Keeper relieved", 0.6f)
        .Move(SwampKeeper.Rig, (0, Vector3.Zero), (0.25f, new Vector3(0, 0.25f, 0), Ease.Out), (0.6f, Vector3.Zero, Ease.In)));

    public static Arm Create()
    {
        Arm arm = SwampKeeper.Assemble(Graph(), ragdoll: true);
        Creature keeper = arm.Owner.GetInChildren<Creature>()!;
        arm.RightArmRigidbody = keeper[Bone.HandRight].Require<RigidBody>();
        arm.ForcedPart = keeper[Bone.Hips].Require<RigidBody>();
        arm.Owner.Add(new Ragdoll { RightHand = arm.RightArmRigidbody, PushForce = arm.ForcedPart });
        return arm;
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph()
            .Bools(ANIMATOR_PARAM_MEAT, ANIMATOR_PARAM_SUCCESS, TremblingButton.ANIMATOR_PARAM_TREMBLING)
            .Triggers(ANIMATOR_PARAM_TREMBLING, ANIMATOR_PARAM_STOP_SHAKE)
            .Floats(ANIMATOR_PARAM_MEAT_TIME);
        AnimatorState reach = graph.State(ReachClip).Scrub(ANIMATOR_PARAM_MEAT_TIME);
        AnimatorState relieved = graph.State(Relieved);
        reach.To(relieved).When(ANIMATOR_PARAM_SUCCESS);
        relieved.To(reach).Unless(ANIMATOR_PARAM_SUCCESS);

        AnimatorLayer shake = graph.Layer("Shake");
        AnimatorState calm = shake.State(SwampKeeper.Calm);
        AnimatorState trembling = shake.State(SwampKeeper.Trembling);
        calm.To(trembling).When(ANIMATOR_PARAM_TREMBLING).When(TremblingButton.ANIMATOR_PARAM_TREMBLING);
        trembling.To(calm).When(ANIMATOR_PARAM_STOP_SHAKE);
        return graph;
    }
}
