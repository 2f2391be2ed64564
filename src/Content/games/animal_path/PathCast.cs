/*
 * Builds the walking parents and the waiting cubs as scene objects, each a species' creature
 * scaled to a set length, with an animator graph and the rule component that drives it. PathStage
 * makes one parent template for each animal that has a start and hands them to its boards. A cub
 * comes in two kinds: NewCub stays at its place and turns, while OldCub runs out along a route.
 * Graph parameters, clip events and handlers are tied together by name, so a name must change on
 * both sides at once.
 */
using AnimalPath;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>The parents who walk the roads and the cubs who wait for them, as templates.</summary>
internal static class PathCast
{
    /// <summary>
    /// Longest side of a parent in world units. Cells stand one unit apart and a tile is 0.96 wide,
    /// so 0.85 keeps an animal inside its own square.
    /// </summary>
    private const float ParentLength = 0.85f;
    private const float CubLength = 0.66f;
    private const float TeleportSeconds = 0.8f;
    private const float Fade = 0.15f;

    /// <summary>The moment of the teleport clip at which the animal is small enough to move unseen.</summary>
    private const float ReappearAt = 0.45f;

    /// <summary>
    /// Only the lion and the alpaca are matched by name; any other value gives the monkey.
    /// </summary>
    public static Species Parent(Animals animal) => animal switch
    {
        Animals.Lion => Cast.Lion,
        Animals.Alpaca => Cast.Alpaca,
        _ => Cast.Monkey,
    };

    public static Species Cub(Animals animal) => animal switch
    {
        Animals.Lion => Cast.LionCub,
        Animals.Alpaca => Cast.AlpacaCub,
        _ => Cast.MonkeyCub,
    };

    /// <summary>A parent that walks its path, with "Run", "Happy" and "Teleport".</summary>
    public static SceneObject ParentTemplate(Animals animal)
    {
        Species species = Parent(animal);
        // This one clip goes both to the graph, which plays it, and to the Animal component, so
        // the two agree on its length and event.
        AnimationClip teleport = Teleport(species);
        Creature creature = species.Create();
        creature.Owner.Name = $"{animal}";
        creature.Owner.LocalScale = new Vector3(Fit(species, ParentLength));

        AnimatorGraph graph = new AnimatorGraph().Bools("Run", "Happy").Triggers("Teleport");
        AnimatorState idle = graph.State(Act.Idle.Name, species.Clip(Act.Idle));
        AnimatorState walk = graph.State("Walk", species.Clip(Act.Walk));
        AnimatorState happy = graph.State(Act.Happy.Name, species.Clip(Act.Happy));
        // Run leads out of both idle and happy, but happy is entered only from idle. A parent that
        // stops with Happy set therefore passes from walk through idle to happy, and Run wins over
        // Happy while both are set.
        idle.To(walk).When("Run").Fade(Fade);
        happy.To(walk).When("Run").Fade(Fade);
        walk.To(idle).Unless("Run").Fade(Fade);
        idle.To(happy).When("Happy").Fade(Fade);
        happy.To(idle).Unless("Happy").Fade(Fade);
        graph.OnTrigger("Teleport", teleport);

        Animator animator = creature.Owner.Add(new Animator { Graph = graph });
        Animal walker = creature.Owner.Add(new Animal
        {
            currentAnimal = animal,
            animator = animator,
            telepornAnimation = teleport,
            HappyAnimationClip = species.Clip(Act.Happy),
            rotatrionSpeed = 9,
        });
        // The teleport clip carries an event of this same name; without this handler the walker
        // would not be told when it is small enough to move.
        animator.On(nameof(Animal.animationEventTeleport), walker.animationEventTeleport);
        return creature.Owner;
    }

    /// <summary>A cub that meets its parent where it stands, with its moods over its head.</summary>
    public static SceneObject NewCub(Animals animal, SceneObject route, SoundEventReceiver sounds)
    {
        Species species = Cub(animal);
        // The holder stays unscaled and carries the rules and the emoji, while the creature
        // beneath it is scaled. The emoji thus keep their own size, and the creature can turn as
        // rootTransform without them.
        var holder = new SceneObject($"{animal} cub");
        Creature creature = species.Create();
        creature.Owner.LocalScale = new Vector3(Fit(species, CubLength));
        holder.AddChild(creature.Owner);

        AnimationClip meeting = species.Clip(Act.Happy);
        // The event goes on a renamed copy, so other users of the sad clip do not get it. At 95%
        // of the length, such as 1.9 s of a 2 s clip, it comes just before the end of each round
        // and calls AnimatorEventChangeIdle.
        AnimationClip sad = species.Clip(Act.Sad).Copy($"{species.Name} waiting").Event(0.95f * species.Clip(Act.Sad).Length, "ChangeIdle");
        AnimatorGraph graph = new AnimatorGraph().Bools(NewAnimalCub.ANIMATOR_PARAM_MEETING, NewAnimalCub.ANIMATOR_PARAM_ROTATE, NewAnimalCub.ANIMATOR_PARAM_CHANGE_IDLE);
        AnimatorState waiting = graph.State("Waiting", sad);
        AnimatorState fretting = graph.State("Fretting", species.Clip(Act.Frightened));
        AnimatorState turning = graph.State("Turning", species.Clip(Act.Walk));
        AnimatorState meet = graph.State("Meeting", meeting);
        waiting.To(fretting).When(NewAnimalCub.ANIMATOR_PARAM_CHANGE_IDLE).Fade(Fade);
        fretting.To(waiting).Unless(NewAnimalCub.ANIMATOR_PARAM_CHANGE_IDLE).Fade(Fade);
        // Meeting can cut in from any state, so a cub answers its parent even in the middle of a
        // turn.
        graph.AnyTo(meet).When(NewAnimalCub.ANIMATOR_PARAM_MEETING).Fade(Fade);
        meet.To(waiting).Unless(NewAnimalCub.ANIMATOR_PARAM_MEETING).Fade(Fade);
        foreach (AnimatorState idle in new[] { waiting, fretting })
        {
            idle.To(turning).When(NewAnimalCub.ANIMATOR_PARAM_ROTATE).Fade(Fade);
        }

        // A turn ends in waiting alone; if the change-idle flag is still set, the cub goes on from
        // there to fretting.
        turning.To(waiting).Unless(NewAnimalCub.ANIMATOR_PARAM_ROTATE).Fade(Fade);
        Animator animator = creature.Owner.Add(new Animator { Graph = graph });

        // The mesh's top is scaled by hand because the emoji hang on the unscaled holder. With a
        // top at 2 and a scale of 0.33 they float at 2 * 0.33 + 0.2 = 0.86.
        float head = species.Mesh(Detail.Normal).Bounds.Max.Y * creature.Owner.LocalScale.Y + 0.2f;
        NewAnimalCub cub = holder.Add(new NewAnimalCub
        {
            AnimalType = animal,
            rotationSpeed = 160,
            animator = animator,
            routeTransform = route,
            rootTransform = creature.Owner,
            MeetingAnimationClip = meeting,
            cryEffect = holder.AddEmojiAbove(Emote.Crying, new Vector3(0, head, 0), width: 0.42f).Hidden(),
            happyEffect = holder.AddEmojiAbove(Emote.InLove, new Vector3(0, head, 0), width: 0.42f).Hidden(),
            delayBetwenSadEmoji = 6,
            soundEventReceiver = sounds,
        });
        SetCalls(cub, animal);
        animator.On("ChangeIdle", cub.AnimatorEventChangeIdle);
        return holder;
    }

    /// <summary>A cub that runs out along its own curve to meet its parent, and pops back to its place.</summary>
    public static SceneObject OldCub(Animals animal, SceneObject routeRoot, Route route)
    {
        Species species = Cub(animal);
        // The plain pop is enough here: the event in Teleport is meant for Animal's handler, and
        // this cub registers none.
        AnimationClip teleport = Pop(species);
        Creature creature = species.Create();
        creature.Owner.Name = $"{animal} cub";
        creature.Owner.LocalScale = new Vector3(Fit(species, CubLength));

        AnimatorGraph graph = new AnimatorGraph().Bools("Run", "Happy").Triggers("Teleport");
        AnimatorState waiting = graph.State("Waiting", species.Clip(Act.Sad));
        AnimatorState run = graph.State(Act.Run.Name, species.Clip(Act.Run));
        AnimatorState happy = graph.State(Act.Happy.Name, species.Clip(Act.Happy));
        waiting.To(run).When("Run").Fade(Fade);
        run.To(waiting).Unless("Run").Fade(Fade);
        // Happy interrupts any state, the run included, and clearing it leads back to waiting
        // rather than to the run.
        graph.AnyTo(happy).When("Happy").Fade(Fade);
        happy.To(waiting).Unless("Happy").Fade(Fade);
        graph.OnTrigger("Teleport", teleport);

        creature.Owner.Add(new AnimalCub
        {
            AnimalType = animal,
            rotationSpeed = 6,
            animator = creature.Owner.Add(new Animator { Graph = graph }),
            routeTransform = routeRoot,
            route = route,
            telepornAnimation = teleport,
            HappyAnimationClip = species.Clip(Act.Happy),
        });
        return creature.Owner;
    }

    /// <summary>
    /// Fills only the pair of sound fields that belongs to this cub's animal and leaves the others
    /// unset. The default case takes the monkey, as Parent and Cub do.
    /// </summary>
    private static void SetCalls(NewAnimalCub cub, Animals animal)
    {
        (SoundEventConfig sad, SoundEventConfig happy) = (SoundEvents.Once(PathSounds.SadCub(Pitch(animal)), 0.6f), SoundEvents.Once(PathSounds.HappyCub(Pitch(animal)), 0.7f));
        switch (animal)
        {
            case Animals.Lion:
                (cub.sadLionCub, cub.happyLionCub) = (sad, happy);
                break;
            case Animals.Alpaca:
                (cub.sadAlpacaCub, cub.happyAlpacaCub) = (sad, happy);
                break;
            default:
                (cub.sadMonkeyCub, cub.happyMonkeyCub) = (sad, happy);
                break;
        }
    }

    /// <summary>
    /// Base pitch from which PathSounds shapes both cries; the lion cub's is the lowest. It is also
    /// part of the clips' names, so animals with different pitches get different clips.
    /// </summary>
    private static int Pitch(Animals animal) => animal switch
    {
        Animals.Lion => 420,
        Animals.Alpaca => 620,
        _ => 760,
    };

    /// <summary>It shrinks away and pops up again, calling the walker back at its smallest.</summary>
    private static AnimationClip Teleport(Species species) => Bakery.Get($"{species.Name} path teleport", () =>
        Pop(species).Copy($"{species.Name} teleport").Event(ReappearAt * TeleportSeconds + 0.05f, nameof(Animal.animationEventTeleport)));

    /// <summary>
    /// The scale swells to 1.15, stays at 0.02 from 0.40 s to 0.55 s, overshoots to 1.2 and settles
    /// at 1. Teleport's event falls at 0.45 * 0.8 + 0.05 = 0.41 s, inside that small stretch; if
    /// either time moves, check that it still does, or the jump will be seen.
    /// </summary>
    private static AnimationClip Pop(Species species) => Bakery.Get($"{species.Name} path pop", () =>
        species.Clip(Act.Idle).Copy($"{species.Name} pop", TeleportSeconds, loops: false)
            .Scale(AnimationClip.Self, (0, 1f), (0.3f, 1.15f), (ReappearAt - 0.05f, 0.02f), (ReappearAt + 0.1f, 0.02f), (0.7f, 1.2f), (TeleportSeconds, 1f)));

    /// <summary>
    /// Gives the scale at which the mesh's longest side equals the length: a mesh of 1 by 1.7 by
    /// 1.2 fitted to 0.85 gets 0.5. The mesh must have some size, as that side is the divisor.
    /// </summary>
    private static float Fit(Species species, float length)
    {
        // Upright animals, such as the monkey, count by their height.
        Vector3 size = species.Mesh(Detail.Normal).Bounds.Size;
        return length / MathF.Max(size.Y, MathF.Max(size.X, size.Z));
    }
}
