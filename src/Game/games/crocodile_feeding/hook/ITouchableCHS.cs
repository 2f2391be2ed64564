namespace CrocodileFeeding;

/// <summary>Something in a hook scene that a finger can go down on, and then drag or lift.</summary>
public interface ITouchableCHS
{
    void TouchObject(Vector3 touchPos);

    void HoldObject(Vector3 touchPos);

    void ReleasedObject(bool released);
}
