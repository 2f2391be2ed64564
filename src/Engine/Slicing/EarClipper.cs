namespace KeepersDay.Engine;

/// <summary>
/// Fills a flat outline that turns anticlockwise, with holes that turn clockwise, by cutting off one ear after
/// another. Each hole is first joined to the outline by a bridge to a corner that sees it, so that outline and
/// holes become one loop. Kept from fill to fill, it reuses its buffers.
/// </summary>
internal sealed class EarClipper
{
    private readonly List<int> polygon = [];
    private readonly List<int> holeCorners = [];
    private readonly List<(int Start, int Count)> holes = [];
    private readonly List<int> bridge = [];
    private readonly Comparison<(int Start, int Count)> rightmostFirst;
    private List<Vector2> at = [];
    private int[] next = [];
    private int[] previous = [];

    public EarClipper() => rightmostFirst = (a, b) => RightOf(b).CompareTo(RightOf(a));

    /// <summary>Starts a fill whose corners are numbers into <paramref name="places"/>.</summary>
    public void Begin(List<Vector2> places)
    {
        at = places;
        polygon.Clear();
        holeCorners.Clear();
        holes.Clear();
    }

    public void SetOutline(List<int> corners)
    {
        polygon.Clear();
        polygon.AddRange(corners);
    }

    public void AddHole(List<int> corners)
    {
        if (corners.Count >= 3)
        {
            holes.Add((holeCorners.Count, corners.Count));
            holeCorners.AddRange(corners);
        }
    }

    /// <summary>Fills the outline and its holes; each triangle is a triple of corner numbers.</summary>
    public void Clip(List<int> triangles)
    {
        triangles.Clear();
        if (polygon.Count < 3)
        {
            return;
        }

        // The rightmost hole first, so that each bridge reaches an outline that no later bridge crosses.
        holes.Sort(rightmostFirst);
        foreach ((int start, int count) in holes)
        {
            Bridge(start, count);
        }

        CutEars(triangles);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);

    private static bool InTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private float RightOf((int Start, int Count) hole) => at[holeCorners[RightmostOf(hole.Start, hole.Count)]].X;

    private int RightmostOf(int start, int count)
    {
        int best = start;
        for (int i = start + 1; i < start + count; i++)
        {
            if (at[holeCorners[i]].X > at[holeCorners[best]].X)
            {
                best = i;
            }
        }

        return best;
    }

    /// <summary>
    /// Joins a hole to the outline: from its rightmost corner along +x to the nearest edge, and on to the corner of
    /// that edge, or of the outline inside that reach, which it sees at the flattest angle. A hole that no edge lies
    /// beyond is left unfilled.
    /// </summary>
    private void Bridge(int start, int count)
    {
        int rightmost = RightmostOf(start, count);
        Vector2 from = at[holeCorners[rightmost]];
        int edge = NearestEdgeRightOf(from, out float reach);
        if (edge < 0)
        {
            return;
        }

        int end = (edge + 1) % polygon.Count;
        int corner = at[polygon[edge]].X > at[polygon[end]].X ? edge : end;
        corner = FlattestCornerWithin(from, new Vector2(reach, from.Y), corner);

        bridge.Clear();
        for (int i = 0; i <= count; i++)
        {
            bridge.Add(holeCorners[start + (rightmost - start + i) % count]);
        }

        bridge.Add(polygon[corner]);
        polygon.InsertRange(corner + 1, bridge);
    }

    private int NearestEdgeRightOf(Vector2 from, out float reach)
    {
        int nearest = -1;
        reach = float.PositiveInfinity;
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = at[polygon[i]], b = at[polygon[(i + 1) % polygon.Count]];
            bool straddles = (a.Y <= from.Y && b.Y >= from.Y) || (b.Y <= from.Y && a.Y >= from.Y);
            if (a.Y == b.Y || !straddles)
            {
                continue;
            }

            float x = a.X + (from.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            if (x >= from.X && x < reach)
            {
                (nearest, reach) = (i, x);
            }
        }

        return nearest;
    }

    /// <summary>The corner that the bridge takes: the edge's, unless an outline corner stands between it and the hole.</summary>
    private int FlattestCornerWithin(Vector2 from, Vector2 crossing, int corner)
    {
        Vector2 target = at[polygon[corner]];
        if (target == crossing)
        {
            return corner;
        }

        // The triangle of the hole's corner, the crossing and the edge's corner, wound anticlockwise.
        (Vector2 b, Vector2 c) = Turn(from, crossing, target) >= 0 ? (crossing, target) : (target, crossing);
        int best = corner;
        float bestSlope = MathF.Abs(target.Y - from.Y) / (target.X - from.X);
        float bestDistance = Vector2.DistanceSquared(from, target);
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 point = at[polygon[i]];
            if (i == corner || point.X <= from.X || !InTriangle(from, b, c, point))
            {
                continue;
            }

            float slope = MathF.Abs(point.Y - from.Y) / (point.X - from.X);
            float distance = Vector2.DistanceSquared(from, point);
            if (slope < bestSlope || (slope == bestSlope && distance < bestDistance))
            {
                (best, bestSlope, bestDistance) = (i, slope, distance);
            }
        }

        return best;
    }

    private void CutEars(List<int> triangles)
    {
        int count = polygon.Count;
        if (next.Length < count)
        {
            next = new int[count];
            previous = new int[count];
        }

        for (int i = 0; i < count; i++)
        {
            next[i] = (i + 1) % count;
            previous[i] = (i + count - 1) % count;
        }

        int remaining = count, corner = 0, sinceLastEar = 0;
        while (remaining > 3)
        {
            if (IsEar(corner, remaining))
            {
                corner = Cut(corner, triangles);
                remaining--;
                sinceLastEar = 0;
            }
            else if (++sinceLastEar > remaining)
            {
                // Nothing is an ear, as a loop that crosses itself leaves: cut where it is, which still closes the half.
                corner = Cut(corner, triangles);
                remaining--;
                sinceLastEar = 0;
            }
            else
            {
                corner = next[corner];
            }
        }

        triangles.Add(polygon[previous[corner]]);
        triangles.Add(polygon[corner]);
        triangles.Add(polygon[next[corner]]);
    }

    private bool IsEar(int corner, int remaining)
    {
        Vector2 a = at[polygon[previous[corner]]], b = at[polygon[corner]], c = at[polygon[next[corner]]];
        if (Turn(a, b, c) <= 0)
        {
            return false;
        }

        int other = next[next[corner]];
        for (int i = 0; i < remaining - 3; i++, other = next[other])
        {
            Vector2 point = at[polygon[other]];
            if (point != a && point != b && point != c && InTriangle(a, b, c, point))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Cuts off the ear at a corner and gives the corner after it.</summary>
    private int Cut(int corner, List<int> triangles)
    {
        int before = previous[corner], after = next[corner];
        triangles.Add(polygon[before]);
        triangles.Add(polygon[corner]);
        triangles.Add(polygon[after]);
        next[before] = after;
        previous[after] = before;
        return after;
    }
}
