namespace KeepersDay.Content.Art;

/// <summary>
/// Straight limbs and what covers them: turned shapes, far cheaper than clay, with rings enough to bend.
/// </summary>
internal static class Sleeves
{
    /// <summary>With a ball at the top, to turn in a shoulder or a hip, and a cuff at the end.</summary>
    public static Surface Domed(Vector3 top, Vector3 end, float topRadius, float endRadius, Detail detail)
    {
        float length = Vector3.Distance(top, end), rounding = endRadius * 0.25f;
        Vector2[] cuff = detail == Detail.Crowd
            ? [new(0, 0), new(endRadius, 0)]
            : [new(0, 0), .. Outlines.Arc(new Vector2(endRadius - rounding, rounding), rounding, -90, 0, 2)];
        Vector2[] shaft = Shaft(cuff[^1], new Vector2(topRadius, length), detail);
        Vector2[] dome = [.. Outlines.Arc(new Vector2(0, length), topRadius, 0, 90, 4 - (int)detail)];
        return Placed([.. cuff, .. shaft[1..^1], .. dome], top, end, detail);
    }

    /// <summary>Open at both ends, for skin that runs from inside a sleeve to a hand or a shoe.</summary>
    public static Surface Between(Vector3 top, Vector3 end, float topRadius, float endRadius, Detail detail) =>
        Placed(Shaft(new Vector2(endRadius, 0), new Vector2(topRadius, Vector3.Distance(top, end)), detail), top, end,
            detail);

    private static Vector2[] Shaft(Vector2 from, Vector2 to, Detail detail)
    {
        float ringGap = detail switch { Detail.Hero => 0.03f, Detail.Normal => 0.075f, _ => 0.2f };
        int steps = (int)MathF.Ceiling((to.Y - from.Y) / ringGap);
        return [.. Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, i / (float)steps))];
    }

    private static Surface Placed(Vector2[] profile, Vector3 top, Vector3 end, Detail detail) =>
        Shapes.Lathe(profile, Figure.Sides(14, detail)).Turned(Rotations.FromTo(Vector3.Up, top - end)).Moved(end);
}
