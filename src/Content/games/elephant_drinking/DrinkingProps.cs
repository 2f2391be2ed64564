using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.ElephantDrinking;

/// <summary>The water tower, the puddle under its spout and the water in the bucket.</summary>
internal static class DrinkingProps
{
    /// <summary>From the foot of the tower's post to the point under its spout.</summary>
    public static readonly Vector3 SpoutReach = new(1.05f, 0, 0);

    public const float SpoutHeight = 2.25f;

    private const float PostHeight = 2.6f;
    private const float PipeRadius = 0.09f;

    private static readonly Color Water = Color.Hex(0x58C4F0);

    /// <summary>A tank on a post, with a pipe out to one side that ends in a spout pointing down.</summary>
    public static Prop Tower { get; } = new("WaterTower", BuildTower);

    /// <summary>The water's surface: a disc of radius 1 at y = 0.</summary>
    public static Prop Surface { get; } = new("BucketWater", () => new MeshBuilder()
        .Add(Shapes.Cylinder(1, 0.03f, rounding: 0.01f, sides: 20).Moved(0, -0.015f, 0), Water)
        .Add(Shapes.Torus(0.72f, 0.03f, 20, 4).Scaled(1, 0.2f, 1).Moved(0, 0.012f, 0), Water.Lighter(0.45f))
        .ToSurface())
    { Material = Finishes.Shiny, CastsShadow = false };

    /// <summary>Wet ground where the water lands when no bucket is under it.</summary>
    public static Prop Puddle { get; } = new("Puddle", () =>
        Shapes.Cylinder(0.75f, 0.02f, rounding: 0.01f, sides: 24).Scaled(1, 1, 0.8f).Moved(0, 0.01f, 0).Painted(Water.Darker(0.1f)))
    { Material = Finishes.Shiny, CastsShadow = false };

    private static Surface BuildTower()
    {
        Vector3[] pipe = [new(0, PostHeight - 0.2f, 0), new(0.7f, PostHeight - 0.2f, 0), new(SpoutReach.X, PostHeight - 0.3f, 0), new(SpoutReach.X, SpoutHeight + 0.05f, 0)];
        return new MeshBuilder()
            .Add(Shapes.Box(0.3f, PostHeight, 0.3f, rounding: 0.05f).Moved(0, PostHeight / 2, 0), Paints.DarkWood)
            .Add(Shapes.Box(0.9f, 0.12f, 0.9f, rounding: 0.04f).Moved(0, PostHeight, 0), Paints.Wood)
            .Add(Shapes.Cylinder(0.42f, 0.7f, rounding: 0.08f, sides: 18).Moved(0, PostHeight + 0.42f, 0), Paints.Teal)
            .Add(Shapes.Torus(0.43f, 0.035f, 18, 5).Moved(0, PostHeight + 0.25f, 0), Paints.Iron)
            .Add(Shapes.Torus(0.43f, 0.035f, 18, 5).Moved(0, PostHeight + 0.6f, 0), Paints.Iron)
            .Add(Shapes.Cone(0.48f, 0.08f, 0.3f, sides: 18).Moved(0, PostHeight + 0.95f, 0), Paints.Red)
            .Add(Shapes.Tube(Outlines.Smooth(pipe), PipeRadius, 8), Paints.Tin)
            .Add(Shapes.Cylinder(PipeRadius * 1.5f, 0.12f).Moved(SpoutReach.X, SpoutHeight + 0.06f, 0), Paints.Iron)
            .ToSurface();
    }
}
