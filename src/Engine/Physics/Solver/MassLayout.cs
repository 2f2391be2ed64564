using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>Where a body's mass lies, judged from the boxes around its parts.</summary>
/// <param name="Centre">The centre of mass, from the origin of the body's object along its axes.</param>
/// <param name="Inertia">About the object's three axes, for each kilogram.</param>
/// <param name="HalfThickness">That of the thinnest part.</param>
internal readonly record struct MassLayout(Vector3 Centre, Vector3 Inertia, float HalfThickness)
{
    /// <summary>A ball's inertia as a share of that of the box around it.</summary>
    private const float RoundShare = 0.6f;

    /// <summary>Needles and crumbs would otherwise spin up beyond what a step can follow.</summary>
    private const float LeastInertia = 5e-4f;

    /// <summary>
    /// A centre this near to the origin is the origin, so that a spinning body stays exactly in place.
    /// </summary>
    private const float Rounding = 1e-4f;

    public static MassLayout Shapeless { get; } = new(Vector3.Zero, Vector3.One, float.MaxValue);

    public static MassLayout Of(List<BodyPart> parts)
    {
        float volume = 0;
        float halfThickness = float.MaxValue;
        Vector3 moment = default;
        Vector3 spread = default;
        foreach (BodyPart part in parts)
        {
            JBoundingBox box = part.Measures.Bounds();
            Vector3 size = box.Max - box.Min;
            Vector3 middle = box.Center;
            float share = size.X * size.Y * size.Z;
            volume += share;
            moment += middle * share;
            spread += (size * size / 12 * (part.Measures.IsBox ? 1 : RoundShare) + middle * middle) * share;
            halfThickness = MathF.Min(halfThickness, part.Measures.HalfThickness);
        }

        if (volume <= 0)
        {
            return Shapeless;
        }

        Vector3 centre = moment / volume;
        spread = spread / volume - centre * centre;
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        inertia = Vector3.Max(inertia, new Vector3(LeastInertia));
        return new MassLayout(centre.Length() < Rounding ? Vector3.Zero : centre, inertia, halfThickness);
    }
}
