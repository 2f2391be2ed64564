using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace KeepersDay.Engine;

/// <summary>
/// Keeps a solver body at a pose that the game dictates. Steady motion becomes a velocity, so that it pushes others
/// along; a lone or long move is a jump, which must not fling them.
/// </summary>
internal sealed class Follower(SolverBody body)
{
    /// <summary>The longest move in one step, in metres, that can still be steady motion.</summary>
    public const float LongestGlide = 0.6f;

    /// <summary>The same for a turn, in radians.</summary>
    private const float WidestGlide = 0.8f;

    private Vector3 position;
    private Quaternion rotation;
    private bool movedLastStep;

    public bool IsGliding { get; private set; }

    public void Follow(Vector3 toPosition, Quaternion toRotation, bool glideAtOnce)
    {
        if (toPosition == position && toRotation == rotation)
        {
            Rest();
            return;
        }

        Vector3 shift = toPosition - (Vector3)body.Position;
        Vector3 turn = TurnBetween(body.Orientation, toRotation);
        if ((movedLastStep || glideAtOnce) && shift.Length() < LongestGlide && turn.Length() < WidestGlide)
        {
            (position, rotation, IsGliding) = (toPosition, toRotation, true);
            Solver.WakeNeighbours(body);
            if (body.MotionType != MotionType.Kinematic)
            {
                body.MotionType = MotionType.Kinematic;
            }

            body.Velocity = shift / Clock.StepLength;
            body.AngularVelocity = turn / Clock.StepLength;
        }
        else
        {
            Jump(toPosition, toRotation);
        }

        movedLastStep = true;
    }

    public void Jump(Vector3 toPosition, Quaternion toRotation)
    {
        Rest();
        (position, rotation) = (toPosition, toRotation);
        Solver.WakeNeighbours(body);
        body.Position = toPosition;
        body.Orientation = toRotation;
    }

    public void Rest()
    {
        movedLastStep = false;
        if (IsGliding)
        {
            IsGliding = false;
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
        }
    }

    /// <summary>The shortest turn from one rotation to another, as its world axis times its angle in radians.</summary>
    private static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        Quaternion turn = to * Quaternion.Conjugate(from);
        Vector3 axis = (turn.W < 0 ? -turn : turn).AsVector4().AsVector3();
        float sine = axis.Length();
        return sine > 0 ? axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine) : Vector3.Zero;
    }
}
