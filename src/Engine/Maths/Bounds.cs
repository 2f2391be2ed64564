/*
 * Boxes are immutable values kept as two corners, and growing or transforming one returns a new
 * box.
 */
namespace KeepersDay.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starts at the first point, because starting from default would pull the origin into the
        // box; no points give a zero box at the origin.
        Bounds bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (Vector3 point in points)
        {
            bounds = bounds.Including(point);
        }

        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping moves only points outside, so a point exactly on a face counts as inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The box that encloses this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute values stop turned axes from cancelling out: a 4 by 2 box turned a quarter
        // about Z becomes 2 by 4.
        Vector3 size = Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
