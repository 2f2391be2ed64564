/*
 * Builds a round tube as a stack of rings along a path of at least two points, with neighbours
 * apart, and hands them to Shapes.Grid as rows.
 */
namespace KeepersDay.Content.Art;

/// <summary>A circle carried along a path without twisting, with a dome at each end.</summary>
internal static class SweptTube
{
    public static Surface Build(ReadOnlySpan<Vector3> path, Func<float, float> radiusAt, int sides)
    {
        int domeSteps = Math.Max(2, sides / 4);
        int last = path.Length - 1;
        var rings = new List<Ring>();
        Vector3 start = Vector3.Normalize(path[1] - path[0]);
        Vector3 across = MathF.Abs(start.X) < MathF.Abs(start.Y) ? Vector3.UnitX : Vector3.UnitY;
        for (int i = 0; i <= last; i++)
        {
            Vector3 along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            // Taking out only the part that lies along the new direction carries the last ring's
            // bearing on, so the sides do not spiral.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            // With 16 sides the first point gets five rings, from latitude -90 to 0 degrees, inner
            // points get one, and the last gets five, up to 90.
            for (int step = i == 0 ? -domeSteps : 0; step <= (i == last ? domeSteps : 0); step++)
            {
                rings.Add(new Ring(path[i], along, across, radiusAt(i / (float)last), MathF.PI / 2 * step / domeSteps));
            }
        }

        // The extra column repeats angle zero exactly, which closes the seam.
        return Shapes.Grid(rings.Count, sides + 1, (row, side) => rings[row].PointAt(MathF.Tau * (side % sides) / sides));
    }

    private readonly record struct Ring(Vector3 Centre, Vector3 Along, Vector3 Across, float Radius, float Latitude)
    {
        public (Vector3 Position, Vector3 Normal) PointAt(float angle)
        {
            Vector3 outward = Across * MathF.Cos(angle) + Vector3.Cross(Along, Across) * MathF.Sin(angle);
            Vector3 normal = outward * MathF.Cos(Latitude) + Along * MathF.Sin(Latitude);
            return (Centre + normal * Radius, normal);
        }
    }
}
