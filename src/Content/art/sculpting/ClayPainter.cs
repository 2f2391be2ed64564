/*
 * Replays the clay's strokes over the finished mesh. For each stroke `Measure` works out how deep
 * each vertex lies in it, then `Apply` colours by that depth, cutting triangles first where a
 * crisp edge would show. `vertices`, `distances` and `covers` run in parallel, so whatever adds a
 * vertex must add to all three. The caller's own lists are changed in place.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KeepersDay.Content.Art;

/// <summary>
/// Colours a meshed clay stroke by stroke. Where a colour's edge is crisp the triangles are cut along it, so
/// that it stays sharp on a coarse mesh.
/// </summary>
internal sealed class ClayPainter(List<Vertex> vertices, List<int> triangles)
{
    // For each vertex: its distance to the clay as made so far, and its depth within the current stroke.
    private readonly List<float> distances = [.. Enumerable.Repeat(Clay.Far, vertices.Count)];
    private readonly List<float> covers = [.. new float[vertices.Count]];
    /// <summary>
    /// Keyed by edge, so that two triangles on either side of it share the same twins and no crack
    /// opens.
    /// </summary>
    private readonly Dictionary<(int Inner, int Outer), int> cuts = [];

    public static void Paint(Clay clay, List<Vertex> vertices, List<int> triangles)
    {
        var painter = new ClayPainter(vertices, triangles);
        // Stays true until a stroke brings a colour other than the clay's own; till then there is
        // nothing to paint. Distances are still measured, as later covers build on them.
        bool plain = true;
        foreach (Stroke stroke in clay.Strokes)
        {
            plain &= stroke.Color is null || stroke.Color.Equals(clay.Color);
            painter.Measure(stroke, needsCover: !plain);
            if (!plain && stroke.Color is Color color)
            {
                painter.Apply(color, stroke.Fade);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Stroke stroke, bool needsCover)
    {
        Span<Vertex> all = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < all.Length; i++)
        {
            // The cover needs the distance as it was before this stroke, so it has to be taken
            // before the next line overwrites that.
            covers[i] = needsCover ? stroke.Cover(all[i].Position, distances[i]) : 0;
            distances[i] = stroke.Shape(all[i].Position, distances[i]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Apply(Color color, float fade)
    {
        if (fade == 0 && EdgeWouldShow(color))
        {
            CutAlongEdge();
        }

        // Taken only after the cut, which grows the list and may move it to a new array; an
        // earlier span would still point at the old one.
        Span<Vertex> all = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < all.Length; i++)
        {
            if (covers[i] > fade / 2)
            {
                all[i].Color = color;
            }
            else if (covers[i] > -fade / 2)
            {
                // With a fade of 0.1, a cover of 0.02 gives a share of 0.7, eased to 0.78. A fade
                // of 0 never gets here, so it never divides.
                float share = covers[i] / fade + 0.5f;
                all[i].Color = Color.Lerp(all[i].Color, color, share * share * (3 - 2 * share));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool EdgeWouldShow(Color color)
    {
        for (int i = 0; i < triangles.Count; i++)
        {
            // Walks the corners in a ring, the third leading back to the first. A triangle that is
            // partly covered has exactly one step from outside to inside, so looking for that
            // direction is enough.
            int vertex = triangles[i], next = triangles[i % 3 == 2 ? i - 2 : i + 1];
            if (!Covered(vertex) && Covered(next) && !vertices[vertex].Color.Equals(color))
            {
                return true;
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CutAlongEdge()
    {
        cuts.Clear();
        // Runs backwards, so the triangles appended on the way are not visited.
        for (int i = triangles.Count - 3; i >= 0; i -= 3)
        {
            (int lone, int b, int c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (Covered(lone) == Covered(b) && Covered(b) == Covered(c))
            {
                continue;
            }

            // Turns the corners until `lone` is the one that differs from the other two. Rotating,
            // unlike swapping, keeps the way the triangle faces.
            while (Covered(b) != Covered(c))
            {
                (lone, b, c) = (b, c, lone);
            }

            (triangles[i], triangles[i + 1], triangles[i + 2]) = (lone, Cut(lone, b), Cut(lone, c));
            // The tip took the old triangle's place; the four-sided rest becomes two triangles,
            // making three in all.
            triangles.AddRange(Cut(b, lone), b, c, Cut(b, lone), c, Cut(c, lone));
        }
    }

    private bool Covered(int vertex) => covers[vertex] > 0;

    /// <summary>Each cut makes twin vertices, one for either colour. Returns the twin on the near end's side.</summary>
    private int Cut(int near, int far)
    {
        (int inner, int outer) = Covered(near) ? (near, far) : (far, near);
        if (!cuts.TryGetValue((inner, outer), out int twins))
        {
            // Where the cover passes through 0: 0.03 inside and -0.01 outside put the cut 0.75 of
            // the way out. The inner cover is above 0 and the outer is not, so the divisor is
            // positive.
            float share = covers[inner] / (covers[inner] - covers[outer]);
            Vertex vertex = Vertex.Between(vertices[inner], vertices[outer], share);
            float distance = float.Lerp(distances[inner], distances[outer], share);
            twins = cuts[(inner, outer)] = vertices.Count;
            vertices.AddRange(vertex, vertex);
            distances.AddRange(distance, distance);
            // Set clearly to either side, not to the 0 they lie on, so that `Apply` colours the
            // first twin and leaves the second.
            covers.AddRange(1, -1);
        }

        return Covered(near) ? twins : twins + 1;
    }
}
