/*
 * Turns a species into a figure with an animator for one of two roles: an enclosure's animal or a
 * strolling visitor. The parameters take their names from constants on the controllers, so the
 * rules and the graphs cannot drift apart. Both roles end with WalkWhenMoved, which ties walking
 * to the figure's movement.
 */
using KeepersDay.Content.Art;
using Meta;
using Meta.VisitorsPart;

namespace KeepersDay.Content.Zoo;

/// <summary>The zoo's animals and people, with the animator parameters that the zoo's rules set.</summary>
public static class ZooAnimals
{
    /// <summary>An animal that walks when moved and cheers while its building's flag is up.</summary>
    public static Creature Create(Species species)
    {
        Creature creature = species.Create(Detail.Crowd);
        // The suffix keeps this graph's key apart from the one that Visitor uses for the same
        // species name.
        AnimatorGraph graph = Bakery.Get($"{species.Name} in the zoo", () =>
        {
            // Roamer reads this same flag, so the animal stands still while it is up.
            AnimatorGraph made = species.NewGraph().Bools(ZooBuildingVisualController.ANIMATOR_PARAM_HAPPY);
            made.While(ZooBuildingVisualController.ANIMATOR_PARAM_HAPPY, species.Clip(Act.Happy));
            return made;
        });
        // The inner Add runs first, so the Animator is in place before the Fidget that is given
        // it.
        creature.Owner.Add(new Fidget(creature.Owner.Add(new Animator { Graph = graph }), Act.Idle));
        return creature.WalkWhenMoved();
    }

    /// <summary>A person who strolls, and jumps or claps to cheer.</summary>
    public static Creature Visitor(Species person)
    {
        Creature creature = person.Create(Detail.Crowd);
        AnimatorGraph graph = Bakery.Get($"{person.Name} visiting", () => VisitorGraph(person));
        creature.Owner.Add(new Animator { Graph = graph });
        return creature.WalkWhenMoved();
    }

    private static AnimatorGraph VisitorGraph(Species person)
    {
        AnimatorGraph graph = new AnimatorGraph()
            .Floats(VisitorAiController.ANIMATOR_SPEED)
            .Float(Species.Pace, 1)
            .Bools(VisitorAiController.ANIMATOR_JUMP, VisitorAiController.ANIMATOR_CLAP)
            .Ints(VisitorAiController.ANIMATOR_JUMP_VARIANT);
        AnimatorState idle = graph.State(Act.Idle.Name, person.Clip(Act.Idle));
        AnimatorState walk = graph.State(Act.Walk.Name, person.Clip(Act.Walk)).Speed(Species.Pace);
        AnimatorState run = graph.State(Act.Run.Name, person.Clip(Act.Run)).Speed(Species.Pace);
        AnimatorState hop = graph.State("Hop", person.Clip(Act.Jump));
        AnimatorState clap = graph.State("Cheer", person.Clip(Act.Happy));
        // Hop and clap have no link to each other, so one cheer reaches the other only through
        // idle.
        foreach (AnimatorState from in new[] { idle, walk, run })
        {
            from.To(hop).When(VisitorAiController.ANIMATOR_JUMP).Fade(Creature.FadeTime);
            from.To(clap).When(VisitorAiController.ANIMATOR_CLAP).Fade(Creature.FadeTime);
        }

        // A hop plays out whatever its flag does by then, while a clap lasts until its flag drops.
        hop.To(idle).AtEnd().Fade(Creature.FadeTime);
        clap.To(idle).Unless(VisitorAiController.ANIMATOR_CLAP).Fade(Creature.FadeTime);
        return graph;
    }
}
