using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>
/// A shape that rays hit and that bodies bump into or, as a trigger, pass through. It follows its object's pose and
/// scale. Contacts are told to <see cref="ITriggerListener"/> and <see cref="ICollisionListener"/> components.
/// </summary>
public abstract class Collider : Component
{
    [Transient]
    private ColliderProxy? proxy;

    private protected Collider() => RunOrder = PhysicsWorld.RunOrder;

    /// <summary>A trigger stops nothing and reports what enters it, if there is a body on either side.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>From 0 (ice) to about 1 (rubber). A contact uses the mean of its two sides.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of speed kept in a bounce, from 0 to 1. A contact uses the larger of its two sides.</summary>
    public float Bounce { get; set; }

    /// <summary>The body that the collider is part of: its object's own, or the nearest one above.</summary>
    public RigidBody? Body => RigidBody.AtOrAbove(Owner);

    /// <summary>The world-aligned box around the shape where it stands now, whether or not it is enabled.</summary>
    public Bounds Bounds
    {
        get
        {
            JBoundingBox box = Place(Owner.Matrix).Bounds();
            return new Bounds(box.Min, box.Max);
        }
    }

    /// <summary>
    /// The triangles of a shape that is not convex; <see cref="Place"/> then gives the box around them.
    /// </summary>
    internal virtual FacetTree? Facets => null;

    /// <summary>
    /// The shape's world point nearest to the given one. A point inside a convex shape is its own answer.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => new PlacedShape(this).ClosestPoint(point);

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity) =>
        new PlacedShape(this).Raycast(ray, maxDistance, out hit);

    /// <summary>Lays the shape out in a space, given the matrix that takes the object's own space there.</summary>
    internal abstract Convex Place(in Matrix4x4 toSpace);

    protected override void OnEnabled() => proxy = PhysicsWorld.Current.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Remove(proxy!);
        proxy = null;
    }

    /// <summary>Stores a value that the shape depends on.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        if (proxy is not null)
        {
            PhysicsWorld.Current.Index.Reshape(proxy);
        }
    }
}
