/*
 * Aims a PointerPainter's ray at a square without bones and checks which texels the stroke
 * reaches. Skin places the square with its collider on a child object for the ray to hit, while
 * the mask belongs to the parent. Rays start at z = 0 and run forward, and Vertex turns a column
 * and row into the index of both vertex and texel.
 */
namespace KeepersDay.Engine.Tests;

public sealed class PointerPaintingTests : IDisposable
{
    // A unit square of 11 by 11 vertices in the xy plane at z = 5, facing back, with a thin box to be hit.
    private const int Side = 11;

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void APainterPaintsTheFirstSkinBehindWhatCannotBePaintedAndOnlyThere()
    {
        PaintableSkin skin = Skin();
        SceneObject screen = Scene.Add(new SceneObject("Glass") { Position = new Vector3(0.5f, 0.5f, 2) });
        screen.Add(new BoxCollider { Size = new Vector3(3, 3, 0.1f) });
        var painter = Scene.Add(new SceneObject("Pen")).Add(new PointerPainter { Radius = 0.15f });

        int reached = painter.PaintAlong(new Ray(new Vector3(0.5f, 0.5f, 0), Vector3.Forward));

        // The glass has a collider but no skin, so the ray goes on past it. A radius of 0.15 on a
        // grid of 0.1 covers at most 3 by 3 vertices.
        Assert.InRange(reached, 1, 9);
        Assert.Equal(1, skin.Mask.Get(Vertex(5, 5), PaintChannel.Red));
        Assert.Equal(0, skin.Mask.Get(Vertex(0, 0), PaintChannel.Red));
        Assert.Equal(0, painter.PaintAlong(new Ray(new Vector3(9, 9, 0), Vector3.Forward)));
    }

    [Fact]
    public void ATipShapesTheStrokeAndAWorldPointReadsTheTexelOfItsNearestVertex()
    {
        PaintableSkin skin = Skin();

        // A tip that is white on its right half only.
        var tip = new Texture(2, 1);
        // Four values make a texel, so index 4 is the first channel of the right one.
        tip.Pixels[4] = 255;
        var painter = Scene.Add(new SceneObject("Pen")).Add(new PointerPainter { Radius = 0.35f, Tip = tip });
        painter.PaintAlong(new Ray(new Vector3(0.5f, 0.5f, 0), Vector3.Forward));

        Assert.True(skin.Mask.Get(Vertex(7, 5), PaintChannel.Red) > 0);
        Assert.Equal(0, skin.Mask.Get(Vertex(3, 5), PaintChannel.Red));

        Vector2 coord = skin.TextureCoordAt(new Vector3(0.31f, 0.39f, 5.2f));
        int texel = Vertex(3, 4);
        // Vertex (3, 4) is 4 * 11 + 3 = 47, and the added half points at the texel's centre; 0.5
        // on y means a mask one row high.
        Assert.Equal(new Vector2((texel + 0.5f) / PaintMask.Width, 0.5f), coord);

        skin.Mask.Clear();
        Assert.Equal(0, skin.Mask.Sum(PaintChannel.Red));
    }

    private static int Vertex(int column, int row) => row * Side + column;

    private static PaintableSkin Skin()
    {
        var positions = new Vector3[Side * Side];
        for (int i = 0; i < positions.Length; i++)
        {
            // Laid out row by row, the order that Vertex counts in.
            positions[i] = new Vector3(i % Side, i / Side, 0) / (Side - 1);
        }

        var mesh = new Mesh { Positions = positions, Normals = [.. positions.Select(_ => Vector3.Back)] };
        SceneObject owner = Scene.Add(new SceneObject("Skin") { Position = new Vector3(0, 0, 5) });
        owner.Add(new MeshRenderer { Mesh = mesh });
        owner.AddChild("Face", new Vector3(0.5f, 0.5f, 0)).Add(new BoxCollider { Size = new Vector3(1, 1, 0.02f) });
        return owner.Add(new PaintableSkin());
    }
}
