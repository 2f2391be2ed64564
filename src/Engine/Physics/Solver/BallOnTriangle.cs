using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>
/// A ball against one triangle of a mesh, worked out exactly. The solver's general search creeps towards a round
/// shape's surface, and a ball sunk into a mesh, as a tuft lies in a coat, took it up to a millisecond a pair.
/// </summary>
internal static class BallOnTriangle
{
    /// <summary>
    /// Whether they overlap, with the triangle's point nearest the ball's centre, the ball's deepest point and the
    /// normal from the triangle towards the ball, all in world space.
    /// </summary>
    public static bool Meet(
        TriangleShape triangle,
        ConvexShape ball,
        out Vector3 onTriangle,
        out Vector3 onBall,
        out Vector3 normal,
        out float depth)
    {
        triangle.GetWorldVertices(out JVector a, out JVector b, out JVector c);
        Vector3 centre = (Vector3)ball.RigidBody.Position + (Quaternion)ball.RigidBody.Orientation * ball.Convex.Centre;
        onTriangle = ClosestPoint(centre, a, b, c);
        Vector3 apart = centre - onTriangle;
        float distance = apart.Length();
        depth = ball.Convex.Radius - distance;

        // A centre in the triangle's plane leaves by its front.
        normal = distance > 0 ? apart / distance : Vector3.Normalize(Vector3.Cross((Vector3)b - a, (Vector3)c - a));
        onBall = centre - normal * ball.Convex.Radius;
        return depth > 0 && float.IsFinite(normal.X);
    }

    /// <summary>The point of a triangle nearest to a point, found by the region of the triangle that it faces.</summary>
    public static Vector3 ClosestPoint(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a;
        Vector3 ac = c - a;
        Vector3 ap = point - a;
        float d1 = Vector3.Dot(ab, ap);
        float d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
        {
            return a;
        }

        Vector3 bp = point - b;
        float d3 = Vector3.Dot(ab, bp);
        float d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
        {
            return b;
        }

        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            return a + ab * (d1 / (d1 - d3));
        }

        Vector3 cp = point - c;
        float d5 = Vector3.Dot(ab, cp);
        float d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
        {
            return c;
        }

        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            return a + ac * (d2 / (d2 - d6));
        }

        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6));
        }

        float scale = 1 / (va + vb + vc);
        return a + ab * (vb * scale) + ac * (vc * scale);
    }
}
