namespace Shared;

/// <summary>Passes its object's trigger contacts on to whoever subscribes.</summary>
public sealed class OnTriggerEnterObserver : Component, ITriggerListener
{
    public Action<OnTriggerEnterObserver, Collider>? OnEnter;

    public void OnTriggerEnter(Collider other) => OnEnter?.Invoke(this, other);
}
