/*
 * Lays a capsule out as a centre, a half axis and a radius, and reports each changed measure
 * through Reshape.
 */
namespace KeepersDay.Engine;

/// <summary>A cylinder with round ends, measured in its object's own space.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    internal override Convex Place(in Matrix4x4 toSpace)
    {
        int axis = (int)Axis;
        Vector3 along = toSpace[axis].AsVector3();
        // The larger of the two scales across the axis sets the radius, since the cross-section
        // stays round.
        float radius = Radius * MathF.Max(toSpace[(axis + 1) % 3].Length(), toSpace[(axis + 2) % 3].Length());
        float halfShaft = Height / 2 * along.Length() - radius;
        // Height includes both round ends: height 2 and radius 0.5 leave a half shaft of 0.5. With
        // none left, the shape is a ball.
        Vector3 halfAxis = halfShaft > 0 ? Vector3.Normalize(along) * halfShaft : Vector3.Zero;
        return Convex.Capsule(Vector3.Transform(Center, toSpace), halfAxis, radius);
    }
}
