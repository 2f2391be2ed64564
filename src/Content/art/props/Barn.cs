/*
 * Assembles a barn from an extruded gable, and models the roof, doors and corner boards for the
 * right side before mirroring them. RoofLine sets the slopes for both Walls and Roof, while Trim
 * lays the white boards against the front wall at Front. The colours go into the prop's name, so
 * barns painted differently have different names.
 */
namespace KeepersDay.Content.Art;

/// <summary>A barn 4 m wide and high, with its doors towards -z. At half its size it is a shed.</summary>
public static class Barn
{
    private const float Depth = 4;
    private const float Front = -Depth / 2;

    // The right half of the gable, from the eaves to the ridge.
    private static readonly Vector2[] RoofLine = [new(2, 2), new(1.35f, 3.25f), new(0, 3.95f)];

    public static Prop Red { get; } = PaintedIn(Paints.Red, roof: Color.Hex(0x6B7FA8));

    public static Prop PaintedIn(Color walls, Color roof) => new($"Barn{walls}{roof}", () => new MeshBuilder()
        .Add(Walls(walls))
        .Add(Roof(roof).Mirrored())
        .Add(Door(walls.Darker(0.16f)).Mirrored())
        .Add(Shapes.Torus(0.36f, 0.07f, 14, 5).Turned(90, 0, 0).Moved(0, 2.75f, Front), Paints.Whitewash)
        .Add(Shapes.Cylinder(0.34f, 0.08f, 0, 14).Turned(90, 0, 0).Moved(0, 2.75f, Front), Paints.Hay)
        .Add(Trim(new(1.98f, 0), new(1.98f, 2), width: 0.18f).Mirrored())
        .ToSurface());

    private static Surface Walls(Color color)
    {
        // The outline runs anticlockwise from the bottom left. Its last two points mirror RoofLine
        // by hand, so change them together.
        Vector2[] gable = [new(-2, -0.1f), new(2, -0.1f), .. RoofLine, new(-1.35f, 3.25f), new(-2, 2)];
        MeshBuilder walls = new MeshBuilder().Add(Shapes.Extrude(gable, Depth), color);
        // Grooves stand at 0.42, 0.82, 1.22 and 1.62. The last is beyond the bend at 1.35, where
        // the roof is only about 2.7 high, so it stops at 2.5.
        for (float x = 0.42f; x < 1.8f; x += 0.4f)
        {
            float top = x < RoofLine[1].X ? 3.2f : 2.5f;
            walls.Add(Fences.Bar(new(x, 0, Front), new(x, top, Front), 0.018f, sides: 4).Mirrored(), color.Darker(0.15f));
        }

        return walls.ToSurface();
    }

    private static Surface Roof(Color color)
    {
        var roof = new MeshBuilder();
        for (int slope = 0; slope < 2; slope++)
        {
            (Vector2 low, Vector2 high) = (RoofLine[slope], RoofLine[slope + 1]);
            Vector2 step = (high - low) / 3;
            for (int course = 0; course < 3; course++)
            {
                // Each tile is 0.14 longer than its step and tilted 6 degrees, so its lower edge
                // lifts over the course below. Using 0.4 rather than 0.5 slides the courses down,
                // and the lowest hangs about 0.12 past the eaves.
                Vector2 middle = low + step * (course + 0.4f) + Outlines.Normal(low, high) * 0.1f;
                Surface tiles = Shapes.Box(step.Length() + 0.14f, 0.12f, Depth + 0.5f, 0.05f);
                roof.Add(tiles.Turned(0, 0, Degrees(step) + 6).Moved(new Vector3(middle, 0)),
                    color.Lighter(0.07f * course));
            }

            roof.Add(Trim(low, high, width: 0.2f).Moved(0, 0, -0.12f));
        }

        // Set off centre because the whole roof is mirrored: the two halves overlap in the middle
        // and make a cap 0.46 wide.
        Surface ridge = Shapes.Box(0.3f, 0.16f, Depth + 0.56f, 0.06f).Moved(0.08f, 4.06f, 0);
        return roof.Add(ridge, color.Darker(0.1f)).ToSurface();
    }

    /// <summary>
    /// One leaf, from x = 0 to 1. The braces are set back by 0.01 and 0.02 so that crossing boards
    /// do not share a front plane and flicker.
    /// </summary>
    private static Surface Door(Color color) => new MeshBuilder()
        .Add(Shapes.Box(1, 1.8f, 0.08f).Moved(0.5f, 0.9f, Front), color)
        .Add(Trim(new(0.05f, 0), new(0.05f, 1.85f)))
        .Add(Trim(new(1, 0), new(1, 1.85f)))
        .Add(Trim(new(0, 1.85f), new(1.1f, 1.85f), width: 0.16f))
        .Add(Trim(new(0.05f, 0.05f), new(1, 1.8f)).Moved(0, 0, 0.01f))
        .Add(Trim(new(1, 0.05f), new(0.05f, 1.8f)).Moved(0, 0, 0.02f))
        .ToSurface();

    /// <summary>
    /// The box is made along x, turned to the line and then moved to its midpoint. It stands 0.1
    /// out from the wall and reaches 0.06 into it.
    /// </summary>
    private static Surface Trim(Vector2 from, Vector2 to, float width = 0.11f) => Shapes
        .Box(Vector2.Distance(from, to), width, 0.16f)
        .Turned(0, 0, Degrees(to - from))
        .Moved(new Vector3((from + to) / 2, Front - 0.02f))
        .Painted(Paints.Whitewash);

    private static float Degrees(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees;
}
