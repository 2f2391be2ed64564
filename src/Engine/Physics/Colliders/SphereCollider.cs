namespace KeepersDay.Engine;

/// <summary>
/// A ball, measured in its object's own space. Under an uneven scale it stays round and takes the largest.
/// </summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Place(in Matrix4x4 toSpace)
    {
        float scale = MathF.Max(toSpace.X.Length(), MathF.Max(toSpace.Y.Length(), toSpace.Z.Length()));
        return Convex.Sphere(Vector3.Transform(Center, toSpace), Radius * scale);
    }
}
