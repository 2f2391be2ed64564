namespace KeepersDay.Content.Art;

/// <summary>A closed skin round the y axis, shaped and coloured freely: for ribs, stripes and scales.</summary>
internal static class Globe
{
    private const float Nudge = 0.004f;

    /// <param name="rings">Bands from pole to pole.</param>
    /// <param name="sides">Faces round the axis.</param>
    /// <param name="skinAt">The point and colour at a latitude (-1 at the bottom to 1) and a longitude (0..1).</param>
    public static Surface Of(int rings, int sides, Func<float, float, (Vector3 Point, Color Color)> skinAt)
    {
        Surface grid = Shapes.Grid(rings + 1, sides + 1, (ring, side) =>
        {
            (float up, float round) = Place(ring, side);
            if (ring % rings == 0)
            {
                return (skinAt(up, 0).Point * Vector3.Up, Vector3.Up * up);
            }

            Vector3 north = skinAt(up + Nudge, round).Point - skinAt(up - Nudge, round).Point;
            Vector3 east = skinAt(up, round + Nudge).Point - skinAt(up, round - Nudge).Point;
            return (skinAt(up, round).Point, Vector3.Normalize(Vector3.Cross(north, east)));
        });

        Vertex[] vertices = grid.Vertices.ToArray();
        for (int i = 0; i < vertices.Length; i++)
        {
            (float up, float round) = Place(i / (sides + 1), i % (sides + 1));
            vertices[i].Color = skinAt(up, round).Color;
        }

        return new Surface(vertices, grid.Triangles.ToArray());

        (float Up, float Round) Place(int ring, int side) => (2f * ring / rings - 1, side % sides / (float)sides);
    }

    /// <summary>The point of the unit sphere at a latitude and a longitude.</summary>
    public static Vector3 Point(float up, float round)
    {
        (float height, float radius) = MathF.SinCos(up * MathF.PI / 2);
        (float sin, float cos) = MathF.SinCos(round * MathF.Tau);
        return new Vector3(cos * radius, height, sin * radius);
    }
}
