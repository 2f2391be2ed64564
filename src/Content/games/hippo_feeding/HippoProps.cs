using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>What the keeper tosses that is not food, and what food breaks into.</summary>
internal static class HippoProps
{
    private static readonly Color BallBlue = Color.Hex(0x3A4FD8);
    private static readonly Color BallSwirl = Color.Hex(0x8E5BF0);
    private static readonly Color Iron = Color.Hex(0x5B6170);

    /// <summary>A heavy ball with three finger holes, 0.44 m across, centred on the origin.</summary>
    public static readonly Prop BowlingBall = new("Bowling ball", BuildBall) { Material = Finishes.Shiny };

    /// <summary>A blacksmith's anvil on its base, about 0.5 m long, centred on the origin.</summary>
    public static readonly Prop Anvil = new("Anvil", BuildAnvil) { Material = Finishes.Shiny };

    private static readonly Dictionary<Color, Prop> Chunks = [];

    /// <summary>A bitten-off lump of the inside of a food, about 0.16 m across.</summary>
    public static Prop Chunk(FoodProp food)
    {
        if (!Chunks.TryGetValue(food.Flesh, out Prop? chunk))
        {
            Color flesh = food.Flesh;
            chunk = Chunks[flesh] = new Prop($"Chunk of {food}", () => BuildChunk(flesh)) { Material = Finishes.Shiny };
        }

        return chunk;
    }

    private static Surface BuildBall()
    {
        const float Radius = 0.22f;
        var clay = new Clay(BallBlue)
            .Add(Form.Ball(Vector3.Zero, Radius))
            .Paint(Form.Egg(new(0.1f, 0.05f, -0.12f), new(0.16f, 0.07f, 0.2f), turn: new(0, 30, 25)), BallSwirl, fade: 0.06f)
            .Paint(Form.Egg(new(-0.12f, -0.08f, 0.1f), new(0.14f, 0.06f, 0.18f), turn: new(0, -40, -20)), BallSwirl, fade: 0.06f);
        foreach (Vector3 hole in (Vector3[])[new(-0.05f, 0.2f, 0.06f), new(0.05f, 0.2f, 0.06f), new(0, 0.19f, -0.08f)])
        {
            clay.Carve(Form.Ball(hole * 1.05f, 0.035f), 0.012f, Color.Hex(0x1B2066));
        }

        return clay.ToSurface(0.018f);
    }

    private static Surface BuildAnvil() => new MeshBuilder()
        .Add(Shapes.Box(0.36f, 0.08f, 0.24f, rounding: 0.02f).Moved(0, -0.16f, 0), Iron.Darker(0.2f))
        .Add(Shapes.Box(0.16f, 0.16f, 0.14f, rounding: 0.02f).Moved(0, -0.05f, 0), Iron.Darker(0.1f))
        .Add(Shapes.Box(0.42f, 0.1f, 0.2f, rounding: 0.025f).Moved(0.03f, 0.07f, 0), Iron)
        .Add(Shapes.Cone(0.08f, 0.01f, 0.2f, rounding: 0.01f).Turned(0, 0, 90).Moved(-0.18f, 0.08f, 0), Iron)
        .ToSurface();

    private static Surface BuildChunk(Color flesh) => new Clay(flesh)
        .Add(Form.Egg(Vector3.Zero, new(0.08f, 0.06f, 0.07f), squareness: 0.4f))
        .Add(Form.Egg(new(0.04f, 0.03f, 0.02f), new(0.05f, 0.04f, 0.05f)), 0.03f)
        .Paint(Form.Below(-0.04f), flesh.Darker(0.15f), fade: 0.04f)
        .ToSurface(0.014f);
}
