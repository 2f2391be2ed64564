/*
 * Checks the mesh slicer by properties that must survive a cut: both halves are closed, their
 * volumes add up to the whole's, and planes that don't really cut give null. Solids supplies the
 * meshes and the test for closedness, and the slicer's own Volume does the measuring. The theory
 * builds its solid by name through Make, while the repeated cuts get their planes with the help of
 * Perpendicular.
 */
namespace KeepersDay.Engine.Tests;

public sealed class MeshSlicerTests
{
    private static readonly Color Flesh = Color.Hex(0xFF5468);

    /// <summary>
    /// Normals need not have unit length, as the test normalizes them. A point p is on the plane
    /// when dot(normal, p) + offset = 0, so UnitY with 0.3 cuts the box at y = -0.3, inside its
    /// span of -0.4 to 0.4. The hollow box gives an outline with a hole in it, and the two boxes
    /// give two separate outlines.
    /// </summary>
    public static TheoryData<string, Vector3, float> Cuts => new()
    {
        { "box", Vector3.UnitX, 0 },
        { "box", new Vector3(1, 1, 0), 0.2f },
        { "box", new Vector3(0.3f, -1, 0.7f), -0.31f },
        { "box", Vector3.UnitY, 0.3f },
        { "sphere", Vector3.UnitY, 0 },
        { "sphere", new Vector3(0.2f, 0.9f, -0.4f), 0.33f },
        { "sphere", new Vector3(1, 0, 0), -0.3f },
        { "hollow box", Vector3.UnitY, 0 },
        { "hollow box", new Vector3(0.2f, 1, 0.1f), 0.05f },
        { "hollow box", new Vector3(1, 0.3f, -0.5f), -0.1f },
        { "two boxes", Vector3.UnitY, 0.1f },
        { "two boxes", new Vector3(0.1f, 1, 0.4f), 0 },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void Both_halves_are_closed_and_hold_the_whole_volume_between_them(string solid, Vector3 normal, float offset)
    {
        Mesh mesh = Make(solid);
        MeshHalves halves = MeshSlicer.Cut(mesh, new Plane(Vector3.Normalize(normal), offset), Flesh)!.Value;

        Assert.True(Solids.IsClosed(halves.Negative));
        Assert.True(Solids.IsClosed(halves.Positive));
        float behind = MeshSlicer.Volume(halves.Negative), inFront = MeshSlicer.Volume(halves.Positive);
        Assert.True(behind > 0 && inFront > 0);
        Assert.Equal(MeshSlicer.Volume(mesh), behind + inFront, MeshSlicer.Volume(mesh) * 1e-4f);
        var plane = new Plane(Vector3.Normalize(normal), offset);
        Assert.All(halves.Negative.Positions, point => Assert.True(Plane.DotCoordinate(plane, point) < 1e-4f));
        Assert.All(halves.Positive.Positions, point => Assert.True(Plane.DotCoordinate(plane, point) > -1e-4f));
        Assert.Contains(Flesh, halves.Negative.Colors);
        Assert.Contains(Flesh, halves.Positive.Colors);
    }

    [Fact]
    public void Halves_can_be_cut_again_five_deep_and_still_add_up()
    {
        Mesh whole = Solids.Sphere(0.5f);
        var pieces = new List<Mesh> { whole };
        Vector3[] normals = [Vector3.UnitX, Vector3.UnitY, new(1, 0, 1), new(0.3f, 1, -0.6f), new(-1, 0.5f, 0.2f)];
        foreach (Vector3 normal in normals)
        {
            Mesh largest = pieces.MaxBy(MeshSlicer.Volume)!;
            Vector3 middle = largest.Bounds.Center;
            // With p perpendicular to the normal n, the cross product of p and n x p points along
            // n, so the three points give a plane facing n through the middle of the piece's
            // bounds.
            var plane = Plane.CreateFromVertices(middle, middle + Perpendicular(normal), middle + Vector3.Cross(normal, Perpendicular(normal)));
            MeshHalves halves = MeshSlicer.Cut(largest, plane, Flesh)!.Value;
            pieces.Remove(largest);
            pieces.AddRange([halves.Negative, halves.Positive]);
        }

        Assert.Equal(6, pieces.Count);
        Assert.All(pieces, piece => Assert.True(Solids.IsClosed(piece)));
        Assert.Equal(MeshSlicer.Volume(whole), pieces.Sum(MeshSlicer.Volume), MeshSlicer.Volume(whole) * 1e-3f);
    }

    /// <summary>
    /// The box and the sphere both reach up to y = 0.5, so -0.5 puts the plane on the very top and
    /// -0.4995 just 0.0005 below it, which must still count as no cut.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 2)]
    [InlineData(0, 1, 0, -0.5f)]
    [InlineData(0, 1, 0, -0.4995f)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(float.NaN, 1, 0, 0)]
    [InlineData(1, 0, 0, float.PositiveInfinity)]
    public void A_plane_that_misses_grazes_or_is_no_plane_cuts_nothing(float x, float y, float z, float d)
    {
        Assert.Null(MeshSlicer.Cut(Solids.Box(Vector3.One), new Plane(x, y, z, d), Flesh));
        Assert.Null(MeshSlicer.Cut(Solids.Sphere(0.5f), new Plane(x, y, z, d), Flesh));
    }

    [Fact]
    public void A_plane_through_a_row_of_vertices_still_gives_closed_halves()
    {
        Mesh sphere = Solids.Sphere(0.5f);
        // Index 40 is in the second ring: the pole is 0, the first ring takes 1 to 25 and the
        // second 26 to 50. The plane therefore runs through that whole ring.
        MeshHalves halves = MeshSlicer.Cut(sphere, new Plane(Vector3.UnitY, -sphere.Positions[40].Y), Flesh)!.Value;

        Assert.True(Solids.IsClosed(halves.Negative) && Solids.IsClosed(halves.Positive));
        Assert.Equal(MeshSlicer.Volume(sphere), MeshSlicer.Volume(halves.Negative) + MeshSlicer.Volume(halves.Positive), 1e-4f);
    }

    private static Mesh Make(string solid) => solid switch
    {
        "box" => Solids.Box(new Vector3(1, 0.8f, 1.2f)),
        "hollow box" => Solids.HollowBox(new Vector3(1, 0.8f, 1.2f), new Vector3(0.5f, 0.3f, 0.6f)),
        "two boxes" => Solids.TwoBoxes(new Vector3(0.4f, 0.8f, 0.5f), 0.3f),
        _ => Solids.Sphere(0.5f),
    };

    /// <summary>
    /// The helper axis switches to x when the normal is close to y, because the cross product of
    /// parallel vectors is zero and normalizing it gives NaN.
    /// </summary>
    private static Vector3 Perpendicular(Vector3 normal) =>
        Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
}
