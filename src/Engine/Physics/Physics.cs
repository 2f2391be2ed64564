namespace KeepersDay.Engine;

/// <summary>
/// Gravity, the layer matrix, and queries. Queries see every enabled collider, triggers too, where it stands right
/// now; they allocate nothing. With no mask they look at all layers, and an empty mask finds nothing.
/// </summary>
public static class Physics
{
    /// <summary>In metres per second squared.</summary>
    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>Says whether colliders of two layers meet, as solids and as triggers. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        PhysicsWorld.Current.Layers.Set(first, second, collide);

    /// <summary>
    /// Makes room in the simulation, ahead of need, for this many more bodies of one collider each: for a burst of
    /// copies that would otherwise make garbage as each comes in.
    /// </summary>
    public static void Reserve(int bodies) => PhysicsWorld.Current.Reserve(bodies);

    /// <summary>Finds the nearest collider along a ray. A collider that the ray starts inside is not hit.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool triggers = true) =>
        PhysicsWorld.Current.Index.Raycast(ray, maxDistance, new ColliderFilter(mask, triggers), out hit);

    /// <summary>Replaces the list's contents by one hit for each collider along a ray, nearest first.</summary>
    public static void RaycastAll(
        Ray ray,
        List<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool triggers = true) =>
        PhysicsWorld.Current.Index.RaycastAll(ray, maxDistance, new ColliderFilter(mask, triggers), hits);

    /// <summary>Replaces the list's contents by the colliders that reach into a sphere, in a stable order.</summary>
    public static void OverlapSphere(
        Vector3 centre, float radius, List<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        PhysicsWorld.Current.Index.Overlap(Convex.Sphere(centre, radius), new ColliderFilter(mask, triggers), found);
}
