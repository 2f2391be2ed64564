/*
 * Describes the game to the shell and builds the scene of each level. Build turns a Course into a
 * detached level object with the track, the runner and the ending, and hands it to SceneHandler as
 * the prefab for the tries. What outlasts a try, such as the screen, the input, the jungle and the
 * lost notice, goes on the stage instead. The components there are linked through that handler,
 * which both UIContoller and LostTry are given.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using MonkeyRun;
using Shared.SoundPart;
using GiantApe = MonkeyRun.GiantApe;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>A tower of monkeys runs a jungle track: drag to steer it past crates and holes, and pick up more.</summary>
public sealed class MonkeyRunnerGame : MiniGame
{
    private const float FinishDelay = 2.6f;
    private const float HintSwipe = 230;
    private const float SightLength = 9;
    /// <summary>
    /// How far ahead of a camera its line of sight is kept free of trees.
    /// </summary>
    private const float LostRibbonLift = 200;
    private const float LostHintLift = 10;
    private const float LostHintDelay = 0.25f;
    private const float LostHintWidth = 760;
    private const float LostHintHeight = 180;
    private const string OnTheWay = "Steer to the monkeys, and past crates and holes";

    /// <summary>However many tries are lost, the run keeps this share of its first speed.</summary>
    private const float SlowestShare = 0.8f;

    public override string Folder => "monkey_runner";

    public override string Title => "Monkey Tower";

    public override Species Mascot => Cast.Monkey;

    public override string[] Tags => [GiantApe.TAG_OBSTACLE, GiantApe.TAG_TURN_RIGHT, GiantApe.TAG_TURN_LEFT, GiantApe.TAG_FINISH];

    public override IReadOnlyList<Level> Levels =>
    [
        new(Courses.FirstRun.Name, stage => Build(stage, Courses.FirstRun)) { IsTutorial = true },
        new(Courses.TallPiles.Name, stage => Build(stage, Courses.TallPiles)),
        new(Courses.Spinners.Name, stage => Build(stage, Courses.Spinners)),
        new(Courses.Gauntlet.Name, stage => Build(stage, Courses.Gauntlet)),
    ];

    public override SceneObject CreatePreview() => Previews.Create(size: 2.2f, root =>
    {
        // The bodies are 0.5 apart, the same spacing as in the runner's stack.
        for (int i = 0; i < 4; i++)
        {
            Creature monkey = RunnerMonkeys.AddBody(root.AddChild("Monkey", new Vector3(0, 0.5f * i, 0)), Detail.Normal);
            monkey.Owner.Parent!.LocalEuler = new Vector3(0, 180, 0);
        }
    });

    private static void Build(SceneObject stage, Course course)
    {
        var hud = new LevelHud(stage, FinishDelay);
        hud.AddPill();
        SceneObject game = stage.AddChild("Monkey run");
        SoundEventReceiver receiver = game.AddSoundReceiver();

        // Made without a parent, as it is the pattern for the tries and not itself part of the
        // stage.
        SceneObject level = new("Level");
        var track = new Track(level);
        var runner = new Runner(level, course, receiver);
        foreach (Leg leg in course.Legs)
        {
            track.Lay(leg);
        }

        // Comes after the runner and the legs: the ending writes into the tower and its camera,
        // and goes on from where the track stops.
        _ = new Ending(track, course.Steps, runner.Tower);
        // The box is 1 thick and centred at -0.5, which puts its surface at height 0, where the
        // steps stand.
        level.AddChild("Ground", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(600, 1, 600) });
        // Runs after the ending, so that the track's middle is complete and the finish views
        // exist. Those are hidden, hence includeInactive; without it trees could stand in front of
        // the endings.
        Jungle.Dress(stage, track.Centreline, level.GetAllInChildren<VirtualCamera>(includeInactive: true)
            .Select(view => (view.Owner.Position, view.Owner.Position + view.Owner.Forward * SightLength)));
        stage.AddMainCamera(new Vector3(2, 4, -9), new Vector3(0, 1, 4));

        var input = game.Add(new InputController { shiftSound = RunnerSounds.Shift });
        MonkeyTutorial tutorial = AddHint(hud, game);
        // The speed starts at the course's own and has a floor of four fifths of that: 5.5 may
        // fall to 4.4.
        var handler = game.Add(new SceneHandler
        {
            InputController = input,
            MonkeyTutorial = tutorial,
            LevelPrefab = level,
            startSpeed = course.Speed,
            minSpeed = course.Speed * SlowestShare,
        });
        var ui = game.Add(new UIContoller { SceneHandler = handler, FinishPanel = hud.FinishScreen, fadeImage = hud.Fade });
        // The tower in Runner is given four of these patterns as well, so a change here needs the
        // same change there if the two are to agree.
        game.Add(new VibrationController
        {
            patternLoose = Vibrations.Failure,
            patternHitBox = Vibrations.Medium,
            patternFallInHole = Vibrations.Heavy,
            patternCollectMonkey = Vibrations.Tick,
            patternPoofEffect = Vibrations.Light,
        });
        (SceneObject notice, Label advice) = AddLostNotice(hud);
        game.Add(new LostTry
        {
            handler = handler,
            notice = notice,
            advice = advice,
            onTheWay = OnTheWay,
            onTheSteps = "Too few monkeys for the steps: grab more on the way",
            soundEventReceiver = receiver,
            lostSound = ShellSounds.Lose,
        });
        hud.NextLeadsTo(ui.OnClickStartNextLevel);
    }

    /// <summary>Over the fade, so that it still reads while the lost try goes dark.</summary>
    private static (SceneObject Notice, Label Advice) AddLostNotice(LevelHud hud)
    {
        // The notice is left showing here; LostTry switches it off on its first frame, and on
        // again when a try is lost.
        UiRect notice = hud.Canvas.AddSafeArea("Lost try");
        notice.AddRibbon("Oops!", Hue.Orange).At(Align.Center, 0, LostRibbonLift).Pops();
        // Pops a quarter of a second after the ribbon. The text is only a first value, as LostTry
        // writes the fitting advice over it before it shows the notice.
        Label advice = notice.AddHint(OnTheWay, LostHintWidth, LostHintHeight).At(Align.Center, 0, LostHintLift).Pops(LostHintDelay);
        return (notice.Owner, advice);
    }

    private static MonkeyTutorial AddHint(LevelHud hud, SceneObject game)
    {
        UiRect hint = hud.Ui.AddBox("Steering hint").Hidden();
        // The group lets the pointer through, so that the hint does not block the very drag that
        // it teaches.
        CanvasGroup group = hint.Owner.Add(new CanvasGroup { BlocksPointer = false });
        hint.AddSwipingHand(HintSwipe, 0, toAndFro: true).At(Align.Bottom, 0, 520);
        Label text = hint.AddHint("Drag to grab monkeys").At(Align.Bottom, 0, 300);
        // The twinkle curve dips to 0.6 and comes back to the 1 that it started from, so it can
        // repeat without a jump.
        return game.Add(new MonkeyTutorial
        {
            tutorText = text,
            tutorHint = hint.Owner,
            textCanvasGroup = group,
            hideCurve = Curve.Linear(),
            TextTwinkleCurve = Curve.Through((0, 1), (1, 0.6f), (2, 1)),
        });
    }
}
