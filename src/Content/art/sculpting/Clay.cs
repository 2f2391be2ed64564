using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KeepersDay.Content.Art;

/// <summary>
/// A soft shape made by adding, carving and painting <see cref="Form"/>s, in order. All lengths are metres:
/// <c>blend</c> is the width of the fillet where forms meet, <c>fade</c> that of a colour's edge (0 is crisp).
/// </summary>
public sealed class Clay(Color color, Bone bone = Bone.Root)
{
    /// <summary>The distance to a clay that has nothing in it yet.</summary>
    internal const float Far = 1000;

    private readonly List<Stroke> strokes = [];

    /// <summary>The colour of whatever is added without one.</summary>
    public Color Color { get; } = color;

    /// <summary>The least width over which one bone's pull gives way to the next one's.</summary>
    public float Flex { get; init; } = 0.08f;

    /// <summary>How much creases darken, from 0 to 1.</summary>
    public float Shade { get; init; } = 0.7f;

    internal ReadOnlySpan<Stroke> Strokes => CollectionsMarshal.AsSpan(strokes);

    /// <summary>Adds a form. It follows the clay's own bone unless given another.</summary>
    public Clay Add(Form form, float blend = 0, Color? color = null, Binding? on = null, float fade = 0)
    {
        strokes.Add(new Stroke(StrokeKind.Add, form, color ?? Color, blend, fade, on ?? bone));
        return this;
    }

    /// <summary>Takes a form away, and colours the hollow if given a colour.</summary>
    public Clay Carve(Form form, float blend = 0, Color? color = null, float fade = 0)
    {
        strokes.Add(new Stroke(StrokeKind.Carve, form, color, blend, fade, bone));
        return this;
    }

    /// <summary>Colours the surface that lies inside a form.</summary>
    public Clay Paint(Form form, Color color, float fade = 0)
    {
        strokes.Add(new Stroke(StrokeKind.Paint, form, color, 0, fade, bone));
        return this;
    }

    /// <summary>Repeats the last stroke on the other side of x = 0, on the opposite bone.</summary>
    public Clay Mirror()
    {
        strokes.Add(strokes[^1].Reflected());
        return this;
    }

    /// <summary>The distance to the surface, negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        float distance = Far;
        foreach (Stroke stroke in Strokes)
        {
            distance = stroke.Shape(point, distance);
        }

        return distance;
    }

    /// <summary>The outward direction at a point, measured across a span.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Normal(Vector3 point, float span = 0.01f)
    {
        // The corners of a tetrahedron give a central difference in four samples.
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        Vector3 slope = a * Distance(point + a * span) + b * Distance(point + b * span)
            + c * Distance(point + c * span) + d * Distance(point + d * span);
        return slope == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slope);
    }

    /// <summary>The point of the surface near a given one: where to seat an eye, a tooth or a tuft.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        const int Steps = 6;
        for (int i = 0; i < Steps; i++)
        {
            point -= Normal(point) * Distance(point);
        }

        return point;
    }

    /// <summary>Meshes the clay. The cell is the edge length: keep it under the thinnest part's radius.</summary>
    public Surface ToSurface(float cell)
    {
        var net = new SurfaceNet(this, cell);
        ClayPainter.Paint(this, net.Vertices, net.Triangles);
        Vertex[] vertices = [.. net.Vertices];
        ClayFinisher.Finish(this, vertices, net.Size);
        return new Surface(vertices, [.. net.Triangles]);
    }

    public Mesh ToMesh(float cell) => ToSurface(cell).ToMesh();
}
