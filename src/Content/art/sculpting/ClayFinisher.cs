using System.Runtime.CompilerServices;

namespace KeepersDay.Content.Art;

/// <summary>Darkens the creases of a meshed clay and ties each vertex to the bones of the forms near it.</summary>
internal static class ClayFinisher
{
    // How far from the surface to look for something that blocks the sky, as a share of the clay's size.
    private const float NearLook = 0.015f;
    private const float FarLook = 0.04f;

    public static void Finish(Clay clay, Vertex[] vertices, float size)
    {
        Parallel.For(0, vertices.Length, OneProcessor.Here, i =>
        {
            ref Vertex vertex = ref vertices[i];
            float blocked = (Blocked(clay, vertex, size * NearLook) + Blocked(clay, vertex, size * FarLook)) / 2;
            vertex.Color = Color.Lerp(vertex.Color, Deepened(vertex.Color), blocked * clay.Shade);
            vertex.Pull = PullAt(clay, vertex.Position);
        });
    }

    private static float Blocked(Clay clay, in Vertex vertex, float look)
    {
        float room = clay.Distance(vertex.Position + vertex.Normal * look) - clay.Distance(vertex.Position);
        return Math.Clamp(1 - room / look, 0, 1);
    }

    // Light in a crease has bounced off the same colour, so it turns richer, never grey.
    private static Color Deepened(Color color) =>
        new(Deepened(color.R), Deepened(color.G), Deepened(color.B), color.A);

    private static float Deepened(float channel) => channel * (0.2f + 0.5f * channel);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static BonePull PullAt(Clay clay, Vector3 point)
    {
        ReadOnlySpan<Stroke> strokes = clay.Strokes;
        Span<float> distances = stackalloc float[strokes.Length];
        float nearest = Clay.Far;
        for (int i = 0; i < strokes.Length; i++)
        {
            distances[i] = strokes[i].Kind == StrokeKind.Add ? strokes[i].Form.Distance(point) : float.MaxValue;
            nearest = MathF.Min(nearest, distances[i]);
        }

        Span<float> weights = stackalloc float[BoneSet.Count];
        for (int i = 0; i < strokes.Length; i++)
        {
            float closeness = 1 - (distances[i] - nearest) / MathF.Max(clay.Flex, strokes[i].Blend);
            if (closeness > 0)
            {
                strokes[i].Binding.AddWeights(point, closeness * closeness, weights);
            }
        }

        return BonePull.Strongest(weights);
    }
}
