/*
 * Makes solver constraints between a joint's two bodies and remembers them, so that the joint can
 * drop them together and later build new ones on the same link.
 */
using Jitter2.Dynamics.Constraints;

namespace KeepersDay.Engine;

/// <summary>The two bodies that a joint holds, and the solver's constraints between them.</summary>
internal sealed class JointLink(BodyDriver own, BodyDriver other, Solver solver)
{
    private readonly List<Constraint> constraints = [];

    public BodyDriver Own { get; } = own;

    public BodyDriver Other { get; } = other;

    public bool IsBuilt => constraints.Count > 0;

    public T Add<T>()
        where T : Constraint, new()
    {
        T constraint = solver.Connect<T>(Own.Body, Other.Body);
        constraints.Add(constraint);
        return constraint;
    }

    public void Clear()
    {
        foreach (Constraint constraint in constraints)
        {
            solver.Disconnect(constraint);
        }

        // Emptying the list makes IsBuilt false, so Joint.Build can fill the link again.
        constraints.Clear();
    }
}
