/*
 * Makes the shapes that particles are drawn with, each as a property that asks Bakery for a mesh
 * under its own name and passes a function to build it. Flat shapes come from Disc, which
 * stretches a grid between an inner circle and a rim, with the rim often given by Round as a
 * radius for each angle. Solid ones are lathed, sculpted or put together from spheres and boxes.
 * Colours and fades are stored in the vertices, so a smooth fade needs enough rows to carry it.
 */
namespace KeepersDay.Content.Art;

/// <summary>The little meshes that particles are made of: white, about a unit across, facing -z with +y up.</summary>
internal static class EffectMeshes
{
    /// <summary>Round at the front, which is +y, with a pointed tail.</summary>
    public static Mesh Drop => Baked("drop", () => Shaded(Teardrop(sides: 7).Turned(0, 0, 180), Color.Hex(0xDCE4F0)));

    public static Mesh Crumb => Baked("crumb", () => Shapes.Box(1, 0.7f, 0.8f, rounding: 0.2f));

    public static Mesh Cloud => Baked("cloud", () => Shaded(
        new MeshBuilder()
            .Add(Shapes.Sphere(0.38f, sides: 12).Moved(0, 0.1f, 0))
            .Add(Shapes.Sphere(0.28f, sides: 10).Moved(-0.3f, -0.07f, -0.04f))
            .Add(Shapes.Sphere(0.31f, sides: 10).Moved(0.27f, -0.1f, -0.06f))
            .ToSurface(),
        Color.Hex(0xD6DAEE)));

    /// <summary>The wall of water that rises round a splash, with a row of rounded points.</summary>
    public static Mesh Crown => Baked("crown", () =>
    {
        // Eight columns to a point, so the cosine below is sampled finely enough to look round.
        const int Points = 9;
        const int Columns = Points * 8;
        const int Rows = 4;
        // The extra column repeats the first angle and closes the wall.
        return Shapes.Grid(Rows + 1, Columns + 1, (row, column) =>
        {
            float angle = MathF.Tau * column / Columns;
            var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            // At the rim this gives 1 on a point and 0.7 between points, so the heights are 0.6
            // and 0.42. Squaring it in the radius makes the wall lean out more as it climbs, from
            // 0.3 to 0.58.
            float rise = (float)row / Rows * (0.7f + 0.3f * Ease.Out(0.5f + 0.5f * MathF.Cos(angle * Points)));
            return (outward * (0.3f + 0.28f * rise * rise) + Vector3.Up * rise * 0.6f, outward);
        }).Painted(point => Color.Lerp(Color.Hex(0xB8DAEE), Color.White, point.Y / 0.45f));
    });

    public static Mesh Ring => Baked("ring", () => Disc(inner: 0.44f, _ => 0.5f, corners: 36));

    public static Mesh Dot => Baked("dot", () => Disc(inner: 0, _ => 0.5f, corners: 16));

    /// <summary>A disc that fades to nothing at its rim.</summary>
    public static Mesh Glow => Baked("glow", () => Disc(inner: 0, _ => 0.5f, corners: 20, rows: 5)
        .Painted(point => Color.White with { A = Maths.SmoothStep(0.5f, 0, point.Length()) }));

    /// <summary>A four-pointed glint with hollow sides.</summary>
    public static Mesh Twinkle => Baked("twinkle", () => Disc(inner: 0, Astroid, corners: 32));

    /// <summary>The spiky flash of a comic-book blow.</summary>
    public static Mesh Bang => Baked("bang", () =>
        Disc(inner: 0, angle => 0.38f + 0.12f * MathF.Cos(angle * 9) + 0.04f * MathF.Sin(angle * 4), corners: 18));

    public static Mesh Star => Baked("star", () =>
    {
        // Ten corners alternate between cosines of 1 and -1, giving tips at 0.63 and hollows at
        // 0.29. The corner count must stay twice the number of points. The smaller white star
        // below is moved towards the viewer so that it does not share a plane with the orange one.
        Vector2[] rim = Outlines.Rounded(Round(10, angle => 0.46f + 0.17f * MathF.Cos(angle * 5)), 0.13f, closed: true);
        return new MeshBuilder()
            .Add(Disc(inner: 0, rim), Color.Hex(0xFFB060))
            .Add(Disc(inner: 0, rim).Scaled(0.76f).Moved(0, 0, -0.01f), Color.White)
            .ToSurface();
    });

    /// <summary>
    /// One limb, thin at the foot and thick at the top, leans outwards; its mirror image completes
    /// the heart.
    /// </summary>
    public static Mesh Heart => Baked("heart", () => new Clay(Color.White) { Shade = 0 }
        .Add(Form.Limb(new Vector3(0, -0.36f, 0), new Vector3(0.23f, 0.16f, 0), 0.07f, 0.28f), blend: 0.04f).Mirror()
        .ToSurface(cell: 0.085f)
        .Scaled(1, 1, 0.7f));

    /// <summary>
    /// Keeps the lathe's upright point, while Drop turns it downwards before shading so that the
    /// painted light still comes from above.
    /// </summary>
    public static Mesh Flame => Baked("flame", () => Teardrop(sides: 10).Scaled(1, 1.2f, 0.5f));

    /// <summary>A flame that stands nearer the camera than its particle, to show in front of those around it.</summary>
    public static Mesh InnerFlame =>
        Baked("inner flame", () => Teardrop(sides: 10).Scaled(1, 1.2f, 0.5f).Moved(0, 0, -0.9f));

    /// <summary>A curled slip of paper.</summary>
    public static Mesh Slip => Baked("slip", () => Shapes.Grid(4, 2, (row, column) =>
    {
        (float sin, float cos) = MathF.SinCos((row - 1.5f) * 0.5f);
        // The rows follow an arc of radius 0.75 from -0.75 to 0.75 radians, which bends the ends
        // back by about 0.2.
        return (new Vector3((column - 0.5f) * 0.6f, sin * 0.75f, (1 - cos) * 0.75f), new Vector3(0, sin, -cos));
    }).Painted(point => Color.White.Darker(0.12f * (0.5f - point.Y))));

    /// <summary>
    /// Opacity is 0.2 within a radius of 0.3 and rises to 0.95 at the rim. The small dot lies
    /// slightly nearer the viewer, as a highlight.
    /// </summary>
    public static Mesh Bubble => Baked("bubble", () => new MeshBuilder()
        .Add(Disc(inner: 0, _ => 0.5f, corners: 18, rows: 5)
            .Painted(point => Color.White with { A = 0.2f + 0.75f * Maths.SmoothStep(0.3f, 0.5f, point.Length()) }))
        .Add(Disc(inner: 0, _ => 0.09f, corners: 8).Moved(-0.17f, 0.2f, -0.02f), Color.White)
        .ToSurface());

    /// <summary>
    /// The name is the key in Bakery, so two shapes must not share one.
    /// </summary>
    private static Mesh Baked(string name, Func<Surface> shape) => Bakery.Get($"effect {name}", () => shape().ToMesh());

    /// <summary>
    /// The profile is spun about y, from the round end at -0.48 to the point at 0.62. It begins and
    /// ends at radius 0, which closes the shape.
    /// </summary>
    private static Surface Teardrop(int sides) => Shapes.Lathe(
        [
            new(0, -0.48f), new(0.22f, -0.43f), new(0.38f, -0.29f), new(0.44f, -0.08f),
            new(0.37f, 0.16f), new(0.18f, 0.42f), new(0, 0.62f),
        ],
        sides);

    // Painted-on light keeps a particle bright and round, wherever the scene's sun is.
    private static Surface Shaded(Surface surface, Color shade) => surface.Changed(vertex => vertex with
    {
        Color = Color.Lerp(shade, Color.White, Maths.SmoothStep(-0.8f, 0.2f, vertex.Normal.Y - 0.5f * vertex.Normal.X)),
    });

    /// <summary>
    /// The radius is 0.5 along the axes and about 0.22 on the diagonals. A Pinch of 1 would give
    /// straight sides, and a smaller one hollows them further.
    /// </summary>
    private static float Astroid(float angle)
    {
        const float Pinch = 0.6f;
        (float sin, float cos) = MathF.SinCos(angle);
        return 0.5f / MathF.Pow(MathF.Pow(MathF.Abs(sin), Pinch) + MathF.Pow(MathF.Abs(cos), Pinch), 1 / Pinch);
    }

    /// <summary>
    /// Starts at the top and goes round towards -x. The first corner is not repeated; Disc closes
    /// the outline.
    /// </summary>
    private static Vector2[] Round(int corners, Func<float, float> radius) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(corner => MathF.Tau * corner / corners)
            .Select(angle => new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * radius(angle)),
    ];

    private static Surface Disc(float inner, Func<float, float> radius, int corners, int rows = 1) =>
        Disc(inner, Round(corners, radius), rows);

    private static Surface Disc(float inner, Vector2[] rim, int rows = 1)
    {
        return Shapes.Grid(rows + 1, rim.Length + 1, (row, column) =>
        {
            // The additional last column wraps to corner 0 and closes the seam.
            Vector2 edge = rim[column % rim.Length];
            // The inner edge is a true circle whatever the rim's shape, as only the direction of
            // the corner is used. With inner at 0 the first row collapses into the centre.
            return (new Vector3(Vector2.Lerp(edge.Normalized * inner, edge, (float)row / rows), 0), Vector3.Back);
        });
    }
}
