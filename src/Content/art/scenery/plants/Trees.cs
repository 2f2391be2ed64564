/*
 * Builds the tree props in code. Each property pairs a name with a build function, which returns a
 * `Surface` for whatever `PropDetail` it is handed; `Tree` adds the material and the mesh settings
 * they share. A builder joins trunk, boughs and crown in one `MeshBuilder`, shaping each part
 * round the origin first and moving it into place last. Builders that need chance make their own
 * seeded `Dice`, so the draws start afresh for each detail and its meshes agree with one another.
 */
namespace KeepersDay.Content.Art;

/// <summary>Trees, 4 to 6 metres tall, standing on their origin.</summary>
public static class Trees
{
    private static readonly Color Bark = Color.Hex(0xB97844);
    private static readonly Color PaleBark = Color.Hex(0xD2A368);
    /// <summary>
    /// Static members are set in the order they are written, so this colour has to stay above
    /// `Orchard`, which reads it while it is being set.
    /// </summary>
    private static readonly Color Apple = Color.Hex(0xF5453F);

    public static Prop Round { get; } = RoundIn(Greens.Fresh, seed: 1);

    public static Prop Lime { get; } = RoundIn(Greens.Lime, seed: 2);

    public static Prop Blossom { get; } = RoundIn(Greens.Blossom, seed: 3);

    /// <summary>
    /// The prop's name holds the colours and the seed but not the fruit, so a seed of its own is
    /// what tells this name from that of `Round`.
    /// </summary>
    public static Prop Orchard { get; } = RoundIn(Greens.Fresh, seed: 4, fruit: Apple);

    public static Prop Poplar { get; } = Tree("Poplar", BuildPoplar);

    public static Prop Acacia { get; } = Tree("Acacia", BuildAcacia);

    /// <summary>
    /// `BuildBaobab` only tells `Fine` from the rest, so a far mesh would come out the same as the
    /// coarse one.
    /// </summary>
    public static Prop Baobab { get; } = Tree("Baobab", BuildBaobab, hasFarMesh: false);

    public static Prop Palm { get; } = Tree("Palm", BuildPalm);

    /// <summary>
    /// The middle mesh carries the roots and vines, which the coarse mesh leaves out, while its
    /// trunk and crown keep the coarse number of sides.
    /// </summary>
    public static Prop Jungle { get; } = Tree("JungleTree", BuildJungle, hasMiddleMesh: true);

    public static Prop RoundIn(Greens colors, int seed, Color? fruit = null) => Tree($"{colors}Tree{seed}", detail =>
    {
        // Made inside the build function, not outside it: shared dice would run on from one detail
        // to the next, and the crown would change shape between meshes.
        var dice = new Dice(seed);
        Puffs crown = new Puffs().Cluster(new Vector3(0, 2.85f, 0), 1.55f, count: 10, dice);
        MeshBuilder tree = new MeshBuilder()
            .Add(Trunk([new(0, 0, 0), new(0.06f, 1, 0), new(-0.05f, 2.2f, 0)], 0.22f, Bark, detail))
            .Add(Bough([new(0.05f, 1.1f, 0), new(0.5f, 1.6f, -0.1f), new(0.7f, 2.2f, -0.1f)], 0.12f, Bark))
            .Add(Crown(crown, colors, detail));
        if (fruit is Color color)
        {
            // The fruit draws from the same dice after the crown has, so a change to the crown's
            // count also shifts the fruit.
            foreach ((Vector3 point, _) in crown.Spots(11, dice))
            {
                tree.Add(Shapes.Sphere(0.14f, detail == PropDetail.Fine ? 8 : 4).Moved(point), color);
            }
        }

        return tree.ToSurface();
    });

    internal static Surface Crown(Puffs puffs, Greens colors, PropDetail detail) =>
        puffs.ToSurface(colors, sides: Sides(detail, fine: 12, coarse: 8, far: 5));

    // A crown is a cluster of balls, whose coarser sides show only on a tree that stands a sixth of the view high. The
    // far mesh's still fewer sides, drawn only where less detail is asked for, stand in at that size too.
    private static Prop Tree(string name, Func<PropDetail, Surface> build, bool hasMiddleMesh = false, bool hasFarMesh = true) =>
        new(name, build) { Material = Finishes.Leafy, CoarseBelow = 0.16f, HasMiddleMesh = hasMiddleMesh, HasFarMesh = hasFarMesh };

    /// <summary>
    /// Whatever is neither `Fine` nor `Far`, the middle mesh included, gets the coarse number.
    /// </summary>
    private static int Sides(PropDetail detail, int fine, int coarse, int far) => detail switch
    {
        PropDetail.Fine => fine,
        PropDetail.Far => far,
        _ => coarse,
    };

    private static Surface Trunk(Vector3[] through, float radius, Color bark, PropDetail detail)
    {
        Vector3[] path = Outlines.Smooth(through, detail == PropDetail.Fine ? 3 : 1);
        int sides = Sides(detail, fine: 8, coarse: 5, far: 4);
        // The seventh power flares the foot and is gone soon above it: the factor is 1.7 at t = 0,
        // about 0.88 halfway and 0.75 at the top, so a radius of 0.22 runs from 0.37 to 0.165. The
        // bark darkens with height, up to 0.25 at the last point, whose Y is a divisor and must
        // not be 0.
        return Shapes.Tube(path, t => radius * (1 - 0.25f * t + 0.7f * MathF.Pow(1 - t, 7)), sides)
            .Painted(point => bark.Darker(0.25f * point.Y / through[^1].Y));
    }

    /// <summary>
    /// Takes no detail: a bough has five sides and an unsmoothed path in each mesh, and thins to
    /// 0.7 of its radius at the tip.
    /// </summary>
    private static Surface Bough(Vector3[] through, float radius, Color bark) =>
        Shapes.Tube(through, t => radius * (1 - 0.3f * t), sides: 5).Painted(bark.Darker(0.15f));

    private static Surface BuildPoplar(PropDetail detail)
    {
        // The crown is made at unit size round the origin. The extra ball on top reaches 0.95 +
        // 0.42 = 1.37, which the scaling and the move below bring to 1.37 × 1.75 + 2.4, or 4.8
        // metres. Moving before scaling would stretch the 2.4 as well.
        Puffs crown = new Puffs().Cluster(Vector3.Zero, 1, count: 7, new Dice(8)).Add(new Vector3(0, 0.95f, 0), 0.42f);
        return new MeshBuilder()
            .Add(Trunk([new(0, 0, 0), new(0, 0.7f, 0), new(0, 1.5f, 0)], 0.18f, Bark, detail))
            .Add(Crown(crown, Greens.Deep, detail).Scaled(1.05f, 1.75f, 1.05f).Moved(0, 2.4f, 0))
            .ToSurface();
    }

    private static Surface BuildAcacia(PropDetail detail)
    {
        var fork = new Vector3(0.15f, 1.5f, 0);
        var dice = new Dice(3);
        MeshBuilder tree = new MeshBuilder().Add(Trunk([Vector3.Zero, new(-0.05f, 0.8f, 0), fork], 0.2f, Bark, detail));
        // X, Y and Z are a canopy's centre and W its radius before flattening.
        Vector4[] canopies =
            [new(0.35f, 3.9f, 0.3f, 1.7f), new(-1.35f, 3.05f, -0.3f, 1.1f), new(1.6f, 2.8f, -0.5f, 0.85f)];
        foreach (Vector4 canopy in canopies)
        {
            Vector3 centre = canopy.AsVector3();
            // Only the first canopy, at 1.7, is wide enough for seven balls. The three share one
            // run of dice, so reordering them reshapes them.
            Puffs puffs = new Puffs().Cluster(Vector3.Zero, canopy.W, canopy.W > 1.5f ? 7 : 4, dice, lowest: -0.05f);
            // The middle point hangs 0.25 below the straight line from fork to centre, so the
            // bough reaches outwards before it bends up.
            tree.Add(Bough([fork, Vector3.Lerp(fork, centre, 0.65f) - Vector3.Up * 0.25f, centre], 0.13f, Bark));
            tree.Add(Crown(puffs, Greens.Olive, detail).Scaled(1.15f, 0.42f, 1.15f).Moved(centre));
        }

        return tree.ToSurface();
    }

    private static Surface BuildBaobab(PropDetail detail)
    {
        const int Boughs = 5;
        // Pairs of radius and height from the ground up; the last radius of 0 closes the top.
        Vector2[] profile =
            [new(0.95f, 0), new(0.82f, 0.3f), new(0.88f, 1.1f), new(0.72f, 2.1f), new(0.5f, 2.8f), new(0, 3.1f)];
        var bark = Color.Hex(0xC08457);
        Surface trunk = Shapes.Lathe(profile, detail == PropDetail.Fine ? 14 : 8);
        MeshBuilder tree = new MeshBuilder().Add(trunk.Painted(point => bark.Darker(0.15f - 0.05f * point.Y)));
        for (int i = 0; i < Boughs; i++)
        {
            // The tips step through three heights, the higher ones closer in: 3.7 at 1.45 out,
            // 4.15 at 1.1 and 4.6 at 0.75, then round again for the fourth and fifth.
            var tip = new Vector3(0, 3.7f + 0.45f * (i % 3), 1.45f - 0.35f * (i % 3));
            Puffs puffs = new Puffs().Cluster(Vector3.Zero, 0.72f, count: 3, new Dice(i), lowest: 0);
            // Bough and leaves are built together along +Z and then turned as one, 72 degrees
            // further each time, so they cannot come apart.
            tree.Add(new MeshBuilder()
                .Add(Bough([new(0, 2.6f, 0.2f), new(0, 3.1f, tip.Z * 0.75f), tip], 0.22f, bark))
                .Add(puffs.ToSurface(Greens.Olive, detail == PropDetail.Fine ? 10 : 6).Scaled(1.1f, 0.65f, 1.1f)
                    .Moved(tip))
                .ToSurface().Turned(0, 360f * i / Boughs, 0));
        }

        return tree.ToSurface();
    }

    private static Surface BuildPalm(PropDetail detail)
    {
        bool isFine = detail == PropDetail.Fine;
        Vector3[] spine = Outlines.Smooth([new(0, 0, 0), new(0.45f, 1.9f, 0), new(0.5f, 3.9f, 0)]);
        var tree = new MeshBuilder();
        for (int i = 1; i < spine.Length; i++)
        {
            // The radius is positive only up to i = 22, so a more finely smoothed spine needs a
            // smaller step here.
            float radius = 0.25f - 0.011f * i;
            Vector3 step = spine[i] - spine[i - 1];
            float height = step.Length();
            // Each ring widens from 0.8 of its radius to the whole of it, which gives the trunk
            // its notches, and starts 0.05 below its joint so that no gap opens where the spine
            // bends.
            Vector2[] profile = [new(radius * 0.8f, -0.05f), new(radius, height), new(0, height + 0.05f)];
            // Painted before it is turned and moved, so Y is the height within the ring and each
            // ring has its own dark foot.
            Surface ring = Shapes.Lathe(profile, Sides(detail, fine: 8, coarse: 5, far: 4))
                .Painted(point => PaleBark.Darker(0.22f - 0.45f * point.Y));
            tree.Add(ring.Turned(Rotations.FromTo(Vector3.Up, step)).Moved(spine[i - 1]));
        }

        var dice = new Dice(5);
        var frond = new Leaf(2.3f, 0.85f, Rise: 28, Droop: 95)
        {
            Segments = Sides(detail, fine: 10, coarse: 4, far: 3),
            Teeth = isFine ? 0.4f : 0,
        };
        tree.Add(frond.Rosette(7, Greens.Fresh, dice).Moved(spine[^1]));
        tree.Add((frond with { Length = 1.7f, Rise = 66, Width = 0.7f }).Rosette(4, Greens.Lime, dice).Moved(spine[^1]));
        // Far off, the nuts under the fronds are a few pixels, mostly hidden.
        for (int i = 0; i < (detail == PropDetail.Far ? 0 : 3); i++)
        {
            // Set off to the side first and turned after, which spreads the nuts round the trunk
            // at 50, 170 and 290 degrees.
            Surface nut = Shapes.Sphere(0.17f, isFine ? 8 : 4).Moved(0, -0.2f, 0.24f).Turned(0, 120 * i + 50, 0);
            tree.Add(nut.Moved(spine[^1]), Bark.Darker(0.25f));
        }

        return tree.ToSurface();
    }

    private static Surface BuildJungle(PropDetail detail)
    {
        var dice = new Dice(6);
        Color bark = Color.Hex(0xA87048);
        // The crown draws from the dice before the roots and vines do, so it is the same in the
        // meshes that leave those out.
        Puffs crown = new Puffs().Cluster(Vector3.Zero, 2, count: 10, dice, lowest: -0.2f);
        MeshBuilder tree = new MeshBuilder()
            .Add(Trunk([new(0, 0, 0), new(-0.2f, 1.4f, 0), new(0.15f, 2.9f, 0), new(0, 4.2f, 0)], 0.34f, bark, detail))
            .Add(Crown(crown, Greens.Deep, detail).Scaled(1.05f, 0.68f, 1.05f).Moved(0, 4.5f, 0));
        // Roots and vines show only on a tree near enough to be drawn fine, or in the middle mesh that stands in for it.
        for (int i = 0; i < (detail is PropDetail.Coarse or PropDetail.Far ? 0 : 4); i++)
        {
            float end = dice.Between(1.7f, 2.8f);
            Surface root = Bough([new(0, 0.9f, 0.05f), new(0, 0.3f, 0.45f), new(0, -0.05f, 0.95f)], 0.2f, bark);
            // Hangs from inside the crown, at 4.2, to the height just drawn; the middle point lies
            // halfway down and slightly out, for a gentle bow.
            Surface vine =
                Shapes.Tube([new(0, 4.2f, 1.4f), new(0.1f, (4.2f + end) / 2, 1.45f), new(0, end, 1.4f)], 0.04f, 3);
            Surface sprig = new Leaf(0.35f, 0.22f, 0, 70)
            {
                Segments =
                2
            }.Rosette(3, Greens.Lime, dice).Moved(0, end, 1.4f);
            tree.Add(new MeshBuilder().Add(root).Add(vine, Greens.Lime.Shade).Add(sprig).ToSurface()
                .Turned(0, 90 * i + 20, 0));
        }

        return tree.ToSurface();
    }
}
