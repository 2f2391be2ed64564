using Jitter2.Dynamics.Constraints;

namespace KeepersDay.Engine;

/// <summary>
/// A shoulder or a hip: put it on the limb, whose origin is the pivot, and connect it to the body that the limb hangs
/// from. Its limits count from the pose at connection, however the limb is animated before it is let go.
/// </summary>
public sealed class BallJoint : Joint
{
    /// <summary>The direction along the limb, in this object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the axis may lean to any side, in degrees, from 1 to 179.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>How far the limb may turn about its axis either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 20;

    private protected override void LimitTurning(JointLink link)
    {
        Vector3 axis = Vector3.Transform(Axis, Owner.Rotation);
        link.Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(SwingLimit, 1, 179)));
        link.Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
