using Alpaca_haircut_objects;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>
/// The shorn alpaca under the coat, with its body colliders and its moods: a fidget while it is worked on, and a cheer
/// of at least two seconds between stages, whose end the rules hear.
/// </summary>
internal static class AlpacaRig
{
    public const float CheerSeconds = 2.2f;

    private const float Fade = 0.2f;

    private static readonly Act[] Reactions = [Act.Shake, Act.LookAround, Act.Eat];

    public static Creature Add(SceneObject parent, int bodyLayer)
    {
        Quadruped species = Cast.ShornAlpaca;
        Creature alpaca = species.Create(Detail.Hero);
        parent.AddChild(alpaca.Owner);
        Animator animator = alpaca.Owner.Add(new Animator { Graph = Graph(species) });
        AlpacaAnimationController moods = alpaca.Owner.Add(new AlpacaAnimationController { animator = animator });
        animator.On(nameof(AlpacaAnimationController.HappyAnimatedEnded), moods.HappyAnimatedEnded);
        AddBody(alpaca.Owner, bodyLayer);
        return alpaca;
    }

    /// <summary>What the clippers and the sponge rest on: the torso and the neck, under the coat.</summary>
    private static void AddBody(SceneObject alpaca, int layer)
    {
        SceneObject body = alpaca.AddChild("Body");
        body.Tag = WoolFallController.AnimalTag;
        body.Layer = layer;
        body.Add(new CapsuleCollider { Center = new Vector3(0, 0.82f, -0.15f), Radius = 0.3f, Height = 1.05f, Axis = CapsuleAxis.Z });
        SceneObject neck = alpaca.AddChild("Neck", new Vector3(0, 1.25f, 0.3f));
        neck.Tag = WoolFallController.AnimalTag;
        neck.Layer = layer;
        neck.LocalRotation = Rotations.FromTo(Vector3.Up, new Vector3(0, 0.57f, 0.12f));
        neck.Add(new CapsuleCollider { Radius = 0.16f, Height = 0.75f });
    }

    private static AnimatorGraph Graph(Quadruped species)
    {
        AnimatorGraph graph = new AnimatorGraph()
            .Ints(AlpacaAnimationController.ActiveIndex)
            .Bools(AlpacaAnimationController.ActiveBool)
            .Triggers(AlpacaAnimationController.Happy);
        AnimatorState idle = graph.State("Idle", species.Clip(Act.Idle));
        foreach ((int index, Act act) in Reactions.Index())
        {
            AnimatorState reaction = graph.State($"Reaction {index}", species.Clip(act).Copy($"Groomed {act}", loops: true));
            idle.To(reaction).When(AlpacaAnimationController.ActiveBool).When(AlpacaAnimationController.ActiveIndex, index).Fade(Fade);
            reaction.To(idle).Unless(AlpacaAnimationController.ActiveBool).Fade(Fade);
        }

        AddCheer(graph, species, idle);
        return graph;
    }

    /// <summary>The happy dance, once round or more, so that it lasts; the last round tells the rules it is over.</summary>
    private static void AddCheer(AnimatorGraph graph, Quadruped species, AnimatorState idle)
    {
        AnimationClip happy = species.Clip(Act.Happy);
        int rounds = (int)MathF.Ceiling(CheerSeconds / happy.Length);
        AnimatorState? first = null, previous = null;
        for (int round = 1; round <= rounds; round++)
        {
            AnimationClip clip = happy.Copy($"Alpaca cheer {round}", loops: false);
            if (round == rounds)
            {
                clip.Event(0.98f * clip.Length, nameof(AlpacaAnimationController.HappyAnimatedEnded));
            }

            AnimatorState state = graph.State(clip);
            previous?.Then(state);
            first ??= state;
            previous = state;
        }

        previous!.Then(idle);
        graph.AnyTo(first!).When(AlpacaAnimationController.Happy).Fade(Fade);
    }
}
