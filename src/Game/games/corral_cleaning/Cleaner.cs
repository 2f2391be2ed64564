using Shared.SoundPart;
using Shared.UI;

namespace CleaningСorralAnimals;

/// <summary>
/// The cleaner's cell, and his walk to the next pen: the gates swing open one after the other, he walks through, and
/// they shut behind him. He also takes the pill, and plays himself in a preview.
/// </summary>
public sealed partial class Cleaner : Component
{
    private const string OpenLeft = "OpenLeft";
    private const string OpenRight = "OpenRight";
    private const float Arrival = 0.001f;

    /// <summary>Plays by himself, inside another scene.</summary>
    public bool Preview;

    /// <summary>Where the preview walks to: column in x, row in y.</summary>
    public Vector2 PreviewTile;

    public CleanerInfo CleanerInfo = new();

    /// <summary>Seconds of each step of the gates.</summary>
    public float DelayTime = 0.5f;

    /// <summary>Walking speed, in units a second.</summary>
    public float speed = 3;

    public Animator? animatorFenceLeft;
    public Animator? animatorFenceRight;

    /// <summary>This level offers the pill.</summary>
    public bool activatePill;

    /// <summary>His look with the pill; the first carries its animator.</summary>
    public SceneObject[] PillObjects = [];

    public SceneObject[] StandartObjects = [];

    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? soundGateOpen;

    [Transient]
    public bool isMove;

    /// <summary>The route, goal first.</summary>
    [Transient]
    public List<Vector3> path = [];

    /// <summary>The next waypoint's index in the route, which is walked from its end.</summary>
    [Transient]
    public int count;

    private MoveCleaning moveCleaning = null!;
    private PillController? pillController;

    /// <summary>Each slide paints the floor.</summary>
    public bool UsePill { get; private set; }

    public void SetCleanerInfo(int x, int z) => (CleanerInfo.X, CleanerInfo.Z) = (x, z);

    public void CameraFinish(CameraFinishCount cameraFinishCount)
    {
        SetCleanerInfo((int)cameraFinishCount.MovePositionCleaner.X, (int)cameraFinishCount.MovePositionCleaner.Y);
        moveCleaning.StopMove = true;
        StartRoutine(WaitSetPosition(DelayTime));
    }

    public void OnClickPill()
    {
        pillController?.OnClick -= OnClickPill;
        UsePill = true;
        SetAll(StandartObjects, false);
        SetAll(PillObjects, true);
        moveCleaning.SetAnimator(PillObjects.Length > 0 ? PillObjects[0].GetInChildren<Animator>(includeInactive: true) : null);
    }

    /// <summary>One step of the walk towards a point, which lands on it exactly once it is within reach.</summary>
    public Vector3 PrecisionMove(float factor, Vector3 destination)
    {
        Vector3 position = Owner.Position;
        return Vector3.Distance(position, destination) <= factor ? destination : position + Vector3.Normalize(destination - position) * factor;
    }

    /// <summary>Opens the gates one after the other and sets off for the new cell.</summary>
    public IEnumerator<Wait> WaitSetPosition(float time)
    {
        animatorFenceLeft?.SetBool(OpenLeft, true);
        soundEventReceiver?.Play(soundGateOpen);
        yield return Wait.Seconds(time);

        animatorFenceRight?.SetBool(OpenRight, true);
        soundEventReceiver?.Play(soundGateOpen);
        CreateBoard.Instance?.DestroyObstacles();
        List<Vector3> route = Require<PathFinder>().GetPath(Cell(CleanerInfo.X, CleanerInfo.Z));
        yield return Wait.Seconds(time);

        BeginWalk(route, height: 0);
    }

    /// <summary>Shuts the gates behind him and hands play back.</summary>
    public IEnumerator<Wait> WaitAnim(float time)
    {
        CreateBoard.Instance?.AddObstacles();
        animatorFenceLeft?.SetBool(OpenLeft, false);
        soundEventReceiver?.Play(soundGateOpen);
        yield return Wait.Seconds(time);

        soundEventReceiver?.Play(soundGateOpen);
        animatorFenceRight?.SetBool(OpenRight, false);
        yield return Wait.Seconds(time);

        moveCleaning.StopMove = false;
    }

    protected override void OnFirstFrame()
    {
        UsePill = false;
        moveCleaning = Require<MoveCleaning>();
        if (CreateBoard.Instance is { } board)
        {
            Owner.Position = board.GetPosition(CleanerInfo.X, CleanerInfo.Z) + Vector3.Up * Ground;
        }

        FinishCleaningCorral.CameraFinish += CameraFinish;
        if (Preview)
        {
            BeginWalk(Require<PathFinder>().GetPath(Cell((int)PreviewTile.X, (int)PreviewTile.Y)), Ground);
        }

        if (activatePill && Scene.Find<PillController>() is { } pill)
        {
            pillController = pill;
            pill.ActivatePill(false);
            pill.OnClick += OnClickPill;
        }
    }

    protected override void OnFrame()
    {
        if (isMove)
        {
            Walk();
        }
    }

    protected override void OnDestroyed()
    {
        FinishCleaningCorral.CameraFinish -= CameraFinish;
        pillController?.OnClick -= OnClickPill;
    }

    private static void SetAll(SceneObject[] objects, bool isActive)
    {
        foreach (SceneObject each in objects)
        {
            each.ActiveSelf = isActive;
        }
    }

    private static Vector2 Cell(Vector3 position) => new(position.X, position.Z);

    private static Vector2 Cell(int x, int z) => CreateBoard.Instance is { } board ? Cell(board.CellPosition(x, z)) : Vector2.Zero;
}
