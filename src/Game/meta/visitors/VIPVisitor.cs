/*
 * Puts an ad button over the VIP on its first frame. A tap runs ShowAd, and the ad's result comes
 * back to AccrualMoney, which has VisitorsController pay and then tells the panel to fly the coins
 * and remove the button.
 */
using Meta.UI;

namespace Meta.VisitorsPart;

/// <summary>The VIP: it walks like a visitor and, after a rewarded ad, pays part of what the current target lacks.</summary>
public sealed class VIPVisitor : Component
{
    public VisitorAiController visitorAiController = null!;

    private UiVisitorsPanel? UiVisitorPanel;
    private VisitorsController? visitorsController;

    public void ShowAd()
    {
        if (OrboKit.isRewardedAvailable(OrboKitApp.AD_REWARDED_META_ADDITIONAL_MONEY))
        {
            OrboKit.showRewarded(OrboKitApp.AD_REWARDED_META_ADDITIONAL_MONEY, AccrualMoney);
        }
    }

    public void AccrualMoney(bool adShowed)
    {
        if (!adShowed || UserMeta.UserSimpleGameProgress.CurrentTarget?.FirstUnReachedSubTarget is not { } step)
        {
            return;
        }

        int need = TopUp.For(step);
        if (need > 0 && visitorsController is not null)
        {
            // The controller may pay less than was asked: a need of 400 under a cap of 150 gives
            // 150, so the panel is handed the paid amount.
            Currency paid = visitorsController.AccrualAdMoney(Currency.Money(need));
            UiVisitorPanel?.AddAdMoney(visitorAiController, paid);
        }
    }

    protected override void OnFirstFrame()
    {
        UiVisitorPanel = Scene.Find<UiVisitorsPanel>();
        visitorsController = Scene.Find<VisitorsController>();
        UiVisitorPanel?.AddVipAd(visitorAiController, this);
    }
}
