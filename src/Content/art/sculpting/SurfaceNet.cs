/*
 * Turns a clay's strokes into vertices and triangles, all within the constructor. It boxes the
 * added forms, samples the signed distance on a grid in parallel slabs, lists the cells whose
 * corners differ in sign, places a vertex in each, then joins the vertices into quads. The steps
 * must keep that order, since each reads what earlier ones left in the shared fields.
 */
using System.Runtime.CompilerServices;

namespace KeepersDay.Content.Art;

/// <summary>Meshes a clay: a vertex in each grid cell that the surface crosses, a quad round each crossed edge.</summary>
internal sealed class SurfaceNet
{
    private const int Block = 4;

    // Half a block's diagonal and a cell more, in cells, with slack for forms that overstate their distance.
    private const float BlockReach = 5.2f;

    private readonly Clay clay;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int width;
    private readonly int height;
    private readonly int depth;
    private readonly float[] field;
    /// <summary>
    /// A cell goes by the index of its lowest corner. The scan adds cells in rising order, which
    /// the binary search in VertexIn needs, and entry i owns Vertices[i].
    /// </summary>
    private readonly List<int> crossedCells = [];

    public SurfaceNet(Clay clay, float cell)
    {
        this.clay = clay;
        this.cell = cell;
        (Vector3 least, Vector3 most) = Extent(clay);
        Size = (most - least).Length();
        // Adding two before rounding down leaves more than one spare block, so the outer samples
        // lie outside: an extent of 10 cells gives 4.5, so 4 blocks, 16 samples and 2.5 cells to
        // spare on each side.
        Vector3 blocks = (most - least) / (cell * Block) + new Vector3(2);
        (width, height, depth) = ((int)blocks.X * Block, (int)blocks.Y * Block, (int)blocks.Z * Block);
        origin = (least + most - new Vector3(width - 1, height - 1, depth - 1) * cell) / 2;
        field = GC.AllocateUninitializedArray<float>(width * height * depth);

        Parallel.For(0, depth / Block, OneProcessor.Here, SampleSlab);
        FindCrossedCells();
        var vertices = new Vertex[crossedCells.Count];
        Parallel.For(0, vertices.Length, OneProcessor.Here, i => vertices[i] = PlaceVertex(crossedCells[i]));
        Vertices = [.. vertices];
        Connect();
    }

    public List<Vertex> Vertices { get; }

    public List<int> Triangles { get; } = [];

    /// <summary>The diagonal of the space that was searched.</summary>
    public float Size { get; }

    private static (Vector3 Least, Vector3 Most) Extent(Clay clay)
    {
        Vector3 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (Stroke stroke in clay.Strokes)
        {
            if (stroke.Kind == StrokeKind.Add)
            {
                // SmoothMin lowers a distance by at most a sixth of the blend, so a third leaves
                // room for the bulge where two forms merge.
                var reach = new Vector3(stroke.Form.Reach + stroke.Blend / 3);
                least = Vector3.Min(least, stroke.Form.Centre - reach);
                most = Vector3.Max(most, stroke.Form.Centre + reach);
            }
        }

        // With no added form the difference overflows to minus infinity, and an endless reach
        // makes it infinite too. X is enough, as the reach is equal on each axis.
        if (!float.IsFinite((most - least).X))
        {
            throw new InvalidOperationException("A clay needs an added form, and can add only bounded ones.");
        }

        return (least, most);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleSlab(int slab)
    {
        int z = slab * Block;
        for (int y = 0; y < height; y += Block)
        {
            for (int x = 0; x < width; x += Block)
            {
                var corner = new Vector3(x, y, z);
                float middle = clay.Distance(origin + (corner + new Vector3((Block - 1) / 2f)) * cell);
                // Far from the surface only the sign matters, so one distance fills all 64 samples
                // of the block.
                bool nearSurface = MathF.Abs(middle) < BlockReach * cell;
                for (int i = 0; i < Block * Block * Block; i++)
                {
                    int dx = i % Block, dy = i / Block % Block, dz = i / (Block * Block);
                    field[x + dx + width * (y + dy + height * (z + dz))] =
                        nearSurface ? clay.Distance(origin + (corner + new Vector3(dx, dy, dz)) * cell) : middle;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindCrossedCells()
    {
        // The grid's outer samples are all outside, so cells that wrap round a row's end are never crossed.
        int layer = width * height;
        int previous = 0;
        for (int i = 0; i + width + layer < field.Length; i++)
        {
            int inside = Inside(i) + Inside(i + width) + Inside(i + layer) + Inside(i + width + layer);
            // The four corners on the cell's low x side are in previous, the four on its high side
            // in inside; a sum of 0 or 8 means that the surface does not cross.
            if (previous + inside is > 0 and < 8 && i > 0)
            {
                crossedCells.Add(i - 1);
            }

            previous = inside;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Inside(int sample) => field[sample] < 0 ? 1 : 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vertex PlaceVertex(int index)
    {
        Vector3 sum = Vector3.Zero;
        int crossings = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // Where the corner already has the axis bit, both ends are the same sample and no
                // crossing counts, so each of the 12 edges is weighed once.
                float from = field[index + Offset(corner)], to = field[index + Offset(corner | axis)];
                if (from < 0 != to < 0)
                {
                    // Distances of -1 and 3 put the crossing at -1 / -4, a quarter of the way
                    // along the edge.
                    sum += Vector3.Lerp(Corner(corner), Corner(corner | axis), from / (from - to));
                    crossings++;
                }
            }
        }

        var place = new Vector3(index % width, index / width % height, index / (width * height));
        Vector3 point = origin + (place + sum / crossings) * cell;
        Vector3 normal = clay.Normal(point, cell / 4);
        // One step along the normal brings the averaged point nearer the surface, and the limit of
        // half a cell stops an overstated distance from flinging it away.
        point -= normal * Math.Clamp(clay.Distance(point), -cell / 2, cell / 2);
        return new Vertex(point, normal, clay.Color);
    }

    private static Vector3 Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);

    private int Offset(int bits) => (bits & 1) + width * ((bits >> 1 & 1) + height * (bits >> 2));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Connect()
    {
        ReadOnlySpan<int> strides = [1, width, width * height];
        for (int vertex = 0; vertex < crossedCells.Count; vertex++)
        {
            int index = crossedCells[vertex];
            for (int axis = 0; axis < 3; axis++)
            {
                // Testing just the three edges that leave the low corner gives each crossed edge
                // one quad, from the four cells that share it.
                if (Inside(index) == Inside(index + strides[axis]))
                {
                    continue;
                }

                // These strides lead to the other cells round the edge. Swapping them reverses the
                // quad's winding, so that it follows which end is inside.
                int u = strides[(axis + 1) % 3], v = strides[(axis + 2) % 3];
                (u, v) = Inside(index) == 1 ? (u, v) : (v, u);
                AddQuad(vertex, VertexIn(index - u), VertexIn(index - u - v), VertexIn(index - v));
            }
        }
    }

    private int VertexIn(int index) => crossedCells.BinarySearch(index);

    private void AddQuad(int a, int b, int c, int d)
    {
        // Folding along the diagonal whose ends face most alike keeps creases and rims free of teeth.
        if (Vector3.Dot(Vertices[a].Normal, Vertices[c].Normal) < Vector3.Dot(Vertices[b].Normal, Vertices[d].Normal))
        {
            (a, b, c, d) = (b, c, d, a);
        }

        Triangles.AddRange(a, b, c, a, c, d);
    }
}
