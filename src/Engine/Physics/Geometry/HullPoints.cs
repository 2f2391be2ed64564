namespace KeepersDay.Engine;

/// <summary>Works on the few outermost points that stand in for a mesh's convex hull.</summary>
internal static class HullPoints
{
    private const int Directions = 96;
    private const float GoldenAngle = 2.3999632f;

    /// <summary>The outermost vertices in evenly spread directions, scaled into the unit cube of their box.</summary>
    public static Vector3[] From(ReadOnlySpan<Vector3> vertices, Vector3 centre, Vector3 extents)
    {
        Vector3 divisor = Vector3.Max(extents, new Vector3(float.Epsilon));
        var inCube = new Vector3[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            inCube[i] = (vertices[i] - centre) / divisor;
        }

        var outermost = new List<Vector3>();
        for (int i = 0; i < Directions; i++)
        {
            float height = 1 - 2f * i / (Directions - 1);
            float ring = MathF.Sqrt(1 - height * height);
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            Vector3 point = Furthest(inCube, new Vector3(ring * cos, height, ring * sin));
            if (!outermost.Contains(point))
            {
                outermost.Add(point);
            }
        }

        return [.. outermost];
    }

    public static Vector3 Furthest(Vector3[] points, Vector3 direction)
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
