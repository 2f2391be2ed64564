/*
 * Models the farm's stores and tools from simple solids, one build method for each prop. The
 * methods are handed to Prop as functions and share no state, so each can be changed alone. Solids
 * are sunk a little into each other or into the ground, which hides open ends and gaps; keep those
 * overlaps when changing a size.
 */
namespace KeepersDay.Content.Art;

/// <summary>A keeper's gear and stores, standing on their origin.</summary>
public static class Farm
{
    public static Prop HayBale { get; } = new("HayBale", BuildHayBale);

    public static Prop HayRoll { get; } = new("HayRoll", BuildHayRoll);

    public static Prop Silo { get; } = new("Silo", BuildSilo);

    /// <summary>Lies along x, full of water.</summary>
    public static Prop Trough { get; } = new("Trough", BuildTrough);

    /// <summary>Empty, 0.5 m high, with an inner radius of 0.2 m at the bottom and 0.27 m at the rim.</summary>
    public static Prop Bucket { get; } = new("Bucket", BuildBucket) { Material = Finishes.Shiny };

    /// <summary>Empty, 1 m across and 0.3 m high.</summary>
    public static Prop Bowl { get; } = new("Bowl", BuildBowl) { Material = Finishes.Shiny };

    public static Prop Lantern { get; } = new("Lantern", BuildLantern);

    private static Surface BuildHayBale()
    {
        var dice = new Dice(1);
        // The hay is painted after it is moved, so point.Y is the height above the origin: 0.146
        // darker at the bottom, and slightly lighter than Hay at the top. The straps are 0.02
        // deeper than the bale, so they show on its sides.
        MeshBuilder bale = new MeshBuilder()
            .Add(Shapes.Box(new Vector3(1.1f, 0.58f, 0.66f), 0.13f, steps: 2).Moved(0, 0.27f, 0)
                .Painted(point => Paints.Hay.Darker(0.14f - 0.3f * point.Y)))
            .Add(Shapes.Box(0.05f, 0.6f, 0.68f, 0.025f).Moved(0.26f, 0.265f, 0).Mirrored(),
                Paints.DarkWood.Lighter(0.15f));
        for (int i = 0; i < 9; i++)
        {
            // Straws are rooted at 0.55, just under the top at 0.56, so their open lower ends are
            // hidden.
            Vector3 root = (dice.Offset(1) * new Vector2(0.45f, 0.24f)).At(0.55f);
            Vector3 tip = root + new Vector3(dice.Within(0.3f), 0.08f, dice.Within(0.1f));
            bale.Add(Fences.Bar(root, tip, 0.014f, sides: 3), Paints.Hay.Lighter(0.4f));
        }

        return bale.ToSurface();
    }

    private static Surface BuildHayRoll()
    {
        const int Steps = 30;
        // Thirty steps of 30 degrees make two and a half turns, while the radius grows evenly to
        // 0.5.
        Vector3[] spiral = [.. Enumerable.Range(1, Steps)
            .Select(i => Rotations.Yaw(30 * i) * new Vector3(0.5f * i / Steps, 0.48f, 0))];
        Surface end = Shapes.Tube(spiral, 0.035f, sides: 3).Painted(Paints.Hay.Darker(0.17f));
        // The roll is built upright, with a spiral on each flat end, and only then laid on its
        // side. Lifting it 0.62 with a radius of 0.66 presses it 0.04 into the ground.
        return new MeshBuilder()
            .Add(Shapes.Cylinder(0.66f, 0.98f, 0.14f), Paints.Hay)
            .Add(Shapes.Cylinder(0.668f, 0.06f, 0).Moved(0, 0.22f, 0), Paints.Wood)
            .Add(Shapes.Cylinder(0.668f, 0.06f, 0).Moved(0, -0.22f, 0), Paints.Wood)
            .Add(end).Add(end.Turned(180, 0, 0))
            .ToSurface().Turned(90, 0, 0).Moved(0, 0.62f, 0);
    }

    private static Surface BuildSilo()
    {
        const float Height = 3.9f;
        // The dome has a radius of 1.1 on a wall of radius 1, so its rim overhangs by 0.1. The
        // ball is sunk 0.08 into the top.
        MeshBuilder silo = new MeshBuilder()
            .Add(Shapes.Lathe([new(1, 0), new(1, Height)], 18), Paints.Whitewash.Darker(0.04f))
            .Add(Shapes.Lathe([new(1, -0.1f), .. Outlines.Arc(Vector2.Zero, 1.1f, 0, 90, 5)], 18).Moved(0, Height, 0),
                Paints.Teal)
            .Add(Shapes.Sphere(0.16f, 8).Moved(0, Height + 1.18f, 0), Paints.Gold);
        // Hoops come at 0.8, 1.9 and 3; the next, at 4.1, would be above the wall.
        for (float height = 0.8f; height < Height; height += 1.1f)
        {
            silo.Add(Shapes.Torus(1, 0.05f, 18, 4).Moved(0, height, 0), Paints.Tin);
        }

        return silo.ToSurface();
    }

    private static Surface BuildTrough()
    {
        Surface side = Shapes.Box(1.6f, 0.42f, 0.09f).Turned(14, 0, 0).Moved(0, 0.3f, 0.27f).Painted(Paints.PaleWood);
        // The water is 1.4 long, but the end boards begin at 0.67 from the middle, so it runs 0.03
        // into each and leaves no gap. Its surface is at 0.4, about 0.1 below the rim.
        return new MeshBuilder()
            .Add(side).Add(side.Turned(0, 180, 0))
            .Add(Shapes.Box(0.1f, 0.56f, 0.76f).Moved(0.72f, 0.27f, 0).Mirrored(), Paints.Wood)
            .Add(Shapes.Box(1.4f, 0.2f, 0.5f).Moved(0, 0.3f, 0), WaterColors.Clear.Deep.Lighter(0.2f))
            .ToSurface();
    }

    private static Surface BuildBucket()
    {
        // The profile goes up the outside, over the rim and down the inside to the axis, which
        // gives the wall thickness and a floor at 0.03.
        Vector2[] wall = [new(0, 0), new(0.22f, 0), new(0.29f, 0.5f), new(0.27f, 0.5f), new(0.2f, 0.03f), new(0, 0.03f)];
        Vector3[] handle = [.. Outlines.Arc(Vector2.Zero, 0.3f, 0, 180, 8).Select(point => new Vector3(point, 0))];
        return new MeshBuilder()
            .Add(Shapes.Lathe(wall, 20), Paints.Tin)
            .Add(Shapes.Torus(0.285f, 0.028f, 20, 6).Moved(0, 0.5f, 0), Paints.Tin.Lighter(0.4f))
            .Add(Shapes.Tube(handle, 0.016f, 5).Turned(35, 0, 0).Moved(0, 0.46f, 0), Paints.Iron)
            .ToSurface();
    }

    /// <summary>
    /// Outside and inside are separate profiles so that they can differ in colour. They end at
    /// radii 0.49 and 0.45, and the ring at 0.47 covers the gap between them.
    /// </summary>
    private static Surface BuildBowl() => new MeshBuilder()
        .Add(Shapes.Lathe([new(0, 0), new(0.3f, 0), new(0.43f, 0.12f), new(0.49f, 0.28f)], 20), Paints.Red)
        .Add(Shapes.Lathe([new(0.45f, 0.28f), new(0.39f, 0.14f), new(0.27f, 0.05f), new(0, 0.04f)], 20), Paints.Whitewash)
        .Add(Shapes.Torus(0.47f, 0.035f, 20, 6).Moved(0, 0.28f, 0), Paints.Whitewash)
        .ToSurface();

    /// <summary>
    /// The globe spans 1.94 to 2.36, so it sits in the flared top of the pole and its crown is
    /// hidden in the cap, which starts at 2.26.
    /// </summary>
    private static Surface BuildLantern() => new MeshBuilder()
        .Add(Shapes.Lathe([new(0.15f, 0), new(0.13f, 0.3f), new(0.055f, 0.42f), new(0.045f, 1.9f), new(0.14f, 2)], 8),
            Paints.Teal)
        .Add(Shapes.Sphere(0.21f, 10).Moved(0, 2.15f, 0), Paints.Hay.Lighter(0.6f))
        .Add(Shapes.Lathe([new(0, 2.26f), new(0.27f, 2.26f), new(0.07f, 2.42f), new(0, 2.54f)], 8), Paints.Teal)
        .ToSurface();
}
