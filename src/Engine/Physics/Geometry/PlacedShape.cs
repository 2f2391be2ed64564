using Jitter2.Collision;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>A collider's shape, convex or of triangles, as it stood in the world at one moment.</summary>
internal readonly struct PlacedShape
{
    private readonly Collider collider;
    private readonly Matrix4x4 toLocal;

    public PlacedShape(Collider collider)
    {
        this.collider = collider;
        ToWorld = collider.Owner.Matrix;
        Convex = collider.Place(ToWorld);

        // Triangles that are scaled flat have no space of their own to search in, and count as their box.
        Facets = collider.Facets is { } facets && Matrix4x4.Invert(ToWorld, out toLocal) ? facets : null;
    }

    public Matrix4x4 ToWorld { get; }

    public Convex Convex { get; }

    public FacetTree? Facets { get; }

    public bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        bool found = Facets is null
            ? ConvexTests.Raycast(Convex, ray.Origin, ray.Direction, out float distance, out Vector3 normal)
            : RaycastFacets(ray, maxDistance, out distance, out normal);
        found &= distance <= maxDistance;
        hit = found ? new RayHit(collider, ray.Origin + ray.Direction * distance, normal, distance) : default;
        return found;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Facets is null)
        {
            return ConvexTests.ClosestPoint(Convex, point);
        }

        Vector3 best = Convex.Centre;
        float bestDistance = float.MaxValue;
        foreach (Facet facet in Facets.Facets)
        {
            Vector3 closest = ConvexTests.ClosestPoint(facet.Transformed(ToWorld), point);
            float distance = Vector3.DistanceSquared(closest, point);
            if (distance < bestDistance)
            {
                (best, bestDistance) = (closest, distance);
            }
        }

        return best;
    }

    /// <summary>
    /// Whether this shape meets another, or met it while travelling here. Of two meshes, one counts as its box.
    /// </summary>
    public bool Overlaps(in PlacedShape other, Vector3 travel) => Facets is null
        ? other.Overlaps(Convex, travel)
        : Overlaps(other.Convex, -travel);

    /// <summary>Whether a convex shape meets this one, or met it while travelling to where it is.</summary>
    public bool Overlaps(in Convex other, Vector3 travel)
    {
        var swept = new SweptConvex(other, travel);
        if (Facets is null)
        {
            return ConvexTests.Overlap(Convex, swept);
        }

        JBoundingBox reach = JBoundingBox.CreateMerged(other.Bounds(), other.Shifted(-travel).Bounds());
        JBoundingBox near = Convex.Box(reach.Center, (reach.Max - reach.Min) * 0.5f, toLocal).Bounds();
        int cursor = 0;
        while (Facets.NextNear(near, ref cursor) is { IsEmpty: false } leaf)
        {
            foreach (Facet facet in leaf)
            {
                if (ConvexTests.Overlap(facet.Transformed(ToWorld), swept))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool RaycastFacets(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        // The direction is left unnormalised in the mesh's space, so that lengths along it stay world metres.
        distance = maxDistance;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        bool found = Facets!.Raycast(Vector3.Transform(ray.Origin, toLocal), direction, ref distance, out Facet facet);
        normal = Vector3.TransformNormal(facet.Normal, Matrix4x4.Transpose(toLocal));
        normal = found ? Vector3.Normalize(normal) : default;
        return found;
    }
}
