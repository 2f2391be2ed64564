/*
 * Bakes the crocodile's clips and joins them into one graph, which Create puts on a new animal.
 * Waiting is the home state: the opening leads there, and chewing, spitting and the bites return
 * to it when their clips end, while a scare loops until a trigger stops it. Besides posing the
 * body, the clips raise named events for the moments that matter to the rules, and Hook ties those
 * names to callbacks. A renamed event therefore has to change in the clips and in the callers of
 * Hook alike.
 */
using KeepersDay.Content.Art;
using static CrocodileFeeding.BitingCrocodile<CrocodileFeeding.Meat, CrocodileFeeding.BodyController>;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The crocodile of the hold-to-feed game, lying in the water with its jaws open towards the keeper: its clips, and
/// the graph that the rules drive.
/// </summary>
internal static class SwampCrocodile
{
    /// <summary>
    /// Bite and Yank both end here. Their other keys are in fixed seconds, the latest at 1.7, so a
    /// shorter length would put the keys out of order.
    /// </summary>
    public const float BiteLength = 2.2f;
    public const float PullShare = 0.2f;
    /// <summary>
    /// Together with SuckGone this places a key at 2.4 * 0.4 = 0.96 seconds. It has to stay between
    /// its neighbours at 0.5 and 1.15, the second being where the jaws shut.
    /// </summary>
    public const float SuckLength = 2.4f;

    /// <summary>Share of the suck at which the keeper is gone.</summary>
    public const float SuckGone = 0.4f;

    private static Quadruped Croc => Cast.Crocodile;

    /// <summary>
    /// Zero is shut, 0.75 is the resting gape, and the clips go up to 1.35. Clips that hand over to
    /// waiting end at 0.75, where its loop begins, so the jaws do not jump.
    /// </summary>
    private static Pose Open(float share) => Croc.Gape(share);

    /// <summary>
    /// The order of events matters: the jaws shut at 0.12, the body goes at 0.55 amid the
    /// thrashing, the boots come out at 0.95, and the arm counts as eaten at 1.4. The mouth reports
    /// open only on the last key.
    /// </summary>
    public static AnimationClip Bite => Bakery.Get("Swamp crocodile bite", () => Croc.Once("Bite", BiteLength)
        .At(0, Open(1.1f))
        .At(0.12f, Open(0).Squash(-0.06f)).Event("MouthClosed")
        .At(0.35f, Pose.Rest.Turn(Bone.Head, y: 18).Turn(Bone.Neck, y: 10))
        .At(0.55f, Pose.Rest.Turn(Bone.Head, y: -18).Turn(Bone.Neck, y: -10)).Event("DestroyBody")
        .At(0.75f, Pose.Rest.Turn(Bone.Head, y: 14))
        .At(0.95f, Open(0.7f).Turn(Bone.Head, x: -12)).Event("SpiteBoots")
        .At(1.1f, Open(0).Squash(0.05f).Feel(Mood.Delighted)).Event("StartFade")
        .At(1.4f, Open(0).Feel(Mood.Delighted)).Event("SuckHandEnd").Event("ArmEaten")
        .At(1.7f, Open(0.25f))
        .At(BiteLength, Open(0.75f)).Event("MouthOpened")
        .ToClip());

    /// <summary>
    /// Raises the bite's events in the same order, but without "SuckHandEnd", and the body goes a
    /// little sooner, at 0.45 seconds.
    /// </summary>
    public static AnimationClip Yank => Bakery.Get("Swamp crocodile yank", () => Croc.Once("Yank", BiteLength)
        .At(0, Open(1.1f))
        .At(0.1f, Open(0).Turn(Bone.Head, x: 8)).Event("MouthClosed")
        .At(0.45f, Croc.Crouch(0.5f).Turn(Bone.Head, x: -14).Turn(Bone.Neck, x: -8)).Event("DestroyBody")
        .At(0.8f, Pose.Rest.Move(Bone.Hips, y: -0.12f).Squash(0.08f))
        .At(0.95f, Open(0.8f)).Event("SpiteBoots")
        .At(1.1f, Open(0).Feel(Mood.Delighted)).Event("StartFade")
        .At(1.4f, Open(0).Feel(Mood.Delighted)).Event("ArmEaten")
        .At(BiteLength, Open(0.75f)).Event("MouthOpened")
        .ToClip());

    /// <summary>
    /// Has no "DestroyBody" event, unlike the other two attacks. "SuckHandBegin" and "SuckHandEnd"
    /// bracket the pull instead, from the first frame until the jaws shut at 1.15 seconds.
    /// </summary>
    public static AnimationClip Suck => Bakery.Get("Swamp crocodile suck", () => Croc.Once("Suck", SuckLength)
        .At(0, Open(1.1f)).Event("SuckHandBegin")
        .At(0.5f, Open(1.35f).Squash(-0.08f).Feel(Mood.Surprised))
        .At(SuckLength * SuckGone, Open(1.3f).Squash(-0.1f))
        .At(1.15f, Open(0).Squash(0.1f)).Event("MouthClosed").Event("SuckHandEnd")
        .At(1.3f, Open(0.6f)).Event("SpiteBoots").Event("SpiteSalvia")
        .At(1.4f, Open(0).Feel(Mood.Delighted)).Event("StartFade")
        .At(1.6f, Open(0).Feel(Mood.Delighted)).Event("ArmEaten")
        .At(SuckLength, Open(0.75f)).Event("MouthOpened")
        .ToClip());

    /// <summary>The meat alone: snap, chew, swallow and open again well over a second after the finger lifted.</summary>
    public static AnimationClip Chew => Bakery.Get("Swamp crocodile chew", () => Croc.Once("Chew", 1.8f)
        .At(0, Open(0.9f))
        .At(0.1f, Open(0).Squash(-0.05f)).Event("MouthClosed")
        .At(0.35f, Open(0.2f).Feel(Mood.Delighted))
        .At(0.55f, Open(0).Squash(0.05f).Feel(Mood.Delighted))
        .At(0.75f, Open(0.2f).Feel(Mood.Delighted))
        .At(0.95f, Open(0).Turn(Bone.Head, x: -10).Feel(Mood.Delighted))
        .At(1.3f, Open(0.3f).Feel(Mood.Happy))
        .At(1.8f, Open(0.75f)).Event("MouthOpened")
        .ToClip());

    /// <summary>
    /// Begins and ends in one pose, so it can loop without a seam for as long as the scare lasts.
    /// </summary>
    public static AnimationClip Scare => Bakery.Get("Swamp crocodile scare", () => Croc.Looping("Scare", 0.5f)
        .At(0, Open(1.25f).Turn(Bone.Head, x: -16).Move(Bone.Hips, y: 0.04f).Feel(Mood.Angry))
        .At(0.25f, Open(1.35f).Turn(Bone.Head, x: -20, y: 4).Squash(-0.04f).Feel(Mood.Angry))
        .At(0.5f, Open(1.25f).Turn(Bone.Head, x: -16).Move(Bone.Hips, y: 0.04f).Feel(Mood.Angry))
        .ToClip());

    public static AnimationClip Hiss => Bakery.Get("Swamp crocodile hiss", () => Croc.Looping("Hiss", 0.4f)
        .At(0, Open(1.1f).Turn(Bone.Head, y: -5).Feel(Mood.Angry))
        .At(0.2f, Open(1.2f).Turn(Bone.Head, y: 5).Feel(Mood.Angry))
        .At(0.4f, Open(1.1f).Turn(Bone.Head, y: -5).Feel(Mood.Angry))
        .ToClip());

    /// <summary>
    /// Raises "MouthOpened" as the attacks do, so listeners learn in the same way that a new
    /// crocodile is ready.
    /// </summary>
    private static AnimationClip Opening => Bakery.Get("Swamp crocodile opening", () => Croc.Once("Opening", 0.8f)
        .At(0, Open(0))
        .At(0.8f, Open(0.75f)).Event("MouthOpened")
        .ToClip());

    /// <summary>
    /// Shares its length and key times with Watching, so the blend of the two mixes matching
    /// moments.
    /// </summary>
    private static AnimationClip Waiting => Bakery.Get("Swamp crocodile waiting", () => Croc.Looping("Waiting", 3)
        .At(0, Open(0.75f))
        .At(1.5f, Open(0.85f).Move(Bone.Chest, y: 0.02f))
        .At(3, Open(0.75f))
        .ToClip());

    // Looking up at the meat as it comes: the eyes and the head follow its travel.
    private static AnimationClip Watching => Bakery.Get("Swamp crocodile watching", () => Croc.Looping("Watching", 3)
        .At(0, Open(1).Turn(Bone.Head, x: -10).Feel(Mood.Delighted))
        .At(1.5f, Open(1.1f).Turn(Bone.Head, x: -12).Feel(Mood.Delighted))
        .At(3, Open(1).Turn(Bone.Head, x: -10).Feel(Mood.Delighted))
        .ToClip());

    private static AnimationClip Proud => Bakery.Get("Swamp crocodile proud", () => Croc.Looping("Proud", 2)
        .At(0, Open(0.3f).Feel(Mood.Happy))
        .At(1, Open(0.45f).Turn(Bone.Head, x: -8).Feel(Mood.Delighted))
        .At(2, Open(0.3f).Feel(Mood.Happy))
        .ToClip());

    /// <summary>Spitting out a food that it did not wish for.</summary>
    public static AnimationClip SpitOut => Bakery.Get("Swamp crocodile spit", () => Croc.Once("Spit out", 1.9f)
        .At(0, Open(0.9f))
        .At(0.1f, Open(0).Squash(-0.05f)).Event("MouthClosed")
        .At(0.45f, Open(0).Turn(Bone.Head, y: 12).Feel(Mood.Angry))
        .At(0.6f, Open(0.9f).Turn(Bone.Head, x: -18, y: -10).Feel(Mood.Angry)).Event("SpitWrongFood")
        .At(0.9f, Open(0.3f).Turn(Bone.Head, y: -16).Feel(Mood.Sad))
        .At(1.4f, Open(0.3f).Turn(Bone.Head, y: 10).Feel(Mood.Sad))
        .At(1.9f, Open(0.75f)).Event("MouthOpened")
        .ToClip());

    /// <param name="spits">It can spit out a food, as in the game of wishes.</param>
    public static Creature Create(int scares, bool spits = false)
    {
        // The number of scares fixes which triggers exist, numbered from 1. Zero gives none, and a
        // negative count throws in Enumerable.Range.
        Creature croc = Croc.Create(Detail.Hero);
        croc.Owner.Add(new Animator { Graph = Graph(scares, spits) });
        return croc;
    }

    /// <summary>Calls the rules at the moments of the clips.</summary>
    public static void Hook(Animator animator, params (string Moment, Action Hook)[] hooks)
    {
        foreach ((string moment, Action hook) in hooks)
        {
            animator.On(moment, hook);
        }
    }

    /// <summary>The keeper's hand, left in the jaws for a moment by a fierce bite.</summary>
    public static SceneObject SeveredHand() => KeeperProps.RightForearm.AddTo(new SceneObject("Hand template"), scale: 0.9f).Parent!;

    public static SceneObject Spit()
    {
        var template = new SceneObject("Spit");
        template.AddChild(Effects.Drips(0.8f, Color.Hex(0xC8F0E0)));
        return template;
    }

    private static AnimatorGraph Graph(int scares, bool spits)
    {
        var graph = new AnimatorGraph()
            .Ints(ANIMATOR_PARAM_EATING)
            .Triggers(ANIMATOR_PARAM_EAT_ARM, ANIMATOR_PARAM_SCARE_IDLE, ANIMATOR_PARAM_END_ROAR)
            .Triggers([.. Enumerable.Range(1, scares).Select(i => ANIMATOR_PARAM_SCARE + i)])
            .Floats(ANIMATOR_PARAM_EYES_LOOK)
            .Bools(ANIMATOR_PARAM_SUCK_HAND, ANIMATOR_PARAM_IS_WIN);
        AnimatorState opening = graph.State(Opening);
        // The look parameter slides between the two loops: 0 is plain waiting, 1 is watching the
        // meat, and values between mix them.
        AnimatorState waiting = graph.Blend("Waiting", ANIMATOR_PARAM_EYES_LOOK, (0, Waiting), (1, Watching));
        opening.Then(waiting);
        AnimatorState proud = graph.State(Proud);
        waiting.To(proud).When(ANIMATOR_PARAM_IS_WIN).Fade(0.4f);

        AnimationClip[] scareClips = [Scare, Hiss];
        for (int i = 1; i <= scares; i++)
        {
            // The two clips take turns: scare 1 gets Scare, 2 gets Hiss, and 3 wraps round to
            // Scare, since (3 - 1) % 2 is 0.
            AnimatorState scare = graph.State($"Scare {i}", scareClips[(i - 1) % scareClips.Length]);
            graph.AnyTo(scare).When(ANIMATOR_PARAM_SCARE + i).Fade(0.12f);
            // Either trigger ends the loop; the end of a roar fades twice as fast.
            scare.To(waiting).When(ANIMATOR_PARAM_SCARE_IDLE).Fade(0.2f);
            scare.To(waiting).When(ANIMATOR_PARAM_END_ROAR).Fade(0.1f);
        }

        AnimatorState chew = graph.State(Chew);
        // The kind of eating alone starts the chew, whereas a bite also waits for its trigger.
        graph.AnyTo(chew).When(ANIMATOR_PARAM_EATING, (int)global::CrocodileFeeding.EatingAnimType.MeatOnly).Fade(0.05f);
        chew.Then(waiting);
        // Without this state, no transition answers to the wrong food.
        if (spits)
        {
            AnimatorState spit = graph.State(SpitOut);
            graph.AnyTo(spit).When(ANIMATOR_PARAM_EATING, (int)global::CrocodileFeeding.EatingAnimType.WrongFood).Fade(0.05f);
            spit.Then(waiting);
        }
        AddBite(graph, waiting, Bite, global::CrocodileFeeding.EatingAnimType.Aggressive);
        // Reuses the bite's clip, so it needs its own name to tell the two states apart. At 0.7 of
        // the pace, the 2.2 seconds take about 3.1.
        AddBite(graph, waiting, Bite, global::CrocodileFeeding.EatingAnimType.Slow, speed: 0.7f, name: "Slow bite");
        AddBite(graph, waiting, Yank, global::CrocodileFeeding.EatingAnimType.Pull);
        AddBite(graph, waiting, Suck, global::CrocodileFeeding.EatingAnimType.Suck);
        return graph;
    }

    /// <summary>
    /// Adds one way of eating the keeper: it can break in from any state, and returns to the home
    /// state when the clip has played out.
    /// </summary>
    private static void AddBite(
        AnimatorGraph graph, AnimatorState home, AnimationClip clip, global::CrocodileFeeding.EatingAnimType kind,
        float speed = 1, string? name = null)
    {
        AnimatorState bite = graph.State(name ?? clip.Name, clip).Speed(speed);
        // Both conditions must hold: the trigger says when, and the kind picks which of the bites
        // answers.
        graph.AnyTo(bite).When(ANIMATOR_PARAM_EAT_ARM).When(ANIMATOR_PARAM_EATING, (int)kind).Fade(0.05f);
        bite.Then(home);
    }
}
