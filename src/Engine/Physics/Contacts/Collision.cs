namespace KeepersDay.Engine;

/// <summary>Two solids meeting, as one side sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Point">The world point where they first touched.</param>
/// <param name="Normal">The unit direction in which the other side pushes this one.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other collider's own object.</summary>
    public SceneObject Object => Collider.Owner;
}
