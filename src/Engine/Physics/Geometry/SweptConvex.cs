using Jitter2.Collision;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>All the space that a shape passed through while it travelled in a straight line to where it is.</summary>
internal readonly struct SweptConvex(Convex shape, Vector3 travel) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 furthest = shape.Furthest(direction);
        result = Vector3.Dot(direction, travel) < 0 ? furthest - travel : furthest;
    }

    public void GetCenter(out JVector point) => shape.GetCenter(out point);
}
