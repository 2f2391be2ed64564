using CrocodileBalance;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>
/// A balance level: a beam along +z over swamp water, the man's start at z = 0 and the monkey's at the far end,
/// crocodiles lying on both sides, and a camera behind the man.
/// </summary>
internal static class Swamp
{
    /// <summary>The top of the beam, above the water.</summary>
    public const float BeamTop = 1.5f;

    private const float BeamWidth = 0.5f;
    private const float SpanLength = 3.2f;
    private const float Margin = 1.5f;
    private const float SwampWidth = 15;

    /// <summary>The water's trigger: its top is the surface.</summary>
    private const float WaterDepth = 3;

    private const float FinishDelay = 1.5f;

    /// <summary>How much further back the start camera stands than the walking one, to show the whole beam.</summary>
    private const float StartPullBack = 1.15f;

    /// <summary>The widths kept in view on narrow screens: the beam and its crocodiles, and a fall to either side.</summary>
    private const float StartView = 7;
    private const float WalkingView = 6;

    /// <summary>From the man to the camera, along the world's axes, while he walks.</summary>
    private static readonly Vector3 Behind = new(0, 3.9f, -6.6f);

    public static void Build(SceneObject stage, Crossing level)
    {
        Dress(stage, level);
        var hud = new LevelHud(stage, shadowDistance: 40);
        SceneObject rules = stage.AddChild("Rules");
        BalanceSpawner spawner = AddSpawner(stage, rules, level);
        AddWater(stage, spawner);
        foreach (Croc croc in level.Crocs)
        {
            CrocRig.Add(stage, croc, spawner, BeamTop);
        }

        WaterRig.AddRisingCrocodile(stage, spawner);
        rules.Add(new BalanceController
        {
            deadZone = new Vector2(-level.Drift * 0.12f, level.Drift * 0.12f),
            directionRange = new Vector2(level.Wind - level.Drift, level.Wind + level.Drift),
            changeDirectionDelay = level.Gusts,
        });
        rules.Add(new BalanceInputController());
        AddCameras(stage, rules);
        AddHud(hud, rules, spawner, level);
    }

    private static void Dress(SceneObject stage, Crossing level)
    {
        float length = level.Length + 2 * Margin;
        Setting.Jungle.Dress(stage, new Rect(-SwampWidth / 2, -Margin - 4, SwampWidth, length + 8), land =>
        {
            land.HasLandmarks = false;
            land.Pond(Plot.Oval(0, level.Length / 2, SwampWidth, length + 6, wobble: 0.08f), WaterColors.Swamp);
        });

        int spans = (int)MathF.Ceiling(length / SpanLength);
        Prop span = Timber.Deck(BeamWidth, length / spans + 0.02f, BeamTop);
        for (int i = 0; i < spans; i++)
        {
            span.AddTo(stage, new Vector3(0, 0, -Margin + (i + 0.5f) * length / spans));
        }
    }

    private static BalanceSpawner AddSpawner(SceneObject stage, SceneObject rules, Crossing level) =>
        rules.Add(new BalanceSpawner
        {
            manPrefab = ManRig.Template(level.ManSpeed),
            manSpawnPoint = stage.AddChild("Man start", new Vector3(0, BeamTop, 0)),
            monkeyPrefab = MonkeyRig.Template(level.MonkeySpeed),
            monkeySpawnPoint = stage.AddChild("Monkey start", new Vector3(0, BeamTop, level.Length)),
        });

    private static void AddWater(SceneObject stage, BalanceSpawner spawner)
    {
        SceneObject splash = stage.AddChild("Splash");
        splash.AddChild(Effects.Splash(1.3f));
        splash.ActiveSelf = false;

        SceneObject water = stage.AddChild("Water", Vector3.Down * (WaterDepth / 2));
        water.Tag = BalanceTags.Water;
        water.Add(new BoxCollider { Size = new Vector3(60, WaterDepth, 80), IsTrigger = true });
        water.Add(new BalanceWaterCollisionDetecter
        {
            WaterEffect = splash,
            manInWater = WaterRig.AddManInWater(stage, spawner),
            fallInWater = BalanceSounds.FallInWater,
        });
    }

    /// <summary>
    /// At each new man a camera high behind him shows the whole beam; from his first step a closer one walks with him.
    /// </summary>
    private static void AddCameras(SceneObject stage, SceneObject rules)
    {
        stage.AddMainCamera(Behind, Vector3.Forward * 4);
        VirtualCamera start = stage.AddVirtualCamera("Start camera", Behind * StartPullBack, new Vector3(0, BeamTop, 5), width: StartView);
        start.FollowOffset = Behind * StartPullBack;
        start.LookDamping = 0.4f;
        TargetGroup group = stage.AddChild("Camera targets").Add(new TargetGroup());

        VirtualCamera walking = stage.AddVirtualCamera("Walking camera", Behind, new Vector3(0, BeamTop, 4), width: WalkingView);
        walking.Priority = 1;
        walking.FollowOffset = Behind;
        walking.FollowDamping = new Vector3(0.3f, 0.3f, 0.3f);
        walking.LookDamping = 0.25f;

        // A little below the targets, so that a fall into the water beside the beam stays in view.
        walking.LookAtOffset = Vector3.Down * 1.1f;

        // The walk's sequence hands the closer camera the start camera's man and targets as it begins.
        var takeOver = new Storyboard().At(0).Signal(() => (walking.Follow, walking.LookAt) = (start.Follow, start.LookAt));
        walking.Owner.Add(new TimelineDirector { Timeline = takeOver, PlayOnActivation = true });
        walking.Owner.ActiveSelf = false;

        rules.Add(new BalanceCameraController
        {
            virtualCamera = start,
            targetGroup = group,
            startTimeline = walking.Owner,

            // Once he falls, only he counts: the view turns down to the splash.
            monkeyWeightOnFall = 0,
        });
    }

    private static void AddHud(LevelHud hud, SceneObject rules, BalanceSpawner spawner, Crossing level)
    {
        hud.Fade.Tinted(Color.Black.Faded(0)).Owner.Add(new BalanceFadeController());
        Label timer = hud.Ui.AddCounter(Icons.Stopwatch).At(Align.Top, 0, -215).Named("Timer");
        timer.Owner.Add(new BalanceTimer { timerLabel = timer });

        // A new man starts at nought: the last man's time would read as his own until the first touch.
        string unstarted = timer.Text;
        spawner.SpawnNewMan += () => timer.Text = unstarted;
        rules.Add(new BalanceFinishUI { finishPanel = hud.FinishScreen, delay = FinishDelay });
        if (level.Teaches)
        {
            BalanceHint.Add(hud.Ui);
        }
    }
}
