/*
 * Models stones in code, pairing each prop's name with a function that builds its surface. The
 * rocks share one recipe: an egg of clay is cut by planes, perhaps painted with moss, levelled
 * underneath and shaded. Seed, colour and moss tell them apart. The mound is joined from limbs of
 * clay, while the pebbles are a turned profile with no detail levels.
 */
namespace KeepersDay.Content.Art;

/// <summary>Worn, chunky stones about a metre across, half sunk at their origin. Scale them for boulders.</summary>
public static class Rocks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the props:
    /// further down, Grey would be handed a colour not yet set.
    /// </summary>
    private static readonly Color Slate = Color.Hex(0xC3BDD0);
    private static readonly Color Ochre = Color.Hex(0xE29C72);

    public static Prop Grey { get; } = Rock("GreyRock", Slate, seed: 1);

    public static Prop Red { get; } = Rock("RedRock", Ochre, seed: 2);

    public static Prop Mossy { get; } = Rock("MossyRock", Color.Hex(0xBDB0B4), seed: 3, moss: Greens.Fresh.At(0.7f));

    public static Prop Pebbles { get; } = new("Pebbles", BuildPebbles) { CastsShadow = false };

    public static Prop TermiteMound { get; } = new("TermiteMound", detail => new Clay(Color.Hex(0xD98B52))
        .Add(Form.Limb(new(0, 0, 0), new(0.05f, 1.5f, 0), 0.5f, 0.16f))
        .Add(Form.Limb(new(0.35f, 0, -0.1f), new(0.48f, 0.85f, -0.15f), 0.35f, 0.14f), 0.1f)
        .Add(Form.Limb(new(-0.35f, 0, -0.1f), new(-0.45f, 0.5f, -0.2f), 0.3f, 0.14f), 0.1f)
        .Carve(Form.Below(-0.05f))
        .ToSurface(detail == PropDetail.Fine ? 0.12f : 0.18f));

    private static Prop Rock(string name, Color color, int seed, Color? moss = null) => new(name, detail =>
    {
        // Rolled afresh inside the builder, so that the fine and the coarse mesh get the same
        // cuts.
        var dice = new Dice(seed);
        var clay = new Clay(color).Add(Form.Egg(new(0, 0.2f, 0), new(0.62f, 0.55f, 0.52f), squareness: 0.25f));
        clay.Carve(Form.Beyond(new(0, 0.62f, 0), new Vector3(0.2f, 1, -0.1f).Normalized), 0.04f);
        // Neighbouring cuts are 60 degrees apart, give or take 15 each, so between 30 and 90: the
        // facets go all round but look uneven.
        for (int i = 0; i < 6; i++)
        {
            Vector3 face = Rotations.Euler(-dice.Between(12, 42), 60 * i + dice.Within(15), 0) * Vector3.Forward;
            clay.Carve(Form.Beyond(Vector3.Up * 0.2f + face * dice.Between(0.41f, 0.47f), face), 0.04f);
        }

        if (moss is Color green)
        {
            clay.Paint(Form.Egg(new(-0.1f, 0.7f, 0.05f), new(0.5f, 0.24f, 0.46f)), green)
                .Paint(Form.Ball(new(0.12f, 0.5f, -0.3f), 0.17f), green)
                .Paint(Form.Ball(new(-0.28f, 0.48f, 0.2f), 0.18f), green);
        }

        clay.Carve(Form.Below(-0.05f));
        // The darkening fades with height, from 0.175 at the base (y = -0.05) to nothing at about
        // y = 0.53.
        return clay.ToSurface(detail == PropDetail.Fine ? 0.11f : 0.2f)
            .Changed(vertex => vertex with { Color = vertex.Color.Darker(0.16f - 0.3f * vertex.Position.Y) });
    });

    private static Surface BuildPebbles()
    {
        // The profile runs from the rim to the tip and has no underside, which the ground hides.
        Surface pebble = Shapes.Lathe([new(1, 0), new(0.75f, 0.5f), new(0, 0.72f)], 7);
        return new MeshBuilder()
            .Add(pebble.Scaled(0.16f, 0.15f, 0.12f), Slate.Lighter(0.25f))
            .Add(pebble.Scaled(0.08f).Moved(0.22f, 0, -0.1f), Slate.Lighter(0.45f))
            .ToSurface();
    }
}
