namespace KeepersDay.Content.Art;

/// <summary>Meshing for those who come by the dozen: as fine as any for a hero, and much leaner below that.</summary>
internal static class Thrift
{
    public static Figure AddThrifty(this Figure figure, Clay clay, float cell) =>
        figure.Add(detail => Lean(clay, cell, detail));

    public static Figure AddThriftyPair(this Figure figure, Clay clay, float cell) =>
        figure.Add(detail => Lean(clay, cell, detail).Mirrored());

    private static Surface Lean(Clay clay, float cell, Detail detail) => detail switch
    {
        Detail.Hero => Figure.Thinned(clay, cell, detail),
        Detail.Normal => clay.ToSurface(cell * 1.6f).Simplified(cell * 0.36f, bendDegrees: 48),
        _ => clay.ToSurface(cell * 2.2f).Simplified(cell * 0.75f, bendDegrees: 75),
    };
}
