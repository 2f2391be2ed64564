using KeepersDay.Content.Art;
using MonkeyRun;
using Monkey = MonkeyRun.Monkey;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>
/// How a runner's monkey moves: waiting in one of seven idles, clinging and bobbing in the stack, running at the
/// bottom, tumbling, falling and cheering, with a hop on top of all that as it climbs on.
/// </summary>
internal static class RunnerMonkeyGraph
{
    private const string Tumble = "Tumble";
    private const string Falling = "Falling";
    private const string Running = "Running";
    private const string Cling = "Cling";
    private const float RunPace = 1.7f;

    /// <summary>The acts of the idle variants 1 to 7; variant 4 is the bottom monkey's wave before the start.</summary>
    private static readonly Act[] Idles = [Act.Idle, Act.LookAround, Act.Stretch, Act.Happy, Act.Shake, Act.Jump, Act.Idle];

    private static readonly string[] Flags =
    [
        Monkey.ANIMATOR_PARAM_STATIC_IDLE, Monkey.ANIMATOR_PARAM_RUNNING, Monkey.ANIMATOR_PARAM_FALL_IN_HOLE,
    ];

    private static readonly string[] Numbers =
    [
        Monkey.ANIMATOR_PARAM_HIT_THE_WALL, Monkey.ANIMATOR_PARAM_WIN, Monkey.ANIMATOR_PARAM_START_ANIM_VARIANT,
    ];

    public static AnimatorGraph Graph => Bakery.Get("MonkeyRun/graph", Build);

    private static Biped Body => Cast.Monkey;

    private static AnimatorGraph Build()
    {
        // A graph of its own, as the shared one has triggers named "Run" and "Happy".
        var graph = new AnimatorGraph().Bools(Flags).Ints(Numbers).Triggers(Monkey.ANIMATOR_PARAM_CLIMD);
        graph.State(Act.Idle.Name, Body.Clip(Act.Idle));

        // Each condition excludes all above it, so that no two states ever take turns.
        graph.AnyTo(graph.State(Tumble, Body.Clip(Act.FallOver))).WhenAbove(Monkey.ANIMATOR_PARAM_HIT_THE_WALL, 0);
        Calm(graph.AnyTo(graph.State(Falling, Body.Clip(Act.Frightened))).When(Monkey.ANIMATOR_PARAM_FALL_IN_HOLE), 1);
        Calm(graph.AnyTo(Repeated(graph, "Cheer", Act.Happy)).When(Monkey.ANIMATOR_PARAM_WIN, 1), 2);
        Calm(graph.AnyTo(Repeated(graph, "Bounce", Act.Jump)).When(Monkey.ANIMATOR_PARAM_WIN, 2), 2);
        AnimatorState running = graph.State(Running, Body.Clip(Act.Run)).Speed(RunPace);
        Calm(graph.AnyTo(running).When(Monkey.ANIMATOR_PARAM_RUNNING), 3);
        Calm(graph.AnyTo(graph.State(Cling, ClingClip())).When(Monkey.ANIMATOR_PARAM_STATIC_IDLE), 4);
        foreach ((int i, Act act) in Idles.Index())
        {
            AnimatorState idle = Repeated(graph, $"Wait{i + 1}", act);
            Calm(graph.AnyTo(idle).When(Monkey.ANIMATOR_PARAM_START_ANIM_VARIANT, i + 1), 5);
        }

        Calm(graph.AnyTo(graph.Default).When(Monkey.ANIMATOR_PARAM_START_ANIM_VARIANT, 0), 5);

        AnimatorLayer hop = graph.Layer("Hop").Additive();
        hop.Empty();
        hop.OnTrigger(Monkey.ANIMATOR_PARAM_CLIMD, HopClip());
        return graph;
    }

    /// <summary>Adds the conditions that make way for the states above this one.</summary>
    private static void Calm(AnimatorTransition transition, int rank)
    {
        transition.When(Monkey.ANIMATOR_PARAM_HIT_THE_WALL, 0).Fade(Creature.FadeTime);
        if (rank > 1)
        {
            transition.Unless(Monkey.ANIMATOR_PARAM_FALL_IN_HOLE);
        }

        if (rank > 2)
        {
            transition.When(Monkey.ANIMATOR_PARAM_WIN, 0);
        }

        if (rank > 3)
        {
            transition.Unless(Monkey.ANIMATOR_PARAM_RUNNING);
        }

        if (rank > 4)
        {
            transition.Unless(Monkey.ANIMATOR_PARAM_STATIC_IDLE);
        }
    }

    /// <summary>A state of a clip that starts over when it ends, so that fidgets and hops go on.</summary>
    private static AnimatorState Repeated(AnimatorGraph graph, string name, Act act)
    {
        AnimatorState state = graph.State(name, Body.Clip(act));
        if (!Body.Clip(act).Loops)
        {
            state.To(state).AtEnd();
        }

        return state;
    }

    /// <summary>Arms up round the feet of the one above, knees gripping, and a springy bob.</summary>
    private static AnimationClip ClingClip()
    {
        const float Beat = 0.44f;
        Pose grip = (Biped.HandsUp(150) + Body.Crouch(0.35f)).TurnBoth(Bone.ForearmRight, z: 25).Feel(Mood.Happy);
        Pose squashed = (grip + Body.Crouch(0.25f)).Squash(0.09f);
        Pose stretched = grip.Squash(-0.05f).Turn(Bone.Head, x: -6);
        return Body.Looping(Cling, Beat)
            .At(0, squashed).At(Beat / 2, stretched)
            .Sway(Pose.Rest.Turn(Bone.Chest, z: 5).Turn(Bone.Head, z: -4))
            .ToClip();
    }

    /// <summary>A quick spring upward and a squash on landing, laid over whatever else plays.</summary>
    private static AnimationClip HopClip() => Body.Once(Monkey.ANIMATOR_PARAM_CLIMD, 0.36f)
        .At(0, Pose.Rest.Squash(0.12f))
        .At(0.12f, Pose.Rest.Move(Bone.Hips, y: 0.22f).Squash(-0.12f))
        .At(0.26f, Pose.Rest.Squash(0.1f))
        .At(0.36f, Pose.Rest)
        .ToClip();
}
