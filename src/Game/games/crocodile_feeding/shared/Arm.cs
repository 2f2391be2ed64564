namespace CrocodileFeeding;

/// <summary>The keeper figure of one try: his hand, the grip on the food, and the bodies that physics may take over.</summary>
public sealed class Arm : Component
{
    /// <summary>Newtons, in world axes, that throw the figure up and forward when he is dragged in.</summary>
    private static readonly Vector3 JumpForce = new(0, 15000, 5000);

    /// <summary>The arm has reached the jaws.</summary>
    public static Action? OnMeatPutted;

    /// <summary>The arm brings the food back.</summary>
    public static Action? OnMeatPutBack;

    /// <summary>The hand; meat is created as its child.</summary>
    public SceneObject meatHolder = null!;

    /// <summary>Where the foods other than meat are held.</summary>
    public SceneObject? FoodHolder;

    /// <summary>Holds the food by its arm-side body, when the figure has one.</summary>
    public Joint? joint;

    public RigidBody? RightArmRigidbody;
    public RigidBody? ForcedPart;

    [Transient]
    public List<RigidBody> rigidbodies = [];

    public void SwitchRigidbodiesToKinematic(bool value) => rigidbodies.ForEach(body => body.IsKinematic = value);

    public void AddForceToJump() => ForcedPart?.AddForce(JumpForce);

    public void AnimEventMeatPut() => OnMeatPutted?.Invoke();

    public void AnimEventMeatPutBack() => OnMeatPutBack?.Invoke();

    protected override void OnCreate()
    {
        rigidbodies = Owner.GetAllInChildren<RigidBody>(includeInactive: true);
        SwitchRigidbodiesToKinematic(true);
        CrocodileEvents.OnPullBody += OnPullBody;
    }

    protected override void OnDestroyed() => CrocodileEvents.OnPullBody -= OnPullBody;

    // The crocodile places the severed hand itself.
    private void OnPullBody()
    {
    }
}
