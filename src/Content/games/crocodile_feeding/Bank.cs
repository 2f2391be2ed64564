using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// What the hand-feeding scenes share, seen over the keeper's shoulder: he stands on the bank in front, and the
/// crocodile faces him from the swamp water behind, its jaws open. Also the HUD and the rules that do not depend on
/// the food.
/// </summary>
internal sealed partial class Bank
{
    public const float WalkTime = 1.4f;

    private const float WalkIn = 0.9f;
    private const float FinishDelay = 2.2f;

    /// <summary>Degrees by which the view narrows during a whole reach.</summary>
    private const float ZoomIn = 8;

    private const float CrocScale = 1.15f;

    private const float AimAboveJaws = 0.65f;

    /// <summary>Wide enough that the keeper and the crocodile's head both stay in view on the narrowest screen.</summary>
    private const float BankWidth = 5.2f;

    /// <summary>The crocodile lies low in the water, its open jaws at this height.</summary>
    private const float JawHeight = 0.35f;

    /// <summary>From the crocodile's origin to its jaws, along its facing.</summary>
    private const float MouthAhead = 1.35f * CrocScale;

    /// <summary>The jaws' height above the crocodile's origin, as sculpted.</summary>
    private const float MouthHeight = 0.55f;

    /// <param name="side">-1 when the camera looks from the left, 1 from the right.</param>
    public Bank(SceneObject stage, float side, int seed, Creature croc, int meals, bool showsHoldHint)
    {
        Vector3 facing = Vector3.Normalize(new Vector3(-side * 0.35f, 0, -1));
        Jaws = new Vector3(side * 0.2f, JawHeight, 1.3f);
        Vector3 crocPlace = (Jaws - facing * MouthAhead) with { Y = JawHeight - MouthHeight * CrocScale };
        Vector2 pond = (crocPlace + new Vector3(side * 0.4f, 0, -0.5f)).XZ;
        Setting.Jungle.Dress(stage, new Rect(-5, -4, 10, 9), land =>
        {
            land.Seed = seed;
            land.HasLandmarks = false;
            land.Pond(Plot.Oval(pond.X, pond.Y, 2.6f, 2.4f, wobble: 0.2f), WaterColors.Swamp);
        });

        DriftingLog.AddTo(stage, new Vector3(pond.X + side * 0.6f, -0.18f, pond.Y + 1.1f), heading: -side * 80);
        Croc = stage.AddChild(croc);
        croc.Owner.Position = crocPlace;
        croc.Owner.Rotation = Rotations.Look(facing);
        croc.Owner.LocalScale = new Vector3(CrocScale);

        KeeperPlace = stage.AddChild("Keeper's place", (Jaws + facing * SwampKeeper.Reach) with { Y = 0 });
        KeeperPlace.Rotation = Rotations.Look(-facing);
        KeeperStart = stage.AddChild("Keeper's start", KeeperPlace.Position + new Vector3(-side * WalkIn, 0, 0.3f));

        // Aimed a little over the jaws, so that on the squarest screens the wish bubble stays clear of the score.
        Vector3 focus = Vector3.Lerp(KeeperPlace.Position + Vector3.Up * 0.9f, Jaws, 0.6f) + Vector3.Up * AimAboveJaws;
        Camera camera = stage.AddMainCamera(focus + new Vector3(side * 1.5f, 2.1f, -4.5f), focus, width: BankWidth);
        Hud = new LevelHud(stage, shadowDistance: 30);
        Hud.AddPill();
        Tutorial = Hud.AddTutorial(new CrocodileTutorial { showFirstPart = showsHoldHint }, "Hold to feed", "Let go!");

        Rules = stage.AddChild("Rules");
        MeatWatch = AddMeatMarker(stage, out Animator marker);
        MeatWatchAnimator = marker;
        croc.Face.Watching = MeatWatch;
        Rules.Add(new CrocodileInputController());
        Zoom = Rules.Add(new FOVHandler { camera = camera, zoomInSpeed = 6, zoomOutSpeed = 8 });
        Rules.Add(new ZoomDepth { zoom = Zoom, depth = ZoomIn });
        Vibration = Rules.Add(HoldFeel.Mapper());
        Hud.AddFinish(Rules, meals, FinishDelay);
        Fade = Hud.AddFailFade(() => Why());
    }

    public Creature Croc { get; }

    /// <summary>The point in the open jaws that the keeper's hand reaches.</summary>
    public Vector3 Jaws { get; }

    public SceneObject KeeperPlace { get; }

    public SceneObject KeeperStart { get; }

    public LevelHud Hud { get; }

    public CrocodileTutorial Tutorial { get; }

    public SceneObject Rules { get; }

    /// <summary>Travels from the keeper's hand to the jaws while the finger is down, for the crocodile's eyes.</summary>
    public SceneObject MeatWatch { get; }

    public Animator MeatWatchAnimator { get; }

    public FOVHandler Zoom { get; }

    public CrocodileVibrationController Vibration { get; }

    public FadeHandler Fade { get; }

    /// <summary>Why the last try failed, as the keeper saw it: a roar he did not heed, or a hold past the put.</summary>
    public Func<string> Why { get; private set; } = () => "";

    public SceneObject AddScared(Emote emote)
    {
        SceneObject scared = Croc.Owner.Parent!.AddChild("Scared");
        scared.Position = Croc[Mount.Head].Position + Vector3.Up * 0.5f;
        scared.AddEmojiAbove(emote, Vector3.Zero, width: 1, seconds: 1.2f);
        scared.AddChild(Effects.Impact(0.6f));
        scared.ActiveSelf = false;
        return scared;
    }

    private SceneObject AddMeatMarker(SceneObject stage, out Animator animator)
    {
        const float Back = SwampKeeper.ReachTime / 2.5f;
        Vector3 hand = KeeperPlace.Position + Vector3.Up * 1.1f;
        SceneObject holder = stage.AddChild("Meat watch", hand);
        SceneObject marker = holder.AddChild("Meat");
        Vector3 way = Jaws - hand;
        AnimationClip outward = AnimationClip.Once("Meat watch out", SwampKeeper.ReachTime)
            .Move("Meat", (0, Vector3.Zero), (SwampKeeper.ReachTime, way));
        AnimationClip back = AnimationClip.Once("Meat watch back", Back).Move("Meat", (0, way), (Back, Vector3.Zero));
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
