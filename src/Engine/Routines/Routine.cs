/*
 * Start runs the steps at once up to their first wait. From then on RoutineRunner passes each
 * phase to Resume, where IsDue judges the stored wait and RunStretch carries on if it is over. The
 * stack holds the nested iterators, innermost on top, and the routine ends when it is empty, when
 * Stop is called or when a step throws.
 */
namespace KeepersDay.Engine;

/// <summary>
/// Steps that span frames, written as an iterator of <see cref="Wait"/>s. A routine outlives the disabling of its
/// component and ends when its object is deactivated.
/// </summary>
public sealed class Routine
{
    // Forgives the rounding of summed frame lengths, so that a second is exactly 60 frames.
    private const double Slack = 1e-6;

    private readonly Stack<IEnumerator<Wait>> stack = new(2);
    private readonly Component owner;
    private readonly World world = World.Current;
    private Wait wait;
    /// <summary>
    /// On the real clock for RealSeconds, else on the scaled one; IsDue must compare it with the
    /// same clock.
    /// </summary>
    private double wakeTime;
    /// <summary>
    /// Keeps a routine that fell asleep in this frame from waking in the same frame's Frame phase.
    /// </summary>
    private int sleptInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine. Called from inside it, the running stretch still finishes.</summary>
    public void Stop()
    {
        IsRunning = false;
        world.Routines.Running.Remove(this);
        owner.Routines?.Remove(this);
    }

    internal void Start()
    {
        IsRunning = true;
        world.Routines.Running.Add(this);
        (owner.Routines ??= []).Add(this);
        // The first stretch skips both the suspension test and IsDue, as no wait is stored yet.
        Resume(RoutinePhase.Frame, isFirstStretch: true);
    }

    internal void Resume(RoutinePhase phase, bool isFirstStretch = false)
    {
        try
        {
            if (isFirstStretch || (!world.Suspension.Holds(owner) && IsDue(phase)))
            {
                RunStretch();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            Stop();
        }
    }

    /// <summary>
    /// The order of the arms matters: the third turns away the remaining kinds outside the Frame
    /// phase or in the frame of falling asleep. Seconds(0) yielded in frame 10 thus resumes in
    /// frame 11 at the earliest.
    /// </summary>
    private bool IsDue(RoutinePhase phase) => wait.Kind switch
    {
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || sleptInFrame == world.Time.Frame => false,
        WaitKind.Seconds => world.Time.Now >= wakeTime,
        WaitKind.RealSeconds => world.Time.RealNow >= wakeTime,
        WaitKind.Until => ConditionHolds(),
        _ => true,
    };

    private bool ConditionHolds() => ((Func<bool>)wait.Subject!)();

    private void RunStretch()
    {
        while (IsRunning)
        {
            if (!stack.TryPeek(out IEnumerator<Wait>? steps))
            {
                Stop();
            }
            else if (!steps.MoveNext())
            {
                // The loop goes on, so the outer steps continue in the same frame as the nested
                // ones end.
                stack.Pop();
            }
            else if (FallsAsleep(steps.Current))
            {
                return;
            }
        }
    }

    private bool FallsAsleep(Wait next)
    {
        if (next.Kind == WaitKind.Nested)
        {
            stack.Push((IEnumerator<Wait>)next.Subject!);
            return false;
        }

        wait = next;
        sleptInFrame = world.Time.Frame;
        wakeTime = (next.Kind == WaitKind.RealSeconds ? world.Time.RealNow : world.Time.Now) + next.Length - Slack;
        return next.Kind != WaitKind.Until || !ConditionHolds();
    }
}
