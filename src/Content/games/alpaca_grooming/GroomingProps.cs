using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>The grooming kit: tufts, clippers, sponge, vacuum, a wooden stand, and the trash an alpaca brings in.</summary>
internal static class GroomingProps
{
    private static readonly Color Steel = Color.Hex(0xC9D2DE);
    private static readonly Color Handle = Color.Hex(0x3E7BFA);
    private static readonly Color SpongeYellow = Color.Hex(0xFFD23F);
    private static readonly Color SpongeGreen = Color.Hex(0x4CC26A);
    private static readonly Color VacuumRed = Color.Hex(0xF0524A);
    private static readonly Color Rubber = Color.Hex(0x33384A);
    private static readonly Color Planks = Color.Hex(0xC98D5A);
    private static readonly Color Bark = Color.Hex(0x7A5238);
    private static readonly Color Leaf = Color.Hex(0x5DBB46);
    private static readonly Color Burr = Color.Hex(0x9C7A3C);
    private static readonly Color Wrapper = Color.Hex(0xE84B8A);

    private static readonly Dictionary<Color, Material> Wools = [];

    /// <summary>A tuft 0.2 m across and a little flat, white: its material gives it its colour, so that each colour is drawn in one go.</summary>
    public static Prop Tuft { get; } = new("Wool tuft", () => Alpaca.Tuft(Detail.Normal).Scaled(0.1f, 0.075f, 0.1f)) { CastsShadow = false };

    /// <summary>The pill's tuft: a star-shaped curl.</summary>
    public static Prop Curl { get; } = new("Wool curl", () => new MeshBuilder()
        .Add(Shapes.Torus(0.06f, 0.035f, sides: 10, tubeSides: 6).Moved(0, 0.03f, 0), Color.White)
        .ToSurface())
    { CastsShadow = false };

    /// <summary>Clippers, 0.3 m long along +z, blade at the front; their up axis is the skin's normal.</summary>
    public static Prop Clippers { get; } = new("Clippers", () => new MeshBuilder()
        .Add(Shapes.Capsule(0.05f, 0.26f).Turned(90, 0, 0).Moved(0, 0.09f, -0.04f), Handle)
        .Add(Shapes.Box(0.13f, 0.03f, 0.06f, rounding: 0.01f).Moved(0, 0.02f, 0.11f), Steel)
        .Add(Shapes.Box(0.11f, 0.012f, 0.04f, rounding: 0.004f).Moved(0, 0.005f, 0.14f), Steel.Darker(0.2f))
        .ToSurface())
    { Material = Finishes.Shiny };

    /// <summary>A two-layer sponge, 0.3 m long.</summary>
    public static Prop Sponge { get; } = new("Sponge", () => new MeshBuilder()
        .Add(Shapes.Box(0.2f, 0.08f, 0.3f, rounding: 0.03f).Moved(0, 0.1f, 0), SpongeYellow)
        .Add(Shapes.Box(0.2f, 0.04f, 0.3f, rounding: 0.015f).Moved(0, 0.04f, 0), SpongeGreen)
        .ToSurface());

    /// <summary>The vacuum's nozzle, 0.5 m wide, resting on the floor, with its pipe going up.</summary>
    public static Prop Nozzle { get; } = new("Nozzle", () => new MeshBuilder()
        .Add(Shapes.Box(0.5f, 0.08f, 0.18f, rounding: 0.03f).Moved(0, 0.05f, 0), Rubber)
        .Add(Shapes.Cylinder(0.045f, 0.6f, sides: 10).Moved(0, 0.08f, 0), Steel)
        .ToSurface())
    { Material = Finishes.Shiny };

    /// <summary>The vacuum's body on wheels, 0.7 m tall.</summary>
    public static Prop Canister { get; } = new("Canister", () => new MeshBuilder()
        .Add(Shapes.Cylinder(0.26f, 0.55f, rounding: 0.08f, sides: 18).Moved(0, 0.1f, 0), VacuumRed)
        .Add(Shapes.Cylinder(0.2f, 0.08f, sides: 18).Moved(0, 0.65f, 0), Rubber)
        .Add(Shapes.Sphere(0.06f, sides: 8).Moved(0.2f, 0.05f, 0.12f), Rubber).Add(Shapes.Sphere(0.06f, sides: 8).Moved(-0.2f, 0.05f, 0.12f), Rubber)
        .Add(Shapes.Sphere(0.06f, sides: 8).Moved(0, 0.05f, -0.22f), Rubber)
        .ToSurface())
    { Material = Finishes.Shiny };

    /// <summary>A round wooden stand, 3 m across and 0.12 m high, on which the alpaca is groomed.</summary>
    public static Prop Stand { get; } = new("Stand", () => new MeshBuilder()
        .Add(Shapes.Cylinder(1.5f, 0.12f, rounding: 0.04f, sides: 40), Planks)
        .Add(Shapes.Torus(1.5f, 0.04f, sides: 40).Moved(0, 0.1f, 0), Planks.Darker(0.2f))
        .ToSurface());

    public static Prop Twig { get; } = new("Twig", () => new MeshBuilder()
        .Add(Shapes.Cylinder(0.018f, 0.4f, rounding: 0.008f, sides: 6), Bark)
        .Add(Shapes.Cylinder(0.012f, 0.16f, rounding: 0.005f, sides: 6).Turned(0, 0, 40).Moved(0, 0.24f, 0), Bark)
        .Add(Shapes.Ellipsoid(new Vector3(0.05f, 0.008f, 0.03f), sides: 8).Moved(-0.08f, 0.36f, 0), Leaf)
        .ToSurface());

    public static Prop LeafBunch { get; } = new("Leaves", () => new MeshBuilder()
        .Add(Shapes.Ellipsoid(new Vector3(0.09f, 0.012f, 0.05f), sides: 10).Turned(0, 0, 70).Moved(0, 0.15f, 0), Leaf)
        .Add(Shapes.Ellipsoid(new Vector3(0.08f, 0.012f, 0.045f), sides: 10).Turned(0, 60, 60).Moved(0.03f, 0.12f, 0.02f), Leaf.Darker(0.15f))
        .Add(Shapes.Cylinder(0.01f, 0.15f, sides: 5), Bark)
        .ToSurface());

    public static Prop Burrs { get; } = new("Burr", () => new MeshBuilder()
        .Add(Shapes.Sphere(0.07f, sides: 10).Moved(0, 0.1f, 0), Burr)
        .Add(Shapes.Cylinder(0.012f, 0.1f, sides: 5), Bark)
        .ToSurface());

    public static Prop Sweet { get; } = new("Sweet wrapper", () => new MeshBuilder()
        .Add(Shapes.Capsule(0.045f, 0.16f).Turned(0, 0, 90).Moved(0, 0.14f, 0), Wrapper)
        .Add(Shapes.Cone(0.01f, 0.05f, 0.06f, sides: 6).Turned(0, 0, 90).Moved(0.12f, 0.14f, 0), Wrapper.Darker(0.1f))
        .Add(Shapes.Cylinder(0.012f, 0.1f, sides: 5), Bark)
        .ToSurface())
    { Material = Finishes.Shiny };

    /// <summary>One shared material a colour, so that the tufts of a colour stay one instanced draw.</summary>
    public static Material Wool(Color color)
    {
        if (!Wools.TryGetValue(color, out Material? material))
        {
            material = Wools[color] = new Material { Color = color, Gloss = 0.05f };
        }

        return material;
    }
}
