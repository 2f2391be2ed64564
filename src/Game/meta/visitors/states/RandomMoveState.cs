/*
 * Keeps a visitor walking until the base class stops the routine, for the loop has no end of its
 * own. It starts with the nearest way point, then repeats: choose a spot near the point, walk
 * until HasArrived, pause, and take a different point at random.
 */
namespace Meta.VisitorsPart.States;

/// <summary>Strolls from way point to way point, with a pause at each.</summary>
public sealed class RandomMoveState(VisitorAiController controller, NavigationAgent navMeshAgent) : VisitorState(controller)
{
    private const float MostFirstPause = 2f;
    private const float LeastPause = 1f;
    private const float MostPause = 3f;
    private const float Jitter = 1f;
    private const float JitterReach = 2f;
    private const float AtAim = 0.1f;
    private const float Arrived = 0.25f;

    protected override IEnumerator<Wait> UpdateCoroutine()
    {
        yield return Wait.Seconds(Rng.Range(0f, MostFirstPause));
        yield return Wait.NextFrame;
        VisitorWayPoint? target = FindNearestWayPoint();
        while (true)
        {
            Vector3 aim = AimAt(target);
            navMeshAgent.ResetPath();
            if (Vector3.Distance(Controller.Owner.Position, aim) > AtAim)
            {
                navMeshAgent.SetDestination(aim);
                while (!HasArrived(aim))
                {
                    yield return Wait.NextFrame;
                }
            }

            yield return Wait.Seconds(Rng.Range(LeastPause, MostPause));
            target = GetRandomPoint(target);
        }
    }

    /// <summary>
    /// Shifts the aim by up to 1 on X and Z, so visitors sharing a way point spread out. Without
    /// walkable ground within 2 of the shifted spot, the plain aim is used. A null target means the
    /// visitor's own position, which gives short steps around where it stands.
    /// </summary>
    private Vector3 AimAt(VisitorWayPoint? target)
    {
        Vector3 aim = target?.Owner.Position ?? Controller.Owner.Position;
        Vector3 jittered = aim + new Vector3(Rng.Range(-Jitter, Jitter), 0, Rng.Range(-Jitter, Jitter));
        return Navigation.TryFindNearest(jittered, out Vector3 walkable, JitterReach) ? walkable : aim;
    }

    private bool HasArrived(Vector3 aim) =>
        navMeshAgent.HasPath && navMeshAgent.RemainingDistance < AtAim
        && Vector3.Distance(Controller.Owner.Position, aim) < Arrived;

    private VisitorWayPoint? FindNearestWayPoint()
    {
        VisitorWayPoint? nearest = null;
        float best = float.PositiveInfinity;
        foreach (VisitorWayPoint point in VisitorWayPoint.AllPoints)
        {
            float distance = Vector3.Distance(point.Owner.Position, Controller.Owner.Position);
            if (distance < best)
            {
                (nearest, best) = (point, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Begins at a random index and steps downwards, wrapping round, until a point differs from the
    /// current one. The second modulo keeps the index from going negative: with 3 points, start 0
    /// and i 1, -1 becomes 2. Null comes back when no other point exists.
    /// </summary>
    private static VisitorWayPoint? GetRandomPoint(VisitorWayPoint? current)
    {
        List<VisitorWayPoint> points = VisitorWayPoint.AllPoints;
        int start = Rng.Range(0, points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            VisitorWayPoint point = points[(((start - i) % points.Count) + points.Count) % points.Count];
            if (point != current)
            {
                return point;
            }
        }

        return null;
    }
}
