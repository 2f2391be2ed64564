/*
 * Builds wooden things from boxes, lathed outlines, cylinders and tubes, joined in a MeshBuilder
 * and mostly coloured from Paints. Each property holds a Prop, which runs its builder when a mesh
 * is needed. Deck makes a new Prop for the size it is given, and the jetty is one of these. Only
 * the crate's builder looks at the detail asked for.
 */
namespace KeepersDay.Content.Art;

/// <summary>Things of wood, standing on their origin and facing -z.</summary>
public static class Timber
{
    /// <summary>
    /// The width aimed at; Deck adjusts it so that whole planks fill the length.
    /// </summary>
    private const float PlankWidth = 0.36f;

    /// <summary>A cube with sides of 1 m.</summary>
    // Far off, the boards' rounded edges are less than a pixel.
    public static Prop Crate { get; } = new("Crate", BuildCrate) { HasCoarseMesh = false, HasFarMesh = true };

    public static Prop Barrel { get; } = new("Barrel", BuildBarrel);

    /// <summary>Lies along x, 2 m long.</summary>
    public static Prop Log { get; } = new("Log", () => Sawn(0.3f, 2).Turned(0, 0, 90).Moved(0, 0.28f, 0));

    /// <summary>
    /// Its middle is at 0.22 m and half its length is 0.3 m, so the foot is sunk 0.08 m into the
    /// ground.
    /// </summary>
    public static Prop Stump { get; } = new("Stump", () => Sawn(0.42f, 0.6f).Moved(0, 0.22f, 0));

    public static Prop Bench { get; } = new("Bench", BuildBench);

    public static Prop Signpost { get; } = new("Signpost", BuildSignpost);

    /// <summary>
    /// The size is part of the name, and the name is part of the key under which the mesh is kept,
    /// so decks of equal size share one.
    /// </summary>
    public static Prop Jetty { get; } = Deck(1.2f, 2.5f, height: 0.32f);

    /// <summary>Planks across x on four posts, with their top at the height: a jetty, a bridge, a platform.</summary>
    public static Prop Deck(float width, float length, float height) => new($"Deck{width}x{length}x{height}", () =>
    {
        // Made anew inside the builder and started from the same number, so that a deck built
        // again gets the same planks. Another draw put in between would change those after it.
        var dice = new Dice(1);
        // One post is placed, mirrored across x for the pair, and the pair is then turned half
        // round for the far end. The posts rise 0.22 m above the deck.
        Surface posts =
            Fences.Post(0.11f, height + 0.22f, Paints.DarkWood).Moved(width / 2, 0, length / 2 - 0.2f).Mirrored();
        // The beam's top is at height - 0.08 and the planks' underside at height - 0.1, so they
        // overlap and leave no gap.
        MeshBuilder deck = new MeshBuilder().Add(posts).Add(posts.Turned(0, 180, 0))
            .Add(Shapes.Box(width - 0.2f, 0.1f, length - 0.1f).Moved(0, height - 0.13f, 0), Paints.DarkWood);
        // At least one plank, which also keeps the divisions below from being by zero. The jetty
        // has 2.5 / 0.36 = 6.94, so 7 planks.
        int planks = Math.Max(1, (int)MathF.Round(length / PlankWidth));
        for (int i = 0; i < planks; i++)
        {
            // Each plank gives up 0.025 m of its share of the length as a gap: on the jetty 0.357
            // - 0.025 = 0.332 m.
            Surface plank = Shapes.Box(width + dice.Within(0.06f), 0.1f, length / planks - 0.025f, 0.025f);
            deck.Add(
                plank.Moved(dice.Within(0.03f), height - 0.05f, length * ((i + 0.5f) / planks - 0.5f)),
                Color.Lerp(Paints.Wood, Paints.PaleWood, dice.Between(0.3f, 1)));
        }

        return deck.ToSurface();
    });

    /// <summary>
    /// The prop has no coarse mesh of its own, so this is asked for the fine one and the far one,
    /// whose boxes have square edges.
    /// </summary>
    private static Surface BuildCrate(PropDetail detail)
    {
        float rounding = detail == PropDetail.Far ? 0 : 0.03f;
        // One side has a single corner post, at +x and +z; the four quarter turns below supply the
        // other three.
        Surface side = new MeshBuilder()
            .Add(Shapes.Box(0.16f, 1, 0.16f, rounding).Moved(0.42f, 0.5f, 0.42f))
            .Add(Shapes.Box(0.8f, 0.15f, 0.15f, rounding).Moved(0, 0.075f, 0.42f))
            .Add(Shapes.Box(0.8f, 0.15f, 0.15f, rounding).Moved(0, 0.92f, 0.42f))
            .Add(Shapes.Box(1.05f, 0.13f, 0.07f, rounding).Turned(0, 0, 45).Moved(0, 0.5f, 0.445f))
            .ToSurface();
        MeshBuilder crate = new MeshBuilder().Add(Shapes.Box(0.88f, 0.92f, 0.88f, rounding).Moved(0, 0.5f, 0), Paints.Wood);
        for (int turn = 0; turn < 360; turn += 90)
        {
            crate.Add(side.Turned(0, turn, 0), Paints.PaleWood);
        }

        return crate.ToSurface();
    }

    private static Surface BuildBarrel()
    {
        // Runs up the outside, over the rim and down the inside to 0.94 m, just below the lid at
        // 0.95 m. The lid is 0.01 m wider than the opening, so no slit shows.
        Vector2[] staves =
        [
            new(0.33f, 0), new(0.41f, 0.25f), new(0.43f, 0.5f), new(0.41f, 0.75f),
            new(0.33f, 1), new(0.29f, 1), new(0.29f, 0.94f),
        ];
        // Stands about 0.02 m out from the staves. The upper hoop is this one flipped and raised
        // by 1 m, from 0.17..0.28 to 0.72..0.83.
        Surface hoop = Shapes.Lathe([new(0.39f, 0.17f), new(0.41f, 0.18f), new(0.435f, 0.27f), new(0.41f, 0.28f)], 14);
        return new MeshBuilder()
            .Add(Shapes.Lathe(staves, 14), Paints.Wood)
            .Add(Shapes.Lathe([new(0.3f, 0.95f), new(0, 0.95f)], 14), Paints.PaleWood)
            .Add(hoop, Paints.Iron)
            .Add(hoop.Scaled(1, -1, 1).Moved(0, 1, 0), Paints.Iron)
            .ToSurface();
    }

    /// <summary>
    /// Each inner cylinder is longer than the one round it, by 0.01 m and then 0.005 m at either
    /// end, so that the rings show on the sawn faces and do not lie in one plane.
    /// </summary>
    private static Surface Sawn(float radius, float length) => new MeshBuilder()
        .Add(Shapes.Cylinder(radius, length, 0.05f, 10), Paints.DarkWood)
        .Add(Shapes.Cylinder(radius * 0.8f, length + 0.02f, 0, 10), Paints.PaleWood.Lighter(0.2f))
        .Add(Shapes.Cylinder(radius * 0.4f, length + 0.03f, 0, 10), Paints.PaleWood.Darker(0.08f))
        .ToSurface();

    private static Surface BuildBench()
    {
        Surface slat = Shapes.Box(1.6f, 0.07f, 0.2f).Painted(Paints.PaleWood);
        // Runs from the front foot up to the seat, back along it and up the backrest. The separate
        // bar below is the rear leg and ends at the third point.
        Vector3[] frame =
            [new(0.62f, 0, -0.22f), new(0.62f, 0.38f, -0.18f), new(0.62f, 0.38f, 0.24f), new(0.62f, 0.92f, 0.34f)];
        return new MeshBuilder()
            .Add(slat.Moved(0, 0.45f, -0.13f)).Add(slat.Moved(0, 0.45f, 0.1f))
            .Add(slat.Turned(-80, 0, 0).Moved(0, 0.66f, 0.24f)).Add(slat.Turned(-80, 0, 0).Moved(0, 0.89f, 0.28f))
            .Add(Shapes.Tube(frame, 0.045f, 5).Mirrored(), Paints.Teal)
            .Add(Fences.Bar(new(0.62f, 0, 0.3f), frame[2], 0.045f).Mirrored(), Paints.Teal)
            .ToSurface();
    }

    private static Surface BuildSignpost()
    {
        // The tip is at +x. Each arrow is tilted before it is moved, so it turns about its own
        // origin, and the half turn points the lower one to -x. Both sit 0.08 m in front of the
        // middle of a post 0.07 m in radius.
        Vector2[] outline = [new(-0.4f, -0.14f), new(0.35f, -0.14f), new(0.55f, 0), new(0.35f, 0.14f), new(-0.4f, 0.14f)];
        Surface arrow = Shapes.Extrude(outline, 0.06f);
        return new MeshBuilder()
            .Add(Fences.Post(0.07f, 1.6f, Paints.Wood))
            .Add(arrow.Turned(0, 0, 6).Moved(0, 1.32f, -0.08f), Paints.Gold)
            .Add(arrow.Turned(0, 180, 5).Moved(0, 0.96f, -0.08f), Paints.Teal)
            .ToSurface();
    }
}
