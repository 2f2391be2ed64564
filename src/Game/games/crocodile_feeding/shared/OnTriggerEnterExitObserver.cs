namespace CrocodileFeeding;

/// <summary>Passes its object's trigger contacts, beginning and ending, on to whoever subscribes.</summary>
public sealed class OnTriggerEnterExitObserver : Component, ITriggerListener
{
    public Action<OnTriggerEnterExitObserver, Collider>? OnEnter;
    public Action<OnTriggerEnterExitObserver, Collider>? OnExit;

    public void OnTriggerEnter(Collider other) => OnEnter?.Invoke(this, other);

    public void OnTriggerExit(Collider other) => OnExit?.Invoke(this, other);
}
