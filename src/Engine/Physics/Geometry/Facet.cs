using Jitter2.Collision;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>One triangle of a mesh collider.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Lets a ray along a shared edge hit at least one of the two triangles despite rounding.</summary>
    private const float EdgeOverlap = 1e-5f;

    public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));

    public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

    /// <summary>Points out of the front face; not of unit length.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Facet Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>Whether a ray meets the front face, and after how many lengths of its direction.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float along)
    {
        Vector3 normal = Normal;
        float facing = -Vector3.Dot(direction, normal);
        along = 0;
        if (facing <= 0)
        {
            return false;
        }

        Vector3 offset = origin - A;
        Vector3 swing = Vector3.Cross(offset, direction);
        float u = Vector3.Dot(C - A, swing) / facing;
        float v = -Vector3.Dot(B - A, swing) / facing;
        along = Vector3.Dot(offset, normal) / facing;
        return along >= 0 && u >= -EdgeOverlap && v >= -EdgeOverlap && u + v <= 1 + EdgeOverlap;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(A, direction);
        float b = Vector3.Dot(B, direction);
        float c = Vector3.Dot(C, direction);
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
