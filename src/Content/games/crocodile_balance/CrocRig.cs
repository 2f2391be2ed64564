using CrocodileBalance;
using CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>
/// A crocodile lying in the swamp beside the beam, facing it, with its zone, its water effects and its bubble. The
/// root's animator moves the "Body" through the dive, the surfacing and the two leaps.
/// </summary>
internal static class CrocRig
{
    public const string BodyPath = "Body";
    public const string ActEvent = "Act";
    public const string EndDive = nameof(BalanceCrocodileController.AnimationEventEndDive);
    private const string LaughEvent = nameof(BalanceCrocodileController.Laugh);
    private const string Under = nameof(Under);

    /// <summary>How far from the beam's middle it lies, and how low: its back just breaks the water.</summary>
    private const float Offset = 2.3f;
    private const float Lying = -0.42f;

    /// <summary>Where it waits, hidden, and to where it dives.</summary>
    private const float Depth = -1.9f;

    private const float SnapLeap = 2.7f;
    private const float OverLeap = 3.6f;
    private const float LeapSeconds = 1.3f;
    private const float DiveSeconds = 1.4f;
    private const float SurfaceSeconds = 0.9f;
    private const float RestSeconds = 4;
    private const float ZoneReach = 1.6f;

    public static BalanceCrocodileController Add(SceneObject stage, Croc croc, BalanceSpawner spawner, float beamTop)
    {
        float x = croc.Side * Offset;
        var home = new Vector3(x, Lying, croc.Z);
        SceneObject root = stage.AddChild($"Crocodile {croc.Reaction} {croc.Z}", home);
        root.LocalEuler = new Vector3(0, croc.Side > 0 ? -90 : 90, 0);
        Creature body = root.AddChild(BodyPath).AddChild(Cast.Crocodile.Create(Detail.Normal).Animate());

        Animator rules = root.Add(new Animator { Graph = Graph() });
        rules.On(ActEvent, act => body.Play(Enum.Parse<Act>(act)));
        Shared.SoundPart.SoundEventReceiver receiver = root.AddSoundReceiver();

        var controller = new BalanceCrocodileController
        {
            reactionOnMan = croc.Reaction,
            openEye = Cast.Crocodile.Clip(Act.Roar),
            animator = rules,
            emojiController = Bubble(root, croc.Reaction),
            animatorDelay = croc.Delay,
            agroCollider = Zone(stage, croc.Z, beamTop),
            WEOnDive = Effect(stage, "Dive ripples", home with { Y = 0.05f }, Effects.Ripples(1.6f)),
            WEOnSurface = Effect(stage, "Surface splash", home with { Y = 0.05f }, Effects.Splash(1.2f)),
            WeOnJump1 = Effect(stage, "Snap splash", new Vector3(x * 0.7f, 0.05f, croc.Z), Effects.Splash(1.5f)),
            WeOnJump2 = Effect(stage, "Leap splash", new Vector3(x * 0.9f, 0.05f, croc.Z + 0.5f), Effects.Splash(1.8f)),
            divePos = stage.AddChild("Dive point", home with { Y = Depth }),
            jump1StartPos = stage.AddChild("Snap point", new Vector3(x * 0.7f, Depth, croc.Z)),
            jump2StartPos = stage.AddChild("Leap point", new Vector3(x * 0.9f, Depth, croc.Z + 0.5f)),
            spawner = spawner,
            soundEventReceiver = receiver,
            jump = BalanceSounds.Leap,
            dive = BalanceSounds.Dive,
            wakeup = BalanceSounds.Wake,
        };
        rules.On(EndDive, _ => controller.AnimationEventEndDive());
        rules.On(LaughEvent, _ => controller.Laugh());
        return root.Add(controller);
    }

    /// <summary>Dive, surface and the two leaps, as motions of the "Body" in the crocodile's own frame (+z to the beam).</summary>
    public static AnimationClip DiveClip(string name) => AnimationClip.Once(name, DiveSeconds)
        .Turn(BodyPath, (0, Vector3.Zero), (0.3f, new Vector3(-12, 0, 0)), (DiveSeconds, new Vector3(28, 0, 0)))
        .Event(0, ActEvent, nameof(Act.Roar))
        .Event(DiveSeconds - 0.1f, EndDive);

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph().Triggers(
            BalanceCrocodileController.ANIMATOR_PARAM_LAUGH,
            BalanceCrocodileController.ANIMATOR_PARAM_DIVE,
            BalanceCrocodileController.ANIMATOR_PARAM_DIVE_ON_FALL,
            BalanceCrocodileController.ANIMATOR_PARAM_SURFACE,
            BalanceCrocodileController.ANIMATOR_PARAM_FIRST_JUMP,
            BalanceCrocodileController.ANIMATOR_PARAM_SECOND_JUMP,
            BalanceCrocodileController.ANIMATOR_PARAM_RESTART);
        AnimatorState rest = graph.State(Rest());
        AnimatorState under = graph.State(AnimationClip.Looping(Under, 1).Turn(BodyPath, (0, new Vector3(28, 0, 0)), (1, new Vector3(28, 0, 0))));

        AnimatorState laugh = graph.State(AnimationClip.Once("Laughing", 1.2f)
            .Move(BodyPath, (0, Vector3.Zero), (0.3f, new Vector3(0, 0.15f, 0)), (1.2f, Vector3.Zero))
            .Event(0, ActEvent, nameof(Act.Roar)));
        // Only from its rest: a laugh that comes due as it dives must not cut the dive short of its end.
        rest.To(laugh).When(BalanceCrocodileController.ANIMATOR_PARAM_LAUGH);
        laugh.Then(rest);

        foreach (string dive in new[] { BalanceCrocodileController.ANIMATOR_PARAM_DIVE, BalanceCrocodileController.ANIMATOR_PARAM_DIVE_ON_FALL })
        {
            AnimatorState diving = graph.State(DiveClip(dive));
            graph.AnyTo(diving).When(dive);
            diving.Then(under);
        }

        AnimatorState surfacing = graph.State(AnimationClip.Once(BalanceCrocodileController.ANIMATOR_PARAM_SURFACE, SurfaceSeconds)
            .Move(BodyPath, (0, new Vector3(0, Depth - Lying, -0.4f)), (SurfaceSeconds, Vector3.Zero, Ease.Out))
            .Event(0, ActEvent, nameof(Act.Roar)));
        graph.AnyTo(surfacing).When(BalanceCrocodileController.ANIMATOR_PARAM_SURFACE);
        surfacing.Then(rest);

        AddLeap(graph, under, BalanceCrocodileController.ANIMATOR_PARAM_FIRST_JUMP, SnapLeap, reach: 1.2f);
        AddLeap(graph, under, BalanceCrocodileController.ANIMATOR_PARAM_SECOND_JUMP, OverLeap, reach: 2 * Offset * 0.9f + 0.4f);
        graph.AnyTo(rest).When(BalanceCrocodileController.ANIMATOR_PARAM_RESTART);
        return graph;
    }

    /// <summary>Out of the water and up toward the man, jaws wide, and back in: the second one clears the beam.</summary>
    private static void AddLeap(AnimatorGraph graph, AnimatorState under, string trigger, float height, float reach)
    {
        float half = LeapSeconds / 2;
        AnimatorState leap = graph.State(AnimationClip.Once(trigger, LeapSeconds)
            .Move(BodyPath, (0, Vector3.Zero), (half, new Vector3(0, height, reach / 2), Ease.Out), (LeapSeconds, new Vector3(0, 0, reach), Ease.In))
            .Turn(BodyPath, (0, new Vector3(-55, 0, 0)), (half, Vector3.Zero), (LeapSeconds, new Vector3(60, 0, 0)))
            .Event(0, ActEvent, nameof(Act.Roar)));
        graph.AnyTo(leap).When(trigger);
        leap.Then(under);
    }

    /// <summary>A slow breath at the surface; now and then, if it is awake to it, it laughs at the man.</summary>
    private static AnimationClip Rest() => AnimationClip.Looping("Rest", RestSeconds)
        .Move(BodyPath, (0, Vector3.Zero), (RestSeconds / 2, new Vector3(0, 0.05f, 0)), (RestSeconds, Vector3.Zero))
        .Event(RestSeconds * 0.7f, LaughEvent);

    private static CHSEmojiController Bubble(SceneObject root, BalanceReactionsEnum reaction)
    {
        // Over the snout, towards the beam: over the body, a crocodile framed at the edge has its bubble cut.
        SceneObject bubble = root.AddChild("Emoji", new Vector3(0, 1.3f, 1.1f));
        bubble.ActiveSelf = reaction is BalanceReactionsEnum.None or BalanceReactionsEnum.Dive;
        SceneObject[] Faces(params Emote[] emotes) =>
            [.. emotes.Select(emote => bubble.AddEmojiAbove(emote, Vector3.Zero, width: 1.3f, seconds: 2.5f).Hidden())];
        return bubble.Add(new CHSEmojiController
        {
            sleepingEmoji = Faces(Emote.Asleep),
            wakeUpEmoji = Faces(Emote.Surprised, Emote.Angry),
            startSleepingDelay = 0.5f,
        });
    }

    private static OnTriggerEnterExitObserver Zone(SceneObject stage, float z, float beamTop)
    {
        SceneObject zone = stage.AddChild($"Crocodile zone {z}", new Vector3(0, beamTop + 1, z));
        zone.Add(new BoxCollider { Size = new Vector3(1.5f, 2, 2 * ZoneReach), IsTrigger = true });
        return zone.Add(new OnTriggerEnterExitObserver());
    }

    private static SceneObject Effect(SceneObject stage, string name, Vector3 at, ParticleSystem effect)
    {
        SceneObject holder = stage.AddChild(name, at);
        holder.AddChild(effect);
        holder.ActiveSelf = false;
        return holder;
    }
}
