namespace KeepersDay.Content.Art;

/// <summary>The little meshes that particles are made of: white, about a unit across, facing -z with +y up.</summary>
internal static class EffectMeshes
{
    public static Mesh Bead => Baked("bead", () => Shapes.Sphere(0.5f, sides: 8));

    /// <summary>Round at the front, which is +y, with a pointed tail.</summary>
    public static Mesh Drop => Baked("drop", () => Shapes.Lathe(
        [new(0, -0.6f), new(0.2f, -0.3f), new(0.42f, 0.02f), new(0.46f, 0.22f), new(0.3f, 0.43f), new(0, 0.5f)], sides: 7));

    public static Mesh Crumb => Baked("crumb", () => Shapes.Box(1, 0.7f, 0.8f, rounding: 0.2f));

    /// <summary>A ball shaded by its own colours, so that it stays bright whatever the sun does.</summary>
    public static Mesh Cloud => Baked("cloud", () => Shaded(Shapes.Sphere(0.5f, sides: 14), Color.Hex(0xC9CFE8)));

    /// <summary>The wall of water that rises round a splash, with a row of rounded points.</summary>
    public static Mesh Crown => Baked("crown", () =>
    {
        const int Points = 9;
        const int Columns = Points * 6;
        const int Rows = 4;
        return Shapes.Grid(Rows + 1, Columns + 1, (row, column) =>
        {
            float angle = MathF.Tau * column / Columns;
            var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            float rise = (float)row / Rows * (0.62f + 0.38f * MathF.Pow(0.5f + 0.5f * MathF.Cos(angle * Points), 1.5f));
            return (outward * (0.3f + 0.28f * rise * rise) + Vector3.Up * rise * 0.6f, outward);
        }).Painted(point => Color.Lerp(Color.Hex(0x7FD0F5), Color.White, point.Y / 0.45f));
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

    public static Mesh Star => Baked("star", () => Shapes.Extrude(
        Outlines.Rounded(Round(10, angle => 0.42f + 0.16f * MathF.Cos(angle * 5)), 0.07f, closed: true, steps: 2),
        depth: 0.22f,
        rounding: 0.06f));

    public static Mesh Heart => Baked("heart", () => new Clay(Color.White) { Shade = 0 }
        .Add(Form.Limb(new Vector3(0, -0.36f, 0), new Vector3(0.23f, 0.16f, 0), 0.07f, 0.28f), blend: 0.04f).Mirror()
        .ToSurface(cell: 0.065f)
        .Scaled(1, 1, 0.7f));

    public static Mesh Flame => Baked("flame", () => Shapes.Lathe(
        [new(0, -0.45f), new(0.28f, -0.37f), new(0.43f, -0.12f), new(0.36f, 0.16f), new(0.15f, 0.48f), new(0, 0.8f)],
        sides: 10));

    /// <summary>A curled slip of paper.</summary>
    public static Mesh Slip => Baked("slip", () => Shapes.Grid(4, 2, (row, column) =>
    {
        (float sin, float cos) = MathF.SinCos((row - 1.5f) * 0.5f);
        return (new Vector3((column - 0.5f) * 0.6f, sin * 0.75f, (1 - cos) * 0.75f), new Vector3(0, sin, -cos));
    }).Painted(point => Color.White.Darker(0.12f * (0.5f - point.Y))));

    public static Mesh Bubble => Baked("bubble", () => new MeshBuilder()
        .Add(Disc(inner: 0, _ => 0.5f, corners: 18, rows: 5)
            .Painted(point => Color.White with { A = 0.2f + 0.75f * Maths.SmoothStep(0.3f, 0.5f, point.Length()) }))
        .Add(Disc(inner: 0, _ => 0.09f, corners: 8).Moved(-0.17f, 0.2f, -0.02f), Color.White)
        .ToSurface());

    private static Mesh Baked(string name, Func<Surface> shape) => Bakery.Get($"effect {name}", () => shape().ToMesh());

    private static Surface Shaded(Surface ball, Color shade) => ball.Painted(
        point => Color.Lerp(shade, Color.White, Maths.SmoothStep(-0.42f, 0.12f, point.Y - 0.4f * point.X)));

    private static float Astroid(float angle)
    {
        const float Pinch = 0.6f;
        (float sin, float cos) = MathF.SinCos(angle);
        return 0.5f / MathF.Pow(MathF.Pow(MathF.Abs(sin), Pinch) + MathF.Pow(MathF.Abs(cos), Pinch), 1 / Pinch);
    }

    private static Vector2[] Round(int corners, Func<float, float> radius) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(corner => MathF.Tau * corner / corners)
            .Select(angle => new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * radius(angle)),
    ];

    private static Surface Disc(float inner, Func<float, float> radius, int corners, int rows = 1)
    {
        Vector2[] rim = Round(corners, radius);
        return Shapes.Grid(rows + 1, corners + 1, (row, column) =>
        {
            Vector2 edge = rim[column % corners];
            return (new Vector3(Vector2.Lerp(edge.Normalized * inner, edge, (float)row / rows), 0), Vector3.Back);
        });
    }
}
