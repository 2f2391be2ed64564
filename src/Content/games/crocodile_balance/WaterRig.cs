/*
 * Builds two set pieces for the water: a frightened keeper jerked about, and a crocodile that
 * surfaces, roars and dives. Both public methods assemble objects under the stage, fit a game
 * component with them and the caller's spawner, and return that component. The keeper's rig, the
 * churning water, the crocodile model and the rise timeline start inactive. The keeper just loops
 * a tug clip, while the crocodile follows a timeline that ends by triggering the dive graph, whose
 * clip events reach the body and the component.
 */
using CrocodileBalance;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>What the water holds after a fall: the keeper tugged about in the crocodiles' grip, and the crocodile that rises beside him.</summary>
internal static class WaterRig
{
    /// <summary>
    /// Serves both as the child's name and as the path the tug clip animates, so the clip finds the
    /// rig only while the two agree.
    /// </summary>
    private const string RigPath = "Rig";
    private const float TugSeconds = 0.9f;

    /// <summary>He faces the camera up to his waist in the water, when the rig's root is at its target height.</summary>
    private static readonly Vector3 Floating = new(0, -0.3f, 0);

    /// <summary>The rising crocodile comes up a little beyond the man's head, facing him and the camera.</summary>
    private static readonly Vector3 RiseFrom = new(0, -2.6f, 1.1f);
    private static readonly Vector3 RiseTo = new(0, -0.35f, 1.1f);

    /// <summary>
    /// Seconds on the rise timeline: the climb runs from 0.9 to 0.9 + 0.45 = 1.35, the roar starts
    /// there, and the dive at 3 leaves it 1.65 seconds.
    /// </summary>
    private const float RiseAt = 0.9f;
    private const float RiseSeconds = 0.45f;
    private const float DiveAt = 3;

    public static BalanceManInWater AddManInWater(SceneObject stage, BalanceSpawner spawner)
    {
        SceneObject root = stage.AddChild("Man in water", Vector3.Down * 2);
        SceneObject rig = root.AddChild(RigPath, Floating);
        rig.LocalEuler = new Vector3(-40, 180, 0);
        Creature keeper = rig.AddChild(Cast.Keeper.Create(Detail.Normal).Animate(Act.Frightened));
        keeper[Mount.Head].AddChild(Effects.Dizzy(0.8f));
        rig.ActiveSelf = false;

        // Hangs from the stage rather than from the root, so moving the root, which starts 2 below
        // the stage, does not carry the water effect along.
        SceneObject churn = stage.AddChild("Churning water");
        churn.AddChild(Effects.Ripples(2.2f, steady: true));
        churn.AddChild(Effects.Splash(0.9f));
        churn.ActiveSelf = false;

        return root.Add(new BalanceManInWater
        {
            manTugAnimator = root.Add(new Animator { Graph = TugGraph() }),
            manRig = rig,
            waterEffect = churn,
            bodyPos = keeper[Mount.Back],
            spawner = spawner,
            pullManInWater = BalanceSounds.Tugged,
            pullOutSound = BalanceSounds.PullOut,
            soundEventReceiver = root.AddSoundReceiver(),
        });
    }

    public static BalanceMovingCrocodile AddRisingCrocodile(SceneObject stage, BalanceSpawner spawner)
    {
        SceneObject root = stage.AddChild("Rising crocodile");
        SceneObject anchor = root.AddChild("Anchor");
        SceneObject model = anchor.AddChild("Crocodile", RiseFrom);
        model.LocalEuler = new Vector3(-35, 180, 0);
        Creature body = model.AddChild(CrocRig.BodyPath).AddChild(Cast.Crocodile.Create(Detail.Normal).Animate());
        Animator rules = model.Add(new Animator { Graph = DiveGraph() });
        // The event's text must name an Act value with the same casing, because Enum.Parse throws
        // on an unknown name.
        rules.On(CrocRig.ActEvent, act => body.Play(Enum.Parse<Act>(act)));
        model.ActiveSelf = false;

        var rising = new BalanceMovingCrocodile
        {
            crocodile = model,
            crocAnchor = anchor,
            spawner = spawner,
            soundEventReceiver = root.AddSoundReceiver(),
            diveSound = BalanceSounds.Dive,
        };
        rules.On(CrocRig.EndDive, _ => rising.AnimationEventEndDive());

        Storyboard rise = new Storyboard()
            .At(0).Move(model, RiseFrom, RiseFrom)
            .During(RiseAt, RiseAt + RiseSeconds).Move(model, RiseFrom, RiseTo, Ease.Out)
            .At(RiseAt).Sound(BalanceSounds.Leap)
            .At(RiseAt + RiseSeconds).Play(body.Animator, Act.Roar.Name)
            .At(DiveAt).Signal(rising.CrocStartDive).Trigger(rules, BalanceCrocodileController.ANIMATOR_PARAM_DIVE);
        TimelineDirector director = root.AddTimeline("Rise", rise);
        // Activating the timeline's owner is what starts the rise, so it is switched off here and
        // handed to the component below.
        director.PlayOnActivation = true;
        director.Owner.ActiveSelf = false;
        rising.timeline = director.Owner;
        return root.Add(rising);
    }

    /// <summary>Jerked this way and that, and pulled down and up, as by jaws below.</summary>
    private static AnimatorGraph TugGraph()
    {
        // Both tracks are at zero at 0 and at 0.9 seconds, so the loop closes without a jump.
        // Their middle keys fall at different times, so the sway and the twist do not peak
        // together.
        var graph = new AnimatorGraph();
        graph.State(AnimationClip.Looping("Tug", TugSeconds)
            .Move(RigPath, (0, Vector3.Zero), (0.2f, new Vector3(0.35f, -0.25f, 0)), (0.45f, new Vector3(-0.2f, 0.1f, 0.1f)), (0.7f, new Vector3(0.15f, -0.35f, -0.1f)), (TugSeconds, Vector3.Zero))
            .Turn(RigPath, (0, Vector3.Zero), (0.3f, new Vector3(0, 40, 18)), (0.6f, new Vector3(0, -30, -20)), (TugSeconds, Vector3.Zero)));
        return graph;
    }

    private static AnimatorGraph DiveGraph()
    {
        // The empty state gives the model a rest with no clip until the trigger arrives. No
        // transition here leads out of the dive.
        var graph = new AnimatorGraph().Triggers(BalanceCrocodileController.ANIMATOR_PARAM_DIVE);
        graph.Empty();
        AnimatorState dive = graph.State(CrocRig.DiveClip(BalanceCrocodileController.ANIMATOR_PARAM_DIVE));
        graph.AnyTo(dive).When(BalanceCrocodileController.ANIMATOR_PARAM_DIVE);
        return graph;
    }
}
