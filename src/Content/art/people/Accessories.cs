/*
 * Builds hats, glasses, a moustache and a bag as plain turned or tubed meshes, far simpler than
 * clay. Each method shapes its piece at the origin or straight in body coordinates, puts it in
 * place and binds it to a single bone, so it follows that bone without bending. Detail changes
 * only the number of sides, through Figure.Sides, and leaves the positions alone.
 */
namespace KeepersDay.Content.Art;

/// <summary>Things to wear, to fit a <see cref="Person"/>.</summary>
internal static class Accessories
{
    /// <summary>
    /// The peak is two flat domes set 0.22 forward: a white one that rises 0.04, and a coloured one
    /// that its negative height turns downwards by 0.01.
    /// </summary>
    public static Surface Cap(Color color, Detail detail) => new MeshBuilder()
        .Add(Dome(detail).Scaled(0.305f, 0.22f, 0.3f), color)
        .Add(Dome(detail).Scaled(0.22f, 0.04f, 0.24f).Moved(0, 0, 0.22f), Color.White)
        .Add(Dome(detail).Scaled(0.22f, -0.01f, 0.24f).Moved(0, 0, 0.22f), color)
        .ToSurface().Turned(-20, 0, 0).Moved(0, 1.52f, -0.025f).On(Bone.Head);

    public static Surface SunHat(Color ribbon, Detail detail)
    {
        Color straw = Color.Hex(0xFFEFC2);
        // The brim runs out underneath to 0.47 and back over the top to 0.28, just inside the
        // crown's 0.29, so that no gap shows.
        return new MeshBuilder()
            .Add(Shapes.Lathe([new(0.2f, 0), new(0.47f, -0.03f), new(0.28f, 0.04f)], Sides(detail)), straw)
            .Add(Shapes.Lathe([new(0.31f, 0.02f), new(0.275f, 0.1f)], Sides(detail)), ribbon)
            .Add(Dome(detail).Scaled(0.29f, 0.22f, 0.29f).Moved(0, 0.02f, 0), straw)
            .ToSurface().Turned(-21, 0, -5).Moved(0, 1.55f, -0.035f).On(Bone.Head);
    }

    public static Surface TopHat(Color felt, Color ribbon, Detail detail) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.35f, 0.04f, 0.018f, Sides(detail)), felt)
        .Add(Shapes.Cone(0.21f, 0.25f, 0.4f, 0.03f, Sides(detail)).Moved(0, 0.2f, 0), felt)
        .Add(Shapes.Lathe([new(0.222f, 0.02f), new(0.232f, 0.13f), new(0.2f, 0.135f)], Sides(detail)), ribbon)
        .ToSurface().Turned(-12, 0, 9).Moved(-0.03f, 1.6f, -0.01f).On(Bone.Head);

    /// <summary>
    /// Only the half at +x is modelled. The bridge starts at x = 0, so it meets its mirrored twin
    /// there.
    /// </summary>
    public static Surface Spectacles(Color rim, Detail detail)
    {
        Surface ring = Shapes.Torus(0.095f, 0.012f, Figure.Sides(20, detail), Figure.Sides(6, detail));
        return new MeshBuilder()
            .Add(ring.Turned(90, 14, 0).Moved(0.118f, 1.415f, 0.305f))
            .Add(Shapes.Tube([new(0, 1.43f, 0.33f), new(0.028f, 1.425f, 0.328f)], 0.011f, sides: 4))
            .Add(Shapes.Tube([new(0.21f, 1.43f, 0.28f), new(0.28f, 1.43f, 0.17f), new(0.305f, 1.43f, 0.02f)], 0.011f,
                sides: 4))
            .ToSurface().Painted(rim).On(Bone.Head).Mirrored();
    }

    public static Surface Moustache(Color color, Detail detail)
    {
        Vector3[] curl = [new(0.025f, 1.305f, 0.3f), new(0.08f, 1.285f, 0.285f), new(0.14f, 1.295f, 0.26f),
            new(0.175f, 1.325f, 0.245f)];
        // The radius falls with the square of the way along: 0.032 at 0, 0.0265 at 0.5 and 0.01 at
        // 1, so the curl stays full in the middle and thins towards the tip.
        return Shapes.Tube(curl, along => 0.032f - 0.022f * along * along, Figure.Sides(10, detail))
            .Painted(color).On(Bone.Head).Mirrored();
    }

    public static Surface Rucksack(Color color, Detail detail) =>
        Shapes.Ellipsoid(new(0.18f, 0.2f, 0.13f), Figure.Sides(16, detail)).Moved(0, 0.88f, -0.22f).Painted(color)
            .On(Bone.Chest);

    private static int Sides(Detail detail) => Figure.Sides(24, detail);

    /// <summary>
    /// Half a ball of radius 1, standing on y = 0, so the numbers that callers give to Scaled are
    /// its final radii and height.
    /// </summary>
    private static Surface Dome(Detail detail) =>
        Shapes.Lathe(Outlines.Arc(Vector2.Zero, 1, 0, 90, Sides(detail) / 4 + 1), Sides(detail));
}
