using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>The shower's own shapes: the hose's nozzle, a bell on a post, and a beach ball.</summary>
internal static class ShowerProps
{
    private static readonly Color Brass = Color.Hex(0xE8B84A);
    private static readonly Color HoseGreen = Color.Hex(0x3FA34D);
    private static readonly Color Wood = Color.Hex(0x9A6A3C);

    /// <summary>Points along +z, with its mouth at the origin.</summary>
    public static Prop Nozzle { get; } = new("HoseNozzle", () => new MeshBuilder()
        .Add(Shapes.Cone(0.07f, 0.045f, 0.22f).Turned(90, 0, 0).Moved(0, 0, -0.22f).Painted(Brass))
        .Add(Shapes.Cylinder(0.085f, 0.5f).Turned(90, 0, 0).Moved(0, 0, -0.72f).Painted(HoseGreen))
        .ToSurface())
    { Material = Finishes.Shiny };

    /// <summary>A post 1.6 m high; the bell hangs from its arm.</summary>
    public static Prop BellPost { get; } = new("BellPost", () => new MeshBuilder()
        .Add(Shapes.Box(0.14f, 1.6f, 0.14f).Moved(0, 0.8f, 0).Painted(Wood))
        .Add(Shapes.Box(0.5f, 0.1f, 0.1f).Moved(0.2f, 1.55f, 0).Painted(Wood))
        .ToSurface());

    /// <summary>The bell alone, hanging from its top at the origin.</summary>
    public static Prop Bell { get; } = new("Bell", () => Shapes.Cone(0.16f, 0.06f, 0.26f).Moved(0, -0.28f, 0).Painted(Brass))
    {
        Material = Finishes.Shiny,
    };

    public static Prop Ball { get; } = new("BeachBall", () => Shapes.Sphere(0.28f, 20)
        .Painted(at => (MathF.Atan2(at.Z, at.X) + MathF.PI) % 1.2f > 0.6f ? Color.Hex(0xFF5A5A) : Color.Hex(0xFFF2D0))
        .Moved(0, 0.28f, 0));
}
