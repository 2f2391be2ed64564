using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.MonkeyThief;

/// <summary>
/// The lion's cage. Its near side, where the monkey sits, has boards below to hide behind and bars above, two of them
/// bent apart where the monkey squeezes through; the far sides are barred, and slats cover the top.
/// </summary>
internal static class ThiefProps
{
    public const float BoardHeight = 0.78f;

    /// <summary>Along z, the length of the near side.</summary>
    public const float WallLength = 2.8f;

    /// <summary>Along x, from the near side to the far side.</summary>
    public const float CageDepth = 3.4f;

    private const float BarHeight = 2.1f;
    private const float BarRadius = 0.035f;
    private const int BarSides = 8;
    private const float BarGap = 0.34f;

    /// <summary>The front bars stand wider apart, so that the lion's face reads through them.</summary>
    private const float FrontBarGap = 0.48f;

    private const float PostSize = 0.16f;
    private const float BeamSize = 0.12f;
    private const int Boards = 4;
    private const float SlatGap = 0.7f;

    /// <summary>How far each of the two bars beside the gap bows away from it.</summary>
    private const float Bend = 0.14f;

    /// <summary>
    /// The cage with its origin in the middle of the near side, at the ground: it runs along z there, and reaches
    /// along +x to the far side.
    /// </summary>
    public static Prop Cage { get; } = new("Cage", BuildCage);

    private static Surface BuildCage()
    {
        var cage = new MeshBuilder();
        AddNearSide(cage);
        float half = WallLength / 2;
        AddBars(cage, new Vector3(0, 0, -half), new Vector3(CageDepth, 0, -half), FrontBarGap);
        AddBars(cage, new Vector3(0, 0, half), new Vector3(CageDepth, 0, half), BarGap);
        AddBars(cage, new Vector3(CageDepth, 0, -half), new Vector3(CageDepth, 0, half), BarGap);
        AddBoards(cage, new Vector3(0, 0, half), new Vector3(CageDepth, 0, half));
        AddFrame(cage);
        AddRoof(cage);
        return cage.ToSurface();
    }

    /// <summary>Boards below and bars above, with the middle bar missing and its neighbours bowed apart.</summary>
    private static void AddNearSide(MeshBuilder cage)
    {
        float half = WallLength / 2;
        AddBoards(cage, new Vector3(0, 0, -half), new Vector3(0, 0, half));
        int bars = (int)MathF.Round(WallLength / BarGap);
        int middle = bars / 2;
        for (int i = 1; i < bars; i++)
        {
            float z = -half + i * WallLength / bars;
            int fromGap = i - middle;
            if (fromGap == 0)
            {
                continue;
            }

            float bow = Math.Abs(fromGap) == 1 ? Bend * Math.Sign(fromGap) : 0;
            cage.Add(Bar(new Vector3(0, BoardHeight, z), BarHeight - BoardHeight, new Vector3(0, 0, bow)), Paints.Iron);
        }
    }

    /// <summary>A row of upright bars from one corner to another, standing on the ground.</summary>
    private static void AddBars(MeshBuilder cage, Vector3 from, Vector3 to, float gap)
    {
        int bars = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / gap));
        for (int i = 1; i < bars; i++)
        {
            Vector3 foot = Vector3.Lerp(from, to, i / (float)bars);
            cage.Add(Bar(foot, BarHeight, Vector3.Zero), Paints.Iron);
        }
    }

    /// <summary>One bar, straight, or bowed sideways at half its height.</summary>
    private static Surface Bar(Vector3 foot, float height, Vector3 bow)
    {
        if (bow == Vector3.Zero)
        {
            return Shapes.Cylinder(BarRadius, height, sides: BarSides).Moved(foot + Vector3.Up * (height / 2));
        }

        Vector3 top = foot + Vector3.Up * height;
        Vector3 middle = Vector3.Lerp(foot, top, 0.5f) + bow;
        Vector3 low = Vector3.Lerp(foot, middle, 0.6f) + bow * 0.4f;
        Vector3 high = Vector3.Lerp(top, middle, 0.6f) + bow * 0.4f;
        return Shapes.Tube(Outlines.Smooth([foot, low, middle, high, top]), BarRadius, BarSides);
    }

    private static void AddBoards(MeshBuilder cage, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float length = along.Length();
        float yaw = MathF.Atan2(along.X, along.Z) / Maths.ToRadians;
        Vector3 centre = Vector3.Lerp(from, to, 0.5f);
        for (int i = 0; i < Boards; i++)
        {
            float y = (i + 0.5f) * BoardHeight / Boards;
            Surface board = Shapes.Box(0.08f, BoardHeight / Boards - 0.02f, length, rounding: 0.02f).Turned(0, yaw, 0);
            cage.Add(board.Moved(centre + Vector3.Up * y), Paints.Wood.Darker(i % 2 * 0.06f));
        }
    }

    /// <summary>A post at each corner, and a beam along the top of each side.</summary>
    private static void AddFrame(MeshBuilder cage)
    {
        float half = WallLength / 2;
        float height = BarHeight + 0.1f;
        foreach (float x in new[] { 0, CageDepth })
        {
            foreach (float z in new[] { -half, half })
            {
                cage.Add(Shapes.Box(PostSize, height, PostSize, rounding: 0.03f).Moved(x, height / 2, z), Paints.DarkWood);
            }

            cage.Add(Shapes.Box(BeamSize, BeamSize, WallLength, rounding: 0.03f).Moved(x, BarHeight, 0), Paints.DarkWood);
        }

        foreach (float z in new[] { -half, half })
        {
            cage.Add(Shapes.Box(CageDepth, BeamSize, BeamSize, rounding: 0.03f).Moved(CageDepth / 2, BarHeight, z), Paints.DarkWood);
        }
    }

    /// <summary>Slats across the top, from the near side to the far side.</summary>
    private static void AddRoof(MeshBuilder cage)
    {
        int slats = (int)MathF.Round(WallLength / SlatGap);
        for (int i = 1; i < slats; i++)
        {
            float z = -WallLength / 2 + i * WallLength / slats;
            Surface slat = Shapes.Cylinder(BarRadius, CageDepth, sides: BarSides).Turned(0, 0, 90);
            cage.Add(slat.Moved(CageDepth / 2, BarHeight + BeamSize / 2, z), Paints.Iron);
        }
    }
}
