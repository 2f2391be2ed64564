using Jitter2.Collision;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>Rays, overlaps and closest points on convex shapes that share one space.</summary>
internal static class ConvexTests
{
    public static bool Overlap<TA, TB>(in TA a, in TB b)
        where TA : ISupportMappable
        where TB : ISupportMappable =>
        NarrowPhase.Overlap(a, b, JQuaternion.Identity, JVector.Zero);

    /// <summary>The shape's point nearest to the given one, which is that point itself when it lies inside.</summary>
    public static Vector3 ClosestPoint<T>(in T shape, Vector3 point)
        where T : ISupportMappable
    {
        SupportPrimitives.Point dot = SupportPrimitives.CreatePoint();
        bool outside = NarrowPhase.Distance(
            shape, dot, JQuaternion.Identity, point, out JVector closest, out _, out _, out _);
        return outside ? closest : point;
    }

    /// <summary>Casts a ray of unit direction. One that starts inside the shape does not hit it.</summary>
    public static bool Raycast(
        in Convex shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // The general search is iterative, so the two commonest shapes get exact answers of their own.
        if (shape.IsSphere)
        {
            return RaycastSphere(origin - shape.Centre, direction, shape.Radius, out distance, out normal);
        }

        if (shape.IsBox)
        {
            return RaycastBox(shape.Frame, origin, direction, out distance, out normal);
        }

        bool hit = NarrowPhase.RayCast(shape, origin, direction, out distance, out JVector surface);
        normal = surface;
        return hit && distance > 0;
    }

    private static bool RaycastSphere(
        Vector3 offset, Vector3 direction, float radius, out float distance, out Vector3 normal)
    {
        float toNearest = -Vector3.Dot(offset, direction);
        float halfChordSquared = radius * radius - (offset + direction * toNearest).LengthSquared();
        distance = toNearest - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        normal = (offset + direction * distance) / radius;
        return halfChordSquared >= 0 && distance >= 0;
    }

    private static bool RaycastBox(
        in Matrix4x4 frame, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.MinValue;
        normal = default;
        float leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            // A box under unevenly scaled parents is skewed, so a face's normal comes from its two edges.
            Vector3 across = Vector3.Normalize(
                Vector3.Cross(frame[(axis + 1) % 3].AsVector3(), frame[(axis + 2) % 3].AsVector3()));
            float half = MathF.Abs(Vector3.Dot(frame[axis].AsVector3(), across));
            float start = Vector3.Dot(origin - frame.Translation, across);
            float speed = Vector3.Dot(direction, across);
            if (speed == 0)
            {
                if (MathF.Abs(start) > half)
                {
                    return false;
                }

                continue;
            }

            float nearFace = -MathF.CopySign(half, speed);
            float enter = (nearFace - start) / speed;
            leave = MathF.Min(leave, (-nearFace - start) / speed);
            if (enter > distance)
            {
                distance = enter;
                normal = speed > 0 ? -across : across;
            }
        }

        return distance >= 0 && distance <= leave;
    }
}
