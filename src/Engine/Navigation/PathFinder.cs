/*
 * Find turns two points into the corners of a walk over a WalkMesh. Search spreads from the start
 * triangle and notes in visits how each triangle was reached, Find follows those notes back to
 * collect the sides crossed as gates, and PullTight straightens the way through them. The visits,
 * queue and gates are refilled on each call, so one instance handles one search at a time.
 */
namespace KeepersDay.Engine;

/// <summary>Finds a corridor of triangles by A*, and pulls a string tight through it.</summary>
internal sealed class PathFinder(WalkMesh mesh)
{
    private readonly Visit[] visits = new Visit[mesh.Count];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(Vector2 Right, Vector2 Left)> gates = [];

    /// <summary>Lists the corners after the start. Towards a goal that is cut off, the way ends as near as it can.</summary>
    public void Find(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        int first = WalkMesh.None;
        int target = WalkMesh.None;
        start = mesh.Nearest(start, ref first);
        goal = mesh.Nearest(goal, ref target);
        int last = Search(first, start, target, goal);
        goal = mesh.NearestIn(last, goal);

        gates.Clear();
        // The goal is a gate of no width, which makes both edges of the view end on it. Gates are
        // gathered from the goal backwards, hence the reversal below.
        gates.Add((goal, goal));
        for (int triangle = last; triangle != first; triangle = visits[triangle].From)
        {
            gates.Add(mesh.Side(visits[triangle].From, visits[triangle].Side));
        }

        gates.Reverse();
        PullTight(start, corners);
    }

    private int Search(int first, Vector2 start, int target, Vector2 goal)
    {
        Array.Fill(visits, new Visit(float.PositiveInfinity, default, WalkMesh.None, 0));
        visits[first] = new Visit(0, start, WalkMesh.None, 0);
        open.Clear();
        open.Enqueue(first, 0);
        int closest = first;
        // Ends at the target, or when the queue runs dry because the goal is cut off; closest is
        // then the reached triangle with the smallest gap.
        while (closest != target && open.TryDequeue(out int triangle, out _))
        {
            closest = triangle == target || Gap(triangle, goal) < Gap(closest, goal) ? triangle : closest;
            for (int side = 0; side < 3; side++)
            {
                Cross(triangle, side, goal);
            }
        }

        return closest;
    }

    private void Cross(int triangle, int side, Vector2 goal)
    {
        int next = mesh.Neighbour(triangle, side);
        if (next == WalkMesh.None || next == visits[triangle].From)
        {
            return;
        }

        (Vector2 from, Vector2 to) = mesh.Side(triangle, side);
        // Cost runs between entry points, so it only estimates the tightened way. From entry (0,
        // 0), a side from (2, -1) to (2, 3) is entered at (2, 0) and adds 2.
        Vector2 entry = WalkMesh.NearestOnSegment(from, to, visits[triangle].Entry);
        float cost = visits[triangle].Cost + Vector2.Distance(visits[triangle].Entry, entry);
        if (cost < visits[next].Cost)
        {
            visits[next] = new Visit(cost, entry, triangle, side);
            open.Enqueue(next, cost + Vector2.Distance(entry, goal));
        }
    }

    private float Gap(int triangle, Vector2 goal) => Vector2.DistanceSquared(mesh.NearestIn(triangle, goal), goal);

    // The view from the last corner narrows gate by gate; where its two edges cross, the way has its next corner.
    private void PullTight(Vector2 apex, List<Vector2> corners)
    {
        corners.Clear();
        (Vector2 Point, int Gate) right = (apex, -1), left = (apex, -1);
        for (int i = 0; i < gates.Count; i++)
        {
            (Vector2 Point, int Gate)? corner = null;
            if (WalkMesh.Turn(apex, right.Point, gates[i].Right) >= 0)
            {
                // With the apex at (0, 0) and left at (1, 2), a new right of (0, 2) gives a turn
                // of 2: it has crossed the left edge, so left becomes a corner.
                corner = WalkMesh.Turn(apex, left.Point, gates[i].Right) > 0 ? left : null;
                right = (gates[i].Right, i);
            }

            if (corner is null && WalkMesh.Turn(apex, left.Point, gates[i].Left) <= 0)
            {
                corner = WalkMesh.Turn(apex, right.Point, gates[i].Left) < 0 ? right : null;
                left = (gates[i].Left, i);
            }

            if (corner is { } found)
            {
                corners.Add(found.Point);
                (apex, i) = found;
                // Both edges collapse onto the new apex, and the loop resumes at the gate after
                // it, since i now holds that corner's gate.
                right = left = found;
            }
        }

        corners.Add(gates[^1].Right);
    }

    /// <summary>
    /// Side is numbered within the From triangle, not within the one visited.
    /// </summary>
    private readonly record struct Visit(float Cost, Vector2 Entry, int From, int Side);
}
