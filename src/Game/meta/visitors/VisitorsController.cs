/*
 * Owns the list of ordinary visitors and hands out money, wishes and shared states to them. On the
 * first frame it collects the visitors already in the scene, spawns the missing ones, sets a wish
 * and starts GrowingMoney. The list must be filled before the last two, since both draw free
 * visitors from it. Later changes of UserBuildings run UpdateWishes again.
 */
using Meta.UI;
using Shared;

namespace Meta.VisitorsPart;

/// <summary>
/// Fills the zoo with visitors, one a way point, and lets money stacks grow over real time, also while the game is
/// closed. Up to a few visitors show waiting money; a tap on one pays. In free build one visitor wishes for a building.
/// </summary>
public sealed partial class VisitorsController : Component
{
    public VisitorsConfig? visitorsConfig;
    public VIPVisitorsConfig? vipVisitorsConfig;

    private readonly List<VisitorAiController> visitors = [];
    /// <summary>
    /// Remembers who carries the wish, so that it can be taken back from that visitor; null while
    /// no wish is shown.
    /// </summary>
    private VisitorWishInfo? currentVisitorWishInfo;

    public IReadOnlyList<VisitorAiController> Visitors => visitors;

    public SceneObject? GetVisitorsEmoji(VisitorsConfig.VisitorsEmojiType type) => visitorsConfig?.GetEmoji(type);

    public void AddMoneyToRandomVisitor(int visitorsCount)
    {
        for (int i = 0; i < visitorsCount; i++)
        {
            // Once no visitor is free, further rounds would find none either, so the rest of the
            // request is dropped.
            if (GetFreeVisitor() is not { } visitor)
            {
                return;
            }

            visitor.AddMoney();
        }
    }

    public VisitorAiController? GetFreeVisitor()
    {
        int count = visitors.Count;
        int start = Rng.Range(0, count);
        // Begins at a random visitor and wraps around, so each is tried once: with 5 visitors and
        // a start of 3 the order is 3, 4, 0, 1, 2.
        for (int i = 0; i < count; i++)
        {
            VisitorAiController visitor = visitors[(start + i) % count];
            if (visitor.IsFree)
            {
                return visitor;
            }
        }

        return null;
    }

    public int VisitorsWithMoney() => visitors.Count(visitor => visitor.HasMoney);

    public void UpdateWishes()
    {
        if (UserMeta.ZooMetaConfig.SimpleMeta)
        {
            return;
        }

        VisitorsConfig.WishInfo? active = visitorsConfig?.GetActiveWish();
        if (active is not { } wish)
        {
            ClearWish();
            return;
        }

        // Compares building and level by value. An unchanged wish stays with its visitor and does
        // not hop to another one on every building change.
        if (currentVisitorWishInfo?.WishInfo == wish)
        {
            return;
        }

        // Taking the old wish back first frees its visitor, who may then be chosen for the new
        // one.
        ClearWish();
        if (GetFreeVisitor() is { } visitor)
        {
            visitor.SetWish(wish);
            currentVisitorWishInfo = new VisitorWishInfo(visitor, wish);
        }
        else
        {
            // No wish is recorded in this case, so the next change of buildings tries again.
            Log.Error("Can't find free wisitor for aply Wish!");
        }
    }

    public void ActivateObservers(ZooBuildingZone zone)
    {
        foreach ((int index, VisitorAiController visitor) in visitors.Index())
        {
            // The state changes before the move, so that the walk no longer steers the agent when
            // it is warped. With 3 observer points, visitors 0 to 2 are moved and the others only
            // change state.
            visitor.StartIdleState();
            if (index < zone.ObserverPoints.Length)
            {
                SceneObject point = zone.ObserverPoints[index].Owner;
                visitor.Teleport(point.Position, point.Rotation);
            }
        }
    }

    public void MakeAllHappy() => visitors.ForEach(visitor => visitor.StartNewBuildingHappyState());

    protected override void OnFirstFrame()
    {
        // VIPs are left out because they would otherwise receive stacks and wishes, and would fill
        // the place of an ordinary visitor in SpawnVisitors.
        visitors.AddRange(Scene.FindAll<VisitorAiController>().Where(visitor => visitor.Get<VIPVisitor>() is null));
        if (visitorsConfig is { VisitorPrefabs.Length: > 0 } config)
        {
            SpawnVisitors(config);
            SpawnVipVisitor();
        }

        UpdateWishes();
        StartRoutine(GrowingMoney());
        UserMeta.UserBuildings.OnChange += UpdateWishes;
    }

    protected override void OnDestroyed()
    {
        if (UserMeta.UserBuildings is not null)
        {
            UserMeta.UserBuildings.OnChange -= UpdateWishes;
        }
    }

    private void SpawnVisitors(VisitorsConfig config)
    {
        List<VisitorWayPoint> points = VisitorWayPoint.AllPoints;
        // With 10 way points and 4 visitors, 6 are spawned at points 0 to 5. When there are
        // already enough, the number is zero or negative and the loop does not run.
        int missing = points.Count - visitors.Count;
        for (int i = 0; i < missing; i++)
        {
            VisitorAiController template = config.VisitorPrefabs[Rng.Range(0, config.VisitorPrefabs.Length)];
            visitors.Add(Scene.Spawn(template, points[i].Owner.Position, Quaternion.Identity));
        }
    }

    private void ClearWish()
    {
        currentVisitorWishInfo?.Visitor.CompleteWish();
        currentVisitorWishInfo = null;
    }

    /// <summary>A visitor and the wish over its head.</summary>
    public readonly record struct VisitorWishInfo(VisitorAiController Visitor, VisitorsConfig.WishInfo WishInfo);
}
