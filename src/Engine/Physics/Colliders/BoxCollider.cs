namespace KeepersDay.Engine;

/// <summary>A box, measured in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Convex Place(in Matrix4x4 toSpace) => Convex.Box(Center, Size / 2, toSpace);
}
