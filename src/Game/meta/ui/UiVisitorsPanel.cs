/*
 * Keeps at most one button per visitor and moves it over that visitor's head in every late frame.
 * Visitors ask for their money, wish and ad buttons here. A tap on money has the visitor settle
 * the payment first, and AccrualMoney then flies the coins and destroys the button; a tap on a
 * wish opens the zone panel. The panels and controllers these effects use are found on the first
 * frame, and an effect whose target is missing is skipped.
 */
using Meta.VisitorsPart;
using Shared.Helpers;

namespace Meta.UI;

/// <summary>The buttons over visitors' heads: money to collect, a wished building, and the VIP's ad.</summary>
public sealed class UiVisitorsPanel : Component
{
    /// <summary>
    /// A count of coins for the animation, the same for a reward of 10 or of 150; the amount itself
    /// travels as reward.Value.
    /// </summary>
    private const int PaidCoins = 20;

    public Canvas rootCanvas = null!;
    public Button moneyButtonPrefab = null!;
    public Button adMoneyButtonPrefab = null!;
    public VisitorWishButton visitorWishPrefab = null!;

    /// <summary>
    /// An entry must leave the map before its button is destroyed, because OnLateFrame uses the
    /// buttons without asking whether they are alive.
    /// </summary>
    private readonly Dictionary<VisitorAiController, SceneObject> map = [];
    private ZooBuildingController? zooBuildingController;
    private UiZoneInfoPanel? uiZoneInfoPanel;
    private UiUserCurrencyShower? userCurrencyShower;
    private UiSimpleGameProgress? simpleGameProgress;
    private bool vipAdShow;
    private Button? vipButton;

    public void AddMoney(VisitorAiController visitor)
    {
        if (map.ContainsKey(visitor))
        {
            return;
        }

        Button button = Scene.Spawn(moneyButtonPrefab, rootCanvas.Owner);
        map[visitor] = button.Owner;
        // The inner call runs first: it pays, clears the visitor's HasMoney and returns the
        // amount, which the panel's own AccrualMoney then only animates.
        button.Clicked += () => AccrualMoney(visitor, visitor.AccrualMoney());
        if (vipAdShow && vipButton.IsAlive())
        {
            // The money button just spawned would come after the VIP's, so the VIP's is moved back
            // to the end: with five children it gets index 4.
            vipButton.Owner.SiblingIndex = vipButton.Owner.Parent!.ChildCount - 1;
        }
    }

    public void AddVisitorWish(VisitorAiController visitor, VisitorsConfig.WishInfo wish)
    {
        if (map.ContainsKey(visitor))
        {
            return;
        }

        VisitorWishButton button = Scene.Spawn(visitorWishPrefab, rootCanvas.Owner);
        map[visitor] = button.Owner;
        button.Require<Button>().Clicked += () => OnWishTap(wish);
        button.SetWish(wish);
    }

    public void RemoveVisitorWish(VisitorAiController visitor)
    {
        if (map.Remove(visitor, out SceneObject? button))
        {
            Scene.Destroy(button);
        }
    }

    public void AddVipAd(VisitorAiController visitor, VIPVisitor vip)
    {
        if (map.ContainsKey(visitor))
        {
            return;
        }

        vipButton = Scene.Spawn(adMoneyButtonPrefab, rootCanvas.Owner);
        map[visitor] = vipButton.Owner;
        // The tap only asks for the ad. The button stays until AddAdMoney, so after an ad that was
        // not watched to the end it can be tapped again.
        vipButton.Clicked += vip.ShowAd;
        vipAdShow = true;
    }

    /// <summary>Flies the coins of money already paid, and takes the button away.</summary>
    public void AccrualMoney(VisitorAiController visitor, Currency reward)
    {
        // Removing the entry doubles as the guard: a second call for the same visitor finds
        // nothing and flies no coins.
        if (!map.Remove(visitor, out SceneObject? button))
        {
            return;
        }

        userCurrencyShower?.ShowFlyingMoneys(visitor.HeadPosition, PaidCoins);
        simpleGameProgress?.SimulateMoneyFly(0, reward.Value, visitor.HeadPosition, PaidCoins);
        Scene.Destroy(button);
    }

    public void AddAdMoney(VisitorAiController visitor, Currency reward)
    {
        AccrualMoney(visitor, reward);
        vipAdShow = false;
    }

    protected override void OnFirstFrame()
    {
        zooBuildingController = Scene.Find<ZooBuildingController>();
        uiZoneInfoPanel = Scene.Find<UiZoneInfoPanel>(includeInactive: true);
        userCurrencyShower = Scene.Find<UiUserCurrencyShower>();
        simpleGameProgress = Scene.Find<UiSimpleGameProgress>();
    }

    protected override void OnLateFrame()
    {
        foreach ((VisitorAiController visitor, SceneObject button) in map)
        {
            if (visitor.IsAlive())
            {
                button.Require<UiRect>().AnchoredPosition = rootCanvas.WorldToAnchored(visitor.HeadPosition);
            }
        }
    }

    private void OnWishTap(VisitorsConfig.WishInfo wish)
    {
        if (zooBuildingController?.Get(wish.Building) is not { } zone)
        {
            return;
        }

        // Only the camera move depends on the state; the panel below opens for a zone in any
        // state.
        if (zone.CurrentState.State is ZooBuildingZone.ZoneState.Unlocked or ZooBuildingZone.ZoneState.Builded)
        {
            CameraToPointMove.MoveToPoint(zone.Owner.Position);
        }

        uiZoneInfoPanel?.Show(zone);
    }
}
