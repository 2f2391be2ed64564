namespace KeepersDay.Engine;

/// <summary>Works on the few outermost points that stand in for a mesh's convex hull.</summary>
internal static class HullPoints
{
    private const int Directions = 96;
    private const float GoldenAngle = 2.3999632f;

    // Hulls are made one at a time on a thread, as objects are cut or built: the scratch space is kept for the next.
    [ThreadStatic]
    private static Vector3[]? inCube;

    [ThreadStatic]
    private static List<Vector3>? outermost;

    /// <summary>The outermost vertices in evenly spread directions, scaled into the unit cube of their box.</summary>
    public static Vector3[] From(ReadOnlySpan<Vector3> vertices, Vector3 centre, Vector3 extents)
    {
        Vector3 divisor = Vector3.Max(extents, new Vector3(float.Epsilon));
        if (inCube is null || inCube.Length < vertices.Length)
        {
            inCube = new Vector3[vertices.Length];
        }

        Span<Vector3> scaled = inCube.AsSpan(0, vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            scaled[i] = (vertices[i] - centre) / divisor;
        }

        outermost ??= [];
        outermost.Clear();
        for (int i = 0; i < Directions; i++)
        {
            float height = 1 - 2f * i / (Directions - 1);
            float ring = MathF.Sqrt(1 - height * height);
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            Vector3 point = Furthest(scaled, new Vector3(ring * cos, height, ring * sin));
            if (!outermost.Contains(point))
            {
                outermost.Add(point);
            }
        }

        return [.. outermost];
    }

    public static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        Vector3 best = default;
        float bestReach = float.MinValue;
        foreach (Vector3 point in points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }

    public static Vector3 Middle(Vector3[] points)
    {
        Vector3 sum = default;
        foreach (Vector3 point in points)
        {
            sum += point;
        }

        return sum / points.Length;
    }
}
