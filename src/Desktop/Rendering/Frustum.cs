namespace KeepersDay.Desktop.Rendering;

/// <summary>The part of the world that a projection shows. It has no near side: what is there can cast shadows.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    public bool Touches(in Bounds box) =>
        Reaches(box, axes.W + axes.X) && Reaches(box, axes.W - axes.X)
        && Reaches(box, axes.W + axes.Y) && Reaches(box, axes.W - axes.Y)
        && Reaches(box, axes.W - axes.Z);

    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        Vector3 normal = plane.AsVector3();
        return Vector3.Dot(box.Center, normal) + Vector3.Dot(box.Size / 2, Vector3.Abs(normal)) + plane.W >= 0;
    }
}
