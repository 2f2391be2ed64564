/*
 * Checks the modelling tools by measuring the surfaces they make. Solids from shapes and clay are
 * compared with volumes known from formulas, welding is checked corner by corner, paint is checked
 * for a sharp border, and mirrored clay for the bones it follows. Lump and PaintedBall make the
 * clay samples that several of these share.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Game.Tests.Art;

public class SculptingTests
{
    private const float UnitBall = 4 * MathF.PI / 3;
    private const float PaintLine = 0.23f;

    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The volumes follow from the arguments. The cone is π * 3 / 3, the torus 2π² * 2 * 0.5², and
    /// the egg's radii 1, 0.5 and 2 multiply to 1, so it equals the unit ball. The capsule's length
    /// of 4 includes its caps, which leaves a cylinder 2 long between them.
    /// </summary>
    private static readonly Dictionary<string, (Func<Surface> Build, float Volume)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3, 0.02f), 6),
        ["sharp box"] = (() => Shapes.Box(1, 2, 3, 0), 6),
        ["sphere"] = (() => Shapes.Sphere(1, 32), UnitBall),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2, sides: 32), MathF.Tau),
        ["cone"] = (() => Shapes.Cone(1, 0, 3, sides: 32), MathF.PI),
        ["capsule"] = (() => Shapes.Capsule(1, 4, 32), MathF.Tau + UnitBall),
        ["torus"] = (() => Shapes.Torus(2, 0.5f, 32, 24), MathF.PI * MathF.PI),
        ["concave extrusion"] =
            (() => Shapes.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1), 3),
        ["reflected"] = (() => Shapes.Box(1, 2, 3).Moved(2, 0, 0).Reflected(), 6),
        ["egg"] = (() => Lump(Form.Egg(Vector3.One, new(1, 0.5f, 2), turn: new(20, 30, 0))).ToSurface(0.07f), UnitBall),
        ["simplified"] = (() => PaintedBall(cell: 0.05f).Simplified(0.004f), UnitBall),
        ["welded"] = (() => Shapes.Sphere(1, 32).Welded(), UnitBall),
        ["carved"] = (() => Lump(Form.Ball(default, 1)).Carve(Form.Below(0), 0.02f).ToSurface(0.05f), UnitBall / 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume is right only if the surface is closed and every triangle faces outward.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsEncloseTheirVolumeWithNormalsOutward(string name)
    {
        // Moved off the origin because the sum for an open surface depends on where it lies, so a
        // gap is less likely to go unseen.
        Mesh mesh = Solids[name].Build().Moved(3, 4, 5).ToMesh();
        float volume = 0;
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            Vector3 a = mesh.Positions[corners[0]];
            Vector3 face = Vector3.Cross(mesh.Positions[corners[1]] - a, mesh.Positions[corners[2]] - a);
            volume += Vector3.Dot(a, face) / 6;
            // The small allowance lets triangles with almost no area pass, whose cross product is
            // close to zero.
            Assert.True(Vector3.Dot(face, mesh.Normals[corners[0]]) > -1e-3f);
        }

        // Flat facets cut inside a curve, so round solids come out slightly small; hence more room
        // below 1 than above.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
    }

    // A lathe repeats the vertices of its seam and its poles; welded, each is kept once, and one that no triangle uses
    // goes, while every corner of every triangle stays as it was.
    [Fact]
    public void WeldingKeepsEveryCornerAndDropsRepeatedAndUnusedVertices()
    {
        Surface sphere = Shapes.Sphere(1, 8);
        var spare = new Vertex(new Vector3(9, 9, 9), Vector3.UnitY, Red);
        // The spare vertex is appended last, so the existing indices still hold and none refers to
        // it.
        Surface welded = new Surface([.. sphere.Vertices, spare], sphere.Triangles.ToArray()).Welded();

        Vertex[] corners = [.. sphere.Triangles.ToArray().Select(corner => sphere.Vertices[corner])];
        Assert.Equal(corners, welded.Triangles.ToArray().Select(corner => welded.Vertices[corner]));
        // Equal counts mean that nothing is repeated and nothing unused is left.
        Assert.Equal(corners.Distinct().Count(), welded.Vertices.Length);
        Assert.True(welded.Vertices.Length < sphere.Vertices.Length);
    }

    [Fact]
    public void PaintKeepsACrispEdgeOnACoarseMeshAndThroughSimplifying()
    {
        Surface fine = PaintedBall(cell: 0.05f), thinned = fine.Simplified(0.01f);
        // Simplifying must remove over four fifths of the triangles, or the check on the thinned
        // mesh would prove little.
        Assert.True(thinned.Triangles.Length * 5 < fine.Triangles.Length);
        foreach (Mesh mesh in new[] { PaintedBall(cell: 0.3f).ToMesh(), thinned.ToMesh() })
        {
            foreach (int[] corners in mesh.Indices.Chunk(3))
            {
                bool above = corners.Average(corner => mesh.Positions[corner].Y) > PaintLine;
                // Red has no green and white has it in full, so low green means painted. All three
                // corners must agree with the triangle's side of the line; one differing corner
                // would smear the colour across it.
                Assert.All(corners, corner => Assert.Equal(above, mesh.Colors[corner].G < 0.1f));
            }
        }
    }

    [Fact]
    public void MirroredFormsFollowTheOppositeBone()
    {
        // The small ball reaches x = 1.6 and its mirror image -1.6, both beyond the unit ball,
        // while the head's ball is the highest at 1. The outermost vertices therefore show which
        // bone each part follows.
        Clay clay = new Clay(Red, Bone.Head)
            .Add(Form.Ball(default, 1))
            .Add(Form.Ball(new(1.2f, 0, 0), 0.4f), 0.2f, on: Bone.EarRight).Mirror();
        Vertex[] vertices = clay.ToSurface(0.1f).Vertices.ToArray();

        Assert.Equal(Bone.EarRight, vertices.MaxBy(vertex => vertex.Position.X).Pull.A);
        Assert.Equal(Bone.EarLeft, vertices.MinBy(vertex => vertex.Position.X).Pull.A);
        Assert.Equal(Bone.Head, vertices.MaxBy(vertex => vertex.Position.Y).Pull.A);
        // Holds where the balls blend too, since shares that add up to anything else would distort
        // the skin.
        Assert.All(vertices, vertex => Assert.Equal(1, Vector4.Sum(vertex.Pull.Shares), 1e-4f));
    }

    private static Clay Lump(Form form) => new Clay(Color.White).Add(form);

    private static Surface PaintedBall(float cell) =>
        Lump(Form.Ball(default, 1)).Paint(Form.Above(PaintLine), Red).ToSurface(cell);
}
