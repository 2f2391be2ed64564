/*
 * Assembles a playable level from its layouts. Build makes the stage object, whose constructor
 * dresses the land and creates the screen controls, the rules object and the sound receiver;
 * AddRules then adds the controllers, the boards and the camera. The lists of boards and views
 * fill up in step, one entry per layout, and the input controller, the change-over and the camera
 * read them afterwards. Only the first board and view start awake; a hidden timeline brings in the
 * second.
 */
using AnimalPath;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>One level: its boards side by side on plinths in a setting, their views, and the rules round them.</summary>
internal sealed class PathStage
{
    /// <summary>Where every board after the first begins.</summary>
    public const int SecondBoardX = 12;

    /// <summary>
    /// Height of the boards' origin above the ground. The plinth's main block reaches only to 0.2,
    /// so the tiles, which are 0.2 thick, sink a little into it.
    /// </summary>
    private const float BoardHeight = 0.3f;
    private const float ViewPitch = 56;
    private const float ViewDistance = 6.8f;
    private const float ViewDistancePerRow = 0.65f;
    private const float ChangeOverAt = 1.9f;
    /// <summary>
    /// Comes 0.8 s after the view starts to change, which gives the camera time to travel before
    /// the second board wakes.
    /// </summary>
    private const float SecondBoardAt = 2.7f;
    private const float FinishDelay = 2.2f;

    private readonly SceneObject stage;
    private readonly GameFieldConfig3D[] layouts;
    private readonly LevelHud hud;
    private readonly SceneObject rules;
    private readonly SoundEventReceiver sounds;
    private readonly List<GameField3D> boards = [];
    private readonly List<VirtualCamera> views = [];

    /// <summary>
    /// The order matters: the sound receiver sits on the rules object, and the cell kit made next
    /// in Build needs that receiver.
    /// </summary>
    private PathStage(SceneObject stage, Setting setting, GameFieldConfig3D[] layouts)
    {
        this.stage = stage;
        this.layouts = layouts;
        Dress(setting);
        hud = new LevelHud(stage, finishDelay: FinishDelay);
        rules = stage.AddChild("Rules");
        sounds = rules.AddSoundReceiver();
    }

    /// <param name="hint">For the first level: the cells of a drag that the hand shows.</param>
    public static void Build(SceneObject stage, Setting setting, bool cubsRunOut, GameFieldConfig3D[] layouts, (int X, int Y)[]? hint = null)
    {
        var level = new PathStage(stage, setting, layouts);
        level.AddRules(new CellKit(level.sounds, cubsRunOut));
        if (hint is not null)
        {
            // Must follow AddRules, which fills the list of boards.
            PathHint.Add(level.rules, level.boards[0], hint);
        }
    }

    /// <summary>
    /// Cells stand at whole numbers from 0, so the middle is half of the count less one: five
    /// columns at offset 12 have theirs at x = 14.
    /// </summary>
    private static Vector3 Middle(GameFieldConfig3D layout, int offset) =>
        new(offset + (layout.x - 1) / 2f, BoardHeight, (layout.y - 1) / 2f);

    private void Dress(Setting setting)
    {
        int last = (layouts.Length - 1) * SecondBoardX;
        float deepest = layouts.Max(layout => layout.y);
        // One area round all the boards. Two boards of 5 by 6 give x from -2 to 19 and z from -3.5
        // to 8.
        var clear = new Rect(-2, -3.5f, last + layouts[^1].x + 4, deepest + 5.5f);
        setting.Dress(stage, clear, land =>
        {
            land.HasLandmarks = false;
            foreach ((int i, GameFieldConfig3D layout) in layouts.Index())
            {
                // Cells reach half a unit beyond their centres, so this leaves 0.8 free at either
                // side, 1.3 in front and 0.3 behind.
                land.Patch(Plot.Rounded(new Rect(i * SecondBoardX - 1.3f, -1.8f, layout.x + 1.6f, layout.y + 1.6f), rounding: 1));
            }
        });
    }

    private void AddRules(CellKit kit)
    {
        UIController ui = rules.Add(new UIController { FinishPanel = hud.FinishScreen });
        hud.NextLeadsTo(ui.OnClickStartNextLevel);
        hud.AddPill();
        rules.Add(new AnimalPathPillController());
        var vibration = rules.Add(new VibrationController
        {
            patternRoadAppearance = Vibrations.Hum(0.25f, 0.2f),
            patternWin = Vibrations.Success,
            patternWarning = Vibrations.Failure,
        });
        AddOutlinePulse();
        PathWarning.Add(hud.Ui);

        // One template for each animal that starts on some board, made before the loop because the
        // boards all share the array.
        SceneObject[] parents = [.. AnimalsOf(layouts).Select(PathCast.ParentTemplate)];
        LevelManager3D manager = rules.Add(new LevelManager3D { levels = layouts });
        for (int i = 0; i < layouts.Length; i++)
        {
            // LoadLevel takes no index, so the current level has to be set before each call.
            manager.ChangeCurrentLevel(i);
            AddBoard(i, manager.LoadLevel(), kit, parents, ui, vibration);
        }

        // Made after the loop, as it copies the finished list of boards and counts them for the
        // win.
        InputController3D input = hud.Back.Owner.Add(new InputController3D
        {
            UiController = ui,
            GameFieldsOnScene = [.. boards],
            SecondGameXOffset = SecondBoardX,
            gamesForWin = boards.Count,
            vibrationController = vibration,
        });
        // With a single board there is nothing to change to, and AddChangeOver would fail on the
        // second entry of the lists.
        if (boards.Count > 1)
        {
            input.Timeline = AddChangeOver();
        }

        // The camera starts where the first view stands, and AdaptiveCamera takes the same place
        // and angles as its standard.
        Camera camera = stage.AddMainCamera(views[0].Owner.Position, Middle(layouts[0], 0));
        camera.Owner.Add(new AdaptiveCamera { camera = camera, standartPos = views[0].Owner.Position, standartRot = views[0].Owner.Euler });
    }

    private void AddBoard(int i, GameFieldConfig3D layout, CellKit kit, SceneObject[] parents, UIController ui, VibrationController vibration)
    {
        int offset = i * SecondBoardX;
        BoardPlinth(layout).AddTo(stage, new Vector3(offset + (layout.x - 1) / 2f, 0, (layout.y - 1) / 2f)).Named($"Plinth {i + 1}");

        // The rules read cells from positions, so a board has no parent that moves it.
        SceneObject board = stage.AddChild($"Board {i + 1}", new Vector3(offset, BoardHeight, 0));
        boards.Add(board.Add(new GameField3D
        {
            CellPrefab = kit.Cell,
            AnimalsPrefabs = parents,
            lightMaterial = PathProps.LightGrass,
            darkMaterial = PathProps.DarkGrass,
            UiController = ui,
            VibrationController = vibration,
            soundEventReceiver = sounds,
            removePath = PathSounds.RoadRemoved,
            adAlpacaPath = PathSounds.AlpacaRoad,
            adLionPath = PathSounds.LionRoad,
            adMonkeyPath = PathSounds.MonkeyRoad,
            config = layout,
        }));

        Vector3 middle = Middle(layout, offset);
        // Deeper boards are seen from farther off: six rows give 6.8 + 3.9 = 10.7, which puts the
        // eye about 8.9 above the middle and 6 in front of it.
        float distance = ViewDistance + layout.y * ViewDistancePerRow;
        Vector3 eye = middle + distance * new Vector3(0, MathF.Sin(ViewPitch * Maths.ToRadians), -MathF.Cos(ViewPitch * Maths.ToRadians));
        VirtualCamera view = stage.AddVirtualCamera($"View {i + 1}", eye, middle, width: layout.x + 1.3f, fieldOfView: 40);
        views.Add(view);
        // Later boards and their views sleep until the change-over shows them.
        if (i > 0)
        {
            board.Hidden();
            view.Hidden();
        }
    }

    /// <summary>A short while after the first board is won: its routes go, the view moves on, and the next board wakes.</summary>
    private SceneObject AddChangeOver()
    {
        GameField3D first = boards[0];
        // The routes are looked up when the signal fires, not here, so those the player has drawn
        // by then are found. The new view is shown and the old one hidden at the same moment.
        TimelineDirector director = rules.AddTimeline("Change-over", new Storyboard()
            .At(ChangeOverAt).Signal(() => first.Owner.GetAllInChildren<Route>().ForEach(route => route.Owner.ActiveSelf = false))
            .Show(views[1].Owner).Hide(views[0].Owner).Sound(PathSounds.Teleport)
            .At(SecondBoardAt).Show(boards[1].Owner));
        // The director is returned hidden and plays on activation, so waking its object is what
        // starts the change-over.
        director.PlayOnActivation = true;
        return director.Owner.Hidden();
    }

    /// <summary>The one pulse that every start's outline shares.</summary>
    private void AddOutlinePulse()
    {
        SceneObject pulse = rules.AddChild("Outline pulse");
        // Works on the shared material, so one component with an otherwise empty renderer blinks
        // every ring. The curve begins and ends at 0.2 and so loops without a jump.
        pulse.Add(new StartOutlineTwink
        {
            material = PathProps.Outline,
            twinkleCurve = new([.. Curve.Through((0, 0.2f), (0.6f, 0.95f), (1.2f, 0.2f)).Keys]) { Loops = true },
            renderer = pulse.Add(new MeshRenderer()),
        });
    }

    /// <summary>
    /// The name carries the size, so that boards of different sizes do not share a mesh. The block
    /// stands out 0.18 beyond the cells on each side, and the darker foot 0.25.
    /// </summary>
    private static Prop BoardPlinth(GameFieldConfig3D layout) => new($"PathPlinth{layout.x}x{layout.y}", () => new MeshBuilder()
        .Add(Shapes.Box(new Vector3(layout.x + 0.36f, BoardHeight, layout.y + 0.36f), rounding: 0.1f, steps: 2).Moved(0, BoardHeight / 2 - 0.1f, 0), Paints.Wood)
        .Add(Shapes.Box(new Vector3(layout.x + 0.5f, 0.12f, layout.y + 0.5f), rounding: 0.05f).Moved(0, 0.04f, 0), Paints.DarkWood)
        .ToSurface());

    /// <summary>
    /// Counts starts only; an animal that has just a goal gets no parent.
    /// </summary>
    private static IEnumerable<Animals> AnimalsOf(GameFieldConfig3D[] layouts) => layouts
        .SelectMany(layout => layout.gridCell)
        .Where(cell => cell.cellType == CellType.AnimalStart)
        .Select(cell => cell.occupiedAnimal)
        .Distinct();
}
