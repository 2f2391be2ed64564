namespace KeepersDay.Content.Art;

/// <summary>Ways to refine the few points from which a lathe, a tube or an extrusion is written.</summary>
public static class Outlines
{
    /// <summary>A smooth curve through the points, with a number of steps from each to the next.</summary>
    public static Vector3[] Smooth(ReadOnlySpan<Vector3> points, int steps = 4)
    {
        var curve = new List<Vector3>();
        for (int i = 0; i < points.Length - 1; i++)
        {
            Vector3 from = points[i], to = points[i + 1];
            Vector3 leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
            Vector3 arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
            for (int step = 0; step < steps; step++)
            {
                float t = step / (float)steps;
                Vector3 bend = t * (1 - t) * ((1 - t) * leaving - t * arriving);
                curve.Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + bend);
            }
        }

        curve.Add(points[^1]);
        return [.. curve];
    }

    /// <summary>Replaces each corner by an arc that starts a given distance before it.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> points, float rounding, bool closed = false, int steps = 3)
    {
        var outline = new List<Vector2>();
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 corner = points[i];
            if (rounding <= 0 || (!closed && (i == 0 || i == points.Length - 1)))
            {
                outline.Add(corner);
                continue;
            }

            Vector2 start = Towards(corner, points[(i + points.Length - 1) % points.Length], rounding);
            Vector2 end = Towards(corner, points[(i + 1) % points.Length], rounding);
            for (int step = 0; step <= steps; step++)
            {
                float t = step / (float)steps;
                outline.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
            }
        }

        return [.. outline];
    }

    /// <summary>Points on a circle, from one angle to another: degrees from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, i / (float)steps)));
            points[i] = centre + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>
    /// The normal at a point of an outline, on the right of its direction. The longer side counts for more, so
    /// that a flat face beside a rounded edge shades flat.
    /// </summary>
    internal static Vector2 Normal(Vector2 before, Vector2 after) =>
        Vector2.Normalize(new Vector2(after.Y - before.Y, before.X - after.X));

    private static Vector2 Towards(Vector2 corner, Vector2 neighbour, float distance)
    {
        const float NearlyHalf = 0.49f;
        return Vector2.Lerp(corner, neighbour, MathF.Min(NearlyHalf, distance / Vector2.Distance(corner, neighbour)));
    }
}
