using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>
/// A close woolly coat over the shorn body and up the neck, lumpy like a cloud, bent by the alpaca's own bones. The
/// clippers cut it by painting its mask, and a cut place shows the shorn skin's colour.
/// </summary>
internal static class Undercoat
{
    private const int Lumps = 34;
    private const float GoldenAngle = 137.5f;
    private const float Cell = 0.036f;

    // Rays need only the coat's rough shape; a fine one costs time at every load and every ray.
    private const float CollisionCell = 0.1f;

    private static readonly Vector3 Middle = new(0, 0.82f, -0.15f);
    private static readonly Vector3 Radii = new(0.35f, 0.33f, 0.57f);
    private static readonly Vector3 NeckFrom = new(0, 0.98f, 0.24f);
    private static readonly Vector3 NeckTo = new(0, 1.5f, 0.36f);

    /// <summary>The skin that shows where the coat is cut.</summary>
    public static readonly Color Shorn = Color.Hex(0xF9D3A8);

    public static Mesh Mesh(Color wool) => Bakery.Get($"Alpaca undercoat {wool}", () => Sculpt(wool, Cell).ToMesh(Detail.Hero));

    private static Mesh Outline => Bakery.Get("Alpaca undercoat outline", () => Sculpt(Color.White, CollisionCell).ToMesh(Detail.Hero));

    /// <summary>Adds the coat to the alpaca, with a collider of its resting shape for the clippers' rays.</summary>
    public static PaintableSkin Add(Creature alpaca, Color wool, int layer, string tag)
    {
        SceneObject coat = alpaca.Owner.AddChild("Undercoat");
        coat.Layer = layer;
        coat.Tag = tag;
        Mesh mesh = Mesh(wool);
        coat.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = alpaca.Skin.Bones, Material = new Material { Gloss = 0.05f } });
        coat.Add(new MeshCollider { Mesh = Outline });
        return coat.Add(new PaintableSkin { Tint = Shorn, Shows = PaintChannel.Red });
    }

    private static Figure Sculpt(Color wool, float cell)
    {
        Skeleton skeleton = Cast.ShornAlpaca.Skeleton;
        Binding spine = skeleton.Chain(Bone.Hips, Bone.Chest, 0.5f);
        Binding neck = skeleton.Chain(Bone.Chest, Bone.Head, 0.4f);
        Clay clay = new Clay(wool)
            .Add(Form.Egg(Middle, Radii, 0.15f), on: spine)
            .Add(Form.Limb(NeckFrom, NeckTo, 0.21f, 0.17f), 0.2f, on: neck);
        for (int i = 0; i < Lumps; i++)
        {
            float z = 1 - 2 * (i + 0.5f) / Lumps;
            Vector3 outward = Rotations.Euler(0, 0, i * GoldenAngle) * new Vector3(0, MathF.Sqrt(1 - z * z), z);
            clay.Add(Form.Ball(Middle + outward * Radii * 0.93f, 0.11f), 0.07f, on: spine);
        }

        return new Figure(skeleton).Add(clay, cell: cell);
    }
}
