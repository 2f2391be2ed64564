/*
 * Makes two kinds of dozing crocodile, each a creature with an animator graph whose triggers the
 * game's rules pull. Both go round the same circle: doze, dive, wait deep under the water,
 * surface, doze again. The sleeper adds an awake state before the dive and a leap from the deep,
 * and its clips also switch its emoji bubble. The body mostly keeps its rest pose while the clips
 * move the whole creature up and down, so each clip's end height matters to the one that follows.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// A crocodile that dozes with its back above the water: it dives away, comes up again, and, where it sleeps under
/// the hook, opens its eyes and leaps.
/// </summary>
internal static class HookDozing
{
    /// <summary>The sleeper's emoji, on the crocodile.</summary>
    public const string Bubble = "Bubble";

    private const float DiveTime = 1.2f;
    /// <summary>
    /// The height where a dive ends and a surfacing begins; the deep clips hold twice this, -1.4,
    /// to keep the body well below while it waits.
    /// </summary>
    private const float Depth = -0.7f;

    private static Quadruped Croc => Cast.Crocodile;

    /// <summary>
    /// HookSleepers also hands this clip to its rules as surfacedClip, though the sleeper's graph
    /// plays Surfacing; both last 1 second and make the same move.
    /// </summary>
    public static AnimationClip Surface => Bakery.Get("Hook crocodile surface", () => Croc.Once("Surface", 1)
        .At(0, Pose.Rest).At(1, Pose.Rest).ToClip()
        .Move(AnimationClip.Self, (0, new Vector3(0, Depth, 0)), (1, new Vector3(0, DozeDepth, 0), Ease.Out)));

    // Under the water the bubble goes too; it comes back with the surfacing.
    private static AnimationClip SleeperUnder => Bakery.Get("Hook sleeper deep", () => AnimationClip.Looping("Deep", 1)
        .Move(AnimationClip.Self, (0, new Vector3(0, Depth * 2, 0)), (1, new Vector3(0, Depth * 2, 0)))
        .Active(Bubble, (0, false)));

    /// <summary>
    /// Rises from -0.7 to -0.32, the height at which Doze starts, so the change to dozing shows no
    /// jump. The bubble is switched on at the first moment because the deep clip left it off.
    /// </summary>
    private static AnimationClip Surfacing => Bakery.Get("Hook sleeper surface", () => Croc.Once("Surface", 1)
        .At(0, Pose.Rest).At(1, Pose.Rest).ToClip()
        .Move(AnimationClip.Self, (0, new Vector3(0, Depth, 0)), (1, new Vector3(0, DozeDepth, 0), Ease.Out))
        .Active(Bubble, (0, true)));

    /// <summary>Deep enough that only its back and eyes show.</summary>
    private const float DozeDepth = -0.32f;

    /// <summary>
    /// The name is part of the bakery key, which keeps the Asleep and Angry clips apart. The first
    /// and last keys are equal so that the loop closes smoothly; between them the body sinks by
    /// 0.03 to -0.35 and the head turns a little.
    /// </summary>
    private static AnimationClip Doze(string name, Mood mood) => Bakery.Get($"Hook crocodile {name}", () => Croc.Looping(name, 3)
        .At(0, Pose.Rest.Feel(mood))
        .At(1.5f, Pose.Rest.Turn(Bone.Head, y: 3).Feel(mood))
        .At(3, Pose.Rest.Feel(mood))
        .ToClip()
        .Move(AnimationClip.Self, (0, new Vector3(0, DozeDepth, 0)), (1.5f, new Vector3(0, DozeDepth - 0.03f, 0)), (3, new Vector3(0, DozeDepth, 0))));

    /// <summary>
    /// EndDive is raised at the last key, 1.2 seconds in, when the body has reached -0.7. The tilt
    /// peaks at 15 degrees halfway, at 0.6, and is back to zero by the end.
    /// </summary>
    private static AnimationClip Dive => Bakery.Get("Hook crocodile dive", () => Croc.Once("Dive", DiveTime)
        .At(0, Pose.Rest).At(DiveTime, Pose.Rest).Event("EndDive").ToClip()
        .Move(AnimationClip.Self, (0, new Vector3(0, DozeDepth, 0)), (DiveTime, new Vector3(0, Depth, 0), Ease.In))
        .Turn(AnimationClip.Self, (0, Vector3.Zero), (DiveTime / 2, new Vector3(15, 0, 0)), (DiveTime, Vector3.Zero)));

    private static AnimationClip Under => Bakery.Get("Hook crocodile deep", () => AnimationClip.Looping("Deep", 1)
        .Move(AnimationClip.Self, (0, new Vector3(0, Depth * 2, 0)), (1, new Vector3(0, Depth * 2, 0))));

    /// <summary>A dozer that dives away and comes up at the win.</summary>
    public static Creature Create()
    {
        Creature croc = Croc.Create(Detail.Hero);
        var graph = new AnimatorGraph().Triggers(CHSDiveCrocodileController.ANIMATOR_PARAM_DIVE, CHSDiveCrocodileController.ANIMATOR_PARAM_SURFACED);
        AnimatorState doze = graph.State(Doze("Doze", Mood.Asleep));
        AnimatorState dive = graph.State(Dive);
        AnimatorState under = graph.State(Under);
        AnimatorState surface = graph.State(Surface);
        doze.To(dive).When(CHSDiveCrocodileController.ANIMATOR_PARAM_DIVE);
        dive.Then(under);
        // Nothing else leads out of the deep, so the crocodile stays hidden until the surfaced
        // trigger comes.
        under.To(surface).When(CHSDiveCrocodileController.ANIMATOR_PARAM_SURFACED);
        surface.Then(doze);
        croc.Owner.Add(new Animator { Graph = graph });
        return croc;
    }

    /// <summary>A sleeper of the joystick level: it also wakes, and leaps as the button levels' crocodiles do.</summary>
    public static Creature CreateSleeper()
    {
        Creature croc = Croc.Create(Detail.Hero);
        var graph = new AnimatorGraph()
            .Bools(CHSUniversalCrocodile.ANIMATOR_PARAM_OPEN_EYES, CHSUniversalCrocodile.ANIMATOR_PARAM_SATISFIED)
            .Triggers(CHSUniversalCrocodile.ANIMATOR_PARAM_DIVE, CHSUniversalCrocodile.ANIMATOR_PARAM_JUMP, CHSUniversalCrocodile.ANIMATOR_PARAM_SURFACED)
            .Ints(CHSUniversalCrocodile.ANIMATOR_PARAM_VARIANT);
        AnimatorState doze = graph.State(Doze("Doze", Mood.Asleep));
        AnimatorState awake = graph.State(Doze("Awake", Mood.Angry));
        AnimatorState dive = graph.State(Dive);
        AnimatorState under = graph.State(SleeperUnder);
        AnimatorState leap = graph.State(HookLeaper.SleeperLeap);
        AnimatorState surface = graph.State(Surfacing);
        doze.To(awake).When(CHSUniversalCrocodile.ANIMATOR_PARAM_OPEN_EYES);
        // Opening the eyes is a bool, not a trigger, so the sleeper drops back to dozing as soon
        // as it is cleared.
        awake.To(doze).Unless(CHSUniversalCrocodile.ANIMATOR_PARAM_OPEN_EYES);
        doze.To(dive).When(CHSUniversalCrocodile.ANIMATOR_PARAM_DIVE);
        // The dive can start from either state, so it does not matter whether the eyes are open.
        awake.To(dive).When(CHSUniversalCrocodile.ANIMATOR_PARAM_DIVE);
        dive.Then(under);
        under.To(leap).When(CHSUniversalCrocodile.ANIMATOR_PARAM_JUMP);
        // A leap ends below the water, so it returns to the deep state, from which the sleeper can
        // leap again or surface.
        leap.Then(under);
        under.To(surface).When(CHSUniversalCrocodile.ANIMATOR_PARAM_SURFACED);
        surface.Then(doze);
        croc.Owner.Add(new Animator { Graph = graph });
        return croc;
    }
}
