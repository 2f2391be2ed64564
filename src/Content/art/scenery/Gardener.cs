/*
 * Fills a Landscape with shore plants, trees, shrubs, sprigs, hills and a fence. Plant works
 * through the ponds, then sows bands around the play area, where Lattice proposes points,
 * IsOutOfTheWay and the land's own tests reject some, and Put places the rest. BuildFence asks the
 * land to keep its strip clear, so it belongs before Plant. One Dice serves all the planting, so
 * an added, removed or reordered draw changes everything laid out after it, even for the same
 * seed.
 */
namespace KeepersDay.Content.Art;

/// <summary>Plants a landscape: thickly along the play area's edge, thinly towards the horizon.</summary>
internal sealed class Gardener(Landscape land, Setting setting, Vector3 sunDirection)
{
    private const float FenceDistance = 0.5f;
    /// <summary>
    /// How far the fence runs on past each side of the play area.
    /// </summary>
    private const float FenceReach = 22;

    // On the camera's side a plant keeps this many times its height away, so that it hides nothing of the play.
    private const float SightlinesForTall = 6;
    private const float SightlinesForLow = 1.1f;
    /// <summary>
    /// Plants higher than this need the longer sightline and are also tested for their shadow.
    /// </summary>
    private const float TallFrom = 1.9f;

    // The share of a tree's height at which most of its shadow is cast.
    private const float CrownHeight = 0.8f;

    private readonly Dice dice = new(land.Seed);

    public void Plant()
    {
        foreach (Plot pond in land.Ponds)
        {
            PlantShore(pond);
        }

        // A band leaves out its near limit and includes its far one, so bands that meet, as at 13,
        // do not both claim a point. The outer bands are sparser and their plants larger.
        Sow(setting.Trees, spacing: 3.8f, from: 2, to: 13, setting.Woodedness, size: 1);
        Sow(setting.Trees, spacing: 6.5f, from: 13, to: 48, setting.Woodedness * 0.8f, size: 1.25f);
        Sow(setting.Shrubs, spacing: 1.35f, from: 0, to: 2.4f, chance: 0.9f, size: 1);
        Sow(setting.Shrubs, spacing: 2.7f, from: 2.4f, to: 11, setting.Undergrowth, size: 1.25f);
        Sow(setting.Sprigs, spacing: 0.7f, from: 0, to: 2.5f, chance: 0.5f, size: 1);
        Sow(setting.Sprigs, spacing: 1.3f, from: 2.5f, to: 12, chance: 0.55f, size: 1.15f);
        if (land.HasTuftsInside)
        {
            Sprinkle();
        }

        Skyline.Surround(land.Scatter, land.Clear, setting.Hills, dice);
    }

    public void BuildFence()
    {
        if (land.Fence is not Fence fence)
        {
            return;
        }

        // It runs span by span, leaving gaps where it would cross water or a path.
        int spans = (int)((land.Clear.Width / 2 + FenceReach) / fence.SpanLength);
        // The half step centres the posts: a width of 20 and spans of 2 give 16 spans a side and
        // 34 posts, from -33 to 33.
        Vector2[] posts = [.. Enumerable.Range(-spans, 2 * spans + 2)
            .Select(i => land.Behind((i - 0.5f) * fence.SpanLength, FenceDistance))];
        var stretch = new List<Vector2>();
        for (int i = 0; i < posts.Length; i++)
        {
            stretch.Add(posts[i]);
            // The middle of the next span decides whether the fence goes on. The test for the last
            // post must come first, as there is no post after it to read.
            if (i + 1 == posts.Length || !land.IsFree((posts[i] + posts[i + 1]) / 2, 0.1f))
            {
                fence.AddTo(land.Scatter, [.. stretch]);
                stretch.Clear();
            }
        }

        // This covers the whole run, gaps included. The added 0.2 gives depth to what is otherwise
        // a line of posts.
        land.KeepClear(Plot.Rounded(Rect.Between(posts[0], posts[^1] + new Vector2(0, 0.2f)), 0.1f, wobble: 0));
    }

    private void PlantShore(Plot pond)
    {
        for (int i = 0; i < pond.PointCount; i += 2)
        {
            Vector2 afloat = pond.Edge(i, -dice.Between(0.6f, 1.4f));
            // Distances to a pond are negative on the water. The last test drops a point that lies
            // too near another bank, as can happen where the pond is narrow.
            if (dice.Chance(0.3f) && land.DistanceOutside(afloat) > 0.3f && pond.DistanceTo(afloat) < -0.5f)
            {
                Prop lily = dice.Chance(0.35f) ? Sprigs.WaterLily : Sprigs.LilyPad;
                land.Scatter.Add(lily, afloat.At(Waters.Level), dice.Yaw(), dice.Between(0.8f, 1.3f));
            }

            Vector2 ashore = pond.Edge(i, dice.Between(0, 0.3f));
            bool isReed = Swell.At(ashore, 4) > -0.1f;
            Prop prop = isReed ? Shrubs.Reeds : setting.Rock;
            float scale = isReed ? dice.Between(0.7f, 1.1f) : dice.Between(0.4f, 0.9f);
            if (dice.Chance(0.42f) && IsOutOfTheWay(ashore, prop, scale))
            {
                land.Scatter.Add(prop, ashore.At(), dice.Yaw(), scale);
            }
        }
    }

    private void Sow(IReadOnlyList<Prop> kinds, float spacing, float from, float to, float chance, float size)
    {
        // The lattice covers the whole grown area, the middle too, so the distance test below cuts
        // the band out of it.
        foreach (Vector2 point in Lattice(Landscape.Grown(land.Clear, to), spacing))
        {
            float distance = land.DistanceOutside(point);
            if (distance <= from || distance > to || !dice.Chance(chance))
            {
                continue;
            }

            Prop prop = dice.Pick(kinds);
            float scale = size * dice.Between(0.75f, 1.2f);
            // Only about half of the plant's radius must be free: a radius of 1 at scale 1.2 needs
            // 0.66.
            if (IsOutOfTheWay(point, prop, scale) && land.IsFree(point, 0.55f * prop.Radius * scale))
            {
                Put(prop, point, scale);
            }
        }
    }

    private void Sprinkle()
    {
        foreach (Vector2 point in Lattice(land.Clear, spacing: 1.1f))
        {
            // The swell makes thick and bare patches: a value of 0.5 gives a chance of 0.6, and -1
            // gives none. These sprigs stand in the play area itself, so they skip IsOutOfTheWay,
            // which would refuse them.
            if (dice.Chance(0.4f + 0.4f * Swell.At(point, 5)) && land.IsFree(point, 0.15f))
            {
                Put(dice.Pick(setting.Sprigs), point, dice.Between(0.55f, 0.8f));
            }
        }
    }

    private bool IsOutOfTheWay(Vector2 point, Prop prop, float scale)
    {
        float height = prop.Height * scale;
        float needed = prop.Radius * scale * 0.85f;
        // A smaller Y is the camera's side. There a plant 3 high must stand 18 away, but one 1
        // high only 1.1, unless its radius asks for more.
        if (point.Y < land.Clear.Y)
        {
            needed = MathF.Max(needed, height * (height > TallFrom ? SightlinesForTall : SightlinesForLow));
        }

        // The sun's direction must point down, with a negative Y, for the shadow to fall on the
        // right side. A direction of (0.5, -1, 0) and a height of 5 shift it by 0.5 * 5 * 0.8 = 2
        // along X.
        Vector2 shadow = point + sunDirection.XZ / -sunDirection.Y * height * CrownHeight;
        bool shadesThePlay = height > TallFrom && land.DistanceOutside(shadow) < prop.Radius * scale / 2;
        return land.DistanceOutside(point) > needed && !shadesThePlay;
    }

    private void Put(Prop prop, Vector2 point, float scale)
    {
        var tint = new Color(dice.Between(0.92f, 1.06f), dice.Between(0.96f, 1.03f), dice.Between(0.92f, 1.02f));
        land.Scatter.Add(prop, point.At(), dice.Yaw(), scale, tint);
    }

    /// <summary>
    /// Each row starts at a random X and each point strays by up to 0.3 of the spacing, which hides
    /// the grid but can carry a point slightly outside the area. Points are made one at a time, so
    /// these draws alternate with the caller's own; collecting them in a list first would change
    /// the layout.
    /// </summary>
    private IEnumerable<Vector2> Lattice(Rect area, float spacing)
    {
        for (float z = area.Y + spacing / 2; z < area.Max.Y; z += spacing)
        {
            for (float x = area.X + dice.Between(0, spacing); x < area.Max.X; x += spacing)
            {
                yield return new Vector2(x, z) + dice.Offset(spacing * 0.3f);
            }
        }
    }
}
