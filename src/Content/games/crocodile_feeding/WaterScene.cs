/*
 * Builds the whole water level under one stage object: land and pond, jetty, crocodile, camera,
 * HUD, rules and an onlooker. Build is the entry and sets the order, since later steps take what
 * earlier ones made: the crocodile must be placed before AddCrocodile reads its position, and the
 * HUD must exist before the tutorial and the fail fade are asked of it. In play, events in the
 * crocodile's clips call its controller, while the components on the Rules object hold the camera,
 * dolly, tutorial and keeper.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// A keeper at the end of a jetty holds meat out over the swamp; the crocodile leaps for it and bites in slow motion.
/// Let go once the jaws have closed, before the bite ends, or the keeper goes in with the meat.
/// </summary>
internal static class WaterScene
{
    private const float CrocScale = 1.15f;
    private const float FinishDelay = 2.2f;
    private const float JettyHeight = 0.32f;
    private const float JettyLength = 3.2f;

    /// <summary>From the keeper to the lurking crocodile's origin, along the jetty.</summary>
    private const float CrocAhead = 2.4f;

    /// <summary>The lurking crocodile shows little more than its eyes.</summary>
    private const float CrocDepth = -0.5f;

    /// <summary>The keeper should still be seen going in, and the rings should stay on the water.</summary>
    private const float DiveSplash = 1.7f;

    private const float DiveRipples = 1.1f;

    private static readonly Prop Jetty = Timber.Deck(1.2f, JettyLength, JettyHeight);

    public static void Build(SceneObject stage, WaterLevel level)
    {
        // Side, -1 or 1, mirrors the layout: with 1 the keeper stands at x 0.6, the pond is
        // centred at -0.4 and the onlooker is at -2.
        float side = level.Side;
        Vector3 keeperPlace = new(side * 0.6f, JettyHeight, 0.6f);
        Setting.Jungle.Dress(stage, new Rect(-5, -4, 10, 9), land =>
        {
            land.Seed = level.Seed;
            land.HasLandmarks = false;
            land.Pond(Plot.Oval(-side * 0.4f, 3.2f, 4.4f, 2.9f, wobble: 0.2f), WaterColors.Swamp);
            land.KeepClear(Plot.Oval(keeperPlace.X, -0.6f, 1, 2));
        });
        // With the deck centred on its origin, its front end lies 0.35 beyond the keeper: the
        // centre is at z 0.6 + 0.35 - 1.6 = -0.65, the front end at 0.95.
        Jetty.AddTo(stage, new Vector3(keeperPlace.X, 0, keeperPlace.Z + 0.35f - JettyLength / 2));

        DriftingLog.AddTo(stage, new Vector3(-side * 1.8f, -0.18f, 4.4f), heading: side * 95);
        Creature croc = stage.AddChild(LeapingCrocodile.Create(level.BiteWindow));
        // Shifted sideways by JettyKeeper.Out, not set on the keeper's middle, and at z 0.6 + 2.4
        // = 3; the half turn below points the jaws back at him.
        croc.Owner.Position = new Vector3(keeperPlace.X + JettyKeeper.Out.X, CrocDepth, keeperPlace.Z + CrocAhead);
        croc.Owner.Rotation = Rotations.Yaw(180);
        croc.Owner.LocalScale = new Vector3(CrocScale);

        SceneObject endPos = stage.AddChild("Keeper's place", keeperPlace);
        // He starts 0.9 behind his feeding place, at z -0.3 and the same height, so the way
        // between the two stays on the deck.
        SceneObject startPos = stage.AddChild("Keeper's start", keeperPlace + new Vector3(0, 0, -0.9f));
        Camera camera = AddCamera(stage, keeperPlace, side, out Animator dolly);

        var hud = new LevelHud(stage, shadowDistance: 30);
        hud.AddPill();
        CrocodileTutorialInWaterScene tutorial = hud.AddTutorial(new CrocodileTutorialInWaterScene(), "Hold out the meat", "Let go now!");

        SceneObject rules = stage.AddChild("Rules");
        rules.Add(new CrocodileInputController());
        rules.Add(new FOVHandler { camera = camera, zoomInSpeed = 3, zoomOutSpeed = 5 });
        rules.Add(new CameraHandler { animator = dolly, tutorial = tutorial.tutorStartHint });
        rules.Add(HoldFeel.Mapper());
        hud.AddFinish(rules, level.Meals, FinishDelay);

        // The crocodile's face watches this object, one unit above the keeper's feet. Its graph
        // declares the meat bool for the body controller but has a single clip without tracks and
        // no transitions, so setting the bool moves nothing through this animator.
        SceneObject meatWatch = stage.AddChild("Meat watch", keeperPlace + Vector3.Up);
        Animator watch = meatWatch.Add(new Animator { Graph = new AnimatorGraph().Bools(BodyControllerWaterScene.ANIMATOR_PARAM_MEAT) });
        watch.Graph.State(AnimationClip.Looping("Meat watch still", 1));
        croc.Face.Watching = meatWatch;

        BodyControllerWaterScene keepers = rules.Add(new BodyControllerWaterScene
        {
            manInstantiatePos = startPos,
            manEndPos = endPos,
            manMoveTime = 1.2f,
            meatPrefab = MeatTemplate(),
            manPrefab = JettyKeeper.Create(),
            armMovingAnimationClip = JettyKeeper.ReachClip,
            meatPosAnimator = watch,
        });
        rules.Add(new DraggedUnder { keepers = keepers });
        AddCrocodile(stage, croc, hud);
        AddOnlooker(stage, side);
    }

    private static void AddCrocodile(SceneObject stage, Creature croc, LevelHud hud)
    {
        // The meat place and both joints are children of the mouth mount, so they move with the
        // jaws through the leap.
        SceneObject mouth = croc[Mount.Mouth];
        CrocodileControllerWaterScene leaper = croc.Owner.Add(new CrocodileControllerWaterScene
        {
            animator = croc.Animator,
            meatPos = mouth.AddChild("Meat place"),
            meatJoint = Holder(mouth, "Meat joint"),
            HandJoint = Holder(mouth, "Hand joint"),
            FadeHandler = hud.AddFailFade(() => "Too late!\nLet go as the jaws close"),
            mouthCollider = MouthCollider(mouth),
            jump = CrocodileSounds.Splash,
            closeJaw = CrocodileSounds.CloseJaw,
            WaterEffectsAnimator = LeapingCrocodile.AddSplashes(stage, croc.Owner.Position with { Y = 0.02f }),
        });
        // Each name must equal that of an event in the crocodile's clips; one that differs leaves
        // its controller method uncalled.
        SwampCrocodile.Hook(croc.Animator,
            ("MouthColliderActivate", leaper.AnimationEventMouthColliderActivate),
            ("CloseMouth", leaper.AnimationEventCloseMouth),
            ("NormalTime", leaper.AnimationEventNormalTime),
            ("CrocodileDive", leaper.AnimationEventCrocodileDive),
            ("AnimationEnd", leaper.AnimationEventAnimationEnd));
        croc.Owner.Add(SwampTeeth.Add(croc));

        // Placed just above y 0 instead of at the crocodile's depth of -0.5. Both effects start
        // inactive, so nothing splashes when the scene opens.
        SceneObject splash = stage.AddChild("Dive splash", croc.Owner.Position with { Y = 0.02f });
        SceneObject big = splash.AddChild(Effects.Splash(DiveSplash, Color.Hex(0xBFF2E4))).Owner;
        SceneObject rings = splash.AddChild(Effects.Ripples(DiveRipples)).Owner;
        big.ActiveSelf = rings.ActiveSelf = false;
        splash.Add(new WaterParicles { Particles = [big, rings] });
    }

    // A kinematic body in the jaws, with a joint for what they hold.
    private static FixedJoint Holder(SceneObject mouth, string name)
    {
        SceneObject holder = mouth.AddChild(name);
        // Kinematic, so neither gravity nor the pull of what hangs on the joint can move the
        // holder out of the mouth.
        holder.Add(new RigidBody { IsKinematic = true });
        return holder.Add(new FixedJoint());
    }

    private static BoxCollider MouthCollider(SceneObject mouth)
    {
        BoxCollider jaws = mouth.AddChild("Jaws").Add(new BoxCollider { Size = new Vector3(0.5f, 0.3f, 0.9f), IsTrigger = true });
        // Off at first, so the jaws register no contact until it is enabled; the crocodile's
        // controller holds this collider and receives the MouthColliderActivate event.
        jaws.Enabled = false;
        return jaws;
    }

    private static Camera AddCamera(SceneObject stage, Vector3 keeperPlace, float side, out Animator dolly)
    {
        // Wide enough for the keeper at the jetty's start, who stands nearer the camera and out to the side, and set
        // towards his side of the jetty, so that he and the onlooker beyond him keep clear of the edge.
        Vector3 focus = keeperPlace + new Vector3(-side * 0.5f, 1.0f, 1.3f);
        SceneObject rig = stage.AddChild("Dolly");
        Camera camera = rig.AddMainCamera(focus + new Vector3(side * 2.8f, 1.8f, -3.9f), focus, width: 4.9f);
        // Scrubbed by a parameter instead of running on its own. For side 1 the camera's offset
        // from the focus goes from (2.8, 1.8, -3.9) to (2.3, 1.5, -3.4), so it closes in nearly
        // along its line of sight.
        AnimationClip closer = AnimationClip.Once("Dolly in", 1).Move(AnimationClip.Self, (0, Vector3.Zero), (1, new Vector3(-side * 0.5f, -0.3f, 0.5f)));
        var graph = new AnimatorGraph().Floats(CameraHandler.ANIMATOR_PARAM_TIME);
        graph.State(closer).Scrub(CameraHandler.ANIMATOR_PARAM_TIME);
        dolly = rig.Add(new Animator { Graph = graph });
        return camera;
    }

    /// <summary>A monkey on the far bank, who laughs when the keeper goes in.</summary>
    private static void AddOnlooker(SceneObject stage, float side)
    {
        Creature monkey = Cast.Monkey.Create().Animate(extend: graph =>
        {
            // The triggers are declared before the transitions that test them. Both transitions
            // start from any state, so a reaction can cut into whatever the monkey is doing.
            graph.Triggers(CrocodileTimelineEvents.ANIMATOR_PARAM_LAUGH, CrocodileTimelineEvents.ANIMATOR_PARAM_SATISFIED);
            graph.AnyTo(graph[Act.Jump.Name]).When(CrocodileTimelineEvents.ANIMATOR_PARAM_LAUGH);
            graph.AnyTo(graph[Act.Happy.Name]).When(CrocodileTimelineEvents.ANIMATOR_PARAM_SATISFIED);
        });
        stage.AddChild(monkey);
        monkey.Owner.Position = new Vector3(-side * 2.0f, 0, 1.4f);
        monkey.Owner.Rotation = Rotations.Yaw(180 + side * 30);
        monkey.Owner.Add(new CrocodileTimelineEvents { animator = monkey.Animator, AnimatorDelay = 0.7f, DelayBeforeLaugh = 0.4f });
    }

    private static Meat MeatTemplate()
    {
        // The template stays outside the stage; the body controller receives the Meat on it as
        // meatPrefab.
        var template = new SceneObject("Meat");
        Meats.Steak.AddTo(template, new Vector3(0, -0.05f, 0.12f), yaw: 90, scale: 0.75f);
        RigidBody jawEnd = template.Add(new RigidBody { IsKinematic = true });
        return template.Add(new Meat { meatRigidbodyCroco = jawEnd });
    }
}
