/*
 * Moves the runner in the physics step once InputController.Start has fired. A step first advances
 * along the current heading, then turns, corrects and slows down, as the flags ask. Rotate begins
 * a turn; Turn ends it, restores normalSpeed and arms Correct, which already runs in that same
 * step and goes on for CorrectionSeconds. StopAfter starts the slowdown, which ends by disabling
 * the component.
 */
namespace MonkeyRun;

/// <summary>
/// Carries the runner forward, round a quarter circle at each turn marker, back onto the new straight's line, and
/// to a stop at the end.
/// </summary>
public sealed class MovmentController : Component
{
    private const float TurnDegrees = 90;
    private const float CorrectionSeconds = 1;
    private const float CorrectionStep = 0.01f;

    public float normalSpeed = 6.5f;
    public float currentSpeed;
    public bool isStarted;
    public bool isRotating;
    public bool slowdown;
    public bool needCorrect;
    public float speedOnTurn = 3.3f;
    public float startYAngle;
    public float endYAngle;
    /// <summary>
    /// Counts degrees turned so far, not seconds. With speed 3.3 and radius 2.6 the arc is about
    /// 4.08 long, so this grows by about 73 a second and a turn takes about 1.24 seconds.
    /// </summary>
    public float rotationTime;
    public float timeToStop;
    public float timeFromStopingBegin;
    /// <summary>
    /// The clock time at which the correction ends, not its length.
    /// </summary>
    public float timeForCorrect;
    public float angleRadius = 2.6f;
    public Vector3 currentCentrPos;

    public void StartRace() => isStarted = true;

    public void Rotate(bool isRight, Vector3 centerPos)
    {
        isRotating = true;
        rotationTime = 0;
        startYAngle = Owner.Euler.Y;
        endYAngle = startYAngle + (isRight ? TurnDegrees : -TurnDegrees);
        currentSpeed = speedOnTurn;
        currentCentrPos = centerPos;
    }

    public void SetSpeed(float speed)
    {
        // Both are set because OnFirstFrame copies normalSpeed over currentSpeed, so a speed given
        // right after spawning survives.
        normalSpeed = speed;
        currentSpeed = speed;
    }

    public void Stop() => currentSpeed = 0;

    public void StopAfter(float sec)
    {
        slowdown = true;
        timeToStop = sec;
    }

    protected override void OnFirstFrame()
    {
        currentSpeed = normalSpeed;
        InputController.Start += StartRace;
    }

    /// <summary>
    /// The event belongs to the type and outlives this runner, so a replaced level must let go of
    /// it.
    /// </summary>
    protected override void OnDestroyed() => InputController.Start -= StartRace;

    protected override void OnPhysicsStep()
    {
        if (!isStarted)
        {
            return;
        }

        float dt = Clock.Delta;
        Owner.Position += Owner.Forward * (currentSpeed * dt);
        if (isRotating)
        {
            Turn(dt);
        }

        if (needCorrect)
        {
            Correct();
        }

        if (slowdown)
        {
            SlowDown(dt);
        }
    }

    private void Turn(float dt)
    {
        float yaw = Maths.MoveTowards(startYAngle, endYAngle, rotationTime);
        Vector3 euler = Owner.Euler;
        Owner.Euler = new Vector3(euler.X, yaw, euler.Z);

        // The rate at which a quarter circle of this radius takes as long as the runner needs to cover it.
        rotationTime += dt * (currentSpeed / (angleRadius * MathF.PI * 0.5f)) * TurnDegrees;
        if (yaw == endYAngle)
        {
            isRotating = false;
            currentSpeed = normalSpeed;
            needCorrect = true;
            timeForCorrect = Clock.Now + CorrectionSeconds;
        }
    }

    private void Correct()
    {
        Vector3 position = Owner.Position;
        // At 90 or 270 degrees the runner travels along X, so Z is its sideways coordinate;
        // otherwise X is.
        int heading = (int)Owner.Euler.Y;
        if (heading is 90 or 270)
        {
            position.Z = Maths.MoveTowards(position.Z, currentCentrPos.Z, CorrectionStep);
        }
        else
        {
            position.X = Maths.MoveTowards(position.X, currentCentrPos.X, CorrectionStep);
        }

        Owner.Position = position with { Y = 0 };
        if (Clock.Now >= timeForCorrect)
        {
            needCorrect = false;
        }
    }

    private void SlowDown(float dt)
    {
        // The factor multiplies by the setting: the speed is gone within the first 1 / timeToStop of a second.
        currentSpeed = Maths.Lerp(normalSpeed, 0, timeFromStopingBegin * timeToStop);
        timeFromStopingBegin += dt;
        if (timeFromStopingBegin >= timeToStop)
        {
            Enabled = false;
        }
    }
}
