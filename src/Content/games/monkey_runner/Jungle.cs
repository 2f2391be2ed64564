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
    private const float SightClearance = 3.2f;
    private const float SightSpacing = 1.5f;
    private const float BushSightClearance = 1.6f;

    /// <summary>Where the view that follows the stack looks from: so far back, so far right.</summary>
    private const float ViewBack = 12;
    private const float ViewRight = 2.5f;

    private static readonly Prop[] Trees = [Art.Trees.Palm, Art.Trees.Jungle, Art.Trees.Jungle];
    private static readonly Prop[] Bushes = [Art.Shrubs.Fern, Art.Shrubs.BroadLeaves, Art.Shrubs.Bromeliad, Art.Shrubs.DarkBush];

    /// <param name="stage">The scene.</param>
    /// <param name="centreline">The track's middle.</param>
    /// <param name="views">Cameras besides the one that follows the stack, which trees must not hide the track from.</param>
    public static void Dress(SceneObject stage, IReadOnlyList<Vector2> centreline, IEnumerable<(Vector3 Eye, Vector3 Target)> views)
    {
        // On a grid, as the gardener measures every plant against every one of them.
        Vector2[] sights = [.. FollowedSights(centreline).Concat(views.SelectMany(view => Along(view.Eye.XZ, view.Target.XZ)))
            .Select(sight => new Vector2(MathF.Round(sight.X), MathF.Round(sight.Y))).Distinct()];
        Vector2 min = centreline.Aggregate(Vector2.Min) - new Vector2(Margin);
        Vector2 max = centreline.Aggregate(Vector2.Max) + new Vector2(Margin);
        Setting.Jungle.Dress(stage, Rect.Between(min, max), land =>
        {
            land.HasLandmarks = false;
            land.Fence = null;
            land.Path(PathWidth, [.. centreline]);
            land.KeepClear(sights, SightClearance);
            var dice = new Dice(centreline.Count);
            for (float x = min.X; x <= max.X; x += Spacing)
            {
                for (float z = min.Y; z <= max.Y; z += Spacing)
                {
                    Vector2 spot = new Vector2(x, z) + dice.Offset(Spacing * 0.4f);
                    float clearance = DistanceTo(centreline, spot);
                    float sightClearance = sights.Min(sight => Vector2.Distance(sight, spot));
                    if (clearance > TreeClearance && sightClearance > SightClearance && dice.Chance(0.55f))
                    {
                        land.Place(dice.Pick(Trees), spot, dice.Yaw(), dice.Between(0.8f, 1.15f));
                    }
                    else if (clearance > BushClearance && sightClearance > BushSightClearance && dice.Chance(0.5f))
                    {
                        land.Place(dice.Pick(Bushes), spot, dice.Yaw(), dice.Between(0.7f, 1.1f));
                    }
                }
            }
        });
    }

    /// <summary>Points on the lines from the following camera to the stack, all along the track.</summary>
    private static IEnumerable<Vector2> FollowedSights(IReadOnlyList<Vector2> centreline)
    {
        for (int i = 1; i < centreline.Count; i++)
        {
            Vector2 from = centreline[i - 1];
            Vector2 ahead = Vector2.Normalize(centreline[i] - from);
            Vector2 right = new(ahead.Y, -ahead.X);
            foreach (Vector2 spot in Along(from, centreline[i]))
            {
                foreach (Vector2 sight in Along(spot - ahead * ViewBack + right * ViewRight, spot))
                {
                    yield return sight;
                }
            }
        }
    }

    private static IEnumerable<Vector2> Along(Vector2 from, Vector2 to)
    {
        int count = Math.Max(1, (int)(Vector2.Distance(from, to) / SightSpacing));
        for (int i = 0; i <= count; i++)
        {
            yield return Vector2.Lerp(from, to, (float)i / count);
        }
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
