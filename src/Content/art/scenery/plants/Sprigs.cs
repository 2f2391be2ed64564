/*
 * Makes small ground plants and the pieces they share with Shrubs. Blades, Stem, Petals and Bloom
 * return surfaces that stand on or around the origin, and the build functions turn, move and merge
 * them into props. Sprig gives tufts and flowers a common finish without shadows. The order of
 * turning and moving matters throughout, since a turn goes round the origin and not round the
 * piece itself.
 */
namespace KeepersDay.Content.Art;

/// <summary>Plants that reach the ankle, standing on their origin. They cost a few dozen triangles each.</summary>
public static class Sprigs
{
    private static readonly Color Pollen = Color.Hex(0xFFC62E);

    public static Prop Tuft { get; } = Sprig("Tuft", () => Blades(6, 0.34f, Greens.Lime));

    public static Prop DarkTuft { get; } = Sprig("DarkTuft", () => Blades(6, 0.38f, Greens.Fresh));

    public static Prop DryTuft { get; } = Sprig("DryTuft", () => Blades(7, 0.4f, Greens.Dry));

    public static Prop OliveTuft { get; } = Sprig("OliveTuft", () => Blades(6, 0.34f, Greens.Olive));

    public static Prop Daisies { get; } = Flowers("Daisies", Color.White);

    public static Prop Buttercups { get; } = Flowers("Buttercups", Color.Hex(0xFFE14A));

    public static Prop Poppies { get; } = Flowers("Poppies", Color.Hex(0xFF5F57));

    public static Prop Pinks { get; } = Flowers("Pinks", Color.Hex(0xFF97CB));

    public static Prop Violets { get; } = Flowers("Violets", Color.Hex(0xA98BFF));

    public static Prop Toadstool { get; } = new("Toadstool", BuildToadstool);

    /// <summary>Floats with its origin on the water.</summary>
    public static Prop LilyPad { get; } = new("LilyPad", Pad) { CastsShadow = false };

    public static Prop WaterLily { get; } = new("WaterLily", BuildWaterLily) { CastsShadow = false };

    /// <summary>A flat flower that faces up.</summary>
    public static Surface Bloom(float radius, Color color) => new MeshBuilder()
        .Add(Petals(radius, color, count: 5))
        .Add(Shapes.Lathe([new(radius * 0.33f, radius * 0.12f), new(0, radius * 0.3f)], 6), Pollen)
        .ToSurface();

    internal static Surface Petals(float radius, Color color, int count)
    {
        // Makes the petals just meet at their widest, whatever their count: together they are 4.2
        // radii wide, and the circle at 0.66 of the radius measures about 4.15.
        float half = radius * 2.1f / count;
        Vector3[] rim =
        [
            new(0, 0, 0), new(-half, 0.14f * radius, 0.66f * radius), new(-half / 2, 0.2f * radius, radius),
            new(half / 2, 0.2f * radius, radius), new(half, 0.14f * radius, 0.66f * radius),
        ];
        // A fan of three triangles from the middle of the flower, wound one way only, unlike those
        // in Blades.
        var petal =
            new Surface([.. rim.Select(point => new Vertex(point, Vector3.Up, color))], [0, 1, 2, 0, 2, 3, 0, 3, 4]);
        var petals = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            petals.Add(petal.Turned(0, 360f * i / count, 0));
        }

        return petals.ToSurface();
    }

    /// <summary>
    /// Three sides are enough for something so thin. It tapers to 0.6 of its radius at the top.
    /// </summary>
    internal static Surface Stem(float height, float radius) =>
        Shapes.Lathe([new(radius, 0), new(radius * 0.6f, height)], 3).Painted(Greens.Fresh.Middle);

    /// <summary>A spray of pointed blades. They are lit like the ground, so that they seem to grow from it.</summary>
    internal static Surface Blades(int count, float height, Greens colors)
    {
        // The dice depends on the count alone, so tufts with equally many blades share their
        // proportions and differ in height and colour.
        var dice = new Dice(count);
        var tuft = new MeshBuilder();
        float half = 0.03f + 0.04f * height;
        for (int i = 0; i < count; i++)
        {
            // Blades end at 65 to 100 percent of the height. Colour goes by the full height, so
            // the shorter ones stay darker at the tip.
            float top = height * dice.Between(0.65f, 1);
            float lean = top * dice.Between(0.2f, 0.7f);
            // Foot, left, tip and right of a bent diamond. The foot lies 0.05 below the ground, so
            // no gap shows on uneven land.
            Vector3[] points =
                [new(0, -0.05f, 0.03f), new(-half, top / 2, lean / 3), new(0, top, lean), new(half, top / 2, lean / 3)];
            Vertex[] blade = [.. points.Select(point => new Vertex(point, Vector3.Up, colors.At(point.Y / height)))];
            // Two triangles are listed in both windings, which makes the blade visible from either
            // side. It is first twisted on its own foot, then moved out from the middle, then
            // turned to its place in the circle.
            tuft.Add(new Surface(blade, [0, 1, 3, 1, 2, 3, 0, 3, 1, 1, 3, 2])
                .Turned(0, dice.Within(35), 0).Moved(0, 0, height * 0.1f).Turned(0, 360f * i / count, 0));
        }

        return tuft.ToSurface();
    }

    private static Prop Sprig(string name, Func<Surface> build) =>
        new(name, build) { Material = Finishes.Slender, CastsShadow = false };

    private static Prop Flowers(string name, Color color) => Sprig(name, () =>
    {
        MeshBuilder clump = new MeshBuilder().Add(Blades(4, 0.2f, Greens.Fresh));
        for (int i = 0; i < 2; i++)
        {
            // The second flower is lower and smaller, 0.21 high against 0.3, and stands on the
            // opposite side.
            float height = 0.3f - 0.09f * i;
            Surface flower = new MeshBuilder()
                .Add(Stem(height, 0.014f))
                .Add(Bloom(0.125f - 0.03f * i, color).Moved(0, height, 0))
                .ToSurface();
            // The tilt comes before the move and the half turn, so both flowers lean outward.
            clump.Add(flower.Turned(14, 0, 0).Moved(0, 0, 0.07f).Turned(0, 180 * i, 0));
        }

        return clump.ToSurface();
    });

    private static Surface BuildToadstool()
    {
        var cream = Color.Hex(0xFFF3DC);
        // The cap's outline starts on the axis, runs out to the rim and over the dome, which
        // closes it from below. The stalk ends at 0.2, inside the cap, whose underside is at about
        // 0.16.
        MeshBuilder toadstool = new MeshBuilder()
            .Add(Shapes.Lathe([new(0.075f, 0), new(0.05f, 0.2f)], 6), cream)
            .Add(Shapes.Lathe([new(0, -0.01f), .. Outlines.Arc(Vector2.Zero, 0.18f, 0, 90, 3)], 10).Moved(0, 0.17f, 0),
                Color.Hex(0xF4503F));
        for (int i = 0; i < 6; i++)
        {
            // The rim lies about 0.175 from the cap's centre and the middle 0.185, on either side
            // of the dome's radius of 0.18. The spot bulges out while its rim sinks in.
            Surface spot = Shapes.Lathe([new(0.04f, 0.17f), new(0, 0.185f)], 6);
            // The first spot sits on top and the other five stand 72 degrees apart round the side.
            // They are turned about the cap's centre before they are raised with it.
            toadstool.Add(spot.Turned(i == 0 ? 0 : 55, 72 * i, 0).Moved(0, 0.17f, 0), cream);
        }

        return toadstool.ToSurface();
    }

    private static Surface Pad()
    {
        // Leaves out 32 degrees of the circle. The ends are not joined, which makes the notch of
        // the pad.
        Vector2[] rim = Outlines.Arc(Vector2.Zero, 0.36f, 16, 344, 12);
        // Ring 0 multiplies the rim by zero and so falls together in the centre. The colour share
        // goes from 0.85 there to 0.49 at the rim.
        return Shapes.Grid(2, rim.Length, (ring, i) => ((rim[i] * ring).At(0.015f), Vector3.Up))
            .Painted(point => Greens.Fresh.At(0.85f - point.XZ.Length()));
    }

    private static Surface BuildWaterLily()
    {
        // The negative droop cups the petals: the outer ones rise from about 22 degrees to 47, the
        // inner ones from about 52 to 77.
        var petal = new Leaf(0.22f, 0.14f, Rise: 22, Droop: -25) { Segments = 2 };
        var dice = new Dice(1);
        return new MeshBuilder()
            .Add(Pad())
            .Add(petal.Rosette(7, Greens.Blossom, dice).Moved(0, 0.04f, 0))
            .Add((petal with { Rise = 52, Length = 0.18f }).Rosette(5, Greens.Blossom, dice).Moved(0, 0.05f, 0))
            .Add(Shapes.Sphere(0.05f, 5).Moved(0, 0.11f, 0), Pollen)
            .ToSurface();
    }
}
