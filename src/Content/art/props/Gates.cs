/*
 * Builds gates, arches, bar panels and cages to the sizes asked for. Each public method returns a
 * Prop whose name holds its arguments, so different sizes or options get different names; a new
 * argument that changes the mesh belongs in the name too. Panel makes the barred walls for both
 * Bars and Cage.
 */
namespace KeepersDay.Content.Art;

/// <summary>Gates, archways and cages, in any size. Lengths are metres.</summary>
public static class Gates
{
    private const float BarSpacing = 0.38f;

    /// <summary>A braced wooden gate. It is hinged at its origin and reaches along +x.</summary>
    public static Prop Swinging(float width, Color? paint = null) => new($"Gate{width}/{paint}", () =>
    {
        Color color = paint ?? Paints.PaleWood;
        // The brace climbs 0.56, from the lowest rail at 0.27 to the highest at 0.83. A gate 2 m
        // wide gives atan(0.56 / 1.8), about 17 degrees. The width must be well over 0.2.
        float slope = MathF.Atan2(0.56f, width - 0.2f) * Maths.ToDegrees;
        MeshBuilder gate = new MeshBuilder()
            .Add(Fences.Post(0.12f, 1.15f, Paints.Wood))
            .Add(Shapes.Box(0.14f, 0.88f, 0.12f).Moved(width - 0.07f, 0.56f, 0), color.Darker(0.08f))
            .Add(Shapes.Box(width - 0.1f, 0.12f, 0.11f).Turned(0, 0, slope).Moved(width / 2, 0.55f, 0),
                color.Darker(0.08f));
        foreach (float height in (float[])[0.27f, 0.55f, 0.83f])
        {
            gate.Add(Shapes.Box(width - 0.05f, 0.14f, 0.07f).Moved(width / 2, height, 0), color);
        }

        return gate.ToSurface();
    });

    /// <summary>Two posts and a bowed beam hung with flags, centred on its origin.</summary>
    public static Prop Arch(float width, float height = 2.8f) => new($"Arch{width}x{height}", () =>
    {
        Color[] bunting = [Paints.Red, Paints.Gold, Paints.Teal, Paints.Whitewash];
        // The beam runs 0.4 past the middle of each post.
        float reach = width / 2 + 0.4f;
        Vector3[] beam =
            Outlines.Smooth([new(-reach, height - 0.3f, 0), new(0, height + 0.1f, 0), new(reach, height - 0.3f, 0)]);
        MeshBuilder arch = new MeshBuilder()
            .Add(Fences.Post(0.17f, height + 0.15f, Paints.Wood).Moved(width / 2, 0, 0).Mirrored())
            .Add(Shapes.Cone(0.3f, 0.25f, 0.4f, 0.06f, 10).Moved(width / 2, 0.18f, 0).Mirrored(), Paints.Stone)
            .Add(Shapes.Tube(beam, 0.14f), Paints.PaleWood);
        // The count is rounded down: 3 m gives 7 flags, and less than 0.4 m gives none.
        int flags = (int)(width / 0.4f);
        for (int i = 0; i < flags; i++)
        {
            float x = (width - 0.4f) * ((i + 0.5f) / flags - 0.5f);
            Surface flag = Shapes.Extrude([new(-0.15f, 0), new(0, -0.42f), new(0.15f, 0)], 0.03f, 0.01f);
            // The flag's height follows the beam's bow, which drops 0.4 from middle to end. It
            // stays about 0.1 below the beam's centre line, within its 0.14 radius, so flags hang
            // without a gap. Change the beam and this formula together.
            arch.Add(flag.Moved(x, height - 0.4f * x * x / (reach * reach), 0), bunting[i % bunting.Length]);
        }

        return arch.ToSurface();
    });

    /// <summary>A panel of bars along x, centred on its origin.</summary>
    public static Prop Bars(float width, float height) => new($"Bars{width}x{height}", () => Panel(width, height));

    /// <summary>A barred cage on a low wooden floor. With no roof, a camera above can see inside.</summary>
    public static Prop Cage(Vector3 size, bool hasRoof = true) => new($"Cage{size}/{hasRoof}", () =>
    {
        Surface front = Panel(size.X, size.Y).Moved(0, 0, size.Z / 2);
        // Mirroring gives the two corners at +z, and the half turn below gives the other two.
        Surface corner = new MeshBuilder()
            .Add(Fences.Post(0.1f, size.Y + 0.1f, Paints.Red))
            .Add(Shapes.Sphere(0.14f, 10).Moved(0, size.Y + 0.2f, 0), Paints.Gold)
            .ToSurface().Moved(size.X / 2, 0, size.Z / 2).Mirrored();
        // The floor's top is at 0.06, exactly where the panels' lower rails begin.
        MeshBuilder cage = new MeshBuilder()
            .Add(Shapes.Box(size.X + 0.3f, 0.2f, size.Z + 0.3f, 0.05f).Moved(0, -0.04f, 0), Paints.PaleWood)
            .Add(front).Add(front.Turned(0, 180, 0))
            .Add(corner).Add(corner.Turned(0, 180, 0))
            .Add(Panel(size.Z, size.Y).Turned(0, 90, 0).Moved(size.X / 2, 0, 0).Mirrored());
        if (hasRoof)
        {
            cage.Add(Shapes.Box(size.X + 0.1f, 0.2f, size.Z + 0.1f, 0.08f).Moved(0, size.Y, 0), Paints.Red)
                .Add(Shapes.Box(size.X - 0.3f, 0.3f, size.Z - 0.3f, 0.12f).Moved(0, size.Y + 0.08f, 0), Paints.Gold);
        }

        return cage.ToSurface();
    });

    private static Surface Panel(float width, float height)
    {
        MeshBuilder panel = new MeshBuilder()
            .Add(Shapes.Box(width, 0.12f, 0.12f).Moved(0, 0.12f, 0), Paints.Iron)
            .Add(Shapes.Box(width, 0.12f, 0.12f).Moved(0, height - 0.06f, 0), Paints.Iron);
        // At least two gaps, so even a narrow panel has one bar in the middle. A width of 2 gives
        // 5 gaps and bars at -0.6, -0.2, 0.2 and 0.6; the sides stay open for corner posts.
        int gaps = Math.Max(2, (int)MathF.Round(width / BarSpacing));
        for (int i = 1; i < gaps; i++)
        {
            float x = width * (i / (float)gaps - 0.5f);
            // Both ends stop inside the rails, which hides that the bar is open there.
            panel.Add(Fences.Bar(new(x, 0.1f, 0), new(x, height - 0.05f, 0), 0.035f), Paints.Tin.Darker(0.15f));
        }

        return panel.ToSurface();
    }
}
