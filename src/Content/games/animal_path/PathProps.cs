using AnimalPath;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>The board's tiles and fittings, each built upright, with its top at y = 0 where it stands on a cell.</summary>
internal static class PathProps
{
    public const float TileTop = 0.02f;
    public const float RoadWidth = 0.4f;

    public static Material DarkGrass { get; } = new() { Color = Color.Hex(0x6FC55A), Gloss = 0.1f };

    public static Material LightGrass { get; } = new() { Color = Color.Hex(0x9BE072), Gloss = 0.1f };

    /// <summary>The blink of the starts' outlines, which all share it.</summary>
    public static Material Outline { get; } = new() { Color = Color.White, Shading = Shading.Unlit, Blending = Blending.Alpha };

    /// <summary>The warning glow of a cell left empty.</summary>
    public static Material Warning { get; } = new() { Color = Color.Hex(0xFFE36B), Shading = Shading.Unlit, Blending = Blending.Additive };

    /// <summary>White, so that the board's two materials give it its colour.</summary>
    public static Surface Tile() =>
        Shapes.Box(new Vector3(0.96f, 0.2f, 0.96f), rounding: 0.06f, steps: 2).Moved(0, TileTop - 0.1f, 0).Painted(Color.White);

    public static Prop Glow { get; } = new("PathCellGlow", () =>
        Shapes.Box(0.9f, 0.02f, 0.9f, rounding: 0.01f).Moved(0, TileTop + 0.015f, 0).Painted(Color.White))
    { Material = Warning, CastsShadow = false };

    public static Prop Pad(Animals animal) => new($"PathStartPad{animal}", () => new MeshBuilder()
        .Add(Shapes.Cylinder(0.4f, 0.05f, rounding: 0.02f, sides: 24).Moved(0, TileTop, 0), Pale(animal))
        .Add(Shapes.Torus(0.4f, 0.035f, sides: 28).Moved(0, TileTop + 0.05f, 0), Colour(animal))
        .ToSurface());

    public static Prop Ring { get; } = new("PathStartRing", () =>
        Shapes.Torus(0.45f, 0.05f, sides: 32).Moved(0, TileTop + 0.07f, 0).Painted(Color.White))
    { Material = Outline, CastsShadow = false };

    /// <summary>A straw nest with a pad of its animal's colour.</summary>
    public static Prop Nest(Animals animal) => new($"PathNest{animal}", () =>
    {
        var nest = new MeshBuilder().Add(Shapes.Cylinder(0.36f, 0.04f, sides: 24).Moved(0, TileTop, 0), Colour(animal));
        for (int i = 0; i < 3; i++)
        {
            Color straw = i % 2 == 0 ? Paints.Hay : Paints.Hay.Darker(0.12f);
            nest.Add(Shapes.Torus(0.36f - i * 0.015f, 0.07f, sides: 26).Turned(0, i * 40, 0).Moved(0, TileTop + 0.05f + i * 0.05f, 0), straw);
        }

        return nest.ToSurface();
    });

    /// <summary>A little flag in the animal's colour, which marks the goal from afar.</summary>
    public static Prop Flag(Animals animal) => new($"PathFlag{animal}", () => new MeshBuilder()
        .Add(Shapes.Cylinder(0.025f, 0.7f).Moved(0, 0.35f, 0), Paints.DarkWood)
        .Add(Shapes.Extrude([new(0, 0), new(0.3f, -0.09f), new(0, -0.18f)], 0.03f).Moved(0.02f, 0.68f, 0), Colour(animal))
        .ToSurface());

    /// <summary>Along x, from the middle of one cell to the middle of the next, with round ends that meet at a turn.</summary>
    public static Prop Road(Animals animal, bool isDotted) => new($"PathRoad{animal}{isDotted}", () =>
    {
        var road = new MeshBuilder().Add(Strip(1 + RoadWidth, RoadWidth, 0.05f), Colour(animal).Lighter(0.15f));
        if (isDotted)
        {
            foreach (float x in new[] { -0.25f, 0.25f })
            {
                road.Add(Shapes.Cylinder(0.07f, 0.02f, sides: 12).Moved(x, TileTop + 0.05f, 0), Color.White);
            }
        }
        else
        {
            road.Add(Strip(0.6f, 0.08f, 0.056f), Colour(animal).Darker(0.12f));
        }

        return road.ToSurface();
    });

    /// <summary>The road laid after the pill: gold, with a white line down its middle.</summary>
    public static Prop GoldenRoad { get; } = new("PathGoldenRoad", () => new MeshBuilder()
        .Add(Strip(1 + RoadWidth + 0.04f, RoadWidth + 0.04f, 0.055f), Paints.Gold)
        .Add(Strip(0.7f, 0.06f, 0.062f), Color.White)
        .ToSurface())
    { Material = Finishes.Shiny };

    public static Color Colour(Animals animal) => animal switch
    {
        Animals.Lion => Color.Hex(0xFFA630),
        Animals.Alpaca => Color.Hex(0xFF6FA8),
        Animals.Monkey => Color.Hex(0x3FA9F5),
        _ => Color.White,
    };

    public static Color Pale(Animals animal) => Colour(animal).Lighter(0.55f);

    /// <summary>A flat band with round ends, whose length counts them in, lying on the tile.</summary>
    private static Surface Strip(float length, float width, float height) =>
        Shapes.Box(new Vector3(length, height, width), rounding: width / 2 - 0.005f, steps: 3).Moved(0, TileTop + height / 2, 0);
}
