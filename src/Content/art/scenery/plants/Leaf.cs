namespace KeepersDay.Content.Art;

/// <summary>A leaf, frond or blade that grows from the origin towards +z and is seen from both sides.</summary>
/// <param name="Rise">Degrees above the level at which it starts.</param>
/// <param name="Droop">Degrees by which it has bent down at its tip.</param>
public sealed record Leaf(float Length, float Width, float Rise, float Droop)
{
    public int Segments { get; init; } = 4;

    /// <summary>How deeply the edge is toothed, from 0 to 1. Each tooth takes two segments.</summary>
    public float Teeth { get; init; }

    /// <summary>The share of the length that is bare stalk.</summary>
    public float Stalk { get; init; }

    public Surface ToSurface(Greens colors)
    {
        var spine = new Vector3[Segments + 1];
        for (int i = 1; i <= Segments; i++)
        {
            (float from, float to) = (Along(i - 1), Along(i));
            spine[i] = spine[i - 1] + Heading((from + to) / 2) * Vector3.Forward * Length * (to - from);
        }

        Surface face = Shapes.Grid(Segments + 1, 3, (row, column) =>
        {
            int side = column - 1;
            Quaternion heading = Heading(Along(row));
            var fromSpine = new Vector3(side, -0.3f * Math.Abs(side), row % 2 * Teeth * Math.Abs(side) * 0.6f);
            return (spine[row] + heading * fromSpine * HalfWidth(row),
                heading * new Vector3(side * 0.4f, 1, 0).Normalized);
        });

        // Light comes through a leaf, so both its sides are lit much as the sky sees them.
        Vertex[] vertices = face.Vertices.ToArray();
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i].Normal = (vertices[i].Normal + Vector3.Up * 1.2f).Normalized;
            vertices[i].Color = colors.At(0.15f + 0.6f * Along(i / 3) + (i % 3 == 1 ? 0.25f : 0));
        }

        return new Surface(vertices, [.. face.Triangles, .. Enumerable.Reverse(face.Triangles.ToArray())]);
    }

    /// <summary>Copies of the leaf all round the origin, each a little different.</summary>
    public Surface Rosette(int count, Greens colors, Dice dice)
    {
        var builder = new MeshBuilder();
        float start = dice.Yaw();
        for (int i = 0; i < count; i++)
        {
            Leaf leaf = this with { Length = Length * dice.Between(0.8f, 1.1f), Rise = Rise + dice.Within(9) };
            builder.Add(leaf.ToSurface(colors).Turned(0, start + 360f * i / count + dice.Within(12), 0));
        }

        return builder.ToSurface();
    }

    private float Along(int row) => Stalk > 0 && row > 0
        ? float.Lerp(Stalk, 1, (row - 1f) / (Segments - 1))
        : row / (float)Segments;

    private Quaternion Heading(float along) => Rotations.Euler(Droop * along - Rise, 0, 0);

    private float HalfWidth(int row)
    {
        float blade = Maths.InverseLerp(Stalk, 1, Along(row));
        float belly = MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(blade, 0.75f))), 0.7f);
        return row == Segments ? 0 : Width / 2 * MathF.Max(belly * (row % 2 == 0 ? 1 - Teeth : 1), 0.08f);
    }
}
