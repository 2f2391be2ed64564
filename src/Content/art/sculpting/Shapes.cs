namespace KeepersDay.Content.Art;

/// <summary>
/// Hard-surface pieces with rounded edges: white, centred on the origin, upright along y, in metres.
/// <c>sides</c> is the number of faces round the axis.
/// </summary>
public static class Shapes
{
    private const float SharpCornerCosine = 0.6f;

    public static Surface Box(Vector3 size, float rounding = 0.03f, int steps = 1) =>
        RoundedBox.Build(size, rounding, steps);

    public static Surface Box(float x, float y, float z, float rounding = 0.03f) => Box(new Vector3(x, y, z), rounding);

    public static Surface Sphere(float radius, int sides = 16) =>
        Lathe(Outlines.Arc(Vector2.Zero, radius, -90, 90, Math.Max(4, sides / 2)), sides);

    public static Surface Ellipsoid(Vector3 radii, int sides = 16) => Sphere(1, sides).Scaled(radii.X, radii.Y, radii.Z);

    public static Surface Cylinder(float radius, float height, float rounding = 0.03f, int sides = 16) =>
        Cone(radius, radius, height, rounding, sides);

    /// <summary>A top radius of 0 gives a point.</summary>
    public static Surface Cone(float bottomRadius, float topRadius, float height, float rounding = 0.03f, int sides = 16)
    {
        float top = height / 2;
        Vector2[] profile = [new(0, -top), new(bottomRadius, -top), new(topRadius, top), new(0, top)];
        return Lathe(Outlines.Rounded(topRadius > 0 ? profile : profile[..^1], rounding, steps: 2), sides);
    }

    /// <summary>The height includes both caps.</summary>
    public static Surface Capsule(float radius, float height, int sides = 12)
    {
        var half = new Vector3(0, MathF.Max(height / 2 - radius, radius / 100), 0);
        return Tube([-half, half], radius, sides);
    }

    /// <summary>A ring lying flat. The radius reaches to the middle of its tube.</summary>
    public static Surface Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8) =>
        Lathe(Outlines.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, tubeSides), sides);

    /// <summary>
    /// Spins a profile of (radius, height) points round y. Write it from the bottom, up the outside, and for a bowl
    /// on down the inside. Gentle corners shade smoothly and sharp ones stay sharp.
    /// </summary>
    public static Surface Lathe(ReadOnlySpan<Vector2> profile, int sides = 16)
    {
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (int i = 0; i < profile.Length; i++)
        {
            Vector2 point = profile[i];
            Vector2 before = i > 0 ? profile[i - 1] : PastEnd(point, profile[1], profile[^1], profile[^2]);
            Vector2 after = i + 1 < profile.Length ? profile[i + 1] : PastEnd(point, profile[^2], profile[0], profile[1]);
            if (Vector2.Dot(Outlines.Normal(before, point), Outlines.Normal(point, after)) < SharpCornerCosine)
            {
                rings.Add((point, Outlines.Normal(before, point)));
                before = point;
            }

            rings.Add((point, Outlines.Normal(before, after)));
        }

        return Grid(rings.Count, sides + 1, (ring, side) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            (Vector2 point, Vector2 normal) = rings[ring];
            return (new Vector3(point.X * cos, point.Y, point.X * sin), new(normal.X * cos, normal.Y, normal.X * sin));
        });
    }

    /// <summary>A round-ended tube along a path. <see cref="Outlines.Smooth"/> makes a path from a few points.</summary>
    public static Surface Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8) =>
        SweptTube.Build(path, _ => radius, sides);

    /// <summary>A tube whose radius is a function of the way along it, from 0 to 1: a horn, a tooth, a banana.</summary>
    public static Surface Tube(ReadOnlySpan<Vector3> path, Func<float, float> radius, int sides = 8) =>
        SweptTube.Build(path, radius, sides);

    /// <summary>A simple closed outline in x and y, given a depth along z and a rounded rim.</summary>
    public static Surface Extrude(ReadOnlySpan<Vector2> outline, float depth, float rounding = 0.02f) =>
        Extrusion.Build(outline, depth, rounding);

    /// <summary>A sheet through rows and columns of points. Its triangles face the way that the normals do.</summary>
    public static Surface Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var vertices = new Vertex[rows * columns];
        var triangles = new List<int>();
        for (int i = 0; i < vertices.Length; i++)
        {
            (Vector3 position, Vector3 normal) = pointAt(i / columns, i % columns);
            vertices[i] = new Vertex(position, normal, Color.White);
            if (i >= columns && i % columns > 0)
            {
                AddFacing(triangles, vertices, i, i - 1, i - columns - 1);
                AddFacing(triangles, vertices, i, i - columns - 1, i - columns);
            }
        }

        return new Surface(vertices, [.. triangles]);
    }

    /// <summary>Where a profile would go on past an end: round a closed loop, across the axis, or straight on.</summary>
    private static Vector2 PastEnd(Vector2 end, Vector2 neighbour, Vector2 otherEnd, Vector2 otherNeighbour)
    {
        const float Touching = 1e-5f;
        if (Vector2.Distance(end, otherEnd) < Touching)
        {
            return otherNeighbour;
        }

        return end.X < Touching ? neighbour with { X = -neighbour.X } : 2 * end - neighbour;
    }

    /// <summary>Adds a triangle wound to agree with its normals, unless it has no area.</summary>
    private static void AddFacing(List<int> triangles, Vertex[] vertices, int a, int b, int c)
    {
        const float Sliver = 1e-5f;
        Vector3 ab = vertices[b].Position - vertices[a].Position, ac = vertices[c].Position - vertices[a].Position;
        Vector3 face = Vector3.Cross(ab, ac);
        if (face.Length() > Sliver * (ab.LengthSquared() + ac.LengthSquared()))
        {
            bool agrees = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            triangles.AddRange(a, agrees ? b : c, agrees ? c : b);
        }
    }
}
