namespace CrocodileFeeding;

/// <summary>A figure's limp body, and the shove that throws it.</summary>
public sealed class Ragdoll : Component
{
    private static readonly Vector3 Push = new(0, 15000, 5000);

    public RigidBody? RightHand;
    public RigidBody? PushForce;

    public RigidBody? CatchHand()
    {
        Owner.ActiveSelf = true;
        PushForce?.AddForce(Push);
        return RightHand;
    }
}
