using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>
/// Bounces bodies apart after the step that stopped them. Jitter's own restitution is lost whenever it catches a fast
/// body ahead of time, which is just when a bounce would show.
/// </summary>
internal static class Rebound
{
    /// <summary>Slower impacts, in metres per second, do not bounce, so that a ball comes to rest.</summary>
    private const float SlowestBounce = 1;

    /// <summary>Call before the step is written back, while the bodies still report their speed at its start.</summary>
    public static void Apply(ColliderProxy a, ColliderProxy b, ref ContactData contact, Vector3 point, Vector3 normal)
    {
        float bounce = MathF.Max(a.Collider.Bounce, b.Collider.Bounce);
        float approach = Vector3.Dot((a.Body?.Velocity ?? default) - (b.Body?.Velocity ?? default), normal);
        if (bounce <= 0 || approach < SlowestBounce)
        {
            return;
        }

        ref RigidBodyData first = ref contact.Body1.Data;
        ref RigidBodyData second = ref contact.Body2.Data;
        float parting = Vector3.Dot(VelocityAt(second, point) - VelocityAt(first, point), normal);
        float give = Give(first, point, normal) + Give(second, point, normal);
        if (give > 0 && parting < approach * bounce)
        {
            Vector3 impulse = normal * ((approach * bounce - parting) / give);
            Kick(ref first, point, -impulse);
            Kick(ref second, point, impulse);
        }
    }

    private static Vector3 VelocityAt(in RigidBodyData body, JVector point) =>
        body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);

    /// <summary>The speed that a point of the body gains along a direction from a unit impulse along it.</summary>
    private static float Give(RigidBodyData copy, Vector3 point, Vector3 direction)
    {
        (copy.Velocity, copy.AngularVelocity) = (JVector.Zero, JVector.Zero);
        Kick(ref copy, point, direction);
        return Vector3.Dot(VelocityAt(copy, point), direction);
    }

    private static void Kick(ref RigidBodyData body, JVector point, Vector3 impulse)
    {
        if (body.MotionType == MotionType.Dynamic)
        {
            body.Velocity += (JVector)(impulse * (Vector3)body.InverseMassVector);
            JVector twist = JVector.Cross(point - body.Position, impulse);
            body.AngularVelocity += JVector.Transform(twist, body.InverseInertiaWorld);
        }
    }
}
