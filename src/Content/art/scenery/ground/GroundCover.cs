namespace KeepersDay.Content.Art;

/// <summary>What the ground is made of: a painted pattern that tiles.</summary>
public sealed record GroundCover(Color Base, Color Light, Color Dark, GroundMarks Marks)
{
    /// <summary>The side of the pattern in metres.</summary>
    public const float TileSize = 8;

    public static GroundCover Grass { get; } = Of(0x86D14E, 0xA6E262, 0x62B944, GroundMarks.Blades);

    public static GroundCover DryGrass { get; } = Of(0xD9CB5E, 0xF0DF80, 0xAFB548, GroundMarks.Blades);

    public static GroundCover Moss { get; } = Of(0x66C256, 0x90D860, 0x42A44E, GroundMarks.Leaves);

    public static GroundCover Sand { get; } = Of(0xF6DA98, 0xFDEAB8, 0xE2BC78, GroundMarks.Pebbles);

    public static GroundCover RedEarth { get; } = Of(0xEBAE6A, 0xF6C688, 0xD48F52, GroundMarks.Pebbles);

    public static GroundCover Soil { get; } = Of(0xD09C62, 0xE4B87C, 0xB07E4E, GroundMarks.Pebbles);

    public static GroundCover Straw { get; } = Of(0xE9C078, 0xFFE68C, 0xD0A05A, GroundMarks.Straw);

    public static GroundCover Paving { get; } = Of(0xDCC29C, 0xF8E8CA, 0xEBD3AE, GroundMarks.Cobbles);

    /// <summary>Shared, so never change it. A mesh's texture coordinates are its x and z over the tile's size.</summary>
    public Material Material => Bakery.Get(
        $"{Base}{Light}{Dark}{Marks}", () => new Material { Gloss = 0, Texture = GroundPainter.Paint(this) });

    private static GroundCover Of(uint main, uint light, uint dark, GroundMarks marks) =>
        new(Color.Hex(main), Color.Hex(light), Color.Hex(dark), marks);
}
