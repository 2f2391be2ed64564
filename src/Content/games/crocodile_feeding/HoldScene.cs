using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// A crocodile in swamp water with its jaws open at the bank, and a keeper who walks up with meat: hold to reach,
/// let go once the meat is in.
/// </summary>
internal static class HoldScene
{
    private const int Scares = 2;
    private const float WalkIn = 2.4f;
    private const float FinishDelay = 2.2f;

    /// <summary>Degrees by which the view narrows during a whole reach.</summary>
    private const float ZoomIn = 8;

    private const float CrocScale = 1.15f;

    /// <summary>The crocodile lies low in the water, its open jaws at this height.</summary>
    private const float JawHeight = 0.35f;

    /// <summary>From the crocodile's origin to its jaws, along its facing.</summary>
    private const float MouthAhead = 1.35f * CrocScale;

    /// <summary>The jaws' height above the crocodile's origin, as sculpted.</summary>
    private const float MouthHeight = 0.55f;

    public static void Build(SceneObject stage, HoldLevel level)
    {
        float side = level.Side;
        // Over the keeper's shoulder: he stands on the bank in front, the crocodile faces him from the water behind.
        Vector3 facing = Vector3.Normalize(new Vector3(-side * 0.35f, 0, -1));
        Vector3 jaws = new(side * 0.2f, JawHeight, 1.3f);
        Vector3 crocPlace = (jaws - facing * MouthAhead) with { Y = JawHeight - MouthHeight * CrocScale };
        Vector2 pond = (crocPlace + new Vector3(side * 0.4f, 0, -0.5f)).XZ;
        Setting.Jungle.Dress(stage, new Rect(-5, -4, 10, 9), land =>
        {
            land.Seed = level.Seed;
            land.HasLandmarks = false;
            land.Pond(Plot.Oval(pond.X, pond.Y, 2.6f, 2.4f, wobble: 0.2f), WaterColors.Swamp);
        });

        Creature croc = AddCrocodile(stage, crocPlace, facing);
        SceneObject endPos = stage.AddChild("Keeper's place", (jaws + facing * SwampKeeper.Reach) with { Y = 0 });
        endPos.Rotation = Rotations.Look(-facing);
        SceneObject startPos = stage.AddChild("Keeper's start", endPos.Position + new Vector3(-side * WalkIn, 0, 0.3f));

        Vector3 focus = Vector3.Lerp(endPos.Position + Vector3.Up * 0.9f, jaws, 0.6f) + Vector3.Up * 0.35f;
        Camera camera = stage.AddMainCamera(focus + new Vector3(side * 1.5f, 2.1f, -4.5f), focus, width: 4.2f);
        var hud = new LevelHud(stage, shadowDistance: 30);
        hud.AddPill();
        CrocodileTutorial tutorial = hud.AddTutorial(level.ShowsTutorial);

        SceneObject rules = stage.AddChild("Rules");
        SceneObject meatWatch = AddMeatMarker(stage, endPos, jaws, out Animator marker);
        croc.Face.Watching = meatWatch;
        CrocodileController eater = AddRules(croc, hud, level);
        rules.Add(new CrocodileInputController());
        FOVHandler zoom = rules.Add(new FOVHandler { camera = camera, zoomInSpeed = 6, zoomOutSpeed = 8 });
        rules.Add(new ZoomDepth { zoom = zoom, depth = ZoomIn });
        CrocodileVibrationController vibration = rules.Add(HoldFeel.Mapper());
        CrocodileFinishUI finish = rules.Add(new CrocodileFinishUI
        {
            targetCount = level.Meals,
            eatMeatScore = 1,
            finishPanel = hud.FinishScreen,
            progressCounter = hud.AddPips(),
            delay = FinishDelay,
        });
        hud.NextLeadsTo(finish.OnClickStartNextLevel);

        rules.Add(new BodyController
        {
            manInstantiatePos = startPos,
            manEndPos = endPos,
            manMoveTime = 1.4f,
            meatPrefab = MeatTemplate(),
            manPrefab = SwampKeeper.Create(),
            eyesMeatPos = meatWatch,
            meatPosAnimator = marker,
            armMovingAnimationClip = SwampKeeper.ReachClip,
            animationScareRange = level.ScareRange,
            tutor = tutorial,
        });

        if (level.IsTuning)
        {
            HoldTuning.Add(hud, eater, vibration, zoom);
        }
    }

    private static Creature AddCrocodile(SceneObject stage, Vector3 place, Vector3 facing)
    {
        Creature croc = stage.AddChild(SwampCrocodile.Create(Scares));
        croc.Owner.Position = place;
        croc.Owner.Rotation = Rotations.Look(facing);
        croc.Owner.LocalScale = new Vector3(CrocScale);
        return croc;
    }

    private static CrocodileController AddRules(Creature croc, LevelHud hud, HoldLevel level)
    {
        SceneObject mouth = croc[Mount.Mouth];
        SceneObject scared = croc.Owner.Parent!.AddChild("Scared");
        scared.Position = croc[Mount.Head].Position + Vector3.Up * 0.5f;
        scared.AddEmojiAbove(Emote.Angry, Vector3.Zero, width: 1, seconds: 1.2f);
        scared.AddChild(Effects.Impact(0.6f));
        scared.ActiveSelf = false;

        CrocodileController eater = croc.Owner.Add(new CrocodileController
        {
            animator = croc.Animator,
            meatPos = mouth,
            handPos = mouth.AddChild("Hand place"),
            SpitPos = croc[Mount.Nose],
            handPrefab = KeeperProps.RightForearm.AddTo(new SceneObject("Hand template"), scale: 0.9f).Parent!,
            SprayPrefab = SpitTemplate(),
            bootsPrefabe = SpatBoots.Create(),
            suckClip = SwampCrocodile.Suck,
            suckTimings = new Vector2(0, SwampCrocodile.SuckGone),
            scareAnimationsAmount = Scares,
            eatAfterScareDelay = level.BiteDelay,
            variantsButtons = HoldTuning.VariantButtons(hud, level.IsTuning),
            agressiveClip = SwampCrocodile.Bite,
            agressiveSlowClip = SwampCrocodile.Bite,
            pullBodyAgressiveTime = SwampCrocodile.PullShare,
            pullBodyAgressiveSlowTime = SwampCrocodile.PullShare,
            FadeHandler = hud.Fade.Owner.Add(new FadeHandler()),
            scaredEmoji = scared,
            meatPut = CrocodileSounds.MeatPut,
            closeJaw = CrocodileSounds.CloseJaw,
            aggressive = CrocodileSounds.Aggressive,
            pull = CrocodileSounds.Pull,
            suck = CrocodileSounds.Suck,
            roar = CrocodileSounds.Roar,
        });
        Hook(croc.Animator, eater);
        croc.Owner.Add(SwampTeeth.Add(croc));
        return eater;
    }

    private static void Hook(Animator animator, CrocodileController eater)
    {
        animator.On("MouthOpened", eater.AnimationEventMouthOpened);
        animator.On("MouthClosed", eater.AnimationEventMouthClosed);
        animator.On("SuckHandBegin", eater.AnimationEventSuckHandBegin);
        animator.On("SuckHandEnd", eater.AnimationEventSuckHandEnd);
        animator.On("SpiteBoots", eater.AnimationEventSpiteBoots);
        animator.On("SpiteSalvia", eater.AnimationEventSpiteSalvia);
        animator.On("DestroyBody", eater.AnimationEventDestroyBody);
        animator.On("ArmEaten", eater.AnimationEventArmEaten);
        animator.On("StartFade", eater.AnimationEventStartFade);
    }

    private static Meat MeatTemplate()
    {
        var template = new SceneObject("Meat");
        Meats.Steak.AddTo(template, new Vector3(0, -0.05f, 0.12f), yaw: 90, scale: 0.75f);
        return template.Add(new Meat());
    }

    private static SceneObject SpitTemplate()
    {
        var template = new SceneObject("Spit");
        template.AddChild(Effects.Drips(0.8f, Color.Hex(0xC8F0E0)));
        return template;
    }

    /// <summary>Travels from the keeper's hand to the jaws while the finger is down, for the crocodile's eyes.</summary>
    private static SceneObject AddMeatMarker(SceneObject stage, SceneObject keeper, Vector3 jaws, out Animator animator)
    {
        Vector3 hand = keeper.Position + Vector3.Up * 1.1f;
        SceneObject holder = stage.AddChild("Meat watch", hand);
        SceneObject marker = holder.AddChild("Meat");
        Vector3 way = jaws - hand;
        AnimationClip outward = AnimationClip.Once("Meat watch out", SwampKeeper.ReachTime).Move("Meat", (0, Vector3.Zero), (SwampKeeper.ReachTime, way));
        AnimationClip back = AnimationClip.Once("Meat watch back", SwampKeeper.ReachTime / 2.5f).Move("Meat", (0, way), (SwampKeeper.ReachTime / 2.5f, Vector3.Zero));
        var graph = new AnimatorGraph().Bools(BodyController.ANIMATOR_PARAM_MEAT);
        AnimatorState rest = graph.State(AnimationClip.Looping("Meat watch rest", 1));
        AnimatorState reaching = graph.State(outward);
        AnimatorState returning = graph.State(back);
        rest.To(reaching).When(BodyController.ANIMATOR_PARAM_MEAT);
        reaching.To(returning).Unless(BodyController.ANIMATOR_PARAM_MEAT);
        returning.To(reaching).When(BodyController.ANIMATOR_PARAM_MEAT);
        returning.Then(rest);
        animator = holder.Add(new Animator { Graph = graph });
        return marker;
    }
}
