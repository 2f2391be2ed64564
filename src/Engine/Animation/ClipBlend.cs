namespace KeepersDay.Engine;

/// <summary>The clips of a state (none, one or many), laid out on a plane, and the parameters that move over it.</summary>
internal sealed class ClipBlend((Vector2 At, AnimationClip Clip)[] points, int? xParameter = null, int? yParameter = null)
{
    public (Vector2 At, AnimationClip Clip)[] Points => points;

    /// <summary>
    /// Gives each clip a weight, all adding up to 1. A clip fades linearly toward each other clip and takes the least
    /// of those fades, which on a line is plain interpolation between neighbours.
    /// </summary>
    public void Weigh(float[] parameters, Span<float> weights)
    {
        var place = new Vector2(xParameter is { } x ? parameters[x] : 0, yParameter is { } y ? parameters[y] : 0);
        float total = 0;
        for (int index = 0; index < points.Length; index++)
        {
            float weight = 1;
            foreach ((Vector2 other, _) in points)
            {
                Vector2 way = other - points[index].At;
                if (way != Vector2.Zero)
                {
                    weight = Math.Min(weight, 1 - Vector2.Dot(place - points[index].At, way) / way.LengthSquared());
                }
            }

            weights[index] = Math.Max(weight, 0);
            total += weights[index];
        }

        for (int index = 0; index < points.Length; index++)
        {
            weights[index] /= total;
        }
    }
}
