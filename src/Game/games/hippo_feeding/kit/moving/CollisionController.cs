namespace HippoFeeding;

/// <summary>Passes its object's contacts on as events, for components on other objects to hear.</summary>
public sealed class CollisionController : Component, ITriggerListener, ICollisionListener, IChecked
{
    /// <summary>The collision is absent when either side is a trigger.</summary>
    public delegate void ContactHandler(Collider other, Collision? collision, Collider own);

    public event ContactHandler? OnEnter;

    public event ContactHandler? OnExit;

    public Collider Collider { get; private set; } = null!;

    public void Check(ContentCheck check) => check.That(Get<Collider>() is not null, "it has no collider");

    void ITriggerListener.OnTriggerEnter(Collider other) => OnEnter?.Invoke(other, null, Collider);

    void ITriggerListener.OnTriggerExit(Collider other) => OnExit?.Invoke(other, null, Collider);

    void ICollisionListener.OnCollisionEnter(Collision collision) =>
        OnEnter?.Invoke(collision.Collider, collision, Collider);

    void ICollisionListener.OnCollisionExit(Collision collision) =>
        OnExit?.Invoke(collision.Collider, collision, Collider);

    protected override void OnCreate() => Collider = Require<Collider>();
}
