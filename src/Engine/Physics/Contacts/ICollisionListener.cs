namespace KeepersDay.Engine;

/// <summary>
/// A component that hears when a solid collider of its object, or of its object's body, begins or ceases to touch
/// another; one side must be a dynamic body. It hears after the physics step, even while disabled.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}
