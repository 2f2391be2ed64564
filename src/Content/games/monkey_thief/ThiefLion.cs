using KeepersDay.Content.Art;
using StealerMonkey;

namespace KeepersDay.Content.Games.MonkeyThief;

/// <summary>
/// The lion lying by the meat. Each of its five idles watches the meat, looks away for a while and turns back; a
/// cross face over its head says that it watches, a sleepy one that it does not. It faces -x, towards the meat.
/// </summary>
internal static class ThiefLion
{
    public const string LookEvent = "AnimationEventLookAtMeat";
    public const string AwayEvent = "AnimationEventTurnAway";
    public const string Wake = "Wake";
    public const string Roar = "Roar";

    private const float Turn = 0.35f;
    private const float WakeSeconds = 1.6f;
    private const float WakeLooks = 0.45f;
    private const string WatchingFace = "Watching";
    private const string DozingFace = "Dozing";

    /// <summary>Seconds that a feint holds the head aside before it snaps back to the meat.</summary>
    private const float FeintHold = 0.45f;

    private const float NoFeint = 0;

    /// <summary>A wary lion looks away for this share of the usual time.</summary>
    private const float WaryAway = 0.65f;

    /// <summary>
    /// Seconds watching and seconds looking away, in each idle. Two of them feint while watching: the head swings
    /// aside so many seconds in, but the face stays cross, and a tap then is caught.
    /// </summary>
    private static readonly (float Watch, float Away, float Feint)[] Idles =
    [
        (1.9f, 2.2f, NoFeint), (2.4f, 1.8f, 0.5f), (2.1f, 1.7f, NoFeint), (2.6f, 1.5f, 0.8f), (2.2f, 2.2f, NoFeint),
    ];

    /// <summary>The lion, whose looks away are short when it is wary.</summary>
    public static SceneObject Create(bool isWary = false)
    {
        Creature lion = Cast.Lion.Create(Detail.Hero);
        Animator animator = lion.Owner.Add(new Animator { Graph = Graph(isWary ? WaryAway : 1) });
        SmLionController rules = lion.Owner.Add(new SmLionController { animator = animator, idleAnimationsCount = Idles.Length });
        animator.On(LookEvent, rules.AnimationEventLookAtMeat);
        animator.On(AwayEvent, rules.AnimationEventTurnAway);

        Vector3 head = lion[Mount.Head].Position - lion.Owner.Position + Vector3.Up * 0.4f;
        SceneObject watching = lion.Owner.AddChild(WatchingFace);
        watching.AddEmojiAbove(Emote.Angry, head, width: 0.8f);
        SceneObject dozing = lion.Owner.AddChild(DozingFace);
        dozing.AddEmojiAbove(Emote.Asleep, head, width: 0.8f);
        watching.ActiveSelf = false;
        return lion.Owner;
    }

    private static AnimatorGraph Graph(float awayShare)
    {
        var graph = new AnimatorGraph().Ints(SmLionController.ANIMATOR_PARAM_IDLE_VAR).Triggers(Roar);
        Quadruped lion = Cast.Lion;

        // It wakes looking away and turns to the meat at once, still in the dark between attempts, and watches on
        // into its first idle: a tap made as soon as the screen clears is always seen.
        AnimatorState wake = graph.State(Wake, lion.Once(Wake, WakeSeconds)
            .At(0, Away(lion)).At(WakeLooks, Away(lion)).Event(LookEvent).At(WakeLooks + Turn, Watching(lion))
            .At(WakeSeconds, Watching(lion)).ToClip()
            .Active(WatchingFace, (0, false), (WakeLooks, true)).Active(DozingFace, (0, true), (WakeLooks, false)));
        AnimatorState[] idles = [.. Idles.Select((idle, i) => graph.State($"Idle{i}", IdleClip(lion, i, idle.Watch, idle.Away * awayShare, idle.Feint)))];
        foreach (AnimatorState from in idles.Prepend(wake))
        {
            foreach ((int k, AnimatorState to) in idles.Index())
            {
                from.To(to).When(SmLionController.ANIMATOR_PARAM_IDLE_VAR, k).AtEnd().Fade(0.1f);
            }
        }

        // A roar is the lion catching the thief: it is cross, and not asleep.
        AnimationClip roaring = lion.Clip(Act.Roar).Copy(Roar).Active(WatchingFace, (0, true)).Active(DozingFace, (0, false));
        AnimatorState roar = graph.State(Roar, roaring);
        graph.AnyTo(roar).When(Roar).Fade(0.15f);
        roar.To(wake).AtEnd();
        return graph;
    }

    /// <summary>Watching at the start, perhaps feinting, turning away, away, and turning back at the end.</summary>
    private static AnimationClip IdleClip(Quadruped lion, int variant, float watch, float away, float feint)
    {
        float back = watch + Turn + away;
        Pose elsewhere = Away(lion, 1 + variant % 3 * 0.25f);
        ClipWriter clip = lion.Once($"Idle{variant}", back + Turn).At(0, Watching(lion));
        if (feint > NoFeint)
        {
            float aside = feint + Turn;
            clip = clip.At(feint, Watching(lion)).At(aside, Feint(lion)).At(aside + FeintHold, Feint(lion))
                .At(aside + FeintHold + Turn, Watching(lion));
        }

        return clip.At(watch, Watching(lion))
            .At(watch + Turn, elsewhere).Event(AwayEvent)
            .At(back, elsewhere).Event(LookEvent)
            .At(back + Turn, Watching(lion))
            .ToClip()
            .Active(WatchingFace, (0, true), (watch + Turn, false), (back, true))
            .Active(DozingFace, (0, false), (watch + Turn, true), (back, false));
    }

    /// <summary>Lying, head low and straight ahead at the meat, and cross.</summary>
    private static Pose Watching(Quadruped lion) =>
        (lion.Lying + lion.Bow(0.45f)).Turn(Bone.Neck, y: -8).Turn(Bone.Head, y: -6).Feel(Mood.Angry, 0.8f);

    /// <summary>The head swung aside as if to look away, but the eyes still cross: a trap for a hasty tap.</summary>
    private static Pose Feint(Quadruped lion) =>
        (lion.Lying + lion.Bow(-0.1f)).Turn(Bone.Neck, y: -28).Turn(Bone.Head, y: -22).Feel(Mood.Angry, 0.8f);

    /// <summary>Lying with the head up and turned to the camera, away from the meat, eyes half shut.</summary>
    private static Pose Away(Quadruped lion, float share = 1) =>
        (lion.Lying + lion.Bow(-0.4f)).Turn(Bone.Neck, y: -40 * share).Turn(Bone.Head, y: -35 * share, z: 10).Feel(Mood.Asleep, 0.6f);
}
