using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>Our convex shape as Jitter sees it, laid out around its body's centre of mass.</summary>
internal sealed class ConvexShape(Convex convex) : RigidBodyShape
{
    private Convex convex = convex;

    public ref Convex Convex => ref convex;

    public override void SupportMap(in JVector direction, out JVector result) => result = convex.Furthest(direction);

    public override void GetCenter(out JVector point) => convex.GetCenter(out point);
}
