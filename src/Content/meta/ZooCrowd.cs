/*
 * Supplies the visitors' side of the scene to MetaScene.Build: the walkable map, the way points,
 * and the configs for ordinary and VIP visitors. The map and the way points both read
 * ZooGrounds.Rows, so a new row gets its path and its four points together.
 */
using KeepersDay.Content.Art;
using Meta.VisitorsPart;

namespace KeepersDay.Content.Zoo;

/// <summary>The visitors: where they can walk, where they stroll to, and what they look like.</summary>
public static class ZooCrowd
{
    private const int Looks = 14;
    private const float WalkingPace = 1.4f;

    public static WalkableMap Walkable()
    {
        WalkableMap map = new WalkableMap(0.3f).Path(ZooGrounds.MainPathWidth, ZooGrounds.MainPath);
        foreach (float z in ZooGrounds.Rows)
        {
            map.Path(ZooGrounds.RowPathWidth, ZooGrounds.RowPath(z));
        }

        return map;
    }

    /// <summary>Way points along the paths, one for each visitor.</summary>
    public static void AddWayPoints(SceneObject parent)
    {
        // Runs on through both loops, so names stay unique: the first row takes Stroll 0 to 3, and
        // the main path carries on after the last row.
        int count = 0;
        foreach (float z in ZooGrounds.Rows)
        {
            foreach (float x in new[] { -8.5f, -4f, 4f, 8.5f })
            {
                parent.AddChild($"Stroll {count++}", new Vector3(x, 0, z)).Add(new VisitorWayPoint());
            }
        }

        foreach (float z in new[] { ZooGrounds.Entrance + 2, -1.5f, 10.5f, 22.5f })
        {
            parent.AddChild($"Stroll {count++}", new Vector3(0, 0, z)).Add(new VisitorWayPoint());
        }
    }

    /// <summary>
    /// Each call builds a new set of walkers, one for each look from 0 to 13.
    /// </summary>
    public static VisitorsConfig Config(IReadOnlyList<VisitorsConfig.WishInfo> wishes) => new()
    {
        VisitorPrefabs = [.. Enumerable.Range(0, Looks).Select(look => Walker(Cast.Visitor(look)))],
        visitorsWishes = [.. wishes],
        visitorsEmoji = [new([Template(root => root.AddEmojiAbove(Emote.Happy, new Vector3(0, 1.4f, 0), 1f))], VisitorsConfig.VisitorsEmojiType.Happy)],
    };

    public static VIPVisitorsConfig VipConfig() => new()
    {
        VIPVisitorPrefabs = [Vip()],
        visitorsEmoji = [new([Template(root => root.AddEmojiAbove(Emote.InLove, new Vector3(0, 1.6f, 0), 1.1f))], VisitorsConfig.VisitorsEmojiType.Happy)],
    };

    /// <summary>
    /// The agent and controller sit on an outer object with the body as its child, so the body is
    /// carried along and its walk follows from that movement. The returned controller's Owner is
    /// that outer object.
    /// </summary>
    private static VisitorAiController Walker(Species person)
    {
        Creature body = ZooAnimals.Visitor(person);
        var walker = new SceneObject(person.Name);
        walker.AddChild(body);
        walker.Add(new NavigationAgent { Speed = WalkingPace, Radius = 0.35f });
        return walker.Add(new VisitorAiController());
    }

    /// <summary>
    /// An ordinary walker with VIPVisitor added on the same object, pointing at the controller that
    /// Walker has just made.
    /// </summary>
    private static VisitorAiController Vip()
    {
        VisitorAiController walker = Walker(Cast.Vip);
        walker.Owner.Name = "VIP";
        walker.Owner.Add(new VIPVisitor { visitorAiController = walker });
        return walker;
    }

    private static SceneObject Template(Action<SceneObject> fill)
    {
        var root = new SceneObject("Emoji");
        fill(root);
        return root;
    }
}
