namespace KeepersDay.Engine;

/// <summary>
/// A component that hears when a collider of its object, or of its object's body, begins or ends an overlap in which
/// either side is a trigger. It hears after the physics step, even while disabled. Deactivation gives no exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
