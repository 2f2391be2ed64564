/*
 * Assembles a playable level from a corral's map, around three shared fields: the stage, the map
 * and a "Rules" object that carries the rule components. The order of the steps matters, as later
 * ones take what earlier ones made: the cleaner gets the fittings' animators, the pool gets the
 * cleaner's sparkle, and the intro gets the first pen's camera. Cameras and finish counts both
 * follow the order of corral.Pens, so an index means the same pen in each. CellAt is the common
 * measure that places fittings, onlookers and cameras over the board's cells.
 */
using CleaningСorralAnimals;
using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>Builds one level: the farmyard, the corral and its cleaner, a camera for each pen, the HUD and the rules.</summary>
internal sealed class CorralStage
{
    private const float IntroOverview = 1.1f;
    private const float IntroEnd = 2.1f;
    private const float CameraDelay = 0.3f;
    private const float FinishDelay = 1.6f;
    private const int SparklePoolSize = 24;
    private const string SparklePool = "Sparkle";

    /// <summary>The width of the view beyond the pen's cells, enough for the fences and the animals leaning on them.</summary>
    private const float PenMargin = 2.2f;

    /// <summary>Where the prompts' hands sit, below the middle of the screen, and their words under them, in canvas pixels.</summary>
    private const float HandBelowMiddle = -380;
    /// <summary>
    /// Taken off HandBelowMiddle, which puts the words at -380 - 340 = -720.
    /// </summary>
    private const float PromptTextBelowHand = 340;
    private const float PromptWidth = 820;

    /// <summary>
    /// Offset from a pen's middle to its camera: up, and back towards the near edge, where z is
    /// lowest.
    /// </summary>
    private static readonly Vector3 PenEye = new(0, 6.4f, -6.2f);

    private readonly SceneObject stage;
    private readonly Corral corral;
    private readonly SceneObject rules;

    private CorralStage(SceneObject stage, Corral corral)
    {
        this.stage = stage;
        this.corral = corral;
        rules = stage.AddChild("Rules");
    }

    /// <param name="isTutorial">Shows the swipe, from the start cell along the first slide.</param>
    public static void Build(SceneObject stage, Corral corral, bool isTutorial = false) =>
        new CorralStage(stage, corral).Build(isTutorial);

    /// <summary>Where a cell's middle lies, as the board places it.</summary>
    public static Vector3 CellAt(Corral corral, int x, int z) => new(x - (corral.Width - 1) / 2f, 0, z - (corral.Height - 1) / 2f);

    /// <summary>
    /// CellAt for this corral, in the shape that Fittings and Onlookers take as a delegate. In a
    /// corral 5 wide and 7 high, cell (0, 0) lies at (-2, 0, -3).
    /// </summary>
    private Vector3 Cell(int x, int z) => CellAt(corral, x, z);

    private void Build(bool isTutorial)
    {
        Dress();
        CreateBoard board = CorralBoard.Add(stage, corral);
        var fittings = new Fittings(board.Owner, corral, Cell);
        Cleaner cleaner = CleanerRig.Add(stage, corral.Pens[0].Start);
        cleaner.animatorFenceLeft = fittings.LeftLeaves;
        cleaner.animatorFenceRight = fittings.RightLeaves;
        cleaner.activatePill = true;
        // Has to be set before AddPool below, which reads it back and takes it to be there.
        cleaner.Require<MoveCleaning>().particleClear = SparkleTemplate();
        List<Creature> crowd = Onlookers.Add(stage, corral, Cell, cleaner.Owner);
        // The roller look is inactive at this point, so it is found only with includeInactive;
        // Cheering then skips whichever look is inactive when the corral is finished.
        rules.Add(new Cheering { cheerers = [.. cleaner.Owner.GetAllInChildren<Creature>(includeInactive: true), .. crowd] });
        AddPool(cleaner.Require<MoveCleaning>().particleClear!);

        VirtualCamera[] views = [.. corral.Pens.Select((pen, i) => PenView(pen, i))];
        // Only the first pen's camera starts active; the camera steps in AddRules list which one
        // to switch on and off for each later pen.
        foreach (VirtualCamera later in views.Skip(1))
        {
            later.Owner.ActiveSelf = false;
        }

        stage.AddMainCamera(views[0].Owner.Position, Vector3.Zero);
        AddRules(views, isTutorial);
    }

    private void Dress()
    {
        // Leaves 1.6 free at each side and 1.2 in front and behind: a corral of 5 by 7 clears 8.2
        // by 9.4 about the origin.
        var clear = new Rect(-corral.Width / 2f - 1.6f, -corral.Height / 2f - 1.2f, corral.Width + 3.2f, corral.Height + 2.4f);
        Setting.Farmyard.Dress(stage, clear, land =>
        {
            // Fittings puts up the corral's own outer fence.
            land.Fence = null;
            land.HasTuftsInside = false;
        });
    }

    private VirtualCamera PenView(Corral.Pen pen, int index)
    {
        // A pen holds at least its start cell, so Min and Max have something to work on.
        Vector3[] cells = [.. pen.Cells.Select(cell => Cell(cell.X, cell.Z))];
        var middle = new Vector3((cells.Min(c => c.X) + cells.Max(c => c.X)) / 2, 0, (cells.Min(c => c.Z) + cells.Max(c => c.Z)) / 2);
        // Measured between the middles of the outer cells, so one unit of the margin goes on their
        // outer halves. A pen 5 wide gives 4 + 2.2 = 6.2, which leaves 0.6 beyond the cells on
        // each side.
        float width = cells.Max(c => c.X) - cells.Min(c => c.X) + PenMargin;
        return stage.AddVirtualCamera($"Pen {index + 1}", middle + PenEye, middle + Vector3.Forward * 0.4f, width, fieldOfView: 38);
    }

    private void AddRules(VirtualCamera[] views, bool isTutorial)
    {
        var hud = new LevelHud(stage, finishDelay: FinishDelay);
        hud.AddPill();

        rules.Add(new CleaningCorralInputController());
        // The count is the size of the pen's flood fill, the start cell included. A gate is not
        // free, so the fill stops at the fence: the first pen of FirstSweep counts 15 cells less a
        // barrel, 14.
        FinishCleaningCorral finish = rules.Add(new FinishCleaningCorral
        {
            CameraFinishCount = [.. corral.Pens.Select(pen => new CameraFinishCount
            {
                FinishCount = pen.Cells.Count,
                MovePositionCleaner = new Vector2(pen.Start.X, pen.Start.Z),
            })],
            finishPanel = hud.FinishScreen,
        });
        // The rule needs the HUD's finish screen and the HUD needs the rule's method, so the HUD
        // is made first and linked back here.
        hud.NextLeadsTo(finish.OnClickStartNextLevel);

        SceneObject prompt = Prompt(hud, "Tap prompt", "Tap to begin", box => box.AddHand(HandGesture.Tap).At(Align.Center, -140, HandBelowMiddle));
        SceneObject swipe = Prompt(hud, "Swipe hint", "Swipe to slide and sweep", box => box.AddSwipingHand(320, 0).At(Align.Center, -160, HandBelowMiddle));
        // The index restarts at 0 after Skip(1), so views[i] is the camera before view: the first
        // step shows views[1] and hides views[0]. A corral with a single pen gets no steps.
        CleaningCameraMove opening = rules.Add(new CleaningCameraMove
        {
            CamObjects = [.. views.Skip(1).Select((view, i) => new CameraObj
            {
                GameObjectsSetActiveTrue = [view.Owner],
                GameObjectsSetActiveFalse = [views[i].Owner],
                WaitTime = CameraDelay,
            })],
            TouchGameObjects = [prompt],
            TutorialGameObject = [swipe],
            ActivateTutorial = isTutorial,
            DelayTimeTutorial = 0.2f,
        });
        AddIntro(views[0], opening, prompt);
    }

    /// <summary>A hand and the words under it, hidden until the rules show them; neither takes a touch.</summary>
    private static SceneObject Prompt(LevelHud hud, string name, string text, Action<UiRect> addHand)
    {
        UiRect box = hud.Ui.AddBox(name);
        box.Owner.Add(new CanvasGroup { BlocksPointer = false });
        addHand(box);
        box.AddHint(text, PromptWidth).At(Align.Center, 0, HandBelowMiddle - PromptTextBelowHand);
        return box.Hidden().Owner;
    }

    /// <summary>A look over the whole corral, then down into the first pen; only then does a tap begin play.</summary>
    private void AddIntro(VirtualCamera first, CleaningCameraMove opening, SceneObject prompt)
    {
        // Rises and draws back as the corral gets longer: for 7 rows it stands 9.3 up and 6.85
        // back.
        Vector3 eye = new(0, corral.Height * 0.9f + 3, -corral.Height * 0.55f - 3);
        VirtualCamera overview = stage.AddVirtualCamera("Overview", eye, Vector3.Zero, corral.Width + 3.4f, fieldOfView: 40);
        // Outranks the first pen's camera while it is shown, so hiding it is what sends the view
        // down into the pen.
        overview.Priority = first.Priority + 1;
        // The second between the two marks leaves time for the move down; touches are subscribed
        // to, and the prompt shown, only after it.
        rules.AddTimeline("Intro", new Storyboard()
            .At(IntroOverview).Hide(overview.Owner)
            .At(IntroEnd).Signal(opening.SubscribeOnTouch).Show(prompt)).PlayOnActivation = true;
    }

    private SceneObject SparkleTemplate()
    {
        // Both components below carry the same pool name, so change it through the constant.
        SceneObject sparkle = Effects.Sparkle(0.42f).Owner;
        sparkle.Add(new PoolName { Name = SparklePool });
        sparkle.Add(new ParticleObject { Name = SparklePool });
        return sparkle;
    }

    private void AddPool(SceneObject sparkle) =>
        rules.Add(new ObjectPool { Pools = [new Pool { prefab = sparkle, size = SparklePoolSize }] });
}
