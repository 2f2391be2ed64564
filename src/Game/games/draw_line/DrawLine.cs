using HippoFeeding;
using Shared.SoundPart;
using Shared.UI;
using Shared.Vibro;

namespace DrawLineAnimals;

/// <summary>
/// The spine of the keeper game: it spawns the keeper, lets one finger draw a line on the ground from him, walks him
/// along it, and takes him straight into the goal once he comes near it.
/// </summary>
public sealed partial class DrawLine : Component
{
    public const string StartPositionName = "StartManPosition";
    private const float BoostedSpeed = 20;

    /// <summary>Carries a line renderer.</summary>
    public SceneObject linePrefab = null!;

    /// <summary>What the finger's ray hits: the ground.</summary>
    public LayerMask drawLine;

    /// <summary>The goal; the stages carry it from one to the next.</summary>
    public SceneObject StopPoint = null!;

    /// <summary>The keeper, with a mover and a <see cref="ManAnimationController"/>.</summary>
    public SceneObject prefabAlpaka = null!;

    /// <summary>Where the keeper appears when no "StartManPosition" is active.</summary>
    public Vector3 startPosition;

    public Vector3 startRotation = new(0, 180, 0);

    public VibroPatternConfig? VibroPatternDrawLine;

    /// <summary>The line's look once the keeper sets off along it.</summary>
    public Material? material;

    public float minDistancePoint = 0.17f;

    /// <summary>Units a second.</summary>
    public float speedMove = 4;

    public bool TutorialLVL;
    public TutorialDrawLine[] TutorialDrawLines = [];

    /// <summary>A marker left where the keeper failed.</summary>
    public SceneObject? FailZone;

    /// <summary>The hint that a failed try goes back to.</summary>
    public int TutorialStartIndex;

    public bool ActivatePill;

    /// <summary>Carried by the keeper once the pill was taken.</summary>
    public SceneObject? FlashTrail;

    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? soundDrawLine;

    private readonly List<Vector3> fingerPositions = [];
    private readonly List<Vector3> meshPositions = [];
    private float changeSpeed;
    private MovementSpawnObject? agent;
    private ManAnimationController? animationControllerDrawLine;
    private SceneObject? currentLine;
    private LineRenderer? lineRenderer;
    private bool startDrawLine;
    private bool GG;
    private int currentPoint;
    private bool isFinish;
    private bool isBack;
    private bool isVibration;
    private int currentLvlTutorial;
    private SceneObject? failZone;
    private int? fingerId;
    private PillController? pillController;
    private bool pillUse;
    private SceneObject? flashTrail;

    /// <summary>Raised with true when the keeper has reached the goal.</summary>
    public static Action<bool>? Finish;

    public static DrawLine? Instance { get; private set; }

    /// <summary>The keeper who is out now.</summary>
    public ManAnimationController? Keeper => animationControllerDrawLine;

    /// <summary>Whether a stroke may be started or is being drawn.</summary>
    public bool IsDrawing => startDrawLine && !isFinish;

    /// <summary>The points of the line as it is drawn.</summary>
    public IReadOnlyList<Vector3> FingerPositions => fingerPositions;

    public void GoToHome(bool isHome)
    {
        if (!isHome)
        {
            return;
        }

        if (!isFinish)
        {
            currentLvlTutorial = TutorialStartIndex;
            MarkFailure();
        }

        isFinish = false;
        fingerPositions.Clear();
        meshPositions.Clear();
        if (animationControllerDrawLine is { } keeper)
        {
            keeper.GoToHome -= GoToHome;
            Scene.Destroy(keeper.Owner);
        }

        DropStroke();
        newObjectSpawn();
    }

    public void ResetAds()
    {
        animationControllerDrawLine?.OnMoveState(MoveState.Stop, MoveState.Trajectory, null);
        (startDrawLine, GG, currentPoint, isBack) = (true, false, 0, false);
        fingerPositions.Clear();
        meshPositions.Clear();
        DropStroke();
    }

    public void OnClickPill()
    {
        pillController?.OnClick -= OnClickPill;
        changeSpeed = BoostedSpeed;
        pillUse = true;
        Boost();
    }

    protected override void OnCreate()
    {
        Instance = this;
        pillUse = false;
        changeSpeed = speedMove;
        if (ActivatePill && Scene.Find<PillController>(includeInactive: true) is { } pill)
        {
            pillController = pill;
            pill.ActivatePill(false);
            pill.OnClick += OnClickPill;
        }
    }

    protected override void OnFirstFrame()
    {
        fingerId = null;
        isFinish = false;
        newObjectSpawn();
        isVibration = false;
    }

    protected override void OnDestroyed()
    {
        animationControllerDrawLine?.GoToHome -= GoToHome;
        pillController?.OnClick -= OnClickPill;
        Finish = null;
        Instance = null;
        VibroPatternDrawLine?.Stop();
    }

    protected override void OnFrame()
    {
        if (isFinish)
        {
            return;
        }

        CheckFinish();
        if (startDrawLine)
        {
            Draw();
        }
        else
        {
            StepTutorial();
            ArriveAtGoal();
            Walk();
        }
    }

    private void newObjectSpawn()
    {
        currentPoint = 0;
        startDrawLine = true;
        if (Scene.FindNamed(StartPositionName) is { } start)
        {
            startPosition = start.Position;
        }

        SceneObject keeper = Scene.Spawn(prefabAlpaka, startPosition, Rotations.Euler(startRotation));
        agent = keeper.Require<MovementSpawnObject>();
        (GG, isBack) = (false, false);
        animationControllerDrawLine = keeper.Require<ManAnimationController>();
        animationControllerDrawLine.GoToHome += GoToHome;
        isVibration = false;
        for (int i = 0; i < TutorialDrawLines.Length; i++)
        {
            TutorialDrawLines[i].Tutorial.ActiveSelf = i == currentLvlTutorial;
        }

        if (pillUse)
        {
            Boost();
        }

        StopAllRoutines();
    }

    private void Boost()
    {
        agent?.SpeedRotation = 1;
        if (FlashTrail is not null && animationControllerDrawLine is { } keeper)
        {
            flashTrail = Scene.Spawn(FlashTrail, keeper.Owner);
        }
    }

    private void MarkFailure()
    {
        if (FailZone is null || animationControllerDrawLine is not { } keeper)
        {
            return;
        }

        Vector3 spot = keeper.Owner.Position;
        spot.Y = spot.Y <= 0 ? 0.1f : spot.Y;
        if (failZone is null)
        {
            failZone = Scene.Spawn(FailZone, spot, Rotations.Yaw(Rng.Range(0, 360)));
        }
        else
        {
            failZone.ActiveSelf = true;
            failZone.Position = spot;
        }
    }
}
