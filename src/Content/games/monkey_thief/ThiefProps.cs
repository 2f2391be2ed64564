using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.MonkeyThief;

/// <summary>The side of the lion's cage: boards below, which a sitting monkey hides behind, and bars above.</summary>
internal static class ThiefProps
{
    public const float BoardHeight = 0.78f;
    public const float WallLength = 2.8f;

    private const float BarHeight = 2.1f;
    private const int Bars = 9;

    /// <summary>Along z, centred on its origin.</summary>
    public static Prop CageSide { get; } = new("CageSide", BuildCageSide);

    private static Surface BuildCageSide()
    {
        var wall = new MeshBuilder();
        for (int i = 0; i < 4; i++)
        {
            float y = (i + 0.5f) * BoardHeight / 4;
            wall.Add(Shapes.Box(0.08f, BoardHeight / 4 - 0.02f, WallLength, rounding: 0.02f).Moved(0, y, 0), Paints.Wood.Darker(i % 2 * 0.06f));
        }

        for (int i = 0; i < Bars; i++)
        {
            float z = (i / (Bars - 1f) - 0.5f) * (WallLength - 0.1f);
            wall.Add(Shapes.Cylinder(0.035f, BarHeight - BoardHeight, sides: 8).Moved(0, (BarHeight + BoardHeight) / 2, z), Paints.Iron);
        }

        foreach (float z in new[] { -WallLength / 2, WallLength / 2 })
        {
            wall.Add(Shapes.Box(0.16f, BarHeight + 0.1f, 0.16f, rounding: 0.03f).Moved(0, (BarHeight + 0.1f) / 2, z), Paints.DarkWood);
        }

        wall.Add(Shapes.Box(0.12f, 0.1f, WallLength, rounding: 0.03f).Moved(0, BarHeight, 0), Paints.DarkWood);
        return wall.ToSurface();
    }
}
