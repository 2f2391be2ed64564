/*
 * Colours a crocodile's irises at two levels of detail and reads the paint mask back vertex by
 * vertex to see where the colour lands and how strongly.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Game.Tests.Art;

public sealed class IrisColoursTests : IDisposable
{
    private readonly World world = new(new Host());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Detail.Hero)]
    [InlineData(Detail.Normal)]
    public void OnlyTheIrisesTakeTheColourAndTheirDarkRimsTakeLessOfIt(Detail detail)
    {
        Creature croc = Scene.Add(Cast.Crocodile.Create(detail));
        Material shared = croc.Skin.Material;
        Color red = Color.Hex(0xE3261E);

        Material angry = croc.WithIrises(red);

        Mesh mesh = croc.Skin.Mesh!;
        // The mask has four bytes for each vertex, and the first is its cover: 255 gives 1 and 204
        // gives 0.8.
        float[] cover = [.. Enumerable.Range(0, mesh.VertexCount).Select(vertex => angry.Mask!.Pixels[vertex * 4] / 255f)];
        int[] eyeBones = [Cast.Crocodile.Skeleton.IndexOf(Bone.EyeRight), Cast.Crocodile.Skeleton.IndexOf(Bone.EyeLeft)];
        int[] covered = [.. Enumerable.Range(0, mesh.VertexCount).Where(vertex => cover[vertex] > 0)];
        Assert.All(covered, vertex => Assert.Contains(mesh.Weights[vertex].Bone0, eyeBones));
        Assert.DoesNotContain(covered, vertex => mesh.Colors[vertex].R < 0.2f || mesh.Colors[vertex].R > 1.2f);
        Assert.Equal(1, cover.Max(), 0.01f);
        // Some covered vertices must take less than the full colour.
        Assert.Contains(covered, vertex => cover[vertex] < 0.8f);
        Assert.Equal((red, PaintChannel.Red), (angry.MaskColor, angry.MaskChannel));
        // WithIrises must leave the shared material unmasked, or other users of it would change
        // colour too.
        Assert.Same(shared, croc.Skin.Material);
        Assert.Null(shared.Mask);
    }
}
