/*
 * Builds the meshes for ponds, basins and waterfalls and hangs them under a parent object. Pool
 * lays rings of vertices from a plot's edge to its centre, and Pond adds a bank that follows the
 * same edge. Fall bends a grid into a pouring sheet, then gives it a flow and a pulsing spray at
 * its foot. In both kinds of water the first texture coordinate carries the amount of foam, and
 * the colour runs between the two of WaterColors.
 */
namespace KeepersDay.Content.Art;

/// <summary>Rippling water. It is opaque, so whatever sinks below <see cref="Level"/> is out of sight.</summary>
public static class Waters
{
    /// <summary>The height of the surface above the ground.</summary>
    public const float Level = 0.04f;

    /// <summary>How far a pond's bank reaches beyond its water, in metres.</summary>
    public const float BankWidth = 0.62f;

    private const float FoamReach = 0.75f;
    private const float ShelfWidth = 1.6f;

    // From the water outward: metres beyond the edge, height, lean of the normal, and brightness.
    private static readonly (float Beyond, float Height, float Lean, float Light)[] BankProfile =
    [
        (-0.06f, 0.01f, -0.8f, 0.74f),
        (0.1f, 0.1f, -0.45f, 0.9f),
        (0.26f, 0.125f, 0, 1),
        (0.46f, 0.09f, 0.3f, 1),
        (BankWidth, 0, 0.6f, 0.93f),
    ];

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Churn = AnimationClip.Looping("Churn", 0.7f)
        .Scale("", (0, Vector3.One), (0.35f, new Vector3(1.06f, 0.8f, 1.1f)), (0.7f, Vector3.One));

    private static readonly Prop Spray = new("Spray", BuildSpray) { Material = Finishes.Unlit, CastsShadow = false };

    /// <summary>Water that fills a plot, with shallows, foam and a low bank.</summary>
    public static SceneObject Pond(SceneObject parent, Plot plot, WaterColors? colors = null, GroundCover? bank = null)
    {
        SceneObject pond = Pool(parent, plot, colors);
        pond.AddSheet("Bank", Bank(plot), (bank ?? GroundCover.Sand).Material);
        return pond;
    }

    /// <summary>The water alone, for a basin or a trough.</summary>
    public static SceneObject Pool(SceneObject parent, Plot plot, WaterColors? colors = null)
    {
        colors ??= WaterColors.Clear;
        // Shrinks the shelf to at most 0.3 of the plot's shorter side, so that the inner rings
        // don't cross in the middle. From about 5.3 m it keeps its full width; a plot 2 m wide
        // gets 0.375, a shelf of 0.6 m.
        float fit = MathF.Min(1, MathF.Min(plot.Area.Width, plot.Area.Height) * 0.3f / ShelfWidth);
        // The extra column repeats the first point and closes the ring.
        int columns = plot.PointCount + 1;
        Mesh mesh = GroundSheet.Through(4, columns, (ring, i) => ring switch
        {
            0 => Point(plot.Edge(i), depth: 0),
            1 => Point(plot.Edge(i, -FoamReach * fit), depth: 0.45f),
            2 => Point(plot.Edge(i, -ShelfWidth * fit), depth: 0.85f),
            _ => Point(plot.Area.Center, depth: 1),
        });
        // Vertices are stored ring by ring, so the first columns of them are the edge. Foam is
        // full there and gone by the second ring.
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            mesh.Uvs[i] = i < columns ? Vector2.UnitX : Vector2.Zero;
        }

        return parent.AddSheet("Water", mesh, Finishes.Water);

        Vertex Point(Vector2 point, float depth) =>
            new(point.At(Level), Vector3.Up, Color.Lerp(colors.Shallow, colors.Deep, depth));
    }

    /// <summary>A sheet of water that pours over a lip behind its foot, towards -z.</summary>
    public static SceneObject Fall(SceneObject parent, Vector3 foot, float width, float height,
        WaterColors? colors = null)
    {
        const int Rows = 10;
        const int Columns = 5;
        colors ??= WaterColors.Clear;
        Mesh mesh = Shapes.Grid(Rows, Columns, (row, column) =>
        {
            // Height drops with the square of this share while the sheet comes forward evenly,
            // which gives the arc of falling water. For a height of 2, halfway along it is still
            // 1.5 up and 0.55 out from the foot.
            float fallen = row / (Rows - 1f);
            float across = 2f * column / (Columns - 1) - 1;
            float back = (1 - fallen) * height * 0.55f + 0.2f * across * across;
            var position = new Vector3(across * width * (0.4f + 0.1f * fallen), height * (1 - fallen * fallen), back);
            return (position, new Vector3(0, 1, -0.7f).Normalized);
        }).Painted(point => Color.Lerp(colors.Shallow, colors.Deep, 0.6f * point.Y / height)).ToMesh();
        // Relies on the grid storing its vertices row by row: vertex 7 is row 1, column 2.
        mesh.Uvs = [.. Enumerable.Range(0, mesh.VertexCount).Select(i => new Vector2(Foam(i / Columns, i % Columns), 0))];

        SceneObject fall = parent.AddSheet("Waterfall", mesh, Finishes.Water);
        fall.LocalPosition = foot;
        fall.Add(new Flow { Velocity = new Vector2(0, 1.6f) });
        // The ball centres of the spray span 1.68, so this scale spreads them over about the width
        // of the foot.
        Spray.AddTo(fall, scale: width * 0.62f).Add(new ClipPlayer(Churn) { PlayOnActivation = true });
        return fall;

        static float Foam(int row, int column) => row == Rows - 1 ? 1.2f : column % (Columns - 1) == 0 ? 0.95f : 0.2f;
    }

    private static Surface BuildSpray()
    {
        var dice = new Dice(1);
        var puffs = new Puffs();
        for (int i = -3; i <= 3; i++)
        {
            // The outer balls sit further back, as the sides of the sheet do.
            puffs.Add(new Vector3(0.28f * i, 0.08f, 0.03f * i * i), dice.Between(0.2f, 0.34f));
        }

        return puffs.ToSurface(Greens.Vapour, sides: 8);
    }

    private static Mesh Bank(Plot plot) => GroundSheet.Through(BankProfile.Length, plot.PointCount + 1, (ring, i) =>
    {
        (float beyond, float height, float lean, float light) = BankProfile[ring];
        // Sampled at the edge itself, not at the ring, so the whole profile widens or narrows
        // together at each point.
        float uneven = 1 + 0.3f * Swell.At(plot.Edge(i), 2.6f);
        Vector3 normal = (plot.Outward(i) * lean).At(1).Normalized;
        // The root keeps red above the other two channels, so darker rings look warmer: a light of
        // 0.74 gives a red of 0.86.
        return new Vertex(plot.Edge(i, beyond * uneven).At(height), normal, new Color(MathF.Sqrt(light), light, light));
    });
}
