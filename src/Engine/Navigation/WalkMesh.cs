namespace KeepersDay.Engine;

/// <summary>The triangles of a walkable map, each anticlockwise and linked to its neighbours.</summary>
internal sealed class WalkMesh
{
    public const int None = -1;

    private readonly Vector2[][] corners;
    private readonly int[][] neighbours;

    public WalkMesh(IEnumerable<Vector2[]> triangles)
    {
        corners = [.. triangles.Select(each => Turn(each[0], each[1], each[2]) >= 0 ? each : [each[0], each[2], each[1]])];
        var owners = new Dictionary<(Vector2, Vector2), int>();
        for (int side = 0; side < 3 * Count; side++)
        {
            owners[Side(side / 3, side % 3)] = side / 3;
        }

        neighbours = [.. Enumerable.Range(0, Count).Select(triangle => Enumerable.Range(0, 3)
            .Select(side => Side(triangle, side))
            .Select(side => owners.GetValueOrDefault((side.To, side.From), None))
            .ToArray())];
    }

    public int Count => corners.Length;

    /// <summary>Positive when c lies to the left of the way from a to b.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        from == to ? from : Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    /// <summary>To one who leaves the triangle through this side, From is on the right and To on the left.</summary>
    public (Vector2 From, Vector2 To) Side(int triangle, int side) => (corners[triangle][side], corners[triangle][(side + 1) % 3]);

    public int Neighbour(int triangle, int side) => neighbours[triangle][side];

    /// <summary>The nearest walkable point. The triangle comes in as a guess and goes out as the one that holds it.</summary>
    public Vector2 Nearest(Vector2 point, ref int triangle)
    {
        if (triangle >= 0 && triangle < Count && NearestIn(triangle, point) == point)
        {
            return point;
        }

        Vector2 nearest = point;
        float least = float.PositiveInfinity;
        for (int each = 0; each < Count && least > 0; each++)
        {
            Vector2 candidate = NearestIn(each, point);
            float distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
            {
                (nearest, least, triangle) = (candidate, distance, each);
            }
        }

        return nearest;
    }

    public Vector2 NearestIn(int triangle, Vector2 point)
    {
        Vector2 nearest = point;
        float least = float.PositiveInfinity;
        for (int side = 0; side < 3; side++)
        {
            (Vector2 from, Vector2 to) = Side(triangle, side);
            if (Turn(from, to, point) >= 0)
            {
                continue;
            }

            Vector2 onSide = NearestOnSegment(from, to, point);
            if (Vector2.DistanceSquared(onSide, point) < least)
            {
                (nearest, least) = (onSide, Vector2.DistanceSquared(onSide, point));
            }
        }

        return nearest;
    }
}
