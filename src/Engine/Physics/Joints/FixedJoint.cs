using Jitter2.Dynamics.Constraints;

namespace KeepersDay.Engine;

/// <summary>Welds two bodies together: a hand and what it holds, a hook and its bait.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitTurning(JointLink link)
    {
        FixedAngle angle = link.Add<FixedAngle>();
        angle.Initialize();
        angle.Bias = Firmness;
        angle.Softness = 0;
    }
}
