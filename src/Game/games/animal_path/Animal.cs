namespace AnimalPath;

/// <summary>
/// An animal of the board. It walks its path while the player draws it, cell by cell, and into its goal along a curve;
/// when the path is cut behind it, it vanishes and reappears on the last cell that is left.
/// </summary>
public sealed class Animal : Component
{
    private const float Lift = 0.05f;
    private const float CurveTurnRate = 10;
    private const float TeleportAppearsAt = 0.25f;
    private const string Run = "Run";
    private const string Happy = "Happy";
    private const string Teleport = "Teleport";
    private static readonly Quaternion FacingCamera = Rotations.Yaw(180);

    public Animals currentAnimal;
    public AnimalPath3D? thisAnimalPath;

    /// <summary>Its length times the teleport; it must call <see cref="animationEventTeleport"/>.</summary>
    public AnimationClip? telepornAnimation;

    /// <summary>Its length bounds the joy after arrival.</summary>
    public AnimationClip? HappyAnimationClip;

    public float rotatrionSpeed = 1;

    /// <summary>Cells a second, before the pause of one step at each.</summary>
    public float movingSpeed = 1.3f;

    /// <summary>An animal begins its last step (true, with its direction), or was teleported (false).</summary>
    public static Action<Animals, bool, Direction>? MakeLastStep;

    /// <summary>An animal arrived in its goal (true), or was teleported (false).</summary>
    public static Action<Animals, bool>? AnimalFineshed;

    public bool ReachTheEnd;
    public StartTwink? StartTwink;
    public Animator? animator;
    public GameField3D? gameField;
    public (int x, int y) currentCoordinate;
    public (int x, int y) nextStepCoordinate;
    public float deltaTime;
    public float endOfFinishAnimTime;
    public bool isMooving;
    public bool isTeleporting;
    public bool nextStep;
    public bool lastStep;
    public Route? bezierRoute;
    public Quaternion targetRotation = Quaternion.Identity;
    public float tParam;

    /// <summary>Curves a second of the last step.</summary>
    public float finishSpeedModifier = 1;

    public int XOffset;
    public Vector3 p0;
    public Vector3 p1;
    public Vector3 p2;
    public Vector3 p3;

    private List<(int x, int y)> Path => thisAnimalPath?.pathToFinish ?? [];

    public void TeleportTo(int x, int y)
    {
        lastStep = false;
        if (isTeleporting)
        {
            return;
        }

        isTeleporting = true;
        animator?.SetTrigger(Teleport);
        StartRoutine(Teleporting());
    }

    /// <summary>The moment of the teleport clip at which the animal reappears on its cell.</summary>
    public void animationEventTeleport()
    {
        Owner.Position = WalkingPoint(currentCoordinate);
        deltaTime = 0;
        ReachTheEnd = false;
        animator?.SetBool(Happy, false);
        isMooving = false;
        animator?.SetBool(Run, false);
        AnimalFineshed?.Invoke(currentAnimal, false);
        gameField?.CheckForWinning(currentAnimal, false);
        Owner.Rotation = FacingCamera;
        MakeLastStep?.Invoke(currentAnimal, false, Direction.None);
        if (Path.Count <= 1)
        {
            StartTwink?.TwinkOn();
        }
    }

    public Direction findDirection(Vector3 start, Vector3 end)
    {
        Vector3 way = end - start;
        return way.X > 0 ? Direction.Right : way.X < 0 ? Direction.Left : way.Z > 0 ? Direction.Up : Direction.Down;
    }

    protected override void OnFirstFrame()
    {
        InputController3D? input = Scene.Find<InputController3D>();
        XOffset = input?.CurrentXOffset ?? 0;
        currentCoordinate = BoardCell.Of(Owner.Position, XOffset);
        gameField = input?.CurrentGameField;
        bezierRoute = Scene.FindAll<Route>().Find(route => route.animal == currentAnimal);
        FindStartTwink();
    }

    protected override void OnPhysicsStep()
    {
        if (isTeleporting || Path.Count == 0)
        {
            return;
        }

        if (!Path.Contains(currentCoordinate))
        {
            currentCoordinate = Path[^1];
            TeleportTo(currentCoordinate.x, currentCoordinate.y);
            return;
        }

        if (currentCoordinate != Path[^1])
        {
            FindStartTwink();
            StartTwink?.TwinkOff();
            StepOn();
        }
        else if (!ReachTheEnd && !StandsOn(currentCoordinate))
        {
            // The path was cut back to the cell that the animal was leaving.
            TeleportTo(currentCoordinate.x, currentCoordinate.y);
        }
        else if (isMooving)
        {
            isMooving = false;
            animator?.SetBool(Run, false);
        }

        if (ReachTheEnd && Clock.Now > endOfFinishAnimTime)
        {
            animator?.SetBool(Happy, false);
        }
    }

    private void StepOn()
    {
        nextStepCoordinate = Path[Path.IndexOf(currentCoordinate) + 1];
        Vector3 from = WalkingPoint(currentCoordinate);
        Vector3 to = WalkingPoint(nextStepCoordinate);
        if (gameField?.IsFinished(nextStepCoordinate.x, nextStepCoordinate.y, currentAnimal) == true)
        {
            if (!lastStep)
            {
                BeginLastStep(from, to);
            }

            StepAlongCurve();
            return;
        }

        Owner.Position = Maths.Lerp(from, to, deltaTime);
        Owner.Rotation = Maths.Slerp(Owner.Rotation, targetRotation, rotatrionSpeed * Clock.StepLength);
        deltaTime += Clock.StepLength * movingSpeed;
        if (!isMooving || nextStep)
        {
            nextStep = false;
            isMooving = true;
            animator?.SetBool(Run, true);
            targetRotation = Rotations.Look(to - Owner.Position);
        }

        if (Owner.Position.IsNear(to))
        {
            deltaTime = 0;
            nextStep = true;
            currentCoordinate = nextStepCoordinate;
        }
    }

    private void BeginLastStep(Vector3 from, Vector3 to)
    {
        isMooving = true;
        lastStep = true;

        // Raised before the curve is read, so that the cub can first turn the route towards this animal.
        MakeLastStep?.Invoke(currentAnimal, true, findDirection(from, to));
        SceneObject[] points = bezierRoute?.controlPointsParent ?? [];
        (p0, p1, p2, p3) = points.Length == 4
            ? (points[0].Position, points[1].Position, points[2].Position, points[3].Position)
            : (from, from, to, to);
        tParam = 0;
        animator?.SetBool(Run, true);
    }

    private void StepAlongCurve()
    {
        tParam += Clock.StepLength * finishSpeedModifier;
        Vector3 point = Route.Bezier(p0, p1, p2, p3, tParam);
        Owner.Rotation = Maths.Lerp(Owner.Rotation, Rotations.Look(point - Owner.Position), Clock.StepLength * CurveTurnRate);
        Owner.Position = point;
        if (tParam < 1)
        {
            return;
        }

        tParam = 0;
        ReachTheEnd = true;
        currentCoordinate = nextStepCoordinate;
        AnimalFineshed?.Invoke(currentAnimal, true);
        gameField?.CheckForWinning(currentAnimal, true);
        animator?.SetBool(Happy, true);
        endOfFinishAnimTime = Clock.Now + (HappyAnimationClip?.Length ?? 0);
    }

    private IEnumerator<Wait> Teleporting()
    {
        float length = telepornAnimation?.Length ?? 0;
        yield return Wait.Seconds(TeleportAppearsAt * length);
        gameField?.PlayAppearanceEffect(currentCoordinate.x, currentCoordinate.y);
        yield return Wait.Seconds((1 - TeleportAppearsAt) * length);
        isTeleporting = false;
        nextStep = true;
    }

    private void FindStartTwink()
    {
        StartTwink ??= Scene.FindAll<StartTwink>().LastOrDefault(twink => twink.animaltype == currentAnimal && twink.gamefield == gameField);
    }

    private bool StandsOn((int x, int y) cell) => Owner.Position.X - XOffset == cell.x && Owner.Position.Z == cell.y;

    private Vector3 WalkingPoint((int x, int y) cell) =>
        new(cell.x + XOffset, (gameField?.Owner.LocalPosition.Y ?? 0) + Lift, cell.y);
}
