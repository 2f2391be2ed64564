/*
 * Rounds the outline's corners, turns it counter-clockwise, then sweeps it through the rim's
 * angles as a grid that forms the wall. The two flat faces add no vertices: Ears cuts the outline
 * into index triples, which are laid over the wall's first and last rows.
 */
namespace KeepersDay.Content.Art;

/// <summary>An outline given depth: a rounded wall, and two flat faces filled by clipping ears.</summary>
internal static class Extrusion
{
    private const float SmallestWallRounding = 0.001f;

    public static Surface Build(ReadOnlySpan<Vector2> outline, float depth, float rounding)
    {
        // Beyond half the depth the front and back roundings would cross. A negative depth makes
        // the clamp throw.
        rounding = Math.Clamp(rounding, 0, depth / 2);

        // The faces are set in from the wall by the rounding, so corners must be rounder than that or they fold over.
        float cornerRounding = MathF.Max(2 * rounding, SmallestWallRounding);
        Vector2[] points = Outlines.Rounded(outline, cornerRounding, closed: true, steps: 2);
        // The sum is twice the signed area, negative when clockwise. Reversing makes the normals
        // point outward and lets Ears take a left turn as convex.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        int count = points.Length;
        Vector2[] normals =
            [.. points.Select((_, i) => Outlines.Normal(points[(i + count - 1) % count], points[(i + 1) % count]))];
        // The two zeros are the straight wall's edges: with depth 1 and rounding 0.1 they lie at z
        // = -0.4 and 0.4.
        float[] rim = [-90, -45, 0, 0, 45, 90];
        Surface wall = Shapes.Grid(rim.Length, count + 1, (row, column) =>
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(rim[row]));
            Vector2 outward = normals[column % count];
            float z = (depth / 2 - rounding) * (row < rim.Length / 2 ? -1 : 1);
            var normal = new Vector3(outward * cos, sin);
            return (new Vector3(points[column % count] - outward * rounding, z) + normal * rounding, normal);
        });

        Vertex[] vertices = wall.Vertices.ToArray();
        List<int> triangles = [.. wall.Triangles];
        int front = (rim.Length - 1) * (count + 1);
        foreach ((int a, int b, int c) in Ears(points))
        {
            // The back face is wound in reverse so that it looks towards -z.
            triangles.AddRange(c, b, a, front + a, front + b, front + c);
        }

        return new Surface(vertices, [.. triangles]);
    }

    private static IEnumerable<(int, int, int)> Ears(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        // Stops when two corners remain, or after a full round without an ear. A square gives (3,
        // 0, 1), then (1, 2, 3).
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i = (i + 1) % left.Count)
        {
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            bool isEar = Turn(points[a], points[b], points[c]) >= 0 && !left.Any(other =>
                other != a && other != b && other != c && Holds(points[a], points[b], points[c], points[other]));
            misses = isEar ? 0 : misses + 1;
            if (isEar)
            {
                left.RemoveAt(i);
                yield return (a, b, c);
            }
        }
    }

    /// <summary>
    /// Points on the border count as inside. The triangle must be counter-clockwise.
    /// </summary>
    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
