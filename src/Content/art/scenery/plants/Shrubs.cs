/*
 * Defines bushes, leafy rosettes, grass, reeds and a sunflower as props, each with a function that
 * builds its mesh. Bushes are balls gathered in Puffs and turned into a crown by Trees, with
 * optional flowers on top. Rosettes are two rings of one Leaf shape, and the slender plants are
 * put together from the blades, stems and petals of Sprigs.
 */
namespace KeepersDay.Content.Art;

/// <summary>Plants about a metre tall, standing on their origin.</summary>
public static class Shrubs
{
    /// <summary>
    /// Leaves run from a green base through pink to orange tips. It must stay above Bromeliad,
    /// because static members are set in the order they are written and Bromeliad would otherwise
    /// receive null.
    /// </summary>
    private static readonly Greens Crimson =
        new("Crimson", Color.Hex(0x2E8F52), Color.Hex(0xE8497A), Color.Hex(0xFFA35C));

    public static Prop Bush { get; } = BushIn(Greens.Fresh);

    public static Prop DarkBush { get; } = BushIn(Greens.Deep);

    public static Prop DryBush { get; } = BushIn(Greens.Olive);

    public static Prop RoseBush { get; } = BushIn(Greens.Fresh, Color.Hex(0xFF7FAE));

    public static Prop DaisyBush { get; } = BushIn(Greens.Lime, Color.White);

    public static Prop Fern { get; } = Rosette(
        "Fern", new Leaf(1.15f, 0.4f, Rise: 55, Droop: 85) { Segments = 8, Teeth = 0.5f }, Greens.Lime);

    public static Prop BroadLeaves { get; } = Rosette(
        "BroadLeaves", new Leaf(1.5f, 0.75f, Rise: 72, Droop: 105) { Segments = 6, Stalk = 0.35f }, Greens.Deep);

    public static Prop Bromeliad { get; } = Rosette("Bromeliad", new Leaf(0.8f, 0.24f, Rise: 48, Droop: 55), Crimson);

    /// <summary>
    /// A negative droop curls the leaf upward, from 38 degrees at its base to 63 at its tip.
    /// </summary>
    public static Prop Aloe { get; } = Rosette("Aloe", new Leaf(0.75f, 0.24f, Rise: 38, Droop: -25), Greens.Deep);

    public static Prop TallGrass { get; } = new("TallGrass", () => Sprigs.Blades(16, 1, Greens.Dry))
    {
        Material = Finishes.Slender,
    };

    public static Prop Reeds { get; } = new("Reeds", BuildReeds) { Material = Finishes.Slender };

    public static Prop Sunflower { get; } = new("Sunflower", BuildSunflower) { Material = Finishes.Slender };

    /// <summary>
    /// The name joins both colours, so that bushes of different colours get different names;
    /// DarkBush is called DeepBush.
    /// </summary>
    public static Prop BushIn(Greens colors, Color? blooms = null) => new($"{colors}Bush{blooms?.ToVector()}", detail =>
    {
        var dice = new Dice(2);
        Puffs puffs = new Puffs().Add(new Vector3(0, 0.42f, 0), 0.5f);
        for (int i = 0; i < 4; i++)
        {
            // Four smaller balls, roughly a quarter turn apart, break up the round outline of the
            // middle one.
            puffs.Add(Rotations.Yaw(90 * i + dice.Within(20)) * new Vector3(0, 0.2f, 0.42f), dice.Between(0.28f, 0.42f));
        }

        MeshBuilder bush = new MeshBuilder().Add(Trees.Crown(puffs, colors, detail));
        if (blooms is Color color)
        {
            // Spots skips places that lie inside another ball, so no flower is swallowed by the
            // bush. Each flower is turned to face away from its ball and lifted clear of the
            // surface.
            foreach ((Vector3 point, Vector3 normal) in puffs.Spots(8, dice))
            {
                bush.Add(Sprigs.Bloom(0.11f, color).Turned(Rotations.FromTo(Vector3.Up, normal))
                    .Moved(point + normal * 0.05f));
            }
        }

        return bush.ToSurface();
    })
    {
        Material = Finishes.Leafy,
        HasFarMesh = true,
    };

    /// <summary>
    /// Leaf.Rosette draws from the dice equally often whatever the segments, so the leaves stand in
    /// the same places at every detail.
    /// </summary>
    private static Prop Rosette(string name, Leaf leaf, Greens colors) => new(name, detail =>
    {
        var dice = new Dice(name.Length);
        // Teeth need two segments each, so the coarse leaf drops them along with its segments.
        Leaf outer = detail == PropDetail.Fine ? leaf : leaf with { Segments = 3, Teeth = 0 };
        // The inner ring is shorter and steeper, filling the middle. For the fern it starts at
        // 77.5 degrees, where the outer ring starts at about 55.
        Leaf inner = outer with { Length = leaf.Length * 0.85f, Rise = (leaf.Rise + 100) / 2, Droop = leaf.Droop * 0.7f };
        return new MeshBuilder().Add(outer.Rosette(6, colors, dice)).Add(inner.Rosette(3, colors, dice)).ToSurface();
    })
    {
        Material = Finishes.Slender,
    };

    private static Surface BuildReeds()
    {
        var dice = new Dice(4);
        MeshBuilder reeds = new MeshBuilder().Add(Sprigs.Blades(9, 1.05f, Greens.Fresh));
        for (int i = 0; i < 3; i++)
        {
            float height = 0.95f + 0.2f * i;
            // Each stem is built upright and runs on 0.26 past the middle of its brown head. The
            // finished reed is then tilted and turned to its own third of the circle.
            reeds.Add(new MeshBuilder()
                .Add(Sprigs.Stem(height + 0.26f, 0.02f))
                .Add(Shapes.Ellipsoid(new Vector3(0.065f, 0.19f, 0.065f), 6).Moved(0, height, 0), Color.Hex(0x96552F))
                .ToSurface().Turned(dice.Between(5, 13), 120 * i, 0));
        }

        return reeds.ToSurface();
    }

    private static Surface BuildSunflower()
    {
        const float Height = 1.25f;
        Surface head = new MeshBuilder()
            .Add(Sprigs.Petals(0.34f, Color.Hex(0xFFCB26), count: 11))
            .Add(Shapes.Ellipsoid(new Vector3(0.16f, 0.06f, 0.16f), 10), Color.Hex(0x8A4E28))
            .ToSurface();
        // The head is made facing up at the origin and tipped towards -z before it is raised.
        // Tipping it afterwards would swing it away from the stem.
        return new MeshBuilder()
            .Add(Sprigs.Stem(Height, 0.035f))
            .Add(new Leaf(0.5f, 0.3f, Rise: 35, Droop: 60).Rosette(3, Greens.Fresh, new Dice(1)).Moved(0, 0.5f, 0))
            .Add(head.Turned(-50, 0, 0).Moved(0, Height, -0.04f))
            .ToSurface();
    }
}
