/*
 * Turns lists of begun or ended contacts into calls on the components that listen for them.
 * Deliver sorts a list, then tells the first side of each contact and after it the second. Each
 * side's listeners are gathered into one shared list, called in turn and cleared before the next
 * side is handled.
 */
namespace KeepersDay.Engine;

/// <summary>Tells the listeners on both sides of each contact, in an order that depends only on the scene.</summary>
internal sealed class ContactMessenger
{
    private readonly List<Component> listeners = [];

    /// <summary>Empties the list. A contact is skipped once an earlier listener has deactivated either side.</summary>
    public void Deliver(List<Contact> contacts, bool isEnter)
    {
        // Trigger contacts come before solid ones; within a kind the lower collider id decides,
        // then the higher, so the order of discovery has no effect.
        contacts.Sort(static (a, b) => a.IsTrigger == b.IsTrigger ? a.Key.CompareTo(b.Key) : a.IsTrigger ? -1 : 1);
        foreach (Contact contact in contacts)
        {
            if (!contact.IsBroken)
            {
                (ColliderProxy first, ColliderProxy second, bool isTrigger, Vector3 point, Vector3 normal) = contact;
                // The stored normal pushes the second side, so the first gets its negative: with
                // (0, 1, 0) stored, the first hears (0, -1, 0).
                TellSide(first, new Collision(second.Collider, point, -normal), isTrigger, isEnter);
                TellSide(second, new Collision(first.Collider, point, normal), isTrigger, isEnter);
            }
        }

        contacts.Clear();
    }

    private static void Tell(Component component, in Collision other, bool isTrigger, bool isEnter)
    {
        switch (component, isTrigger, isEnter)
        {
            case (ITriggerListener listener, true, true):
                listener.OnTriggerEnter(other.Collider);
                break;
            case (ITriggerListener listener, true, false):
                listener.OnTriggerExit(other.Collider);
                break;
            case (ICollisionListener listener, false, true):
                listener.OnCollisionEnter(other);
                break;
            case (ICollisionListener listener, false, false):
                listener.OnCollisionExit(other);
                break;
        }
    }

    private void TellSide(ColliderProxy side, in Collision other, bool isTrigger, bool isEnter)
    {
        SceneObject own = side.Collider.Owner;
        Gather(own);
        // Without the owner check, listeners on the body's own object would be gathered and called
        // twice.
        if (side.Body is { } body && body.Owner != own)
        {
            Gather(body.Owner);
        }

        foreach (Component listener in listeners)
        {
            // Caught per listener, so that one that throws neither silences the rest nor leaves
            // the list uncleared for the next side.
            try
            {
                if (listener.Owner.IsActive)
                {
                    Tell(listener, other, isTrigger, isEnter);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }

        listeners.Clear();
    }

    /// <summary>Listeners are noted first, because they may add and remove components.</summary>
    private void Gather(SceneObject holder)
    {
        foreach (Component component in holder.ComponentList)
        {
            if (component is ITriggerListener or ICollisionListener)
            {
                listeners.Add(component);
            }
        }
    }
}
