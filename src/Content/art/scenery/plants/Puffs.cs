namespace KeepersDay.Content.Art;

/// <summary>A billowing mass of balls, lit as one body: a tree's crown, a bush, a cloud.</summary>
public sealed class Puffs
{
    private const float GoldenAngle = 2.39996f;

    // How far the normals lean away from the middle of the whole, which softens the creases.
    private const float Unity = 0.55f;

    private readonly List<(Vector3 Centre, float Radius)> balls = [];

    public Puffs Add(Vector3 centre, float radius)
    {
        balls.Add((centre, radius));
        return this;
    }

    /// <summary>Adds a core, and balls spread evenly over it from its top down to a height of -1..1.</summary>
    public Puffs Cluster(Vector3 centre, float radius, int count, Dice dice, float lowest = -0.5f)
    {
        Add(centre, radius * 0.74f);
        float start = dice.Between(0, MathF.Tau);
        for (int i = 0; i < count; i++)
        {
            float y = float.Lerp(1, lowest, (i + 0.3f) / (count - 0.7f));
            (float sin, float cos) = MathF.SinCos(start + i * GoldenAngle);
            Vector3 direction = (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).At(y * 0.85f);
            Add(centre + direction * radius * 0.62f, radius * dice.Between(0.38f, 0.5f));
        }

        return this;
    }

    /// <summary>Points on the upper outside, with their normals: where to hang leaves, fruit or flowers.</summary>
    public IEnumerable<(Vector3 Point, Vector3 Normal)> Spots(int count, Dice dice)
    {
        while (count > 0)
        {
            (Vector3 centre, float radius) = dice.Pick(balls);
            Vector3 normal = dice.Offset(1).At(dice.Between(-0.1f, 0.8f)).Normalized;
            if (!IsBuried(centre + normal * radius))
            {
                count--;
                yield return (centre + normal * radius, normal);
            }
        }
    }

    public Surface ToSurface(Greens colors, int sides)
    {
        float bottom = balls.Min(ball => ball.Centre.Y - ball.Radius);
        float top = balls.Max(ball => ball.Centre.Y + ball.Radius);
        Vector3 middle = balls.Aggregate(Vector3.Zero, (sum, ball) => sum + ball.Centre) / balls.Count;
        Surface unit = Shapes.Sphere(1, sides);
        var builder = new MeshBuilder();
        foreach ((Vector3 centre, float radius) in balls)
        {
            builder.Add(Outside(unit.Scaled(radius).Moved(centre)).Changed(vertex =>
            {
                float height = Maths.InverseLerp(bottom, top, vertex.Position.Y);
                Vector3 normal = Vector3.Lerp(vertex.Normal, (vertex.Position - middle).Normalized, Unity);
                Color color = colors.At(0.16f + 0.66f * height + 0.2f * vertex.Normal.Y);
                return new Vertex(vertex.Position, normal.Normalized, color);
            }));
        }

        return builder.ToSurface();
    }

    private bool IsBuried(Vector3 point, float depth = 0.98f) =>
        balls.Exists(ball => Vector3.Distance(point, ball.Centre) < ball.Radius * depth);

    // Triangles deep inside another ball are never seen. The margin allows for that ball's flat faces.
    private Surface Outside(Surface ball)
    {
        bool[] isBuried = [.. ball.Vertices.ToArray().Select(vertex => IsBuried(vertex.Position, depth: 0.9f))];
        int[] kept = [.. ball.Triangles.ToArray().Chunk(3)
            .Where(corners => !corners.All(corner => isBuried[corner]))
            .SelectMany(corners => corners)];
        return new Surface(ball.Vertices.ToArray(), kept);
    }
}
