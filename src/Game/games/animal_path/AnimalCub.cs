/*
 * Drives a cub from two static events of Animal, each ignored unless it names the cub's own kind.
 * The handlers start the run or set flags and times, and OnFrame acts on those: it starts a
 * pending return, ends the rejoicing and turns the cub to its parent. Run and return are routines
 * spread over many frames, and isMoving and isTeleporting tell OnFrame which one is under way.
 */
namespace AnimalPath;

/// <summary>
/// A cub that runs along its own curve to meet its parent as the parent steps into the goal, rejoices when the parent
/// arrives, and goes back to its place by teleport when the parent is teleported away.
/// </summary>
public sealed class AnimalCub : Component
{
    private const string Run = "Run";
    private const string Happy = "Happy";
    private const string Teleport = "Teleport";
    private const float CurveTurnRate = 10;
    private const float TeleportHalf = 0.5f;

    public Animals AnimalType;

    /// <summary>Curves a second.</summary>
    public float moovingSpeed = 0.5f;

    public float rotationSpeed = 1;
    public Animator? animator;
    public SceneObject? routeTransform;
    public Route? route;
    public AnimationClip? telepornAnimation;
    public AnimationClip? HappyAnimationClip;
    public float endOfFinishAnimTime;
    public Vector3 startPos;
    public bool needMoveToCenter;
    public bool isTeleporting;
    public bool isMoving;
    public float tParam;
    public SceneObject? parent;

    public void ParentFinished(Animals finishedAnimal, bool isFinished)
    {
        if (finishedAnimal != AnimalType)
        {
            return;
        }

        animator?.SetBool(Happy, isFinished);
        if (isFinished)
        {
            // With a 2 second clip at time 10, OnFrame clears Happy on the first frame past 12;
            // without a clip the length counts as 0.
            endOfFinishAnimTime = Clock.Now + (HappyAnimationClip?.Length ?? 0);
        }
    }

    public void ParentMakeLastStep(Animals finishedAnimal, bool makeLastStep, Direction parentDirection)
    {
        if (finishedAnimal != AnimalType)
        {
            return;
        }

        if (makeLastStep)
        {
            animator?.SetBool(Run, true);
            // The turn comes before the run, because RunAlongCurve reads the control points'
            // positions only once, ahead of its loop.
            RouteTurn.ChangeRouteDirection(routeTransform, parentDirection);
            StartRoutine(RunAlongCurve());
        }
        else if (!Owner.Position.IsNear(startPos))
        {
            needMoveToCenter = true;
        }
    }

    protected override void OnFirstFrame()
    {
        Animal.AnimalFineshed += ParentFinished;
        Animal.MakeLastStep += ParentMakeLastStep;
        startPos = Owner.Position;
        parent = Scene.FindAll<Animal>().LastOrDefault(each => each.currentAnimal == AnimalType)?.Owner;
    }

    protected override void OnDestroyed()
    {
        // The events are static and would otherwise keep calling a destroyed cub.
        Animal.AnimalFineshed -= ParentFinished;
        Animal.MakeLastStep -= ParentMakeLastStep;
    }

    protected override void OnFrame()
    {
        // A return asked for in mid-run waits for the run to end, since each step of the run
        // overwrites the position.
        if (!isMoving && needMoveToCenter)
        {
            GoBack();
        }

        if (!needMoveToCenter && Clock.Now > endOfFinishAnimTime)
        {
            animator?.SetBool(Happy, false);
        }

        if (!isMoving && parent is not null)
        {
            Owner.Rotation = Maths.Lerp(Owner.Rotation, FacingParent(), rotationSpeed * Clock.Delta);
        }
    }

    private Quaternion FacingParent() => parent is null ? Owner.Rotation : Rotations.Look((parent.Position - Owner.Position).Flat);

    private void GoBack()
    {
        // OnFrame calls this on each frame until the return is done, so the flag keeps it to one
        // routine.
        if (!isTeleporting)
        {
            isTeleporting = true;
            animator?.SetTrigger(Teleport);
            StartRoutine(Teleporting());
        }
    }

    private IEnumerator<Wait> Teleporting()
    {
        // A 1 second clip gives 0.5 seconds before the jump and 0.5 after it.
        float half = TeleportHalf * (telepornAnimation?.Length ?? 0);
        yield return Wait.Seconds(half);
        Owner.Position = startPos;
        animator?.SetBool(Happy, false);
        Owner.Rotation = FacingParent();
        yield return Wait.Seconds(half);
        needMoveToCenter = false;
        isTeleporting = false;
    }

    private IEnumerator<Wait> RunAlongCurve()
    {
        isMoving = true;
        SceneObject[] points = route?.controlPoints ?? [];
        if (points.Length == 4)
        {
            (Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) = (points[0].Position, points[1].Position, points[2].Position, points[3].Position);
            while (tParam < 1)
            {
                // At a speed of 0.5 the curve takes about 2 seconds.
                tParam += Clock.StepLength * moovingSpeed;
                Vector3 point = Route.Bezier(p0, p1, p2, p3, tParam);
                // Turned before moving: afterwards the cub would stand on the point and have no
                // direction to look in.
                Owner.Rotation = Maths.Lerp(Owner.Rotation, Rotations.Look((point - Owner.Position).Flat), Clock.StepLength * CurveTurnRate);
                Owner.Position = point;
                yield return Wait.PhysicsStep;
            }
        }

        // Left at 1 or more, it would make the next run skip its loop.
        tParam = 0;
        animator?.SetBool(Run, false);
        isMoving = false;
    }
}
