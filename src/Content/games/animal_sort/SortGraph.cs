/*
 * Builds a species' animator graph with idle as its hub. Bools hold running and joy for as long as
 * they are set, most triggers play one clip and fall back to idle, and fidgets start from idle
 * alone. A keeper gets the same graph with a second layer over his arms. The parameter names are
 * public because other code drives the graph through them: SortPens, for one, passes a trigger
 * name as the act of its residents.
 */
using KeepersDay.Content.Art;
using static AnimalsSort.AnimationController;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>
/// The animator that the sort rules drive, made of a species' shared clips: bools for running, joy and fidgets, and a
/// trigger for each thing that a step or a pen can ask for.
/// </summary>
internal static class SortGraph
{
    public const string Run = "Run";
    public const string Happy = "Happy";
    public const string ActiveBool = "ActiveBool";
    public const string ActiveIndex = "ActiveIndex";
    public const string Roar = "Roar";
    public const string Death = "Death";
    public const string Good = "Good";
    public const string Jump = "Jump";
    public const string Food = "Food";
    public const string Fright0 = "Fright0";
    public const string Fright1 = "Fright1";

    private const float Fade = 0.15f;
    private const float FrightSeconds = 1.1f;

    /// <summary>
    /// The position here is the value of ActiveIndex that picks the fidget: 0 looks around, 1
    /// shakes, 2 stretches. Reordering the list changes what each index plays.
    /// </summary>
    private static readonly Act[] Fidgets = [Act.LookAround, Act.Shake, Act.Stretch];

    public static AnimatorGraph For(Species species) => Bakery.Get($"Sort {species.Name}", () => Build(species));

    /// <summary>The same for a keeper, whose arms hold what he carries whatever his legs do.</summary>
    public static AnimatorGraph ForCarrier(Biped keeper) => Bakery.Get($"Sort carrier {keeper.Name}", () =>
    {
        AnimatorGraph graph = Build(keeper);
        // The layer has a single state and no transitions, so the arms keep the carrying pose
        // through every act of the base layer.
        AnimatorLayer arms = graph.Layer("Arms").Only(nameof(Bone.ArmLeft), nameof(Bone.ArmRight));
        arms.State(keeper.Looping(Biped.Carry, 0.1f).Throughout(keeper.Carrying).ToClip());
        return graph;
    });

    private static AnimatorGraph Build(Species species)
    {
        var graph = new AnimatorGraph()
            .Bools(Run, Happy, ActiveBool).Ints(ActiveIndex).Float(Species.Pace, 1)
            .Triggers(Roar, Death, Good, Jump, Food, Fright0, Fright1);
        AnimatorState idle = graph.State(Act.Idle.Name, species.Clip(Act.Idle)).Tag(IdleTag);

        // Stride sets this pace from the measured ground speed, with 0.5 as its floor; until then
        // the default of 1 applies.
        AnimatorState run = graph.State(Run, species.Clip(Act.Run)).Speed(Species.Pace);
        graph.AnyTo(run).When(Run).Fade(Fade);
        run.To(idle).Unless(Run).Fade(Fade);

        AnimatorState happy = graph.State(Happy, species.Clip(Act.Happy));
        graph.AnyTo(happy).When(Happy).Fade(Fade);
        happy.To(idle).Unless(Happy).Fade(Fade);

        foreach ((int index, Act fidget) in Fidgets.Index())
        {
            idle.To(graph.State(fidget.Name, species.Clip(fidget)).Then(idle)).When(ActiveBool).When(ActiveIndex, index).Fade(Fade);
        }

        Once(graph, Roar, species.Clip(Act.Roar), idle);
        // Good and Jump share one motion; the copy gives this one a clip name of its own.
        Once(graph, Good, species.Clip(Act.Jump).Copy("Good"), idle);
        Once(graph, Jump, species.Clip(Act.Jump), idle);
        // Both frights are cut to 1.1 seconds without looping, so that they come to an end and
        // idle can follow.
        Once(graph, Fright0, species.Clip(Act.Frightened).Copy(Fright0, FrightSeconds, loops: false), idle);
        Once(graph, Fright1, species.Clip(Act.Sad).Copy(Fright1, FrightSeconds, loops: false), idle);
        // Eating and falling over have no transition back to idle; only those from any state, such
        // as the one into Run, lead out of them.
        graph.AnyTo(graph.State(Food, species.Clip(Act.Eat))).When(Food).Fade(Fade);
        graph.AnyTo(graph.State(Death, species.Clip(Act.FallOver))).When(Death).Fade(Fade);
        return graph;
    }

    private static void Once(AnimatorGraph graph, string trigger, AnimationClip clip, AnimatorState home)
    {
        AnimatorState state = graph.State(trigger, clip);
        graph.AnyTo(state).When(trigger).Fade(Fade);
        state.Then(home);
    }
}
