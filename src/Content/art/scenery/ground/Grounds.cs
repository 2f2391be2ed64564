namespace KeepersDay.Content.Art;

/// <summary>Flat ground at y = 0, and what is laid on it. None of it has a collider.</summary>
public static class Grounds
{
    /// <summary>The height of a patch. Paths lie at twice this, so draw on them at 0.03 or above.</summary>
    public const float Layer = 0.01f;

    private const float HorizonDistance = 260;
    private const int FieldLines = 33;
    private const float RimWidth = 0.14f;
    private const float PointsPerMetre = 2.5f;

    private static readonly Color Rim = new(0.9f, 0.86f, 0.8f);
    private static readonly Color Outskirts = new(0.87f, 0.92f, 0.9f);
    private static readonly Color Sunny = new(1.06f, 1.02f, 0.94f);

    /// <summary>Ground out to the horizon, brightest on the play area so that the eye goes there.</summary>
    public static SceneObject Field(SceneObject parent, GroundCover cover, Rect playArea)
    {
        Mesh mesh = GroundSheet.Through(FieldLines, FieldLines, (row, column) =>
        {
            var offset = new Vector2(Line(column, playArea.Width), Line(row, playArea.Height));
            Vector2 point = playArea.Center + offset;
            float outside = Vector2.Max(Vector2.Abs(offset) - playArea.Size * 0.3f, Vector2.Zero).Length();
            float shade = 0.65f * Maths.SmoothStep(0, 7, outside) + 0.3f * Swell.At(point, 13) + 0.1f;
            return new Vertex(point.At(), Vector3.Up, Color.Lerp(Sunny, Outskirts, shade));
        });
        return parent.AddSheet("Ground", mesh, cover.Material);
    }

    /// <summary>A patch of another cover. One that overlaps an earlier patch needs a greater height.</summary>
    public static SceneObject Patch(SceneObject parent, GroundCover cover, Plot plot, float height = Layer)
    {
        Mesh mesh = GroundSheet.Through(4, plot.PointCount + 1, (ring, i) => ring switch
        {
            0 => new Vertex(plot.Edge(i).At(height), Vector3.Up, Rim),
            1 => new Vertex(plot.Edge(i, -RimWidth).At(height), Vector3.Up, Rim.Lighter(0.2f)),
            2 => new Vertex(plot.Edge(i, -RimWidth * 1.3f).At(height), Vector3.Up, Color.White.Darker(0.02f)),
            _ => new Vertex(plot.Area.Center.At(height), Vector3.Up, Color.White),
        });
        return parent.AddSheet("Patch", mesh, cover.Material);
    }

    /// <summary>A round-ended path that curves through points (x, z). Paths of one cover merge where they meet.</summary>
    public static SceneObject Path(SceneObject parent, GroundCover cover, float width, params Vector2[] through)
    {
        Vector2[] line = Centreline(through);
        SceneObject path = parent.AddSheet("Path", Ribbon(line, width / 2, 2 * Layer, Color.White), cover.Material);
        path.AddSheet("Rim", Ribbon(line, width / 2 + RimWidth, 1.6f * Layer, Rim), cover.Material);
        return path;
    }

    internal static Vector2[] Centreline(Vector2[] through)
    {
        float longest = through.Zip(through.Skip(1), Vector2.Distance).Max();
        int steps = Math.Max(2, (int)(longest * PointsPerMetre));
        return [.. Outlines.Smooth([.. through.Select(point => point.At())], steps).Select(point => point.XZ)];
    }

    // The lines are even on and near the play area, and race apart beyond it.
    private static float Line(int index, float playSize)
    {
        float share = 2f * index / (FieldLines - 1) - 1;
        return share * (playSize / 2 + 20) + MathF.Pow(share, 9) * HorizonDistance;
    }

    private static Mesh Ribbon(Vector2[] line, float halfWidth, float height, Color color)
    {
        const int CapRows = 5;
        return GroundSheet.Through(line.Length + 2 * CapRows, 2, (row, side) =>
        {
            int i = Math.Clamp(row - CapRows, 0, line.Length - 1);
            Vector2 ahead = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized;
            Vector2 across = new Vector2(ahead.Y, -ahead.X) * (2 * side - 1);
            (float sin, float cos) = MathF.SinCos((row - CapRows - i) * MathF.PI / 2 / CapRows);
            return new Vertex((line[i] + (across * cos + ahead * sin) * halfWidth).At(height), Vector3.Up, color);
        });
    }
}
