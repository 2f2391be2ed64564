/*
 * Turns random drift and the player's drags into the man's roll. Start launches Drift, which keeps
 * drawing a new destination; AddUserInput shifts that destination, and OnPhysicsStep eases
 * currentDirection towards it and hands the result to the man. StopBending ends both the draws and
 * the steps.
 */
namespace CrocodileBalance;

/// <summary>The drift that keeps rolling the man to one side or the other, and the player's pushes against it.</summary>
public sealed class BalanceController : Component
{
    public const float MinDirection = -1;
    public const float MaxDirection = 1;

    public float destinationDirection;

    /// <summary>Degrees of roll applied per physics step.</summary>
    public float currentDirection;

    /// <summary>Lower and upper bound of the drift within which the man recovers by himself.</summary>
    public Vector2 deadZone = new(0.1f, 0.1f);

    public Vector2 changeDirectionDelay = new(1.5f, 3);
    public float modifier;
    public Vector2 modifierRange = new(1, 2);
    public Vector2 directionRange = new(MinDirection, MaxDirection);
    public bool onMove;
    public BalanceManController? man;

    private BalanceInputController? input;
    private Routine? drift;

    /// <summary>
    /// Shifts the destination and not the current roll rate, so a push is felt gradually. It lasts
    /// until Drift draws the next destination over it.
    /// </summary>
    public void AddUserInput(float userInput) =>
        destinationDirection = Maths.Clamp(destinationDirection + userInput, MinDirection, MaxDirection);

    public void StopBending()
    {
        drift?.Stop();
        onMove = false;
    }

    public void ChangeBalancedMan(BalanceManController newMan) => man = newMan;

    public void StartMove()
    {
        onMove = true;
        currentDirection = 0;
        drift?.Stop();
        drift = StartRoutine(Drift());
    }

    protected override void OnFirstFrame()
    {
        input = Scene.Find<BalanceInputController>();
        input?.Start += StartMove;
    }

    protected override void OnDestroyed() => input?.Start -= StartMove;

    protected override void OnPhysicsStep()
    {
        if (!onMove)
        {
            return;
        }

        // Covers a share of the remaining gap each step: with modifier 1.5 and a step of 0.02 s
        // that is 3%, so from 0 towards 1 it goes 0.03, then 0.0591.
        currentDirection = Maths.Lerp(currentDirection, destinationDirection, Maths.Clamp01(Clock.Delta * modifier));
        // Both must lie in the zone, or he would straighten while merely passing through it
        // towards a stronger lean.
        if (InDeadZone(currentDirection) && InDeadZone(destinationDirection))
        {
            man?.StayStraight(currentDirection, onMove);
        }
        else
        {
            man?.Bend(currentDirection);
        }
    }

    private bool InDeadZone(float direction) => deadZone.X <= direction && direction <= deadZone.Y;

    private IEnumerator<Wait> Drift()
    {
        while (true)
        {
            destinationDirection = Rng.Range(directionRange.X, directionRange.Y);
            modifier = Rng.Range(modifierRange.X, modifierRange.Y);
            yield return Wait.Seconds(Rng.Range(changeDirectionDelay.X, changeDirectionDelay.Y));
        }
    }
}
