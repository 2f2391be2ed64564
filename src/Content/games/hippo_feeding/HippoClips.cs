using HippoFeeding;
using KeepersDay.Content.Art;
using static HippoFeeding.AnimationEventState;
using static KeepersDay.Content.Art.Pose;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// How the hippo of this game moves: its mouth waits and gapes, its jaws chew in three crunches, it gulps a ball and
/// spits it out, and its head follows the player's drag. The moments that the rules listen to are in
/// <see cref="Moments"/>; the handler puts them into the clips.
/// </summary>
internal static class HippoClips
{
    /// <summary>Seconds of a chew at speed 1; the handler's usual speed of 0.7 makes it two.</summary>
    private const float ChewLength = 1.4f;

    private const float GulpLength = 2;

    /// <summary>How far a full drag turns the neck and the head, in degrees.</summary>
    private const float NeckTurn = 24;
    private const float HeadTurn = 16;

    // Where the moments fall in each chew, as shares of the clip. The three clips share them, so that the time
    // between two moments is the same whichever of them plays.
    private const float Begin = 0.1f;
    private const float FirstBiteStart = 0.22f;
    private const float FirstBite = 0.36f;
    private const float SecondBiteStart = 0.48f;
    private const float SecondBite = 0.62f;
    private const float ThirdBite = 0.8f;
    private const float End = 0.95f;

    private const float Swallowed = 0.15f;
    private const float SpitOut = 0.7f;

    // Food may share the mouth with a ball, and a ball with food: the gulp crunches what else is in the mouth, and a
    // chew spits out a ball that slipped in with the food.
    private const float GulpFirstBite = 0.3f;
    private const float GulpSecondBite = 0.45f;
    private const float GulpThirdBite = 0.6f;
    private const float ChewSpitOut = 0.7f;

    private static Quadruped Hippo => Cast.Hippo;

    /// <summary>
    /// The moments of each eating clip. The chewing clips come first, since their times are looked up. Every clip fires
    /// the moments of every kind of object, in each kind's order, and then the end.
    /// </summary>
    public static AnimationEventsData Moments => new()
    {
        Clips =
        [
            Chewing(AnimationEventsHandler.ANIMATOR_CLIP_EAT_NAME),
            Chewing(AnimationEventsHandler.ANIMATOR_CLIP_EAT_SMALL_NAME),
            Chewing(AnimationEventsHandler.ANIMATOR_CLIP_EAT_SOME_SMALL_NAME),
            new()
            {
                AnimationClipName = GulpClip,
                animationEvents =
                [
                    new(ChewingBegin, Swallowed), new(WatermelonSqueze1End, GulpFirstBite),
                    new(WatermelonSqueze2End, GulpSecondBite), new(WatermelonSqueze3End, GulpThirdBite),
                    new(BowlingSpitOut, SpitOut), new(ChewingEnd, End),
                ],
            },
        ],
    };

    /// <summary>What food of each size fires while it is eaten: the first squashes it, the last bursts it.</summary>
    public static List<AnimationEventState> BigFoodStates => [ChewingBegin, WatermelonSqueze1End, WatermelonSqueze2End, WatermelonSqueze3End];

    public static List<AnimationEventState> SmallFoodStates => [ChewingBegin, WatermelonSqueze2End];

    public static List<AnimationEventState> BallStates => [ChewingBegin, BowlingSpitOut];

    private const string GulpClip = "Hippo_gulp_ball";

    /// <summary>Adds to the hippo's usual graph all that the rules drive.</summary>
    public static void Extend(AnimatorGraph graph)
    {
        graph.Ints(HippoAnimator.ANIMATOR_PARAM_EATING)
            .Floats(HippoAnimator.ANIMATOR_PARAM_HEAD_DIRECTION)
            .Float(AnimationEventsHandler.ANIMATOR_PARAM_CHEWING_SPEED, 1)
            .Bools(HippoAnimator.ANIMATOR_PARAM_MOUTH_OPEN_FLAG, HippoAnimator.ANIMATOR_PARAM_BOWLING_REACTION_FLAG)
            .Triggers(HippoAnimator.ANIMATOR_PARAM_NOSE_REACTION_TRIGGER, HippoAnimator.ANIMATOR_FINISH_TRIGGER);
        graph.AnyTo(graph[Act.Happy.Name]).When(HippoAnimator.ANIMATOR_FINISH_TRIGGER).Fade(0.2f);

        AddJaws(graph.Layer(AnimationEventsHandler.ANIMATOR_CHEWING_LAYER_NAME));
        graph.Layer("Look").Additive()
            .Blend("Turn", HippoAnimator.ANIMATOR_PARAM_HEAD_DIRECTION, (-1, Turned(-1)), (0, Turned(0)), (1, Turned(1)));
        AddFlinches(graph.Layer("Flinch").Additive());
    }

    private static AnimationEventsClipData Chewing(string clip) => new()
    {
        AnimationClipName = clip,
        animationEvents =
        [
            new(ChewingBegin, Begin), new(WatermelonSqueze1Start, FirstBiteStart), new(WatermelonSqueze1End, FirstBite),
            new(WatermelonSqueze2Start, SecondBiteStart), new(WatermelonSqueze2End, SecondBite),
            new(BowlingSpitOut, ChewSpitOut), new(WatermelonSqueze3End, ThirdBite), new(ChewingEnd, End),
        ],
    };

    private static void AddJaws(AnimatorLayer jaws)
    {
        AnimatorState waiting = jaws.State("Waiting", Waiting());
        AnimatorState gaping = jaws.While(HippoAnimator.ANIMATOR_PARAM_MOUTH_OPEN_FLAG, Gaping());
        (string Clip, int Eat, float Strength)[] chews =
        [
            (AnimationEventsHandler.ANIMATOR_CLIP_EAT_NAME, HippoAnimator.ANIMATOR_PARAM_CHEWING, 1),
            (AnimationEventsHandler.ANIMATOR_CLIP_EAT_SMALL_NAME, HippoAnimator.ANIMATOR_PARAM_CHEWING_SMALL, 0.6f),
            (AnimationEventsHandler.ANIMATOR_CLIP_EAT_SOME_SMALL_NAME, HippoAnimator.ANIMATOR_PARAM_CHEWING_SOME_SMALL, 0.8f),
        ];

        foreach ((string name, int eat, float strength) in chews)
        {
            AnimatorState chewing = jaws.State(name, Chew(name, strength)).Speed(AnimationEventsHandler.ANIMATOR_PARAM_CHEWING_SPEED);
            LeadTo(chewing, eat);
        }

        AnimatorState gulping = jaws.State(GulpClip, Gulp()).Speed(AnimationEventsHandler.ANIMATOR_PARAM_CHEWING_SPEED);
        LeadTo(gulping, HippoAnimator.ANIMATOR_PARAM_SWALLOWING);

        void LeadTo(AnimatorState eating, int eat)
        {
            foreach (AnimatorState open in (AnimatorState[])[waiting, gaping])
            {
                open.To(eating).When(HippoAnimator.ANIMATOR_PARAM_EATING, eat).Fade(0.08f);
            }

            eating.To(waiting).When(HippoAnimator.ANIMATOR_PARAM_EATING, HippoAnimator.ANIMATOR_PARAM_MOUTH_OPENED).Fade(0.15f);
        }
    }

    private static void AddFlinches(AnimatorLayer flinch)
    {
        flinch.Empty("Calm");
        flinch.OnTrigger(HippoAnimator.ANIMATOR_PARAM_NOSE_REACTION_TRIGGER, Flinch());
        flinch.While(HippoAnimator.ANIMATOR_PARAM_BOWLING_REACTION_FLAG, Strain());
    }

    /// <summary>The mouth ajar, breathing, ready.</summary>
    private static AnimationClip Waiting() => Hippo.Looping("Waiting", 2.4f)
        .At(0, Hippo.Gape(0.35f).Feel(Mood.Happy, 0.5f))
        .At(1.2f, Hippo.Gape(0.45f).Feel(Mood.Happy, 0.5f))
        .ToClip();

    /// <summary>Wide open for what comes, with a little greedy wobble.</summary>
    private static AnimationClip Gaping() => Hippo.Looping("Gaping", 0.8f)
        .At(0, Hippo.Gape(1).Feel(Mood.Delighted))
        .At(0.4f, Hippo.Gape(0.92f).Turn(Bone.Head, z: 3).Feel(Mood.Delighted))
        .ToClip();

    /// <summary>Snap shut, then three crunches that squash the head a little each time.</summary>
    private static AnimationClip Chew(string name, float strength)
    {
        Pose shut = Rest.Turn(Bone.Jaw, -4).Swell(Bone.Head, 0.06f * strength, -0.08f * strength, 0.04f * strength)
            .Feel(Mood.Delighted);
        Pose ajar = Hippo.Gape(0.25f * strength).Feel(Mood.Happy);
        return Hippo.Once(name, ChewLength)
            .At(0, Hippo.Gape(1))
            .At(Begin * ChewLength, shut.Squash(0.04f))
            .At(FirstBiteStart * ChewLength, ajar.Turn(Bone.Head, z: 5))
            .At(FirstBite * ChewLength, shut.Turn(Bone.Head, z: 4))
            .At(SecondBiteStart * ChewLength, ajar.Turn(Bone.Head, z: -5))
            .At(SecondBite * ChewLength, shut.Turn(Bone.Head, z: -4))
            .At((SecondBite + 0.08f) * ChewLength, ajar)
            .At(ThirdBite * ChewLength, shut.Squash(0.06f))
            .At(End * ChewLength, Hippo.Gape(0.2f).Feel(Mood.Happy))
            .At(ChewLength, Hippo.Gape(0.35f).Feel(Mood.Happy, 0.5f))
            .ToClip();
    }

    /// <summary>A ball goes down, will not stay down, and comes back up with a cough.</summary>
    private static AnimationClip Gulp()
    {
        Pose gulped = Rest.Turn(Bone.Jaw, -4).Swell(Bone.Neck, 0.12f, 0.05f, 0.05f).Feel(Mood.Surprised);
        Pose straining = (Hippo.Crouch(0.4f) + Hippo.Bow(0.3f)).Turn(Bone.Jaw, -2).Feel(Mood.Sad);
        Pose coughing = (Hippo.Gape(1) + Hippo.Bow(-0.5f)).Feel(Mood.Angry);
        return Hippo.Once(GulpClip, GulpLength)
            .At(0, Hippo.Gape(1))
            .At(Swallowed * GulpLength, gulped)
            .At(0.45f * GulpLength, straining)
            .At((SpitOut - 0.05f) * GulpLength, straining.Squash(0.08f))
            .At(SpitOut * GulpLength, coughing)
            .At(End * GulpLength, Hippo.Gape(0.4f).Feel(Mood.Sad, 0.5f))
            .Shake(Rest.Turn(Bone.Head, y: 4, z: 4), 0.3f * GulpLength, SpitOut * GulpLength, perSecond: 7)
            .ToClip();
    }

    /// <summary>The neck and head turned by a share of a full drag; negative is to the screen's left.</summary>
    private static AnimationClip Turned(float share) => Hippo.Looping($"Turned {share}", 1)
        .Throughout(Rest.Turn(Bone.Neck, y: -NeckTurn * share).Turn(Bone.Head, y: -HeadTurn * share, z: 4 * share))
        .ToClip();

    /// <summary>Something hard hit the nose.</summary>
    private static AnimationClip Flinch() => Hippo.Once("Flinch", 0.6f)
        .At(0.08f, Rest.Turn(Bone.Head, -14).Move(Bone.Hips, z: -0.08f).Feel(Mood.Angry))
        .At(0.3f, Rest.Turn(Bone.Head, 4).Feel(Mood.Angry, 0.6f))
        .At(0.6f, Rest)
        .ToClip();

    private static AnimationClip Strain() => Hippo.Looping("Strain", 0.5f)
        .Throughout(Rest.Feel(Mood.Frightened))
        .Sway(Rest.Turn(Bone.Hips, z: 2))
        .ToClip();
}
