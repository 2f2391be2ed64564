/*
 * Makes the post and span meshes for each kind of fence and pairs them through Of. A span is
 * modelled along x from -Length / 2 to Length / 2 and a post on its origin, because Fence repeats
 * them along a side and stretches the spans to fit. Posts cover the joints between spans, so a
 * span's ends need no finish. Post and Bar are also shared with other props.
 */
namespace KeepersDay.Content.Art;

/// <summary>Fences about a metre high.</summary>
public static class Fences
{
    /// <summary>
    /// This is both the modelled width of a span and the SpanLength that Fence divides by, so the
    /// two must agree or gaps appear. A side of 4 m takes 3 spans, each stretched by 4 / 3 / 1.4,
    /// about 0.95.
    /// </summary>
    private const float Length = 1.4f;

    private static readonly Color Cane = Color.Hex(0xDDC867);

    public static Fence Rail { get; } = Of("Rail", () => Post(0.11f, 1, Paints.Wood), Rails);

    public static Fence Picket { get; } = Of("Picket", () => KnobbedPost(0.075f, 0.95f, Paints.Whitewash), Pickets);

    public static Fence Rope { get; } = Of("Rope", LashedPost, Ropes);

    public static Fence Bamboo { get; } = Of("Bamboo", () => CanePole(0.09f, 1.1f), Canes);

    public static Fence Iron { get; } = Of("Iron", () => KnobbedPost(0.07f, 1.15f, Paints.Teal, Paints.Gold), Bars);

    /// <summary>A wall low enough to look over, for pools and pits.</summary>
    public static Fence Stone { get; } = Of("Stone", Pillar, Stones);

    public static Fence Hedge { get; } = Of("Hedge", () => Greenery(0.48f, 1), () => Greenery(0.4f, 3));

    /// <summary>A round post with a domed top, standing on its origin.</summary>
    public static Surface Post(float radius, float height, Color color)
    {
        // For a radius of 0.11 and a height of 1, the side ends at 0.945 and the dome narrows to
        // 0.077 at 0.989. Points from there up get the lighter colour.
        float shoulder = height - radius * 0.5f;
        float crown = height - radius * 0.1f;
        return Shapes.Lathe([new(radius, 0), new(radius, shoulder), new(radius * 0.7f, crown), new(0, height)], 8)
            .Painted(point => point.Y >= crown ? color.Lighter(0.3f) : color.Darker(0.15f - 0.2f * point.Y));
    }

    /// <summary>A plain bar between two points. It is open at its ends, and far cheaper than a rounded one.</summary>
    public static Surface Bar(Vector3 from, Vector3 to, float radius, int sides = 6) => Shapes
        .Lathe([new(radius, 0), new(radius, Vector3.Distance(from, to))], sides)
        .Turned(Rotations.FromTo(Vector3.Up, to - from))
        .Moved(from);

    private static Fence Of(string name, Func<Surface> post, Func<Surface> span) =>
        new(new Prop($"{name}FencePost", post), new Prop($"{name}FenceSpan", span), Length);

    private static Surface Level(float height, float radius, float z = 0) =>
        Bar(new(-Length / 2, height, z), new(Length / 2, height, z), radius);

    /// <summary>
    /// Divides the span into count + 1 equal gaps, which keeps both ends free for the posts. Four
    /// slots fall at -0.42, -0.14, 0.14 and 0.42, and a single one at 0.
    /// </summary>
    private static float Slot(int index, int count) => Length * ((index + 1f) / (count + 1) - 0.5f);

    private static Surface KnobbedPost(float radius, float height, Color color, Color? knob = null) => new MeshBuilder()
        .Add(Post(radius, height, color))
        .Add(Shapes.Sphere(radius * 1.35f, 8).Moved(0, height + radius * 0.6f, 0), knob ?? color)
        .ToSurface();

    /// <summary>
    /// Each rail is made at height 0 so that it tilts about its own middle, then lifted. The
    /// opposite tilts move the ends by about 0.02, which the post hides.
    /// </summary>
    private static Surface Rails() => new MeshBuilder()
        .Add(Level(0, 0.08f).Scaled(1, 1, 0.6f).Turned(0, 0, 1.5f).Moved(0, 0.72f, 0), Paints.PaleWood)
        .Add(Level(0, 0.08f).Scaled(1, 1, 0.6f).Turned(0, 0, -1.5f).Moved(0, 0.36f, 0), Paints.PaleWood.Darker(0.05f))
        .ToSurface();

    private static Surface Pickets()
    {
        const int Count = 4;
        MeshBuilder span = new MeshBuilder().Add(Level(0.25f, 0.04f, 0.04f)).Add(Level(0.58f, 0.04f, 0.04f));
        for (int i = 0; i < Count; i++)
        {
            // The outer two pickets are shorter, so the tops rise towards the middle of each span.
            float height = i is 0 or Count - 1 ? 0.78f : 0.86f;
            Surface picket = Shapes.Lathe([new(0.095f, 0.04f), new(0.095f, height - 0.12f), new(0, height)], 6);
            span.Add(picket.Scaled(1, 1, 0.35f).Moved(Slot(i, Count), 0, -0.02f));
        }

        return span.ToSurface().Painted(Paints.Whitewash);
    }

    /// <summary>
    /// The lashings are centred on 0.72 and 0.4, the heights at which Ropes hangs its ends. Change
    /// both methods together.
    /// </summary>
    private static Surface LashedPost() => new MeshBuilder()
        .Add(Post(0.12f, 0.95f, Paints.DarkWood))
        .Add(Bar(new(0, 0.66f, 0), new(0, 0.78f, 0), 0.14f, sides: 8), Paints.Rope)
        .Add(Bar(new(0, 0.34f, 0), new(0, 0.46f, 0), 0.14f, sides: 8), Paints.Rope)
        .ToSurface();

    private static Surface Ropes()
    {
        Vector3[] sag = Outlines.Smooth([new(-Length / 2, 0, 0), new(0, -0.13f, 0), new(Length / 2, 0, 0)], steps: 2);
        Surface rope = Shapes.Tube(sag, 0.038f, sides: 4).Painted(Paints.Rope);
        return new MeshBuilder().Add(rope.Moved(0, 0.72f, 0)).Add(rope.Moved(0, 0.4f, 0)).ToSurface();
    }

    private static Surface CanePole(float radius, float height)
    {
        var pole = new MeshBuilder();
        for (int joint = 0; joint < 3; joint++)
        {
            Surface piece = Shapes.Lathe([new(radius * 0.85f, 0), new(radius * 1.1f, height / 3), new(0, height / 3)], 6);
            // Painting comes before the move, so point.Y > 0 is tested within the piece and each
            // joint gets a dark ring at its foot. Painted afterwards, only the lowest would.
            pole.Add(piece.Painted(point => point.Y > 0 ? Cane : Cane.Darker(0.2f)).Moved(0, joint * height / 3, 0));
        }

        return pole.ToSurface();
    }

    private static Surface Canes() => new MeshBuilder()
        .Add(Level(0.82f, 0.055f), Cane)
        .Add(Bar(new(-Length / 2, 0.15f, 0), new(Length / 2, 0.72f, 0), 0.042f), Cane.Darker(0.08f))
        .Add(Bar(new(-Length / 2, 0.72f, 0.04f), new(Length / 2, 0.15f, 0.04f), 0.042f), Cane.Darker(0.14f))
        .ToSurface();

    private static Surface Bars()
    {
        const int Count = 5;
        MeshBuilder span = new MeshBuilder().Add(Level(0.18f, 0.035f)).Add(Level(0.88f, 0.035f));
        for (int i = 0; i < Count; i++)
        {
            // Bars start at the middle of the lower rail, which is thicker than they are and hides
            // their open feet.
            span.Add(Shapes.Lathe([new(0.028f, 0.18f), new(0.028f, 1), new(0, 1.1f)], 5).Moved(Slot(i, Count), 0, 0));
        }

        return span.ToSurface().Painted(Paints.Teal);
    }

    private static Surface Pillar() => new MeshBuilder()
        .Add(Shapes.Box(0.42f, 0.7f, 0.42f, 0.06f).Moved(0, 0.3f, 0), Paints.Stone.Darker(0.08f))
        .Add(Shapes.Box(0.52f, 0.14f, 0.52f, 0.05f).Moved(0, 0.68f, 0), Paints.Stone.Lighter(0.4f))
        .ToSurface();

    /// <summary>
    /// The upper blocks meet at x = 0 and stop 0.14 short of each end, where the pillar, 0.21 from
    /// its middle to its side, fills the space.
    /// </summary>
    private static Surface Stones() => new MeshBuilder()
        .Add(Shapes.Box(Length, 0.32f, 0.32f, 0.05f).Moved(0, 0.1f, 0), Paints.Stone.Darker(0.12f))
        .Add(Shapes.Box(0.56f, 0.24f, 0.34f, 0.07f).Moved(0.28f, 0.37f, 0).Mirrored(), Paints.Stone)
        .ToSurface();

    private static Surface Greenery(float radius, int count)
    {
        var puffs = new Puffs();
        for (int i = 0; i < count; i++)
        {
            // Centres lie at 0.7 of the radius, so the puffs sink into the ground and leave no gap
            // below. Odd ones are raised 0.05 to make the top uneven.
            puffs.Add(new Vector3(Slot(i, count), radius * 0.7f + 0.05f * (i % 2), 0), radius);
        }

        return puffs.ToSurface(Greens.Fresh, sides: 10);
    }
}
