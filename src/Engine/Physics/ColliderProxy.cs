using Jitter2.Collision;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>
/// One stay of a collider in the world, from enabling to disabling. The next stay gets a new proxy, which is why it
/// remembers no contacts and no earlier pose.
/// </summary>
internal sealed class ColliderProxy(Collider collider, int id) : IDynamicTreeProxy
{
    private PlacedShape shape;
    private int seenAncestry = -1;

    public Collider Collider { get; } = collider;

    /// <summary>Rises in order of enabling, and puts events and query results in a repeatable order.</summary>
    public int Id { get; } = id;

    public ref readonly PlacedShape Shape => ref shape;

    public BodyDriver? Body { get; private set; }

    public int Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsGone { get; set; }

    /// <summary>The collider's own measures have changed since <see cref="Shape"/> was laid out.</summary>
    public bool IsStale { get; set; } = true;

    /// <summary>Something has changed since contacts were last looked for.</summary>
    public bool IsStirred { get; set; }

    /// <summary>Rises whenever <see cref="Shape"/> changes.</summary>
    public int Revision { get; private set; }

    /// <summary>How far its body travelled in this step, when that is far enough to jump over a trigger.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>What stands for the collider in the solver, while it is solid.</summary>
    public Solid? Solid { get; set; }

    public JBoundingBox WorldBoundingBox { get; private set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public int SetIndex { get; set; } = -1;

    /// <summary>Catches up with the object's pose, and says whether anything had changed.</summary>
    public bool Follow()
    {
        if (!IsStale && Collider.Owner.Matrix == shape.ToWorld)
        {
            return false;
        }

        shape = new PlacedShape(Collider);
        WorldBoundingBox = shape.Convex.Bounds();
        IsStale = false;
        IsStirred = true;
        Revision++;
        return true;
    }

    /// <summary>
    /// Catches up with what the collider is: its layer, its solidity and its body. Says whether any of them changed.
    /// </summary>
    public bool Review(bool regroup)
    {
        bool findBody = regroup || seenAncestry != Collider.Owner.AncestryVersion;
        seenAncestry = Collider.Owner.AncestryVersion;
        BodyDriver? body = findBody ? Collider.Body?.Driver : Body;
        bool hasChanged = body != Body || Collider.IsTrigger != IsTrigger || Collider.Owner.Layer != Layer;
        IsStirred |= hasChanged;
        (Body, IsTrigger, Layer) = (body, Collider.IsTrigger, Collider.Owner.Layer);
        return hasChanged;
    }

    /// <summary>Stretches the bounds back along the way of a fast body, and says whether it was that fast.</summary>
    public bool Sweep()
    {
        Vector3 travel = Body?.Travel ?? Vector3.Zero;
        bool isFast = travel != Vector3.Zero && travel.Length() > shape.Convex.HalfThickness;
        Travel = isFast ? travel : Vector3.Zero;
        if (isFast)
        {
            WorldBoundingBox = JBoundingBox.CreateMerged(WorldBoundingBox, shape.Convex.Shifted(-travel).Bounds());
            IsStale = true;
        }

        return isFast;
    }
}
