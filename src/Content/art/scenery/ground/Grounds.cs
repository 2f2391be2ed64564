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
        float half = width / 2;
        Mesh ribbon = GroundSheet.Laid(Band(line, (-1, half), (1, half), 2 * Layer, Color.White));
        SceneObject path = parent.AddSheet("Path", ribbon, cover.Material);

        // The rim runs only along the edges, as the path hides the rest: a pixel of ground that another hides costs
        // a renderer without a GPU nearly as much as one that shows.
        float inner = MathF.Max(half - RimWidth, 0);
        Mesh rim = GroundSheet.Laid(new MeshBuilder()
            .Add(Band(line, (-1, half + RimWidth), (-1, inner), 1.6f * Layer, Rim))
            .Add(Band(line, (1, inner), (1, half + RimWidth), 1.6f * Layer, Rim))
            .ToSurface());
        path.AddSheet("Rim", rim, cover.Material);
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

    /// <summary>
    /// A round-ended band along a line, between two edges, each so far from the line on one side of it (-1 the left,
    /// 1 the right).
    /// </summary>
    private static Surface Band(Vector2[] line, (int Side, float Reach) from, (int Side, float Reach) to, float height, Color color)
    {
        const int CapRows = 5;
        var rows = new List<(Vector2 From, Vector2 To)>();
        for (int row = 0; row < line.Length + (2 * CapRows); row++)
        {
            int i = Math.Clamp(row - CapRows, 0, line.Length - 1);
            Vector2 ahead = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized;
            var right = new Vector2(ahead.Y, -ahead.X);
            (float sin, float cos) = MathF.SinCos((row - CapRows - i) * MathF.PI / 2 / CapRows);
            rows.Add((Edge(from), Edge(to)));

            Vector2 Edge((int Side, float Reach) edge) => line[i] + (((right * (edge.Side * cos)) + (ahead * sin)) * edge.Reach);
        }

        List<(Vector2 From, Vector2 To)> kept = Thinned(rows);
        return GroundSheet.Sheet(kept.Count, 2, (row, column) =>
            new Vertex((column == 0 ? kept[row].From : kept[row].To).At(height), Vector3.Up, color));
    }

    // Drops the rows that lie, within a hair, on the straight between the rows kept on either side of them: a
    // straight needs few rows, and every row more is a sliver of triangles to draw. A row is kept every few metres
    // all the same, as the shadows on a triangle that reaches far off the screen are found less precisely.
    private static List<(Vector2 From, Vector2 To)> Thinned(List<(Vector2 From, Vector2 To)> rows)
    {
        const float LongestRun = 2;
        List<(Vector2 From, Vector2 To)> kept = [rows[0]];
        int last = 0;
        for (int next = 2; next < rows.Count; next++)
        {
            if (!IsStraight(rows, last, next) || Vector2.Distance(rows[last].From, rows[next].From) > LongestRun)
            {
                last = next - 1;
                kept.Add(rows[last]);
            }
        }

        kept.Add(rows[^1]);
        return kept;
    }

    private static bool IsStraight(List<(Vector2 From, Vector2 To)> rows, int first, int last)
    {
        const float Hair = 0.002f;
        for (int i = first + 1; i < last; i++)
        {
            if (OffSegment(rows[i].From, rows[first].From, rows[last].From) > Hair
                || OffSegment(rows[i].To, rows[first].To, rows[last].To) > Hair)
            {
                return false;
            }
        }

        return true;
    }

    private static float OffSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float share = Maths.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f));
        return Vector2.Distance(point, from + (along * share));
    }
}
