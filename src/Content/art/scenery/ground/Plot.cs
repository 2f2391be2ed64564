/*
 * Turns a rectangle and a corner size into a closed ring of points, each paired with a direction
 * that points outward. The constructor collects the points from Outline, works out the directions,
 * then shifts each point along its own direction by a swell. After that both arrays are only read:
 * Edge and Outward look them up by the same index, and DistanceTo searches the ring. Waters
 * strings its rings of vertices along these points.
 */
namespace KeepersDay.Content.Art;

/// <summary>A rounded piece of ground with a gently uneven edge. Its points are (x, z) in metres.</summary>
public sealed class Plot
{
    private const float PointSpacing = 0.3f;
    private const int MostPointsASide = 90;
    private const float WobbleLength = 3.7f;

    private readonly Vector2[] edge;
    private readonly Vector2[] outward;

    private Plot(Rect area, Vector2 corner, float wobble)
    {
        Area = area;
        edge = [.. Outline(area, corner)];
        outward = new Vector2[edge.Length];
        // Directions come from both neighbours while the ring is still smooth. Shifting points in
        // this same loop would skew the directions of the points after them.
        for (int i = 0; i < edge.Length; i++)
        {
            outward[i] = Outlines.Normal(edge[(i + edge.Length - 1) % edge.Length], edge[(i + 1) % edge.Length]);
        }

        for (int i = 0; i < edge.Length; i++)
        {
            edge[i] += outward[i] * wobble * Swell.At(edge[i], WobbleLength);
        }
    }

    /// <summary>
    /// The rectangle before the swell, so edge points can lie a little outside it.
    /// </summary>
    public Rect Area { get; }

    public int PointCount => edge.Length;

    /// <summary>
    /// With half the size as its corner, the four arcs share one centre and the straight runs have
    /// no length. An oval of 4 by 4 gets 4 arcs of 9 steps, so 36 points.
    /// </summary>
    public static Plot Oval(float x, float z, float width, float depth, float wobble = 0.18f) =>
        new(new Rect(x - width / 2, z - depth / 2, width, depth), new Vector2(width, depth) / 2, wobble);

    /// <summary>A rectangle with round corners. A long one makes a river or a beach.</summary>
    public static Plot Rounded(Rect area, float rounding = 1.5f, float wobble = 0.12f) =>
        new(area, Vector2.Min(new Vector2(rounding), area.Size / 2), wobble);

    /// <summary>A point of the edge, moved outward by some metres, or inward if they are negative.</summary>
    public Vector2 Edge(int index, float beyond = 0) =>
        edge[index % edge.Length] + outward[index % edge.Length] * beyond;

    /// <summary>
    /// Wraps as Edge does: index PointCount gives point 0 again, which lets a mesh close its ring.
    /// </summary>
    public Vector2 Outward(int index) => outward[index % edge.Length];

    /// <summary>Metres from the edge, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        int nearest = 0;
        float least = float.MaxValue;
        for (int i = 0; i < edge.Length; i++)
        {
            float squared = Vector2.DistanceSquared(point, edge[i]);
            (nearest, least) = squared < least ? (i, squared) : (nearest, least);
        }

        // The distance is to the nearest point of the ring, not to the line between two points.
        // The sign tells on which side of that point's outward direction the place lies.
        return MathF.CopySign(MathF.Sqrt(least), Vector2.Dot(point - edge[nearest], outward[nearest]));
    }

    private static IEnumerable<Vector2> Outline(Rect area, Vector2 corner)
    {
        Vector2[] quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        int arcSteps = Math.Clamp((int)(corner.Length() / PointSpacing), 6, MostPointsASide);
        for (int side = 0; side < 4; side++)
        {
            for (int step = 0; step < arcSteps; step++)
            {
                yield return OnCorner(side, side + step / (float)arcSteps);
            }

            (Vector2 from, Vector2 to) = (OnCorner(side, side + 1), OnCorner((side + 1) % 4, side + 1));
            // Each arc stops one step short of its end and the straight run starts there, so no
            // point comes twice. Runs longer than 27 m keep 90 points and space them wider.
            int steps = Math.Min((int)(Vector2.Distance(from, to) / PointSpacing), MostPointsASide);
            for (int step = 0; step < steps; step++)
            {
                yield return Vector2.Lerp(from, to, step / (float)steps);
            }
        }

        Vector2 OnCorner(int quadrant, float quarterTurns)
        {
            (float sin, float cos) = MathF.SinCos(quarterTurns * MathF.PI / 2);
            return area.Center + quadrants[quadrant] * (area.Size / 2 - corner) + new Vector2(cos, sin) * corner;
        }
    }
}
