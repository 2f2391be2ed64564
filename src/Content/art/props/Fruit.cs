/*
 * Builds the food meshes, either by shaping a globe point by point, by blending clay forms or by
 * sweeping a tube along a curve. In the Globe callbacks, up runs from -1 at the bottom to 1 at the
 * top and round from 0 to 1 about the axis; each returns a position and its colour together.
 * Topped and Blade add the leaves and stalks. Patterns are tied to the numbers of rings and sides,
 * so change those together.
 */
namespace KeepersDay.Content.Art;

/// <summary>Fruit and vegetables in toy sizes: an apple is 0.45 m across, a watermelon 0.9 m long.</summary>
public static class Fruit
{
    /// <summary>
    /// Also colours the tips of the banana and, darkened, the marks on the coconut.
    /// </summary>
    private static readonly Color Stalk = Color.Hex(0x84562F);
    private static readonly Color Green = Color.Hex(0x55BE45);

    public static FoodProp Watermelon { get; } = new("Watermelon", 0xFF5468, BuildWatermelon);

    public static FoodProp Apple { get; } = new("Apple", 0xFFF3C4, () => BuildApple(0xDE2A38, 0xFF5C48));

    public static FoodProp GreenApple { get; } = new("GreenApple", 0xF6FAD0, () => BuildApple(0x72C238, 0xB9E44F));

    public static FoodProp Orange { get; } = new("Orange", 0xFFBC3C, BuildOrange);

    public static FoodProp Pear { get; } = new("Pear", 0xFFF8D6, BuildPear);

    public static FoodProp Banana { get; } = new("Banana", 0xFFF6CE, BuildBanana);

    public static FoodProp Carrot { get; } = new("Carrot", 0xFFA548, BuildCarrot);

    public static FoodProp Pumpkin { get; } = new("Pumpkin", 0xFFC052, BuildPumpkin);

    public static FoodProp Cabbage { get; } = new("Cabbage", 0xE9F8BE, BuildCabbage);

    public static FoodProp Pineapple { get; } = new("Pineapple", 0xFFE866, BuildPineapple);

    public static FoodProp Coconut { get; } = new("Coconut", 0xFFFDF6, BuildCoconut);

    /// <summary>
    /// Must stay below the props it lists: static initialisers run in textual order, and a prop
    /// declared later would still be null here.
    /// </summary>
    public static IReadOnlyList<FoodProp> All { get; } =
        [Watermelon, Apple, GreenApple, Orange, Pear, Banana, Carrot, Pumpkin, Cabbage, Pineapple, Coconut];

    /// <summary>A thick, closed leaf that grows from the origin along +y.</summary>
    private static Surface Blade(float length, float width, Color color) => Shapes
        .Lathe([new(0, 0), new(0.42f, 0.2f), new(0.5f, 0.45f), new(0.3f, 0.75f), new(0, 1)], 6)
        .Scaled(width, length, width * 0.35f)
        .Painted(point => color.Darker(0.2f - 0.3f * point.Y / length));

    /// <summary>
    /// The top is the height of the body's upper surface. The stalk starts 0.04 below it, so that
    /// its end is buried in the fruit.
    /// </summary>
    private static Surface Topped(Surface body, float top, bool hasStalk = true)
    {
        MeshBuilder fruit =
            new MeshBuilder().Add(body).Add(Blade(0.2f, 0.12f, Green).Turned(-25, 0, -55).Moved(0, top, 0));
        Surface stalk =
            Shapes.Tube([new(0, top - 0.04f, 0), new(-0.005f, top + 0.05f, 0), new(-0.03f, top + 0.11f, 0)], 0.017f, 5);
        return (hasStalk ? fruit.Add(stalk, Stalk) : fruit).ToSurface();
    }

    private static Surface BuildWatermelon() => Globe.Of(rings: 10, sides: 42, (up, round) =>
    {
        float wave = MathF.Cos(up * 5 * MathF.PI) * 0.006f;
        // Three dark columns alternate with three light ones. As 42 is a multiple of 6, the seven
        // stripes close without a seam, and rounding keeps a small float error from shifting a
        // column. The wave moves the points but not their colours, so the stripes' edges waver.
        bool isStripe = (int)MathF.Round(round * 42) % 6 < 3;
        Color color = isStripe ? Color.Hex(0x1E8443) : Color.Hex(0x7BD257);
        return (Globe.Point(up, round + wave) * new Vector3(0.36f, 0.45f, 0.36f), color);
    }).Turned(0, 0, 90);

    private static Surface BuildApple(uint low, uint high)
    {
        Surface body = Globe.Of(rings: 12, sides: 16, (up, round) =>
        {
            Vector3 point = Globe.Point(up, round);
            // The sixth power confines the dimple to the poles: halfway up the height loses under
            // 0.5%, but at the very top 30%.
            float dimple = 1 - 0.3f * MathF.Pow(MathF.Abs(up), 6);
            float shoulders = 1 + 0.1f * point.Y;
            Color color = Color.Lerp(Color.Hex(low), Color.Hex(high), (up + 1) / 2);
            return (point * new Vector3(shoulders, dimple, shoulders) * 0.23f, color);
        });
        return Topped(body, top: 0.18f);
    }

    /// <summary>
    /// Heights run from -0.225 to 0.225, so the blend goes from 0.05 to 0.95.
    /// </summary>
    private static Surface BuildOrange() => Topped(
        Shapes.Ellipsoid(new Vector3(0.24f, 0.225f, 0.24f), 18)
            .Painted(point => Color.Lerp(Color.Hex(0xFF7F1C), Color.Hex(0xFFA82C), point.Y * 2 + 0.5f)),
        top: 0.21f,
        hasStalk: false);

    private static Surface BuildPear() => Topped(
        new Clay(Color.Hex(0xCFE04A))
            .Add(Form.Ball(new(0, -0.07f, 0), 0.2f))
            .Add(Form.Ball(new(0, 0.15f, 0), 0.105f), 0.12f)
            .Paint(Form.Ball(new(0.15f, -0.08f, -0.12f), 0.13f), Color.Hex(0xFBC13E), fade: 0.2f)
            .ToSurface(0.05f),
        top: 0.25f);

    private static Surface BuildBanana()
    {
        Vector3[] curve =
            [.. Outlines.Arc(new Vector2(0, 0.3f), 0.4f, 205, 325, 14).Select(point => new Vector3(point, 0))];
        // From t = 0.08 to 1 the radius swells from 0.028 to 0.1 at the middle and shrinks back,
        // which leaves a thin stem at the start. The ends of the curve are near x = -0.36 and
        // 0.33, so the limits below colour just the tips.
        return Shapes.Tube(curve, t => 0.028f + 0.072f * Belly(Maths.InverseLerp(0.08f, 1, t)), 7)
            .Painted(point => point.X is < -0.345f or > 0.32f ? Stalk : Color.Hex(0xFFDA38));

        // Rises from 0 to 1 at t = 0.5 and falls back to 0. Outside 0 to 1 the root would be of a
        // negative number and give NaN.
        static float Belly(float t) => 2 * MathF.Sqrt(t * (1 - t));
    }

    private static Surface BuildCarrot()
    {
        MeshBuilder carrot = new MeshBuilder().Add(Globe.Of(rings: 16, sides: 10, (up, round) =>
        {
            Vector3 point = Globe.Point(up, round);
            // With 16 rings, up * 8 + 8 is the ring's index, so every third ring is pinched and
            // darker.
            bool isCrease = (int)MathF.Round(up * 8 + 8) % 3 == 0;
            float radius = 0.1f * (1 + 0.75f * point.Y) * (isCrease ? 0.94f : 1);
            return (point * new Vector3(radius, 0.3f, radius), Color.Hex(0xFF8A24).Darker(isCrease ? 0.1f : 0));
        }));
        for (int i = 0; i < 4; i++)
        {
            carrot.Add(Blade(0.3f, 0.11f, Green).Turned(22, 90 * i, 0).Moved(0, 0.26f, 0));
        }

        // The leaves reach well above the root, so the whole is lowered to bring its middle near
        // the origin.
        return carrot.ToSurface().Moved(0, -0.1f, 0);
    }

    private static Surface BuildPumpkin() => new MeshBuilder()
        .Add(Globe.Of(rings: 10, sides: 40, (up, round) =>
        {
            // Ten ribs over 40 sides give each rib four columns, with a groove on the first. The
            // same value drives radius and colour, so grooves are also darker.
            float rib = MathF.Abs(MathF.Sin(round * 10 * MathF.PI));
            float radius = 0.36f + 0.045f * rib;
            float height = 0.32f * (1 - 0.25f * MathF.Pow(up, 6));
            Color color = Color.Lerp(Color.Hex(0xE26A18), Color.Hex(0xFF9A26), rib);
            return (Globe.Point(up, round) * new Vector3(radius, height, radius), color);
        }))
        .Add(Shapes.Tube([new(0, 0.22f, 0), new(0.01f, 0.35f, 0), new(0.07f, 0.42f, 0)], t => 0.065f - 0.03f * t, 6),
            Green.Darker(0.25f))
        .ToSurface();

    private static Surface BuildCabbage()
    {
        var clay = new Clay(Color.Hex(0xC9EE8C)).Add(Form.Ball(Vector3.Zero, 0.26f));
        for (int i = 0; i < 6; i++)
        {
            bool isOuter = i % 2 == 0;
            // Even leaves are the outer ones, lower and further out. Each kind is 120 degrees
            // apart, with the inner leaves between the outer.
            Vector3 centre = Rotations.Yaw(60 * i) * new Vector3(0, isOuter ? -0.07f : -0.01f, isOuter ? 0.15f : 0.11f);
            Form leaf = Form.Egg(centre, new(0.25f, isOuter ? 0.2f : 0.23f, 0.19f), turn: new(18, 60 * i, 0));
            clay.Add(leaf, 0.005f, isOuter ? Green : Color.Hex(0x92D960));
        }

        return clay.ToSurface(0.05f);
    }

    private static Surface BuildPineapple()
    {
        MeshBuilder pineapple = new MeshBuilder().Add(Globe.Of(rings: 20, sides: 32, (up, round) =>
        {
            // The two cosines add up where they agree and cancel where they differ, which makes a
            // diagonal lattice of bumps. With 20 rings and 32 sides the points fall on their peaks
            // and zeros, so eye is 0, 0.5 or 1.
            float eye = MathF.Abs(MathF.Cos(up * 5 * MathF.PI) + MathF.Cos(round * 16 * MathF.PI)) / 2;
            Vector3 point = Globe.Point(up, round);
            float radius = (0.24f + 0.025f * eye) * (1 + 0.2f * point.Y * point.Y);
            Color color = Color.Lerp(Color.Hex(0xD58420), Color.Hex(0xFFD53E), eye * 1.5f);
            return (point * new Vector3(radius, 0.33f, radius), color);
        }));
        for (int i = 0; i < 9; i++)
        {
            bool isOuter = i < 6;
            Surface leaf = Blade(isOuter ? 0.3f : 0.4f, 0.13f, isOuter ? Green.Darker(0.12f) : Green);
            // Six outer leaves stand 60 degrees apart. The inner three come out at 30, 150 and 270
            // degrees, above gaps between them.
            pineapple.Add(leaf.Turned(isOuter ? 42 : 14, isOuter ? 60 * i : 120 * i + 30, 0).Moved(0, 0.28f, 0));
        }

        return pineapple.ToSurface().Moved(0, -0.1f, 0);
    }

    /// <summary>
    /// Mirror doubles the upper mark, so the middle one is painted after it.
    /// </summary>
    private static Surface BuildCoconut() => new Clay(Color.Hex(0x96603A))
        .Add(Form.Egg(Vector3.Zero, new(0.24f, 0.26f, 0.24f)))
        .Paint(Form.Ball(new(0.065f, 0.14f, -0.2f), 0.042f), Stalk.Darker(0.5f)).Mirror()
        .Paint(Form.Ball(new(0, 0.04f, -0.24f), 0.042f), Stalk.Darker(0.5f))
        .ToSurface(0.05f);
}
