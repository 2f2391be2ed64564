using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>The jungle round the track: a path of earth, and trees and bushes wherever the track leaves room.</summary>
internal static class Jungle
{
    private const float Margin = 5;
    private const float PathWidth = 3.9f;
    private const float Spacing = 2.6f;
    private const float TreeClearance = 4.2f;
    private const float BushClearance = 2.9f;

    private static readonly Prop[] Trees = [Art.Trees.Palm, Art.Trees.Jungle, Art.Trees.Jungle];
    private static readonly Prop[] Bushes = [Art.Shrubs.Fern, Art.Shrubs.BroadLeaves, Art.Shrubs.Bromeliad, Art.Shrubs.DarkBush];

    public static void Dress(SceneObject stage, IReadOnlyList<Vector2> centreline)
    {
        Vector2 min = centreline.Aggregate(Vector2.Min) - new Vector2(Margin);
        Vector2 max = centreline.Aggregate(Vector2.Max) + new Vector2(Margin);
        Setting.Jungle.Dress(stage, Rect.Between(min, max), land =>
        {
            land.HasLandmarks = false;
            land.Fence = null;
            land.Path(PathWidth, [.. centreline]);
            var dice = new Dice(centreline.Count);
            for (float x = min.X; x <= max.X; x += Spacing)
            {
                for (float z = min.Y; z <= max.Y; z += Spacing)
                {
                    Vector2 spot = new Vector2(x, z) + dice.Offset(Spacing * 0.4f);
                    float clearance = DistanceTo(centreline, spot);
                    if (clearance > TreeClearance && dice.Chance(0.55f))
                    {
                        land.Place(dice.Pick(Trees), spot, dice.Yaw(), dice.Between(0.8f, 1.15f));
                    }
                    else if (clearance > BushClearance && dice.Chance(0.5f))
                    {
                        land.Place(dice.Pick(Bushes), spot, dice.Yaw(), dice.Between(0.7f, 1.1f));
                    }
                }
            }
        });
    }

    private static float DistanceTo(IReadOnlyList<Vector2> line, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < line.Count; i++)
        {
            Vector2 from = line[i - 1];
            Vector2 along = line[i] - from;
            float t = Maths.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-6f));
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + along * t));
        }

        return nearest;
    }
}
