using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The rope on the cable with its hooks, and the control desk that runs it. One way, three hooks hang a pressed run
/// and a run after a feed apart, so that each feed brings the next one to the tray; the others have one hook.
/// </summary>
internal sealed class HookRope
{
    /// <summary>Units of one pressed run.</summary>
    public const float PressedRun = 3;

    /// <summary>Units of the run that the one-way rope makes by itself after a feed.</summary>
    public const float RunAfterFeed = 3;

    private const int OneWayHooks = 3;

    private const float BeamLength = 10.2f;

    /// <summary>From the top of the cord down to the hook's origin, its spike's tip.</summary>
    private const float HookDrop = HookProps.CordLength + 0.28f;

    private static readonly Vector3 SpikeTip = new(0, 0.02f, 0.16f);
    private static readonly Vector3 DeskPlace = new(0.95f, 1.0f, -0.55f);

    /// <summary>How far the desk dips when hidden: the button still shows, so the two-way rope can be called back.</summary>
    private const float DeskDip = 0.45f;

    private const float DeskSlide = 0.45f;

    public HookRope(SceneObject stage, HookRig rig)
    {
        Rope = stage.AddChild("Rope", HookScene.LoadPoint);
        Rope.Add(new RigidBody { IsKinematic = true });

        CHSRopeUVAnimationHandler? next = null;
        for (int i = (rig == HookRig.OneWay ? OneWayHooks : 1) - 1; i >= 0; i--)
        {
            next = AddHanger(i, next);
        }

        First = next!;

        Hooks.Reverse();
        if (rig == HookRig.Stick)
        {
            // Long enough to reach both side cables wherever the rope has been steered.
            HookProps.Beam(BeamLength).AddTo(Rope, new Vector3((HookScene.RailsApart[0] + HookScene.RailsApart[1]) / 2, 0, 0));
        }

        AddDesk(stage, rig);
    }

    public SceneObject Rope { get; }

    /// <summary>In the order in which they take meat.</summary>
    public List<CHSHook> Hooks { get; } = [];

    /// <summary>The rope whose hook takes the first meat; the scene shows it as the level starts.</summary>
    public CHSRopeUVAnimationHandler First { get; private set; } = null!;

    public CHSMechanism? Button { get; private set; }

    public CHSMechanismStick? Stick { get; private set; }

    public float Run => PressedRun;

    private CHSRopeUVAnimationHandler AddHanger(int index, CHSRopeUVAnimationHandler? next)
    {
        SceneObject hanger = Rope.AddChild($"Hanger {index + 1}", new Vector3(0, 0, -(PressedRun + RunAfterFeed) * index));
        HookProps.Trolley.AddTo(hanger);

        SceneObject hook = hanger.AddChild("Hook", new Vector3(0, -HookDrop, 0));
        SceneObject spike = hook.AddChild("Spike", SpikeTip);
        spike.Add(new RigidBody { IsKinematic = true });
        FixedJoint joint = spike.Add(new FixedJoint());
        HookProps.Hook.AddTo(spike, -SpikeTip);

        BoxCollider catcher = hook.Add(new BoxCollider { Size = new Vector3(0.45f, 0.4f, 0.5f), Center = SpikeTip, IsTrigger = true });
        catcher.Enabled = false;
        SceneObject eye = hook.AddChild("Hook eye");
        eye.Tag = CHSUniversalCrocodile.HOOK_TAG;
        eye.Add(new BoxCollider { Size = new Vector3(0.3f), IsTrigger = true });

        Animator swing = hook.Add(new Animator { Graph = HookSwing.Graph() });
        Hooks.Add(hook.Add(new CHSHook
        {
            ropeAnimator = swing,
            spikeJoint = joint,
            controlPoints = SwingCurve(hook),
            catchMeat = CrocodileSounds.CloseJaw,
        }));

        CHSRopeUVAnimationHandler handler = hanger.Add(new CHSRopeUVAnimationHandler { hook = hook, nextRope = next, hookCollider = catcher });
        SwampCrocodile.Hook(swing,
            ("StaticRope", handler.AnimationEventStaticRope),
            ("StopShaking", handler.AnimationEventStopShaking));
        hook.ActiveSelf = false;
        return handler;
    }

    /// <summary>Out and a little up, as the weight of the meat swings the hook over the water.</summary>
    private static SceneObject[] SwingCurve(SceneObject hook) =>
    [
        hook.AddChild("Swing 0", SpikeTip),
        hook.AddChild("Swing 1", SpikeTip + new Vector3(0, 0, 0.15f)),
        hook.AddChild("Swing 2", SpikeTip + new Vector3(0, 0.1f, 0.3f)),
        hook.AddChild("Swing 3", SpikeTip + new Vector3(0, 0.12f, 0.35f)),
    ];

    private void AddDesk(SceneObject stage, HookRig rig)
    {
        SceneObject desk = HookProps.Desk.AddTo(stage, DeskPlace, yaw: -15);
        AnimationClip slide = AnimationClip.Once("Desk slide", 1)
            .Move(AnimationClip.Self, (0, new Vector3(0, -DeskDip, 0)), (1, Vector3.Zero, Ease.Out))
            .Event(1, "ShowPanel", forwardOnly: true);
        var graph = new AnimatorGraph().Floats(CHSControlPanelMover.ANIMATOR_PARAM_TIME);
        graph.State(slide).Scrub(CHSControlPanelMover.ANIMATOR_PARAM_TIME);
        Animator animator = desk.Add(new Animator { Graph = graph });

        AnimationClip press = HookSwing.Press;
        CHSControlPanelMover panel = desk.Add(new CHSControlPanelMover
        {
            animator = animator,
            TimeForMooving = DeskSlide,
            buttonPressingAniimation = press,
            showPanelSound = CrocodileSounds.Pick,
            hidePanelSound = CrocodileSounds.Pick,
        });
        animator.On("ShowPanel", panel.AnimationEventShowPanel);

        if (rig == HookRig.Stick)
        {
            SceneObject stick = HookProps.Stick.AddTo(desk, new Vector3(0, 0.02f, 0));
            Stick = desk.Add(new CHSMechanismStick { rope = Rope, stickModel = stick, showPanel = slide, moveRope = CrocodileSounds.Pull });
            panel.mechanisnmWithStick = Stick;
            return;
        }

        SceneObject button = HookProps.Button.AddTo(desk, new Vector3(0, 0.04f, 0));
        button.Add(new BoxCollider { Size = new Vector3(0.45f, 0.3f, 0.45f), IsTrigger = true });
        Animator bob = button.Add(new Animator { Graph = HookSwing.ButtonGraph() });
        Button = button.Add(new CHSMechanism
        {
            rope = Rope,
            animator = bob,
            oneWayMechanism = rig == HookRig.OneWay,
            distance = PressedRun,
            distanceAutoHookMooving = RunAfterFeed,
            ropeMove = CrocodileSounds.Pull,
        });
        panel.mechanisnm = Button;
        button.Add(new ButtonBeckon { button = Button });
    }
}
