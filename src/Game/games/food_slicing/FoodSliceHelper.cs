namespace FoodSlicer;

/// <summary>Moves a cut that would only shave a sliver off a food toward the food's middle.</summary>
public static class FoodSliceHelper
{
    /// <summary>
    /// Keeps the plane's normal, but brings it no further from the centre than <paramref name="correctionFactor"/> of
    /// the way from the centre to the surface.
    /// </summary>
    public static Plane TryCorrectSlicePlane(Plane plane, Collider other, float correctionFactor)
    {
        Bounds bounds = other.Bounds;
        Vector3 centre = bounds.Center;
        float reach = (bounds.Size / 2).Length();
        Vector3 closest = centre - plane.Normal * Plane.DotCoordinate(plane, centre);
        Vector3 inward = (centre - closest).Normalized;
        if (inward == Vector3.Zero || !other.Raycast(new Ray(centre - inward * reach, inward), out RayHit hit, reach))
        {
            return plane;
        }

        float toCentre = Vector3.Distance(centre, closest);
        float toSurface = Vector3.Distance(hit.Point, closest);
        if (toCentre / (toCentre + toSurface) <= correctionFactor)
        {
            return plane;
        }

        Vector3 through = centre - inward * (toCentre + toSurface) * correctionFactor;
        return new Plane(plane.Normal, -Vector3.Dot(plane.Normal, through));
    }
}
