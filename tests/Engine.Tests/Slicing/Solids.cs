namespace KeepersDay.Engine.Tests;

/// <summary>Closed test meshes, built as art builds them: seams and hard edges repeat their vertices.</summary>
internal static class Solids
{
    /// <summary>A box with a normal for each face, so that each corner is three vertices.</summary>
    public static Mesh Box(Vector3 size)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        foreach (Vector3 normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            Vector3 side = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            Vector3 other = Vector3.Cross(normal, side);
            int first = positions.Count;
            foreach ((float a, float b) in ((float, float)[])[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            {
                positions.Add((normal + side * a + other * b) * size / 2);
                normals.Add(normal);
            }

            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Mesh { Positions = [.. positions], Normals = [.. normals], Indices = Outward([.. positions], [.. indices]) };
    }

    /// <summary>A box with a box-shaped hollow in its middle, whose walls face into the hollow.</summary>
    public static Mesh HollowBox(Vector3 size, Vector3 hollow)
    {
        Mesh inside = Box(hollow);
        int[] inward = [.. inside.Indices];
        for (int i = 0; i < inward.Length; i += 3)
        {
            (inward[i + 1], inward[i + 2]) = (inward[i + 2], inward[i + 1]);
        }

        return Joined(Box(size), new Mesh { Positions = inside.Positions, Normals = [.. inside.Normals.Select(n => -n)], Indices = inward });
    }

    /// <summary>Two boxes side by side along x, apart by a gap, as one mesh.</summary>
    public static Mesh TwoBoxes(Vector3 size, float gap)
    {
        Mesh left = Box(size), right = Box(size);
        var shift = new Vector3((size.X + gap) / 2, 0, 0);
        return Joined(
            new Mesh { Positions = [.. left.Positions.Select(p => p - shift)], Normals = left.Normals, Indices = left.Indices },
            new Mesh { Positions = [.. right.Positions.Select(p => p + shift)], Normals = right.Normals, Indices = right.Indices });
    }

    /// <summary>A sphere of rings and sides with one vertex at each pole and a repeated seam.</summary>
    public static Mesh Sphere(float radius, int rings = 16, int sides = 24)
    {
        var positions = new List<Vector3> { new(0, radius, 0) };
        for (int ring = 1; ring < rings; ring++)
        {
            float polar = MathF.PI * ring / rings;
            for (int side = 0; side <= sides; side++)
            {
                float around = 2 * MathF.PI * side / sides;
                positions.Add(radius * new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around)));
            }
        }

        // The seam's two columns must be the very same points, as a lathe's are.
        for (int ring = 1; ring < rings; ring++)
        {
            positions[Column(ring, sides)] = positions[Column(ring, 0)];
        }

        positions.Add(new Vector3(0, -radius, 0));
        var indices = new List<int>();
        for (int side = 0; side < sides; side++)
        {
            indices.AddRange([0, Column(1, side), Column(1, side + 1)]);
            for (int ring = 1; ring < rings - 1; ring++)
            {
                int a = Column(ring, side), b = Column(ring, side + 1), c = Column(ring + 1, side), d = Column(ring + 1, side + 1);
                indices.AddRange([a, c, d, a, d, b]);
            }

            indices.AddRange([Column(rings - 1, side), positions.Count - 1, Column(rings - 1, side + 1)]);
        }

        var mesh = new Mesh { Positions = [.. positions], Indices = Outward([.. positions], [.. indices]) };
        mesh.ComputeNormals();
        return mesh;

        int Column(int ring, int side) => 1 + (ring - 1) * (sides + 1) + side;
    }

    /// <summary>
    /// Whether the surface has no hole: then its triangles' area vectors cancel out, and moving it changes the volume
    /// it encloses not at all. A missing cap or a gap along the cut breaks both.
    /// </summary>
    public static bool IsClosed(Mesh mesh)
    {
        Vector3 areaSum = default;
        float area = 0;
        var shifted = new Mesh { Positions = [.. mesh.Positions.Select(point => point + new Vector3(3, -2, 5))], Indices = mesh.Indices };
        for (int i = 0; i < mesh.IndexCount; i += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[i]], b = mesh.Positions[mesh.Indices[i + 1]], c = mesh.Positions[mesh.Indices[i + 2]];
            Vector3 twice = Vector3.Cross(b - a, c - a);
            areaSum += twice;
            area += twice.Length();
        }

        float volume = MeshSlicer.Volume(mesh);
        return areaSum.Length() < 1e-4f * area && MathF.Abs(MeshSlicer.Volume(shifted) - volume) < 1e-3f * MathF.Abs(volume);
    }

    private static Mesh Joined(Mesh first, Mesh second) => new()
    {
        Positions = [.. first.Positions, .. second.Positions],
        Normals = [.. first.Normals, .. second.Normals],
        Indices = [.. first.Indices, .. second.Indices.Select(index => index + first.VertexCount)],
    };

    /// <summary>Winds every triangle to face away from the origin, which lies inside both solids.</summary>
    private static int[] Outward(Vector3[] positions, int[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = positions[indices[i]], b = positions[indices[i + 1]], c = positions[indices[i + 2]];
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) < 0)
            {
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
            }
        }

        return indices;
    }
}
