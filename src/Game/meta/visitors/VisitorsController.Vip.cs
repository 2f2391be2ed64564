/*
 * Decides whether a VIP comes, and pays the reward for its ad. The two methods meet in the stored
 * META_AD_LEVEL: AccrualAdMoney notes the completed levels there, and SpawnVipVisitor measures the
 * gap from it. The spawned VIP is not put in the visitors list, so it gets no money stacks or
 * wishes.
 */
using Shared;
using Shared.OrboKitEvents;

namespace Meta.VisitorsPart;

// The VIP's coming and its reward.
public sealed partial class VisitorsController
{
    public void SpawnVipVisitor()
    {
        int completed = UserProgress.CountOfCompletedLevels;
        int lastPaid = StoredSettings.GetInt(GlobalConstants.Prefs.META_AD_LEVEL);
        // With a first level of 3 and a gap of 3, a reward paid at 5 completed levels makes the
        // next VIP due at 8. A visit that ends without payment does not move the note, so the VIP
        // stays due.
        bool isDue = completed >= VIPVisitorsConfig.GetFirstAppearanceLevel()
            && completed - lastPaid >= VIPVisitorsConfig.GetLevelsAmountBetwenVipAppereanse()
            && OrboKit.isRewardedAvailable(OrboKitApp.AD_REWARDED_META_ADDITIONAL_MONEY);
        List<VisitorWayPoint> points = VisitorWayPoint.AllPoints;
        if (!isDue || vipVisitorsConfig is not { VIPVisitorPrefabs.Length: > 0 } config || points.Count == 0)
        {
            return;
        }

        VisitorAiController template = config.VIPVisitorPrefabs[Rng.Range(0, config.VIPVisitorPrefabs.Length)];
        Scene.Spawn(template, points[Rng.Range(0, points.Count)].Owner.Position, Quaternion.Identity);
        UserProgress.EventsController.Send(new RewardedOfferEvent { Place = OrboKitApp.AD_REWARDED_META_ADDITIONAL_MONEY });
    }

    /// <summary>Pays at most the remote cap, and notes the level count; the note is saved with the next save.</summary>
    public Currency AccrualAdMoney(Currency target)
    {
        Currency cap = VIPVisitorsConfig.GetMoneyFromVip();
        Currency paid = target.Value <= cap.Value ? target : cap;
        Currency before = UserMeta.UserCurrency.Get();
        UserMeta.UserCurrency.Add(paid);
        UserProgress.EventsController.Send(new SoftIncomeEvent { Amount = paid.Value, Total = before.Value, Place = "meta_visitors" });
        StoredSettings.SetInt(GlobalConstants.Prefs.META_AD_LEVEL, UserProgress.CountOfCompletedLevels);
        return paid;
    }
}
