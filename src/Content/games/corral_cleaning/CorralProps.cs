using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>The corral's floor, its muck and its fittings. A cell is a unit square about the origin.</summary>
internal static class CorralProps
{
    /// <summary>The height of the clean floor's top.</summary>
    public const float FloorTop = 0.06f;

    private const float Cell = 0.98f;
    private const int Planks = 3;

    // Dozens of tiles show at once, so their lumps are coarse.
    private const int LumpSides = 9;

    private static readonly Color Mud = Color.Hex(0x8A5A32);
    private static readonly Color DarkMud = Color.Hex(0x6B4226);
    private static readonly Color Puddle = Color.Hex(0x5B3A22);

    /// <summary>Pale boards, which the muck hides and the pill paints.</summary>
    public static Prop CleanFloor { get; } = new("CorralCleanFloor", BuildCleanFloor) { Material = Finishes.Shiny };

    /// <summary>The gloss of fresh paint, which the pill gives the floor.</summary>
    public static Material Paint { get; } = new() { Gloss = 0.7f };

    /// <summary>Packed earth under the fences and what stands in the corral: flat, since the gates are walked over.</summary>
    public static Prop Earth { get; } = new("CorralEarth", () =>
        Shapes.Box(1, 0.05f, 1, 0.01f).Moved(0, 0.02f, 0).Painted(Color.Hex(0xC9A66B)));

    public static Prop Kerb { get; } = new("CorralKerb", () =>
        Shapes.Box(1.04f, 0.16f, 0.1f, 0.04f).Moved(0, 0.08f, 0).Painted(Paints.Wood));

    /// <summary>The kinds of muck, each lying on a cell and a little above the floor.</summary>
    public static Prop[] Muck { get; } =
    [
        new("CorralMuckLumps", () => Muddy(3, seed: 1, withStraw: false)),
        new("CorralMuckStraw", () => Muddy(2, seed: 2, withStraw: true)),
        new("CorralMuckPuddle", BuildPuddle),
    ];

    /// <summary>A push broom for hands at the origin, its head on the floor so far below and ahead.</summary>
    public static Prop Broom(float below, float ahead) => new($"CorralBroom{below}/{ahead}", () =>
    {
        var head = new Vector3(0, -below + 0.12f, ahead);
        MeshBuilder broom = new MeshBuilder()
            .Add(Fences.Bar(new Vector3(0, 0.18f, -0.14f), head, 0.035f, sides: 8), Paints.PaleWood)
            .Add(Shapes.Box(0.62f, 0.09f, 0.14f, 0.04f).Moved(head), Paints.Red)
            .Add(Shapes.Box(0.58f, 0.1f, 0.11f, 0.02f).Moved(head + new Vector3(0, -0.08f, 0)), Paints.Hay);
        return broom.ToSurface();
    });

    /// <summary>The pill's paint roller, held the same way.</summary>
    public static Prop Roller(float below, float ahead) => new($"CorralRoller{below}/{ahead}", () =>
    {
        var head = new Vector3(0, -below + 0.11f, ahead);
        MeshBuilder roller = new MeshBuilder()
            .Add(Fences.Bar(new Vector3(0, 0.18f, -0.14f), head + new Vector3(0, 0.06f, -0.05f), 0.035f, sides: 8), Paints.Teal)
            .Add(Shapes.Box(0.5f, 0.04f, 0.04f, 0.015f).Moved(head + new Vector3(0, 0.07f, -0.05f)), Paints.Iron)
            .Add(Shapes.Cylinder(0.1f, 0.56f, 0.04f).Turned(0, 0, 90).Moved(head), Color.Hex(0xFF6FB5));
        return roller.ToSurface();
    });

    private static Surface BuildCleanFloor()
    {
        const float Gap = 0.025f;
        float width = (Cell - Gap * (Planks - 1)) / Planks;
        var floor = new MeshBuilder();
        for (int i = 0; i < Planks; i++)
        {
            float z = (i - (Planks - 1) / 2f) * (width + Gap);
            Color shade = Color.Hex(0xFBE3B8).Darker(0.04f * (i % 2));
            floor.Add(Shapes.Box(Cell, 0.08f, width, 0.02f).Moved(0, FloorTop - 0.04f, z), shade);
        }

        return floor.ToSurface();
    }

    /// <summary>A stained slab over the boards, with lumps and perhaps some trodden straw.</summary>
    private static Surface Muddy(int lumps, int seed, bool withStraw)
    {
        var dice = new Dice(seed);
        MeshBuilder muck = new MeshBuilder()
            .Add(Shapes.Box(Cell, 0.05f, Cell, 0.03f).Moved(0, FloorTop + 0.01f, 0), Mud);
        for (int i = 0; i < lumps; i++)
        {
            Vector2 at = dice.Offset(0.28f);
            float size = 0.12f + dice.Within(0.04f);
            muck.Add(Shapes.Ellipsoid(new Vector3(size * 1.3f, size * 0.55f, size), LumpSides).Moved(at.X, FloorTop + 0.04f, at.Y), DarkMud);
        }

        if (withStraw)
        {
            for (int i = 0; i < 6; i++)
            {
                Vector3 root = dice.Offset(0.35f).At(FloorTop + 0.045f);
                Vector3 tip = root + new Vector3(dice.Within(0.22f), 0.01f, dice.Within(0.22f));
                muck.Add(Fences.Bar(root, tip, 0.018f, sides: 3), Paints.Hay);
            }
        }

        return muck.ToSurface();
    }

    private static Surface BuildPuddle() => new MeshBuilder()
        .Add(Shapes.Box(Cell, 0.05f, Cell, 0.03f).Moved(0, FloorTop + 0.01f, 0), Mud.Lighter(0.06f))
        .Add(Shapes.Cylinder(0.32f, 0.03f, 0.015f, sides: 14).Scaled(1.2f, 1, 0.9f).Moved(0.05f, FloorTop + 0.035f, -0.04f), Puddle)
        .Add(Shapes.Ellipsoid(new Vector3(0.07f, 0.025f, 0.05f), 8).Moved(-0.12f, FloorTop + 0.055f, 0.05f), Color.Hex(0xA88463))
        .ToSurface();
}
