/*
 * Makes the food models as FoodProps, each given a builder function and not a finished surface.
 * Most builders sculpt: they add, carve and paint Forms in a Clay, and ToSurface then turns it
 * into a surface. The sausage and the fish's eyes are joined from ready shapes in a MeshBuilder
 * instead. The order of steps on a Clay matters, since paint goes on what is already there and
 * Mirror repeats on the other side what was placed at +x.
 */
namespace KeepersDay.Content.Art;

/// <summary>Meat and fish, each about 0.8 m long along x.</summary>
public static class Meats
{
    /// <summary>
    /// In metres, for ToSurface; the ham scales it up to 0.0414 and the fish down to 0.0306.
    /// </summary>
    private const float Cell = 0.036f;

    private static readonly Color Lean = Color.Hex(0xEE4F55);
    private static readonly Color Fat = Color.Hex(0xFFE2D2);
    private static readonly Color Roast = Color.Hex(0xCE6E32);
    private static readonly Color Ivory = Color.Hex(0xFFF8EA);

    /// <summary>Lies flat.</summary>
    public static FoodProp Steak { get; } = new("Steak", 0xF4707A, BuildSteak);

    /// <summary>A joint with its bone out at both ends.</summary>
    public static FoodProp Ham { get; } = new("Ham", 0xFF9598, BuildHam);

    public static FoodProp Drumstick { get; } = new("Drumstick", 0xFFE0BC, BuildDrumstick);

    public static FoodProp Sausage { get; } = new("Sausage", 0xFFA79E, BuildSausage);

    public static FoodProp Bone { get; } =
        new("Bone", 0xF3DFC0, () => Knuckled(Shaft(-0.3f, 0.3f), 0.32f).Mirror().ToSurface(Cell));

    /// <summary>Its head is towards +x.</summary>
    public static FoodProp Fish { get; } = new("Fish", 0xFFB49A, () => BuildFish(Color.Hex(0x4AA9F0)));

    public static FoodProp Goldfish { get; } = new("Goldfish", 0xFFD2A8, () => BuildFish(Color.Hex(0xFF9036)));

    /// <summary>
    /// Must stay below the properties it lists: static initialisers run from top to bottom, so a
    /// property declared after it would enter the list as null.
    /// </summary>
    public static IReadOnlyList<FoodProp> All { get; } = [Steak, Ham, Drumstick, Sausage, Bone, Fish, Goldfish];

    /// <summary>
    /// Starts a new Clay on each call with ivory as its first colour, so meat added to it has to
    /// bring its own.
    /// </summary>
    private static Clay Shaft(float from, float to) =>
        new Clay(Ivory).Add(Form.Limb(new(from, 0, 0), new(to, 0, 0), 0.055f, 0.055f));

    /// <summary>
    /// Adds one forked end, with two lobes beyond x and a notch short of it. At x = 0.32 the lobes
    /// reach 0.32 + 0.02 + 0.068 = 0.408 m. A bone with two ends needs Mirror straight afterwards.
    /// </summary>
    private static Clay Knuckled(Clay clay, float x)
    {
        Vector3[] fork = [new(x + 0.02f, 0.06f, 0), new(x - 0.03f, 0, 0), new(x + 0.02f, -0.06f, 0)];
        return clay.Add(Form.Rope(fork, 0.068f, 0.068f), 0.01f);
    }

    private static Surface BuildSteak()
    {
        Form top = Form.Above(0.035f), bottom = Form.Below(-0.035f);
        Clay steak = new Clay(Fat)
            .Add(Form.Egg(new(-0.1f, 0, 0), new(0.3f, 0.2f, 0.3f)))
            .Add(Form.Egg(new(0.2f, 0, -0.07f), new(0.22f, 0.2f, 0.19f)), 0.08f)
            .Carve(Form.Above(0.075f), 0.03f)
            .Carve(Form.Below(-0.075f), 0.03f);
        // Lean starts 0.035 m above and below the middle, so the rim between stays fat. Paint
        // changes the clay in place, which is why its result can be dropped.
        foreach (Form face in (Form[])[top, bottom])
        {
            steak.Paint(Form.Egg(new(-0.1f, 0, 0), new(0.245f, 1, 0.245f)).Within(face), Lean)
                .Paint(Form.Egg(new(0.17f, 0, -0.065f), new(0.2f, 1, 0.145f)).Within(face), Lean);
        }

        // Reaches 0.02 + 0.08 = 0.1 m up and down, and so stands 0.025 m out of the faces carved
        // at 0.075 m.
        Form bone = Form.Limb(new(-0.12f, -0.02f, 0.02f), new(-0.12f, 0.02f, 0.02f), 0.08f, 0.08f);
        return steak.Add(bone, 0, Ivory).ToSurface(Cell);
    }

    /// <summary>
    /// The pink paint covers the cut ends beyond 0.235 m, and the ball stops it at 0.3 m so that
    /// the knuckles stay ivory.
    /// </summary>
    private static Surface BuildHam() => Knuckled(Shaft(-0.36f, 0.36f), 0.39f).Mirror()
        .Add(Form.Egg(Vector3.Zero, new(0.27f, 0.22f, 0.22f), squareness: 0.35f), 0, Color.Hex(0xD2553C))
        .Paint(Form.Beyond(new(0.235f, 0, 0), Vector3.Right).Within(Form.Ball(Vector3.Zero, 0.3f)), Color.Hex(0xFF9598))
            .Mirror()
        .ToSurface(Cell * 1.15f);

    private static Surface BuildDrumstick() => Knuckled(Shaft(0, 0.3f), 0.33f)
        .Add(Form.Limb(new(-0.19f, 0, 0), new(0.08f, 0, 0), 0.2f, 0.085f), 0, Roast)
        .Paint(Form.Ball(new(-0.2f, 0.2f, -0.05f), 0.12f), Color.Hex(0xEC9C48), fade: 0.15f)
        .ToSurface(Cell);

    private static Surface BuildSausage()
    {
        Vector3[] curve = Outlines.Smooth([new(-0.28f, 0.06f, 0), new(0, -0.04f, 0), new(0.28f, 0.06f, 0)]);
        return new MeshBuilder()
            .Add(Shapes.Tube(curve, 0.1f, 12))
            .Add(Shapes.Cone(0.02f, 0.055f, 0.09f, 0.02f, 8).Turned(0, 0, -62).Moved(0.39f, 0.115f, 0).Mirrored())
            .ToSurface().Painted(Color.Hex(0xE0634C));
    }

    /// <summary>
    /// Built with its head towards +z, because mirroring works across x and has to give the second
    /// side fin and eye; the last turn brings the head to +x.
    /// </summary>
    private static Surface BuildFish(Color back)
    {
        Color fin = back.Darker(0.18f);
        Surface body = new Clay(back)
            .Add(Form.Egg(new(0, 0, 0.1f), new(0.11f, 0.18f, 0.3f)))
            .Add(Form.Limb(new(0, 0, -0.05f), new(0, 0, -0.25f), 0.09f, 0.045f), 0.05f)
            .Paint(Form.Egg(new(0, -0.16f, 0.1f), new(0.3f, 0.13f, 0.4f)), back.Lighter(0.75f))
            .Add(Form.Egg(new(0, 0.08f, -0.33f), new(0.04f, 0.065f, 0.14f), turn: new(42, 0, 0)), 0.02f, fin)
            .Add(Form.Egg(new(0, -0.08f, -0.33f), new(0.04f, 0.065f, 0.14f), turn: new(-42, 0, 0)), 0.02f, fin)
            .Add(Form.Egg(new(0, 0.18f, 0.03f), new(0.035f, 0.07f, 0.13f), turn: new(15, 0, 0)), 0.01f, fin)
            .Add(Form.Egg(new(0.11f, -0.04f, 0.06f), new(0.035f, 0.045f, 0.08f), turn: new(-25, -25, 0)), 0, fin).Mirror()
            .ToSurface(Cell * 0.85f);
        // The pupil reaches 0.092 + 0.03 = 0.122 m sideways and the white only 0.114 m, so the
        // pupil shows in front.
        return new MeshBuilder()
            .Add(body)
            .Add(Shapes.Sphere(0.052f, 10).Moved(0.062f, 0.045f, 0.26f).Mirrored(), Color.White)
            .Add(Shapes.Sphere(0.03f, 8).Moved(0.092f, 0.047f, 0.27f).Mirrored(), Color.Hex(0x28243C))
            .ToSurface().Turned(0, 90, 0);
    }
}
