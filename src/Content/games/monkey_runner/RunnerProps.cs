using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>The runner's own things: the pit of a hole, the steps, the heap of bananas and the finish line.</summary>
internal static class RunnerProps
{
    public const float StepHeight = 0.5f;
    public const float StepDepth = 1;

    /// <summary>A step's colour, from the first up: the way up glows warmer.</summary>
    private static readonly Color[] StepColors =
        [Color.Hex(0x4FC3F7), Color.Hex(0x66D37A), Color.Hex(0xC6E04C), Color.Hex(0xFFD23F), Color.Hex(0xFF9F43), Color.Hex(0xFF6B81)];

    private static readonly Color Pit = Color.Hex(0x3B2A2E);
    private static readonly Color Rim = Color.Hex(0x9C6B43);
    private static readonly Color BananaYellow = Color.Hex(0xFFD94A);
    private static readonly Color Chalk = Color.Hex(0xFFFDF4);
    private static readonly Color Ink = Color.Hex(0x3A3F5C);

    /// <summary>A dark pit with an earthen rim, a unit across at a scale of 1.</summary>
    public static Prop HolePit { get; } = new("MonkeyRun/Pit", () => new MeshBuilder()
        .Add(Shapes.Cylinder(0.56f, 0.04f, rounding: 0.02f, sides: 24).Moved(0, 0.005f, 0), Rim)
        .Add(Shapes.Cylinder(0.47f, 0.04f, rounding: 0.01f, sides: 24).Moved(0, 0.02f, 0), Pit)
        .ToSurface());

    /// <summary>A heap of bananas, about 3.5 across and 1.4 high.</summary>
    public static Prop BananaHeap { get; } =
        new("MonkeyRun/BananaHeap", BuildHeap) { HasCoarseMesh = false, HasFarMesh = true, CoarseBelow = 0.3f };

    /// <summary>A chequered line across the track, as wide as it.</summary>
    public static Prop FinishLine(float width) => new($"MonkeyRun/FinishLine{width}", () =>
    {
        var line = new MeshBuilder();
        const float Square = 0.4f;
        int across = (int)MathF.Round(width / Square);
        for (int column = 0; column < across; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                float x = (column + 0.5f) * Square - width / 2;
                Surface tile = Shapes.Box(Square, 0.03f, Square, 0.005f).Moved(x, 0.015f, (row - 0.5f) * Square);
                line.Add(tile, (column + row) % 2 == 0 ? Chalk : Ink);
            }
        }

        return line.ToSurface();
    });

    /// <summary>A post with a pennant, for either end of the finish line.</summary>
    public static Prop FlagPost { get; } = new("MonkeyRun/FlagPost", () => new MeshBuilder()
        .Add(Fences.Post(0.07f, 2.6f, Chalk))
        .Add(Shapes.Extrude([new(0, 0), new(0.75f, -0.22f), new(0, -0.45f)], 0.03f).Moved(0.05f, 2.55f, 0), Color.Hex(0xFF5468))
        .ToSurface());

    /// <summary>Step <paramref name="number"/> of the finish, from the ground to its own height.</summary>
    public static Prop Step(int number, float width, float depth) => new($"MonkeyRun/Step{number}x{width}x{depth}", () =>
    {
        float height = StepHeight * number;
        Color color = StepColors[(number - 1) % StepColors.Length];
        return new MeshBuilder()
            .Add(Shapes.Box(width, height - 0.06f, depth, 0.05f).Moved(0, (height - 0.06f) / 2, 0), color.Darker(0.12f))
            .Add(Shapes.Box(width + 0.04f, 0.1f, depth + 0.04f, 0.04f).Moved(0, height - 0.05f, 0), color.Lighter(0.25f))
            .ToSurface();
    });

    // Far off, or small on the screen, a heap of fewer sides, of bananas with fewer sides and no stalks.
    private static Surface BuildHeap(PropDetail detail)
    {
        bool isFar = detail == PropDetail.Far;
        var heap = new MeshBuilder()
            .Add(Shapes.Ellipsoid(new Vector3(1.8f, 1.1f, 1.6f), isFar ? 12 : 20).Moved(0, 0.1f, 0), BananaYellow.Darker(0.08f));
        var dice = new Dice(7);
        Surface banana = BananaShape(isFar);
        for (int i = 0; i < 70; i++)
        {
            Vector3 point = Globe.Point(dice.Between(0.08f, 0.92f), dice.Between(0, 1));
            Vector3 onHeap = new(point.X * 1.8f, point.Y * 1.1f + 0.12f, point.Z * 1.6f);
            heap.Add(banana.Turned(dice.Within(40), dice.Yaw(), dice.Within(40)).Moved(onHeap));
        }

        return heap.ToSurface();
    }

    private static Surface BananaShape(bool isFar)
    {
        Vector3[] spine = [new(-0.22f, 0.06f, 0), new(-0.1f, 0, 0), new(0.05f, 0, 0), new(0.2f, 0.07f, 0)];
        Surface body = Shapes.Tube(spine, t => 0.055f * MathF.Sin(MathF.PI * (0.15f + 0.7f * t)) + 0.01f, isFar ? 5 : 7);
        return isFar
            ? body.Painted(BananaYellow)
            : new MeshBuilder()
                .Add(body, BananaYellow)
                .Add(Shapes.Cylinder(0.018f, 0.06f, 0.005f, 6).Turned(0, 0, 70).Moved(0.23f, 0.085f, 0), Color.Hex(0x6B4A2A))
                .ToSurface();
    }
}
