/*
 * Builds an animator graph for a species under a Bakery key that holds its name. Idle is the hub:
 * running, fidgets and one-shot actions start on parameters and lead back to it, while death has
 * no way back of its own.
 */
using DrawLineAnimals;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>The animator of a scene animal of the keeper game, made of its species' shared clips.</summary>
internal static class AnimalGraph
{
    private const float Fade = 0.15f;
    /// <summary>
    /// The position here is the value of ActiveIndex: 0 looks around, 1 shakes, 2 stretches, 3
    /// eats. Reordering changes which fidget a number starts.
    /// </summary>
    private static readonly Act[] Fidgets = [Act.LookAround, Act.Shake, Act.Stretch, Act.Eat];

    public static AnimatorGraph For(Species species) => Bakery.Get($"Draw-line {species.Name}", () =>
    {
        var graph = new AnimatorGraph().Bools("Run", "ActiveBool").Ints("ActiveIndex").Float(Species.Pace, 1)
            .Triggers("Death", "Jump", "Roar", "Fright0", "Intriga", "SelfWaterAction");
        AnimatorState idle = graph.State(Act.Idle.Name, species.Clip(Act.Idle)).Tag(AnimationControllerDrawLine.IdleTag);
        AnimatorState run = graph.State("Run", species.Clip(Act.Walk)).Speed(Species.Pace);
        graph.AnyTo(run).When("Run").Fade(Fade);
        run.To(idle).Unless("Run").Fade(Fade);
        foreach ((int index, Act fidget) in Fidgets.Index())
        {
            // The copy does not loop, so the fidget comes to an end and Then can return to idle.
            idle.To(graph.State(fidget.Name, species.Clip(fidget).Copy($"{fidget} once", loops: false)).Then(idle))
                .When("ActiveBool").When("ActiveIndex", index).Fade(Fade);
        }

        Once(graph, "Jump", species.Clip(Act.Jump), idle);
        Once(graph, "Roar", species.Clip(Act.Roar), idle);
        Once(graph, "Fright0", species.Clip(Act.Frightened).Copy("Fright0", 1.2f, loops: false), idle);
        Once(graph, "Intriga", species.Clip(Act.LookAround).Copy("Intriga", loops: false), idle);
        Once(graph, "SelfWaterAction", species.Clip(Act.Roar).Copy("SelfWaterAction"), idle);
        // Without a Then the animal stays down, unless another any-state transition fires.
        graph.AnyTo(graph.State("Death", species.Clip(Act.FallOver))).When("Death").Fade(Fade);
        return graph;
    });

    private static void Once(AnimatorGraph graph, string trigger, AnimationClip clip, AnimatorState home)
    {
        // The trigger's name also names the state, so it must be unique within the graph.
        AnimatorState state = graph.State(trigger, clip);
        graph.AnyTo(state).When(trigger).Fade(Fade);
        state.Then(home);
    }
}
