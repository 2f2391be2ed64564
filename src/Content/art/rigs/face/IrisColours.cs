namespace KeepersDay.Content.Art;

/// <summary>
/// Gives a creature's irises another colour, as when an angry animal's eyes flash red. The mesh stays shared: a mask
/// marks the irises, and a copy of the skin's material lays the colour over them.
/// <code>
/// Material angry = croc.WithIrises(Color.Hex(0xE0201B));
/// croc.Skin.Material = angry;
/// </code>
/// </summary>
public static class IrisColours
{
    private const float FullShare = 0.99f;

    extension(Creature creature)
    {
        /// <summary>The skin's material with the irises in another colour. Its alpha says how far the colour covers them.</summary>
        public Material WithIrises(Color colour)
        {
            Mesh mesh = creature.Skin.Mesh!;
            Material material = creature.Skin.Material.Copy();
            material.Mask = Bakery.Get($"{creature.Species.Name} {mesh.VertexCount} irises", () => Mask(mesh, creature.Species.Skeleton));
            material.MaskChannel = PaintChannel.Red;
            material.MaskColor = colour;
            return material;
        }
    }

    /// <summary>
    /// How much of the iris colour each vertex shows: none on the pupils, the glints and all that the eyes do not turn,
    /// and less on the dark rim of an iris than on its bright middle, so that the new colour keeps the old shading.
    /// </summary>
    internal static Texture Mask(Mesh mesh, Skeleton skeleton)
    {
        var mask = new PaintMask(mesh.VertexCount);
        int[] irises = [.. Enumerable.Range(0, mesh.VertexCount).Where(vertex => IsIris(mesh, skeleton, vertex))];
        float brightest = irises.Select(vertex => Brightness(mesh.Colors[vertex])).DefaultIfEmpty(1).Max();
        foreach (int vertex in irises)
        {
            // Eased up, so that even a rim shows the new colour plainly, only darker.
            mask.Set(vertex, PaintChannel.Red, MathF.Sqrt(Brightness(mesh.Colors[vertex]) / brightest));
        }

        return mask.Texture;
    }

    private static bool IsIris(Mesh mesh, Skeleton skeleton, int vertex)
    {
        Color colour = mesh.Colors[vertex];
        return IsTurnedByAnEye(mesh.Weights[vertex], skeleton) && colour != Eyes.Pupil && colour != Eyes.Glint;
    }

    // The pupils, the irises and the glints alone ride on the eyes' own bones.
    private static bool IsTurnedByAnEye(BoneWeights weights, Skeleton skeleton)
    {
        int right = skeleton.Has(Bone.EyeRight) ? skeleton.IndexOf(Bone.EyeRight) : -1;
        int left = skeleton.Has(Bone.EyeLeft) ? skeleton.IndexOf(Bone.EyeLeft) : -1;
        return (weights.Bone0 == right || weights.Bone0 == left) && weights.Shares.X >= FullShare;
    }

    private static float Brightness(Color colour) => 0.299f * colour.R + 0.587f * colour.G + 0.114f * colour.B;
}
