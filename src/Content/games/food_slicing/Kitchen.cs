using Elephant_Shower;
using FoodSlicer;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared;
using Shared.UI;

namespace KeepersDay.Content.Games.FoodSlicing;

/// <summary>
/// One level: the hungry animal at the back, food flying up before it in a plane that faces the camera, the knife,
/// the bins below the screen that take what falls, and the bar, the combo and the pill.
/// </summary>
internal sealed class Kitchen
{
    private const float ThrowY = -1.3f;
    private const float ColumnSpacing = 1.35f;
    private const float BowlColumnSpacing = 3.4f;

    /// <summary>
    /// With a bowl the food rises wide of it, too young to be cut, and comes down toward it: the saws stand on that
    /// way down, where their cut goes through the food and where they are seen whole.
    /// </summary>
    private const float BowlSawSpacing = 2;
    private const float SawHeight = 1.1f;

    /// <summary>
    /// The width kept in view in the plane of the throws: the columns and the food's reach, and with a bowl also the
    /// columns beside it. A square screen shows more, with its lens no narrower than the least.
    /// </summary>
    private const float View = 3.1f;
    private const float BowlView = 4;
    private const float LeastLens = 54;

    /// <summary>How much a throw leans toward the middle for each metre that it starts off it.</summary>
    private const float Lean = 0.05f;
    private const float FinishDelay = 1.6f;

    /// <summary>The animal's triggers for a cheer at a cut and for its feast at the end.</summary>
    private const string Cheer = "Action-1";
    private const string Feast = "FinishAction";

    /// <summary>
    /// The tutorial hand's swipe, in metres, and its board's metres for each hundred pixels. The swipe starts left of
    /// the middle by the glove's width, which trails to the right of the fingertip, so that all of it stays in view.
    /// </summary>
    private const float HandSwipe = 1.5f;
    private const float GloveWidth = 0.6f;
    private const float HandScale = 0.4f;
    private const float FoodReach = 0.35f;

    /// <summary>
    /// Slower than the Earth's, so that a throw hangs in the air for a good three seconds; with the throw's force
    /// it tops out in the middle of the picture, before the animal's face.
    /// </summary>
    private static readonly Vector3 Floaty = new(0, -2.8f, 0);

    private static readonly Vector3 Eye = new(0, 2.5f, -5.2f);
    private static readonly Vector3 LookAt = new(0, 2, 0);
    private static readonly Vector3 KnifeHome = new(0.95f, 0.7f, 0);
    private static readonly Vector3 TutorialHeight = new(0, 2.3f, 0);

    private static readonly Vector3 AnimalSpot = new(0, 0, 3.2f);

    private readonly SceneObject stage;
    private readonly Course course;
    private readonly LevelHud hud;

    private Kitchen(SceneObject stage, Course course)
    {
        this.stage = stage;
        this.course = course;
        course.Setting.Dress(stage, new Rect(-4, -1, 8, 7));
        stage.AddMainCamera(Eye, LookAt, width: course.HasBowl ? BowlView : View, fieldOfView: LeastLens);
        stage.AddChild("Gravity").Add(new GravityChanger { newGravity = Floaty });

        hud = new LevelHud(stage);
        Knife.AddTo(stage, KnifeHome, course);
        AddSpawner();
        AddBins();
        AddAnimal();
        AddScore();
        AddCombo();
        AddPill();
        if (course.Teaches)
        {
            AddTutorial();
        }

        if (course.HasBowl)
        {
            AddBowl();
        }
    }

    public static void Build(SceneObject stage, Course course) => _ = new Kitchen(stage, course);

    /// <summary>
    /// The columns that food rises in, side by side about the middle; with a bowl there, they stand wide of it, so
    /// that food goes up beside the bowl and comes down into it.
    /// </summary>
    private IEnumerable<float> Columns()
    {
        float spacing = course.HasBowl ? BowlColumnSpacing : ColumnSpacing;
        return Enumerable.Range(0, course.Burst).Select(i => (i - (course.Burst - 1) / 2f) * spacing);
    }

    private void AddSpawner()
    {
        SceneObject root = stage.AddChild("Spawner", new Vector3(0, ThrowY, 0));
        Collider[] shapes = [.. Columns().Select(x => Shape(root, x))];
        var recipe = new FoodSlicerSpawner.SpawnInfo
        {
            SpawnShape = shapes[0],
            DublicateToSpawnShape = shapes[1..],
            Prefabs = [.. course.Foods.Select(food => FoodTemplates.For(food))],
            StartDelay = new Vector2(0.6f, 0.6f),
            Delay = course.Delay,
            Orientation = FoodSlicerSpawner.SpawnInfo.OrientationType.SpawnerRotation,
            ForceStrength = new Vector2(225, 232),
            AngularVelocityStrength = new Vector2(-2.2f, 2.2f),
            SpawnSound = FoodSlicingSounds.Toss,
        };
        root.Add(new FoodSlicerSpawner { SpawnInfos = [recipe] });
    }

    /// <summary>A column's spot to throw from, leaning a little toward the middle.</summary>
    private static Collider Shape(SceneObject root, float x)
    {
        SceneObject shape = root.AddChild("Column", new Vector3(x, 0, 0));
        shape.LocalRotation = Rotations.FromTo(Vector3.Up, Vector3.Normalize(new Vector3(-x * Lean, 1, 0)));
        return shape.Add(new BoxCollider { Size = new Vector3(0.6f, 0.1f, 0.05f), IsTrigger = true, Enabled = false });
    }

    /// <summary>Whole food that falls past the screen goes first; the pieces go a little lower.</summary>
    private void AddBins()
    {
        SceneObject whole = stage.AddChild("Uncut bin", new Vector3(0, ThrowY - 1.6f, 0));
        whole.Add(new BoxCollider { Size = new Vector3(14, 1, 6), IsTrigger = true });
        whole.Add(new FoodSlicerDestroyNotSliced());
        SceneObject pieces = stage.AddChild("Piece bin", new Vector3(0, ThrowY - 4, 0));
        pieces.Add(new BoxCollider { Size = new Vector3(16, 1, 8), IsTrigger = true });
        pieces.Add(new FoodSlicerDestroyNotSliced { skipSliced = false });
    }

    private void AddAnimal()
    {
        Creature animal = course.Animal.Create(Detail.Hero).Animate(extend: graph =>
        {
            graph.Triggers(Cheer, Feast);
            graph.AnyTo(graph[Act.Jump.Name]).When(Cheer);
            graph.AnyTo(graph[Act.Happy.Name]).When(Feast);
        });
        animal.Owner.LocalPosition = AnimalSpot;
        animal.Owner.LocalEuler = new Vector3(0, 180, 0);
        animal.Owner.LocalScale = new Vector3(course.AnimalScale);
        animal.Face.Watching = stage.Find("Knife");
        stage.AddChild(animal);
        animal.Owner.Add(new FoodSlicerAnimalController
        {
            actionKeys = [Cheer],
            finishKey = Feast,
            actionDelay = 1.2f,
            finishVibroPatternConfig = Vibrations.Success,
        });
    }

    private void AddScore()
    {
        ProgressBar bar = hud.AddProgressBar(Glyphs.Paw, Hue.Orange);
        SceneObject rules = stage.AddChild("Rules");
        rules.Add(new FoodProgressController
        {
            targetPoints = course.Target,
            trimFactor = course.TrimFactor,
            maxSpawnCount = course.SpawnCap,
            finishTimeline = Waiting("Finish", new Storyboard().At(FinishDelay).Show(hud.FinishScreen)),
        });
        hud.NextLeadsTo(rules.Add(new FoodSlicerFinishUI { progressBar = bar }).OnClickStartNextLevel);
    }

    private void AddCombo()
    {
        SceneObject holder = hud.Ui.AddBox("Combo pop").Owner;
        Label count = holder.AddLabel("", 96).Sized(300, 130).At(Align.TopRight, -190, -330).Named("Combo");
        count.Outlined(Color.Hex(0x8A3A00));
        count.Owner.ActiveSelf = false;
        AnimationClip pop = AnimationClip.Once("Show", 0.9f)
            .Active("Combo", (0, true), (0.85f, false))
            .Scale("Combo", (0, 0.3f), (0.12f, 1.3f), (0.3f, 1), (0.85f, 0.9f));
        var graph = new AnimatorGraph().Triggers("Show");
        graph.AnyTo(graph.State(pop)).When("Show").Fade(0);
        holder.Add(new Animator { Graph = graph });
        holder.Add(new FoodSliceComboUi
        {
            countText = count,
            showAnimator = holder.Require<Animator>(),
            counterSound = FoodSlicingSounds.Combo,
        });
    }

    private void AddPill()
    {
        hud.AddPill();
        float spread = course.HasBowl ? BowlSawSpacing / BowlColumnSpacing : 1;
        SceneObject[] saws = [.. Columns().Select(x => Saw.AddTo(stage, new Vector3(x * spread, SawHeight, 0)))];
        stage.AddChild("Booster").Add(new FoodSlicePillController { objectsToActivate = saws });
    }

    /// <summary>The first food to rise this high stops the time, and a hand shows the swipe across it.</summary>
    private void AddTutorial()
    {
        // On a board in the world, so that the swipe crosses the frozen food at every shape of screen.
        // The food reaches the zone with its top, so its middle is lower.
        Vector3 across = new((-HandSwipe / 2) - (GloveWidth / 2), TutorialHeight.Y - FoodReach, -0.2f);
        WorldCanvas board = stage.AddBillboard("Tutorial board", across, HandScale);
        SceneObject hand = board.AddSwipingHand(HandSwipe / HandScale * 100, 0).Owner;
        hand.Name = "Tutorial hand";
        hand.ActiveSelf = false;
        // Its time is the game's, so the hand stays for as long as the game stands still.
        TimelineDirector director = Waiting("Tutorial", new Storyboard().At(0).Show(hand).At(0.05f).Hide(hand));
        // High enough that the first food is over a second old, and can be cut, when it gets there.
        SceneObject zone = stage.AddChild("Tutorial zone", TutorialHeight);
        zone.Add(new BoxCollider { Size = new Vector3(6, 0.2f, 3), IsTrigger = true });
        zone.Add(new FoodSlicerTutorialController { timeLine = director });
    }

    /// <summary>A timeline on an inactive object of its own, which plays when that is activated.</summary>
    private TimelineDirector Waiting(string name, Storyboard story)
    {
        SceneObject holder = stage.AddChild(name);
        holder.ActiveSelf = false;
        return holder.Add(new TimelineDirector { Timeline = story, PlayOnActivation = true });
    }

    private void AddBowl()
    {
        SceneObject bowl = Farm.Bowl.AddTo(stage, new Vector3(0, 0, 0.6f), scale: 1.6f);
        SceneObject mouth = bowl.AddChild("Mouth", new Vector3(0, 0.35f, 0));
        mouth.Add(new BoxCollider { Size = new Vector3(1.3f, 0.3f, 1.3f), IsTrigger = true });
        SceneObject fold = bowl.AddChild("Fold", new Vector3(0, 0.2f, 0));
        BoxCollider foldZone = fold.Add(new BoxCollider { Size = new Vector3(0.7f, 0.1f, 0.5f), IsTrigger = true, Enabled = false });
        mouth.Add(new FoodCatcher { foldZone = foldZone, deactivatePhysic = true });
    }
}
