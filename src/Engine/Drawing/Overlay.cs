namespace KeepersDay.Engine;

/// <summary>Flat triangles drawn over the scene in the order given, in logical screen pixels.</summary>
public sealed class Overlay
{
    /// <summary>A corner. Its colour, which is not premultiplied, tints the texture.</summary>
    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

    /// <summary>A run of vertices, three to a triangle, with one texture (none is white) and one clip.</summary>
    public readonly record struct Batch(Texture? Texture, Rect? Clip, int First, int Count);

    public List<Vertex> Vertices { get; } = [];

    public List<Batch> Batches { get; } = [];

    /// <summary>The part of the screen outside which the triangles added from now on are cut off.</summary>
    public Rect? Clip { get; set; }

    public void AddTriangle(Texture? texture, Vertex a, Vertex b, Vertex c)
    {
        if (Batches.Count == 0 || Batches[^1].Texture != texture || Batches[^1].Clip != Clip)
        {
            Batches.Add(new Batch(texture, Clip, Vertices.Count, 0));
        }

        Vertices.AddRange(a, b, c);
        Batches[^1] = Batches[^1] with { Count = Batches[^1].Count + 3 };
    }

    /// <summary>Adds four corners, given in order round the edge.</summary>
    public void AddQuad(Texture? texture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        AddTriangle(texture, a, b, c);
        AddTriangle(texture, a, c, d);
    }

    internal void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
        Clip = null;
    }
}
