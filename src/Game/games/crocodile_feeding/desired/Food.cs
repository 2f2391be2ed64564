namespace CrocodileFeeding;

/// <summary>A food of the desired-food game. A spat-out copy removes itself at the end of its clip.</summary>
public sealed class Food : Component
{
    public FoodEnum foodType;

    /// <summary>The grip: where the keeper's hand holds it.</summary>
    public RigidBody? foodRigidbodyArm;

    public void AnimationEventDestroySpitedFood() => Scene.Destroy(Owner);
}
