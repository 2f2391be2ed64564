namespace KeepersDay.Engine;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets a plane. The distance is negative for one behind it, 0 for a parallel one.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        float approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-6f ? 0 : Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return distance > 0;
    }
}
