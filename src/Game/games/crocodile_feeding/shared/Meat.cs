namespace CrocodileFeeding;

/// <summary>A piece of meat with a body at each end, so that a hand and a pair of jaws can hold it at once.</summary>
public sealed class Meat : Component
{
    /// <summary>The end that goes into the jaws.</summary>
    public RigidBody? meatRigidbodyCroco;

    /// <summary>The end that the hand holds.</summary>
    public RigidBody? meatRigidbodyArm;
}
