/*
 * Rings an area with hills and clouds, adding them as copies to the scatter it is given. Surround
 * walks round the compass in even steps, and Around turns each angle and distance into a point on
 * the ground. The dice vary place, size and shade, so the order of the rolls is part of the look.
 */
namespace KeepersDay.Content.Art;

/// <summary>The hills and clouds that a low camera sees beyond the trees.</summary>
internal static class Skyline
{
    private const float HillDistance = 75;
    private const float CloudDistance = 150;

    private static readonly Prop Hill = new("Hill", BuildHill) { CastsShadow = false, Material = new() { Gloss = 0 } };

    private static readonly Prop Cloud = new("Cloud", BuildCloud) { CastsShadow = false, Material = Finishes.Unlit };

    public static void Surround(Scatter scatter, Rect area, Color hills, Dice dice)
    {
        // Makes 24 hills in two alternating rows: the near one at 75 m, and one at 115 m that is
        // 1.8 times as large and shows between the near hills.
        for (int degrees = 0; degrees < 360; degrees += 15)
        {
            float depth = degrees / 15 % 2;
            Vector3 foot = Around(area, degrees + dice.Within(4), HillDistance + 40 * depth);
            var size = new Vector3(dice.Between(26, 34), dice.Between(6, 9), 18) * (1 + 0.8f * depth);
            scatter.Add(Hill, foot, degrees, size, hills.Darker(dice.Between(0, 0.1f)));
        }

        // Makes 30 clouds at three heights in turn, 22, 37 and 52 m, each shifted by up to 4.
        for (int degrees = 0; degrees < 360; degrees += 12)
        {
            float height = 22 + degrees / 12 % 3 * 15 + dice.Within(4);
            Vector3 place = Around(area, degrees + dice.Within(4), CloudDistance) + Vector3.Up * height;
            // The cloud is lopsided, so a half turn gives a second outline from the same mesh.
            scatter.Add(Cloud, place, degrees + (dice.Chance(0.5f) ? 180 : 0), dice.Between(3.2f, 5.5f));
        }
    }

    private static Vector3 Around(Rect area, float degrees, float distance)
    {
        // 0.71 is about half the square root of 2, which makes an oval through the area's corners;
        // the distance is added to its radii. An area of 6.8 by 9 with 75 gives radii of about
        // 79.8 and 81.4.
        Vector2 direction = (Rotations.Yaw(degrees) * Vector3.Forward).XZ;
        return (area.Center + direction * (area.Size * 0.71f + new Vector2(distance))).At();
    }

    private static Surface BuildHill()
    {
        // The rim starts at -0.02, just under the ground, so that no gap shows along the foot.
        const int Rings = 8;
        Vector2[] profile = [.. Enumerable.Range(0, Rings + 1)
            .Select(ring => new Vector2(1 - ring / (float)Rings, Ease.InOut(ring / (float)Rings) - 0.02f))];
        return Shapes.Lathe(profile, 14).Painted(point => Color.White.Darker(0.12f * (1 - point.Y)));
    }

    /// <summary>
    /// The last step lifts whatever hangs below -0.4, which gives the cloud a flat underside.
    /// </summary>
    private static Surface BuildCloud() => new Puffs()
        .Add(new(0, 0.35f, 0), 1)
        .Add(new(1.1f, 0.1f, 0), 0.75f)
        .Add(new(-1.05f, 0, 0), 0.65f)
        .Add(new(1.9f, -0.15f, 0), 0.45f)
        .ToSurface(Greens.Vapour, sides: 12)
        .Changed(vertex => vertex with { Position = vertex.Position with { Y = MathF.Max(vertex.Position.Y, -0.4f) } });
}
