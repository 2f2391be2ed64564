/*
 * Builds a camera-ready band around a path, with two vertices to a row and rounded ends. The
 * caller clears Path, fills it through Add and then calls Build, which reserves room, writes the
 * rows in order and marks how much of the arrays is in use. The same mesh is returned each time,
 * so the next Build overwrites the last result.
 */
namespace KeepersDay.Engine;

/// <summary>Turns a path into a band of triangles, in arrays that it keeps from picture to picture.</summary>
internal sealed class RibbonMesh
{
    private const int CapRows = 4;
    private const float LeastStep = 0.001f;

    // How far a corner may be widened to keep the band's width; sharper ones would grow spikes.
    private const float LongestMitre = 1.5f;

    private readonly Mesh mesh = new();
    private int rows;

    public List<Vector3> Path { get; } = [];

    public void Add(Vector3 point)
    {
        // The distance is taken from the last point kept, so tiny moves add up until one counts.
        // It also keeps each segment long enough to have a direction, and the total length above
        // zero.
        if (Path.Count == 0 || Vector3.Distance(Path[^1], point) > LeastStep)
        {
            Path.Add(point);
        }
    }

    /// <summary>Null when the path has no length.</summary>
    public Mesh? Build(RibbonRenderer look, Vector3 facing)
    {
        if (Path.Count < 2)
        {
            return null;
        }

        // Each point takes one row and each end four more: 3 points make 11 rows, 22 vertices and
        // 60 indices.
        Reserve(Path.Count + 2 * CapRows);
        rows = 0;
        float total = Length();
        float tile = look.TileLength > 0 ? look.TileLength : total;
        float distance = 0;
        for (int index = 0; index < Path.Count; index++)
        {
            Vector3 arriving = index > 0 ? Path[index] - Path[index - 1] : Vector3.Zero;
            Vector3 leaving = index + 1 < Path.Count ? Path[index + 1] - Path[index] : Vector3.Zero;
            distance += arriving.Length();
            Vector3 along = (arriving.Normalized + leaving.Normalized).Normalized;
            // This is the cosine of half the turn. A right-angled corner gives 0.71 and widens the
            // band 1.41 times; below 2/3 the limit of 1.5 holds.
            float straightness = Vector3.Dot(along, (index > 0 ? arriving : leaving).Normalized);
            float half = Maths.Lerp(look.StartWidth, look.EndWidth, distance / total) / 2;
            Vector3 side = Vector3.Cross(along, facing).Normalized * (half / Math.Max(straightness, 1 / LongestMitre));
            Color color = Color.Lerp(look.StartColor, look.EndColor, distance / total);

            // An end gets more rows, which narrow along a quarter circle.
            int first = index == 0 ? -CapRows : 0;
            int last = index == Path.Count - 1 ? CapRows : 0;
            // Row -4 is the tip, with no width and a full half-width out; row 0 is the point
            // itself at full width.
            for (int row = first; row <= last; row++)
            {
                (float reach, float width) = MathF.SinCos(row * MathF.PI / 2 / CapRows);
                AddRow(Path[index] + along * (reach * half), side * width, facing, color, (distance + reach * half) / tile);
            }
        }

        mesh.MarkChanged(2 * rows, 6 * (rows - 1));
        return mesh;
    }

    private float Length()
    {
        float length = 0;
        for (int index = 1; index < Path.Count; index++)
        {
            length += Vector3.Distance(Path[index - 1], Path[index]);
        }

        return length;
    }

    private void AddRow(Vector3 centre, Vector3 side, Vector3 normal, Color color, float u)
    {
        for (int edge = 0; edge < 2; edge++)
        {
            int vertex = 2 * rows + edge;
            mesh.Positions[vertex] = edge == 0 ? centre - side : centre + side;
            mesh.Normals[vertex] = normal;
            mesh.Colors[vertex] = color;
            mesh.Uvs[vertex] = new Vector2(u, edge);
        }

        rows++;
    }

    private void Reserve(int wantedRows)
    {
        if (mesh.Positions.Length >= 2 * wantedRows)
        {
            return;
        }

        // Room for twice the rows wanted means that a slowly growing path seldom allocates: 11
        // rows reserve 22. Old contents are not kept, so this must run before any row is written.
        int capacity = 2 * wantedRows;
        mesh.Positions = new Vector3[2 * capacity];
        mesh.Normals = new Vector3[2 * capacity];
        mesh.Colors = new Color[2 * capacity];
        mesh.Uvs = new Vector2[2 * capacity];
        // Two triangles join a row's vertices 0 and 1 to the next row's 2 and 3. The pattern does
        // not depend on the path, so it is filled only when the arrays grow.
        int[] quad = [0, 1, 2, 2, 1, 3];
        mesh.Indices = [.. Enumerable.Range(0, capacity - 1).SelectMany(row => quad.Select(corner => 2 * row + corner))];
    }
}
