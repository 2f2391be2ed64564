using Jitter2.Collision;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>A box, capsule, sphere or hull laid out in some space: the one shape that all tests work on.</summary>
internal readonly struct Convex : ISupportMappable
{
    /// <summary>Anything scaled flat keeps this half thickness, so that its frame can still be inverted.</summary>
    private const float LeastExtent = 1e-4f;

    private readonly Vector3[]? points;
    private readonly Vector3 x;
    private readonly Vector3 y;
    private readonly Vector3 z;

    private Convex(Vector3 centre, Vector3 x, Vector3 y, Vector3 z, float radius, Vector3[]? points)
    {
        Centre = centre;
        Radius = radius;
        this.x = x;
        this.y = y;
        this.z = z;
        this.points = points;
    }

    public Vector3 Centre { get; }

    /// <summary>Above zero for spheres and capsules only.</summary>
    public float Radius { get; }

    public bool IsSphere => Radius > 0 && y == Vector3.Zero;

    public bool IsBox => Radius == 0 && points is null;

    /// <summary>Takes a box's unit cube, from -1 to 1, to its place.</summary>
    public Matrix4x4 Frame => Matrix4x4.Create(x.AsVector4(), y.AsVector4(), z.AsVector4(), new Vector4(Centre, 1));

    /// <summary>Half the shape's thinnest side: moving further than this in one step risks tunnelling.</summary>
    public float HalfThickness => Radius > 0 ? Radius : MathF.Min(x.Length(), MathF.Min(y.Length(), z.Length()));

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 centre, Vector3 halfAxis, float radius) =>
        new(centre, Vector3.Zero, halfAxis, Vector3.Zero, MathF.Max(radius, LeastExtent), null);

    /// <summary>A box, or with <paramref name="points"/> (each within the unit cube) the hull inside that box.</summary>
    public static Convex Box(Vector3 centre, Vector3 extents, in Matrix4x4 toSpace, Vector3[]? points = null) => new(
        Vector3.Transform(centre, toSpace),
        HalfAxis(Vector3.UnitX, extents.X, toSpace),
        HalfAxis(Vector3.UnitY, extents.Y, toSpace),
        HalfAxis(Vector3.UnitZ, extents.Z, toSpace),
        0,
        points);

    public Convex Shifted(Vector3 offset) => new(Centre + offset, x, y, z, Radius, points);

    public bool IsCloseTo(in Convex other, float tolerance)
    {
        Vector3 difference = Vector3.Abs(Centre - other.Centre)
            + Vector3.Abs(x - other.x) + Vector3.Abs(y - other.y) + Vector3.Abs(z - other.z);
        return points == other.points && difference.Length() + MathF.Abs(Radius - other.Radius) < tolerance;
    }

    public JBoundingBox Bounds()
    {
        if (points is null)
        {
            Vector3 extents = Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z) + new Vector3(Radius);
            return new JBoundingBox(Centre - extents, Centre + extents);
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (Vector3 point in points)
        {
            Vector3 placed = Place(point);
            min = Vector3.Min(min, placed);
            max = Vector3.Max(max, placed);
        }

        return new JBoundingBox(min, max);
    }

    /// <summary>The point of the shape that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        if (Radius > 0)
        {
            float length = direction.Length();
            Vector3 end = Vector3.Dot(direction, y) < 0 ? Centre - y : Centre + y;
            return length > 0 ? end + direction * (Radius / length) : end;
        }

        var local = new Vector3(Vector3.Dot(direction, x), Vector3.Dot(direction, y), Vector3.Dot(direction, z));
        return Place(points is null ? Vector3.CopySign(Vector3.One, local) : HullPoints.Furthest(points, local));
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = points is null ? Centre : Place(HullPoints.Middle(points));

    private static Vector3 HalfAxis(Vector3 axis, float extent, in Matrix4x4 toSpace)
    {
        Vector3 placed = Vector3.TransformNormal(axis, toSpace);
        float length = placed.Length();
        Vector3 direction = length > 0 ? placed / length : axis;
        return direction * MathF.Max(length * MathF.Abs(extent), LeastExtent);
    }

    private Vector3 Place(Vector3 point) => Centre + x * point.X + y * point.Y + z * point.Z;
}
