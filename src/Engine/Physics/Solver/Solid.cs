namespace KeepersDay.Engine;

/// <summary>What stands for a solid collider in the solver: a part of a dynamic body, or else an obstacle.</summary>
internal abstract class Solid(ColliderProxy proxy)
{
    /// <summary>Shapes are measured through world matrices; changes below this, in metres, are only rounding.</summary>
    protected const float Rounding = 1e-3f;

    private int seenRevision;

    public ColliderProxy Proxy { get; } = proxy;

    /// <summary>
    /// Being moved by the game. It then pushes but has no grip, so that what lies on a plank stays put while the
    /// plank is drawn out from under it.
    /// </summary>
    public virtual bool IsSliding => false;

    /// <summary>The dynamic body that it is part of.</summary>
    protected virtual BodyDriver? Host => null;

    /// <summary>
    /// Makes, changes or removes a collider's solid so that it matches the collider. One whose layer or body has
    /// changed is looked at afresh for what it may touch.
    /// </summary>
    public static void Update(ColliderProxy proxy, Solver solver, bool hasRegrouped)
    {
        BodyDriver? host = proxy.Body is { IsDynamic: true } ? proxy.Body : null;
        if (proxy.Solid is { } old && (proxy.IsTrigger || old.Host != host))
        {
            old.Remove();
            proxy.Solid = null;
        }

        if (!proxy.IsTrigger)
        {
            bool isNew = proxy.Solid is null;
            Solid solid = proxy.Solid ??= host is null ? new Obstacle(proxy, solver) : new BodyPart(proxy, host, solver);
            solid.Follow(hasChanged: solid.seenRevision != proxy.Revision);
            solid.seenRevision = proxy.Revision;
            if (hasRegrouped && !isNew)
            {
                solid.Regroup();
            }
        }
    }

    public abstract void Remove();

    /// <summary>Has the solver look again for what its shapes may touch.</summary>
    protected abstract void Regroup();

    protected abstract void Follow(bool hasChanged);

    /// <summary>
    /// Takes the collider's own space to that of an object's position and rotation, without its scale.
    /// </summary>
    protected Matrix4x4 ToFrameOf(SceneObject holder)
    {
        Matrix4x4 offset = Proxy.Shape.ToWorld;
        offset.Translation -= holder.Position;
        return Matrix4x4.Transform(offset, Quaternion.Conjugate(holder.Rotation));
    }
}
