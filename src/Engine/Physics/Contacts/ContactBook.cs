using Jitter2.Collision;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>Remembers which colliders touch, and works out after each step which contacts began and ended.</summary>
internal sealed class ContactBook
{
    private readonly ColliderIndex index;
    private readonly LayerMatrix layers;
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> lookForOverlap;
    private readonly ContactMessenger messenger = new();
    private readonly Dictionary<long, Contact> open = [];
    private readonly HashSet<long> confirmed = [];
    private readonly List<Contact> begun = [];
    private readonly List<Contact> ended = [];

    public ContactBook(ColliderIndex index, LayerMatrix layers)
    {
        this.index = index;
        this.layers = layers;
        lookForOverlap = (a, b) => LookForOverlap((ColliderProxy)a, (ColliderProxy)b);
    }

    /// <summary>The solver found two solids pressed together in this step.</summary>
    public void Touch(ColliderProxy a, ColliderProxy b, Vector3 point, Vector3 normal)
    {
        Keep(a, b);
        Begin(Contact.Between(a, b, isTrigger: false, point, normal));
    }

    /// <summary>The solver still holds two solids close: enough for a contact to last, not for one to begin.</summary>
    public void Keep(ColliderProxy a, ColliderProxy b) => confirmed.Add(Contact.KeyOf(a, b));

    public void FinishStep()
    {
        index.Refresh();
        CloseContacts();
        index.VisitNeighbours(lookForOverlap);
        foreach (ColliderProxy proxy in index.Proxies)
        {
            proxy.IsStirred = proxy.IsStale;
        }

        confirmed.Clear();
    }

    public void TellListeners()
    {
        messenger.Deliver(ended, isEnter: false);
        messenger.Deliver(begun, isEnter: true);
    }

    private void CloseContacts()
    {
        foreach ((long key, Contact contact) in open)
        {
            if (contact.IsBroken || !(confirmed.Contains(key) || StillOverlaps(contact)))
            {
                open.Remove(key);
                ended.Add(contact);
            }
        }
    }

    /// <summary>
    /// Judged by shape alone, so that a change of solidity or of parent neither ends nor restarts a contact.
    /// </summary>
    private bool StillOverlaps(in Contact contact)
    {
        (ColliderProxy a, ColliderProxy b) = (contact.First, contact.Second);
        bool isUnchanged = !a.IsStirred && !b.IsStirred;
        return isUnchanged || (layers.Collide(a.Layer, b.Layer) && a.Shape.Overlaps(b.Shape, Vector3.Zero));
    }

    private void LookForOverlap(ColliderProxy a, ColliderProxy b)
    {
        // Different bodies: that rules out both scenery against scenery and the parts of one body.
        if ((a.IsTrigger || b.IsTrigger)
            && (a.IsStirred || b.IsStirred)
            && a.Body != b.Body
            && layers.Collide(a.Layer, b.Layer)
            && !JBoundingBox.Disjoint(a.WorldBoundingBox, b.WorldBoundingBox)
            && !open.ContainsKey(Contact.KeyOf(a, b))
            && Meet(a, b))
        {
            Begin(Contact.Between(a, b, isTrigger: true, default, default));
        }
    }

    private bool Meet(ColliderProxy a, ColliderProxy b)
    {
        // The way that a fast body has just left by is no reason to enter again.
        Vector3 travel = a.Travel - b.Travel;
        bool sweeps = travel != Vector3.Zero && !HasJustEnded(Contact.KeyOf(a, b));
        return a.Shape.Overlaps(b.Shape, sweeps ? travel : Vector3.Zero);
    }

    private bool HasJustEnded(long key)
    {
        foreach (Contact contact in ended)
        {
            if (contact.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    private void Begin(in Contact contact)
    {
        if (open.TryAdd(contact.Key, contact))
        {
            begun.Add(contact);
        }
    }
}
