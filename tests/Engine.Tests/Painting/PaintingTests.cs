/*
 * Paints a small skinned square and reads its mask back. Skin builds the square in the scene with
 * a lower and an upper bone; a test typically fills the red channel, paints by sphere, decal or
 * particles, then checks single texels. A texel's index in the mask is its vertex's index, so
 * Vertex(column, row) addresses both. Neighbouring vertices lie 0.1 apart, which gives the sizes
 * and counts used here their meaning.
 */
namespace KeepersDay.Engine.Tests;

public sealed class PaintingTests : IDisposable
{
    // A unit square of 11 by 11 vertices in the xy plane, facing back; its upper half hangs on a second bone.
    private const int Side = 11;

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ASpherePaintsTheSkinWhereItsBonesHaveMovedItAndNotWhereItRests()
    {
        (PaintableSkin skin, SceneObject upper) = Skin();
        skin.Mask.Fill(PaintChannel.Red, 1);
        upper.LocalPosition = new Vector3(10, 0, 0);

        // Rows 6 to 10 have moved off by 10 with their bone, and row 5 at y = 0.5 is 0.3 from the
        // centre, outside the radius of 0.25.
        int atRest = skin.PaintSphere(new Vector3(0.5f, 0.8f, 0), 0.25f, PaintBrush.Erase(PaintChannel.Red));
        int posed = skin.PaintSphere(new Vector3(10.5f, 0.8f, 0), 0.25f, PaintBrush.Erase(PaintChannel.Red));

        Assert.Equal(0, atRest);
        // On the full grid, 21 points lie within 2.5 spacings of the centre.
        Assert.InRange(posed, 9, 25);
        Assert.Equal(0, skin.Mask.Get(Vertex(5, 8), PaintChannel.Red));
        Assert.Equal(1, skin.Mask.Get(Vertex(5, 2), PaintChannel.Red));
        Assert.Equal(0, skin.Mask.Get(Vertex(5, 8), PaintChannel.Green));
    }

    [Fact]
    public void ADecalPaintsAnOvalOnTheFacesTurnedToItWithASoftEdge()
    {
        (PaintableSkin skin, _) = Skin();
        skin.Mask.Fill(PaintChannel.Red, 1);
        var brush = new PaintBrush(PaintChannel.Red, 0, Opacity: 1, Hardness: 0.5f);
        Quaternion intoFace = Rotations.Look(Vector3.Forward);

        // The size is generous here, so the direction alone must keep the paint off.
        int fromBehind = skin.PaintDecal(new Vector3(0.5f, 0.5f, 0), Rotations.Look(Vector3.Back), Vector3.One, brush);
        skin.PaintDecal(new Vector3(0.5f, 0.5f, 0), intoFace, new Vector3(0.8f, 0.4f, 0.2f), brush);

        Assert.Equal(0, fromBehind);
        Assert.Equal(0, skin.Mask.Get(Vertex(5, 5), PaintChannel.Red));
        // This vertex is 0.3 from the centre where the half-width is 0.4: at 0.75 it lies midway
        // between the hard core, ending at 0.5, and the rim.
        Assert.InRange(skin.Mask.Get(Vertex(8, 5), PaintChannel.Red), 0.3f, 0.9f);
        Assert.Equal(1, skin.Mask.Get(Vertex(5, 8), PaintChannel.Red));
        Assert.Equal(1, skin.Mask.Get(Vertex(0, 0), PaintChannel.Red));
    }

    [Fact]
    public void ExcludedTexelsTakeNoPaintAndDoNotCount()
    {
        (PaintableSkin skin, _) = Skin();
        var mask = skin.Mask;
        for (int vertex = 0; vertex < Side; vertex++)
        {
            mask.Exclude(vertex);
        }

        mask.Fill(PaintChannel.Red, 1);
        skin.PaintSphere(Vector3.Zero, 5, new PaintBrush(PaintChannel.Red, 1));

        // 121 - 11 = 110 texels are in use. An excluded one stays 0 even through Fill, yet the
        // ratio is 1, as it is left out of the count.
        Assert.Equal((Side * Side - Side, 0f, 1f), (mask.UsedCount, mask.Get(0, PaintChannel.Red), mask.Ratio(PaintChannel.Red)));
        Assert.Equal(PaintMask.Width * 4 * mask.Texture.Height, mask.Texture.Pixels.Length);
    }

    [Fact]
    public void AWeakStrokeStillWashesAMaskCleanInTheEnd()
    {
        (PaintableSkin skin, _) = Skin();
        skin.Mask.Fill(PaintChannel.Red, 1);
        var faint = new PaintBrush(PaintChannel.Red, 0, Opacity: 0.001f);
        // A stroke is worth 0.001 * 255 = 0.255 of a colour step, which rounding could lose;
        // moving at least one whole step per stroke clears all 255 within 300.
        for (int stroke = 0; stroke < 300; stroke++)
        {
            skin.PaintSphere(new Vector3(0.5f, 0.5f, 0), 5, faint);
        }

        Assert.Equal(0, skin.Mask.Ratio(PaintChannel.Red));
    }

    [Fact]
    public void ParticlesPaintTheSkinAboveTheColliderTheyHit()
    {
        (PaintableSkin skin, _) = Skin();
        skin.Owner.Position = new Vector3(-0.5f, -0.5f, 5);
        skin.Mask.Fill(PaintChannel.Red, 1);
        // The collider sits on a child, so the painter has to look up the hierarchy for the skin.
        // The offsets put the square's centre on the jet's axis.
        SceneObject body = skin.Owner.AddChild("Body", new Vector3(0.5f, 0.5f, 0));
        body.Add(new BoxCollider { Size = new Vector3(2, 2, 0.1f) });
        ParticleSystem jet = new SceneObject("Jet").Add(new ParticleSystem
        {
            Recipe = new() { Bursts = [(0, 3)], Shape = EmitterShape.Cone(Vector3.Forward, degrees: 1), Speed = 600, HitLayers = LayerMask.All },
        });
        // Particles hit the box at z = 4.95, 0.05 before the skin, so the decal's depth of 0.5 has
        // to span that gap.
        jet.Owner.Add(new ParticlePainter { Size = new Vector3(0.3f, 0.3f, 0.5f) });
        Scene.Add(jet.Owner);

        test.Step(2);

        Assert.Equal(0, skin.Mask.Get(Vertex(5, 5), PaintChannel.Red));
        Assert.Equal(1, skin.Mask.Get(Vertex(0, 0), PaintChannel.Red));
    }

    [Fact]
    public void ACounterReadsNothingOnItsFirstFrameAndTheSceneRatioPoolsItsCounters()
    {
        (PaintableSkin first, _) = Skin();
        (PaintableSkin second, _) = Skin();
        first.Mask.Fill(PaintChannel.Red, 1);
        ChannelCounter counter = first.Owner.Add(new ChannelCounter());
        second.Owner.Add(new ChannelCounter());

        test.Step();
        Assert.Equal((false, 0f, 0f), (counter.HasCount, counter.Ratio, ChannelCounter.SceneRatio(PaintChannel.Red)));

        test.Step();
        // One full and one empty mask of equal size give 0.5, a frame after the counters' first.
        Assert.Equal((1f, 0.5f), (counter.Ratio, ChannelCounter.SceneRatio(PaintChannel.Red)));

        first.PaintSphere(Vector3.Zero, 99, PaintBrush.Erase(PaintChannel.Red));
        test.Step();
        Assert.Equal(0, ChannelCounter.SceneRatio(PaintChannel.Red));
    }

    private static int Vertex(int column, int row) => row * Side + column;

    private static (PaintableSkin Skin, SceneObject Upper) Skin()
    {
        var positions = new Vector3[Side * Side];
        var weights = new BoneWeights[positions.Length];
        for (int row = 0; row < Side; row++)
        {
            for (int column = 0; column < Side; column++)
            {
                positions[Vertex(column, row)] = new Vector3(column, row, 0) / (Side - 1);
                // Rows 6 to 10 hang on bone 1, the rest on bone 0.
                weights[Vertex(column, row)] = BoneWeights.Only(row >= Side / 2 + 1 ? 1 : 0);
            }
        }

        var mesh = new Mesh
        {
            Positions = positions,
            Normals = [.. positions.Select(_ => Vector3.Back)],
            Weights = weights,
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        SceneObject owner = Scene.Add(new SceneObject("Skin"));
        SceneObject lower = owner.AddChild("Lower"), upper = owner.AddChild("Upper");
        owner.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [lower, upper] });
        return (owner.Add(new PaintableSkin()), upper);
    }
}
